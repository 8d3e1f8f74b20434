using System.Text;
using MotoStunt.Game.Level;

namespace MotoStunt.Game.Replays;

/// <summary>The names replay files are kept under: a level's last and best run, and the runs the player saved.</summary>
public static class ReplayNames
{
    /// <summary>Longest name a player may save a replay under.</summary>
    public const int MaxSavedName = 32;

    /// <summary>The name of the level being ridden (from the level source in use), or "" when there is none.</summary>
    public static string LevelName(int level) =>
        level >= 1 && level <= LevelSources.Current.Count ? LevelSources.Current.Info(level).Name : "";

    public static string Last(int level, string levelName) => $"last_L{level:00}_{Slug(levelName)}{ReplayFile.Extension}";
    public static string Best(int level, string levelName) => $"best_L{level:00}_{Slug(levelName)}{ReplayFile.Extension}";

    /// <summary>
    /// A player's name for a saved replay as a file name: letters, digits, space, '-' and '_' kept,
    /// anything else dropped, so a name can never leave the replays folder; null when nothing is left.
    /// </summary>
    public static string? Saved(string name)
    {
        var kept = new StringBuilder();
        foreach (var c in name.Trim())
            if (char.IsAsciiLetterOrDigit(c) || c is ' ' or '-' or '_') kept.Append(c);
        var text = kept.ToString().Trim();
        if (text.Length == 0) return null;
        return "saved_" + (text.Length > MaxSavedName ? text[..MaxSavedName] : text) + ReplayFile.Extension;
    }

    private static string Slug(string name)
    {
        var slug = new StringBuilder();
        foreach (var c in name)
            if (char.IsAsciiLetterOrDigit(c)) slug.Append(char.ToLowerInvariant(c));
        return slug.Length == 0 ? "level" : slug.ToString(0, Math.Min(slug.Length, 24));
    }
}
