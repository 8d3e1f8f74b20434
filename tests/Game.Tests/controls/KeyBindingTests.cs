using MotoStunt.Engine.Input;
using MotoStunt.Game.Controls;

namespace MotoStunt.Game.Tests.Controls;

/// <summary>Pressing a key on a control row: free keys are taken, used ones swapped, reserved ones and lone keys refused.</summary>
public sealed class KeyBindingTests
{
    public static TheoryData<RidingAction, BindingSlot, Key, RebindResult, string> Presses => new()
    {
        // A free key replaces the slot's key.
        { RidingAction.Throttle, BindingSlot.Primary, Key.I, RebindResult.Bound, "Throttle=I,Up" },
        { RidingAction.HandBrake, BindingSlot.Alternative, Key.B, RebindResult.Bound, "HandBrake=Space,B" },
        // Another action's key: that action takes the replaced key.
        { RidingAction.Throttle, BindingSlot.Primary, Key.S, RebindResult.Swapped, "Throttle=S,Up Brake=W,Down" },
        { RidingAction.Boost, BindingSlot.Alternative, Key.PageUp, RebindResult.Swapped, "Boost=LeftShift,PageUp GearUp=RightShift,E" },
        // Taking the only key of another action would leave it none.
        { RidingAction.Camera, BindingSlot.Alternative, Key.Space, RebindResult.Refused, "" },
        // The action's own other key: the two change places.
        { RidingAction.Throttle, BindingSlot.Alternative, Key.W, RebindResult.Swapped, "Throttle=Up,W" },
        { RidingAction.Throttle, BindingSlot.Primary, Key.W, RebindResult.Unchanged, "" },
        { RidingAction.HandBrake, BindingSlot.Alternative, Key.Space, RebindResult.Unchanged, "" },
        // Keys kept for other uses.
        { RidingAction.Throttle, BindingSlot.Primary, Key.Escape, RebindResult.Refused, "" },
        { RidingAction.Boost, BindingSlot.Primary, Key.L, RebindResult.Refused, "" },
        { RidingAction.GearUp, BindingSlot.Alternative, Key.F11, RebindResult.Refused, "" },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void A_pressed_key_is_bound_swapped_or_refused(RidingAction action, BindingSlot slot, Key key, RebindResult expected, string changes)
    {
        var outcome = KeyBindings.Defaults.Rebind(action, slot, key, out var after);

        Assert.True(expected == outcome.Result, $"{action} {slot} <- {key}: {outcome.Result} \"{outcome.Message}\", expected {expected}");
        Assert.False(string.IsNullOrWhiteSpace(outcome.Message), "no message for the page");
        Assert.Equal(changes, Changes(KeyBindings.Defaults, after));
        Assert.Null(after.FirstClash());
        if (expected == RebindResult.Refused) Assert.Same(KeyBindings.Defaults, after);
    }

    [Fact]
    public void Messages_name_the_keys_and_controls_involved()
    {
        Assert.Equal("S moved from Brake / reverse, which now has W, Down.",
            KeyBindings.Defaults.Rebind(RidingAction.Throttle, BindingSlot.Primary, Key.S, out _).Message);
        Assert.Equal("L is kept for the police lights.", KeyBindings.Defaults.Rebind(RidingAction.Boost, BindingSlot.Primary, Key.L, out _).Message);
        Assert.Equal("Space is the only key of Hand brake: give it another key first.",
            KeyBindings.Defaults.Rebind(RidingAction.Camera, BindingSlot.Alternative, Key.Space, out _).Message);
    }

    /// <summary>"Action=Primary,Alternative" for every action whose keys differ, in action order.</summary>
    internal static string Changes(KeyBindings before, KeyBindings after) =>
        string.Join(" ", RidingActions.All.Where(a => before[a] != after[a]).Select(a => $"{a}={after[a].Stored.Replace(",None", "")}"));
}
