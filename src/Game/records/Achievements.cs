using System.Globalization;
using MotoStunt.Engine;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level;

namespace MotoStunt.Game.Records;

/// <summary>One achievement: its stored name, what the page calls it and how it is earned.</summary>
public sealed record Achievement(string Id, string Title, string Note);

/// <summary>What a run's finish adds to what is stored: whether it beat a best it had, and whether it needed a restart.</summary>
public readonly record struct FinishFacts(bool BeatABest, bool WithoutRestart);

/// <summary>
/// The player's achievements, earned from what the game already counts (medals, best times and the
/// riding records) and stored with the date earned under keys of our own ("MS_Ach_FirstGold" =
/// "2027-01-04"). An earned achievement stays earned. Newly earned ones wait in a queue of the
/// host for the run's note on screen.
/// </summary>
public static class Achievements
{
    public static readonly Achievement[] All =
    [
        new("FirstFinish", "FIRST FINISH", "Finish a level"),
        new("CleanRun", "CLEAN RUN", "Finish a level without a restart"),
        new("NewBest", "FASTER", "Beat one of your best times"),
        new("FirstGold", "FIRST GOLD", "Win a gold medal"),
        new("FiveGolds", "GOLD RUSH", "Gold on five levels"),
        new("AllFinished", "THE FULL TOUR", "Finish all 15 levels"),
        new("AllGold", "ALL GOLD", "Gold on all 15 levels"),
        new("Jumps100", "FREQUENT FLYER", "Make 100 jumps"),
        new("Air3", "HANG TIME", "3 s in the air in one jump"),
        new("Wheelie100", "ONE WHEEL WONDER", "A wheelie of 100 m"),
        new("Distance10", "ROAD WARRIOR", "Ride 10 km in all"),
        new("Crashes10", "BRUISED", "Crash 10 times"),
    ];

    public static string Key(Achievement achievement) => "MS_Ach_" + achievement.Id;

    /// <summary>The day it was earned, or null while it is not.</summary>
    public static DateOnly? EarnedOn(Achievement achievement)
    {
        var text = GameSettings.Store.GetString(Key(achievement), "");
        if (text.Length == 0) return null;
        if (DateOnly.TryParseExact(text, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)) return day;
        // A hand-edited value still counts as earned; the page shows no date for it.
        return DateOnly.MinValue;
    }

    /// <summary>Achievements earned and not yet shown in a run, oldest first.</summary>
    public static Queue<Achievement> NotShown => Unshown.Value;
    private static readonly HostStatic<Queue<Achievement>> Unshown = new(static () => new Queue<Achievement>());

    /// <summary>Stores every achievement the records now meet (with a finish's facts, when one was just made) and returns how many are new.</summary>
    public static int Check(DateOnly today, FinishFacts? finish = null)
    {
        var earned = 0;
        foreach (var achievement in All)
        {
            if (EarnedOn(achievement) is not null || !Met(achievement.Id, finish)) continue;
            GameSettings.Store.SetString(Key(achievement), today.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
            Log.Info($"---- Achievement earned: {achievement.Title}");
            NotShown.Enqueue(achievement);
            earned++;
        }
        return earned;
    }

    private static bool Met(string id, FinishFacts? finish)
    {
        var levels = StaticVariables.iTotalLevels;
        switch (id)
        {
            case "CleanRun": return finish is { WithoutRestart: true };
            case "NewBest": return finish is { BeatABest: true };
            case "FirstFinish": return Finished() >= 1;
            case "AllFinished": return Finished() >= levels;
            case "FirstGold": return RideRecords.LevelsWithGold() >= 1;
            case "FiveGolds": return RideRecords.LevelsWithGold() >= 5;
            case "AllGold": return RideRecords.LevelsWithGold() >= levels;
        }
        var totals = RideRecords.Read();
        return id switch
        {
            "Jumps100" => totals.Jumps >= 100,
            "Air3" => totals.LongestAirMs >= 3000,
            "Wheelie100" => totals.FarthestWheelieCm >= 10_000,
            "Distance10" => totals.DistanceMetres >= 10_000,
            "Crashes10" => totals.Crashes >= 10,
            _ => false,
        };
    }

    private static int Finished()
    {
        var finished = 0;
        for (var level = 1; level <= StaticVariables.iTotalLevels; level++)
            if (BestTimes.Best(level) is not null) finished++;
        return finished;
    }
}
