namespace MotoStunt.Game.Controls;

public enum RebindResult
{
    /// <summary>The key was free and is now the action's.</summary>
    Bound,
    /// <summary>The key belonged to another action (or the other slot), which took the replaced key in exchange.</summary>
    Swapped,
    /// <summary>The action already had that key there.</summary>
    Unchanged,
    /// <summary>Nothing changed; <see cref="RebindOutcome.Message"/> says why.</summary>
    Refused,
}

/// <summary>What a key press on a waiting control row did, with the line the controls page shows.</summary>
public readonly record struct RebindOutcome(RebindResult Result, string Message, RidingAction? Other = null)
{
    public bool Changed => Result is RebindResult.Bound or RebindResult.Swapped;
}
