/*
 * Drives the game settings page through a running front end and checks three results of each
 * input: what the row shows, what the settings store holds and what the display reports. xUnit
 * creates a new instance of the class for each test and disposes it afterwards, so no test sees
 * another's FrontEnd. The usual path is OpenGameSettings, an input, then Run(1f) before page
 * scales are read, so that a page change has time to finish. The lookup helpers search the live
 * scene, so they work only once the menu scene is open.
 */
using MotoStunt.Engine.Audio;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Menu;
using MotoStunt.Game.Pages;
using MotoStunt.Game.Settings;
using MotoStunt.Game.Tests.Menu;

namespace MotoStunt.Game.Tests.Settings;

/// <summary>The game settings page in the menu: reached from the settings page, driven by mouse, keys and pad, one page back on Escape or B.</summary>
public sealed class GameSettingsPageTests : IDisposable
{
    private readonly FrontEnd _front = new();

    public void Dispose() => _front.Dispose();

    private MenuHandler Menu => MenuHandler._instance!;
    private GameSettingsHandler Page => _front.Game.Scene.FindObjectOfType<GameSettingsHandler>()!;
    private MenuFocus Focus => _front.Game.Scene.FindObjectOfType<MenuFocus>()!;
    private string Value(string row) => Page.ValueLabels[row].Content;


    /// <summary>
    /// A page's horizontal scale tells whether it is showing: 1 for the open page, 0 for the
    /// others. The page is opened three times because each way back closes it.
    /// </summary>
    [Fact]
    public void TheGameSettingsButtonOpensThePageAndBackOrEscapeOrBReturnsToTheSettingsPage()
    {
        _front.OpenGameSettings();
        Assert.Equal((0f, 0f, 1f), (PageScale(0), PageScale(1), PageScale(Page.PageId)));
        _front.Press(GameSettingsHandler.BackButton);
        _front.Run(1f);
        Assert.Equal((0f, 1f, 0f), (PageScale(0), PageScale(1), PageScale(Page.PageId)));
        _front.Press(GameSettingsMenu.OpenButton);
        _front.Run(1f);
        _front.Tap(Key.Escape);
        _front.Run(1f);
        Assert.Equal((1f, 0f), (PageScale(1), PageScale(Page.PageId)));
        _front.Press(GameSettingsMenu.OpenButton);
        _front.Run(1f);
        _front.Tap(GamepadButton.B);
        _front.Run(1f);
        Assert.Equal((1f, 0f), (PageScale(1), PageScale(Page.PageId)));
    }

    [Fact]
    public void KeysReachThePageFromTheMainMenu()
    {
        _front.Open(SceneNames.MenuScene);
        _front.Tap(Key.Down);
        _front.Tap(Key.Enter);
        _front.Run(1f);
        // The first Down and Enter opened the settings page; this second Down has to land on the
        // GAME SETTINGS button there, with no mouse involved.
        _front.Tap(Key.Down);
        Assert.Equal(GameSettingsMenu.OpenButton, Focus.Focused?.Name);
        _front.Tap(Key.Enter);
        _front.Run(1f);
        Assert.Equal((0f, 1f), (PageScale(1), PageScale(Page.PageId)));
    }

    [Fact]
    public void LeftAndRightStepTheFocusedRowAndUpDownStillMoveTheFocus()
    {
        _front.OpenGameSettings();
        // Setting the focus directly keeps the test independent of how many Down presses lead to
        // this row.
        Focus.Focus(_front.Button(DesktopSettingRows.WindowSize));
        _front.Tap(Key.Right);
        // Width and height are stored under separate keys, so both are read back along with the
        // label.
        Assert.Equal(("1366 x 768", 1366, 768), (Value(DesktopSettingRows.WindowSize), Stored(DesktopSettings.WindowWidthKey), Stored(DesktopSettings.WindowHeightKey)));
        // Two steps left from 1366 x 768 end on 1024 x 576, one from the pad and one from the
        // keyboard, so both devices must step the same row.
        _front.Tap(GamepadButton.DPadLeft);
        _front.Tap(Key.Left);
        Assert.Equal(("1024 x 576", (1024, 576)), (Value(DesktopSettingRows.WindowSize), Display.WindowedSize));
        Assert.Equal(DesktopSettingRows.WindowSize, Focus.Focused?.Name);
        _front.Tap(Key.Down);
        Assert.Equal(DesktopSettingRows.FullScreen, Focus.Focused?.Name);
        _front.Tap(GamepadButton.DPadRight);
        Assert.Equal(("ON", true), (Value(DesktopSettingRows.FullScreen), Display.IsFullScreen));
    }

