/*
 * Builds the still surroundings of the track as separate scene objects, each with one mesh and one
 * material. Trees, rocks and hills are each merged into a single mesh through a MeshBuilder, whose
 * colour and placement apply to the shapes added after they are set. Heights hang together by
 * hand: the water is at y = 0 and the island's top at y = 1, where trees and well stand, while the
 * gate takes its place from the track's constants. Apart from the scrolling water texture, nothing
 * here is given a component that moves it.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Meshes;

namespace MotoStunt.Game.Art.Stage;

/// <summary>What surrounds the stage track: the water, an island with trees, rocks and an old well, a start gate and hills on the horizon.</summary>
internal static class StageScenery
{
    public static void Build(Scene scene)
    {
        var water = new Material(Color.White, ArtLibrary.Water, "Water") { TextureScale = new Vector2(1f / 12f), Smoothness = 0.25f, DrawOrder = 1 };
        var sea = Draw(scene, "Water", Shapes.Grid(900f, 36), water, Vector3.Zero);
        // The scroller gets the very material the sea is drawn with, since it works by shifting
        // that material's texture offset.
        sea.AddComponent<TextureScroller>().Material = water;

        var grass = new Material(Color.White, ArtLibrary.Grass, "Grass") { TextureScale = new Vector2(0.15f) };
        // The cylinder is centred on its position, so a height of 1.2 at y = 0.4 spans -0.2 to
        // 1.0: the foot is under water and the top is the ground for trees and well.
        Draw(scene, "Island", Shapes.Cylinder(11f, 1.2f, 28, topRadius: 9.5f), grass, new Vector3(0f, 0.4f, 0f));
        Draw(scene, "Trees", Trees(), new Material(Color.White, name: "Trees") { Smoothness = 0.05f }, Vector3.Zero);
        Draw(scene, "Rocks", Rocks(), new Material(Color.White, ArtLibrary.Stone, "Rocks") { TextureScale = new Vector2(0.6f) }, Vector3.Zero);
        Well(scene, new Vector3(-3.5f, 1f, 2.5f));
        Gate(scene);
        Draw(scene, "Hills", Hills(), new Material(Color.White, ArtLibrary.Grass, "Hills") { TextureScale = new Vector2(0.02f), DrawOrder = 1 }, Vector3.Zero);
    }

    private static SceneObject Draw(Scene scene, string name, Engine.Rendering.Mesh mesh, Material material, Vector3 position)
    {
        var thing = scene.CreateObject(name);
        thing.Transform.Position = position;
        thing.AddComponent<MeshRenderer>().SetOwned(mesh, material);
        return thing;
    }

    private static Engine.Rendering.Mesh Trees()
    {
        var b = new MeshBuilder();
        // Each spot is the foot of a trunk at the island's top height, and within its 9.5 top
        // radius.
        ReadOnlySpan<Vector3> spots = [new(4f, 1f, -3f), new(-5f, 1f, -4f), new(1f, 1f, 5.5f), new(6f, 1f, 3f), new(-1.5f, 1f, -6.5f), new(-7f, 1f, 1f)];
        for (var i = 0; i < spots.Length; i++)
        {
            // Sizes cycle through 0.8, 1.05 and 1.3.
            var scale = 0.8f + (i % 3) * 0.25f;
            b.Color = Color.FromHex(0x6B4A2E);
            b.Place(spots[i] + new Vector3(0f, 0.8f * scale, 0f));
            Shapes.AddCylinder(b, 0.18f * scale, 0.12f * scale, 1.6f * scale, 8, capped: false);
            for (var layer = 0; layer < 3; layer++)
            {
                b.Color = Color.Lerp(Color.FromHex(0x2F6B2A), Color.FromHex(0x4E8F36), layer / 2f);
                // Before scaling, the cones are 1.8 tall with centres at 2, 3 and 4, so they span
                // 1.1 to 2.9, 2.1 to 3.9 and 3.1 to 4.9. The overlaps leave no gaps, and the
                // lowest cone hides the trunk's top at 1.6.
                b.Place(spots[i] + new Vector3(0f, (2f + layer * 1.0f) * scale, 0f));
                Shapes.AddCylinder(b, (1.6f - layer * 0.4f) * scale, 0f, 1.8f * scale, 10, capped: true);
            }
        }
        return b.ToMesh("Trees");
    }

    private static Engine.Rendering.Mesh Rocks()
    {
        var b = new MeshBuilder();
        // X, Y and Z are the position and W the size. The last two lie beyond the ring, standing
        // in the water.
        ReadOnlySpan<Vector4> rocks = [new(7.5f, 0.8f, -5f, 1.1f), new(-8f, 0.8f, -2f, 0.8f), new(2f, 0.9f, -8f, 0.7f), new(24f, 0.2f, 9f, 1.8f), new(-26f, 0.2f, -12f, 2.4f)];
        foreach (var r in rocks)
        {
            // Yaw taken from X turns each rock differently (7.5 gives 300 degrees), and the uneven
            // scale flattens the coarse sphere.
            b.Place(new Vector3(r.X, r.Y, r.Z), Euler.ToQuaternion(0f, r.X * 40f, 10f), new Vector3(r.W * 1.3f, r.W * 0.7f, r.W));
            Shapes.AddSphere(b, 1f, 7, 5);
        }
        return b.ToMesh("Rocks");
    }

    private static void Well(Scene scene, Vector3 position)
    {
        var brick = new Material(Color.White, ArtLibrary.Brick, "WellWall") { TextureScale = new Vector2(0.9f) };
        var roof = new Material(Color.FromHex(0x8A3B24), ArtLibrary.DarkWood, "WellRoof") { TextureScale = new Vector2(1.5f) };
        var wall = new MeshBuilder();
        Shapes.AddCylinder(wall, 0.9f, 0.9f, 0.9f, 14, capped: false);
        wall.Place(Vector3.Zero, Quaternion.Identity, new Vector3(1f, 1f, 1f));
        Shapes.AddCylinder(wall, 0.72f, 0.72f, 0.88f, 14, capped: false);
        // Raised by half the wall's 0.9 height, so the wall's foot rests at the given position.
        var well = Draw(scene, "Well", wall.ToMesh("WellWall"), brick, position + new Vector3(0f, 0.45f, 0f));
        var posts = new MeshBuilder();
        // Heights are measured from the wall's middle: the posts run from 0.35 to 1.85 and so
        // start 0.1 below the wall's top at 0.45.
        for (var side = -1; side <= 1; side += 2)
            Shapes.AddBevelledBox(posts, new Vector3(side * 0.8f, 1.1f, 0f), new Vector3(0.12f, 1.5f, 0.12f), 0.02f);
        posts.Place(new Vector3(0f, 2.0f, 0f), Euler.ToQuaternion(0f, 0f, 0f), Vector3.One);
        Shapes.AddWedge(posts, new Vector3(2.1f, 0.6f, 0.9f));
        // The same wedge turned half round, so the second slope falls the opposite way.
        posts.Place(new Vector3(0f, 2.0f, 0f), Euler.ToQuaternion(0f, 180f, 0f), Vector3.One);
        Shapes.AddWedge(posts, new Vector3(2.1f, 0.6f, 0.9f));
        var top = scene.CreateObject("WellRoof", well.Transform);
        top.AddComponent<MeshRenderer>().SetOwned(posts.ToMesh("WellRoof"), roof);
    }

    private static void Gate(Scene scene)
    {
        var arch = Draw(scene, "StartGate", Shapes.Arch(6.4f, 5.6f, 0.45f, 0.6f, 14),
            new Material(Color.White, ArtLibrary.MossyStone, "Gate") { TextureScale = new Vector2(0.8f) },
            new Vector3(0f, StageTrack.DeckTop, StageTrack.RingRadius));
        // At this point of the ring the track runs along X; the quarter turn lines the arch's
        // local Z up with the travel, and the banner, as its child, hangs across the track.
        arch.Transform.Rotation = Euler.ToQuaternion(0f, 90f, 0f);
        var banner = scene.CreateObject("Banner", arch.Transform);
        banner.Transform.LocalPosition = new Vector3(0f, 4.1f, 0f);
        banner.AddComponent<MeshRenderer>().SetOwned(Shapes.Box(new Vector3(5.2f, 0.7f, 0.08f)),
            new Material(Color.White, ArtLibrary.Checker, "Banner") { TextureScale = new Vector2(1.2f, 1.2f), DoubleSided = true });
    }

    private static Engine.Rendering.Mesh Hills()
    {
        var b = new MeshBuilder();
        for (var i = 0; i < 9; i++)
        {
            var a = i * MathF.Tau / 9f + 0.3f;
            var distance = 230f + (i % 3) * 60f;
            // The remainder scatters heights without randomness, the same on every run: i = 1
            // gives 82, i = 2 gives 69, and the range is 45 to 93.
            var height = 45f + (i * 37 % 50);
            b.Color = Color.Lerp(Color.FromHex(0x5E7F4A), Color.FromHex(0x7D8C6A), (i % 4) / 3f);
            // Half the height less 2 puts every hill's foot at y = -2, so the open bottom stays
            // below the water.
            b.Place(new Vector3(MathF.Sin(a) * distance, height * 0.5f - 2f, MathF.Cos(a) * distance));
            Shapes.AddCylinder(b, 70f + (i % 2) * 30f, 6f, height, 12, capped: false);
        }
        return b.ToMesh("Hills");
    }
}
