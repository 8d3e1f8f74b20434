namespace MotoStunt.Game.LevelFormat;

/// <summary>Medals a finished run can win, worst first, so a better medal compares greater.</summary>
public enum eMedal { None = 0, Bronze = 1, Silver = 2, Gold = 3 }

/// <summary>
/// A level's three medal times, seconds from the start to the finish: a run at or under a time wins
/// its medal. Gold is about what the autopilot does on the fastest bike.
/// </summary>
public sealed record MedalTimes(float Gold, float Silver, float Bronze)
{
    public eMedal MedalFor(float seconds) =>
        seconds <= Gold ? eMedal.Gold : seconds <= Silver ? eMedal.Silver : seconds <= Bronze ? eMedal.Bronze : eMedal.None;

    /// <summary>The time to beat for the next medal above medal, or null at gold.</summary>
    public float? TargetAbove(eMedal medal) => medal switch
    {
        eMedal.None => Bronze,
        eMedal.Bronze => Silver,
        eMedal.Silver => Gold,
        _ => null,
    };
}
