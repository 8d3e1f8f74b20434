using System.Globalization;
using MotoStunt.Game.Core;
using MotoStunt.Game.LevelFormat;

namespace MotoStunt.Game.Level;

/// <summary>What a finish did to the level's records.</summary>
/// <param name="Time">This run, seconds.</param>
/// <param name="PreviousBest">The best before this run, or null on a first finish.</param>
/// <param name="Medal">The medal this run won.</param>
/// <param name="BestMedal">The best medal of the level after this run.</param>
public sealed record FinishResult(float Time, float? PreviousBest, bool NewBest, eMedal Medal, eMedal BestMedal)
{
    public float Best => NewBest || PreviousBest is null ? Time : PreviousBest.Value;
}

/// <summary>
/// Each level's best time, its split times at the checkpoints and its best medal, kept in the stored
/// settings under keys of our own ("MS_BestTime_L3", ...) beside the player's progress. Times are
/// stored in whole milliseconds. A record is only written when a run beats it.
/// </summary>
public static class BestTimes
{
    public static string TimeKey(int level) => $"MS_BestTime_L{level}";
    public static string MedalKey(int level) => $"MS_Medal_L{level}";
    public static string SplitsKey(int level) => $"MS_BestSplits_L{level}";

    /// <summary>The level's best time, seconds, or null before its first finish.</summary>
    public static float? Best(int level)
    {
        var ms = GameSettings.Store.GetInt(TimeKey(level), 0);
        return ms > 0 ? ms / 1000f : null;
    }

    public static eMedal Medal(int level) => (eMedal)Math.Clamp(GameSettings.Store.GetInt(MedalKey(level), 0), 0, 3);

    /// <summary>The best run's time at each checkpoint, seconds (empty before a first finish or when unreadable).</summary>
    public static float[] BestSplits(int level)
    {
        var text = GameSettings.Store.GetString(SplitsKey(level), "");
        if (text.Length == 0) return [];
        var parts = text.Split(',');
        var splits = new float[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out var ms)) return [];
            splits[i] = ms / 1000f;
        }
        return splits;
    }

    /// <summary>
    /// Stores the run as the level's best when it beats it, and the medal when it is a better one,
    /// as one stored change: a crash never leaves a best time without its splits or its medal.
    /// </summary>
    public static FinishResult Record(int level, float seconds, ReadOnlySpan<float> splits, MedalTimes? medals)
    {
        using var batch = GameSettings.Store.Batch();
        var previous = Best(level);
        var ms = Math.Max(1, (int)MathF.Round(seconds * 1000f));
        var newBest = previous is null || ms < (int)MathF.Round(previous.Value * 1000f);
        if (newBest)
        {
            GameSettings.Store.SetInt(TimeKey(level), ms);
            GameSettings.Store.SetString(SplitsKey(level), SplitsText(splits));
        }
        var medal = medals?.MedalFor(seconds) ?? eMedal.None;
        var bestMedal = Medal(level);
        if (medal > bestMedal)
        {
            GameSettings.Store.SetInt(MedalKey(level), (int)medal);
            bestMedal = medal;
        }
        return new FinishResult(seconds, previous, newBest, medal, bestMedal);
    }

    /// <summary>A run that sets no records: its time and medal, measured against nothing stored.</summary>
    public static FinishResult Unrecorded(float seconds, MedalTimes? medals)
    {
        var medal = medals?.MedalFor(seconds) ?? eMedal.None;
        return new FinishResult(seconds, null, false, medal, medal);
    }

    private static string SplitsText(ReadOnlySpan<float> splits)
    {
        var parts = new string[splits.Length];
        for (var i = 0; i < splits.Length; i++) parts[i] = ((int)MathF.Round(splits[i] * 1000f)).ToString(CultureInfo.InvariantCulture);
        return string.Join(',', parts);
    }
}
