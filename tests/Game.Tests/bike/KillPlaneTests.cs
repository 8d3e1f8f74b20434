using System.Numerics;
using MotoStunt.Game.Bike;

namespace MotoStunt.Game.Tests.Bike;

/// <summary>No bike falls for ever: riding off the edge of the world puts it back where it last stood.</summary>
public class KillPlaneTests
{
    [Fact]
    public void ABikeRiddenOffTheEdgeOfTheTestTrackIsPutBackOnItsWheels()
    {
        // The test track's ground ends at x = 290; east of it there is nothing.
        var start = new Vector3(270f, 0f, 0f);
        using var ride = new TrackRide(0, start, 90f);
        var catcher = ride.Bike.GetComponent<KillPlane>();
        Assert.NotNull(catcher);
        var lowest = float.MaxValue;
        for (var i = 0; i < 600; i++)
        {
            // Throttle until it has gone over the edge; then hands off.
            ride.Bike.accelFwd = lowest > 0f ? 1f : 0f;
            ride.Bike.steerAmount = 0f;
            ride.Step();
            lowest = MathF.Min(lowest, ride.Position.Y);
        }
        Assert.True(lowest < catcher!.Depth + 1f, $"it went over the edge and fell (lowest y {lowest:F1})");
        Assert.True(ride.Position.Y > -1f && ride.Position.X < 292f, $"back on the ground at {ride.Position}");
        Assert.True(ride.Bike.Transform.Up.Y > 0.9f, $"upright: {ride.Bike.Transform.Up}");
    }
}
