using System.Globalization;

namespace MotoStunt.Game.Records;

/// <summary>How the riding records read on the records page.</summary>
public static class RecordsText
{
    /// <summary>"850 m" under a kilometre, "12.4 km" up to a hundred, "1234 km" beyond.</summary>
    public static string Distance(int metres) => metres switch
    {
        < 1000 => string.Create(CultureInfo.InvariantCulture, $"{metres} m"),
        < 100_000 => string.Create(CultureInfo.InvariantCulture, $"{metres / 1000f:0.0} km"),
        _ => string.Create(CultureInfo.InvariantCulture, $"{metres / 1000} km"),
    };

    /// <summary>"2.35 s", or "-" before the first.</summary>
    public static string Seconds(int ms) => ms <= 0 ? "-" : string.Create(CultureInfo.InvariantCulture, $"{ms / 1000f:0.00} s");

    /// <summary>"4.20 s  /  61.2 m": the longest and the farthest wheelie, or "-" before the first.</summary>
    public static string Wheelie(int ms, int cm) =>
        ms <= 0 && cm <= 0 ? "-" : string.Create(CultureInfo.InvariantCulture, $"{Seconds(ms)}  /  {cm / 100f:0.0} m");

    public static string Count(int count) => count.ToString(CultureInfo.InvariantCulture);

    public static string OutOf(int count, int total) => string.Create(CultureInfo.InvariantCulture, $"{count} / {total}");
}
