/*
 * Rides bikes headless at 0.02 s a step and asserts on figures gathered along the way. Two tests
 * build the test track through Track and leave the riding to the autopilot, sampling gears, height
 * and uprightness after each frame. The full-lock curve instead drives a BikeTestScene by holding
 * its inputs. The loops are bounded by simulated time or a step count, so a stuck bike ends in a
 * failed assertion with its figures rather than a hang.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Testing;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Core;
using MotoStunt.Game.Dev.TestTrack;
using L = MotoStunt.Game.Dev.TestTrack.TestTrackLayout;

namespace MotoStunt.Game.Tests.Bike;

/// <summary>Rides on the test track: the demo rider from rest to speed 100, a full-lock curve, the ramp.</summary>
public class RideCheckTests
{
    /// <summary>
    /// The caller owns the returned game and has to dispose it, which the tests do with a separate
    /// using line after taking the tuple apart.
    /// </summary>
    private static (HeadlessGame Game, BikeControl Bike) Track(int bikeIndex, Vector3 start, float heading)
    {
        // The camera instance is static and outlives a game, so it is cleared before the scene is
        // built.
        BikeCamera._instance = null;
        SceneObject bike = null!;
        var game = new HeadlessGame(0.02f).AddScene(TestTrackScene.Name, scene =>
            bike = TestTrackScene.Build(scene, bikeIndex, start, heading, new LaunchOptions { Autopilot = true }));
        game.Start(TestTrackScene.Name);
        // The scene callback assigns bike, so the component can be looked up only once Start has
        // loaded the scene.
        return (game, bike.GetComponent<BikeControl>()!);
    }

    [Theory]
    [MemberData(nameof(FeelTargetTests.EveryBike), MemberType = typeof(FeelTargetTests))]
    public void FromRestTheBikeShiftsUpThroughTheGearsAndReachesSpeedHundred(int bikeIndex)
    {
        var (game, bike) = Track(bikeIndex, L.Start, L.StartHeading);
        using var _ = game;
        // Holds the starting gear, then one entry per change, so a drop back to a lower gear would
        // show up as well.
        var gears = new List<int> { bike.currentGear };
        var seconds = 0f;
        while (bike.speed < 100f && seconds < 20f)
        {
            game.Frames(1);
            seconds += 0.02f;
            if (bike.currentGear != gears[^1]) gears.Add(bike.currentGear);
        }
        Assert.True(bike.speed >= 100f, $"bike {bikeIndex}: speed {bike.speed:F0} after {seconds:F1} s, gears {string.Join(">", gears)}");
        Assert.True(bike.Transform.Up.Y > 0.95f, $"upright: up {bike.Transform.Up}");
        // On up the straight into top gear, one gear at a time.
        while (bike.currentGear < 5 && seconds < 40f && bike.currentGear >= gears[^1])
        {
            game.Frames(1);
            seconds += 0.02f;
            if (bike.currentGear != gears[^1]) gears.Add(bike.currentGear);
        }
        // Needs exactly 0, 1, 2, 3, 4, 5: a skipped gear or a downshift such as 0, 1, 0 fails.
        Assert.Equal(Enumerable.Range(0, 6).ToList(), gears);
    }

    [Fact]
    public void HoldsAFullLockCurveAtSpeedSixtyWithoutFalling()
    {
        using var ride = new BikeTestScene(bikeIndex: 0);
        ride.ThrottleTo(60f);
        var startHeading = ride.BikeObject.Transform.EulerAngles.Y;
        var turned = 0f;
        var last = startHeading;
        var lowestUp = 1f;
        for (var i = 0; i < 300; i++)
        {
            // Full right lock, throttle held to about speed 60.
            ride.Hold(throttle: ride.Control.speed < 60f ? 1f : 0f, steer: 1f);
            ride.Steps(1);
            var heading = ride.BikeObject.Transform.EulerAngles.Y;
            // Summing the signed change per step survives the wrap at 360°: going from 359° to 1°
            // adds 2°.
            turned += Mathf.DeltaAngle(last, heading);
            last = heading;
            lowestUp = MathF.Min(lowestUp, ride.BikeObject.Transform.Up.Y);
        }
        Assert.True(turned > 180f, $"turned {turned:F0} degrees in 6 s at full lock");
        Assert.True(lowestUp > 0.97f, $"never tipped: lowest up {lowestUp:F3}");
        Assert.True(ride.Control.speed > 35f, $"still riding at {ride.Control.speed:F0}");
        Assert.True(ride.Control.MotorRotation < -5f, $"leaning into the turn: {ride.Control.MotorRotation:F1}");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(16)]
    public void TakesTheRampAndLandsWithoutCrashing(int bikeIndex)
    {
        // Round the loop from the start to the back straight and over the ramp.
        var (game, bike) = Track(bikeIndex, L.Start, L.StartHeading);
        using var _ = game;
        var airborneSteps = 0;
        var highest = 0f;
        var lowestUp = 1f;
        // The back straight is ridden towards smaller z, so the lengths of ramp, table and landing
        // are subtracted from the ramp's start.
        var landingEnd = L.RampStartZ - L.RampLength - L.TableLength - L.LandingLength;
        var seconds = 0f;
        bool PastTheLanding() => bike.Transform.Position.X > L.BackStraightX - 20f && bike.Transform.Position.Z < landingEnd - 25f;
        bool OnTheBackStraight() => bike.Transform.Position.X > L.BackStraightX - 20f && bike.Transform.Position.Z < L.StraightEnd;
        while (!PastTheLanding() && seconds < 60f)
        {
            game.Frames(1);
            seconds += 0.02f;
            // Only steps on the back straight count, so a hop or lean elsewhere on the loop can't
            // pass for the jump.
            if (!OnTheBackStraight()) continue;
            if (!bike.grounded) airborneSteps++;
            highest = MathF.Max(highest, bike.Transform.Position.Y);
            lowestUp = MathF.Min(lowestUp, bike.Transform.Up.Y);
        }
        Assert.True(PastTheLanding(), $"got past the landing (at {bike.Transform.Position} after {seconds:F0} s)");
        Assert.True(highest > L.RampHeight, $"went up the ramp: highest {highest:F2} m");
        // Five steps are 0.1 s with the bike not grounded.
        Assert.True(airborneSteps >= 5, $"flew {airborneSteps} steps");
        Assert.True(lowestUp > 0.8f && bike.grounded && !bike.crash, $"landed upright: lowest up {lowestUp:F2}, grounded {bike.grounded}");
        Assert.True(bike.speed > 50f, $"rode on at {bike.speed:F0}");
        Assert.True(MathF.Abs(bike.Transform.Position.X - L.BackStraightX) < L.RoadWidth / 2f, $"on the road: x {bike.Transform.Position.X:F1}");
    }
}
