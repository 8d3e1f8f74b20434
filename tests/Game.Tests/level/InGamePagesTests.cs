/*
 * Drives a started level through its pause, fail, complete and revive pages and checks which
 * buttons stand there, what they do and what the player sees. Each test builds its own GameRun,
 * lets it ride briefly, opens a page by a UI call, a button, a key or an almost empty clock, and
 * runs on before it looks, since pages and input take effect over frames. The pages are then read
 * through the run's state, the scene's buttons, the focus kept by InGamePageKeys and the text of
 * the controls help. Level 1 serves the help page; the other tests ride level 2.
 */
using MotoStunt.Engine.Device;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level.InGame;
using MotoStunt.Game.Platform;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.UI;
using Xunit;

namespace MotoStunt.Game.Tests.Level;

/// <summary>
/// The run's pages as a player meets them: every button by its name, with the mouse, the keys and
/// the pad; the result buttons' scene changes; the riding controls of the input in use.
/// </summary>
public sealed class InGamePagesTests
{
    /// <summary>
    /// The names must all be present, but the check runs one way: a button in the scene that is
    /// missing from this list does not fail the test.
    /// </summary>
    private static readonly string[] ButtonNames =
    [
        "Btn_Pause", "Btn_Resume", "Btn_PauseRetry", "Btn_PauseHome", "Btn_Home", "Btn_Next", "Btn_LFRetry",
        "Btn_ShowTask", "Btn_CloseTask", "Btn_WatchtoResume", "Btn_CancelRevive", "Btn_FBShare", "Btn_MG",
    ];

    [Fact]
    public void Every_button_of_the_run_is_on_a_page_under_its_name()
    {
        using var run = new GameRun(level: 2);
        // Inactive objects are included because most pages are hidden while riding. The set merges
        // buttons that share a name, so this proves presence and not uniqueness.
        var names = run.Game.Scene.FindObjectsOfType<Button>(includeInactive: true).Select(b => b.ButtonName).ToHashSet();
        Assert.All(ButtonNames, name => Assert.Contains(name, names));
    }

    public static TheoryData<e_GameState, string, string, bool?> SceneChanges => new()
    {
        // the page the button is on (by state), button, scene opened next, isShowLevelsPage afterwards (null: untouched)
        { e_GameState.LC, "Btn_Home", SceneNames.MenuScene, null },
        { e_GameState.LC, "Btn_Next", SceneNames.UpgradeScene, true },
        { e_GameState.LF, "Btn_LFRetry", SceneNames.UpgradeScene, false },
        { e_GameState.LF, "Btn_Home", SceneNames.MenuScene, null },
        { e_GameState.Pause, "Btn_PauseHome", SceneNames.UpgradeScene, null },
    };

    [Theory]
    [MemberData(nameof(SceneChanges))]
    public void Result_and_pause_buttons_leave_through_the_loading_page(e_GameState page, string button, string next, bool? showLevels)
    {
        using var run = new GameRun(level: 2);
        run.Run(0.2f);
        // The flag is static, so the test gives it a known start. A null row starts at true and
        // must still read true after the press, which catches a button that clears it; the
        // Btn_Next row starts at false and must end at true.
        StaticVariables.isShowLevelsPage = showLevels is null;
        switch (page)
        {
            case e_GameState.LC: run.Ui.Call_LC(); break;
            case e_GameState.LF: run.Ui.Call_LF(); break;
            default: run.Press("Btn_Pause"); break;
        }
        run.Run(0.6f);
        run.PageButtons.Single(b => b.ButtonName == button).Press();
        run.Run(GameRun.Frame);

        // One frame after the press the open scene is the loading page, while the real destination
        // waits in str_SceneToLoad; hence the two separate checks.
        Assert.Equal(next, StaticVariables.str_SceneToLoad);
        Assert.Equal(SceneNames.LoadingScene, run.SceneName);
        // The time scale belongs to the host's clock and not to the scene, so a value left over
        // from a page would carry on into the scenes that follow.
        Assert.Equal(1f, run.Game.Host.Clock.TimeScale);
        Assert.Equal(showLevels ?? true, StaticVariables.isShowLevelsPage);
    }

