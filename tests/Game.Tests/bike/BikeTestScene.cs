using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Device;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.Physics;
using MotoStunt.Engine.Testing;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Kit;

namespace MotoStunt.Game.Tests.Bike;

/// <summary>
/// A headless riding scene: flat paved ground and one bike from the catalogue, stepped one physics
/// step (0.02 s) per frame unless a frame time is given. Riding inputs go through the on-screen control fields (touch mode).
/// </summary>
internal sealed class BikeTestScene : IDisposable
{
    public const float Step = 0.02f;

    public BikeTestScene(int bikeIndex = 0, Action<BikeControl.BikeSetting>? tune = null, Action<Scene>? extra = null, bool touch = true,
        ScriptedInputSource? input = null, Vector3 spawn = default, float heading = 0f, float frameTime = Step)
    {
        var definition = BikeCatalog.All[bikeIndex];
        if (tune is not null)
        {
            var baseTune = definition.Tune;
            definition = definition with { Tune = s => { baseTune?.Invoke(s); tune(s); } };
        }
        Game = new HeadlessGame(frameTime);
        if (input is not null) Game.Host.AddSystem(new InputSystem(input));
        DeviceServices.Of(Game.Host).Platform = touch ? DevicePlatform.Phone : DevicePlatform.Desktop;
        Game.AddScene("Ride", scene =>
        {
            var ground = scene.CreateObject("Ground");
            ground.Tag = SurfaceTags.Street;
            ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
            ground.AddComponent<BoxCollider>().Size = new Vector3(400f, 1f, 6000f);
            extra?.Invoke(scene);
            BikeObject = BikeBuilder.Build(scene, definition, spawn, heading);
        });
        Game.Start("Ride");
        Control = BikeObject.GetComponent<BikeControl>()!;
        Body = BikeObject.GetComponent<RigidBody>()!;
    }

    public HeadlessGame Game { get; }
    public SceneObject BikeObject { get; private set; } = null!;
    public BikeControl Control { get; }
    public RigidBody Body { get; }
    public WheelCollider Front => Control.wheels[0].collider;
    public WheelCollider Rear => Control.wheels[1].collider;
    public float Now => Game.Host.Clock.TimeSinceSceneLoad;

    /// <summary>Holds the on-screen controls: throttle 0..1, back 0..−1, steering −1..1, switches.</summary>
    public void Hold(float throttle = 0f, float back = 0f, float steer = 0f, bool handBrake = false, bool boost = false)
    {
        Control.accelFwd = throttle;
        Control.accelBack = back;
        Control.steerAmount = steer;
        Control.brake = handBrake;
        Control.shift = boost;
    }

    public void Steps(int count) => Game.Frames(count);

    public void Seconds(float seconds) => Game.Frames((int)MathF.Round(seconds / Game.FrameTime));

    /// <summary>Rides with full throttle until the speed reaches target (or the time runs out); returns the seconds taken.</summary>
    public float ThrottleTo(float targetSpeed, float maxSeconds = 30f)
    {
        Hold(throttle: 1f);
        var start = Now;
        while (Control.speed < targetSpeed && Now - start < maxSeconds) Steps(1);
        return Now - start;
    }

    public void Dispose() => Game.Dispose();
}
