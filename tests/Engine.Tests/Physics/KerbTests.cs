using System.Numerics;
using MotoStunt.Engine.Physics;

namespace MotoStunt.Engine.Tests.Physics;

/// <summary>
/// Wheels rolling onto a kerb: the ground steps up under them in one substep while the body does not
/// move into it, so the damper has nothing to stop and the body gains no more than the spring gives back.
/// </summary>
public class KerbTests
{
    private const float KerbHeight = 0.2f;

    private static float HighestRise(float damper)
    {
        TestVehicle cart = null!;
        using var scene = PhysicsScene.Build(s =>
        {
            PhysicsScene.Ground(s);
            var kerb = s.CreateObject("Kerb");
            kerb.Transform.Position = new Vector3(0f, KerbHeight * 0.5f, 30f);
            kerb.AddComponent<BoxCollider>().Size = new Vector3(10f, KerbHeight, 40f);
            cart = TestVehicle.Build(s, new Vector3(0f, 0.6f, 0f));
            foreach (var wheel in cart.Wheels)
            {
                var spring = wheel.SuspensionSpring;
                spring.Damper = damper;
                wheel.SuspensionSpring = spring;
            }
        });
        scene.Seconds(1f);
        cart.Body.Velocity = new Vector3(0f, 0f, 8f);
        var highest = 0f;
        for (var i = 0; i < 150; i++)
        {
            scene.Steps(1);
            highest = MathF.Max(highest, cart.Body.Velocity.Y);
        }
        Assert.True(cart.Body.Position.Z > 12f, $"the cart rolled onto the kerb: z {cart.Body.Position.Z:F1}");
        return highest;
    }

    // The springs of two wheels compressed by the kerb's height hold ½ · 2 · 35 000 · 0.2² = 1 400 J;
    // all of it in the 800 kg body's rise would be √(2 · 1 400 / 800) = 1.87 m/s.
    [Theory]
    [InlineData(4500f)]
    [InlineData(20000f)]
    public void AKerbLiftsTheBodyNoFasterThanItsSpringsGiveBack(float damper)
    {
        var rise = HighestRise(damper);
        Assert.True(rise < 1.87f, $"damper {damper}: the body rose at {rise:F2} m/s off a {KerbHeight} m kerb");
    }
}
