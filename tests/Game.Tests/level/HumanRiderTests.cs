using System.Collections.Concurrent;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Content.Levels;
using MotoStunt.Game.Content.Levels.Kit;
using MotoStunt.Game.Level;
using MotoStunt.Game.State;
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