    [Fact]
    public void LeavingThePageGivesLeftAndRightBackToTheMenuFocus()
    {
        _front.OpenGameSettings();
        // While the page is open Left and Right belong to the rows, so the menu focus must not
        // also move on them.
        Assert.False(Focus.UseLeftRight, "the page left Left/Right moving the focus");
        _front.Tap(Key.Escape);
        _front.Run(1f);
        // The first Escape only returns to the settings page; the second is needed to reach the
        // main page.
        _front.Tap(Key.Escape);
        _front.Run(1f);
        Assert.True(Focus.UseLeftRight, "the main page lost Left/Right");
    }

    [Fact]
    public void AClickOnARowCyclesItAndItsArrowsStepIt()
    {
        _front.OpenGameSettings();
        _front.Press(DesktopSettingRows.ShowFps);
        // Stored falls back to -1, so a 1 here proves that the click wrote the key.
        Assert.Equal(("ON", 1), (Value(DesktopSettingRows.ShowFps), Stored(DesktopSettings.ShowFpsKey)));
        // A volume stops at full rather than jumping to silence.
        _front.Press(DesktopSettingRows.MusicVolume);
        Assert.Equal("100%", Value(DesktopSettingRows.MusicVolume));
        Arrow(DesktopSettingRows.MusicVolume, -1).OnPointerClick(new PointerEventData());
        Arrow(DesktopSettingRows.MusicVolume, -1).OnPointerClick(new PointerEventData());
        // Each arrow click moves the volume by ten points, so two clicks take 100 to 80, and the
        // store keeps the whole percentage.
        Assert.Equal(("80%", 80), (Value(DesktopSettingRows.MusicVolume), Stored(DesktopSettings.MusicVolumeKey)));
        Arrow(DesktopSettingRows.MusicVolume, 1).OnPointerClick(new PointerEventData());
        Assert.Equal("90%", Value(DesktopSettingRows.MusicVolume));
        // The last window size that fits the monitor wraps round to the first.
        foreach (var expected in new[] { "1366 x 768", "1600 x 900", "1920 x 1080", "960 x 540" })
        {
            _front.Press(DesktopSettingRows.WindowSize);
            Assert.Equal(expected, Value(DesktopSettingRows.WindowSize));
        }
    }

    [Fact]
    public void WithTheSoundSwitchOffTheVolumesSayTheyAreMuted()
    {
        _front.Open(SceneNames.MenuScene);
        _front.Press("Btn_Settings");
        _front.Run(1f);
        // The sound button is pressed from the settings page, so this must come before the game
        // settings page is opened.
        _front.Press("Btn_Sound");
        _front.Press(GameSettingsMenu.OpenButton);
        _front.Run(1f);
        Assert.Equal(("100%  MUTED", "100%  MUTED"), (Value(DesktopSettingRows.MusicVolume), Value(DesktopSettingRows.EffectsVolume)));
        Arrow(DesktopSettingRows.EffectsVolume, -1).OnPointerClick(new PointerEventData());
        // Muting changes only the label's suffix: the arrow still steps the volume from 100 to 90
        // and stores it.
        Assert.Equal(("90%  MUTED", 90), (Value(DesktopSettingRows.EffectsVolume), Stored(DesktopSettings.EffectsVolumeKey)));
    }

    [Fact]
    public void TheControlsButtonCallsTheControlsHook()
    {
        _front.OpenGameSettings();
        var opened = 0;
        // The hook is set after opening because Page finds the handler in the scene; counting
        // calls also catches a click that fires twice.
        Page.OpenControls = () => opened++;
        _front.Press(GameSettingsHandler.ControlsButton);
        Assert.Equal(1, opened);
    }

    private IDisplay Display => RenderSystem.Of(_front.Game.Host).Display;
    /// <summary>
    /// The fallback of -1 tells a key that was never written from a stored 0.
    /// </summary>
    private int Stored(string key) => GameSettings.Store.GetInt(key, -1);

    /// <summary>
    /// Single throws unless exactly one arrow matches, so a missing or duplicated arrow fails the
    /// test here.
    /// </summary>
    private StepArrow Arrow(string row, int direction) =>
        Page.GetComponentsInChildren<StepArrow>().Single(a => a.RowName == row && a.Direction == direction);

    private float PageScale(int page) => Menu.mg_UIObjs[page].Transform.LocalScale.X;
}
