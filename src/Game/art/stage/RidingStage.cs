/*
 * Populates a scene with the menu backdrop: light and sky, track, scenery, two bikes with riders,
 * and timed confetti. Each helper creates its objects and hands settings to components, which then
 * do the moving, flashing and painting on their own updates. Positions come from the track's ring
 * radius and deck height, so bikes and confetti follow if those constants change. Only the
 * circling bike's root goes back to the caller.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Particles;

namespace MotoStunt.Game.Art.Stage;

/// <summary>
/// The riding stage behind the main menu (and the dev showroom): the elevated track over water, a
/// kit bike and rider circling it on their own, a parked police bike with flashing lights, dust,
/// exhaust flame, a skid strip and confetti at the gate. Everything but the camera.
/// </summary>
public static class RidingStage
{
    /// <summary>Builds the stage and returns the circling bike, for a camera to follow.</summary>
    public static SceneObject Build(Scene scene)
    {
        Lighting(scene);
        StageTrack.Build(scene);
        StageScenery.Build(scene);
        var rider = CirclingBike(scene);
        ParkedPoliceBike(scene);
        Confetti(scene);
        return rider;
    }

    private static void Lighting(Scene scene)
    {
        var sun = scene.CreateObject("Sun");
        sun.Transform.Rotation = Euler.ToQuaternion(38f, -40f, 0f);
        sun.AddComponent<DirectionalLight>();
        var sky = scene.CreateObject("Sky").AddComponent<SkyEnvironment>();
        // The hills stand 230 to 350 from the centre, inside this range, so they show partly
        // fogged from the track.
        sky.FogStart = 70f;
        sky.FogEnd = 420f;
    }

    private static SceneObject CirclingBike(Scene scene)
    {
        var bike = BikeKit.Build(scene, BikeLook.Racing);
        RiderKit.Build(scene, RiderLook.Racing, bike);
        var circler = bike.Root.AddComponent<CircleRider>();
        // The circle runs at deck height along the ring's middle. At 12 m/s on an 18 m radius the
        // bike leans atan(144 / 176.6), about 39 degrees, and laps in about 9.4 seconds.
        circler.Centre = new Vector3(0f, StageTrack.DeckTop, 0f);
        circler.Radius = StageTrack.RingRadius;
        circler.Speed = 12f;
        circler.StartAngle = -30f;
        circler.Body = bike.Body;
        circler.FrontWheel = bike.FrontWheel;
        circler.RearWheel = bike.RearWheel;
        circler.WheelRadius = bike.WheelRadius;

        // Hung on the wheel's parent, because the wheel itself is spun every frame and would swing
        // the emitter round with it.
        var dust = scene.CreateObject("RearDust", bike.RearWheel.Parent);
        dust.Transform.LocalPosition = new Vector3(0f, 0.05f, -0.95f);
        dust.Transform.LocalRotation = Euler.ToQuaternion(-35f, 180f, 0f);
        dust.AddComponent<ParticleEmitter>().Dust();
        var flame = scene.CreateObject("ExhaustFlame", bike.ExhaustTip);
        flame.AddComponent<ParticleEmitter>().BoostFlame();

        // Left unparented at the origin: the painter writes world-space vertices, which a moved
        // object would shift.
        var skid = scene.CreateObject("SkidStrip");
        var painter = skid.AddComponent<SkidStripPainter>();
        painter.Wheel = bike.RearWheel;
        painter.WheelRadius = bike.WheelRadius;
        skid.AddComponent<MeshRenderer>().SetOwned(painter.Mesh, new Material(Color.White, name: "SkidMark") { Mode = MaterialMode.Transparent, Smoothness = 0f });
        return bike.Root;
    }

    private static void ParkedPoliceBike(Scene scene)
    {
        var look = new BikeLook(Color.FromHex(0xF4F4F6), Color.FromHex(0x1B3C8C)) { PoliceLights = true };
        var bike = BikeKit.Build(scene, look, name: "PoliceBike");
        RiderKit.Build(scene, new RiderLook(Color.FromHex(0x1B2A4A), Color.FromHex(0xE8E8E8), Color.FromHex(0xF4F4F6)), bike, "PoliceRider");
        // x = 24 lies on the spur, whose deck starts at x = 20, clear of the circling bike.
        bike.Root.Transform.Position = new Vector3(StageTrack.RingRadius + 6f, StageTrack.DeckTop, 1.1f);
        bike.Root.Transform.Rotation = Euler.ToQuaternion(0f, -110f, 0f);
        var blinker = bike.Root.AddComponent<LightBlinker>();
        // The blinker reads each group's full brightness from its first light in Start, so the
        // groups must be set before that.
        blinker.GroupA = bike.RedLights;
        blinker.GroupB = bike.BlueLights;
    }

    private static void Confetti(Scene scene)
    {
        var burst = scene.CreateObject("GateConfetti");
        burst.Transform.Position = new Vector3(0f, StageTrack.DeckTop + 5.2f, StageTrack.RingRadius);
        burst.Transform.Rotation = Euler.ToQuaternion(-90f, 0f, 0f);
        burst.AddComponent<ParticleEmitter>().Confetti();
        // Looks up the emitter on this same object when it starts, and fires nothing without one.
        burst.AddComponent<ConfettiBurster>();
    }
}