    [Theory]
    [InlineData(e_GameState.LC)]
    [InlineData(e_GameState.LF)]
    [InlineData(e_GameState.Pause)]
    [InlineData(e_GameState.Revive)]
    public void No_button_of_a_page_covers_another(e_GameState page)
    {
        using var run = new GameRun(level: 2);
        run.Run(1f);
        switch (page)
        {
            case e_GameState.LC: run.Ui.Call_LC(); break;
            case e_GameState.LF: run.Ui.Call_LF(); break;
            // No direct call here: with 0.05 s left the clock runs out by itself during the wait
            // below, and that opens the revive page.
            case e_GameState.Revive: run.Clock.TimeInSec = 0.05f; break;
            default: run.Press("Btn_Pause"); break;
        }
        // Past the page's entrance, where every button stands at its place.
        run.Run(1.5f);
        // Confirms that the wanted page really opened; otherwise the overlap check would pass on
        // the buttons of some other page.
        Assert.Equal(page, run.State);
        // Without includeInactive the search returns just the buttons now shown, so hidden pages
        // cannot report false overlaps.
        var buttons = run.Game.Scene.FindObjectsOfType<Button>().Where(b => b.ButtonName != "Btn_Pause").ToArray();
        // With fewer than two buttons the loops below would compare nothing and the test would
        // pass without proof.
        Assert.True(buttons.Length >= 2, $"only {buttons.Length} buttons on the {page} page");
        // Starting j at i + 1 compares each pair once and never a button with itself: three
        // buttons give (0,1), (0,2) and (1,2).
        for (var i = 0; i < buttons.Length; i++)
            for (var j = i + 1; j < buttons.Length; j++)
            {
                var (a, b) = (UiBounds.Of(buttons[i].GetComponent<RectTransform>()!), UiBounds.Of(buttons[j].GetComponent<RectTransform>()!));
                Assert.False(a.Overlaps(b), $"{buttons[i].ButtonName} {a} and {buttons[j].ButtonName} {b} cover each other on the {page} page");
            }
    }

