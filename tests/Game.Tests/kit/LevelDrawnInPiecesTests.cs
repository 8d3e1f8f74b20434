/*
 * Builds each built-in level and measures its drawn meshes by their bounding radius. The track
 * test walks the direct children of "Track", comparing each stretch's drawn chunks with the
 * collider on the stretch itself, then checks that the deck chunks suffice for the guide path. The
 * scenery test sets the one floor mesh apart and holds the other pieces to the cell size.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.Physics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Game.Kit;
using MotoStunt.Game.Level;
using Xunit;

namespace MotoStunt.Game.Tests.Kit;

/// <summary>
/// A level is drawn in small pieces (the track in short chunks, the scenery in squares of ground), so
/// what is out of view or past the fog costs nothing to draw, while the solid parts of the track stay
/// whole colliders a wheel rolls over without meeting a seam.
/// </summary>
public sealed class LevelDrawnInPiecesTests
{
    public static TheoryData<int> Levels() => new(Enumerable.Range(1, BuiltInLevels.Count));

    [Theory]
    [MemberData(nameof(Levels))]
    public void Track_is_drawn_in_short_chunks_laid_over_whole_colliders(int number)
    {
        SceneObject root = null!;
        using var game = new TestGame(scene => root = LevelSources.Current.Build(scene, number));
        var track = root.Transform.Find("Track")!;
        var deckChunks = 0;
        foreach (var stretch in track.Children)
        {
            var drawn = stretch.Children.Select(c => c.SceneObject.GetComponent<MeshRenderer>()).OfType<MeshRenderer>().ToList();
            // A stretch that draws nothing has no chunks to measure or to compare with a collider.
            if (drawn.Count == 0) continue;
            if (stretch.SceneObject.Name.StartsWith("Deck", StringComparison.Ordinal)) deckChunks += drawn.Count;
            foreach (var chunk in drawn)
                Assert.True(chunk.Mesh!.BoundsRadius <= TrackGeometry.ChunkLength,
                    $"level {number}: {chunk.SceneObject.Name} reaches {chunk.Mesh.BoundsRadius:F0} m round its centre");
            // Stretches without a collider of their own are held only to the chunk size.
            if (stretch.SceneObject.GetComponent<MeshCollider>() is not { } collider) continue;
            Assert.Equal(SurfaceTags.Street, stretch.SceneObject.Tag);
            // Equal triangle counts tie what is seen to what is ridden: three chunks of 40
            // triangles need one collider of 120.
            Assert.Equal(drawn.Sum(c => c.Mesh!.TriangleCount), collider.TriangleCount);
        }
        var length = root.GetComponent<LevelRoot>()!.GuidePath!.Length;
        // A chunk within the radius limit spans at most two chunk lengths, so fewer chunks than
        // this could not cover the path. With a chunk length of 20 m, a 400 m path needs at least
        // 10.
        Assert.True(deckChunks * TrackGeometry.ChunkLength * 2f >= length, $"level {number}: {deckChunks} deck chunks along {length:F0} m");
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Scenery_is_drawn_in_squares_of_ground_round_one_wide_floor(int number)
    {
        SceneObject root = null!;
        using var game = new TestGame(scene => root = LevelSources.Current.Build(scene, number));
        var drawn = root.Transform.Find("Scenery")!.SceneObject.GetComponentsInChildren<MeshRenderer>(includeInactive: true);
        // The floor is recognised by name and is exempt from the size limit, as it spreads under
        // the whole level.
        var floors = drawn.Where(r => r.SceneObject.Name is "Water" or "CanyonFloor").ToList();
        Assert.Single(floors);
        foreach (var piece in drawn.Except(floors))
            Assert.True(piece.Mesh!.BoundsRadius <= SceneryCells.CellSize,
                $"level {number}: {piece.SceneObject.Name} reaches {piece.Mesh.BoundsRadius:F0} m round its centre");
        Assert.True(drawn.Count(r => r.SceneObject.Name == "Rocks") > 1, $"level {number}: the rocks are drawn as one piece");
    }
}
