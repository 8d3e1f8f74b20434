/*
 * Checks the built-in levels at three depths: as parsed definitions, as laid-out track pieces, and
 * as a built scene with physics. The per-level theories take their numbers from Levels, so a
 * failure names the level at fault. The facts compare levels with one another, for uniqueness and
 * for rising difficulty. Level numbers start at 1, while the lists made from them start at 0, so
 * levels[10] is level 11.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Physics;
using MotoStunt.Game.Core;
using MotoStunt.Game.Kit;
using MotoStunt.Game.Level;
using MotoStunt.Game.LevelFormat;
using Xunit;

namespace MotoStunt.Game.Tests.Level;

/// <summary>
/// The game's 15 level files: each loads and builds into a playable level (the level-root contract
/// itself is checked for every level by LevelRootContractTests): a spawn on the deck, a guide path
/// through the finish, enough gates, its own layout and look, a track that never runs into itself.
/// </summary>
public sealed class BuiltInLevelTests
{
    public static TheoryData<int> Levels() => new(Enumerable.Range(1, BuiltInLevels.Count));

    [Fact]
    public void The_game_plays_the_fifteen_built_in_levels()
    {
        Assert.IsType<FileLevelSource>(LevelSources.Current);
        Assert.Equal(StaticVariables.iTotalLevels, LevelSources.Current.Count);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Level_spawns_on_the_deck_and_guides_through_the_finish(int number)
    {
        var level = BuiltInLevels.Get(number);
        // The finish gate is not in the file's checkpoint list, hence the + 1; a level needs at
        // least three checkpoints of its own.
        Assert.True(level.Checkpoints.Count + 1 >= 4, $"level {number} has {level.Checkpoints.Count + 1} checkpoints");
        SceneObject root = null!;
        // The build callback assigns root while TestGame is being constructed, so it is set by the
        // next line.
        using var game = new TestGame(scene => root = LevelSources.Current.Build(scene, number));
        root.SetActive(true);
        game.Run(0.1f, 0.02f);
        var levelRoot = root.GetComponent<LevelRoot>()!;

        var spawn = levelRoot.SpawnPoint!.Transform.Position;
        var physics = PhysicsSystem.For(game.Host);
        // The ray starts 1 m above the spawn, because the deck should lie level with the spawn and
        // a ray from the spawn itself would start on the surface it has to hit.
        Assert.True(physics.Raycast(spawn + Vector3.UnitY, -Vector3.UnitY, out var hit, 30f), $"nothing under the spawn at {spawn}");
        Assert.Equal(SurfaceTags.Street, hit.Collider.SceneObject.Tag);
        Assert.True(MathF.Abs(hit.Point.Y - spawn.Y) < 0.05f, $"spawn {spawn.Y:F2} m, deck {hit.Point.Y:F2} m");

        var path = levelRoot.GuidePath!;
        var gates = root.GetComponent<CheckPointHandler>()!.mg_CheckpointObj!.Transform;
        var finish = gates.GetChild(gates.ChildCount - 1).SceneObject;
        // The last child must carry the highest number, which shows that the child taken as the
        // finish really is the last gate.
        Assert.Equal($"CP_{gates.ChildCount}", finish.Name);
        var finishAlong = path.DistanceAlong(finish.Transform.Position, path.NearestSegment(finish.Transform.Position));
        Assert.True(path.Length - finishAlong > 5f, $"the path ends {path.Length - finishAlong:F1} m past the finish gate");
        // Together with the check above this bounds the path's end on both sides: more than 5 m
        // beyond the finish along the path, yet within the run-out plus 1 m of it.
        Assert.True(Vector3.Distance(path.Points[^1], finish.Transform.Position) < TrackLayout.RunOut + 1f);
        Assert.All(path.Speeds, s => Assert.InRange(s, 5f, 250f));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Level_track_never_runs_into_itself(int number)
    {
        var pieces = TrackLayout.Lay(BuiltInLevels.Get(number));
        // Nine samples per piece, at 0, 1/8 and so on up to 1, so both ends of a piece are
        // included.
        var samples = pieces.SelectMany(p => Enumerable.Range(0, 9).Select(i => p.At(i / 8f))).ToList();
        foreach (var a in samples)
            foreach (var b in samples)
            {
                // Points less than 40 m apart along the track are naturally close, and this also
                // skips a point paired with itself.
                if (MathF.Abs(a.Distance - b.Distance) < 40f) continue;
                var apart = Vector2.Distance(new(a.Centre.X, a.Centre.Z), new(b.Centre.X, b.Centre.Z));
                // Two 8 m decks need centres more than 14 m apart in plan, 8 for the half widths
                // and 6 to spare; a crossing is allowed if the heights differ by more than 6 m.
                Assert.True(apart > (a.Width + b.Width) * 0.5f + 6f || MathF.Abs(a.Centre.Y - b.Centre.Y) > 6f,
                    $"level {number}: the track at {a.Distance:F0} m and at {b.Distance:F0} m is {apart:F1} m apart");
            }
    }

    [Fact]
    public void No_two_levels_share_a_layout_or_a_look()
    {
        var levels = Enumerable.Range(1, BuiltInLevels.Count).Select(BuiltInLevels.Get).ToList();
        // A layout becomes a string of kinds and rounded sizes in order, so levels count as equal
        // only if the whole sequence matches.
        var layouts = levels.Select(l => string.Join(",", l.Pieces.Select(p => $"{p.Kind}:{PieceLength(p):0}"))).ToList();
        Assert.Equal(layouts.Count, layouts.Distinct().Count());
        var looks = levels.Select(l => (l.Theme.Sky, l.Theme.Ground, l.Theme.Surface, l.Theme.Rail)).ToList();
        Assert.Equal(looks.Count, looks.Distinct().Count());
        Assert.Equal(levels.Count, levels.Select(l => l.Name).Distinct().Count());
    }

    [Fact]
    public void Difficulty_rises_from_teaching_levels_to_hazard_levels()
    {
        var levels = Enumerable.Range(1, BuiltInLevels.Count).Select(BuiltInLevels.Get).ToList();
        for (var i = 0; i < 3; i++)
        {
            Assert.Empty(levels[i].Hazards);
            Assert.DoesNotContain(levels[i].Pieces, p => p.Kind is PieceKind.Plank or PieceKind.Seesaw or PieceKind.Steps);
            Assert.True(levels[i].Width >= 7f, $"level {i + 1} deck {levels[i].Width} m");
        }
        // Levels 4 to 7 may use the harder pieces but still have no hazards; levels 8 to 15 each
        // need at least one hammer, slider or rotor.
        for (var i = 3; i < 7; i++) Assert.Empty(levels[i].Hazards);
        for (var i = 7; i < 15; i++)
            Assert.Contains(levels[i].Hazards, h => h.Kind is HazardKind.Hammer or HazardKind.Slider or HazardKind.Rotor);
        // Without the default of 0, Max would throw for a level that has no gap.
        float LongestGap(LevelFile l) => l.Pieces.Where(p => p.Kind == PieceKind.Gap).Select(p => p.Length).DefaultIfEmpty(0f).Max();
        Assert.True(LongestGap(levels[10]) > LongestGap(levels[5]), "jumps get longer");
        Assert.True(LongestGap(levels[14]) >= LongestGap(levels[10]));
    }

    /// <summary>
    /// A key for comparing layouts, not a length in metres: a curve of radius 50 and angle 37 gives
    /// 1850, and the opposite angle gives -1850, so left and right bends differ.
    /// </summary>
    private static float PieceLength(PieceDefinition p) => p.Kind == PieceKind.Curve ? p.Radius * p.Angle : p.Length + p.Count;
}
