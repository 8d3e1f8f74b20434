using MotoStunt.Engine;
using MotoStunt.Engine.Storage;

namespace MotoStunt.Game.Settings;

/// <summary>
/// Reads one stored whole number that must lie in a range. A value that is not a whole number, or
/// lies outside the range, was altered from outside the game: the default is used and a log line
/// says so (the stored value stays until the player changes that setting).
/// </summary>
public static class StoredSetting
{
    public static int ReadInt(ISettingsStore store, string key, int min, int max, int defaultValue)
    {
        if (!store.HasKey(key)) return defaultValue;
        // A stored text reads as whichever default is asked for; no whole number reads as both.
        var low = store.GetInt(key, int.MinValue);
        if (low == int.MinValue && store.GetInt(key, int.MaxValue) == int.MaxValue)
            return Refuse(key, "is not a whole number", defaultValue);
        if (low < min || low > max) return Refuse(key, $"{low} is outside {min}..{max}", defaultValue);
        return low;
    }

    /// <summary>A stored 0 or 1.</summary>
    public static bool ReadBool(ISettingsStore store, string key, bool defaultValue) =>
        ReadInt(store, key, 0, 1, defaultValue ? 1 : 0) == 1;

    private static int Refuse(string key, string what, int defaultValue)
    {
        Log.Warning($"---- Setting {key} ignored: the stored value {what}; {defaultValue} used");
        return defaultValue;
    }
}
