/*
 * Puts each catalogue bike down at four places and headings, gives it no input, and checks that it
 * neither gains speed nor drifts along the ground.
 */
using System.Numerics;
using MotoStunt.Game.Bike;

namespace MotoStunt.Game.Tests.Bike;

/// <summary>A bike put down anywhere, facing any way, stands where it was put until it is ridden.</summary>
public class SpawnTests
{
    public static TheoryData<int, float, float> BikePlaceAndHeading()
    {
        var cases = new TheoryData<int, float, float>();
        for (var bike = 0; bike < BikeCatalog.All.Count; bike++)
        foreach (var (x, heading) in new[] { (0f, 0f), (120f, 180f), (-40f, 90f), (60f, 237f) })
            cases.Add(bike, x, heading);
        return cases;
    }

    [Theory]
    [MemberData(nameof(BikePlaceAndHeading))]
    public void IdleBikeStaysWhereItWasPut(int bike, float x, float heading)
    {
        using var ride = new BikeTestScene(bike, spawn: new Vector3(x, 0f, 0f), heading: heading);
        var start = ride.Body.Position;
        var fastest = 0f;
        for (var step = 0; step < 100; step++)
        {
            ride.Steps(1);
            var v = ride.Body.Velocity;
            // Height is left out, so the suspension settling up or down doesn't count as sliding.
            fastest = MathF.Max(fastest, new Vector2(v.X, v.Z).Length());
        }
        var moved = ride.Body.Position - start;
        var slid = new Vector2(moved.X, moved.Z).Length();
        Assert.True(fastest < 0.2f, $"bike {bike} at x {x} facing {heading}°: reached {fastest:F2} m/s along the ground standing idle");
        // Catches a creep too slow for the speed check: 0.03 m in 2 s averages only 0.015 m/s. The
        // speed check in turn catches a bike that slides and comes back.
        Assert.True(slid < 0.03f, $"bike {bike} at x {x} facing {heading}°: moved {slid:F3} m in 2 s standing idle");
    }
}
