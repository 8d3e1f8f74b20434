using MotoStunt.Game.Bike;

namespace MotoStunt.Game.Tests.Bike;

/// <summary>How the bikes feel, measured: sag at rest, coasting against braking, and the test track's jump.</summary>
public class FeelTargetTests
{
    public static TheoryData<int> EveryBike()
    {
        var data = new TheoryData<int>();
        for (var i = 0; i < BikeCatalog.All.Count; i++) data.Add(i);
        return data;
    }

    [Theory]
    [MemberData(nameof(EveryBike))]
    public void AtRestTheSuspensionUsesAtMostHalfItsTravel(int bike)
    {
        using var ride = new BikeTestScene(bike);
        ride.Seconds(2f);
        var travel = ride.Control.bikeWheels.setting.Distance;
        var used = MathF.Max(ride.Front.Compression, ride.Rear.Compression) / travel;
        Assert.True(used <= 0.5f, $"bike {bike}: {used:P0} of {travel:F2} m used at rest");
    }

    // Deceleration over half a second from speed 80: throttle closed against full brakes.
    [Theory]
    [MemberData(nameof(EveryBike))]
    public void LiftingOffCoastsAtMostFortyPercentOfFullBraking(int bike)
    {
        using var ride = new BikeTestScene(bike);
        float Deceleration(float back)
        {
            ride.ThrottleTo(82f);
            ride.Hold(back: back);
            var before = ride.Body.Velocity.Length();
            ride.Seconds(0.5f);
            return (before - ride.Body.Velocity.Length()) / 0.5f;
        }
        var coasting = Deceleration(0f);
        var braking = Deceleration(-1f);
        Assert.True(coasting <= 0.4f * braking && coasting > 0f, $"bike {bike}: coasting {coasting:F1} m/s², braking {braking:F1} m/s²");
    }

    // Every bike over the jump lane's 20° kicker at speed 80 and down its 2 m drop.
    [Theory]
    [MemberData(nameof(EveryBike))]
    public void OffTheKickerAtSpeedEightyTheBikeFliesASecondAndLandsUprightWithoutASurge(int bike)
    {
        var jump = TrackRide.Jump(bike);
        Assert.True(jump.AirTime >= 1f, $"{jump}");
        Assert.True(jump.LowestUp > 0.9f && !jump.Crashed, $"landed upright: {jump}");
        // A rear wheel that spun up in the air would land turning faster than the ground goes by.
        Assert.True(jump.RearSpinAtTouchdown < 1.1f, $"no surge: {jump}");
    }

    // Every bike comes down off the 2 m drop without bottoming out.
    [Theory]
    [MemberData(nameof(EveryBike))]
    public void TheLandingDoesNotBottomOutTheSuspension(int bike)
    {
        var jump = TrackRide.Jump(bike);
        Assert.True(jump.MostTravel < 0.95f, $"{jump}");
    }
}
