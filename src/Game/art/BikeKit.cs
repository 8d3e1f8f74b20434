/*
 * Turns a BikeLook into a tree of scene objects and returns the parts that callers move or light
 * as BikeParts. Build hangs the body under the root, the steering pivot and rear wheel under the
 * body, and the front wheel under the steering, so turning the steering takes the front wheel
 * along. Meshes come from BikeMeshes and are shared, while the materials are made anew for each
 * bike. Child places an empty object, Draw adds a mesh to one, and Wheel and Lamp build on these
 * two. Dress must run after the wheels and seat exist and before the seat point is read.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;

namespace MotoStunt.Game.Art;

/// <summary>
/// Assembles a motorbike from kit parts: frame, tank and panels, seat, engine, forks on a steering
/// pivot, two spinning wheels (tyre and spoked rim), handlebar, exhaust, headlight and brake light,
/// and optional police lights. The root sits on the ground between the wheels, facing +Z.
/// </summary>
public static partial class BikeKit
{
    public static BikeParts Build(Scene scene, BikeLook look, Transform? parent = null, string name = "Bike")
    {
        var root = scene.CreateObject(name, parent);
        var body = Child(root.Transform, "Body", Vector3.Zero);
        Draw(body, "Paint", BikeMeshes.Paint, new Material(look.Paint, name: "BikePaint") { Smoothness = 0.75f });
        Draw(body, "Frame", BikeMeshes.Frame, new Material(look.Frame, ArtLibrary.Metal, "BikeFrame") { Smoothness = 0.5f, TextureScale = new Vector2(4f) });
        Draw(body, "Engine", BikeMeshes.Engine, new Material(look.Engine, ArtLibrary.Metal, "BikeEngine") { Smoothness = 0.6f, TextureScale = new Vector2(3f) });
        var seat = Draw(body, "Seat", BikeMeshes.Seat, new Material(look.Seat, name: "BikeSeat") { Smoothness = 0.3f });
        // The seat mesh is centred on its own origin and needs placing; paint, frame, engine and
        // chrome are modelled in body space and stay at zero.
        seat.LocalPosition = new Vector3(0f, 0.96f, -0.24f);
        var chrome = new Material(look.Chrome, name: "BikeChrome") { Smoothness = 0.95f };
        Draw(body, "Chrome", BikeMeshes.Chrome, chrome);

        var steering = Child(body, "Steering", BikeMeshes.SteeringHead);
        Draw(steering, "Fork", BikeMeshes.Fork, chrome);
        var tyre = new Material(look.Tyre, name: "Tyre") { Smoothness = 0.1f };
        var rim = new Material(look.Rim, name: "Rim") { Smoothness = 0.9f };
        // Positions are relative to the parent, so the steering head is taken off the axle: (0,
        // 0.34, 0.72) - (0, 1.0, 0.5) = (0, -0.66, 0.22).
        var front = Wheel(steering, "FrontWheel", BikeMeshes.FrontAxle - BikeMeshes.SteeringHead, tyre, rim);
        var rear = Wheel(body, "RearWheel", BikeMeshes.RearAxle, tyre, rim);

        var headlight = Lamp(body, "Headlight", new Vector3(0f, 1.0f, 0.655f), BikeMeshes.Lamp, Color.FromHex(0xFFF4D6), 1.6f, 7f, Euler.ToQuaternion(90f, 0f, 0f));
        // Made here instead of inside Lamp so that BikeParts can hand out the glowing surface
        // along with its light; it belongs to this bike alone.
        var brakeLamp = new Material(Color.FromHex(0x801010), name: "BrakeLamp") { Emission = new Color(0.9f, 0.05f, 0.03f), Smoothness = 0.8f };
        var brake = Lamp(body, "BrakeLight", new Vector3(0f, 1.03f, -0.81f), BikeMeshes.TailLamp, Color.FromHex(0xFF2A1A), 1.4f, 3.5f, Quaternion.Identity, brakeLamp);

        // A soft dark patch on the ground stands in for a cast shadow and keeps the bike from floating.
        var shadow = Draw(root.Transform, "BlobShadow", BikeMeshes.Shadow,
            new Material(Color.Black.WithAlpha(0.6f), ArtLibrary.SoftBlob, "BlobShadow") { Mode = MaterialMode.Transparent, TextureOffset = new Vector2(0.5f), Fog = false });
        // Parented to the root, so tilting the body does not tilt the shadow with it.
        shadow.SceneObject.AddComponent<GroundShadow>();

        // Accent colour shows only on parts added here, so a Street bike has none of it. The
        // Police style adds panniers and a screen but no lamps; those depend on the separate
        // PoliceLights flag.
        Dress(body, steering, front, rear, seat, look);
        var (red, blue) = look.PoliceLights ? PoliceBar(body) : ([], []);
        // Grips hang from the body because the handlebar is part of the body's chrome mesh and
        // does not turn with the steering. The seat point follows the dressed seat: normally 0.96
        // + 0.04 = 1.00 high, on a chopper 0.84 + 0.04 = 0.88.
        return new BikeParts
        {
            Root = root, Body = body, Steering = steering, FrontWheel = front, RearWheel = rear,
            WheelRadius = BikeMeshes.WheelRadius,
            LeftGrip = Child(body, "LeftGrip", new Vector3(-0.33f, 1.12f, 0.44f)),
            RightGrip = Child(body, "RightGrip", new Vector3(0.33f, 1.12f, 0.44f)),
            Seat = Child(body, "SeatPoint", seat.LocalPosition + new Vector3(0f, 0.04f, 0.02f)),
            LeftPeg = Child(body, "LeftPeg", new Vector3(-0.2f, 0.44f, -0.06f)),
            RightPeg = Child(body, "RightPeg", new Vector3(0.2f, 0.44f, -0.06f)),
            ExhaustTip = ExhaustTip(body),
            BrakeLight = brake, BrakeLamp = brakeLamp, Headlight = headlight,
            RedLights = red, BlueLights = blue,
        };
    }

    /// <summary>
    /// Returns an empty pivot at the axle, so spinning it turns tyre, rim and any tread knobs
    /// together.
    /// </summary>
    private static Transform Wheel(Transform parent, string name, Vector3 axle, Material tyre, Material rim)
    {
        var wheel = Child(parent, name, axle);
        Draw(wheel, "Tyre", BikeMeshes.Tyre, tyre);
        Draw(wheel, "Rim", BikeMeshes.Rim, rim);
        return wheel;
    }

    private static PointLight Lamp(Transform parent, string name, Vector3 position, Engine.Rendering.Mesh mesh, Color color,
        float intensity, float range, Quaternion rotation, Material? material = null)
    {
        // Without a material the surface glows at 1.2 times the light's colour; brake and police
        // lamps pass their own, with a dark base under a bright emission.
        var lamp = Draw(parent, name, mesh, material ?? new Material(color, name: name) { Emission = color * 1.2f });
        lamp.LocalPosition = position;
        lamp.LocalRotation = rotation;
        var light = lamp.SceneObject.AddComponent<PointLight>();
        light.Color = color;
        light.Intensity = intensity;
        light.Range = range;
        return light;
    }

    private static (PointLight[] Red, PointLight[] Blue) PoliceBar(Transform body)
    {
        var red = new Material(Color.FromHex(0x701010), name: "PoliceRed") { Emission = new Color(1f, 0.08f, 0.05f) };
        var blue = new Material(Color.FromHex(0x101870), name: "PoliceBlue") { Emission = new Color(0.1f, 0.25f, 1f) };
        var r = Lamp(body, "PoliceRed", new Vector3(-0.16f, 1.2f, -0.7f), BikeMeshes.Beacon, new Color(1f, 0.1f, 0.08f), 2.5f, 6f, Quaternion.Identity, red);
        var b = Lamp(body, "PoliceBlue", new Vector3(0.16f, 1.2f, -0.7f), BikeMeshes.Beacon, new Color(0.15f, 0.3f, 1f), 2.5f, 6f, Quaternion.Identity, blue);
        return ([r], [b]);
    }

    private static Transform ExhaustTip(Transform body)
    {
        // Sits 1 cm above and 4 cm behind the silencer's end at (0.2, 0.62, -0.62), and the half
        // turn in yaw faces it backwards. Move it whenever the silencer moves.
        var tip = Child(body, "ExhaustTip", new Vector3(0.2f, 0.63f, -0.66f));
        tip.LocalRotation = Euler.ToQuaternion(-20f, 180f, 0f);
        return tip;
    }

    internal static Transform Child(Transform parent, string name, Vector3 localPosition)
    {
        var child = parent.SceneObject.Scene.CreateObject(name, parent).Transform;
        child.LocalPosition = localPosition;
        return child;
    }

    /// <summary>
    /// Leaves the part at its parent's origin; callers set position and rotation afterwards when
    /// the mesh is centred on itself.
    /// </summary>
    internal static Transform Draw(Transform parent, string name, Engine.Rendering.Mesh mesh, Material material)
    {
        var part = Child(parent, name, Vector3.Zero);
        part.SceneObject.AddComponent<MeshRenderer>().SetOwned(mesh, material);
        return part;
    }
}
