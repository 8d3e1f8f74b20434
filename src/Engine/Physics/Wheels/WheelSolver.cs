using System.Numerics;

namespace MotoStunt.Engine.Physics;

/// <summary>
/// The wheels of one body in one substep, before Jitter2 integrates it: each wheel casts for the
/// ground from where the body is now, the suspension pushes (spring explicit, damper on the rate of
/// compression and never more than stops it), then brake and tyre grip are solved together as small
/// velocity constraints over a few passes, each limited by its friction curve. The substep's gravity
/// is counted in, so a resting or parked vehicle ends the substep at rest instead of being corrected
/// after it has sunk or slipped.
/// </summary>
internal static partial class WheelSolver
{
    private const int Passes = 4;
    private const float MinSpeed = 0.5f;           // m/s: slip denominators never fall below this
    private const float HoldBelowSpeed = 2f;       // m/s: below this the tyre may hold its spot
    private const float HoldBelowSlide = 0.5f;     // m/s: contact sliding slower than this is held
    private const float DriftCorrection = 0.2f;    // share of a held tyre's drift taken back per substep
    private const float MaxDriftCorrection = 0.1f; // m/s: fastest a held tyre is pulled back to its spot
    private const float MaxPushOut = 1f;           // m/s: fastest a bottomed-out wheel lifts its body back

    private struct BodyState
    {
        public Vector3 Velocity, AngularVelocity, Centre, InverseMass;
        public Tensor3 InverseInertia;

        public readonly Vector3 PointVelocity(Vector3 arm) => Velocity + Vector3.Cross(AngularVelocity, arm);

        public readonly float InverseMassAlong(Vector3 arm, Vector3 direction)
        {
            var turn = Vector3.Cross(arm, direction);
            return Vector3.Dot(direction, InverseMass * direction) + Vector3.Dot(turn, InverseInertia.Transform(turn));
        }

        public void ApplyImpulse(Vector3 arm, Vector3 impulse)
        {
            Velocity += InverseMass * impulse;
            AngularVelocity += InverseInertia.Transform(Vector3.Cross(arm, impulse));
        }
    }

    // One NaN input would spread through the body into the whole world: an unusable input counts as 0.
    private static float Finite(float value) => float.IsFinite(value) ? value : 0f;

    /// <summary>Notes where each wheel sits on its body, from the Transforms, before the world steps.</summary>
    public static void CaptureMounts(RigidBody body)
    {
        var inverse = Quaternion.Inverse(body.Transform.Rotation);
        var origin = body.Transform.Position;
        foreach (var wheel in body.Wheels)
        {
            wheel.MountPosition = Vector3.Transform(wheel.Transform.TransformPoint(wheel.Center) - origin, inverse);
            wheel.MountRotation = inverse * wheel.Transform.Rotation;
        }
    }

    public static void Solve(PhysicsSystem system, RigidBody body, float dt)
    {
        ref var data = ref body.Body!.Data;
        var rotation = data.Orientation.ToN();
        var centre = data.Position.ToN();
        var state = new BodyState
        {
            Velocity = data.Velocity.ToN(),
            AngularVelocity = data.AngularVelocity.ToN(),
            Centre = centre,
            InverseMass = body.InverseMassVector,
            InverseInertia = body.WorldInverseInertia(rotation),
        };
        // Semi-implicit integration: the substep adds its gravity to the velocity before moving the body.
        var gravityStep = (body.UseGravity ? system.Gravity : Vector3.Zero) * dt;
        var origin = centre - Vector3.Transform(body.AppliedCenter, rotation);
        var wheels = body.Wheels;

        foreach (var wheel in wheels)
        {
            wheel.IsGroundedThisStep = Sense(system, body, wheel, origin, rotation);
            if (wheel.IsGroundedThisStep) MeasureCompressionRate(state, wheel, dt);
            wheel.AngularVelocity += Finite(wheel.MotorTorque) * dt / wheel.Inertia;
        }
        foreach (var wheel in wheels)
            if (wheel.IsGroundedThisStep) Suspend(ref state, wheel, dt);
        foreach (var wheel in wheels) PrepareGrip(ref state, wheel, gravityStep, dt);
        for (var pass = 0; pass < Passes; pass++)
            foreach (var wheel in wheels) SolveGrip(ref state, wheel);
        foreach (var wheel in wheels)
        {
            PushGround(wheel);
            Finish(wheel, dt);
        }

        if (body.IsKinematic) return;
        data.Velocity = state.Velocity.ToJ();
        data.AngularVelocity = state.AngularVelocity.ToJ();
    }

    /// <summary>Casts for the ground; fills the contact frame. False in the air.</summary>
    private static bool Sense(PhysicsSystem system, RigidBody body, WheelCollider wheel, Vector3 origin, Quaternion rotation)
    {
        var mount = rotation * wheel.MountRotation;
        var up = Vector3.Transform(Vector3.UnitY, mount);
        var top = origin + Vector3.Transform(wheel.MountPosition, rotation);
        var reach = wheel.SuspensionDistance + wheel.Radius;
        if (!system.Raycast(top, -up, out var hit, reach, QueryFilter.Ignoring(body)))
        {
            wheel.ClearContact();
            wheel.GroundCollider = null;
            wheel.HasAnchor = false;
            return false;
        }
        // A cast that starts inside the ground reports no normal: the suspension axis stands in.
        if (hit.Normal == Vector3.Zero) hit.Normal = up;
        var steer = Quaternion.CreateFromAxisAngle(up, Finite(wheel.SteerAngle) * Mathf.Deg2Rad);
        var heading = Vector3.Transform(Vector3.Transform(Vector3.UnitZ, mount), steer);
        var forward = VectorMath.NormalizedOrZero(VectorMath.ProjectOnPlane(heading, hit.Normal));
        if (forward == Vector3.Zero) forward = VectorMath.NormalizedOrZero(VectorMath.ProjectOnPlane(up, hit.Normal));
        wheel.ContactPoint = hit.Point;
        wheel.ContactNormal = hit.Normal;
        wheel.SuspensionAxis = up;
        wheel.ForwardDir = forward;
        wheel.SidewaysDir = Vector3.Normalize(Vector3.Cross(hit.Normal, forward));
        wheel.GroundCollider = hit.Collider;
        wheel.GroundVelocity = hit.Rigidbody?.GetPointVelocity(hit.Point) ?? Vector3.Zero;
        wheel.Compression = MathF.Min(reach - hit.Distance, wheel.SuspensionDistance + wheel.Radius);
        return true;
    }
}
