using MotoStunt.Engine;
using MotoStunt.Engine.Device;
using MotoStunt.Game.Core;
using MotoStunt.Game.Ghost;
using MotoStunt.Game.Level;
using MotoStunt.Game.LevelFormat;
using Xunit;

namespace MotoStunt.Game.Tests.Level;

/// <summary>
/// Whose a finished run is: the player's run of a game level sets its records and pays; the demo
/// and test riders' runs pay but set no records; a level file ridden as level 1 leaves level 1's
/// records alone and pays nothing.
/// </summary>
public sealed class RunCountsTests : IDisposable
{
    private readonly string _dataDir = Directory.CreateTempSubdirectory("runcounts").FullName;

    public enum Rider { Player, Autopilot, TestRider, LevelFile }

    public void Dispose() => Directory.Delete(_dataDir, recursive: true);

    [Theory]
    [InlineData(Rider.Player, true, true)]
    [InlineData(Rider.Autopilot, false, true)]
    [InlineData(Rider.TestRider, false, true)]
    [InlineData(Rider.LevelFile, false, false)]
    public void A_finish_sets_records_and_pays_only_as_the_run_allows(Rider rider, bool records, bool pays)
    {
        var source = new MedalLevelSource(new MedalTimes(8f, 10f, 12f)) { KeepsRecords = rider != Rider.LevelFile };
        using var run = new GameRun(level: 1, source: source, autopilot: rider == Rider.Autopilot, humanRider: rider == Rider.TestRider,
            beforeLoad: () =>
            {
                // Level 1 already has a slow best run of the player's, with bronze.
                GameSettings.Store.SetInt(BestTimes.TimeKey(1), 11_500);
                GameSettings.Store.SetInt(BestTimes.MedalKey(1), (int)eMedal.Bronze);
                GameSettings.Store.SetString(BestTimes.SplitsKey(1), "3000,6000,9000,11500");
                StaticVariables.iTotalCoins = 100;
                StaticVariables.iUnlockLevels = 1;
            });
        DeviceServices.Of(run.Game.Host).DataFolders = new DataFolders("runcounts", _dataDir, Path.Combine(_dataDir, "state"));
        run.Game.Load(SceneNames.GameScene);
        RideLevel1(run);
        run.Run(4f);

        Assert.Equal(e_GameState.LC, run.State);
        var ghost = GhostPaths.Of(run.Game.Host, 1)!;
        var stored = (BestTimes.Best(1), BestTimes.Medal(1), GameSettings.Store.GetString(BestTimes.SplitsKey(1), ""), File.Exists(ghost));
        if (records)
        {
            Assert.True(stored.Item1 < 7f && stored.Item2 == eMedal.Gold && stored.Item3 != "3000,6000,9000,11500" && stored.Item4,
                $"the player's run left {stored}");
        }
        else Assert.Equal((11.5f, eMedal.Bronze, "3000,6000,9000,11500", false), stored);
        Assert.Equal(pays ? (300, 2) : (100, 1), (StaticVariables.iTotalCoins, StaticVariables.iUnlockLevels));
        Assert.Equal(eMedal.Gold, GateRide.Clock.Result!.Medal);
    }

    /// <summary>Level 1 after its intro, its help and task pages closed as a player (or the demo rider) does; then its gates passed by hand.</summary>
    private static void RideLevel1(GameRun run, bool gates = true)
    {
        for (var t = 0f; t < 15f && TimerHandler._instance is not { TimerCanRun: true }; t += 0.1f)
        {
            run.Run(0.1f);
            if (run.Ui.mg_Help!.ActiveSelf) run.Press("Btn_ShowTask");
            else if (run.Ui.mg_Task!.ActiveSelf) run.Press("Btn_CloseTask");
        }
        Assert.True(run.Clock.TimerCanRun, "level 1's clock never started");
        if (gates) GateRide.Ride(run, 0.5f, 0.5f, 0.5f, 0.5f);
    }

    [Fact]
    public void A_level_file_keeps_no_records_and_the_game_levels_do()
    {
        Assert.False(FileLevelSource.Single(BuiltInLevels.Get(1)).KeepsRecords);
        Assert.True(FileLevelSource.BuiltIn().KeepsRecords);
    }

    [Fact]
    public void A_level_file_rides_without_level_1s_ghost_or_splits()
    {
        var source = new MedalLevelSource(new MedalTimes(8f, 10f, 12f)) { KeepsRecords = false };
        using var run = new GameRun(level: 1, source: source,
            beforeLoad: () => GameSettings.Store.SetString(BestTimes.SplitsKey(1), "3000,6000,9000,11500"));
        RideLevel1(run, gates: false);
        Assert.Null(GateRide.Clock.BestSplit(0));
    }
}
