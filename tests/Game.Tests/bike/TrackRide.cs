/*
 * Wraps a headless game holding one bike on the test track, so that a test can set inputs, call
 * Step and read the bike after each 0.02 s. HoldSpeed sets the inputs for the coming step and
 * therefore goes before Step. Jump uses the pair to ride the jump lane and fills a JumpFigures in
 * two stages, up to the kicker's lip and then through flight and landing.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Testing;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Core;
using MotoStunt.Game.Dev.TestTrack;
using L = MotoStunt.Game.Dev.TestTrack.TestTrackLayout;

namespace MotoStunt.Game.Tests.Bike;

/// <summary>A bike on the test track, one physics step per frame, ridden through its touch inputs (or by the demo rider).</summary>
internal sealed class TrackRide : IDisposable
{
    public TrackRide(int bikeIndex, Vector3 start, float heading, bool autopilot = false)
    {
        BikeCamera._instance = null;
        SceneObject bike = null!;
        Game = new HeadlessGame(0.02f).AddScene(TestTrackScene.Name, scene =>
            bike = TestTrackScene.Build(scene, bikeIndex, start, heading, new LaunchOptions { Autopilot = autopilot }));
        // The platform is set before Start, so the scene is already on a phone when it loads and
        // the bike takes its touch inputs.
        DeviceServicesTouch();
        Game.Start(TestTrackScene.Name);
        Bike = bike.GetComponent<BikeControl>()!;
        Body = bike.GetComponent<Engine.Physics.RigidBody>()!;

        void DeviceServicesTouch() => Engine.Device.DeviceServices.Of(Game.Host).Platform = Engine.Device.DevicePlatform.Phone;
    }

    public HeadlessGame Game { get; }
    public BikeControl Bike { get; }
    public Engine.Physics.RigidBody Body { get; }
    public Vector3 Position => Bike.Transform.Position;

    public void Step() => Game.Frames(1);

    public void Dispose() => Game.Dispose();

    /// <summary>Throttle on and off to hold a speed (speed units), steering to stay on the line x = laneX heading north.</summary>
    public void HoldSpeed(float speed, float laneX)
    {
        Bike.accelFwd = Bike.speed < speed ? 1f : 0f;
        Bike.accelBack = 0f;
        var forward = Bike.Transform.Forward;
        var heading = MathF.Atan2(forward.X, forward.Z) * Mathf.Rad2Deg;
        // Aims at a point on the lane 25 m ahead: 2.5 m left of it gives a wanted heading of about
        // 5.7°, so the bike closes in gradually.
        var wanted = MathF.Atan2(laneX - Position.X, 25f) * Mathf.Rad2Deg;
        // Steering is proportional up to 10° of error, then full lock: heading 0° with 5.7° wanted
        // gives 0.57.
        Bike.steerAmount = Math.Clamp(Mathf.DeltaAngle(heading, wanted) / 10f, -1f, 1f);
    }

    /// <summary>Jump lane: from its start at speed, over the kicker; the figures of the flight and the landing.</summary>
    public static JumpFigures Jump(int bikeIndex, float speed = 80f)
    {
        using var ride = new TrackRide(bikeIndex, new Vector3(L.JumpLaneX, 0f, L.JumpLaneStartZ), 0f);
        var lip = L.KickerZ + L.KickerLength;
        var figures = new JumpFigures { Bike = bikeIndex };
        var seconds = 0f;
        while (ride.Position.Z < lip && seconds < 40f)
        {
            ride.HoldSpeed(speed, L.JumpLaneX);
            ride.Step();
            seconds += 0.02f;
        }
        figures.LipSpeed = ride.Bike.speed;
        var travel = ride.Bike.bikeWheels.setting.Distance;
        var lipRootHeight = ride.Position.Y;
        var landed = false;
        var afterLanding = 0f;
        // Runs on for 1.5 s after the landing; the 60 s limit includes the run-up and ends a ride
        // that never lands.
        while (seconds < 60f && afterLanding < 1.5f)
        {
            ride.HoldSpeed(speed, L.JumpLaneX);
            ride.Step();
            seconds += 0.02f;
            var front = ride.Bike.wheels[0].collider;
            var rear = ride.Bike.wheels[1].collider;
            var down = front.IsGrounded || rear.IsGrounded;
            if (!landed)
            {
                // Zero means not yet recorded, so only the first falling step below the lip's
                // height is kept, as metres past the lip.
                if (figures.CrossedLipHeightAt == 0f && ride.Body.Velocity.Y < 0f && ride.Position.Y < lipRootHeight) figures.CrossedLipHeightAt = ride.Position.Z - lip;
                // Air time grows only while both wheels are off the ground. Contact before it
                // exceeds 0.1 s, such as the rear wheel still leaving the kicker, is not taken as
                // the landing.
                if (!down) figures.AirTime += 0.02f;
                else if (figures.AirTime > 0.1f)
                {
                    landed = true;
                    // Revolutions per minute of a wheel rolling without slip at the body's speed:
                    // 20 m/s on a 0.3 m radius is about 637. A ratio of 1 is therefore pure
                    // rolling, above 1 is overspin.
                    var rolling = ride.Body.Velocity.Length() / (2f * MathF.PI * rear.Radius) * 60f;
                    figures.RearSpinAtTouchdown = rear.Rpm / rolling;
                    figures.TouchdownSpeed = ride.Bike.speed;
                }
                continue;
            }
            afterLanding += 0.02f;
            figures.MostTravel = MathF.Max(figures.MostTravel, MathF.Max(front.Compression, rear.Compression) / travel);
            figures.LowestUp = MathF.Min(figures.LowestUp, ride.Bike.Transform.Up.Y);
            // Speed gained later than 0.5 s after touchdown is ignored, since HoldSpeed may open
            // the throttle again.
            if (afterLanding <= 0.5f) figures.SpeedGainAfterLanding = MathF.Max(figures.SpeedGainAfterLanding, ride.Bike.speed - figures.TouchdownSpeed);
            figures.Crashed |= ride.Bike.crash;
        }
        return figures;
    }
}

internal sealed class JumpFigures
{
    public int Bike;
    public float LipSpeed, AirTime, CrossedLipHeightAt, RearSpinAtTouchdown, TouchdownSpeed, MostTravel, SpeedGainAfterLanding;
    /// <summary>
    /// Starts at upright because it is only ever lowered by Min; the figures raised by Max or
    /// summed start at 0.
    /// </summary>
    public float LowestUp = 1f;
    public bool Crashed;

    public override string ToString() =>
        $"bike {Bike}: lip speed {LipSpeed:F0}, air {AirTime:F2} s, back at lip height {CrossedLipHeightAt:F1} m on, rear spin at touchdown {RearSpinAtTouchdown:F2}× rolling, most travel {MostTravel:P0}, lowest up {LowestUp:F2}, speed gain after landing {SpeedGainAfterLanding:F1}, crashed {Crashed}";
}
