/*
 * Checks rebinding, the dead zone, focus movement and reset on the controls page, using
 * ControlsPageRig. A test usually presses a row's button to make it wait, taps a key, then
 * compares the caption, the message and the stored value. Captions show the working bindings,
 * while GameSettings.Store shows what was saved, so both are checked where they could differ. Each
 * test builds its own page and ends by disposing it.
 */
using MotoStunt.Engine.Input;
using MotoStunt.Game.Controls;
using MotoStunt.Game.Core;
using MotoStunt.Game.Settings;

namespace MotoStunt.Game.Tests.Settings;

/// <summary>The controls page as a player uses it: a row waits for a key, Escape cancels, the keyboard and pad move about it.</summary>
public sealed class ControlsPageTests
{
    [Fact]
    public void A_waiting_row_takes_the_next_key_stores_it_and_the_riding_axis_answers_to_it()
    {
        using var page = new ControlsPageRig();
        Assert.Equal(("W", "UP"), (page.Caption(RidingAction.Throttle, BindingSlot.Primary), page.Caption(RidingAction.Throttle, BindingSlot.Alternative)));

        page.Press(ControlsHandler.KeyButton(RidingAction.Throttle, BindingSlot.Primary));
        Assert.Equal(ControlsHandler.WaitingCaption, page.Caption(RidingAction.Throttle, BindingSlot.Primary));
        page.Tap(Key.I);

        Assert.Equal("I", page.Caption(RidingAction.Throttle, BindingSlot.Primary));
        Assert.Equal("Throttle: I, Up.", page.Message);
        // Both slots are stored in one string, primary first, under the key names rather than the
        // capitals of the captions.
        Assert.Equal("I,Up", GameSettings.Store.GetString("MS_Key_Throttle"));
        // Half a second of holding gives the axis time to get past 0.9.
        page.Input.Hold(Key.I);
        page.Run(0.5f);
        Assert.True(InputSystem.Of(page.Game.Host).GetAxis("Vertical") > 0.9f, $"I gives throttle {InputSystem.Of(page.Game.Host).GetAxis("Vertical")}");
    }

    [Fact]
    public void Escape_cancels_a_waiting_row_and_does_not_go_back_a_page()
    {
        using var page = new ControlsPageRig();
        page.Press(ControlsHandler.KeyButton(RidingAction.Camera, BindingSlot.Primary));
        page.Tap(Key.Escape);

        Assert.Null(page.Handler.Waiting);
        Assert.Equal("C", page.Caption(RidingAction.Camera, BindingSlot.Primary));
        Assert.Equal("Kept C for Camera view.", page.Message);
        Assert.Equal(0, page.BackPresses);
        // The caption alone couldn't show this: C would also appear if the default had been
        // written to the store.
        Assert.False(GameSettings.Store.HasKey("MS_Key_Camera"), "a cancelled wait stored a key");
    }

    /// <summary>
    /// The three cases start from Throttle W, Up and Brake S, Down. S belongs to Brake, so the two
    /// actions trade and Brake gets W. L is reserved, so nothing changes. Up is Throttle's own
    /// alternative, so its two slots change places and Brake keeps S.
    /// </summary>
    [Theory]
    [InlineData(Key.S, "S moved from Brake / reverse, which now has W, Down.", "S", "W")]
    [InlineData(Key.L, "L is kept for the police lights.", "W", "S")]
    [InlineData(Key.Up, "Throttle: Up, W.", "UP", "S")]
    public void A_key_in_use_is_swapped_or_refused_and_the_page_says_so(Key key, string message, string throttle, string brake)
    {
        using var page = new ControlsPageRig();
        page.Press(ControlsHandler.KeyButton(RidingAction.Throttle, BindingSlot.Primary));
        page.Tap(key);

        Assert.Equal(message, page.Message);
        Assert.Equal((throttle, brake), (page.Caption(RidingAction.Throttle, BindingSlot.Primary), page.Caption(RidingAction.Brake, BindingSlot.Primary)));
    }

