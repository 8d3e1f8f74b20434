/*
 * Drives a BikeTestScene through timed phases: stand for a second, throttle to a speed, hold an
 * input, then measure. One test compares headings before and after a steering tap; the other reads
 * the wheels' friction while the hand brake is on.
 */
using MotoStunt.Engine;
using MotoStunt.Game.Bike;

namespace MotoStunt.Game.Tests.Bike;

/// <summary>Steering is let go, the bike runs straight again; the hand brake loosens only the rear tyre.</summary>
public class SteerReleaseTests
{
    public static TheoryData<int, float> BikesAndSpeeds()
    {
        var data = new TheoryData<int, float>();
        for (var bike = 0; bike < BikeCatalog.All.Count; bike++)
            foreach (var speed in new[] { 30f, 45f, 80f, 120f })
                data.Add(bike, speed);
        return data;
    }

    private static float Heading(BikeTestScene ride)
    {
        var forward = ride.BikeObject.Transform.Forward;
        // Measured from +Z towards +X: forward along +Z gives 0°, along +X 90°, so a left turn
        // makes it fall.
        return MathF.Atan2(forward.X, forward.Z) * Mathf.Rad2Deg;
    }

    // Full throttle, a 0.6 s tap of full left lock, hands off: within a second the heading stops swinging.
    [Theory]
    [MemberData(nameof(BikesAndSpeeds))]
    public void AfterAShortSteerAtFullThrottleTheHeadingSettlesWithinASecond(int bike, float speed)
    {
        using var ride = new BikeTestScene(bike);
        ride.Seconds(1f);
        ride.ThrottleTo(speed);
        var before = Heading(ride);
        ride.Hold(throttle: 1f, steer: -1f);
        ride.Seconds(0.6f);
        // Throttle stays open while the steering is let go, so the bike has to settle under power.
        ride.Hold(throttle: 1f);
        ride.Seconds(1f);
        var settled = Heading(ride);
        ride.Seconds(1f);
        // The two headings are one second apart, so the difference in degrees is also the rate in
        // °/s.
        var rate = Mathf.DeltaAngle(settled, Heading(ride));
        var turned = Mathf.DeltaAngle(before, settled);
        Assert.True(MathF.Abs(rate) < 3f,
            $"bike {bike} at speed {speed}: still turning {rate:F1}°/s from 1 s after the release (steer {ride.Control.steer:F2}, speed {ride.Control.speed:F0})");
        // Without this, a tap that never turned the bike would pass the settling check.
        Assert.True(turned < -2f, $"bike {bike} at speed {speed}: the tap turned the bike left by {-turned:F1}°");
    }

    [Fact]
    public void HandBrakeWithThrottleDividesOnlyTheRearGripBySlip()
    {
        using var ride = new BikeTestScene(0);
        ride.Seconds(1f);
        ride.ThrottleTo(50f);
        ride.Hold(throttle: 1f, handBrake: true);
        ride.Seconds(1.5f);
        var c = ride.Control;
        var stiffness = c.bikeSetting.stiffness;
        Assert.True(c.slip > 1.3f && c.slip <= c.bikeSetting.slipBrake, $"the grip divisor rises towards {c.bikeSetting.slipBrake}: {c.slip:F2}");
        // Both rear directions share one divisor: at a slip of 2 the rear tyre would have half the
        // set stiffness, while the front keeps all of it.
        Assert.Equal(stiffness / c.slip, ride.Rear.ForwardFriction.Stiffness, 4);
        Assert.Equal(stiffness / c.slip, ride.Rear.SidewaysFriction.Stiffness, 4);
        Assert.Equal(stiffness, ride.Front.ForwardFriction.Stiffness, 4);
        Assert.Equal(stiffness, ride.Front.SidewaysFriction.Stiffness, 4);
    }
}
