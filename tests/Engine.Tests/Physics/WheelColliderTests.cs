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
            var expected = TestVehicle.Mass * 9.81f / 4f / spring.Spring;
            var sag = wheel.Compression - spring.TargetPosition * wheel.SuspensionDistance;
            Assert.True(wheel.IsGrounded, $"{wheel.Name} is not on the ground");
            Assert.True(MathF.Abs(sag - expected) < 0.05f * expected, $"{wheel.Name}: compression beyond rest {sag:F4} m, expected weight/spring = {expected:F4} m");
        }
    }
}
