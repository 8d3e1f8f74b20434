using System.Globalization;

namespace MotoStunt.Game.Level;

public sealed partial class TimerHandler
{
    // Whole-second texts ("00".."59", "00:00".."99:59") made once, so a running clock builds no strings.
    private const int CachedMinutes = 100;
    private static readonly string[] TwoDigits = BuildTwoDigits();
    private static readonly string[] MinutesSeconds = BuildMinutesSeconds();

    /// <summary>
    /// Splits t into minutes, seconds and the hundredths digit pair shown after them. The last step
    /// of a count-down can go below zero; that frame shows zero rather than a negative time.
    /// </summary>
    public void SetParts(float t)
    {
        t = MathF.Max(0f, t);
        var whole = (int)MathF.Ceiling(t);
        min = whole / 60;
        Sec = whole % 60;
        MilliSec = (int)MathF.Ceiling(t * 1000f) % 100;
    }

    /// <summary>The present parts in <see cref="m_TimeFormat"/>.</summary>
    public string Format() => m_TimeFormat switch
    {
        e_TimeFormat.SS => TwoDigits[Sec],
        e_TimeFormat.SS_MS => TwoDigits[Sec] + ":" + Plain(MilliSec) + "s",
        e_TimeFormat.MM_SS => min < CachedMinutes ? MinutesSeconds[min * 60 + Sec] : Minutes() + ":" + TwoDigits[Sec],
        e_TimeFormat.MM_SS_MS => WithMinutes(),
        _ => min > 0 ? WithMinutes() : TwoDigits[Sec] + ":" + Plain(MilliSec) + "s",
    };

    private string WithMinutes() => Minutes() + ":" + TwoDigits[Sec] + ":" + Plain(MilliSec) + "s";

    private string Minutes() => min < 100 ? TwoDigits[min] : Plain(min);

    private static string Plain(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string[] BuildTwoDigits()
    {
        var texts = new string[100];
        for (var i = 0; i < texts.Length; i++) texts[i] = i.ToString("00", CultureInfo.InvariantCulture);
        return texts;
    }

    private static string[] BuildMinutesSeconds()
    {
        var texts = new string[CachedMinutes * 60];
        for (var i = 0; i < texts.Length; i++) texts[i] = TwoDigits[i / 60] + ":" + TwoDigits[i % 60];
        return texts;
    }
}
