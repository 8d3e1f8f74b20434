using System.Numerics;
using MotoStunt.Engine.Physics;

namespace MotoStunt.Game.Cameras;

public sealed partial class AutoCam
{
    private RigidBody? _targetBody;

    /// <summary>
    /// The camera position moved in along the line from the pivot, so nothing solid sits between
    /// them: a sphere of <see cref="ClipMargin"/> is swept from the pivot towards the wanted spot
    /// and the camera stops where it touches. The target's own body never blocks. Scenes without
    /// physics keep the wanted position.
    /// </summary>
    private Vector3 KeepClear(Vector3 pivot, Vector3 wanted)
    {
        var physics = Host.GetSystem<PhysicsSystem>();
        if (physics is null) return wanted;
        var toCamera = wanted - pivot;
        var length = toCamera.Length();
        if (length < 1e-4f) return wanted;
        var filter = QueryFilter.Ignoring(_targetBody);
        if (!physics.SphereCast(pivot, ClipMargin, toCamera, out var hit, length, filter)) return wanted;
        return pivot + toCamera / length * MathF.Max(0f, hit.Distance);
    }

    private void FindTargetBody() => _targetBody = Target?.SceneObject.GetComponentInParent<RigidBody>();
}
