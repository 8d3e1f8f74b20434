using System.Numerics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace MotoStunt.Engine.Physics;

/// <summary>
/// Puts its object under physics control. Colliders on the object and its children form its shape.
/// Every value is in world space and SI units unless it says "local". The physics pose (the pose of
/// the last step) is <see cref="Position"/> and <see cref="Rotation"/>; the object's Transform holds
/// the physics pose during fixed steps and, with <see cref="Interpolate"/> on, a pose interpolated
/// between the last two steps during frame updates, late updates and rendering. Moving the
/// Transform directly teleports the body at the next step.
/// </summary>
public sealed partial class RigidBody : Component
{
    private float _mass = 1f;
    private float _drag;
    private float _angularDrag = 0.05f;
    private bool _useGravity = true;
    private bool _isKinematic;
    private bool _continuous;
    private RigidbodyConstraints _constraints;
    private Vector3 _velocity;
    private Vector3 _angularVelocity;

    internal JBody? Body;
    internal PhysicsSystem? System;
    internal readonly List<Collider> Colliders = [];
    internal readonly List<WheelCollider> Wheels = [];

    /// <summary>Mass in kilograms (above 0). The inertia follows from the colliders' shapes scaled to this mass.</summary>
    public float Mass
    {
        get => _mass;
        set { _mass = MathF.Max(1e-4f, value); MassDirty = true; }
    }

    /// <summary>Linear drag, 1/s: each step the velocity is divided by (1 + drag × step).</summary>
    public float Drag
    {
        get => _drag;
        set => _drag = MathF.Max(0f, value);
    }

    /// <summary>Angular drag, 1/s: each step the angular velocity is divided by (1 + angular drag × step).</summary>
    public float AngularDrag
    {
        get => _angularDrag;
        set => _angularDrag = MathF.Max(0f, value);
    }

    public bool UseGravity
    {
        get => _useGravity;
        set { _useGravity = value; if (Body is not null) Body.AffectedByGravity = value; }
    }

    /// <summary>A kinematic body is moved only by its Transform and <see cref="MovePosition"/>/<see cref="MoveRotation"/>; forces do nothing to it, it pushes dynamic bodies.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set { if (_isKinematic != value) { _isKinematic = value; MotionDirty = true; } }
    }

    /// <summary>Continuous collision detection: keeps a fast body (a bike at speed) from passing through thin geometry.</summary>
    public bool ContinuousCollision
    {
        get => _continuous;
        set { _continuous = value; if (Body is not null) Body.EnableCcd = value; }
    }

    /// <summary>Show the Transform interpolated between the last two steps (on by default); off shows the last step's pose.</summary>
    public bool Interpolate { get; set; } = true;

    /// <summary>Frozen axes; see <see cref="RigidbodyConstraints"/>. Changing it every step costs nothing when the value stays the same.</summary>
    public RigidbodyConstraints Constraints
    {
        get => _constraints;
        set { if (_constraints != value) { _constraints = value; MassDirty = true; ConstraintsDirty = true; } }
    }

    /// <summary>Linear velocity, m/s, world space.</summary>
    public Vector3 Velocity
    {
        get => Body is null ? _velocity : Body.Velocity.ToN();
        set
        {
            _velocity = value;
            if (Body is not null && !_isKinematic) Body.Velocity = LockLinear(value).ToJ();
        }
    }

    /// <summary>Angular velocity, radians per second about the world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Body is null ? _angularVelocity : Body.AngularVelocity.ToN();
        set
        {
            _angularVelocity = value;
            if (Body is not null && !_isKinematic) Body.AngularVelocity = LockAngular(value, Body.Orientation.ToN()).ToJ();
        }
    }

    /// <summary>
    /// World position of the object's origin: where the next step starts from. That is the last
    /// step's pose unless a move is waiting for the step (a <see cref="MovePosition"/> call, or the
    /// Transform moved by game code, whichever came last), in which case it is the waiting position.
    /// </summary>
    public Vector3 Position =>
        Body is null ? Transform.Position
        : MovePositionStands ? _movePosition
        : TeleportPending ? Transform.Position
        : ObjectPosition(Body.Position.ToN(), Body.Orientation.ToN());

    /// <summary>
    /// World rotation of the object: where the next step starts from, including a waiting
    /// <see cref="MoveRotation"/> or a rotation game code gave the Transform; see <see cref="Position"/>.
    /// Code that turns the body by a correction each frame reads this, so it never undoes a turn still waiting.
    /// </summary>
    public Quaternion Rotation =>
        Body is null ? Transform.Rotation
        : MoveRotationStands ? _moveRotation
        : TeleportPending ? Transform.Rotation
        : Body.Orientation.ToN();

    /// <summary>Centre of mass in world space.</summary>
    public Vector3 WorldCenterOfMass => Position + Vector3.Transform(CenterOfMass, Rotation);

    /// <summary>True while the body rests and is not simulated; any force, impulse or contact wakes it.</summary>
    public bool IsSleeping => Body is not null && !Body.IsActive;

    public void WakeUp() => Body?.SetActivationState(true);

    /// <summary>World velocity of a point fixed to the body (for example a wheel's contact point).</summary>
    public Vector3 GetPointVelocity(Vector3 worldPoint)
    {
        if (Body is null) return _velocity;
        return Body.Velocity.ToN() + Vector3.Cross(Body.AngularVelocity.ToN(), worldPoint - Body.Position.ToN());
    }

    protected internal override void OnEnable() => PhysicsSystem.For(Host).AddBody(this);

    protected internal override void OnDisable() => System?.RemoveBody(this);
}
