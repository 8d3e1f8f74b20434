/*
 * Gives a sphere's collision shape and its mass properties, both from the same scaled radius, so
 * the two agree in size.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace MotoStunt.Engine.Physics;

/// <summary>A sphere of <see cref="Radius"/> metres around <see cref="Center"/>; the object's largest scale axis scales it.</summary>
public sealed class SphereCollider : Collider
{
    private Vector3 _center;
    private float _radius = 0.5f;

    public Vector3 Center
    {
        get => _center;
        set { _center = value; MarkGeometryDirty(); }
    }

    public float Radius
    {
        get => _radius;
        // Zero or negative input becomes 0.001, so the stored radius stays positive.
        set { _radius = MathF.Max(1e-3f, value); MarkGeometryDirty(); }
    }

    internal override Vector3 LocalCenter => _center;

    /// <summary>
    /// Absolute values keep a mirrored scale positive: radius 0.5 at scale (1, -3, 2) gives 1.5.
    /// </summary>
    internal float ScaledRadius(Vector3 scale) => _radius * MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));

    internal override void BuildShapes(Vector3 scale, List<RigidBodyShape> shapes) =>
        shapes.Add(new ColliderShape(this, new SphereShape(ScaledRadius(scale))));

    internal override void GetMassProperties(Vector3 scale, out float volume, out Tensor3 inertia)
    {
        var r = ScaledRadius(scale);
        volume = 4f / 3f * MathF.PI * r * r * r;
        // Solid sphere, 2/5 m r², with volume as the mass; RecomputeMass later multiplies by mass
        // / volume.
        var i = 0.4f * volume * r * r;
        inertia = Tensor3.Diagonal(i, i, i);
    }
}
