/*
 * Rides a bike into a wall, drops it on its back and presses the rest button, then checks who is
 * thrown off and that everything ends upright. Each test builds a BikeTestScene, sets the controls
 * and advances time with Steps or Seconds; a held control stays in force until the next Hold. The
 * recovery tests wait for BikeAnimation.RagdollSeconds plus a margin, so they follow that constant
 * if it changes. The rest-button tests add a BikeCamera, which needs its target set before
 * Start_Camera and RestBike are called.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Physics;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Kit;

namespace MotoStunt.Game.Tests.Bike;

/// <summary>Crashes count: a hard hit or a bike lying tipped over throws the rider off, and both get up again.</summary>
public class CrashTests
{
    /// <summary>
    /// Centre of the wall along z. The box is 1 deep, so its near face stands at 79.5.
    /// </summary>
    private const float WallZ = 80f;

    private static void WallAhead(Scene scene)
    {
        var wall = scene.CreateObject("Wall");
        // Centre height 2 with a size of 4 puts the wall from y 0 to y 4, and a width of 40 leaves
        // no way round for a bike that drifts a little.
        wall.Transform.Position = new Vector3(0f, 2f, WallZ);
        wall.AddComponent<BoxCollider>().Size = new Vector3(40f, 4f, 1f);
    }

    private static Transform Rider(BikeTestScene ride) => ride.Control.bikeSetting.bikerMan!;

    /// <summary>
    /// The body's own up axis in world space. Its Y is 1 when upright, 0 on the side and -1 upside
    /// down, so the limit 0.95 allows about 18 degrees of lean and -0.9 means within about 26
    /// degrees of fully inverted.
    /// </summary>
    private static Vector3 Up(BikeTestScene ride) => Vector3.Transform(Vector3.UnitY, ride.Body.Rotation);

    [Fact]
    public void AWallAtSpeedSeventyThrowsTheRiderOffAndBothGetUpAgain()
    {
        using var ride = new BikeTestScene(0, extra: WallAhead);
        var crashes = 0;
        // Counts calls rather than setting a flag, so a crash reported twice for one impact fails
        // the test.
        LevelPlayHooks.BikeCrashed = () => crashes++;
        ride.Seconds(1f);
        ride.ThrottleTo(72f);
        while (!ride.Control.crash && ride.Now < 30f) ride.Steps(1);
        Assert.True(ride.Control.crash, $"the wall at speed 72 crashes the bike (z {ride.BikeObject.Transform.Position.Z:F1})");
        Assert.Equal(1, crashes);
        // Read in the step that crashed, before the rider has had time to travel; the flight
        // distance half a second later is measured from here.
        var seat = Rider(ride).Position;
        ride.Seconds(0.5f);
        var rider = Rider(ride);
        var ragdoll = rider.SceneObject.GetComponent<RigidBody>()!;
        Assert.True(rider.Parent is null && !ragdoll.IsKinematic, "the rider has let go of the bike and falls on its own");
        Assert.True((rider.Position - seat).Length() > 0.5f, $"the rider flew {(rider.Position - seat).Length():F2} m from the seat");
        Assert.False(rider.SceneObject.GetComponent<Engine.Animation.Animator>()!.Enabled, "the riding animation stops while the rider tumbles");

        ride.Hold();
        ride.Seconds(BikeAnimation.RagdollSeconds + 1.5f);
        Assert.False(ride.Control.crash, $"the rider's recovery ends the crash (crashes {crashes}, up {Up(ride)}, y {ride.Body.Position.Y:F2}, lying {ride.Control.LyingFor:F2})");
        // Being upright is not enough: the rider must also hang under the bike's main body again,
        // undoing the detachment checked above.
        Assert.Same(ride.Control.bikeSetting.MainBody, Rider(ride).Parent);
        Assert.True(Up(ride).Y > 0.95f && ride.Control.grounded, $"back on its wheels: up {Up(ride)}, grounded {ride.Control.grounded}");
        Assert.True(ride.Body.Position.Y < 1.5f, $"standing on the ground, not launched: y {ride.Body.Position.Y:F2}");
    }

    [Fact]
    public void ABumpAtWalkingPaceIsNoCrash()
    {
        using var ride = new BikeTestScene(0, extra: WallAhead);
        ride.Seconds(1f);
        // Stops 3 short of the wall's centre, at z 77. The time limit ends the loop if the bike
        // gets stuck, and the position check below then reports it.
        while (ride.BikeObject.Transform.Position.Z < WallZ - 3f && ride.Now < 40f)
        {
            // Throttle only below speed 15 keeps the bike creeping, so the contact stays slow
            // however long the approach is.
            ride.Hold(throttle: ride.Control.speed < 15f ? 1f : 0f);
            ride.Steps(1);
        }
        ride.Seconds(2f);
        // The limit of 76 is one less than where the loop ended, which leaves room for a small
        // bounce back off the wall.
        Assert.True(ride.BikeObject.Transform.Position.Z > WallZ - 4f, $"reached the wall: z {ride.BikeObject.Transform.Position.Z:F1}");
        Assert.False(ride.Control.crash, "a slow bump leaves the rider on the bike");
    }

    // A bike on its back with no wheel down is not held there: it crashes after a second and is set up again.
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(14)]
    public void ABikeLyingOnItsBackCrashesAndIsSetUpAgain(int bike)
    {
        using var ride = new BikeTestScene(bike);
        ride.Seconds(0.5f);
        // Turned over by a roll of 180 degrees, with a heading of 30 rather than 0 so that a
        // recovery which resets the heading is caught.
        ride.BikeObject.Transform.SetPositionAndRotation(new Vector3(0f, 1.2f, 5f), Euler.ToQuaternion(0f, 30f, 180f));
        // Includes the short fall from 1.2, so the bike has lain there for less than a second. The
        // further second below takes it past the limit.
        ride.Seconds(0.8f);
        Assert.True(Up(ride).Y < -0.9f, $"lands on its back: up {Up(ride)}");
        Assert.False(ride.Control.crash, "not crashed before it has lain there a second");
        ride.Seconds(1f);
        Assert.True(ride.Control.crash, $"crashed after lying on its back (lying for {ride.Control.LyingFor:F2} s)");
        ride.Seconds(BikeAnimation.RagdollSeconds + 1.5f);
        var heading = BikeAnimation.FlatHeading(ride.BikeObject.Transform);
        Assert.True(!ride.Control.crash && Up(ride).Y > 0.95f && ride.Control.grounded, $"set up on its wheels: up {Up(ride)}, crash {ride.Control.crash}");
        Assert.True(MathF.Abs(Mathf.DeltaAngle(heading, 30f)) < 10f, $"keeps its heading: {heading:F0}, was 30");
    }

    public static TheoryData<int, int> RatesAndPhases()
    {
        var data = new TheoryData<int, int>();
        // Phases run from 0 to the number of frames that cover one 0.02 s physics step, rounded
        // up. At 50 Hz that is 0 to 1, at 144 Hz 2.88 becomes 3, and at 240 Hz 4.8 becomes 5.
        foreach (var hz in new[] { 50, 60, 75, 144, 240 })
            for (var phase = 0; phase <= (int)MathF.Ceiling(0.02f * hz); phase++) data.Add(hz, phase);
        return data;
    }

    // The rest button at any display rate and any phase against the physics step.
    [Theory]
    [MemberData(nameof(RatesAndPhases))]
    public void RestBikeSetsAnUpsideDownBikeUpright(int hz, int phase)
    {
        using var ride = new BikeTestScene(0, frameTime: 1f / hz);
        var controls = ride.BikeObject.Scene.CreateObject("Controls").AddComponent<BikeCamera>();
        controls.target = ride.BikeObject.Transform;
        controls.Start_Camera();
        ride.Seconds(0.3f);
        ride.BikeObject.Transform.SetPositionAndRotation(new Vector3(0f, 1.2f, 5f), Euler.ToQuaternion(0f, 0f, 180f));
        ride.Seconds(0.5f);
        // Moves the press by whole frames, so that it falls at different points between two
        // physics steps.
        ride.Steps(phase);
        Assert.True(Up(ride).Y < -0.9f, $"on its back before the press: up {Up(ride)}");
        controls.RestBike();
        // From being turned over to the final check takes under 0.9 s, less than the second of
        // lying that starts a crash, so the button and not the crash recovery must have righted
        // the bike.
        ride.Seconds(0.3f);
        Assert.True(Up(ride).Y > 0.95f, $"{hz} Hz, phase {phase}: still not upright after the press, up {Up(ride)}");
    }

    [Fact]
    public void RestBikeWaitsOutItsCoolDownAndThenWorksAgain()
    {
        using var ride = new BikeTestScene();
        var controls = ride.BikeObject.Scene.CreateObject("Controls").AddComponent<BikeCamera>();
        controls.target = ride.BikeObject.Transform;
        controls.Start_Camera();
        ride.Seconds(1f);
        controls.RestBike();
        ride.Steps(1);
        Assert.True(ride.Body.Velocity.Y > 2f, $"pushed up: vy {ride.Body.Velocity.Y:F1}");
        ride.Seconds(1f);
        var vy = ride.Body.Velocity.Y;
        controls.RestBike();
        ride.Steps(1);
        // An accepted press gives more than 2 upward, as checked above, so a margin of 0.5 tells a
        // refused press from small suspension movement.
        Assert.True(ride.Body.Velocity.Y < vy + 0.5f, $"a press within the cool-down does nothing: vy {vy:F1} -> {ride.Body.Velocity.Y:F1}");
        ride.Seconds(6f);
        // An exact comparison: the timer has to stop at zero, not run on below it.
        Assert.Equal(0f, controls.restTime);
        controls.RestBike();
        ride.Steps(1);
        Assert.True(ride.Body.Velocity.Y > 2f, $"works again after the cool-down: vy {ride.Body.Velocity.Y:F1}");
    }
}
