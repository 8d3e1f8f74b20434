/*
 * Checks how the riding controls reach the settings store and come back from it. The first two
 * tests change them through RidingControls and read them again after a restart of the save. The
 * others write damaged values straight into the store and look for both the fallback and its
 * warning in the log. One unusable binding costs only its own action the stored keys, a key shared
 * by two actions costs all of them theirs, and a dead zone outside 0..50 gives way to the default.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Game.Controls;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Tests.Controls;

/// <summary>Riding controls in the settings database: written at once, read back after a restart, a bad value not used.</summary>
public sealed class StoredControlsTests
{
    [Fact]
    public void Rebinds_and_the_dead_zone_are_stored_and_read_back_after_a_restart()
    {
        using var save = new FreshSave();
        using (var game = new TestGame(configure: _ => GameSettings.Store = save.Store))
        {
            RidingControls.Rebind(game.Host, RidingAction.Throttle, BindingSlot.Primary, Key.I);
            // PageUp belongs to GearUp by default, so this one call changes two actions: GearUp
            // takes E in exchange, and both must be stored.
            RidingControls.Rebind(game.Host, RidingAction.Boost, BindingSlot.Alternative, Key.PageUp);
            RidingControls.SetDeadZone(game.Host, 35);
        }

        save.Restart();
        using var again = new TestGame(configure: _ => GameSettings.Store = save.Store);
        Assert.Equal("Throttle=I,Up Boost=LeftShift,PageUp GearUp=RightShift,E", KeyBindingTests.Changes(KeyBindings.Defaults, RidingControls.Bindings));
        Assert.Equal(35, RidingControls.DeadZonePercent);
        Assert.Equal(("I,Up", "LeftShift,PageUp", "RightShift,E"),
            (save.Store.GetString("MS_Key_Throttle"), save.Store.GetString("MS_Key_Boost"), save.Store.GetString("MS_Key_GearUp")));
        // Only actions that differ from their defaults have an entry, so Brake, which no call
        // touched, must have none.
        Assert.False(save.Store.HasKey("MS_Key_Brake"), "an action on its default keys was stored");
        Assert.Equal(35, save.Store.GetInt("MS_PadDeadZone"));
    }

    [Fact]
    public void Reset_puts_every_control_back_and_forgets_the_stored_values()
    {
        using var save = new FreshSave();
        using var game = new TestGame(configure: _ => GameSettings.Store = save.Store);
        // S is a default key of Brake, so the swap leaves two stored actions for the reset to
        // clear.
        RidingControls.Rebind(game.Host, RidingAction.Throttle, BindingSlot.Primary, Key.S);
        RidingControls.Rebind(game.Host, RidingAction.Camera, BindingSlot.Alternative, Key.Digit5);
        RidingControls.SetDeadZone(game.Host, 5);

        RidingControls.ResetToDefaults(game.Host);

        Assert.Same(KeyBindings.Defaults, RidingControls.Bindings);
        Assert.Equal(PadDeadZone.DefaultPercent, RidingControls.DeadZonePercent);
        // Asks for the stored key of every action, not only of those changed above, so that
        // entries made by a swap are found too.
        var left = RidingActions.All.Select(a => a.StoredKey()).Append(PadDeadZone.Key).Where(save.Store.HasKey).ToArray();
        Assert.True(left.Length == 0, $"still stored after the reset: {string.Join(", ", left)}");
        save.Restart();
        Assert.Equal("", KeyBindingTests.Changes(KeyBindings.Defaults, StoredBindings.Read(save.Store)));
    }

    /// <summary>
    /// A binding needs exactly two names, of which only the second may be None: "None,Up" is
    /// refused here, while the test stores "K,None" for the camera and expects it to be used. A
    /// numeral such as "7" is not taken as a key name.
    /// </summary>
    [Theory]
    [InlineData("Banana,Up", "no key named \"Banana\"")]
    [InlineData("W", "not two key names")]
    [InlineData("W,Up,Down", "not two key names")]
    [InlineData("7,Up", "no key named \"7\"")]
    [InlineData("Count,Up", "no key named \"Count\"")]
    [InlineData("None,Up", "no first key")]
    [InlineData("Up,Up", "the same key twice")]
    [InlineData("W,Escape", "Escape is kept for going back and pausing")]
    [InlineData("", "not two key names")]
    public void A_tampered_binding_gives_that_control_its_default_keys_with_a_log_line(string stored, string reason)
    {
        using var game = new TestGame();
        game.Settings.SetString("MS_Key_Throttle", stored);
        // A sound binding beside the damaged one shows that the fallback stays with the one
        // action.
        game.Settings.SetString("MS_Key_Camera", "K,None");
        using var log = new LogCapture();

        var bindings = StoredBindings.Read(game.Settings);

        Assert.Equal(KeyBindings.Defaults[RidingAction.Throttle], bindings[RidingAction.Throttle]);
        Assert.Equal(new KeyBinding(Key.K, Key.None), bindings[RidingAction.Camera]);
        var line = $"---- Key binding ignored: MS_Key_Throttle \"{stored}\": {reason}; using W, Up";
        Assert.True(log.Contains(line, LogLevel.Warning), $"expected \"{line}\", log: {string.Join(" | ", log.Lines.Select(l => l.Message))}");
    }

    /// <summary>
    /// Each of the two bindings would be usable alone; only together do they clash over K. Neither
    /// is preferred: the whole set goes back to the shared Defaults instance.
    /// </summary>
    [Fact]
    public void Stored_bindings_that_share_a_key_all_fall_back_to_the_defaults_with_a_log_line()
    {
        using var game = new TestGame();
        game.Settings.SetString("MS_Key_Throttle", "K,Up");
        game.Settings.SetString("MS_Key_Boost", "K,None");
        using var log = new LogCapture();

        Assert.Same(KeyBindings.Defaults, StoredBindings.Read(game.Settings));
        Assert.True(log.Contains("---- Key bindings ignored: K is stored for two controls; using the default keys", LogLevel.Warning));
    }

    [Theory]
    [InlineData(80)]
    [InlineData(-1)]
    public void A_stored_dead_zone_out_of_range_is_not_used(int stored)
    {
        using var game = new TestGame();
        game.Settings.SetInt(PadDeadZone.Key, stored);
        // The capture has to be open before DeadZonePercent is read below, since the warning is
        // expected from that reading.
        using var log = new LogCapture();

        Assert.Equal(PadDeadZone.DefaultPercent, RidingControls.DeadZonePercent);
        Assert.True(log.Contains($"---- Pad dead zone ignored: MS_PadDeadZone: {stored} is not 0..50; using 19", LogLevel.Warning));
        // Setting differs from reading: 90 is brought down to the upper limit of 50, whereas a
        // stored 80 is dropped for the default of 19.
        Assert.Equal(50, RidingControls.SetDeadZone(game.Host, 90));
    }
}
