using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Physics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Meshes;

namespace MotoStunt.Game.Art.Stage;

/// <summary>
/// The riding stage's elevated track: a ring of plank deck on concrete pillars over the water, with
/// striped kerbs, and a straight spur leading off it with two ramps. Pieces of one material are
/// merged into a mesh per stretch of track: few draws, yet small enough that a lamp only costs
/// shading on the stretch it lights.
/// </summary>
internal static class StageTrack
{
    public const float RingRadius = 18f;
    public const float DeckTop = 6f;
    public const float DeckWidth = 4.6f;
    private const int Segments = 40;
    private const float DeckThickness = 0.3f;

    private const int SegmentsPerStretch = 5;

    public static void Build(Scene scene)
    {
        var materials = new TrackMaterials();
        var chord = 2f * RingRadius * MathF.Sin(MathF.PI / Segments) * 1.03f;
        for (var first = 0; first < Segments; first += SegmentsPerStretch)
        {
            var stretch = new Stretch();
            for (var i = first; i < first + SegmentsPerStretch; i++)
            {
                var place = Placement(360f * i / Segments, RingRadius);
                Deck(stretch.Deck, place, chord);
                Kerbs(stretch.Kerbs, place, chord, i, outer: !MeetsSpur(i));
                if (i % 2 == 0) Supports(stretch.Pillars, stretch.Beams, place);
            }
            stretch.AddTo(scene, $"Ring{first / SegmentsPerStretch}", materials);
        }
        var spur = new Stretch();
        Spur(spur.Deck, spur.Kerbs, spur.Pillars, spur.Beams);
        spur.AddTo(scene, "Spur", materials);
        Ramps(scene);
    }

    private sealed class TrackMaterials
    {
        public readonly Material Deck = new(Color.White, ArtLibrary.Wood, "Deck") { TextureScale = new Vector2(0.25f), Smoothness = 0.2f };
        public readonly Material Kerb = new(Color.White, name: "Kerb") { Smoothness = 0.25f };
        public readonly Material Pillar = new(Color.White, ArtLibrary.Concrete, "Pillar") { TextureScale = new Vector2(0.3f) };
        public readonly Material Beam = new(Color.FromHex(0x9AA2AA), ArtLibrary.Metal, "Beam") { TextureScale = new Vector2(0.5f), Smoothness = 0.55f };
    }

    /// <summary>One stretch of track being built: a mesh per material.</summary>
    private sealed class Stretch
    {
        public readonly MeshBuilder Deck = new(), Kerbs = new(), Pillars = new(), Beams = new();

        public void AddTo(Scene scene, string name, TrackMaterials m)
        {
            Add(scene, $"{name}Deck", Deck, m.Deck, solid: true);
            Add(scene, $"{name}Kerbs", Kerbs, m.Kerb, solid: true);
            Add(scene, $"{name}Pillars", Pillars, m.Pillar);
            Add(scene, $"{name}Beams", Beams, m.Beam);
        }
    }

    /// <summary>Placement of a ring piece at angle degrees round the ring: local Z along the travel, X across.</summary>
    private static Matrix4x4 Placement(float angle, float radius)
    {
        var a = angle * Mathf.Deg2Rad;
        return Matrix4x4.CreateFromQuaternion(Euler.ToQuaternion(0f, angle + 90f, 0f)) *
               Matrix4x4.CreateTranslation(new Vector3(MathF.Sin(a), 0f, MathF.Cos(a)) * radius);
    }

    /// <summary>Kerbs on both edges; without outer the kerb on the ring's outside (local −X) is left out.</summary>
    private static void Kerbs(MeshBuilder b, Matrix4x4 place, float length, int index, bool outer = true)
    {
        b.Color = index % 2 == 0 ? Color.FromHex(0xD8262C) : Color.FromHex(0xF2F2F2);
        for (var side = outer ? -1 : 1; side <= 1; side += 2)
            Piece(b, place, new Vector3(side * (DeckWidth * 0.5f - 0.14f), DeckTop + 0.16f, 0f), new Vector3(0.28f, 0.32f, length), 0.06f);
        b.Color = Color.White;
    }

    /// <summary>The ring segments where the spur leaves (at 90°, the +X side) keep their outside open.</summary>
    private static bool MeetsSpur(int segment) => Math.Abs(segment - Segments / 4) <= 1;

