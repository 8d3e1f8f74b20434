using MotoStunt.Engine.Input;

namespace MotoStunt.Game.Controls;

/// <summary>The two keys of one riding action. The first is always a key; the alternative may be <see cref="Key.None"/>.</summary>
public readonly record struct KeyBinding(Key Primary, Key Alternative)
{
    public Key this[BindingSlot slot] => slot == BindingSlot.Primary ? Primary : Alternative;

    public KeyBinding With(BindingSlot slot, Key key) => slot == BindingSlot.Primary ? this with { Primary = key } : this with { Alternative = key };

    public bool Uses(Key key) => key != Key.None && (Primary == key || Alternative == key);

    /// <summary>A lone alternative moves up to first place, so a binding with any key has a first key.</summary>
    public KeyBinding Tidied() => Primary == Key.None ? new KeyBinding(Alternative, Key.None) : this;

    public bool IsEmpty => Primary == Key.None && Alternative == Key.None;

    /// <summary>The stored text, "Primary,Alternative" by key name ("PageUp,None").</summary>
    public string Stored => $"{Primary},{Alternative}";

    public override string ToString() => Alternative == Key.None ? KeyNames.Label(Primary) : $"{KeyNames.Label(Primary)}, {KeyNames.Label(Alternative)}";
}
