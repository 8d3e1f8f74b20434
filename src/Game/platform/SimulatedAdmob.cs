/*
 * Hands out ad objects that each own a SimulatedFill, which decides when and whether a load
 * succeeds. Tick drives those fills, so a requested ad arrives only while Tick keeps being called.
 * Showing takes the ad out of its fill and opens a SimulatedAdPage, whose closing callback raises
 * the ad's events.
 */
namespace MotoStunt.Game.Platform;

/// <summary>The desktop's stand-in for the first ad network: interstitials and one shared rewarded video, all simulated.</summary>
internal sealed class SimulatedAdmob(AdPlatform platform) : IAdmobAds
{
    private readonly List<SimulatedInterstitial> _interstitials = [];
    private SimulatedRewardedVideo? _rewarded;

    /// <summary>
    /// Created on first use and then kept, so handlers added by different callers land on the same
    /// object.
    /// </summary>
    public IRewardedVideo RewardedVideo => _rewarded ??= new SimulatedRewardedVideo(platform);

    public IInterstitialAd CreateInterstitial(string adUnitId)
    {
        var ad = new SimulatedInterstitial(platform, adUnitId);
        // Kept so that Tick can reach its fill; without this a load would stay pending.
        _interstitials.Add(ad);
        return ad;
    }

    internal void Tick()
    {
        foreach (var ad in _interstitials) ad.Fill.Tick();
        _rewarded?.Fill.Tick();
    }
}

internal sealed class SimulatedInterstitial(AdPlatform platform, string adUnitId) : IInterstitialAd
{
    public SimulatedFill Fill { get; } = new(platform, "Simulated AdMob interstitial " + adUnitId, s => s.AdmobFillChance);
    public event Action? OnAdClosed;
    public void LoadAd() => Fill.Request();
    public bool IsLoaded() => Fill.Loaded;

    public void Show()
    {
        // Use empties the slot, so another Show does nothing until a new LoadAd has filled it. The
        // page's result is ignored: closing raises OnAdClosed either way.
        if (Fill.Use()) SimulatedAdPage.Open(platform, "AdMob (simulated)", rewarded: false, _ => OnAdClosed?.Invoke());
    }
}

internal sealed class SimulatedRewardedVideo : IRewardedVideo
{
    private readonly AdPlatform _platform;

    public SimulatedRewardedVideo(AdPlatform platform)
    {
        _platform = platform;
        Fill = new SimulatedFill(platform, "Simulated AdMob rewarded video", s => s.AdmobFillChance);
        // The lambda reads OnAdLoaded when the fill arrives, so handlers added after construction
        // are heard.
        Fill.Filled += () => OnAdLoaded?.Invoke();
        Fill.NoFill += why => OnAdFailedToLoad?.Invoke(why);
    }

    public SimulatedFill Fill { get; }
    public event Action? OnAdLoaded;
    public event Action<string>? OnAdFailedToLoad;
    public event Action? OnAdOpening;
    public event Action? OnAdStarted;
    public event Action<string, double>? OnAdRewarded;
    public event Action? OnAdClosed;
    /// <summary>Nothing in the simulation leaves the app, so this never fires.</summary>
    public event Action? OnAdLeavingApplication { add { } remove { } }

    /// <summary>
    /// One slot serves whatever unit id is given; a call while an ad is loaded or loading changes
    /// nothing.
    /// </summary>
    public void LoadAd(string adUnitId) => Fill.Request();
    public bool IsLoaded() => Fill.Loaded;

    public void Show()
    {
        if (!Fill.Use()) return;
        OnAdOpening?.Invoke();
        OnAdStarted?.Invoke();
        SimulatedAdPage.Open(_platform, "AdMob rewarded video (simulated)", rewarded: true, result =>
        {
            // The reward comes before the close event, so a close handler can already see it. A
            // skipped video raises only OnAdClosed.
            if (result == ShowResult.Finished) OnAdRewarded?.Invoke("coins", 1);
            OnAdClosed?.Invoke();
        });
    }
}
