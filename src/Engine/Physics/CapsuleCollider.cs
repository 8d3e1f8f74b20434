/*
 * Supplies a capsule's shape and mass properties, both derived from the same scaled radius and
 * straight length so that they agree. Everything is worked out along Y, and ShapeRotation then
 * carries the result onto the chosen axis.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace MotoStunt.Engine.Physics;

/// <summary>Which object axis a capsule lies along.</summary>
public enum CapsuleDirection
{
    X = 0,
    Y = 1,
    Z = 2,
}

/// <summary>
/// A capsule around <see cref="Center"/>: total <see cref="Height"/> (caps included) along
/// <see cref="Direction"/> and <see cref="Radius"/>, metres in object space, scaled by the object.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private Vector3 _center;
    private float _radius = 0.5f;
    private float _height = 2f;
    private CapsuleDirection _direction = CapsuleDirection.Y;

    public Vector3 Center
    {
        get => _center;
        set { _center = value; MarkGeometryDirty(); }
    }

    public float Radius
    {
        get => _radius;
        set { _radius = MathF.Max(1e-3f, value); MarkGeometryDirty(); }
    }

    public float Height
    {
        get => _height;
        set { _height = MathF.Max(0f, value); MarkGeometryDirty(); }
    }

    public CapsuleDirection Direction
    {
        get => _direction;
        set { _direction = value; MarkGeometryDirty(); }
    }

    internal override Vector3 LocalCenter => _center;

    /// <summary>
    /// A quarter turn in either sense would do, since a capsule looks the same from both ends.
    /// </summary>
    internal override Quaternion ShapeRotation => _direction switch
    {
        CapsuleDirection.X => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f),
        CapsuleDirection.Z => Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f),
        _ => Quaternion.Identity,
    };

    private void Dimensions(Vector3 scale, out float radius, out float length)
    {
        var s = Vector3.Abs(scale);
        var (along, acrossA, acrossB) = _direction switch
        {
            CapsuleDirection.X => (s.X, s.Y, s.Z),
            CapsuleDirection.Z => (s.Z, s.X, s.Y),
            _ => (s.Y, s.X, s.Z),
        };
        // The caps must stay round, so uneven scale across the axis uses the larger factor.
        radius = _radius * MathF.Max(acrossA, acrossB);
        // Length is the straight part without caps: height 2 and radius 0.5 leave 1. When the caps
        // use up the whole height it stops at 0, leaving a sphere that may be taller than Height.
        length = MathF.Max(0f, _height * along - 2f * radius);
    }

    internal override void BuildShapes(Vector3 scale, List<RigidBodyShape> shapes)
    {
        Dimensions(scale, out var radius, out var length);
        // The shape gets a tiny positive length even for a sphere, whereas the mass calculation
        // uses the exact 0.
        shapes.Add(new ColliderShape(this, new CapsuleShape(radius, MathF.Max(length, 1e-4f))));
    }

    internal override void GetMassProperties(Vector3 scale, out float volume, out Tensor3 inertia)
    {
        Dimensions(scale, out var r, out var l);
        var cylinder = MathF.PI * r * r * l;
        var sphere = 4f / 3f * MathF.PI * r * r * r;
        volume = cylinder + sphere;
        var along = cylinder * r * r / 2f + sphere * 0.4f * r * r;
        // The two caps together weigh one sphere; the l terms account for their distance from the
        // capsule's centre and vanish when l is 0, leaving the sphere's 0.4 r².
        var across = cylinder * (3f * r * r + l * l) / 12f + sphere * (0.4f * r * r + l * l / 4f + 3f * l * r / 8f);
        // Built along Y; ShapeRotation turns it onto the chosen axis.
        inertia = Tensor3.Diagonal(across, along, across).Rotated(ShapeRotation);
    }
}
