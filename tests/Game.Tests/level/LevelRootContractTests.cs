/*
 * Builds each level of LevelSources.Current in a game of its own and checks the finished object
 * tree, without playing it. LevelNumbers feeds the theory one case per level; the theory then
 * looks in turn at the root, its guide path, its gates and its fail floor. Later checks lean on
 * earlier ones: the guide path is the ruler the gates are measured on, and the spawn's height is
 * the bar for the floor.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Physics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level;
using Xunit;

namespace MotoStunt.Game.Tests.Level;

/// <summary>
/// Every level the game-play scene can build offers what level play needs of it: an inactive root
/// with its number, time limit, spawn point, guide path and checkpoint handler; gates "CP_1",
/// "CP_2", ... in passing order, each a trigger with a rendered material and on the guide path;
/// and a "LevelFail" floor under the spawn.
/// </summary>
public sealed class LevelRootContractTests
{
    public static TheoryData<int> LevelNumbers()
    {
        var data = new TheoryData<int>();
        for (var n = 1; n <= LevelSources.Current.Count; n++) data.Add(n);
        return data;
    }

    [Fact]
    public void The_source_offers_every_level_of_the_game()
    {
        Assert.Equal(StaticVariables.iTotalLevels, LevelSources.Current.Count);
    }

    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void Level_root_offers_what_level_play_needs(int levelNumber)
    {
        var source = LevelSources.Current;
        var info = source.Info(levelNumber);
        SceneObject? root = null;
        // Build runs inside the scene set-up and hands its root out through the captured local,
        // which is still null if that set-up did not run.
        using var game = new TestGame(scene => root = source.Build(scene, levelNumber));

        Assert.NotNull(root);
        Assert.False(root!.ActiveSelf, "a level root must be inactive when the scene loads");
        var level = root.GetComponent<LevelRoot>();
        Assert.NotNull(level);
        Assert.Equal(levelNumber, level!.LevelNumber);
        Assert.True(level.TimeLimit > 0, $"time limit {level.TimeLimit}");
        Assert.Equal(info.TimeLimit, level.TimeLimit);
        Assert.NotNull(root.GetComponent<CheckPointHandler>());

        Assert.Equal(LevelRoot.SpawnPointName, level.SpawnPoint?.Name);
        var path = level.GuidePath;
        Assert.NotNull(path);
        Assert.Equal(LevelRoot.GuidePathName, path!.Name);
        Assert.True(path.Points.Length >= 2, $"{path.Points.Length} guide points");
        Assert.Equal(path.Points.Length, path.Speeds.Length);
        var spawn = level.SpawnPoint!.Transform.Position;
        Assert.True(Vector3.Distance(spawn, path.Points[0]) < 5f, $"guide path starts {Vector3.Distance(spawn, path.Points[0]):F1} m from the spawn");
        Assert.Equal(info.TrackLength, path.Length, 0.5f);

        var gates = root.GetComponent<CheckPointHandler>()!.mg_CheckpointObj;
        Assert.NotNull(gates);
        Assert.Equal(info.CheckpointCount, gates!.Transform.ChildCount);
        // Starting at -1 lets a first gate at 0 m pass; after that the distance must strictly
        // grow, so two gates at the same distance fail.
        var previousAlong = -1f;
        for (var i = 0; i < gates.Transform.ChildCount; i++)
        {
            var gate = gates.Transform.GetChild(i).SceneObject;
            Assert.Equal(LevelRoot.CheckpointPrefix + (i + 1), gate.Name);
            Assert.Contains(gate.GetComponentsInChildren<Collider>(includeInactive: true), c => c.IsTrigger);
            Assert.NotNull(gate.GetComponentInChildren<MeshRenderer>(includeInactive: true)?.Material);
            var at = gate.Transform.Position;
            // The gate is projected onto the path and the distance turned back into a point. The
            // gap is measured on the ground plane only, so a gate's height over the line does not
            // count.
            var segment = path.NearestSegment(at);
            var along = path.DistanceAlong(at, segment);
            var offLine = Vector2.Distance(Flat(path.PointAt(along)), Flat(at));
            Assert.True(offLine < 6f, $"{gate.Name} stands {offLine:F1} m off the guide path");
            Assert.True(along > previousAlong, $"{gate.Name} at {along:F1} m along the path comes before the gate before it ({previousAlong:F1} m)");
            Assert.True(along < path.Length, $"{gate.Name} at {along:F1} m: the guide path ({path.Length:F1} m) must run past the finish");
            previousAlong = along;
        }

        // The root is inactive, so the search must include inactive objects. Trigger colliders are
        // left out, and one solid tagged collider below the spawn is enough.
        var fail = root.GetComponentsInChildren<Collider>(includeInactive: true)
            .Where(c => c.SceneObject.Tag == LevelRoot.LevelFailTag && !c.IsTrigger).ToList();
        Assert.NotEmpty(fail);
        Assert.Contains(fail, c => c.SceneObject.Transform.Position.Y < spawn.Y);
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
