/*
 * Checks the bike catalogue first as data, then as something that can be ridden. EveryBike turns
 * the catalogue into one index per entry, and the riding theory builds its own scene for each
 * index, so a failure points at a single bike. A ride runs in a fixed order: settle, record the
 * resting height, accelerate, compare with that height.
 */
using MotoStunt.Game.Bike;

namespace MotoStunt.Game.Tests.Bike;

/// <summary>The 20 bikes: each one looks like itself and rides.</summary>
public class CatalogTests
{
    public static TheoryData<int> EveryBike()
    {
        var data = new TheoryData<int>();
        for (var i = 0; i < BikeCatalog.All.Count; i++) data.Add(i);
        return data;
    }

    [Fact]
    public void TwentyBikesEachInTheirOwnColoursWithPoliceBikesCarryingLights()
    {
        Assert.Equal(20, BikeCatalog.All.Count);
        // Paint and accent are compared as a pair, so two bikes may share one of the colours but
        // not both.
        var looks = BikeCatalog.All.Select(b => (b.Paint, b.Accent)).Distinct().Count();
        Assert.Equal(20, looks);
        Assert.All(BikeCatalog.All.Where(b => b.Class == BikeClass.Police), b => Assert.True(b.Police, $"{b.Name} carries police lights"));
    }

    [Theory]
    [MemberData(nameof(EveryBike))]
    public void EveryBikeRidesToSpeedHundredUprightOnItsSuspension(int index)
    {
        using var ride = new BikeTestScene(index);
        ride.Seconds(1f);
        // Taken after a second of settling and before any throttle, since the last assertion
        // allows only 0.2 of height change from here.
        var rest = ride.BikeObject.Transform.Position.Y;
        var spring = ride.Control.wheels[1].collider;
        // Half the travel for the relaxed spring plus the load: some travel must stay in reserve.
        Assert.True(spring.Compression < 0.95f * spring.SuspensionDistance, $"{BikeCatalog.All[index].Name}: rear compression {spring.Compression:F3} of {spring.SuspensionDistance}");
        var seconds = ride.ThrottleTo(100f, 15f);
        Assert.True(ride.Control.speed >= 100f, $"{BikeCatalog.All[index].Name}: speed {ride.Control.speed:F0} after {seconds:F1} s");
        Assert.True(ride.BikeObject.Transform.Up.Y > 0.95f && MathF.Abs(ride.BikeObject.Transform.Position.Y - rest) < 0.2f,
            $"{BikeCatalog.All[index].Name}: up {ride.BikeObject.Transform.Up.Y:F2}, height {ride.BikeObject.Transform.Position.Y:F2} (rest {rest:F2})");
    }
}
