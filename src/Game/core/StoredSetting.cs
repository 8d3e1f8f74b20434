using System.Runtime.CompilerServices;
using MotoStunt.Engine;
using MotoStunt.Engine.Storage;

namespace MotoStunt.Game.Core;

/// <summary>
/// Reads one stored whole number that must lie in a range. A value that is not a whole number, or
/// lies outside the range, was altered from outside the game: the default is used and a log line
/// says so, once per store (the stored value stays until the player changes that setting).
/// </summary>
public static class StoredSetting
{
    public static int ReadInt(ISettingsStore store, string key, int min, int max, int defaultValue)
    {
        if (!store.HasKey(key)) return defaultValue;
        // A stored text reads as whichever default is asked for; no whole number reads as both.
        var low = store.GetInt(key, int.MinValue);
        if (low == int.MinValue && store.GetInt(key, int.MaxValue) == int.MaxValue)
            return Refuse(store, key, "is not a whole number", defaultValue);
        if (low < min || low > max) return Refuse(store, key, $"{low} is outside {min}..{max}", defaultValue);
        return low;
    }

    /// <summary>A stored 0 or 1.</summary>
    public static bool ReadBool(ISettingsStore store, string key, bool defaultValue) =>
        ReadInt(store, key, 0, 1, defaultValue ? 1 : 0) == 1;

    // The app reads the window settings before the window opens and the game reads all of them again
    // at its first scene: each bad value is told once per store, not at every read.
    private static readonly ConditionalWeakTable<ISettingsStore, HashSet<string>> Told = new();

    /// <summary>Logs a warning about a value of this store, unless the same line was already told for it.</summary>
    public static void WarnOnce(ISettingsStore store, string line)
    {
        var told = Told.GetOrCreateValue(store);
        lock (told)
            if (!told.Add(line)) return;
        Log.Warning(line);
    }

    private static int Refuse(ISettingsStore store, string key, string what, int defaultValue)
    {
        WarnOnce(store, $"---- Setting {key} ignored: the stored value {what}; {defaultValue} used");
        return defaultValue;
    }
}
