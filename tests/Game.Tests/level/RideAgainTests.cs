/*
 * Drives whole runs of the game through a GameRun: a test ends the run with Call_LC or Call_LF,
 * lets the page come up, then presses a button or key and looks at the run that follows. A new
 * ride is recognised by run.Manager being another object than before. Coins, unlocked levels and
 * the current level live in StaticVariables and outlast a ride, so the tests that count them set
 * their start values in beforeLoad, ahead of the first scene. The short run times are part of the
 * checks, as they bound how soon the next ride must be under way.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level;
using MotoStunt.Game.Level.InGame;
using Xunit;
using Defs = MotoStunt.Game.Level.InGame.InGamePageDefinitions;

namespace MotoStunt.Game.Tests.Level;

/// <summary>
/// RIDE AGAIN on the complete and fail pages (and Backspace or the pad's Y there) rides the same
/// level on the same bike at once; NEXT LEVEL rides the next one. Neither passes a loading page, and
/// the complete page's reward is paid once, however soon the player rides on.
/// </summary>
public sealed class RideAgainTests
{
    /// <summary>
    /// PadY has a row only for the fail page; the three others are tried on both pages.
    /// </summary>
    public enum How { Button, Enter, Backspace, PadY }

    [Theory]
    [InlineData(e_GameState.LC, How.Button)]
    [InlineData(e_GameState.LC, How.Enter)]
    [InlineData(e_GameState.LC, How.Backspace)]
    [InlineData(e_GameState.LF, How.Button)]
    [InlineData(e_GameState.LF, How.Enter)]
    [InlineData(e_GameState.LF, How.Backspace)]
    [InlineData(e_GameState.LF, How.PadY)]
    public void Ride_again_rides_the_same_level_and_bike_at_once(e_GameState page, How how)
    {
        // Coins start at 0, so the total at the end is the reward alone, and with five levels
        // unlocked a win on level 3 opens nothing new.
        using var run = new GameRun(level: 3, bike: 4, beforeLoad: () => (StaticVariables.iUnlockLevels, StaticVariables.iTotalCoins) = (5, 0));
        run.Run(0.5f);
        if (page == e_GameState.LC) run.Ui.Call_LC(); else run.Ui.Call_LF();
        run.Run(1f);
        var first = run.Manager;
        // Enter presses whatever button has the focus, so the Enter rows work only if the page
        // opens with the focus on RIDE AGAIN.
        Assert.Equal(Defs.RideAgainButton, run.Game.Scene.FindObjectOfType<InGamePageKeys>()!.Focused?.ButtonName);
        // Capturing starts after the page is up, so the search for LoadingScene below concerns the
        // second ride and not the first load.
        using var log = new LogCapture();

        switch (how)
        {
            case How.Button: run.Press(Defs.RideAgainButton); break;
            case How.Enter: run.Tap(Key.Enter); break;
            case How.Backspace: run.Tap(Key.Backspace); break;
            default: run.Tap(GamepadButton.Y); break;
        }
        // A tenth of a second is all the new ride gets to be in play with its clock running.
        run.Run(0.1f);

        Assert.True(first != run.Manager, $"{how} on the {page} page did not ride again");
        Assert.Equal((SceneNames.GameScene, e_GameState.GamePlay, 3, 4), (run.SceneName, run.State, LevelManager._instance!.mi_SelectedLevel, run.Manager.mi_SelectedBike));
        Assert.True(run.Clock.TimerCanRun, "the clock of the new run does not run");
        Assert.False(log.Contains("LoadingScene"), "the ride went through the loading page");
        // The win on level 3 pays 600 and a fail pays nothing; 1200 would mean that riding again
        // paid a second time.
        Assert.Equal(page == e_GameState.LC ? 600 : 0, StaticVariables.iTotalCoins);
    }

    [Fact]
    public void Riding_on_before_the_reward_is_due_pays_it_once()
    {
        using var run = new GameRun(level: 2, beforeLoad: () => (StaticVariables.iUnlockLevels, StaticVariables.iTotalCoins) = (5, 0));
        run.Run(0.5f);
        run.Ui.Call_LC();
        // Leaves the page after 0.1 s, while the reward is still due, then runs a full second so
        // that a late second payment would show. Level 2 pays 400: 0 would be a lost reward, 800 a
        // double one.
        run.Run(0.1f);
        run.Press(Defs.RideAgainButton);
        run.Run(1f);
        Assert.Equal(400, StaticVariables.iTotalCoins);
    }

    [Theory]
    // level, unlocked before, next level shown, unlocked after
    [InlineData(2, 2, true, 3)]
    [InlineData(2, 5, true, 5)]
    [InlineData(15, 15, false, 15)]
    public void Next_level_rides_the_level_the_win_opened_and_hides_on_the_last(int level, int unlocked, bool shown, int unlockedAfter)
    {
        using var run = new GameRun(level: level, beforeLoad: () => StaticVariables.iUnlockLevels = unlocked);
        run.Run(0.5f);
        run.Ui.Call_LC();
        run.Run(1f);
        Assert.Equal(unlockedAfter, StaticVariables.iUnlockLevels);
        var keys = run.Game.Scene.FindObjectOfType<InGamePageKeys>()!;
        // Right moves the focus from RIDE AGAIN to its neighbour. On level 15 NEXT LEVEL is
        // hidden, so the focus must pass it and land on Btn_Next.
        run.Tap(Key.Right);
        Assert.Equal(shown ? Defs.NextLevelButton : "Btn_Next", keys.Focused?.ButtonName);
        if (!shown) return;

        var first = run.Manager;
        run.Tap(Key.Enter);
        run.Run(0.1f);
        Assert.True(first != run.Manager, "NEXT LEVEL did not start a run");
        Assert.Equal((level + 1, level + 1, e_GameState.GamePlay), (StaticVariables.iCurrentLevel, LevelManager._instance!.mi_SelectedLevel, run.State));
    }

    [Fact]
    public void Level_1_ridden_again_skips_its_intro_and_help_pages_and_its_clock_runs_at_once()
    {
        using var run = new GameRun(level: 1);
        run.Run(0.5f);
        Assert.True(LevelManager._instance!.mg_IntroCam!.ActiveSelf, "the first run of level 1 has no intro");
        // During the ride the restart takes a held key, unlike the tap that is enough on the
        // result pages.
        run.Input.Hold(Key.Backspace);
        run.Run(0.7f);
        run.Input.Release(Key.Backspace);
        run.Run(0.5f);

        Assert.False(LevelManager._instance!.mg_IntroCam!.ActiveSelf, "the intro flies again on a restart");
        Assert.True(LevelManager._instance.CurrentLevelRoot is not null, "level 1 is not set up at once");
        Assert.False(run.Ui.mg_Help!.ActiveSelf || run.Ui.mg_Task!.ActiveSelf, "a help page shows again on a restart");
        Assert.True(run.Clock.TimerCanRun && run.Ui.mg_PlayArea!.ActiveSelf, "the restarted run does not ride at once");

        // Through the menu it is a new start: the intro flies again.
        run.Ui.Call_LF();
        run.Run(1f);
        run.Press("Btn_Home");
        // The flag is read from the type, not from an object of the scene, so it has to be cleared
        // on the way to the menu or the next start would still count as a restart.
        Assert.False(QuickRestart.RestartedRun);
    }
}
