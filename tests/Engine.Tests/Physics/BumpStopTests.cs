/*
 * Drops the same cart from the same height with and without a bump stop and compares how far the
 * suspension travels. Drop builds a fresh scene per call and returns shares of full travel, where
 * 1 is bottomed out. Only BumpStop differs between the two calls, so any difference comes from it.
 */
using System.Numerics;
using MotoStunt.Engine.Physics;

namespace MotoStunt.Engine.Tests.Physics;

/// <summary>A bump stop catches a hard landing near full compression and leaves the ride at rest alone.</summary>
public class BumpStopTests
{
    private static (float Deepest, float AtRest) Drop(float bumpStop, float height)
    {
        TestVehicle cart = null!;
        using var scene = PhysicsScene.Build(s =>
        {
            PhysicsScene.Ground(s, tag: "street");
            cart = TestVehicle.Build(s, new Vector3(0f, height, 0f));
            cart.Body.Mass = 1800f; // sits at about 40 % of its travel, below the stop's zone
            foreach (var wheel in cart.Wheels)
            {
                // The spring is read, changed and assigned back, so its other values stay as
                // TestVehicle set them.
                var spring = wheel.SuspensionSpring;
                spring.BumpStop = bumpStop;
                wheel.SuspensionSpring = spring;
            }
        });
        var deepest = 0f;
        for (var i = 0; i < 200; i++)
        {
            scene.Steps(1);
            // Sampled after every single step, because the peak of a landing is brief; the deepest
            // wheel counts.
            foreach (var wheel in cart.Wheels) deepest = MathF.Max(deepest, wheel.Compression / wheel.SuspensionDistance);
        }
        return (deepest, cart.Wheels[0].Compression / cart.Wheels[0].SuspensionDistance);
    }

    [Fact]
    public void ADropThatBottomsOutALinearSpringStaysShortOfFullTravelOnTheStop()
    {
        var linear = Drop(0f, 2.5f);
        var stopped = Drop(8f, 2.5f);
        Assert.True(linear.Deepest >= 0.999f, $"without a stop the drop should bottom out: {linear.Deepest:P0}");
        Assert.True(stopped.Deepest < 0.95f, $"with the stop: {stopped.Deepest:P0} of the travel (linear {linear.Deepest:P0})");
        Assert.True(MathF.Abs(stopped.AtRest - linear.AtRest) < 1e-3f, $"at rest {stopped.AtRest:P1} with the stop, {linear.AtRest:P1} without");
    }
}