    [Fact]
    public void The_keyboard_reaches_every_row_and_the_dead_zone_moves_with_left_right_and_its_arrows()
    {
        using var page = new ControlsPageRig();
        page.Tap(Key.Down);
        var visited = new List<string>();
        // At most 14 steps are taken, and the names passed on the way are kept for the failure
        // message.
        for (var i = 0; i < 14 && page.Focus.Focused?.ButtonName != ControlsHandler.DeadZoneButton; i++)
        {
            visited.Add(page.Focus.Focused!.ButtonName);
            page.Tap(Key.Down);
        }
        Assert.True(page.Focus.Focused?.ButtonName == ControlsHandler.DeadZoneButton, $"Down went through {string.Join(", ", visited)} and never reached the dead zone");
        // The keys give three steps right and one left, a net of +2. The clicks below add two up
        // and one down, a net of +1, which makes the +3 expected from the default.
        page.Tap(Key.Right);
        page.Tap(Key.Right);
        page.Tap(Key.Left);
        page.Tap(Key.Right);

        page.Click(ControlsPage.DeadZoneArrowPath(1));
        page.Click(ControlsPage.DeadZoneArrowPath(1));
        page.Click(ControlsPage.DeadZoneArrowPath(-1));

        Assert.Equal(PadDeadZone.DefaultPercent + 3, GameSettings.Store.GetInt(PadDeadZone.Key));
        Assert.Equal($"{PadDeadZone.DefaultPercent + 3}%", page.Handler.Text_DeadZone!.Content);
        // Clicking the small arrows must leave the focus on the dead zone row, since the next Down
        // starts from there.
        Assert.Equal(ControlsHandler.DeadZoneButton, page.Focus.Focused?.ButtonName);

        page.Tap(Key.Down);
        Assert.Equal(ControlsHandler.ColourBlindButton, page.Focus.Focused?.ButtonName);
        page.Tap(Key.Enter);
        Assert.True(ColourBlindGates.Enabled, "Enter on the colour-blind switch left it off");
        Assert.StartsWith("ON", page.Handler.Text_ColourBlind!.Content);
    }

    [Fact]
    public void Arrows_and_Enter_pressed_while_a_row_waits_are_bound_not_used_to_move()
    {
        using var page = new ControlsPageRig();
        // Down is first used to move and later, while the row waits, as the key to bind. The row's
        // name is kept to show that the second Down didn't move the focus.
        page.Tap(Key.Down);
        var row = page.Focus.Focused!.ButtonName;
        page.Tap(Key.Enter);
        Assert.NotNull(page.Handler.Waiting);
        page.Tap(Key.Down);
        // The extra tenth of a second would reveal a move that came late.
        page.Run(0.1f);

        Assert.Equal(row, page.Focus.Focused?.ButtonName);
        Assert.Null(page.Handler.Waiting);
    }

    [Fact]
    public void Reset_puts_keys_and_dead_zone_back_and_the_back_button_goes_one_page_back()
    {
        using var page = new ControlsPageRig();
        // A key and the dead zone are both changed first, so the reset has something to undo in
        // each.
        page.Press(ControlsHandler.KeyButton(RidingAction.Boost, BindingSlot.Primary));
        page.Tap(Key.K);
        page.Handler.StepDeadZone(1);
        page.Press(ControlsHandler.ResetButton);

        Assert.Equal("LEFT SHIFT", page.Caption(RidingAction.Boost, BindingSlot.Primary));
        Assert.Equal($"{PadDeadZone.DefaultPercent}%", page.Handler.Text_DeadZone!.Content);
        // Reset removes the stored entries instead of writing the defaults over them.
        Assert.False(GameSettings.Store.HasKey("MS_Key_Boost") || GameSettings.Store.HasKey(PadDeadZone.Key), "reset left stored values");

        page.Press(ControlsHandler.BackButton);
        Assert.Equal(1, page.BackPresses);
    }
}
