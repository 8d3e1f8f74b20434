namespace MotoStunt.Game.Core;

/// <summary>Why a run failed, as the fail page tells the player.</summary>
public enum e_FailReason
{
    None = 0,
    /// <summary>The bike or rider touched the water or the ground under the track.</summary>
    FellOff = 1,
    /// <summary>The bike hit an obstacle on the deck.</summary>
    CrashedOut = 2,
    /// <summary>The clock ran out and the revive was declined.</summary>
    TimeRanOut = 3,
    /// <summary>The player ended the run from the pause page.</summary>
    Stopped = 4,
}

/// <summary>The fail page's words for each reason: what happened, and a hint for the next try.</summary>
public static class FailReasonText
{
    public static string Reason(e_FailReason reason) => reason switch
    {
        e_FailReason.FellOff => "You fell off the track.",
        e_FailReason.CrashedOut => "You crashed into an obstacle.",
        e_FailReason.TimeRanOut => "The time ran out.",
        e_FailReason.Stopped => "You stopped the run.",
        _ => "The run is over.",
    };

    public static string Hint(e_FailReason reason) => reason switch
    {
        e_FailReason.FellOff => "Keep to the deck: the water and the ground below end the run.",
        e_FailReason.CrashedOut => "Obstacles on the deck end the run: ride round them.",
        e_FailReason.TimeRanOut => "Keep the speed up and make every gate in order.",
        _ => "Keep to the deck and make every gate in order.",
    };
}
