using System.Collections.Concurrent;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Core;
using MotoStunt.Game.Kit;
using MotoStunt.Game.Level;
using MotoStunt.Game.LevelFormat;
using Xunit;

namespace MotoStunt.Game.Tests.Level;

/// <summary>
/// Every level can be finished by a careful player on the keyboard, not only by the autopilot: the
/// human-like test rider (arrow keys only, a reaction time, steering only once off the line, a
/// little under the guide's speeds) rides each one on the first bike inside its time limit.
/// </summary>
public sealed class HumanRiderTests
{
    [Fact]
    public void A_careful_keyboard_rider_finishes_every_level_on_the_first_bike_in_time()
    {
        var rides = new ConcurrentDictionary<int, string>();
        Parallel.For(1, BuiltInLevels.Count + 1, level => rides[level] = Ride(level));
        var failed = rides.Where(r => !r.Value.StartsWith("LC", StringComparison.Ordinal)).OrderBy(r => r.Key).ToList();
        Assert.True(failed.Count == 0, "the rider did not finish:\n" + string.Join("\n", failed.Select(r => $"level {r.Key}: {r.Value}")));
    }

    /// <summary>A fast straight, a gentle rise and a short flat, then a flight of steps up: the steps want a slow ride.</summary>
    private static readonly LevelFile StepsAfterARise = LevelFileReader.Parse("steps.json", """
        {"name": "Steps", "timeLimit": 120, "theme": {"sky": "noon", "ground": "water", "surface": "wood"},
         "startHeight": 8, "width": 5.5, "cruise": 100, "rails": true,
         "pieces": [{"type": "straight", "length": 140}, {"type": "ramp_up", "angle": 5, "length": 24, "lip": 0},
                    {"type": "straight", "length": 16}, {"type": "steps", "count": 6, "rise": 0.28, "run": 2.6},
                    {"type": "straight", "length": 60}],
         "checkpoints": [{"piece": 0, "at": 0.5}], "hazards": [],
         "scenery": {"islands": 1, "rocks": 1, "trees": 1, "well": false, "seed": 1}}
        """).Level!;

    /// <summary>
    /// Only a take-off ramp is ridden up without braking; a gentle rise or a flight of steps is
    /// braked for as a player would (taken for a kicker, the steps were hit at full speed and threw
    /// the bike over whatever came next).
    /// </summary>
    [Fact]
    public void The_rider_slows_for_a_flight_of_steps_after_a_gentle_rise()
    {
        var level = StepsAfterARise;
        using var run = new GameRun(level: 1, source: FileLevelSource.Single(level), humanRider: true);
        for (var t = 0f; t < 10f && LevelManager._instance?.CurrentLevelRoot is null; t += 0.1f) run.Run(0.1f);
        var steps = TrackLayout.Lay(level).Single(p => p.Definition.Kind == PieceKind.Steps);
        var wanted = GuideLine.Wanted(TrackLayout.Lay(level), steps.Index + 1, level.Cruise);
        var guide = LevelManager._instance!.CurrentLevelRoot!.GuidePath!;
        var bike = run.Manager.mg_SelectedBike!.GetComponent<BikeControl>()!;
        var atSteps = float.NaN;
        for (var t = 0f; t < 40f && float.IsNaN(atSteps) && !run.Manager.mb_IsLF; t += 0.02f)
        {
            run.Run(0.02f);
            var along = guide.DistanceAlong(bike.Transform.Position, guide.NearestSegment(bike.Transform.Position)) + TrackLayout.SpawnAt;
            if (along >= steps.Start.Distance) atSteps = bike.speed;
        }
        Assert.True(atSteps < wanted + 14f, $"reached the steps (wanted {wanted:F0}) at speed {atSteps:F0}");
    }

    /// <summary>How the ride of a level ended: "LC, 14.2 s left", or where it went wrong.</summary>
    private static string Ride(int level)
    {
        using var run = new GameRun(level: level, bike: 0, source: FileLevelSource.BuiltIn(), humanRider: true);
        var limit = BuiltInLevels.Get(level).TimeLimit;
        run.Run(GameRun.Frame);
        var manager = run.Manager;
        for (var t = 0f; t < limit + 8f && !manager.mb_IsLC && !manager.mb_IsLF && run.State == e_GameState.GamePlay; t += 0.5f) run.Run(0.5f);
        var along = manager.mg_SelectedBike?.GetComponent<HumanRider>()?.Along ?? 0f;
        if (manager.mb_IsLC) return $"LC, {run.Clock.TimeInSec:F1} s of {limit} left";
        return $"{(manager.mb_IsLF ? "fell" : run.State.ToString())} at {along:F0} m along the line ({PieceAt(level, along)}), {run.Clock.TimeInSec:F1} s left";
    }

    private static string PieceAt(int level, float along)
    {
        var piece = TrackLayout.Lay(BuiltInLevels.Get(level)).LastOrDefault(p => p.Start.Distance - TrackLayout.SpawnAt <= along);
        return piece is null ? "start" : $"piece {piece.Index}, {piece.Definition.Kind}";
    }
}
