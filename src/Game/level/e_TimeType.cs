namespace MotoStunt.Game.Level;

/// <summary>Which way the level clock counts.</summary>
public enum e_TimeType
{
    Increment = 0,
    Decrement = 1,
}

/// <summary>How the level clock writes its time.</summary>
public enum e_TimeFormat
{
    SS = 0,
    SS_MS = 1,
    MM_SS = 2,
    MM_SS_MS = 3,
    Auto = 4,
}
