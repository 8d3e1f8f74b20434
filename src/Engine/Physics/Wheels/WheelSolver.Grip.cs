using System.Numerics;

namespace MotoStunt.Engine.Physics;

internal static partial class WheelSolver
{
    /// <summary>
    /// How fast the suspension compresses: between steps while the wheel stays down (so a resting
    /// wheel feels no damping), or from the approach speed on touching down. Taken for every wheel
    /// before any of them pushes, so one wheel's spring is not read as another's landing speed.
    /// </summary>
    private static void MeasureCompressionRate(in BodyState state, WheelCollider wheel, float dt)
    {
        wheel.Arm = wheel.ContactPoint - state.Centre;
        wheel.CompressionRate = wheel.WasGrounded
            ? (MathF.Min(wheel.Compression, wheel.SuspensionDistance) - wheel.PreviousCompression) / dt
            : -Vector3.Dot(state.PointVelocity(wheel.Arm) - wheel.GroundVelocity, wheel.SuspensionAxis);
    }

    /// <summary>
    /// Spring and damper push along the suspension axis at the contact; the ground never pulls. The
    /// damper never does more in a step than stop the compressing or extending.
    /// </summary>
    private static void Suspend(ref BodyState state, WheelCollider wheel, float dt)
    {
        var axis = wheel.SuspensionAxis;
        var arm = wheel.Arm;
        var travel = wheel.SuspensionDistance;
        var spring = wheel.SuspensionSpring;
        var compression = MathF.Min(wheel.Compression, travel);
        var closing = Vector3.Dot(state.PointVelocity(arm) - wheel.GroundVelocity, axis);
        var rate = wheel.CompressionRate;
        var inverseMass = state.InverseMassAlong(arm, axis);
        var effectiveMass = inverseMass > 1e-12f ? 1f / inverseMass : 0f;
        var (bumpDepth, bumpSpring) = BumpStop(spring, compression, travel);
        var damping = MathF.Max(0f, spring.Damper) * (1f + bumpDepth * MathF.Max(0f, spring.BumpStop)) * rate * dt;
        // Only the body's own motion along the axis is stopped: where the ground steps up under the
        // wheel (a kerb, a rail's top) the compression jumps while the body does not move into it, and
        // a damper that stopped that rate would throw the body up at the step's height per substep.
        damping = Math.Clamp(damping, -effectiveMass * MathF.Max(0f, closing), effectiveMass * MathF.Max(0f, -closing));
        var impulse = spring.Spring * (compression - spring.TargetPosition * travel + bumpSpring) * dt + damping;
        impulse = MathF.Max(0f, impulse);
        if (wheel.Compression >= travel && effectiveMass > 0f)
        {
            // Bottomed out: stop closing and ease back out of the overrun (never faster than MaxPushOut).
            var pushOut = MathF.Min(DriftCorrection * (wheel.Compression - travel) / dt, MaxPushOut);
            impulse = MathF.Max(impulse, effectiveMass * (pushOut - closing));
        }
        wheel.Compression = compression;
        wheel.NormalImpulse = impulse;
        state.ApplyImpulse(arm, axis * impulse);
    }

    /// <summary>
    /// How deep the wheel is in its bump stop's zone (0 at its start, 1 at full compression) and the
    /// stop's extra spring deflection, metres: the integral of its rising rate, so the force is smooth.
    /// </summary>
    private static (float Depth, float Deflection) BumpStop(in JointSpring spring, float compression, float travel)
    {
        var zone = travel * JointSpring.BumpZone;
        if (spring.BumpStop <= 0f || zone <= 0f) return (0f, 0f);
        var into = MathF.Max(0f, compression - (travel - zone));
        var depth = MathF.Min(1f, into / zone);
        return (depth, spring.BumpStop * depth * into * 0.5f);
    }

