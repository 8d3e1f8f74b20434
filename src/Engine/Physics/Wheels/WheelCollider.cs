using System.Numerics;

namespace MotoStunt.Engine.Physics;

/// <summary>
/// A vehicle wheel on its own object under a rigid body: a ray cast down the object's −Y from the
/// wheel centre at full compression (the object's position plus <see cref="Center"/>), a spring and
/// damper suspension, a spinning wheel with its own inertia (½·mass·radius²) driven by motor and brake
/// torque, and tyre grip from friction curves. It works in every physics substep; suspension and tyre
/// forces act on the parent body at the contact point, and the opposite on a dynamic body under the
/// wheel. Values are read after each physics step; inputs set in a fixed update act in that step.
/// Defaults: radius 0.5 m, mass 20 kg, travel 0.3 m, spring 35,000 N/m, damper 4,500 N·s/m, rest at
/// half travel, forward curve 0.4/1 to 0.8/0.5, sideways 0.2/1 to 0.5/0.75, stiffness 1.
/// <para>Slips. Forward slip = (ω·r − v) / max(|v|, |ω·r|, 0.5 m/s), with v the ground speed of the contact
/// along the tyre and ω·r the tyre's surface speed: 0 rolling, positive spinning under drive, −1 locked.
/// Sideways slip = atan(u / max(|v|, 0.5 m/s)) in radians, u the contact's sideways speed (positive to
/// the right). Tyre force along each direction = suspension force × the curve at that slip
/// (<see cref="WheelFrictionCurve"/>), never more than stops the sliding within the substep; the side
/// gets only what the rolling direction leaves of the tyre's peak grip (friction ellipse). Below
/// 2 m/s, while the contact slides slower than 0.5 m/s, grip rises to the curve's peak and the tyre
/// holds its spot, and a brake with torque to spare holds the wheel: a braked vehicle parked on a
/// slope stays put.</para>
/// </summary>
public sealed partial class WheelCollider : Component
{
    private float _radius = 0.5f;
    private float _mass = 20f;
    private float _suspensionDistance = 0.3f;

    internal RigidBody? Body;

    /// <summary>Wheel radius, metres.</summary>
    public float Radius
    {
        get => _radius;
        set => _radius = MathF.Max(0.01f, value);
    }

    /// <summary>Wheel mass, kg: sets the wheel's spin inertia (½·mass·radius²).</summary>
    public float Mass
    {
        get => _mass;
        set => _mass = MathF.Max(0.01f, value);
    }

    /// <summary>Suspension travel, metres, down the object's −Y from the centre at full compression.</summary>
    public float SuspensionDistance
    {
        get => _suspensionDistance;
        set => _suspensionDistance = MathF.Max(0f, value);
    }

    /// <summary>Wheel centre at full compression, local to the object (metres).</summary>
    public Vector3 Center { get; set; }

    public JointSpring SuspensionSpring { get; set; } = JointSpring.Default;

    public WheelFrictionCurve ForwardFriction { get; set; } = WheelFrictionCurve.ForwardDefault;

    public WheelFrictionCurve SidewaysFriction { get; set; } = WheelFrictionCurve.SidewaysDefault;

    /// <summary>Drive torque on the wheel, N·m; positive drives forward.</summary>
    public float MotorTorque { get; set; }

    /// <summary>Share of its side grip a tyre keeps however hard it drives or brakes (the floor of the friction ellipse).</summary>
    public const float SideGripKept = 0.7f;

    /// <summary>Brake torque, N·m (0 or more); it slows the wheel's spin towards 0 and holds it there.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>Steering angle in degrees about the object's Y axis; positive turns right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>Wheel spin after the last step, revolutions per minute; positive rolls forward.</summary>
    public float Rpm => AngularVelocity * 60f / (2f * MathF.PI);

    /// <summary>True when the wheel touched the ground in the last step.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Wheel spin, radians per second.</summary>
    internal float AngularVelocity;

    /// <summary>Spin angle for drawing, radians.</summary>
    internal float SpinAngle;

    /// <summary>Compression from fully extended, metres (0 in the air).</summary>
    public float Compression { get; internal set; }

    private WheelHit _hit;

    internal float Inertia => 0.5f * _mass * _radius * _radius;

    /// <summary>The contact of the last step; false (and an empty hit) in the air or while disabled.</summary>
    public bool GetGroundHit(out WheelHit hit)
    {
        hit = IsGrounded ? _hit : default;
        return IsGrounded;
    }

    /// <summary>Stops the wheel's spin (a vehicle set down still must not drive off on a spinning wheel).</summary>
    public void StopSpinning() => AngularVelocity = 0f;

    /// <summary>World pose for the visible wheel: centre down the travel, turned by the steering angle and the spin.</summary>
    public void GetWorldPose(out Vector3 position, out Quaternion rotation)
    {
        var up = Transform.Up;
        position = Transform.TransformPoint(Center) - up * (_suspensionDistance - Compression);
        rotation = Transform.Rotation *
                   Quaternion.CreateFromAxisAngle(Vector3.UnitY, SteerAngle * Mathf.Deg2Rad) *
                   Quaternion.CreateFromAxisAngle(Vector3.UnitX, SpinAngle);
    }

    internal void SetContact(in WheelHit hit, float compression)
    {
        _hit = hit;
        IsGrounded = true;
        Compression = compression;
    }

    internal void ClearContact()
    {
        _hit = default;
        IsGrounded = false;
        Compression = 0f;
    }

    protected internal override void OnEnable() => PhysicsSystem.For(Host).AddWheel(this);

    protected internal override void OnDisable()
    {
        ClearContact();
        PhysicsSystem.For(Host).RemoveWheel(this);
    }
}
