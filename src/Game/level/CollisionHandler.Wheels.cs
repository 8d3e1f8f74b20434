using MotoStunt.Engine.Physics;
using MotoStunt.Game.Kit;

namespace MotoStunt.Game.Level;

public sealed partial class CollisionHandler
{
    private readonly List<WheelCollider> _wheels = [];

    /// <summary>
    /// A bike that lands on its wheels rests on its suspension, so its body never touches what it
    /// landed on: a tyre standing on a "LevelFail" object (the water, the canyon floor) fails the
    /// run as a touch of the body would, or a bike that falls off the track upright rides on.
    /// </summary>
    protected override void FixedUpdate()
    {
        if (_wheels.Count == 0) SceneObject.GetComponentsInChildren(_wheels);
        for (var i = 0; i < _wheels.Count; i++)
            if (_wheels[i].GetGroundHit(out var hit) && hit.Collider?.SceneObject is { Tag: LevelRoot.LevelFailTag } touched)
            {
                Fail(FailCause.Of(touched));
                return;
            }
    }
}
