using System.Numerics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace MotoStunt.Engine.Physics;

/// <summary>The static Jitter2 body that carries a collider without a rigid body, kept at its object's pose.</summary>
internal sealed class StaticBodyLink(JBody body)
{
    public readonly JBody Body = body;
    public Vector3 Position;
    public Quaternion Rotation;

    /// <summary>Follows the object if game code moved it.</summary>
    public void Follow(Transform transform)
    {
        var position = transform.Position;
        var rotation = transform.Rotation;
        if (position == Position && rotation == Rotation) return;
        Position = position;
        Rotation = rotation;
        Body.Orientation = rotation.ToJ();
        Body.Position = position.ToJ();
    }
}
