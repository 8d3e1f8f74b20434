using MotoStunt.Game.Bike;

namespace MotoStunt.Game.Tests.Bike;

/// <summary>The gearbox: the automatic chain, the shift delays, reverse, and the manual box with neutral.</summary>
public class GearboxTests
{
    // gear, accel, speed, motorRPM, hand brake -> gear after one pass of the chain (first matching rule decides).
    [Theory]
    [InlineData(1, -1f, 0.5f, 800f, false, 0)]    // stopped with back input: into reverse
    [InlineData(1, -1f, 3f, 800f, false, 1)]      // still rolling: the rule decides "nothing", nothing lower runs
    [InlineData(0, 1f, 2f, 800f, false, 1)]       // reverse, forward input below speed 5: into first
    [InlineData(0, 1f, 8f, 800f, false, 0)]       // rolling back too fast to change
    [InlineData(2, 1f, 20f, 4100f, false, 3)]     // above shift-up rpm: up
    [InlineData(2, 1f, 20f, 4100f, true, 2)]      // not while hand-braking
    [InlineData(2, 1f, 8f, 4100f, false, 2)]      // not at speed 10 or below
    [InlineData(3, 0f, 30f, 1400f, false, 2)]     // below shift-down rpm: down
    [InlineData(2, -1f, 30f, 1000f, false, 1)]    // braking in second: down
    [InlineData(1, 0f, 30f, 1000f, false, 1)]     // never below first by rpm
    public void AutomaticChainPicksTheFirstRuleWhoseGearAndThrottleMatch(int gear, float accel, float speed, float rpm, bool brake, int expected)
    {
        using var ride = new BikeTestScene();
        ride.Seconds(1.2f);
        var bike = ride.Control;
        bike.currentGear = gear;
        bike.accel = accel;
        bike.speed = speed;
        bike.motorRPM = rpm;
        bike.brake = brake;
        bike.AutomaticGearbox();
        Assert.True(bike.currentGear == expected, $"gear {gear}, accel {accel}, speed {speed}, rpm {rpm}, brake {brake}: got {bike.currentGear}, want {expected}");
    }

    [Fact]
    public void FirstThrottleShiftsIntoFirstAndTheNextChangeWaitsOneSecond()
    {
        using var ride = new BikeTestScene();
        ride.Seconds(1.2f);
        Assert.Equal(0, ride.Control.currentGear);
        Assert.False(ride.Control.NeutralGear);
        ride.Hold(throttle: 1f);
        ride.Steps(1);
        Assert.Equal(1, ride.Control.currentGear);
        var firstShift = ride.Now;
        while (ride.Control.currentGear == 1 && ride.Now - firstShift < 10f) ride.Steps(1);
        var held = ride.Now - firstShift;
        Assert.True(ride.Control.currentGear == 2 && held >= 1f - 1e-3f, $"second gear after {held:F2} s (gear {ride.Control.currentGear})");
    }

    [Fact]
    public void ManualBoxRunsReverseNeutralFirstAndUpShiftBlocksOneSecondDownShiftATenth()
    {
        using var ride = new BikeTestScene(tune: s => s.automaticGear = false);
        var bike = ride.Control;
        ride.Steps(1);
        var log = new List<string>();
        void Do(string what, int waitSteps)
        {
            ride.Steps(waitSteps);
            if (what == "up") bike.ShiftUp(); else bike.ShiftDown();
            log.Add($"{what}+{waitSteps}:{(bike.NeutralGear ? "N" : bike.currentGear.ToString())}");
        }
        Assert.Equal((0, true), (bike.currentGear, bike.NeutralGear));
        Do("up", 0);    // neutral -> 1
        Do("up", 0);    // within 1 s of an up-shift: ignored
        Do("up", 49);   // 0.98 s after: still ignored
        Do("up", 2);    // 1.02 s after: 2
        Do("down", 0);  // ignored
        Do("down", 51); // 2 -> 1
        Do("down", 0);  // within 0.1 s of a down-shift: ignored
        Do("down", 6);  // 1 -> neutral
        Do("down", 6);  // neutral -> reverse
        Do("down", 6);  // nothing below reverse
        Do("up", 6);    // reverse -> neutral
        Assert.Equal(["up+0:1", "up+0:1", "up+49:1", "up+2:2", "down+0:2", "down+51:1", "down+0:1", "down+6:N", "down+6:0", "down+6:0", "up+6:N"], log);
    }

    [Fact]
    public void BackInputAtRestEngagesReverseAndDrivesBackwardWithTheInputNegated()
    {
        using var ride = new BikeTestScene();
        ride.Seconds(1.2f);
        ride.Hold(throttle: 1f);
        ride.Steps(1);
        Assert.Equal(1, ride.Control.currentGear);
        ride.Hold(back: -1f);
        ride.Seconds(1.5f);
        var startZ = ride.BikeObject.Transform.Position.Z;
        Assert.Equal(0, ride.Control.currentGear);
        ride.Seconds(3f);
        var moved = ride.BikeObject.Transform.Position.Z - startZ;
        Assert.True(ride.Control.Backward, "Backward set in reverse after coming to rest");
        Assert.True(ride.Control.accel == 1f, $"back input negated into throttle: accel {ride.Control.accel}");
        Assert.True(moved < -1f, $"rolled backward {moved:F2} m");
        Assert.True(ride.Control.speed < ride.Control.bikeSetting.LimitBackwardSpeed + 5f, $"reverse speed {ride.Control.speed:F1}");
    }

    [Theory]
    [InlineData(15f)]
    [InlineData(30f)]
    public void ReverseStaysNearItsLimitAndTheRearWheelSpinsNoFasterThanTheLimitWouldRollIt(float limit)
    {
        using var ride = new BikeTestScene(tune: s => s.LimitBackwardSpeed = limit);
        ride.Seconds(1.2f);
        ride.Hold(back: -1f);
        var (fastest, fastestRim) = (0f, 0f);
        for (var t = 0f; t < 8f; t += BikeTestScene.Step)
        {
            ride.Steps(1);
            if (ride.Control.currentGear != 0) continue;
            fastest = MathF.Max(fastest, ride.Control.speed);
            // The wheel's rim speed, metres a second: a start may spin it, but not far past the limit's.
            fastestRim = MathF.Max(fastestRim, MathF.Abs(ride.Rear.Rpm) * 2f * MathF.PI * ride.Rear.Radius / 60f);
        }
        Assert.True(fastest > limit * 0.6f, $"reverse reached only speed {fastest:F1} against its limit {limit}");
        Assert.True(fastest < limit * 1.2f, $"reverse reached speed {fastest:F1} against its limit {limit}");
        var limitMetres = limit / BikeControl.SpeedUnit;
        Assert.True(fastestRim < limitMetres * 1.5f, $"the rear wheel's rim ran at {fastestRim:F1} m/s in reverse, limit {limitMetres:F1} m/s");
    }
}
