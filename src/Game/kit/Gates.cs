using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Physics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Meshes;
using MotoStunt.Game.Art;
using MotoStunt.Game.LevelFormat;

namespace MotoStunt.Game.Kit;

/// <summary>
/// Gates across the deck. A checkpoint gate is a trigger volume named "CP_n" that draws its own
/// frame with a material of its own (level play recolours the next one); the finish gate carries a
/// chequered banner. The start arch is plain scenery.
/// </summary>
internal static class Gates
{
    public const float Height = 4.6f;
    /// <summary>Depth of the trigger along the track: a fast bike moves most of a metre per physics step.</summary>
    public const float TriggerDepth = 3f;

    public static SceneObject Checkpoint(Transform parent, int number, TrackFrame frame, Color colour, bool finish, LevelMaterials m)
    {
        var gate = SceneObject.Create($"CP_{number}", parent);
        gate.Transform.Position = frame.Centre;
        gate.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, frame.Heading * MathF.PI / 180f);
        var half = frame.Width * 0.5f + 0.45f;
        var trigger = gate.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Center = new Vector3(0f, Height * 0.5f, 0f);
        trigger.Size = new Vector3(half * 2f, Height + 2f, TriggerDepth);

        var frameMesh = new MeshBuilder();
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            Shapes.AddBevelledBox(frameMesh, new Vector3(side * half, Height * 0.5f, 0f), new Vector3(0.4f, Height, 0.4f), 0.06f);
        if (!finish) Shapes.AddBevelledBox(frameMesh, new Vector3(0f, Height, 0f), new Vector3(half * 2f + 0.4f, 0.45f, 0.45f), 0.06f);
        var look = new Material(colour, ArtLibrary.Metal, $"CP_{number}") { TextureScale = new Vector2(0.6f), Emission = colour * 0.25f, Smoothness = 0.5f };
        if (!finish)
        {
            Owned.Draw(gate, frameMesh.ToMesh($"CP_{number}"), look);
            return gate;
        }
        var banner = new MeshBuilder();
        Shapes.AddBox(banner, new Vector3(0f, Height - 0.2f, 0f), new Vector3(half * 2f, 1.1f, 0.12f));
        Owned.Draw(gate, banner.ToMesh("FinishBanner"), m.Checker.Clone());
        var posts = SceneObject.Create("FinishPosts", gate.Transform);
        Owned.Draw(posts, frameMesh.ToMesh("FinishPosts"), look);
        return gate;
    }

    /// <summary>The stone arch the run starts under, and a chequered line on the deck where the finish is.</summary>
    public static void StartArch(Transform parent, TrackFrame frame, LevelMaterials m)
    {
        var arch = SceneObject.Create("StartGate", parent);
        arch.Transform.Position = frame.Centre;
        arch.Transform.Rotation = frame.Rotation;
        Owned.Draw(arch, Shapes.Arch(frame.Width + 1.2f, 6.2f, 0.5f, 0.7f, 14), m.Gate);
    }

    public static void FinishLine(Transform parent, TrackFrame frame, LevelMaterials m)
    {
        var line = SceneObject.Create("FinishLine", parent);
        line.Transform.Position = frame.Point(0f, 0.02f);
        line.Transform.Rotation = frame.Rotation;
        var b = new MeshBuilder();
        var hx = frame.Width * 0.5f - 0.4f;
        b.AddQuad(new Vector3(-hx, 0f, -0.8f), new Vector3(hx, 0f, -0.8f), new Vector3(hx, 0f, 0.8f), new Vector3(-hx, 0f, 0.8f), Vector3.UnitY);
        Owned.Draw(line, b.ToMesh("FinishLine"), m.Checker);
    }
}