    /// <summary>Slips, grip limits and the held-tyre drift for this step's grip passes.</summary>
    private static void PrepareGrip(ref BodyState state, WheelCollider wheel, Vector3 gravityStep, float dt)
    {
        wheel.ForwardImpulse = wheel.SidewaysImpulse = wheel.BrakeImpulse = wheel.ForwardCapacity = 0f;
        wheel.BrakeLimit = Finite(MathF.Max(0f, wheel.BrakeTorque)) * dt;
        if (!wheel.IsGroundedThisStep) return;
        var velocity = state.PointVelocity(wheel.Arm) - wheel.GroundVelocity;
        var along = Vector3.Dot(velocity, wheel.ForwardDir);
        var across = Vector3.Dot(velocity, wheel.SidewaysDir);
        var surface = wheel.AngularVelocity * wheel.Radius;
        wheel.ForwardSlipValue = (surface - along) / MathF.Max(MathF.Max(MathF.Abs(along), MathF.Abs(surface)), MinSpeed);
        wheel.SidewaysSlipValue = MathF.Atan(across / MathF.Max(MathF.Abs(along), MinSpeed));
        var load = wheel.NormalImpulse;
        var forwardCurve = wheel.ForwardFriction;
        var sidewaysCurve = wheel.SidewaysFriction;
        var forwardGrip = forwardCurve.Evaluate(wheel.ForwardSlipValue);
        var sidewaysGrip = sidewaysCurve.Evaluate(wheel.SidewaysSlipValue);
        var slide = MathF.Sqrt((along - surface) * (along - surface) + across * across);
        wheel.Holding = MathF.Abs(along) < HoldBelowSpeed && slide < HoldBelowSlide;
        if (wheel.Holding)
        {
            // Slow and barely sliding: static grip up to the curve's peak, and the tyre keeps its spot.
            var hold = (1f - slide / HoldBelowSlide) * (1f - MathF.Abs(along) / HoldBelowSpeed);
            forwardGrip = MathF.Max(forwardGrip, forwardCurve.Peak * hold);
            sidewaysGrip = MathF.Max(sidewaysGrip, sidewaysCurve.Peak * hold);
            if (!wheel.HasAnchor)
            {
                wheel.HasAnchor = true;
                wheel.Anchor = wheel.ContactPoint;
                wheel.RolledSinceAnchor = 0f;
            }
            var drift = wheel.ContactPoint - wheel.Anchor;
            wheel.ForwardBias = DriftBias(Vector3.Dot(drift, wheel.ForwardDir) - wheel.RolledSinceAnchor, dt);
            wheel.SidewaysBias = DriftBias(Vector3.Dot(drift, wheel.SidewaysDir), dt);
        }
        else
        {
            wheel.HasAnchor = false;
            wheel.ForwardBias = wheel.SidewaysBias = 0f;
        }
        wheel.ForwardLimit = load * forwardGrip;
        wheel.ForwardCapacity = load * MathF.Max(forwardCurve.Peak, forwardGrip);
        wheel.SidewaysLimit = load * sidewaysGrip;
        wheel.ForwardGravity = Vector3.Dot(gravityStep, wheel.ForwardDir);
        wheel.SidewaysGravity = Vector3.Dot(gravityStep, wheel.SidewaysDir);
    }

    // The held spot is taken back gently: with a very grippy tyre nothing else limits the impulse
    // that chases it, so an unbounded correction would launch the body.
    private static float DriftBias(float drift, float dt) =>
        Math.Clamp(DriftCorrection * drift / dt, -MaxDriftCorrection, MaxDriftCorrection);

