using System.Numerics;

namespace MotoStunt.Engine.Physics;

/// <summary>
/// The wheels of one body in one step, before the world steps: each wheel casts for the ground, the
/// suspension pushes (spring explicit, damper implicit so stiff dampers stay stable), then brake and
/// tyre grip are solved together as small velocity constraints over a few passes, each limited by
/// its friction curve. Velocities are predicted over the coming step, gravity included, so a
/// parked vehicle is held exactly instead of being corrected after it has slipped.
/// </summary>
internal static partial class WheelSolver
{
    private const int Passes = 4;
    private const float MinSpeed = 0.5f;        // m/s: slip denominators never fall below this
    private const float HoldBelowSpeed = 2f;    // m/s: below this the tyre may hold its spot
    private const float HoldBelowSlide = 0.5f;  // m/s: contact sliding slower than this is held
    private const float DriftCorrection = 0.2f; // share of a held tyre's drift taken back per step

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

    public static void Solve(PhysicsSystem system, RigidBody body, float dt)
    {
        var jitter = body.Body!;
        var rotation = jitter.Orientation.ToN();
        var state = new BodyState
        {
            Velocity = jitter.Velocity.ToN(),
            AngularVelocity = jitter.AngularVelocity.ToN(),
            Centre = jitter.Position.ToN(),
            InverseMass = body.InverseMassVector,
            InverseInertia = body.WorldInverseInertia(rotation),
        };
        // Share of the step's gravity already felt on average over its substeps (semi-implicit integration).
        const float felt = (PhysicsSystem.Substeps + 1f) / (2f * PhysicsSystem.Substeps);
        var gravityStep = (body.UseGravity ? system.Gravity : Vector3.Zero) * (dt * felt);
        var wheels = body.Wheels;

        foreach (var wheel in wheels)
        {
            wheel.IsGroundedThisStep = Sense(system, body, wheel);
            if (wheel.IsGroundedThisStep) Suspend(ref state, wheel, gravityStep, dt);
            wheel.AngularVelocity += wheel.MotorTorque * dt / wheel.Inertia;
        }
        foreach (var wheel in wheels) PrepareGrip(ref state, wheel, gravityStep, dt);
        for (var pass = 0; pass < Passes; pass++)
            foreach (var wheel in wheels) SolveGrip(ref state, wheel);
        foreach (var wheel in wheels) Finish(wheel, dt);

        if (body.IsKinematic) return;
        jitter.Velocity = state.Velocity.ToJ();
        jitter.AngularVelocity = state.AngularVelocity.ToJ();
    }

    /// <summary>Casts for the ground; fills the contact frame. False in the air.</summary>
    private static bool Sense(PhysicsSystem system, RigidBody body, WheelCollider wheel)
    {
        var transform = wheel.Transform;
        var up = transform.Up;
        var top = transform.TransformPoint(wheel.Center);
        var reach = wheel.SuspensionDistance + wheel.Radius;
        if (!system.Raycast(top, -up, out var hit, reach, QueryFilter.Ignoring(body)))
        {
            wheel.ClearContact();
            wheel.GroundCollider = null;
            wheel.HasAnchor = false;
            return false;
        }
        var steer = Quaternion.CreateFromAxisAngle(up, wheel.SteerAngle * Mathf.Deg2Rad);
        var heading = Vector3.Transform(transform.Forward, steer);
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
