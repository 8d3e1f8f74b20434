using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Meshes;

namespace MotoStunt.Game.Art;

/// <summary>What kind of bike a kit bike is dressed as: the parts that tell the classes apart.</summary>
public enum BikeStyle { Street, Dirt, Sport, Police, Chopper, Superbike }

public static partial class BikeKit
{
    /// <summary>
    /// The parts of a style on top of the common kit: a fairing and screen on sport and superbikes,
    /// high fenders and knobbly tyres on dirt bikes, a raked long fork, high bars, a low seat and a
    /// sissy bar on choppers, panniers and a screen on police bikes. Every bike gets a dash behind the bars.
    /// </summary>
    private static void Dress(Transform body, Transform steering, Transform front, Transform rear, Transform seat, BikeLook look)
    {
        var paint = new Material(look.Paint, name: "StylePaint") { Smoothness = 0.75f };
        var accent = new Material(look.Accent, name: "StyleAccent") { Smoothness = 0.6f };
        var dark = new Material(Color.FromHex(0x18191C), name: "StyleDark") { Smoothness = 0.3f };
        var chrome = new Material(look.Chrome, name: "StyleChrome") { Smoothness = 0.95f };
        var screen = new Material(new Color(0.55f, 0.7f, 0.85f, 0.45f), name: "Screen") { Mode = MaterialMode.Transparent, Smoothness = 1f };
        Dash(steering, dark);
        switch (look.Style)
        {
            case BikeStyle.Sport or BikeStyle.Superbike:
                // Nose fairing round the headlight, side panels down to the engine, a raked screen.
                Part(steering, "Fairing", Shapes.BevelledBox(new Vector3(0.42f, 0.34f, 0.36f), 0.08f), paint, new Vector3(0f, 0.02f, 0.12f), 12f);
                Part(body, "FairingLeft", Shapes.BevelledBox(new Vector3(0.05f, 0.38f, 0.62f), 0.02f), paint, new Vector3(-0.2f, 0.62f, 0.22f), -8f);
                Part(body, "FairingRight", Shapes.BevelledBox(new Vector3(0.05f, 0.38f, 0.62f), 0.02f), paint, new Vector3(0.2f, 0.62f, 0.22f), -8f);
                Part(steering, "Screen", Shapes.Box(new Vector3(0.3f, 0.22f, 0.015f)), screen, new Vector3(0f, 0.24f, 0.2f), -35f);
                if (look.Style == BikeStyle.Superbike)
                    Part(body, "TailCowl", Shapes.Wedge(new Vector3(0.26f, 0.16f, 0.42f)), accent, new Vector3(0f, 0.98f, -0.62f), 0f, 180f);
                break;
            case BikeStyle.Dirt:
                Part(steering, "HighFender", Shapes.BevelledBox(new Vector3(0.16f, 0.03f, 0.62f), 0.012f), accent, new Vector3(0f, -0.18f, 0.16f), 10f);
                Part(body, "RearFender", Shapes.BevelledBox(new Vector3(0.16f, 0.03f, 0.5f), 0.012f), accent, new Vector3(0f, 1.04f, -0.78f), -14f);
                Part(body, "NumberPlate", Shapes.Box(new Vector3(0.26f, 0.2f, 0.02f)), accent, new Vector3(0f, 1.06f, 0.6f), -20f);
                Knobs(front, dark);
                Knobs(rear, dark);
                break;
            case BikeStyle.Chopper:
                // A long raked fork reaching out past the wheel, bars high above it, a seat low in the frame.
                Part(steering, "LongForkLeft", Shapes.Cylinder(0.028f, 0.7f, 10), chrome, new Vector3(-0.1f, 0.18f, 0.1f), -28f);
                Part(steering, "LongForkRight", Shapes.Cylinder(0.028f, 0.7f, 10), chrome, new Vector3(0.1f, 0.18f, 0.1f), -28f);
                Part(steering, "ApeHangers", Shapes.Cylinder(0.018f, 0.42f, 8), chrome, new Vector3(0f, 0.36f, -0.02f), 0f, 0f, 90f);
                Part(body, "SissyBar", Shapes.BevelledBox(new Vector3(0.05f, 0.5f, 0.05f), 0.01f), chrome, new Vector3(0f, 1.12f, -0.66f), -10f);
                seat.LocalPosition += new Vector3(0f, -0.12f, -0.04f);
                break;
            case BikeStyle.Police:
                Part(body, "PannierLeft", Shapes.BevelledBox(new Vector3(0.16f, 0.3f, 0.44f), 0.04f), paint, new Vector3(-0.3f, 0.78f, -0.5f), 0f);
                Part(body, "PannierRight", Shapes.BevelledBox(new Vector3(0.16f, 0.3f, 0.44f), 0.04f), paint, new Vector3(0.3f, 0.78f, -0.5f), 0f);
                Part(body, "PannierStripeLeft", Shapes.Box(new Vector3(0.005f, 0.06f, 0.44f)), accent, new Vector3(-0.382f, 0.8f, -0.5f), 0f);
                Part(body, "PannierStripeRight", Shapes.Box(new Vector3(0.005f, 0.06f, 0.44f)), accent, new Vector3(0.382f, 0.8f, -0.5f), 0f);
                Part(steering, "Screen", Shapes.Box(new Vector3(0.42f, 0.34f, 0.015f)), screen, new Vector3(0f, 0.3f, 0.16f), -25f);
                break;
        }
    }

    /// <summary>Instruments between the grips, facing the rider: what the helmet view looks down at.</summary>
    private static void Dash(Transform steering, Material dark)
    {
        var dash = Part(steering, "Dash", Shapes.BevelledBox(new Vector3(0.17f, 0.05f, 0.07f), 0.012f), dark, new Vector3(0f, 0.14f, -0.04f), -30f);
        var dial = new Material(Color.FromHex(0xE8F4FF), name: "DashDial") { Emission = new Color(0.35f, 0.5f, 0.6f) };
        foreach (var x in (ReadOnlySpan<float>)[-0.055f, 0.055f])
            Part(dash, "Dial", Shapes.Cylinder(0.028f, 0.01f, 16), dial, new Vector3(x * 0.75f, 0.027f, 0f), 0f);
    }

    /// <summary>Blocks round the tyre's tread, turning with the wheel.</summary>
    private static void Knobs(Transform wheel, Material rubber)
    {
        const int count = 18;
        var knob = Shapes.Box(new Vector3(0.13f, 0.035f, 0.05f));
        for (var i = 0; i < count; i++)
        {
            var angle = 360f * i / count;
            var part = Draw(wheel, "Knob", knob, rubber);
            var a = angle * Mathf.Deg2Rad;
            part.LocalPosition = new Vector3(0f, MathF.Cos(a), MathF.Sin(a)) * (BikeMeshes.WheelRadius - 0.005f);
            part.LocalRotation = Euler.ToQuaternion(-angle, 0f, 0f);
        }
    }

    private static Transform Part(Transform parent, string name, Engine.Rendering.Mesh mesh, Material material, Vector3 position, float pitch, float yaw = 0f, float roll = 0f)
    {
        var part = Draw(parent, name, mesh, material);
        part.LocalPosition = position;
        part.LocalRotation = Euler.ToQuaternion(pitch, yaw, roll);
        return part;
    }
}
