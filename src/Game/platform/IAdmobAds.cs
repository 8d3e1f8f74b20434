namespace MotoStunt.Game.Platform;

/// <summary>The first ad network: interstitials made per ad unit, and one shared rewarded video.</summary>
public interface IAdmobAds
{
    IInterstitialAd CreateInterstitial(string adUnitId);
    IRewardedVideo RewardedVideo { get; }
}
