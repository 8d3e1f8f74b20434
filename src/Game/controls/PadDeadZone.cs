using MotoStunt.Engine;
using MotoStunt.Engine.Storage;

namespace MotoStunt.Game.Controls;

/// <summary>
/// How far a pad's stick or trigger must move before the riding axes see it, stored as
/// "MS_PadDeadZone" in percent of the full throw. A worn stick that drifts needs more; a stored
/// value out of range is not used (the default is, with a log line).
/// </summary>
public static class PadDeadZone
{
    public const string Key = "MS_PadDeadZone";
    public const int MinPercent = 0;
    public const int MaxPercent = 50;
    /// <summary>The engine's own dead zone, so a player who never opens the page rides as before.</summary>
    public const int DefaultPercent = 19;

    public static int Read(ISettingsStore store)
    {
        if (!store.HasKey(Key)) return DefaultPercent;
        var percent = store.GetInt(Key, int.MinValue);
        if (percent is >= MinPercent and <= MaxPercent) return percent;
        var shown = percent == int.MinValue ? "not a whole number" : $"{percent} is not {MinPercent}..{MaxPercent}";
        Log.Warning($"---- Pad dead zone ignored: {Key}: {shown}; using {DefaultPercent}");
        return DefaultPercent;
    }

    /// <summary>Stores percent, held to the allowed range; returns what was stored.</summary>
    public static int Write(ISettingsStore store, int percent)
    {
        percent = Math.Clamp(percent, MinPercent, MaxPercent);
        store.SetInt(Key, percent);
        return percent;
    }
}
