using System.Globalization;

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

    /// <summary>"-0.80" ahead of the best, "+1.25" behind it.</summary>
    public static string Difference(float seconds) =>
        (seconds < 0f ? "-" : "+") + MathF.Abs(seconds).ToString("0.00", CultureInfo.InvariantCulture);

    public static string Medal(eMedal medal) => medal switch
    {
        eMedal.Gold => "GOLD",
        eMedal.Silver => "SILVER",
        eMedal.Bronze => "BRONZE",
        _ => "NO MEDAL",
    };
}
