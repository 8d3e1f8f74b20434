/*
 * Runs a four-wheeled cart on wheel colliders through simulated physics and compares the result
 * with figures worked out from weight, spring rate, rolling radius and friction curve. A test
 * builds its scene, sets velocity, torque or wheel settings, advances time with Seconds or Steps,
 * then reads the wheels and the body. Time moves on in those calls alone, so settings have to be
 * made before the advance that is meant to show them. Several tests spend a first second settling
 * or rolling, because a reading taken at once would include the drop onto the springs.
 */
using System.Numerics;
using MotoStunt.Engine.Physics;

namespace MotoStunt.Engine.Tests.Physics;

/// <summary>The wheel collider carries, drives, brakes and grips like a vehicle wheel should.</summary>
public class WheelColliderTests
{
    [Fact]
    public void AtRestEachSpringCarriesItsShareOfTheWeight()
    {
        TestVehicle cart = null!;
        using var scene = PhysicsScene.Build(s =>
        {
            PhysicsScene.Ground(s);
            cart = TestVehicle.Build(s, new Vector3(0f, 0.65f, 0f));
        });
        scene.Seconds(3f);
        foreach (var wheel in cart.Wheels)
        {
            var spring = wheel.SuspensionSpring;
            // A quarter of the weight divided by the spring rate: 800 kg gives 1,962 N a wheel,
            // which a 35,000 N/m spring holds at about 0.056 m.
            var expected = TestVehicle.Mass * 9.81f / 4f / spring.Spring;
            // The spring pushes from its target position, not from full extension, so that offset
            // is taken off before comparing with weight over rate.
            var sag = wheel.Compression - spring.TargetPosition * wheel.SuspensionDistance;
            Assert.True(wheel.IsGrounded, $"{wheel.Name} is not on the ground");
            Assert.True(MathF.Abs(sag - expected) < 0.05f * expected, $"{wheel.Name}: compression beyond rest {sag:F4} m, expected weight/spring = {expected:F4} m");
        }
    }

    [Fact]
    public void OverloadedSuspensionRestsOnItsStopWithoutBouncing()
    {
        var (scene, cart) = CartOnGround(new Vector3(0f, 0.65f, 0f));
        using var _ = scene;
        cart.Body.Mass = 6000f; // a wheel's share of the weight / spring rate (0.42 m) is beyond its 0.3 m of travel
        scene.Seconds(3f);
        var load = 0f;
        foreach (var wheel in cart.Wheels)
        {
            Assert.True(wheel.GetGroundHit(out var hit), $"{wheel.Name} left the ground");
            Assert.True(MathF.Abs(wheel.Compression - wheel.SuspensionDistance) < 1e-3f, $"{wheel.Name}: compression {wheel.Compression}, expected full travel");
            // The summed force has to include what the stop carries: four 35,000 N/m springs
            // pressed through 0.3 m give at most 42,000 N, while the weight is 58,860 N.
            load += hit.Force;
        }
        Assert.True(MathF.Abs(cart.Body.Velocity.Y) < 0.01f, $"still bouncing at {cart.Body.Velocity.Y} m/s");
        Assert.True(MathF.Abs(load - 6000f * 9.81f) < 0.05f * 6000f * 9.81f, $"wheels carry {load:F0} N of the {6000f * 9.81f:F0} N weight");
    }

    [Theory]
    [InlineData(float.PositiveInfinity, 500f)]
    [InlineData(float.NaN, 500f)]
    [InlineData(1f, float.NaN)]
    public void UnusableStiffnessOrTorqueLeavesTheStepSound(float stiffness, float torque)
    {
        // Starts well above the ground, so the cart falls and meets it with the unusable values
        // already set.
        var (scene, cart) = CartOnGround(new Vector3(0f, 1.5f, 0f));
        using var _ = scene;
        foreach (var wheel in cart.Wheels)
        {
            var curve = wheel.SidewaysFriction;
            curve.Stiffness = stiffness;
            // One curve goes to both directions, so the bad stiffness reaches forward and sideways
            // grip alike.
            wheel.SidewaysFriction = wheel.ForwardFriction = curve;
            wheel.SteerAngle = torque;
            wheel.BrakeTorque = torque;
        }
        cart.SetMotor(torque);
        scene.Seconds(2f);
        var p = cart.Body.Position;
        // A single NaN or infinite coordinate makes the sum non-finite, so one check covers all
        // three; the height bound also catches a cart that sank through the ground.
        Assert.True(float.IsFinite(p.X + p.Y + p.Z) && p.Y > 0.2f, $"cart at {p}");
    }

