using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Device;
using MotoStunt.Engine.Physics;
using MotoStunt.Engine.Testing;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Kit;
using MotoStunt.Game.Level;
using MotoStunt.Game.LevelFormat;

namespace MotoStunt.Game.Tests.Bike;

/// <summary>
/// Rails hold a bike: ridden into at a slant, the fastest bike slides along the rail, loses speed and
/// is never lifted; ridden into hard, it crashes. The deck is a real level's, 8 m wide between rails.
/// </summary>
public class RailTouchTests
{
    private const int Bike = 19;
    private const float DeckTop = 8f;
    private const float HalfWidth = 4f;
    private static readonly float RailFace = HalfWidth - 0.3f;

    private static LevelFile Deck()
    {
        var read = LevelFileReader.Parse("deck.json", """
            {"name": "Deck", "timeLimit": 120, "theme": {"sky": "noon", "ground": "water", "surface": "wood"},
             "startHeight": 8, "width": 8, "cruise": 80, "rails": true,
             "pieces": [{"type": "straight", "length": 300}, {"type": "straight", "length": 300},
                        {"type": "straight", "length": 300}, {"type": "straight", "length": 300}],
             "checkpoints": [], "hazards": [],
             "scenery": {"islands": 0, "rocks": 0, "trees": 0, "well": false, "seed": 1}}
            """);
        return read.Level ?? throw new InvalidOperationException(read.Error!.ToString());
    }

    private sealed record Touch(float Lift, float SpeedGain, float SpeedAfter, float Across, int Crashes, float Heading)
    {
        public override string ToString() => $"lift {Lift:F2} m, speed gain {SpeedGain:F1}, speed 1.5 s on {SpeedAfter:F0}, x {Across:F2}, crashes {Crashes}, heading {Heading:F1}°";
    }

    /// <summary>
    /// Rides up the middle of the deck to the speed, rolls on with the throttle shut until it is back
    /// down to it and the rear wheel spins no faster than the road, then is turned to the angle with that exact speed a moment
    /// before its hull meets the right-hand rail; throttle stays shut from there. At angle 0 it rolls
    /// on up the middle, never touching a rail.
    /// </summary>
    private static Touch RideInto(float speed, float angle)
    {
        BikeCamera._instance = null;
        using var game = new HeadlessGame(0.02f);
        DeviceServices.Of(game.Host).Platform = DevicePlatform.Phone;
        SceneObject bike = null!;
        game.AddScene("Rail", scene =>
        {
            LevelBuilder.Build(scene, Deck(), 2).Root.SetActive(true);
            bike = BikeBuilder.Build(scene, BikeCatalog.All[Bike], new Vector3(0f, DeckTop, 20f), 0f);
        });
        game.Start("Rail");
        var control = bike.GetComponent<BikeControl>()!;
        var body = bike.GetComponent<RigidBody>()!;
        var crashes = 0;
        LevelPlayHooks.BikeCrashed = () => crashes++;
        var front = control.wheels[0].collider;
        var rear = control.wheels[1].collider;
        for (var coasting = 0; coasting < 300 && (coasting < 25 || rear.Rpm > front.Rpm * 1.01f || control.speed > speed); game.Frames(1))
        {
            if (coasting > 0 || control.speed >= speed) coasting++;
            control.accelFwd = coasting > 0 ? 0f : 1f;
            var forward = bike.Transform.Forward;
            control.steerAmount = Math.Clamp(Mathf.DeltaAngle(MathF.Atan2(forward.X, forward.Z) * Mathf.Rad2Deg, MathF.Atan2(-bike.Transform.Position.X, 25f) * Mathf.Rad2Deg) / 10f, -1f, 1f);
        }
        control.accelFwd = 0f;
        control.steerAmount = 0f;
        var restHeight = bike.Transform.Position.Y;
        var heading = Euler.ToQuaternion(0f, angle, 0f);
        var v = speed / BikeControl.SpeedUnit;
        // The hull's front corner, 0.21 m right of the centre line and about 1.25 m ahead, meets the rail 0.2 s on.
        var reach = 0.21f * MathF.Cos(angle * Mathf.Deg2Rad) + 1.25f * MathF.Sin(angle * Mathf.Deg2Rad);
        body.MovePosition(bike.Transform.Position with { X = angle == 0f ? 0f : RailFace - reach - v * 0.2f * MathF.Sin(angle * Mathf.Deg2Rad) });
        body.MoveRotation(heading);
        body.Velocity = Vector3.Transform(Vector3.UnitZ, heading) * v;
        body.AngularVelocity = Vector3.Zero;
        var lift = 0f;
        var fastest = 0f;
        for (var i = 0; i < 100; i++)
        {
            game.Frames(1);
            // Once crashed the bike tumbles as it will.
            if (crashes == 0) lift = MathF.Max(lift, bike.Transform.Position.Y - restHeight);
            fastest = MathF.Max(fastest, body.Velocity.Length() * BikeControl.SpeedUnit);
        }
        var facing = bike.Transform.Forward;
        return new Touch(lift, fastest - speed, control.speed, bike.Transform.Position.X, crashes, MathF.Atan2(facing.X, facing.Z) * Mathf.Rad2Deg);
    }