    [Fact]
    public void The_mouse_pauses_and_resumes()
    {
        using var run = new GameRun(level: 2);
        run.Run(0.2f);
        run.Click("Btn_Pause");
        Assert.Equal(e_GameState.Pause, run.State);
        run.Click("Btn_Resume");
        Assert.Equal(e_GameState.GamePlay, run.State);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_or_the_pads_start_pauses_and_resumes(bool pad)
    {
        using var run = new GameRun(level: 2);
        run.Run(0.2f);
        // The same input has to open the page and close it again, so both halves of the test go
        // through this one helper.
        void Back() { if (pad) run.Tap(GamepadButton.Start); else run.Tap(Key.Escape); }
        Back();
        Assert.Equal(e_GameState.Pause, run.State);
        Assert.True(run.Ui.mg_Pause!.ActiveSelf);
        Back();
        Assert.Equal(e_GameState.GamePlay, run.State);
        Assert.False(run.Ui.mg_Pause.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_the_pause_page_the_keys_or_the_pad_choose_and_press_retry(bool pad)
    {
        using var run = new GameRun(level: 2);
        run.Run(0.2f);
        run.Tap(Key.Escape);
        var keys = run.Game.Scene.FindObjectOfType<InGamePageKeys>()!;
        // The focus must already rest on Resume when the page opens, because the single step right
        // below is counted from there to Retry.
        Assert.Equal("Btn_Resume", keys.Focused?.ButtonName);
        if (pad) run.Tap(GamepadButton.DPadRight); else run.Tap(Key.Right);
        Assert.Equal("Btn_PauseRetry", keys.Focused?.ButtonName);
        if (pad) run.Tap(GamepadButton.A); else run.Tap(Key.Enter);
        // Retry on the pause page does not change the scene itself: it moves the run to the fail
        // state, and time must be back at normal speed there.
        Assert.Equal(e_GameState.LF, run.State);
        Assert.Equal(1f, run.Game.Host.Clock.TimeScale);

        // The fail page alone has the screen and the keys, and the clock has stopped under it.
        run.Run(0.6f);
        Assert.False(run.Ui.mg_Pause!.ActiveSelf, "the pause page stays over the fail page");
        Assert.Same(keys.LFButtons, keys.CurrentPage);
        Assert.Equal(keys.LFButtons[0], keys.Focused);
        if (pad) run.Tap(GamepadButton.DPadRight); else run.Tap(Key.Tab);
        // BACK TO GATE stays hidden with no gate passed: Tab goes on to the next button shown.
        Assert.Equal(keys.LFButtons[2], keys.Focused);
        // The shown text is compared over two further seconds, long enough for a running clock to
        // change it.
        var shown = run.Clock.Text_Timer!.Content;
        run.Run(2f);
        Assert.Equal(shown, run.Clock.Text_Timer.Content);
    }

    [Fact]
    public void The_help_and_pause_pages_show_the_controls_of_the_input_in_use()
    {
        using var run = new GameRun(level: 1);
        run.Run(4.5f);
        Assert.True(run.Ui.mg_Help!.ActiveInHierarchy, "no help page at 4.5 s");
        // The Text object is fetched once and read again after the pad is used, so the open page
        // must rewrite its text in place; reopening it is not needed.
        var help = Controls(run.Ui.mg_Help);
        Assert.Equal(ControlsHelpText.KeyboardControls, help.Content);
        run.Tap(GamepadButton.X);
        Assert.Equal(ControlsHelpText.PadControls, help.Content);
        run.Tap(GamepadButton.Start);
        Assert.Equal(ControlsHelpText.PadControls, Controls(run.Ui.mg_Pause!).Content);
        // A riding key pressed while paused still counts as a change of input, so the open pause
        // page has to go back to the keyboard text.
        run.Tap(Key.W);
        Assert.Equal(ControlsHelpText.KeyboardControls, Controls(run.Ui.mg_Pause!).Content);
    }

    [Fact]
    public void With_touch_riding_the_pages_show_the_on_screen_controls()
    {
        using var run = new GameRun(level: 2);
        // The platform is set before the pause page opens. That page is then opened with a
        // keyboard key, yet must show the touch text: on a phone the platform outweighs the last
        // key pressed.
        DeviceServices.Of(run.Game.Host).Platform = DevicePlatform.Phone;
        run.Run(0.2f);
        run.Tap(Key.Escape);
        Assert.Equal(ControlsHelpText.TouchControls, Controls(run.Ui.mg_Pause!).Content);
    }

    /// <summary>
    /// Single throws when a page has no such text or more than one, so a missing or doubled help
    /// text fails the test here.
    /// </summary>
    private static Text Controls(Engine.SceneObject page) =>
        page.GetComponentsInChildren<Text>(includeInactive: true).Single(t => t.Name == "Text_Controls");

    [Theory]
    [InlineData(e_GameState.LC)]
    [InlineData(e_GameState.LF)]
    [InlineData(e_GameState.Revive)]
    public void A_result_page_hides_the_riding_gauges_and_a_resume_brings_them_back(e_GameState page)
    {
        using var run = new GameRun(level: 2);
        // Fill chances of 1 and 0 take the luck out of the ad, and the short load and video times
        // let it finish within the waits below.
        AdPlatform.Of(run.Game.Host).Settings = new SimulatedAdSettings { LoadSeconds = 0.1f, VideoNetworkFillChance = 1f, AdmobFillChance = 0f, VideoSeconds = 0.2f };
        run.Run(0.2f);
        Assert.True(run.Ui.mg_PlayArea!.ActiveInHierarchy, "no gauges while riding");
        switch (page)
        {
            case e_GameState.LC: run.Ui.Call_LC(); break;
            case e_GameState.LF: run.Ui.Call_LF(); break;
            default: run.Ui.Call_Revive(); break;
        }
        run.Run(0.6f);
        Assert.Equal(page, run.State);
        Assert.False(run.Ui.mg_PlayArea.ActiveInHierarchy, $"the gauges show under the {page} page");
        // The fail and complete pages end the ride, so just the revive case goes on to check that
        // the gauges return.
        if (page != e_GameState.Revive) return;

        run.Press("Btn_WatchtoResume");
        run.Run(0.3f);
        // The ad page is looked up among the objects that outlive a scene, not in the level's
        // scene. Closing it after the 0.2 s video has played is what resumes the ride, within one
        // frame.
        run.Game.Host.Scenes.Survivors.FindObjectOfType<SimulatedAdPage>()!.OnBtnClick(SimulatedAdPage.CloseButton);
        run.Run(GameRun.Frame);
        Assert.Equal(e_GameState.GamePlay, run.State);
        Assert.True(run.Ui.mg_PlayArea.ActiveInHierarchy, "the gauges stay hidden after the resume");
    }
}
