using System.Numerics;

namespace MotoStunt.Engine.Physics;

/// <summary>Result of a ray or sphere cast. All values in world space; distance in metres along the cast.</summary>
public struct RaycastHit
{
    public Vector3 Point;
    public Vector3 Normal;
    public float Distance;
    public Collider Collider;

    /// <summary>The hit collider's rigid body, or null for a static collider.</summary>
    public readonly RigidBody? Rigidbody => Collider?.AttachedRigidbody;
}

/// <summary>Which colliders a cast may hit.</summary>
public struct QueryFilter
{
    /// <summary>Colliders of this body are skipped (for example the caster's own body).</summary>
    public RigidBody? IgnoreBody;

    /// <summary>Whether trigger colliders count as hits; off by default.</summary>
    public bool HitTriggers;

    public static QueryFilter Ignoring(RigidBody? body, bool hitTriggers = false) => new() { IgnoreBody = body, HitTriggers = hitTriggers };
}
