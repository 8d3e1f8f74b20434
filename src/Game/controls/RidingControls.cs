using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.Storage;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Controls;

/// <summary>
/// The player's riding controls: key bindings and the pad dead zone, read from the stored
/// settings, and every change stored and put on the host's input at once.
/// </summary>
public static class RidingControls
{
    private static readonly HostStatic<(ISettingsStore Store, KeyBindings Bindings)?> Read = new();

    /// <summary>The bindings of the stored settings (read once per store).</summary>
    public static KeyBindings Bindings
    {
        get
        {
            var store = GameSettings.Store;
            if (Read.Value is { } read && read.Store == store) return read.Bindings;
            var bindings = StoredBindings.Read(store);
            Read.Value = (store, bindings);
            return bindings;
        }
    }

    public static int DeadZonePercent => PadDeadZone.Read(GameSettings.Store);

    /// <summary>Puts key on action's slot (swapping with the action that had it), stores and applies the result.</summary>
    public static RebindOutcome Rebind(GameHost host, RidingAction action, BindingSlot slot, Key key)
    {
        var outcome = Bindings.Rebind(action, slot, key, out var bindings);
        if (outcome.Changed) Use(host, bindings);
        return outcome;
    }

    /// <summary>Every action back on its default keys and the dead zone back to its default.</summary>
    public static void ResetToDefaults(GameHost host)
    {
        StoredBindings.Write(GameSettings.Store, KeyBindings.Defaults);
        GameSettings.Store.DeleteKey(PadDeadZone.Key);
        Read.Value = (GameSettings.Store, KeyBindings.Defaults);
        RidingInput.Apply(InputSystem.Of(host), KeyBindings.Defaults, PadDeadZone.DefaultPercent);
    }

    /// <summary>Stores the dead zone (held to its range) and applies it; returns the stored percent.</summary>
    public static int SetDeadZone(GameHost host, int percent)
    {
        var stored = PadDeadZone.Write(GameSettings.Store, percent);
        RidingInput.Apply(InputSystem.Of(host), Bindings, stored);
        return stored;
    }

    private static void Use(GameHost host, KeyBindings bindings)
    {
        StoredBindings.Write(GameSettings.Store, bindings);
        Read.Value = (GameSettings.Store, bindings);
        RidingInput.Apply(InputSystem.Of(host), bindings, DeadZonePercent);
    }
}
