using MotoStunt.Game.Core;
using MotoStunt.Game.Level;
using MotoStunt.Game.LevelFormat;

namespace MotoStunt.Game.Records;

/// <summary>What the player has done over all runs, as stored.</summary>
/// <param name="DistanceMetres">Ridden while the clock ran, whole metres.</param>
/// <param name="LongestAirMs">The longest jump from take-off to landing, milliseconds.</param>
/// <param name="LongestWheelieMs">The longest wheelie, milliseconds.</param>
/// <param name="FarthestWheelieCm">The farthest wheelie, centimetres.</param>
public readonly record struct RideTotals(int DistanceMetres, int Jumps, int LongestAirMs, int LongestWheelieMs, int FarthestWheelieCm, int Crashes);

/// <summary>
/// The player's riding records in the stored settings, under keys of our own beside the player's
/// progress: running totals (distance, jumps, crashes) and bests (air time, wheelie). A run's counts
/// are added at a few moments (the run's end, a pause, leaving the scene, quitting), never each frame.
/// A stored value no run could have made (not a number, below zero, beyond the ceiling) is logged
/// and counts from zero again.
/// </summary>
public static class RideRecords
{
    public const string DistanceKey = "MS_Rec_Distance";
    public const string JumpsKey = "MS_Rec_Jumps";
    public const string AirTimeKey = "MS_Rec_AirTime";
    public const string WheelieKey = "MS_Rec_Wheelie";
    public const string WheelieDistanceKey = "MS_Rec_WheelieDistance";
    public const string CrashesKey = "MS_Rec_Crashes";

    /// <summary>A million kilometres, and as many jumps or crashes: more than any player rides.</summary>
    public const int TotalCeiling = 1_000_000_000;
    /// <summary>No jump lasts a minute.</summary>
    public const int AirCeilingMs = 60_000;
    /// <summary>No wheelie outlasts a run (the ghost's twenty minutes) or rides 100 km.</summary>
    public const int WheelieCeilingMs = 20 * 60_000;
    public const int WheelieDistanceCeilingCm = 10_000_000;

    public static RideTotals Read() => new(
        Stored(DistanceKey, TotalCeiling), Stored(JumpsKey, TotalCeiling), Stored(AirTimeKey, AirCeilingMs),
        Stored(WheelieKey, WheelieCeilingMs), Stored(WheelieDistanceKey, WheelieDistanceCeilingCm), Stored(CrashesKey, TotalCeiling));

    /// <summary>Levels whose best medal is gold.</summary>
    public static int LevelsWithGold()
    {
        var gold = 0;
        for (var level = 1; level <= StaticVariables.iTotalLevels; level++)
            if (BestTimes.Medal(level) == eMedal.Gold) gold++;
        return gold;
    }

    /// <summary>Adds a run's counts to the stored ones and keeps its bests where they beat them; writes only what changed, and empties the tally.</summary>
    public static void Add(RideTally tally)
    {
        if (tally.IsEmpty) return;
        using var batch = GameSettings.Store.Batch();
        var stored = Read();
        var metres = (int)MathF.Floor(tally.DistanceMetres);
        AddTo(DistanceKey, stored.DistanceMetres, metres);
        AddTo(JumpsKey, stored.Jumps, tally.Jumps);
        AddTo(CrashesKey, stored.Crashes, tally.Crashes);
        Beat(AirTimeKey, stored.LongestAirMs, Math.Min(AirCeilingMs, Ms(tally.LongestAir)));
        Beat(WheelieKey, stored.LongestWheelieMs, Math.Min(WheelieCeilingMs, Ms(tally.LongestWheelie)));
        Beat(WheelieDistanceKey, stored.FarthestWheelieCm, Math.Min(WheelieDistanceCeilingCm, (int)MathF.Round(tally.FarthestWheelie * 100f)));
        // The part of a metre not yet stored rides on into the next commit.
        tally.Clear(keepMetres: tally.DistanceMetres - metres);
    }

    private static int Stored(string key, int ceiling) => StoredSetting.ReadInt(GameSettings.Store, key, 0, ceiling, 0);

    private static void AddTo(string key, int stored, int count)
    {
        if (count <= 0) return;
        GameSettings.Store.SetInt(key, (int)Math.Min((long)stored + count, TotalCeiling));
    }

    private static void Beat(string key, int stored, int best)
    {
        if (best > stored) GameSettings.Store.SetInt(key, best);
    }

    private static int Ms(float seconds) => (int)MathF.Round(seconds * 1000f);
}
