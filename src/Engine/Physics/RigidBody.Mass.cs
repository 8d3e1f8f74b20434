using System.Numerics;
using Jitter2.LinearMath;

namespace MotoStunt.Engine.Physics;

public sealed partial class RigidBody
{
    private Vector3 _centerOfMass;
    private bool _customCenter;
    private Vector3 _autoCenter;
    private Tensor3 _inertia;
    internal Vector3 AppliedCenter;
    internal Tensor3 InverseInertiaLocal;
    internal bool MassDirty = true;
    internal bool ConstraintsDirty = true;
    internal bool MotionDirty = true;

    /// <summary>
    /// Centre of mass, local to the object (metres, in its rotated frame, scale not applied). By default
    /// the middle of its solid colliders; setting it (as often as every step) moves the point the body
    /// turns about without moving the object. <see cref="ResetCenterOfMass"/> goes back to the default.
    /// </summary>
    public Vector3 CenterOfMass
    {
        get => _customCenter ? _centerOfMass : _autoCenter;
        set
        {
            _customCenter = true;
            _centerOfMass = value;
        }
    }

    public void ResetCenterOfMass() => _customCenter = false;

    /// <summary>Inertia about the centre of mass along the object's own axes, kg·m² (computed from the colliders).</summary>
    public Vector3 InertiaTensor => new(_inertia.XX, _inertia.YY, _inertia.ZZ);

    private bool Frozen(RigidbodyConstraints flag) => (_constraints & flag) != 0;

    internal Vector3 LockLinear(Vector3 v) => new(
        Frozen(RigidbodyConstraints.FreezePositionX) ? 0f : v.X,
        Frozen(RigidbodyConstraints.FreezePositionY) ? 0f : v.Y,
        Frozen(RigidbodyConstraints.FreezePositionZ) ? 0f : v.Z);

    /// <summary>Removes the parts of an angular velocity about the frozen own axes.</summary>
    internal Vector3 LockAngular(Vector3 w, Quaternion rotation)
    {
        if ((_constraints & RigidbodyConstraints.FreezeRotation) == 0) return w;
        if (Frozen(RigidbodyConstraints.FreezeRotationX)) w = RemoveAxis(w, Vector3.Transform(Vector3.UnitX, rotation));
        if (Frozen(RigidbodyConstraints.FreezeRotationY)) w = RemoveAxis(w, Vector3.Transform(Vector3.UnitY, rotation));
        if (Frozen(RigidbodyConstraints.FreezeRotationZ)) w = RemoveAxis(w, Vector3.Transform(Vector3.UnitZ, rotation));
        return w;
    }

    private static Vector3 RemoveAxis(Vector3 w, Vector3 axis) => w - axis * Vector3.Dot(w, axis);

    internal Vector3 InverseMassVector => _isKinematic ? Vector3.Zero : LockLinear(new Vector3(1f / _mass));

    /// <summary>Inverse inertia in world space, with frozen axes removed (zero for kinematic bodies).</summary>
    internal Tensor3 WorldInverseInertia(Quaternion rotation) => _isKinematic ? default : InverseInertiaLocal.Rotated(rotation);

    /// <summary>Mass properties from the solid colliders: their middle is the default centre, their shape the inertia.</summary>
    internal void RecomputeMass()
    {
        MassDirty = false;
        var bodyRotation = Transform.Rotation;
        var inverseRotation = Quaternion.Inverse(bodyRotation);
        var origin = Transform.Position;
        float volume = 0f;
        var weighted = Vector3.Zero;
        foreach (var collider in Colliders)
        {
            if (collider.IsTrigger) continue;
            collider.GetMassProperties(collider.Transform.LossyScale, out var v, out _);
            volume += v;
            weighted += v * Vector3.Transform(collider.Transform.TransformPoint(collider.LocalCenter) - origin, inverseRotation);
        }
        if (volume <= 1e-9f)
        {
            _autoCenter = Vector3.Zero;
            var sphere = 0.1f * _mass;
            _inertia = Tensor3.Diagonal(sphere, sphere, sphere);
        }
        else
        {
            _autoCenter = weighted / volume;
            var sum = default(Tensor3);
            foreach (var collider in Colliders)
            {
                if (collider.IsTrigger) continue;
                collider.GetMassProperties(collider.Transform.LossyScale, out var v, out var own);
                var relative = inverseRotation * collider.Transform.Rotation;
                var centre = Vector3.Transform(collider.Transform.TransformPoint(collider.LocalCenter) - origin, inverseRotation);
                sum += own.Rotated(relative) + Tensor3.PointMass(v, centre - _autoCenter);
            }
            _inertia = sum * (_mass / volume);
        }
        if (!_inertia.TryInvert(out var inverse)) inverse = Tensor3.Diagonal(10f / _mass, 10f / _mass, 10f / _mass);
        InverseInertiaLocal = inverse.WithoutAxes(
            Frozen(RigidbodyConstraints.FreezeRotationX),
            Frozen(RigidbodyConstraints.FreezeRotationY),
            Frozen(RigidbodyConstraints.FreezeRotationZ));
        if (Body is null) return;
        var i = InverseInertiaLocal;
        var jInverse = new JSymmetricMatrix(i.XX, i.XY, i.XZ, i.YY, i.YZ, i.ZZ);
        Body.SetMassInertia(in jInverse, 1f / _mass, setAsInverse: true);
    }
}
