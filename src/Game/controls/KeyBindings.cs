using MotoStunt.Engine.Input;

namespace MotoStunt.Game.Controls;

/// <summary>
/// The keys of every riding action, one binding per action, no key used twice. Immutable: a
/// rebind gives a new set, so a refused one leaves the old set as it was.
/// </summary>
public sealed class KeyBindings
{
    private readonly KeyBinding[] _bindings;

    public KeyBindings(IReadOnlyList<KeyBinding> bindings)
    {
        if (bindings.Count != RidingActions.All.Length) throw new ArgumentException($"{bindings.Count} bindings for {RidingActions.All.Length} actions");
        _bindings = [.. bindings];
    }

    public static readonly KeyBindings Defaults = new([
        new(Key.W, Key.Up),
        new(Key.S, Key.Down),
        new(Key.A, Key.Left),
        new(Key.D, Key.Right),
        new(Key.Space, Key.None),
        new(Key.LeftShift, Key.RightShift),
        new(Key.PageUp, Key.E),
        new(Key.PageDown, Key.Q),
        new(Key.C, Key.None),
        new(Key.Backspace, Key.None),
        new(Key.G, Key.None),
    ]);

    public KeyBinding this[RidingAction action] => _bindings[(int)action];

    /// <summary>The action and slot that use key, or null.</summary>
    public (RidingAction Action, BindingSlot Slot)? Owner(Key key)
    {
        if (key == Key.None) return null;
        foreach (var action in RidingActions.All)
        {
            var binding = this[action];
            if (binding.Primary == key) return (action, BindingSlot.Primary);
            if (binding.Alternative == key) return (action, BindingSlot.Alternative);
        }
        return null;
    }

    /// <summary>
    /// Puts key on action's slot. A key of another action is swapped: that action takes the key
    /// this slot had. Refused: reserved keys, and a swap that would leave the other action with no key.
    /// </summary>
    public RebindOutcome Rebind(RidingAction action, BindingSlot slot, Key key, out KeyBindings result)
    {
        result = this;
        var label = KeyNames.Label(key);
        if (key is Key.None or Key.Count) return new(RebindResult.Refused, "That key cannot be used.");
        if (ReservedKeys.UseOf(key) is { } use) return new(RebindResult.Refused, $"{label} is kept for {use}.");
        var mine = this[action];
        if (mine[slot] == key) return new(RebindResult.Unchanged, $"{action.Label()} already has {label}.");
        var replaced = mine[slot];
        var next = (KeyBinding[])_bindings.Clone();
        var owner = Owner(key);
        if (owner is { } o && o.Action != action)
        {
            var theirs = next[(int)o.Action].With(o.Slot, replaced).Tidied();
            if (theirs.IsEmpty)
                return new(RebindResult.Refused, $"{label} is the only key of {o.Action.Label()}: give it another key first.");
            next[(int)o.Action] = theirs;
        }
        else if (owner is { } same) mine = mine.With(same.Slot, replaced);
        next[(int)action] = mine.With(slot, key).Tidied();
        if (next[(int)action] == this[action]) return new(RebindResult.Unchanged, $"{action.Label()} already has {label}.");
        result = new KeyBindings(next);
        if (owner is { } swapped && swapped.Action != action)
            return new(RebindResult.Swapped, $"{label} moved from {swapped.Action.Label()}, which now has {next[(int)swapped.Action]}.", swapped.Action);
        return new(owner is null ? RebindResult.Bound : RebindResult.Swapped, $"{action.Label()}: {next[(int)action]}.");
    }

    /// <summary>The first key used by two actions (or twice by one), or null when every key has one place.</summary>
    public Key? FirstClash()
    {
        var seen = new HashSet<Key>();
        foreach (var binding in _bindings)
            foreach (var key in (ReadOnlySpan<Key>)[binding.Primary, binding.Alternative])
                if (key != Key.None && !seen.Add(key)) return key;
        return null;
    }
}
