namespace MotoStunt.Game.Platform;

/// <summary>How a video network placement ended.</summary>
public enum ShowResult { Failed, Skipped, Finished }

/// <summary>The second ad network: initialise with a game identifier, ask whether a placement is ready, show it.</summary>
public interface IVideoAdNetwork
{
    void Initialize(string gameId, bool testMode);
    /// <summary>Whether the placement (the default placement when null) has an ad ready.</summary>
    bool IsReady(string? placementId = null);
    /// <summary>Shows the placement; result, when given, hears how it ended.</summary>
    void Show(string? placementId = null, Action<ShowResult>? result = null);
}
