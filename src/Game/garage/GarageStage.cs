using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Meshes;
using MotoStunt.Game.Art;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages.Anim;

namespace MotoStunt.Game.Garage;

/// <summary>
/// The garage's 3D room: a dark showroom floor with a ring of lamps, a curved back wall with glowing
/// accent strips, and the turntable under the floor with every bike of the catalog parked on it
/// (all hidden; the garage shows one at a time). The camera looks at the turntable's raised spot.
/// </summary>
public static class GarageStage
{
    private const float DiscRadius = 2.7f;
    private const float DiscHeight = 0.3f;

    /// <summary>Builds the room and returns the turntable; models come back in vehicle order.</summary>
    public static SceneObject Build(Scene scene, out SceneObject[] models)
    {
        Lighting(scene);
        Room(scene);
        var turntable = scene.CreateObject("mg_VehicleObj");
        turntable.Transform.Position = MotoStunt.Game.Garage.UpgradeManager.TurntableRest;
        var disc = scene.CreateObject("Disc", turntable.Transform);
        disc.AddComponent<MeshRenderer>().Set(scene.Resources.Own(Shapes.Cylinder(DiscRadius, DiscHeight, 48)),
            new Material(Color.FromHex(0x2A2F3A), ArtLibrary.Metal, "Turntable") { Smoothness = 0.7f, TextureScale = new Vector2(3f) });
        // A glowing band round the disc's edge: a little wider and lower, so only its side and a thin ring show.
        var rim = scene.CreateObject("DiscRim", turntable.Transform);
        rim.AddComponent<MeshRenderer>().Set(scene.Resources.Own(Shapes.Cylinder(DiscRadius + 0.04f, DiscHeight * 0.6f, 48)),
            new Material(ShellLook.Accent, name: "TurntableRim") { Emission = ShellLook.Accent * 0.8f });
        var spinner = turntable.AddComponent<RotateObject>();
        spinner.RoteationSpeed = 18f;

        models = new SceneObject[BikeCatalog.All.Count];
        for (var i = 0; i < models.Length; i++)
        {
            var definition = BikeCatalog.All[i];
            var bike = BikeKit.Build(scene, definition.Look, turntable.Transform, $"Vehicle{i}");
            bike.Root.Transform.LocalPosition = new Vector3(0f, DiscHeight * 0.5f + 0.02f, 0f);
            bike.Root.Transform.LocalScale = new Vector3(definition.Scale);
            bike.Root.SetActive(false);
            models[i] = bike.Root;
        }
        return turntable;
    }

    /// <summary>The camera, in front of the turntable and a little above it.</summary>
    public static Camera Camera(Scene scene)
    {
        var cameraObject = scene.CreateObject("Main Camera");
        cameraObject.Transform.Position = new Vector3(0f, 1.55f, 6.1f);
        cameraObject.Transform.LookAt(new Vector3(0f, 0.55f, 0f));
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 40f;
        camera.FarClip = 200f;
        return camera;
    }

    private static void Lighting(Scene scene)
    {
        var sun = scene.CreateObject("KeyLight");
        sun.Transform.Rotation = Euler.ToQuaternion(42f, 150f, 0f);
        var key = sun.AddComponent<DirectionalLight>();
        key.Intensity = 0.9f;
        var sky = scene.CreateObject("Sky").AddComponent<SkyEnvironment>();
        sky.Zenith = Color.FromHex(0x05070D);
        sky.Horizon = Color.FromHex(0x1A1430);
        sky.Ground = Color.FromHex(0x05070D);
        sky.AmbientSky = Color.FromHex(0x5A6488);
        sky.AmbientGround = Color.FromHex(0x2A2030);
        sky.FogColor = Color.FromHex(0x0D0B18);
        sky.FogStart = 14f;
        sky.FogEnd = 60f;
        ReadOnlySpan<Vector3> lamps = [new(-3.5f, 3.2f, 3f), new(3.5f, 3.2f, 3f), new(0f, 3.6f, -3f)];
        foreach (var spot in lamps)
        {
            var lamp = scene.CreateObject("Lamp");
            lamp.Transform.Position = spot;
            var light = lamp.AddComponent<PointLight>();
            light.Color = Color.FromHex(0xFFE2C0);
            light.Intensity = 1.6f;
            light.Range = 9f;
        }
    }

    private static void Room(Scene scene)
    {
        var floor = scene.CreateObject("Floor");
        floor.Transform.Position = new Vector3(0f, -0.08f, 0f);
        floor.AddComponent<MeshRenderer>().Set(scene.Resources.Own(Shapes.Grid(80f, 20)),
            new Material(Color.FromHex(0x1B1E26), ArtLibrary.Metal, "GarageFloor") { Smoothness = 0.55f, TextureScale = new Vector2(0.5f) });
        var b = new MeshBuilder();
        // Wall panels on an arc behind the turntable, each with a glowing strip along its foot.
        const int panels = 11;
        for (var i = 0; i < panels; i++)
        {
            var angle = (i - (panels - 1) / 2f) * 14f;
            var rotation = Euler.ToQuaternion(0f, angle, 0f);
            b.Color = i % 2 == 0 ? Color.FromHex(0x20263A) : Color.FromHex(0x262D44);
            b.Place(Vector3.Transform(new Vector3(0f, 3f, -11f), rotation), rotation, Vector3.One);
            Shapes.AddBox(b, Vector3.Zero, new Vector3(2.75f, 6.2f, 0.3f));
        }
        var wall = scene.CreateObject("BackWall");
        wall.AddComponent<MeshRenderer>().Set(scene.Resources.Own(b.ToMesh("GarageWall")), new Material(Color.White, name: "GarageWall") { Smoothness = 0.3f });

        var strips = new MeshBuilder();
        for (var i = 0; i < panels; i++)
        {
            var rotation = Euler.ToQuaternion(0f, (i - (panels - 1) / 2f) * 14f, 0f);
            strips.Place(Vector3.Transform(new Vector3(0f, 0.35f, -10.8f), rotation), rotation, Vector3.One);
            Shapes.AddBox(strips, Vector3.Zero, new Vector3(2.6f, 0.08f, 0.1f));
            strips.Place(Vector3.Transform(new Vector3(0f, 4.6f, -10.8f), rotation), rotation, Vector3.One);
            Shapes.AddBox(strips, Vector3.Zero, new Vector3(2.6f, 0.05f, 0.1f));
        }
        var glow = scene.CreateObject("WallStrips");
        glow.AddComponent<MeshRenderer>().Set(scene.Resources.Own(strips.ToMesh("GarageStrips")),
            new Material(ShellLook.Accent, name: "GarageStrips") { Emission = ShellLook.Accent, Fog = false });
    }
}
