using MotoStunt.Game.Bike;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level;
using MotoStunt.Game.Tests.Bike;
using Xunit;

namespace MotoStunt.Game.Tests.Level;

/// <summary>
/// A rider that rides as a person does: it misjudges the line and the rails a little, acts a
/// reaction time late, holds its keys for whole frames and now and then runs wide onto a rail, and
/// still gets round.
/// </summary>
public sealed class PersonRiderTests
{
    private sealed record Ride(bool Finished, string Told, int RailTouches);

    [Fact]
    public void It_runs_wide_onto_a_rail_in_a_misjudged_bend_and_still_finishes_the_first_level_on_the_fastest_bike()
    {
        var ride = RideLevel(1, SteeringFeelTests.Fastest, seed: 119);
        Assert.True(ride.Finished && ride.RailTouches > 0, ride.Told);
    }

    [Fact]
    public void The_same_seed_rides_the_same_ride()
    {
        static string Ride(int seed)
        {
            using var run = new GameRun(level: 3, bike: SteeringFeelTests.Middle, source: FileLevelSource.BuiltIn(), personRiderSeed: seed);
            run.Run(12f);
            return run.Manager.mg_SelectedBike!.Transform.Position.ToString();
        }
        Assert.Equal(Ride(7), Ride(7));
        Assert.NotEqual(Ride(7), Ride(8));
    }

    private static Ride RideLevel(int level, int bike, int seed)
    {
        using var run = new GameRun(level: level, bike: bike, source: FileLevelSource.BuiltIn(), personRiderSeed: seed);
        var limit = BuiltInLevels.Get(level).TimeLimit;
        run.Run(GameRun.Frame);
        var manager = run.Manager;
        for (var t = 0f; t < limit + 8f && !manager.mb_IsLC && !manager.mb_IsLF && run.State == e_GameState.GamePlay; t += 0.5f) run.Run(0.5f);
        var rider = manager.mg_SelectedBike?.GetComponent<PersonRider>();
        var along = rider?.Along ?? 0f;
        var how = manager.mb_IsLC ? "finished" : manager.mb_IsLF ? "fell" : run.State.ToString();
        return new Ride(manager.mb_IsLC, $"{how} at {along:F0} m along the line, {run.Clock.TimeInSec:F1} s left, {rider?.RailTouches} rail touches, {rider?.MisjudgedBends} bends misjudged", rider?.RailTouches ?? 0);
    }
}
