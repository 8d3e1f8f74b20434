/*
 * Walks through the real menu to the controls page and checks how it is left and how the pad works
 * on it. Every test starts with OpenControlsFromMenu, which presses the buttons of each page in
 * turn and lets each transition finish. Which page is open is read from the pages' scales, found
 * by their index in the menu's mg_UIObjs array. The front end is made anew for each test and
 * disposed after it.
 */
using MotoStunt.Engine.Input;
using MotoStunt.Game.Controls;
using MotoStunt.Game.Core;
using MotoStunt.Game.Menu;
using MotoStunt.Game.Pages;
using MotoStunt.Game.Settings;
using MotoStunt.Game.Tests.Menu;

namespace MotoStunt.Game.Tests.Settings;

/// <summary>The controls page in the menu: opened from the game settings page, one page back on Escape or pad B, unless a row is waiting.</summary>
public sealed class ControlsMenuTests : IDisposable
{
    private readonly FrontEnd _front = new();

    public void Dispose() => _front.Dispose();

    private MenuHandler Menu => MenuHandler._instance!;
    private ControlsHandler Controls => _front.Game.Scene.FindObjectOfType<ControlsHandler>()!;
    private int GameSettingsPageId => _front.Game.Scene.FindObjectOfType<GameSettingsHandler>()!.PageId;
    private int ControlsPageId => Array.IndexOf(Menu.mg_UIObjs, Controls.SceneObject);
    /// <summary>
    /// An open page has a scale of 1 and a closed one 0, so (0, 1) means the controls page is
    /// showing and (1, 0) the game settings page.
    /// </summary>
    private (float GameSettings, float Controls) Scales => (Menu.mg_UIObjs[GameSettingsPageId].Transform.LocalScale.X, Menu.mg_UIObjs[ControlsPageId].Transform.LocalScale.X);

    /// <summary>The menu, its settings page, the game settings page, then the controls page.</summary>
    private void OpenControlsFromMenu()
    {
        // Each press is followed by a full second, so one page has finished opening before a
        // button on the next is pressed.
        _front.Open(SceneNames.MenuScene);
        _front.Press("Btn_Settings");
        _front.Run(1f);
        _front.Press(GameSettingsMenu.OpenButton);
        _front.Run(1f);
        OpenControls();
    }

    private void OpenControls()
    {
        _front.Press(GameSettingsHandler.ControlsButton);
        _front.Run(1f);
    }

    [Fact]
    public void The_controls_button_opens_the_page_and_Escape_or_B_go_back_to_game_settings_but_not_while_a_row_waits()
    {
        OpenControlsFromMenu();
        Assert.Equal((0f, 1f), Scales);

        // With a row waiting, the first Escape only ends the wait: Gear up keeps Page Up and the
        // page stays open.
        _front.Press(ControlsHandler.KeyButton(RidingAction.GearUp, BindingSlot.Primary));
        _front.Tap(Key.Escape);
        _front.Run(1f);
        Assert.Equal((0f, 1f), Scales);
        Assert.Equal("Kept Page Up for Gear up.", Controls.Text_Message!.Content);

        // No row waits any more, so the same key now goes one page back.
        _front.Tap(Key.Escape);
        _front.Run(1f);
        Assert.Equal((1f, 0f), Scales);
        OpenControls();
        _front.Tap(GamepadButton.B);
        _front.Run(1f);
        Assert.Equal((1f, 0f), Scales);
    }

    [Fact]
    public void The_pad_moves_about_the_page_and_presses_its_buttons()
    {
        OpenControlsFromMenu();
        var focus = _front.Game.Scene.FindObjectOfType<MenuFocus>()!;
        // The limit of 20 presses ends the search if the button can't be reached, and the
        // assertion below then reports where the focus stopped.
        for (var i = 0; i < 20 && focus.Focused?.ButtonName != ControlsHandler.ColourBlindButton; i++) _front.Tap(GamepadButton.DPadDown);
        Assert.Equal(ControlsHandler.ColourBlindButton, focus.Focused?.ButtonName);

        _front.Tap(GamepadButton.A);
        Assert.True(ColourBlindGates.Enabled, "pad A on the colour-blind switch left it off");
    }
}
