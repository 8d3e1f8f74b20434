/*
 * Holds the restart input for measured stretches of game time and compares the run's manager
 * before and after: the restart loads the scene again, so a different object means a new run.
 * Press turns a case into its key or pad button, and StoredState folds the watched settings into
 * one string that must be equal on both sides. The second test restarts from the complete page,
 * where a reward is still pending.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level;
using Xunit;

namespace MotoStunt.Game.Tests.Level;

/// <summary>Holding the restart key or pad button rides the same level with the same bike again, at once, and stores nothing.</summary>
public sealed class QuickRestartTests
{
    public enum Hold { Backspace, PadY, BackspaceWhilePaused }

    [Theory]
    [InlineData(Hold.Backspace)]
    [InlineData(Hold.PadY)]
    [InlineData(Hold.BackspaceWhilePaused)]
    public void Holding_restart_rides_the_same_level_and_bike_again_and_stores_nothing(Hold hold)
    {
        using var run = new GameRun(level: 3, bike: 4);
        run.Run(1.5f);
        if (hold == Hold.BackspaceWhilePaused) run.Press("Btn_Pause");
        var first = run.Manager;
        // Taken once the run is set up and, in the paused case, after the pause, so only what the
        // restart itself stores or logs is measured.
        var stored = StoredState(run.Game.Settings);
        using var log = new LogCapture();

        Press(run, hold, true);
        run.Run(0.3f);
        // The two checks bracket the hold time: 0.3 s must be too short, 0.6 s long enough.
        Assert.True(first == run.Manager, "a 0.3 s hold already restarted the run");
        run.Run(0.3f);
        Press(run, hold, false);
        run.Run(0.2f);

        Assert.True(first != run.Manager, "a 0.6 s hold did not restart the run");
        Assert.Equal(SceneNames.GameScene, run.SceneName);
        Assert.Equal(e_GameState.GamePlay, run.State);
        // Matters most for the hold that began on the pause page: the new run must not start with
        // time still stopped.
        Assert.Equal(1f, run.Game.Host.Clock.TimeScale);
        Assert.Equal(3, LevelManager._instance!.mi_SelectedLevel);
        Assert.True(LevelManager._instance.mg_Levels[2].ActiveSelf, "level 3's root is not active after the restart");
        Assert.Equal(4, run.Manager.mi_SelectedBike);
        Assert.True(run.Manager.mg_SelectedBike!.ActiveSelf, "bike 4 is not active after the restart");
        Assert.Equal(stored, StoredState(run.Game.Settings));
        Assert.False(log.Contains("---- LF"), "the restart went through the fail page");
        foreach (var page in new[] { "LevelComplete", "LevelFailed", "ResumePage" })
            Assert.False(log.Contains("Ads State::" + page), $"the restart reported {page} to the ad layer");
    }

    [Fact]
    public void A_restart_from_the_complete_page_before_its_reward_is_due_still_pays_it()
    {
        using var run = new GameRun(level: 2, beforeLoad: () => StaticVariables.iTotalCoins = 0);
        run.Run(0.5f);
        run.Ui.Call_LC();
        var first = run.Manager;
        run.Input.Hold(Key.Backspace);
        // On the complete page a 0.1 s press is enough, unlike the longer hold while riding. It
        // also falls before the reward's half second is up, so the coins are still owed when the
        // scene goes.
        run.Run(0.1f);
        run.Input.Release(Key.Backspace);
        run.Run(1f);
        Assert.True(first != run.Manager, "Backspace on the complete page did not ride again");
        // Level 2 pays 2 × 200 = 400; the exact figure catches a reward that is lost as well as
        // one paid twice.
        Assert.Equal(400, StaticVariables.iTotalCoins);
    }

    private static void Press(GameRun run, Hold hold, bool down)
    {
        if (hold == Hold.PadY)
        {
            if (down) run.Input.Hold(GamepadButton.Y); else run.Input.Release(GamepadButton.Y);
            return;
        }
        if (down) run.Input.Hold(Key.Backspace); else run.Input.Release(Key.Backspace);
    }

    private static string StoredState(Engine.Storage.MemorySettingsStore store)
    {
        var keys = new[] { "_TotalCoins", "_UnlockedLevel", "strUnlockedVehicles", "SC_CurrentSelectedLevel", "SC_Sound", "SelectedVehicleA",
            BestTimes.TimeKey(3), BestTimes.MedalKey(3), BestTimes.SplitsKey(3) };
        // Each key is read as text and as a number, so one line serves both kinds. An absent key
        // is told apart from a stored default, so a restart that merely wrote a default would
        // show.
        return string.Join("; ", keys.Select(k => store.HasKey(k) ? $"{k}={store.GetString(k, "")}{store.GetInt(k, -1)}" : $"{k} absent"));
    }
}
