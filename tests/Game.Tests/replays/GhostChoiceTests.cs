/*
 * Checks the ghost setting in two ways: GhostChoice.Next as a plain cycle, and the effect of
 * GhostChoice.Current on a loaded game scene. For the second, a hand-made replay is put into the
 * host's ReplayStore and the scene is loaded once for each choice, since the ghost is picked for
 * the run that the load starts. The data folders must be pointed at the temporary folder before
 * the store is used.
 */
using System.Numerics;
using MotoStunt.Engine.Device;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Ghost;
using MotoStunt.Game.Replays;
using MotoStunt.Game.Core;
using MotoStunt.Game.Tests.Level;
using Xunit;

namespace MotoStunt.Game.Tests.Replays;

/// <summary>The ghost choice steps on, is stored, and picks the ghost the next run races: none, or the last run's counted steps.</summary>
public sealed class GhostChoiceTests : IDisposable
{
    private readonly string _dataDir = Directory.CreateTempSubdirectory("ghostchoice").FullName;

    /// <summary>
    /// The cycle is None, Best, Last, File and back to None; without a file, Last goes straight to
    /// None.
    /// </summary>
    [Theory]
    [InlineData(eGhostChoice.None, false, eGhostChoice.Best)]
    [InlineData(eGhostChoice.Best, false, eGhostChoice.Last)]
    [InlineData(eGhostChoice.Last, false, eGhostChoice.None)]
    [InlineData(eGhostChoice.Last, true, eGhostChoice.File)]
    [InlineData(eGhostChoice.File, true, eGhostChoice.None)]
    public void The_choice_steps_on_offering_a_file_only_once_there_is_one(eGhostChoice from, bool haveFile, eGhostChoice to) =>
        Assert.Equal(to, GhostChoice.Next(from, haveFile));

    [Fact]
    public void The_stored_choice_picks_the_ghost_of_the_next_run()
    {
        using var run = new GameRun(level: 2, beforeLoad: null);
        // Keeps the replay written below inside the folder that Dispose deletes.
        DeviceServices.Of(run.Game.Host).DataFolders = new DataFolders("ghostchoice", _dataDir, Path.Combine(_dataDir, "state"));
        // The last run: 40 steps, 30 of them counted, the bike 1 m further each counted step.
        var track = new ReplayTrack(40);
        for (var i = 0; i < 40; i++)
        {
            // The position stays at 0 up to step 10 and then grows by 1 m a step, so step 39, the
            // last, is at 29 m.
            track.SetStep(i, new GhostFrame { Position = new Vector3(0f, 9f, Math.Max(0, i - 10)), Rotation = Quaternion.Identity, BodyRotation = Quaternion.Identity, RiderRotation = Quaternion.Identity }, new RideInput(), 10f);
            if (i >= 10) track.Mark(i, StepFlags.Counted);
        }
        var name = ReplayNames.LevelName(2);
        ReplayStore.Of(run.Game.Host)!.KeepRun(new Replay(new ReplayInfo(2, 0, name, 0.02f, 0, ReplayResult.Failed, 600, 0, []), track), newBest: false);

        GhostChoice.Current = eGhostChoice.Last;
        run.Game.Load(SceneNames.GameScene);
        run.Run(GameRun.Frame);
        var ghost = run.Game.Scene.FindObjectOfType<GhostRider>()!;
        Assert.Equal(eGhostChoice.Last, GhostChoice.Current);
        Assert.True(ghost.Track is { Count: 30 }, $"the ghost has {ghost.Track?.Count.ToString() ?? "no"} frames");
        // Ghost frame 29 is replay step 39. Had the ten uncounted steps been kept, frame 29 would
        // be at 19 m.
        Assert.Equal(new Vector3(0f, 9f, 29f), ghost.Track![29].Position);

        GhostChoice.Current = eGhostChoice.None;
        run.Game.Load(SceneNames.GameScene);
        run.Run(GameRun.Frame);
        // The GhostRider is still in the scene when no ghost is chosen; it just has no track.
        Assert.Null(run.Game.Scene.FindObjectOfType<GhostRider>()!.Track);
    }

    public void Dispose() => Directory.Delete(_dataDir, recursive: true);
}