    [Fact]
    public void WheelsPushADynamicBodyUnderThemAsHardAsItHoldsThemUp()
    {
        TestVehicle cart = null!;
        RigidBody raft = null!;
        using var scene = PhysicsScene.Build(s =>
        {
            // Centred half its height below zero, so its top face lies at y = 0 where the wheels
            // expect ground.
            raft = PhysicsScene.Box(s, "Raft", new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 10f), mass: 1000f);
            // Without gravity of its own, any downward speed the raft gains comes from the wheels
            // pressing on it.
            raft.UseGravity = false;
            raft.Constraints = RigidbodyConstraints.FreezeRotation;
            cart = TestVehicle.Build(s, new Vector3(0f, 0.65f, 0f));
        });
        scene.Seconds(1f);
        // Only the cart's weight acts on the pair, so together they fall as 800 kg pulling 1,800 kg.
        var expected = -9.81f * TestVehicle.Mass / (TestVehicle.Mass + 1000f);
        var before = raft.Velocity.Y;
        scene.Seconds(1f);
        // The span is exactly one second, so the change in speed reads directly as an
        // acceleration: about -4.36 m/s² for 800 kg pulling 1,800 kg.
        var acceleration = raft.Velocity.Y - before;
        Assert.True(MathF.Abs(acceleration - expected) < 0.1f * MathF.Abs(expected), $"raft sped up by {acceleration:F2} m/s in 1 s, expected {expected:F2}");
    }

    /// <summary>
    /// Builds ground and cart in one tilted frame: position is given as if the ground were level,
    /// then turned with it, so the height above the surface stays the same on a slope. The caller
    /// owns the returned scene and must dispose it.
    /// </summary>
    private static (PhysicsScene Scene, TestVehicle Cart) CartOnGround(Vector3 position, Quaternion? slope = null)
    {
        TestVehicle cart = null!;
        var tilt = slope ?? Quaternion.Identity;
        var scene = PhysicsScene.Build(s =>
        {
            var ground = PhysicsScene.Ground(s, tag: "street");
            ground.Transform.Rotation = tilt;
            // Turning the offset as well keeps the top face passing through the origin, whatever
            // the tilt.
            ground.Transform.Position = Vector3.Transform(new Vector3(0f, -0.5f, 0f), tilt);
            cart = TestVehicle.Build(s, Vector3.Transform(position, tilt), tilt);
        });
        return (scene, cart);
    }

    [Fact]
    public void UnderMotorTorqueWheelSpinMatchesGroundSpeedWhileGripHolds()
    {
        var (scene, cart) = CartOnGround(new Vector3(0f, 0.65f, 0f));
        using var _ = scene;
        cart.SetMotor(150f);
        scene.Seconds(4f);
        var speed = cart.ForwardSpeed;
        Assert.True(speed > 2f, $"cart reached only {speed} m/s");
        foreach (var wheel in cart.Wheels)
        {
            // Metres per second over the circumference gives turns per second, times 60 for rpm: 2
            // m/s on a 0.5 m radius is about 38 rpm.
            var rolling = speed / (2f * MathF.PI * wheel.Radius) * 60f;
            Assert.True(MathF.Abs(wheel.Rpm - rolling) < 0.05f * rolling, $"{wheel.Name}: {wheel.Rpm:F1} rpm, ground speed gives {rolling:F1} rpm");
            Assert.True(wheel.GetGroundHit(out var hit) && hit.Collider.Tag == "street", "the hit names the ground by its tag");
        }
    }

    [Fact]
    public void BrakeTorqueStopsARollingVehicle()
    {
        var (scene, cart) = CartOnGround(new Vector3(0f, 0.65f, 0f));
        using var _ = scene;
        cart.Body.Velocity = new Vector3(0f, 0f, 12f);
        scene.Seconds(1f);
        var rolling = cart.ForwardSpeed;
        cart.SetBrake(1500f);
        scene.Seconds(5f);
        // Guards the result below: a cart that had already slowed by itself would pass the stop
        // check without the brake doing anything.
        Assert.True(rolling > 10f, $"the cart should roll freely first: {rolling} m/s");
        Assert.True(MathF.Abs(cart.ForwardSpeed) < 0.05f, $"still moving at {cart.ForwardSpeed} m/s after braking");
        Assert.All(cart.Wheels, w => Assert.True(MathF.Abs(w.Rpm) < 1f, $"{w.Name} still spins at {w.Rpm} rpm"));
    }

    // Pushes that land on the rising piece, near the peak, on the falling piece and past the asymptote.
    [Theory]
    [InlineData(1f)]
    [InlineData(2.2f)]
    [InlineData(4f)]
    [InlineData(8f)]
    public void SidewaysPushGivesSideSlipAndSideForceThatFollowsTheCurve(float push)
    {
        var (scene, cart) = CartOnGround(new Vector3(0f, 0.65f, 0f));
        using var _ = scene;
        // A peak of 1: every push's side force stays under what would stop the push within the step.
        foreach (var wheel in cart.Wheels) wheel.SidewaysFriction = wheel.SidewaysFriction with { ExtremumValue = 1f };
        cart.Body.Velocity = new Vector3(0f, 0f, 10f);
        scene.Seconds(1f);
        cart.Body.Velocity += new Vector3(push, 0f, 0f);
        // A single step, because the side force eats into the sideways speed and the slip would
        // soon no longer match the push.
        scene.Steps(1);
        foreach (var wheel in cart.Wheels)
        {
            Assert.True(wheel.GetGroundHit(out var hit), $"{wheel.Name} left the ground");
            // Slip is the angle between travel and rolling direction: a push of 1 against 10 m/s
            // gives about 0.10 rad, a push of 8 about 0.67.
            var expectedSlip = MathF.Atan(push / 10f);
            Assert.True(MathF.Abs(hit.SidewaysSlip - expectedSlip) < 0.05f, $"{wheel.Name}: sideways slip {hit.SidewaysSlip}, pushed at about {expectedSlip}");
            // Evaluated at the slip the wheel reported rather than the estimate, so the slip
            // tolerance does not leak into the force check.
            var grip = wheel.SidewaysFriction.Evaluate(hit.SidewaysSlip);
            // The curve's value scales the wheel's load, and the minus sign makes the force oppose
            // the slide.
            var expectedForce = -grip * hit.Force;
            Assert.True(MathF.Abs(hit.SidewaysForce - expectedForce) < 0.05f * MathF.Abs(expectedForce),
                $"{wheel.Name}: side force {hit.SidewaysForce:F0} N, curve gives {expectedForce:F0} N at slip {hit.SidewaysSlip:F3} and load {hit.Force:F0} N");
        }
    }

    [Fact]
    public void InTheAirNoWheelIsGroundedAndTheHitIsEmpty()
    {
        var (scene, cart) = CartOnGround(new Vector3(0f, 20f, 0f));
        using var _ = scene;
        scene.Steps(3);
        foreach (var wheel in cart.Wheels)
        {
            Assert.False(wheel.IsGrounded, $"{wheel.Name} grounded in the air");
            // The out value is still read after a false return, so it has to come back empty
            // rather than hold an earlier contact.
            Assert.False(wheel.GetGroundHit(out var hit));
            Assert.Null(hit.Collider);
            Assert.Equal(0f, hit.Force);
        }
    }

    [Fact]
    public void DisabledWheelLetsGoAndEnabledWheelCarriesAgain()
    {
        var (scene, cart) = CartOnGround(new Vector3(0f, 0.65f, 0f));
        using var _ = scene;
        scene.Seconds(1f);
        foreach (var w in cart.Wheels) w.Enabled = false;
        scene.Seconds(1f);
        // Height without wheel support, the baseline the re-enabled springs must lift the body
        // above by 0.1 m.
        var lowered = cart.Body.Position.Y;
        Assert.All(cart.Wheels, w => Assert.False(w.IsGrounded));
        foreach (var w in cart.Wheels) w.Enabled = true;
        scene.Seconds(2f);
        Assert.All(cart.Wheels, w => Assert.True(w.IsGrounded));
        Assert.True(cart.Body.Position.Y > lowered + 0.1f, $"the cart should rise on its wheels again: {lowered} -> {cart.Body.Position.Y}");
    }

    [Fact]
    public void ParkedOnTenDegreeSlopeWithBrakeCreepsLessThanFiveCentimetresInTenSeconds()
    {
        // A negative turn about X raises the +Z end, so the cart faces uphill and gravity pulls it
        // backwards with about 1,360 N.
        var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -10f * Mathf.Deg2Rad);
        var (scene, cart) = CartOnGround(new Vector3(0f, 0.65f, 0f), tilt);
        using var _ = scene;
        cart.SetBrake(3000f);
        scene.Seconds(1f); // settle on the springs
        var parked = cart.Body.Position;
        scene.Seconds(10f);
        // Measured as a straight distance in all directions, so sliding sideways or sinking counts
        // as creep too.
        var creep = (cart.Body.Position - parked).Length();
        Assert.True(creep < 0.05f, $"parked cart crept {creep * 100f:F2} cm in 10 s");
    }
}
