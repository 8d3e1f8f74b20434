namespace MotoStunt.Game.Tests.Bike;

/// <summary>Boost is felt: it gains clearly more than the throttle alone, on every bike.</summary>
public class BoostFeelTests
{
    // Two seconds from speed 60 on full throttle, with and without boost held.
    [Theory]
    [MemberData(nameof(FeelTargetTests.EveryBike), MemberType = typeof(FeelTargetTests))]
    public void TwoSecondsOfBoostFromSixtyGainAtLeastHalfAsMuchAgainAsTheThrottle(int bike)
    {
        float Gain(bool boost)
        {
            using var ride = new BikeTestScene(bike);
            ride.ThrottleTo(60f);
            var before = ride.Control.speed;
            ride.Hold(throttle: 1f, boost: boost);
            ride.Seconds(2f);
            return ride.Control.speed - before;
        }
        var throttle = Gain(false);
        var boosted = Gain(true);
        Assert.True(boosted >= 1.5f * throttle, $"bike {bike}: boost gains {boosted:F1}, throttle alone {throttle:F1} ({boosted / throttle:F2}×)");
    }
}