    /// <summary>
    /// One pass of brake, rolling grip and side grip, each clamped to its limit (accumulated impulses);
    /// the side may use only what the rolling direction leaves of the friction ellipse.
    /// </summary>
    private static void SolveGrip(ref BodyState state, WheelCollider wheel)
    {
        var inertia = wheel.Inertia;
        if (wheel.BrakeLimit > 0f)
        {
            var wanted = -wheel.AngularVelocity * inertia;
            var total = Math.Clamp(wheel.BrakeImpulse + wanted, -wheel.BrakeLimit, wheel.BrakeLimit);
            wheel.AngularVelocity += (total - wheel.BrakeImpulse) / inertia;
            wheel.BrakeImpulse = total;
        }
        if (!wheel.IsGroundedThisStep) return;
        var arm = wheel.Arm;
        var r = wheel.Radius;

        var velocity = state.PointVelocity(arm) - wheel.GroundVelocity;
        var slip = Vector3.Dot(velocity, wheel.ForwardDir) + wheel.ForwardGravity - wheel.AngularVelocity * r + wheel.ForwardBias;
        // A brake with capacity left holds the wheel to the body: the tyre then pushes the body alone
        // and the brake takes the reaction, which settles a braked wheel in one pass instead of many.
        var held = wheel.BrakeLimit > 0f && MathF.Abs(wheel.BrakeImpulse) < wheel.BrakeLimit;
        var bodyInverse = state.InverseMassAlong(arm, wheel.ForwardDir);
        var inverse = held ? bodyInverse : bodyInverse + r * r / inertia;
        if (inverse > 1e-12f)
        {
            var total = Math.Clamp(wheel.ForwardImpulse - slip / inverse, -wheel.ForwardLimit, wheel.ForwardLimit);
            var delta = total - wheel.ForwardImpulse;
            wheel.ForwardImpulse = total;
            state.ApplyImpulse(arm, wheel.ForwardDir * delta);
            var reaction = delta * r;
            if (held)
            {
                var brake = Math.Clamp(wheel.BrakeImpulse + reaction, -wheel.BrakeLimit, wheel.BrakeLimit);
                reaction -= brake - wheel.BrakeImpulse;
                wheel.BrakeImpulse = brake;
            }
            wheel.AngularVelocity -= reaction / inertia;
        }

        velocity = state.PointVelocity(arm) - wheel.GroundVelocity;
        var side = Vector3.Dot(velocity, wheel.SidewaysDir) + wheel.SidewaysGravity + wheel.SidewaysBias;
        inverse = state.InverseMassAlong(arm, wheel.SidewaysDir);
        if (inverse > 1e-12f)
        {
            var used = wheel.ForwardCapacity > 0f ? wheel.ForwardImpulse / wheel.ForwardCapacity : 0f;
            var limit = wheel.SidewaysLimit * SideGripShare(used);
            var total = Math.Clamp(wheel.SidewaysImpulse - side / inverse, -limit, limit);
            state.ApplyImpulse(arm, wheel.SidewaysDir * (total - wheel.SidewaysImpulse));
            wheel.SidewaysImpulse = total;
        }
    }

    /// <summary>
    /// Combined slip: the share of its side grip a tyre keeps while it uses a share <paramref name="used"/>
    /// (−1..1) of its rolling grip to drive or brake. It follows the friction ellipse, but never drops below
    /// <see cref="WheelCollider.SideGripKept"/>: a game tyre spinning or locked still holds its line, so a
    /// bike at full throttle leaves a slide instead of swinging round for good.
    /// </summary>
    internal static float SideGripShare(float used) =>
        MathF.Max(WheelCollider.SideGripKept, MathF.Sqrt(MathF.Max(0f, 1f - used * used)));

    /// <summary>Spins the wheel on, records the hit, and lets go of the held spot once the tyre slides.</summary>
    private static void Finish(WheelCollider wheel, float dt)
    {
        wheel.SpinAngle = Mathf.Repeat(wheel.SpinAngle + wheel.AngularVelocity * dt, 2f * MathF.PI);
        // Counted apart from the wrapped spin angle: a wrap would read as a turn of drift.
        if (wheel.HasAnchor) wheel.RolledSinceAnchor += wheel.AngularVelocity * dt * wheel.Radius;
        wheel.WasGrounded = wheel.IsGroundedThisStep;
        wheel.PreviousCompression = wheel.Compression;
        if (!wheel.IsGroundedThisStep) return;
        var sliding = MathF.Abs(wheel.ForwardImpulse) >= wheel.ForwardLimit * 0.999f && wheel.ForwardLimit > 0f ||
                      MathF.Abs(wheel.SidewaysImpulse) >= wheel.SidewaysLimit * 0.999f && wheel.SidewaysLimit > 0f;
        if (sliding) wheel.HasAnchor = false;
        var hit = new WheelHit
        {
            Point = wheel.ContactPoint,
            Normal = wheel.ContactNormal,
            Force = wheel.NormalImpulse / dt,
            ForwardDir = wheel.ForwardDir,
            SidewaysDir = wheel.SidewaysDir,
            ForwardSlip = wheel.ForwardSlipValue,
            SidewaysSlip = wheel.SidewaysSlipValue,
            ForwardForce = wheel.ForwardImpulse / dt,
            SidewaysForce = wheel.SidewaysImpulse / dt,
            Collider = wheel.GroundCollider!,
        };
        wheel.SetContact(hit, wheel.Compression);
    }
}
