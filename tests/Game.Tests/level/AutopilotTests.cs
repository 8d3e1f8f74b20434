/*
 * Rides the autopilot through whole runs and judges it from outside, by game state, finish and
 * fail flags and bike position. One test rides level 1 on a fresh save and then checks coins and
 * unlocked levels after a restart of that save. The other builds a plank level in memory, waits
 * for the level root to appear, and samples the bike's sideways offset from the guide path while
 * it is on the plank. Both advance time only through GameRun.Run, so every wait is a loop with a
 * time limit.
 */
using System.Numerics;
using MotoStunt.Game.Core;
using MotoStunt.Game.Kit;
using MotoStunt.Game.Level;
using MotoStunt.Game.LevelFormat;
using Xunit;

namespace MotoStunt.Game.Tests.Level;

/// <summary>The demo rider: on the test deck it rides the guide path through every gate and finishes; on a long plank it keeps to the middle.</summary>
public sealed class AutopilotTests
{
    [Fact]
    public void The_autopilot_closes_level_1s_pages_by_their_buttons_rides_every_gate_and_the_reward_is_stored()
    {
        using var save = new FreshSave();
        // The store is swapped in beforeLoad, which GameRun calls before it loads the scene, so
        // the scene starts on the fresh save.
        using var run = new GameRun(level: 1, autopilot: true, beforeLoad: () => GameSettings.Store = save.Store);
        run.Run(GameRun.Frame);
        // Leaves early on any change of state, a fail included; the assert below then tells a
        // finish from a fail or a timeout.
        for (var t = 0f; t < 45f && run.State == e_GameState.GamePlay; t += 0.5f) run.Run(0.5f);
        Assert.True(run.State == e_GameState.LC, $"state {run.State} after {run.Game.Host.Clock.Time:F0} s, {CheckPointHandler._instance?.CheckpointList.Count} gates left, clock {run.Clock.TimeInSec:F1}");
        Assert.False(run.Ui.mg_Help!.ActiveSelf);
        Assert.False(run.Ui.mg_Task!.ActiveSelf);
        run.Run(1f);

        save.Restart();
        Assert.Equal(200, StaticVariables.iTotalCoins);
        Assert.Equal(2, StaticVariables.iUnlockLevels);
    }

    /// <summary>A level of one long, narrow plank, reached straight on or out of a bend (so at a slant to the world's axes).</summary>
    private static LevelFile PlankLevel(float bend) => LevelFileReader.Parse("plank.json", $$$"""
        {"name": "Plank", "timeLimit": 120, "theme": {"sky": "noon", "ground": "water", "surface": "wood"},
         "startHeight": 8, "width": 6, "cruise": 80, "rails": true,
         "pieces": [{"type": "straight", "length": 60}, {"type": "curve", "radius": 50, "angle": {{{bend}}}, "bank": 8},
                    {"type": "straight", "length": 40}, {"type": "plank", "length": 100, "width": 1.8}, {"type": "straight", "length": 60}],
         "checkpoints": [{"piece": 0, "at": 0.5}], "hazards": [],
         "scenery": {"islands": 1, "rocks": 1, "trees": 1, "well": false, "seed": 1}}
        """).Level!;

    [Theory]
    [InlineData(5f)]
    [InlineData(37f)]
    [InlineData(-61f)]
    public void The_autopilot_keeps_to_the_middle_of_a_long_plank(float bend)
    {
        var level = PlankLevel(bend);
        using var run = new GameRun(level: 1, source: FileLevelSource.Single(level), autopilot: true);
        // Level 1 is set up once its intro has flown.
        for (var t = 0f; t < 10f && LevelManager._instance?.CurrentLevelRoot is null; t += 0.1f) run.Run(0.1f);
        var plank = TrackLayout.Lay(level).Single(p => p.Definition.Kind == PieceKind.Plank);
        var guide = LevelManager._instance!.CurrentLevelRoot!.GuidePath!;
        var bike = run.Manager.mg_SelectedBike!.Transform;
        var (worst, worstAt) = (0f, 0f);
        for (var t = 0f; t < 40f && !run.Manager.mb_IsLC && !run.Manager.mb_IsLF; t += 0.02f)
        {
            run.Run(0.02f);
            // The guide path starts SpawnAt metres along the track, so adding it turns guide
            // distance into track distance; into is then 0 at the plank's start and 100 at its
            // end.
            var into = guide.DistanceAlong(bike.Position, guide.NearestSegment(bike.Position)) + TrackLayout.SpawnAt - plank.Start.Distance;
            if (into < 0f || into > plank.Length) continue;
            var onLine = guide.PointAt(into - TrackLayout.SpawnAt + plank.Start.Distance);
            // Height is dropped, so the bike's ride height above the path does not count as
            // drifting sideways.
            var across = Vector3.Distance(new Vector3(bike.Position.X, 0f, bike.Position.Z), new Vector3(onLine.X, 0f, onLine.Z));
            if (across > worst) (worst, worstAt) = (across, into);
        }
        // The finish is asserted first because worst stays 0 for a bike that never reaches the
        // plank.
        Assert.True(run.Manager.mb_IsLC, $"the autopilot did not finish (fell: {run.Manager.mb_IsLF})");
        // Half the plank is 0.9 m, so a limit of 0.3 m leaves 0.6 m to the edge.
        Assert.True(worst < 0.3f, $"{worst:F2} m off the middle of a 1.8 m plank, {worstAt:F0} m along it");
    }
}