    private static void Supports(MeshBuilder pillars, MeshBuilder beams, Matrix4x4 place)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            pillars.Transform = Matrix4x4.CreateTranslation(side * (DeckWidth * 0.5f - 0.5f), (DeckTop - DeckThickness) * 0.5f - 0.5f, 0f) * place;
            Shapes.AddCylinder(pillars, 0.42f, 0.32f, DeckTop - DeckThickness + 1f, 10, capped: false);
        }
        Piece(beams, place, new Vector3(0f, DeckTop - DeckThickness - 0.2f, 0f), new Vector3(DeckWidth - 0.4f, 0.4f, 0.5f), 0.05f);
    }

    /// <summary>A straight stretch leaving the ring at its +X side, running out along +X.</summary>
    private static void Spur(MeshBuilder deck, MeshBuilder kerbs, MeshBuilder pillars, MeshBuilder beams)
    {
        const float length = 48f;
        var start = RingRadius + DeckWidth * 0.5f - 0.3f;
        var along = Matrix4x4.CreateRotationY(MathF.PI * 0.5f);
        for (var i = 0; i < 12; i++)
        {
            var place = along * Matrix4x4.CreateTranslation(start + length / 12f * (i + 0.5f), 0f, 0f);
            Deck(deck, place, length / 12f * 1.01f);
            if (i > 0) Kerbs(kerbs, place, length / 12f, i);
            if (i % 2 == 1) Supports(pillars, beams, place);
        }
    }

    private static void Ramps(Scene scene)
    {
        var wood = new Material(Color.White, ArtLibrary.DarkWood, "Ramp") { TextureScale = new Vector2(0.35f), Smoothness = 0.25f };
        var steel = new Material(Color.White, ArtLibrary.Metal, "RampSteel") { TextureScale = new Vector2(0.6f), Smoothness = 0.7f };
        var ramp = Shapes.Wedge(new Vector3(3.4f, 1.2f, 4f));
        var kicker = Shapes.Wedge(new Vector3(3.4f, 0.7f, 2f));
        Place(scene, "Ramp", ramp, wood, new Vector3(RingRadius + 14f, DeckTop, 0f), 90f);
        Place(scene, "Kicker", kicker, steel, new Vector3(RingRadius + 30f, DeckTop, 0f), 90f);
        Place(scene, "LandingRamp", ramp, wood, new Vector3(RingRadius + 21f, DeckTop, 0f), -90f);
    }

    private static void Place(Scene scene, string name, Engine.Rendering.Mesh mesh, Material material, Vector3 position, float heading)
    {
        var piece = scene.CreateObject(name);
        piece.Transform.Position = position;
        piece.Transform.Rotation = Euler.ToQuaternion(0f, heading, 0f);
        piece.AddComponent<MeshRenderer>().SetOwned(mesh, material);
        piece.AddComponent<MeshCollider>().SetMesh(mesh.Vertices, mesh.Triangles);
    }

    /// <summary>
    /// A deck slab whose top is a grid of cells about a metre across: lamps light the track per
    /// vertex, so the surface they shine on needs vertices under the pool of light.
    /// </summary>
    private static void Deck(MeshBuilder b, Matrix4x4 place, float length)
    {
        Piece(b, place, new Vector3(0f, DeckTop - DeckThickness * 0.5f - 0.01f, 0f), new Vector3(DeckWidth, DeckThickness - 0.02f, length), 0.04f);
        b.Transform = Matrix4x4.CreateTranslation(0f, DeckTop, 0f) * place;
        Shapes.AddGrid(b, new Vector2(DeckWidth - 0.08f, length - 0.08f), 4, Math.Max(1, (int)MathF.Round(length)));
    }

    private static void Piece(MeshBuilder b, Matrix4x4 place, Vector3 centre, Vector3 size, float bevel)
    {
        b.Transform = Matrix4x4.CreateTranslation(centre) * place;
        Shapes.AddBevelledBox(b, Vector3.Zero, size, bevel);
    }

    /// <summary>A solid piece also gets a collider of its own mesh, for riding on and for the camera to keep clear of.</summary>
    private static void Add(Scene scene, string name, MeshBuilder builder, Material material, bool solid = false)
    {
        var piece = scene.CreateObject(name);
        var mesh = builder.ToMesh(name);
        piece.AddComponent<MeshRenderer>().SetOwned(mesh, material);
        if (solid) piece.AddComponent<MeshCollider>().SetMesh(mesh.Vertices, mesh.Triangles);
    }
}
