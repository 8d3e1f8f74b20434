namespace MotoStunt.Game.Platform;

/// <summary>The first ad network's single shared rewarded video, with its events.</summary>
public interface IRewardedVideo
{
    event Action? OnAdLoaded;
    event Action<string>? OnAdFailedToLoad;
    event Action? OnAdOpening;
    event Action? OnAdStarted;
    /// <summary>The player watched to the end: the reward type and amount.</summary>
    event Action<string, double>? OnAdRewarded;
    event Action? OnAdClosed;
    event Action? OnAdLeavingApplication;
    void LoadAd(string adUnitId);
    bool IsLoaded();
    void Show();
}
