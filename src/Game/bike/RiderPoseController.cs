using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Animation;

namespace MotoStunt.Game.Bike;

/// <summary>
/// The rider's animation: the seated riding pose blending into a standing airborne pose, a sitting-up
/// pose looking back while reversing, a left foot put down at low speed, and a lean of the upper
/// body into turns, all from the parameters "speed", "right" and "grounded".
/// </summary>
public sealed class RiderPoseController(RiderRig rig) : IAnimatorController
{
    private const int Bones = (int)RiderBone.Count;
    private readonly Vector3[] _offset = new Vector3[Bones];
    private float _air, _back, _footDown, _lean;

    public RiderRig Rig { get; } = rig;
    /// <summary>Blend weights 0..1 of the airborne, backward and foot-down poses, and the lean -1..1.</summary>
    public float AirborneWeight => _air;
    public float BackwardWeight => _back;
    public float FootDownWeight => _footDown;
    public float Lean => _lean;

    public void Evaluate(Animator animator, float deltaTime)
    {
        var speed = animator.GetFloat("speed");
        _air = Mathf.MoveTowards(_air, animator.GetBool("grounded") ? 0f : 1f, deltaTime * 4f);
        _back = Mathf.MoveTowards(_back, speed < -1f ? 1f : 0f, deltaTime * 3f);
        _footDown = Mathf.MoveTowards(_footDown, MathF.Abs(speed) < BikeAnimation.LeftFootPinSpeed ? 1f : 0f, deltaTime * 3f);
        _lean = Mathf.Lerp(_lean, animator.GetFloat("right"), deltaTime * 8f);

        for (var b = 0; b < Bones; b++) _offset[b] = Vector3.Lerp(RiderPoses.Airborne[b] * _air, RiderPoses.Backward[b], _back);
        var footDown = _footDown * (1f - _air);
        for (var b = (int)RiderBone.LeftThigh; b <= (int)RiderBone.LeftFoot; b++)
            _offset[b] = Vector3.Lerp(_offset[b], RiderPoses.LeftFootDown[b], footDown);
        // Lean into the turn: positive roll banks left, so steering right rolls the other way.
        _offset[(int)RiderBone.Spine].Z -= _lean * 16f;
        _offset[(int)RiderBone.Head].Z += _lean * 12f;

        for (var b = 0; b < Bones; b++)
        {
            var bone = (RiderBone)b;
            Rig[bone].LocalRotation = Rig.RestRotation(bone) * Euler.ToQuaternion(_offset[b]);
        }
        Rig[RiderBone.Hips].LocalPosition = Rig.HipsRestPosition + new Vector3(0f, 0.12f * _air, 0.04f * _air);
    }
}
