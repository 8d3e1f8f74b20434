using System.Numerics;

namespace MotoStunt.Engine.Physics;

/// <summary>A physical contact as seen from one side: everything about the other side.</summary>
public readonly struct Collision
{
    internal Collision(Collider collider, Collider other, Vector3 point, Vector3 normal, Vector3 relativeVelocity)
    {
        ThisCollider = collider;
        Collider = other;
        Point = point;
        Normal = normal;
        RelativeVelocity = relativeVelocity;
    }

    /// <summary>Our own collider that was touched.</summary>
    public Collider ThisCollider { get; }

    /// <summary>The other collider.</summary>
    public Collider Collider { get; }

    /// <summary>The other collider's object.</summary>
    public SceneObject SceneObject => Collider.SceneObject;

    /// <summary>Tag of the other collider's object.</summary>
    public string Tag => Collider.SceneObject.Tag;

    /// <summary>The other side's rigid body, or null for a static collider.</summary>
    public RigidBody? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>First contact point, world space, metres.</summary>
    public Vector3 Point { get; }

    /// <summary>Contact normal in world space, pointing from the other collider towards ours.</summary>
    public Vector3 Normal { get; }

    /// <summary>Velocity of our contact point relative to the other's just before the contact, m/s.</summary>
    public Vector3 RelativeVelocity { get; }
}
