/*
 * Follows practice from its switch on the level list to the finish of a run. PracticeMode.On is
 * static state that the menu and the run share: the first test flips it through the button, the
 * others set it in beforeLoad so that it is on before the game scene loads. The run tests then
 * read the clock, the gate restart, the coins and the stored best times.
 */
using MotoStunt.Engine.Input;
using MotoStunt.Game.Core;
using MotoStunt.Game.Garage;
using MotoStunt.Game.Level;
using MotoStunt.Game.Tests.Menu;
using MotoStunt.Game.LevelFormat;
using Xunit;

namespace MotoStunt.Game.Tests.Level;

/// <summary>
/// Practice: chosen on the level list, its clock counts up with no limit, a fall goes back to the
/// last gate at once, and it pays nothing, sets no records; its splits still compare with the best.
/// </summary>
public sealed class PracticeTests
{
    private static readonly MedalTimes Medals = new(8f, 10f, 12f);

    [Fact]
    public void The_level_lists_switch_turns_practice_on_and_off()
    {
        using var front = new FrontEnd();
        StaticVariables.iUnlockLevels = 3;
        front.Open(SceneNames.UpgradeScene, 1.6f);
        front.Press("Btn_Play");
        front.Run(1f);
        var caption = front.Game.Scene.FindObjectOfType<PracticeToggle>()!.Text_Caption!;
        Assert.Equal("PRACTICE: OFF", caption.Content);
        front.Button(GaragePages.PracticeButton).Press();
        front.Run(0.1f);
        Assert.True(PracticeMode.On, "the switch did not turn practice on");
        Assert.Equal("PRACTICE: ON", caption.Content);
        front.Button(GaragePages.PracticeButton).Press();
        front.Run(0.1f);
        Assert.False(PracticeMode.On);
    }

    [Fact]
    public void The_clock_counts_up_and_a_fall_goes_back_to_the_last_gate_at_once()
    {
        using var run = new GameRun(level: 2, beforeLoad: () => PracticeMode.On = true);
        run.Input.Hold(Key.Up);
        // Rides until the first gate gives a split, for at most 20 s, because the fall below needs
        // a passed gate to go back to.
        for (var t = 0f; t < 20f && GateRide.Clock.SplitCount == 0; t += GameRun.Frame) run.Run(GameRun.Frame);
        run.Input.Release(Key.Up);
        run.Run(0.5f);
        Assert.Equal(e_TimeType.Increment, run.Clock.m_TimeType);
        var shown = run.Clock.TimeInSec;
        Assert.True(shown > 2f && run.Clock.TimerCanRun, $"the practice clock shows {shown:F2} s");

        var bike = run.Manager.mg_SelectedBike!;
        var line = LevelManager._instance!.CurrentLevelRoot!.GuidePath!;
        // Puts the bike 25 m to its own right in one step, off the track, so that it falls. The
        // loop then waits up to 3 s and stops at the first restart.
        bike.Transform.Position += bike.Transform.Right * 25f;
        for (var t = 0f; t < 3f && GateRestart._instance!.Restarts == 0; t += GameRun.Frame) run.Run(GameRun.Frame);

        Assert.Equal(1, GateRestart._instance!.Restarts);
        Assert.False(run.Manager.mb_IsLF, "a fall in practice failed the run");
        Assert.Equal(e_GameState.GamePlay, run.State);
        var along = line.DistanceAlong(bike.Transform.Position, line.NearestSegment(bike.Transform.Position));
        // Only the distance along the guide path is compared, so a set-down to the side of the
        // line would not show here.
        Assert.True(MathF.Abs(along - GateRestart._instance.GateAlong!.Value) < 1.5f, $"set down {along - GateRestart._instance.GateAlong.Value:F1} m from the gate");
        run.Run(1f);
        // The reading was taken before the fall, so a clock that was stopped or set back to zero
        // by the restart would fail this.
        Assert.True(run.Clock.TimeInSec > shown, "the practice clock stopped at the fall");
    }

    [Fact]
    public void A_practice_finish_pays_nothing_and_sets_no_records_but_its_splits_compare_with_the_best()
    {
        using var run = new GameRun(level: 2, source: new MedalLevelSource(Medals), beforeLoad: () =>
        {
            // Times are stored in milliseconds and read in seconds: 11000 comes back as 11 from
            // Best, and the first split, 2000, as 2 from BestSplit.
            GameSettings.Store.SetInt(BestTimes.TimeKey(2), 11_000);
            GameSettings.Store.SetString(BestTimes.SplitsKey(2), "2000,5000,8000,11000");
            (StaticVariables.iTotalCoins, StaticVariables.iUnlockLevels) = (50, 2);
            PracticeMode.On = true;
        });
        GateRide.Ride(run, 0.5f, 0.5f, 0.5f, 0.5f);
        Assert.Equal(2f, GateRide.Clock.BestSplit(0));
        // Long enough for a reward to have been paid, so unchanged coins mean that none is due.
        // Level 2 with 2 unlocked is the frontier, where a normal finish would open level 3.
        run.Run(4f);
        Assert.Equal(e_GameState.LC, run.State);
        Assert.Equal((50, 2), (StaticVariables.iTotalCoins, StaticVariables.iUnlockLevels));
        Assert.Equal(11f, BestTimes.Best(2));
        // The source offers medals and the stored best has none, so a medal here could only come
        // from the practice finish.
        Assert.Equal(eMedal.None, BestTimes.Medal(2));
        Assert.Equal("2000,5000,8000,11000", GameSettings.Store.GetString(BestTimes.SplitsKey(2), ""));
    }
}
