/*
 * Supplies a box's shape and mass properties to the physics code; both are computed from size
 * times scale on request, and the setters only store a value and mark the geometry dirty.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace MotoStunt.Engine.Physics;

/// <summary>A box of <see cref="Size"/> (metres, object space, scaled by the object) around <see cref="Center"/>.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _center;
    private Vector3 _size = Vector3.One;

    public Vector3 Center
    {
        get => _center;
        set { _center = value; MarkGeometryDirty(); }
    }

    public Vector3 Size
    {
        get => _size;
        // Each axis is raised to at least 1e-3, so zero or negative input cannot produce a flat
        // box.
        set { _size = Vector3.Max(value, new Vector3(1e-3f)); MarkGeometryDirty(); }
    }

    internal override Vector3 LocalCenter => _center;

    internal override void BuildShapes(Vector3 scale, List<RigidBodyShape> shapes)
    {
        var s = Vector3.Abs(_size * scale);
        shapes.Add(new ColliderShape(this, new BoxShape(s.X, s.Y, s.Z)));
    }

    internal override void GetMassProperties(Vector3 scale, out float volume, out Tensor3 inertia)
    {
        var s = Vector3.Abs(_size * scale);
        volume = s.X * s.Y * s.Z;
        // Unit density makes mass equal volume: a 1 x 2 x 3 box has volume 6 and inertia 6.5 about
        // X.
        inertia = Tensor3.Diagonal(s.Y * s.Y + s.Z * s.Z, s.X * s.X + s.Z * s.Z, s.X * s.X + s.Y * s.Y) * (volume / 12f);
    }
}
