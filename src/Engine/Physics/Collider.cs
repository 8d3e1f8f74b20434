using System.Numerics;
using Jitter2.Collision.Shapes;

namespace MotoStunt.Engine.Physics;

/// <summary>
/// Collision shape of an object. A collider on the object of a rigid body or on any child of it is
/// part of that body (the nearest body above it); a collider with no body above it is static and
/// follows its object if the object is moved. Game code identifies what it touched by the tag and
/// name of the collider's object. Changes to size, centre or the trigger flag take effect at the next
/// physics step (the object's scale is read then too); enabling and disabling work at any time. A
/// collider moved under another body by re-parenting joins it when it is next enabled.
/// </summary>
public abstract class Collider : Component
{
    private bool _isTrigger;
    private float _friction = 0.6f;
    private float _bounciness;
    internal readonly List<RigidBodyShape> Shapes = [];
    internal PhysicsSystem? System;
    internal StaticBodyLink? StaticLink;
    internal Vector3 LastRelativePosition;
    internal Quaternion LastRelativeRotation;
    internal bool GeometryDirty = true;

    /// <summary>A trigger reports entries and exits and never pushes anything.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set { if (_isTrigger != value) { _isTrigger = value; MarkGeometryDirty(); } }
    }

    /// <summary>Friction coefficient (0 = ice). Of two touching colliders the larger value counts; a body with several colliders uses its first one's.</summary>
    public float Friction
    {
        get => _friction;
        set { _friction = MathF.Max(0f, value); System?.ApplyMaterial(this); }
    }

    /// <summary>Bounciness 0..1. Of two touching colliders the larger value counts.</summary>
    public float Bounciness
    {
        get => _bounciness;
        set { _bounciness = Math.Clamp(value, 0f, 1f); System?.ApplyMaterial(this); }
    }

    /// <summary>The rigid body this collider belongs to, or null when it is static. Valid while the collider is live.</summary>
    public RigidBody? AttachedRigidbody { get; internal set; }

    /// <summary>Builds the shape in the collider's own frame (its centre at the origin), with the object's world scale applied.</summary>
    internal abstract void BuildShapes(Vector3 scale, List<RigidBodyShape> shapes);

    /// <summary>Volume (unit density mass) and inertia about its own centre, in its own frame, with scale applied.</summary>
    internal abstract void GetMassProperties(Vector3 scale, out float volume, out Tensor3 inertia);

    /// <summary>Offset of the shape's centre from the object's origin, in the object's local (scaled) space.</summary>
    internal abstract Vector3 LocalCenter { get; }

    /// <summary>Extra rotation of the built shape within the object (for capsules lying along X or Z).</summary>
    internal virtual Quaternion ShapeRotation => Quaternion.Identity;

    /// <summary>Mesh colliders cannot move with a dynamic body.</summary>
    internal virtual bool StaticOnly => false;

    protected void MarkGeometryDirty()
    {
        GeometryDirty = true;
        System?.MarkCollidersDirty();
    }

    protected internal override void OnEnable() => PhysicsSystem.For(Host).AddCollider(this);

    protected internal override void OnDisable() => System?.RemoveCollider(this);
}
