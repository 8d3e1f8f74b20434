/*
 * Scatters scenery beside the laid track and gathers it into mesh builders, one set for each kind
 * of thing, which become scene objects only at the end of Build. Points along the track's
 * centreline, sampled once at construction, decide where scenery may stand and how far off the
 * hills are. One seeded generator feeds every random choice, so the same level and seed give the
 * same layout. At least one laid piece is needed, since spots are chosen beside pieces.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Physics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Meshes;
using MotoStunt.Game.Art;
using MotoStunt.Game.Art.Stage;
using MotoStunt.Game.LevelFormat;

namespace MotoStunt.Game.Kit;

/// <summary>
/// What lies round a level's track, in the showroom's style: water (or a canyon floor between rock
/// walls) that fails the run when the bike lands in it, islands with trees, rocks, the old well near
/// the start, and hills on the horizon. Scattered from the level's seed, clear of the track.
/// </summary>
internal sealed class LevelScenery(Transform parent, LevelFile level, IReadOnlyList<LaidPiece> pieces)
{
    private const float Floor = 0f;
    /// <summary>
    /// Shared by islands, trees, rocks and canyon walls in that order: one draw added or removed
    /// shifts whatever is placed after it.
    /// </summary>
    private readonly Random _random = new(level.Scenery.Seed);
    private readonly List<Vector3> _track = Samples(pieces);
    /// <summary>
    /// A builder keeps its last placement and colour, so each shape sets its own before adding
    /// geometry.
    /// </summary>
    private readonly SceneryCells _islands = new(), _trees = new(), _rocks = new(), _far = new();

    public void Build()
    {
        var canyon = level.Theme.Ground == GroundKind.Canyon;
        Below(canyon);
        var s = level.Scenery;
        // Only the first island can carry the well, so a level with no islands has no well either.
        for (var i = 0; i < s.Islands; i++) Island(i == 0 && s.Well);
        // A spot that cannot be found is skipped, so the counts in the level file are upper
        // limits.
        for (var i = 0; i < s.Trees; i++) if (Clear(14f, 70f, 5f, out var p)) Tree(p, 0.8f + (float)_random.NextDouble() * 0.7f);
        for (var i = 0; i < s.Rocks; i++) if (Clear(8f, 80f, 3f, out var p)) Rock(p, 0.6f + (float)_random.NextDouble() * 1.8f);
        if (canyon) CanyonWalls();
        else Hills();
        var stone = new Material(Color.White, ArtLibrary.Stone, "Rocks") { TextureScale = new Vector2(0.6f) };
        // Emitting comes last because islands also add to the trees; anything placed after its
        // kind is emitted would not be drawn.
        Emit("Islands", _islands, new Material(Color.White, ArtLibrary.Grass, "Islands") { TextureScale = new Vector2(0.15f) });
        Emit("Trees", _trees, new Material(Color.White, name: "Trees") { Smoothness = 0.05f });
        Emit("Rocks", _rocks, stone);
        Emit(canyon ? "CanyonWalls" : "Hills", _far, canyon
            ? new Material(level.Theme.Below, ArtLibrary.Stone, "CanyonWalls") { TextureScale = new Vector2(0.08f), DrawOrder = 1 }
            : new Material(Color.White, ArtLibrary.Grass, "Hills") { TextureScale = new Vector2(0.02f), DrawOrder = 1 });
    }

    /// <summary>The water or the canyon floor: drawn wide, and a solid tagged slab under the whole level.</summary>
    private void Below(bool canyon)
    {
        var centre = Centre();
        var o = SceneObject.Create(canyon ? "CanyonFloor" : "Water", parent);
        o.Tag = HazardKit.LevelFailTag;
        o.Transform.Position = new Vector3(centre.X, Floor, centre.Z);
        var material = canyon
            ? new Material(level.Theme.Below, ArtLibrary.Concrete, "CanyonFloor") { TextureScale = new Vector2(1f / 14f), DrawOrder = 1 }
            : new Material(level.Theme.Below, ArtLibrary.Water, "Water") { TextureScale = new Vector2(1f / 12f), Smoothness = 0.25f, DrawOrder = 1 };
        Owned.Draw(o, Shapes.Grid(1400f, 40), material);
        if (!canyon) o.AddComponent<TextureScroller>().Material = material;
        var slab = o.AddComponent<BoxCollider>();
        // Two metres thick and centred one metre down, so its top lies level with the drawn
        // surface.
        slab.Center = new Vector3(0f, -1f, 0f);
        slab.Size = new Vector3(3000f, 2f, 3000f);
    }

    private void Island(bool withWell)
    {
        Vector3 p;
        if (withWell)
        {
            // The well's island has a fixed place, 16 metres right of the middle of the first
            // piece, and does not go through the clearance search.
            var start = pieces[0].At(0.5f);
            p = start.Centre + start.Right * 16f;
            p.Y = Floor;
        }
        else if (!Clear(16f, 90f, 12f, out p)) return;
        var radius = 6f + (float)_random.NextDouble() * 6f;
        var island = _islands.At(p);
        // The disc is 1.2 metres high and centred at 0.4, so it runs from 0.2 below the floor to 1
        // metre above, the height at which its trees and well stand.
        island.Place(p + new Vector3(0f, 0.4f, 0f));
        Shapes.AddCylinder(island, radius, radius * 0.85f, 1.2f, 24, capped: true);
        for (var t = 0; t < 3; t++)
        {
            var a = (float)_random.NextDouble() * MathF.Tau;
            var r = radius * (0.35f + 0.4f * (float)_random.NextDouble());
            // The well takes the place of one tree, leaving two on its island.
            if (withWell && t == 0) continue;
            Tree(p + new Vector3(MathF.Cos(a) * r, 1f, MathF.Sin(a) * r), 0.9f + (float)_random.NextDouble() * 0.4f);
        }
        if (withWell) Well(p + new Vector3(0f, 1f, 0f));
    }

    private void Tree(Vector3 foot, float scale)
    {
        var trees = _trees.At(foot);
        trees.Color = Color.FromHex(0x6B4A2E);
        trees.Place(foot + new Vector3(0f, 0.8f * scale, 0f));
        Shapes.AddCylinder(trees, 0.18f * scale, 0.12f * scale, 1.6f * scale, 6, capped: false);
        var autumn = level.Theme.Ground == GroundKind.Canyon;
        // Three cones narrowing upwards, each 1.8 high but only 1 apart (times scale), so they
        // overlap and no trunk shows between them.
        for (var layer = 0; layer < 3; layer++)
        {
            trees.Color = autumn
                ? Color.Lerp(Color.FromHex(0x5E6B2A), Color.FromHex(0x8F8F36), layer / 2f)
                : Color.Lerp(Color.FromHex(0x2F6B2A), Color.FromHex(0x4E8F36), layer / 2f);
            trees.Place(foot + new Vector3(0f, (2f + layer) * scale, 0f));
            Shapes.AddCylinder(trees, (1.6f - layer * 0.4f) * scale, 0f, 1.8f * scale, 8, capped: true);
        }
    }

    private void Rock(Vector3 p, float size)
    {
        var rocks = _rocks.At(p);
        // The turn comes from the rock's position rather than the generator, and the low centre
        // leaves the underside sunk in the floor.
        rocks.Place(p + new Vector3(0f, size * 0.2f, 0f), Euler.ToQuaternion(0f, p.X * 40f, 10f), new Vector3(size * 1.3f, size * 0.7f, size));
        Shapes.AddSphere(rocks, 1f, 7, 5);
    }

    /// <summary>The old well of the game's scenery, in brick until the game-play scene dresses it.</summary>
    private void Well(Vector3 at)
    {
        var brick = new Material(Color.White, ArtLibrary.Brick, "WellWall") { TextureScale = new Vector2(0.9f) };
        var wall = new MeshBuilder();
        Shapes.AddCylinder(wall, 0.9f, 0.9f, 0.9f, 14, capped: false);
        // An inner shell, a little lower than the outer one, gives the wall its thickness.
        Shapes.AddCylinder(wall, 0.72f, 0.72f, 0.88f, 14, capped: false);
        var well = SceneObject.Create("Well", parent);
        well.Transform.Position = at + new Vector3(0f, 0.45f, 0f);
        Owned.Draw(well, wall.ToMesh("WellWall"), brick);
        well.AddComponent<WellDresser>();
        var roof = new MeshBuilder();
        // The posts go in before any placement is set, so they stay in the well's own axes; they
        // start slightly below the wall's top.
        for (var side = -1; side <= 1; side += 2)
            Shapes.AddBevelledBox(roof, new Vector3(side * 0.8f, 1.1f, 0f), new Vector3(0.12f, 1.5f, 0.12f), 0.02f);
        roof.Place(new Vector3(0f, 2.0f, 0f));
        Shapes.AddWedge(roof, new Vector3(2.1f, 0.6f, 0.9f));
        // The same wedge again, turned half round, so the roof looks alike from both sides.
        roof.Place(new Vector3(0f, 2.0f, 0f), Euler.ToQuaternion(0f, 180f, 0f), Vector3.One);
        Shapes.AddWedge(roof, new Vector3(2.1f, 0.6f, 0.9f));
        var top = SceneObject.Create("WellRoof", well.Transform);
        Owned.Draw(top, roof.ToMesh("WellRoof"), new Material(Color.FromHex(0x8A3B24), ArtLibrary.DarkWood, "WellRoof") { TextureScale = new Vector2(1.5f) });
    }

    /// <summary>
    /// A ring of ten hills around the track's centre, varied by index alone, so it draws nothing
    /// from the generator.
    /// </summary>
    private void Hills()
    {
        var centre = Centre();
        for (var i = 0; i < 10; i++)
        {
            var a = i * MathF.Tau / 10f + 0.3f;
            // Steps through 200, 260 and 320 metres beyond the farthest track point; even the
            // broadest hill, 100 metres in radius, stays well away from the track.
            var distance = Reach() + 200f + (i % 3) * 60f;
            // Gives uneven heights without chance: 45, 82, 69 for the first three.
            var height = 45f + (i * 37 % 50);
            var foot = centre + new Vector3(MathF.Sin(a) * distance, 0f, MathF.Cos(a) * distance);
            var hills = _far.At(foot);
            hills.Color = Color.Lerp(Color.FromHex(0x5E7F4A), Color.FromHex(0x7D8C6A), (i % 4) / 3f);
            hills.Place(foot + new Vector3(0f, height * 0.5f - 2f, 0f));
            Shapes.AddCylinder(hills, 70f + (i % 2) * 30f, 6f, height, 12, capped: false);
        }
    }

    /// <summary>Mesas of layered rock walling the canyon in, kept well off the track.</summary>
    private void CanyonWalls()
    {
        for (var i = 0; i < 60; i++)
        {
            // Spots come out at least 30.4 metres from each track sample, more than the widest
            // mesa's 28 metre radius, so none covers one.
            if (!Clear(38f, 110f, 30f, out var p)) continue;
            var height = 22f + (float)_random.NextDouble() * 30f;
            var radius = 14f + (float)_random.NextDouble() * 14f;
            var walls = _far.At(p);
            walls.Color = Color.Lerp(Color.White, Color.FromHex(0xC08A60), (float)_random.NextDouble() * 0.5f);
            walls.Place(p + new Vector3(0f, height * 0.5f - 1f, 0f), Euler.ToQuaternion(0f, (float)_random.NextDouble() * 360f, 0f), Vector3.One);
            Shapes.AddCylinder(walls, radius, radius * 0.8f, height, 9, capped: true);
        }
    }

    /// <summary>A spot on the floor between near and far metres off the track, at least clearance from every part of it.</summary>
    private bool Clear(float near, float far, float clearance, out Vector3 point)
    {
        // Gives up after twelve tries and returns false, so a crowded track cannot hang the build.
        for (var attempt = 0; attempt < 12; attempt++)
        {
            var frame = pieces[_random.Next(pieces.Count)].At((float)_random.NextDouble());
            var side = _random.Next(2) == 0 ? -1f : 1f;
            point = frame.Centre + TrackMath.Right(frame.Heading) * side * (near + (far - near) * (float)_random.NextDouble());
            point.Y = Floor;
            var ok = true;
            // A spot beside one piece may lie on another, so it is checked against the whole
            // track, seen from above. For trees the limit is the larger of 5 and 14 * 0.8, so 11.2
            // metres.
            foreach (var t in _track)
                if (new Vector2(t.X - point.X, t.Z - point.Z).Length() < MathF.Max(clearance, near * 0.8f)) { ok = false; break; }
            if (ok) return true;
        }
        point = default;
        return false;
    }

    /// <summary>
    /// Mean of the track samples, flattened to height zero; the divisor is at least 1, so an empty
    /// list gives the origin.
    /// </summary>
    private Vector3 Centre()
    {
        var sum = Vector3.Zero;
        foreach (var t in _track) sum += t;
        return (sum / MathF.Max(1, _track.Count)) with { Y = 0f };
    }

    /// <summary>
    /// Flat distance from the centre to the farthest sample; it throws if there are no samples.
    /// </summary>
    private float Reach()
    {
        var c = Centre();
        return _track.Max(t => new Vector2(t.X - c.X, t.Z - c.Z).Length());
    }

    private static List<Vector3> Samples(IReadOnlyList<LaidPiece> pieces)
    {
        var samples = new List<Vector3>();
        foreach (var piece in pieces)
        {
            // Steps of at least 4 and under 8 metres when a piece is longer than that: 10 metres
            // gives two steps and three points. A shorter piece still gets both its ends.
            var count = Math.Max(1, (int)(piece.Length / 4f));
            for (var i = 0; i <= count; i++) samples.Add(piece.At(i / (float)count).Centre);
        }
        return samples;
    }

    private void Emit(string name, SceneryCells cells, Material material) => cells.Emit(parent, name, material);
}
