namespace MotoStunt.Game.Platform;

/// <summary>One full-screen interstitial of the first ad network: load it, ask whether it is loaded, show it.</summary>
public interface IInterstitialAd
{
    /// <summary>Raised when the player closed the shown ad.</summary>
    event Action? OnAdClosed;
    /// <summary>Starts loading (an empty request); the ad counts as loaded once it arrived.</summary>
    void LoadAd();
    bool IsLoaded();
    /// <summary>Shows the loaded ad; does nothing when it is not loaded.</summary>
    void Show();
}
