using MotoStunt.Engine;
using MotoStunt.Engine.Animation;

namespace MotoStunt.Game.Bike;

/// <summary>
/// While the rider is off the bike (the animation stopped, the ragdoll tumbling) the limbs flail:
/// arms thrown out and legs kicking, each at its own pace, instead of staying frozen in the riding pose.
/// </summary>
public sealed class RiderTumble : Component
{
    public RiderRig? Rig;
    private Animator? _animator;
    private float _time;

    protected override void Awake() => _animator = GetComponent<Animator>();

    protected override void LateUpdate()
    {
        if (Rig is null || _animator is null || _animator.Enabled)
        {
            _time = 0f;
            return;
        }
        _time += Time.DeltaTime;
        var t = _time;
        var spread = Mathf.Clamp01(t * 4f);
        Flail(RiderBone.LeftUpperArm, spread * -70f + 25f * MathF.Sin(t * 9f), 0f, spread * -60f);
        Flail(RiderBone.RightUpperArm, spread * -70f + 25f * MathF.Sin(t * 9f + 1.7f), 0f, spread * 60f);
        Flail(RiderBone.LeftForearm, 30f * MathF.Sin(t * 11f), 0f, 0f);
        Flail(RiderBone.RightForearm, 30f * MathF.Sin(t * 11f + 2f), 0f, 0f);
        Flail(RiderBone.LeftThigh, spread * 30f + 35f * MathF.Sin(t * 7f), 0f, spread * -25f);
        Flail(RiderBone.RightThigh, spread * 30f + 35f * MathF.Sin(t * 7f + 3.1f), 0f, spread * 25f);
        Flail(RiderBone.LeftShin, spread * -40f + 20f * MathF.Sin(t * 8f), 0f, 0f);
        Flail(RiderBone.RightShin, spread * -40f + 20f * MathF.Sin(t * 8f + 1f), 0f, 0f);
        Flail(RiderBone.Spine, spread * -30f, 0f, 10f * MathF.Sin(t * 5f));
        Flail(RiderBone.Head, 15f * MathF.Sin(t * 6f), 0f, 0f);
    }

    private void Flail(RiderBone bone, float x, float y, float z) =>
        Rig![bone].LocalRotation = Rig.RestRotation(bone) * Euler.ToQuaternion(x, y, z);
}
