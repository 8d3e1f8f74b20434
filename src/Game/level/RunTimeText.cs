using System.Globalization;
using MotoStunt.Game.LevelFormat;

namespace MotoStunt.Game.Level;

/// <summary>How run times and split differences read on screen.</summary>
public static class RunTimeText
{
    /// <summary>"m:ss.cc" (minutes, seconds, hundredths).</summary>
    public static string Time(float seconds)
    {
        var hundredths = (int)MathF.Round(MathF.Max(0f, seconds) * 100f);
        return string.Create(CultureInfo.InvariantCulture, $"{hundredths / 6000}:{hundredths / 100 % 60:00}.{hundredths % 100:00}");
    }

    /// <summary>"-0.80" ahead of the best, "+1.25" behind it, "0.00" when it rounds to level (never "-0.00").</summary>
    public static string Difference(float seconds)
    {
        var hundredths = DifferenceHundredths(seconds);
        var sign = hundredths < 0 ? "-" : hundredths > 0 ? "+" : "";
        return sign + (Math.Abs(hundredths) / 100f).ToString("0.00", CultureInfo.InvariantCulture);
    }

    /// <summary>The difference as it is shown, in whole hundredths: its sign is the side the player is on.</summary>
    public static int DifferenceHundredths(float seconds) => (int)MathF.Round(seconds * 100f, MidpointRounding.AwayFromZero);

    /// <summary>A level's three medal times in whole seconds, as short as fits a level tile: "G 0:45 S 0:55 B 1:10".</summary>
    public static string MedalTimes(MedalTimes medals) => $"G {Short(medals.Gold)} S {Short(medals.Silver)} B {Short(medals.Bronze)}";

    /// <summary>"m:ss", rounded down: a time shown is never more than the medal allows.</summary>
    private static string Short(float seconds)
    {
        var whole = (int)MathF.Floor(MathF.Max(0f, seconds));
        return string.Create(CultureInfo.InvariantCulture, $"{whole / 60}:{whole % 60:00}");
    }

    public static string Medal(eMedal medal) => medal switch
    {
        eMedal.Gold => "GOLD",
        eMedal.Silver => "SILVER",
        eMedal.Bronze => "BRONZE",
        _ => "NO MEDAL",
    };
}
