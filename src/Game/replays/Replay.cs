namespace MotoStunt.Game.Replays;

/// <summary>How a recorded run ended.</summary>
public enum ReplayResult : byte
{
    /// <summary>Left before the end (a restart, the menu, the game closed).</summary>
    Unfinished = 0,
    Complete = 1,
    Failed = 2,
}

/// <summary>What a replay says about its run, beside the steps themselves.</summary>
/// <param name="LevelName">The level's name; a level file's name tells its replays from those of the built-in level 1.</param>
/// <param name="BikeStep">The first step the bike rode in (after level 1's intro).</param>
/// <param name="TimeMs">The run clock at the end, whole milliseconds.</param>
/// <param name="RecordedAt">When the run ended, Unix milliseconds (UTC).</param>
/// <param name="GateSteps">The step at which each checkpoint was passed, in order.</param>
public sealed record ReplayInfo(int Level, int Bike, string LevelName, float FixedStep, int BikeStep, ReplayResult Result, int TimeMs,
    long RecordedAt, int[] GateSteps)
{
    public float Seconds => TimeMs / 1000f;
}

/// <summary>A recorded run: what it says about itself and every physics step of it.</summary>
public sealed record Replay(ReplayInfo Info, ReplayTrack Track)
{
    /// <summary>The run clock at each step: how many counted steps came before it and in it (made when first asked).</summary>
    public int ClockSteps(int index)
    {
        _clock ??= CountSteps();
        return _clock.Length == 0 ? 0 : _clock[Math.Clamp(index, 0, _clock.Length - 1)];
    }

    private int[]? _clock;

    private int[] CountSteps()
    {
        var clock = new int[Track.Count];
        var counted = 0;
        for (var i = 0; i < clock.Length; i++)
        {
            if ((Track.Flags(i) & StepFlags.Counted) != 0) counted++;
            clock[i] = counted;
        }
        return clock;
    }
}
