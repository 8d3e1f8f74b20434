using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.Storage;

namespace MotoStunt.Game.Controls;

/// <summary>
/// Key bindings in the stored settings: one key "MS_Key_Action" per action holding
/// "Primary,Alternative" by key name; a missing key means the action's default keys. A stored
/// value that is not a sound binding (edited by hand, written by another version) is not used:
/// that action gets its default keys and the log says which value was ignored and why.
/// </summary>
public static class StoredBindings
{
    public static KeyBindings Read(ISettingsStore store)
    {
        var bindings = new KeyBinding[RidingActions.All.Length];
        foreach (var action in RidingActions.All)
        {
            var fallback = KeyBindings.Defaults[action];
            bindings[(int)action] = fallback;
            if (!store.HasKey(action.StoredKey())) continue;
            var text = store.GetString(action.StoredKey(), "");
            if (Parse(text, out var binding) is { } fault)
                Log.Warning($"---- Key binding ignored: {action.StoredKey()} \"{LogText.Shorten(text, 60)}\": {fault}; using {fallback}");
            else bindings[(int)action] = binding;
        }
        var set = new KeyBindings(bindings);
        if (set.FirstClash() is not { } clash) return set;
        Log.Warning($"---- Key bindings ignored: {KeyNames.Label(clash)} is stored for two controls; using the default keys");
        return KeyBindings.Defaults;
    }

    /// <summary>
    /// Stores bindings: an action on its default keys has no stored value (so a later default
    /// reaches it), any other action holds its keys. A value ignored at reading is replaced here.
    /// </summary>
    public static void Write(ISettingsStore store, KeyBindings bindings)
    {
        foreach (var action in RidingActions.All)
        {
            if (bindings[action] != KeyBindings.Defaults[action]) store.SetString(action.StoredKey(), bindings[action].Stored);
            else if (store.HasKey(action.StoredKey())) store.DeleteKey(action.StoredKey());
        }
    }

    /// <summary>Null when text is a binding, else what is wrong with it.</summary>
    private static string? Parse(string text, out KeyBinding binding)
    {
        binding = default;
        var parts = text.Split(',');
        if (parts.Length != 2) return "not two key names";
        if (!KeyNames.TryParse(parts[0], out var primary)) return $"no key named \"{LogText.Shorten(parts[0], 20)}\"";
        if (!KeyNames.TryParse(parts[1], out var alternative)) return $"no key named \"{LogText.Shorten(parts[1], 20)}\"";
        if (primary == Key.None) return "no first key";
        if (primary == alternative) return "the same key twice";
        foreach (var key in (ReadOnlySpan<Key>)[primary, alternative])
            if (ReservedKeys.UseOf(key) is { } use) return $"{KeyNames.Label(key)} is kept for {use}";
        binding = new KeyBinding(primary, alternative);
        return null;
    }
}
