/*
 * Measures how much side force a tyre has left while it also drives or brakes. The cart first
 * rolls forward for a second, then gets a torque and a sideways push, and one step later the
 * ground hit of each wheel is read. Kept and used are shares of the full side force and of the
 * peak rolling force, and the ellipse links one to the other.
 */
using System.Numerics;
using MotoStunt.Engine.Physics;

namespace MotoStunt.Engine.Tests.Physics;

/// <summary>
/// Combined slip: a tyre that drives or brakes has less side grip (the friction ellipse), but never
/// less than <see cref="WheelCollider.SideGripKept"/> of it, so a spinning or locked wheel still holds a line.
/// </summary>
public class CombinedSlipTests
{
    public enum Use { Rolling, LightBrake, LockedBrake, DriveAtPeak, WheelSpin }

    [Theory]
    [InlineData(Use.Rolling, 0f)]
    [InlineData(Use.LightBrake, 400f)]
    [InlineData(Use.LockedBrake, 1e5f)]
    [InlineData(Use.DriveAtPeak, 2000f)]
    [InlineData(Use.WheelSpin, 1e5f)]
    public void SideGripShrinksWithTheRollingGripUsedDownToWhatATyreKeeps(Use use, float torque)
    {
        TestVehicle cart = null!;
        using var scene = PhysicsScene.Build(s =>
        {
            PhysicsScene.Ground(s);
            cart = TestVehicle.Build(s, new Vector3(0f, 0.65f, 0f));
        });
        cart.Body.Velocity = new Vector3(0f, 0f, 10f);
        scene.Seconds(1f);
        // Rolling matches no case, so the cart coasts with neither brake nor motor torque.
        switch (use)
        {
            case Use.LightBrake or Use.LockedBrake: cart.SetBrake(torque); break;
            case Use.DriveAtPeak or Use.WheelSpin: cart.SetMotor(torque); break;
        }
        // Sliding sideways well past the curve's peak: the side force sits at its limit.
        cart.Body.Velocity += new Vector3(6f, 0f, 0f);
        // Just one step, so the forces are read before the slide has time to die down.
        scene.Steps(1);
        foreach (var wheel in cart.Wheels)
        {
            Assert.True(wheel.GetGroundHit(out var hit), $"{wheel.Name} left the ground");
            var fullSide = wheel.SidewaysFriction.Evaluate(hit.SidewaysSlip) * hit.Force;
            var kept = MathF.Abs(hit.SidewaysForce) / fullSide;
            var used = MathF.Abs(hit.ForwardForce) / (hit.Force * wheel.ForwardFriction.Peak);
            // If 0.6 of the rolling grip is used, sqrt(1 - 0.36) leaves 0.8 of the side grip. The
            // inner Max guards the root when used comes out slightly above 1, and the outer one
            // applies the floor.
            var expected = MathF.Max(WheelCollider.SideGripKept, MathF.Sqrt(MathF.Max(0f, 1f - used * used)));
            Assert.True(MathF.Abs(kept - expected) < 0.03f,
                $"{use} {wheel.Name}: side force {hit.SidewaysForce:F0} N is {kept:P0} of the full {fullSide:F0} N; rolling grip used {used:P0} leaves {expected:P0}");
            if (use == Use.Rolling) Assert.True(kept > 0.97f, $"a free-rolling tyre keeps all its side grip: {kept:P0}");
            // The formula check above would also pass if a torque failed to load the tyre as
            // meant. These checks make sure the peak case really reaches the floor and the other
            // loaded cases land between the floor and full grip.
            if (use == Use.DriveAtPeak)
                Assert.True(used > 0.95f && MathF.Abs(kept - WheelCollider.SideGripKept) < 0.03f, $"driving at the grip peak ({used:P0} used) keeps {kept:P0} of the side grip");
            else if (use != Use.Rolling)
                Assert.True(kept < 0.99f && kept > WheelCollider.SideGripKept, $"{use} takes some side grip: {kept:P0} kept with {used:P0} of the rolling grip used");
        }
    }
}