    // Closing speed into the rail is v · sin(angle): at 140 (51.9 m/s) 4.5, 9.0 and 17.7 m/s; at 80
    // (29.6 m/s) 2.6, 5.1 and 10.1; at 40 (14.8 m/s) 1.3, 2.6 and 5.1. Crashing takes 11 m/s, so
    // 140 at 20° is a hard hit: it crashes (below), and only its lift up to the crash counts here.
    [Theory]
    [InlineData(40f, 5f)]
    [InlineData(40f, 10f)]
    [InlineData(40f, 20f)]
    [InlineData(80f, 5f)]
    [InlineData(80f, 10f)]
    [InlineData(80f, 20f)]
    [InlineData(140f, 5f)]
    [InlineData(140f, 10f)]
    [InlineData(140f, 20f)]
    public void ARailTouchNeverLiftsTheBikeNorAddsSpeed(float speed, float angle)
    {
        var touch = RideInto(speed, angle);
        Assert.True(touch.Lift <= 0.3f && touch.SpeedGain <= 0.5f, $"speed {speed} at {angle}°: {touch}");
        if (speed / BikeControl.SpeedUnit * MathF.Sin(angle * Mathf.Deg2Rad) >= BikeControl.CrashImpactSpeed) return;
        // Rolling on with the throttle shut and no rail near, for comparison.
        var coasting = RideInto(speed, 0f);
        Assert.True(touch.Crashes == 0 && touch.Across < HalfWidth && touch.SpeedAfter <= coasting.SpeedAfter + 2f && touch.SpeedAfter > coasting.SpeedAfter * 0.4f,
            $"speed {speed} at {angle}°: a glancing touch slides the bike along the rail, losing no less than coasting ({coasting.SpeedAfter:F0}): {touch}");
    }

    // 80 at 20° closes at 10.1 m/s, just under the crash speed; at 25° at 12.5 m/s, just over it.
    [Theory]
    [InlineData(80f, 20f, 0)]
    [InlineData(80f, 25f, 1)]
    [InlineData(140f, 20f, 1)]
    [InlineData(80f, 45f, 1)]
    public void AHardHitOnARailCrashesTheBike(float speed, float angle, int crashes)
    {
        var touch = RideInto(speed, angle);
        Assert.True(touch.Crashes == crashes, $"speed {speed} at {angle}°: {crashes} crash(es) wanted, {touch}");
    }

    // With no keys held, a bike that brushed the rail runs on straight along it: it used to keep
    // turning away after the touch (at 140 from +10° to -23° in 0.9 s) and could reach the other rail.
    [Theory]
    [InlineData(80f, 10f)]
    [InlineData(140f, 10f)]
    public void AfterABrushTheBikeRunsStraightAlongTheRail(float speed, float angle)
    {
        var touch = RideInto(speed, angle);
        Assert.True(MathF.Abs(touch.Heading) < 3f && touch.Across > HalfWidth - 1.5f,
            $"speed {speed} at {angle}°: 1.8 s after the touch it runs along the rail: {touch}");
    }
}
