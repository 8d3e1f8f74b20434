using MotoStunt.Engine;
using MotoStunt.Game.Config;

namespace MotoStunt.Game.Ads;

public partial class AdScript
{
    /// <summary>The AdMob reload waits the pacing delay divided by this.</summary>
    public const float ReloadDivisor = 1.4f;

    /// <summary>Starts interstitials: one AdMob interstitial requested, the pacing countdown reset.</summary>
    public void InitializeAllAds()
    {
        if (!InternetRechability())
        {
            Log.Info("InitializeAllAds :: no network, interstitials start with the next reload");
            return;
        }
        RequestInterstitialAds();
        admobTimer = AdtoAdDelay;
    }

    /// <summary>Creates and loads a new AdMob interstitial, replacing the previous one.</summary>
    public void RequestInterstitialAds()
    {
        if (!InternetRechability()) return;
        var ad = Platform.Admob.CreateInterstitial(admobID);
        interstitial = ad;
        ad.OnAdClosed += () => Interstitial_OnAdClosed(ad, EventArgs.Empty);
        ad.LoadAd();
        Log.Info("RequestInterstitialAds :: AdMob interstitial requested");
    }

    public void Interstitial_OnAdClosed(object? sender, EventArgs args) => Log.Info("Interstitial_OnAdClosed :: AdMob interstitial closed");

    /// <summary>
    /// The interstitial decision at a level end: network, ad start threshold and pacing gate first;
    /// then the gate closes, the countdown starts, the source at this rotation position is tried and
    /// the rotation moves on, whether or not anything was shown.
    /// </summary>
    public void ShowAd()
    {
        if (!InternetRechability()) return;
        if (GameEnumsData.showAdFromIndex < showAdFrom_Index)
        {
            Log.Info($"ShowAd :: {GameEnumsData.showAdFromIndex} game-play entries of {showAdFrom_Index}, no interstitial yet");
            return;
        }
        if (!istimerShowAd)
        {
            Log.Info($"ShowAd :: pacing gate closed, {admobTimer} s left");
            return;
        }
        istimerShowAd = false;
        StartSequence(Timer());
        var config = QuorvelXMLReader.mee;
        var position = GameEnumsData.adsOrder;
        Log.Info($"ShowAd :: order {config?.AdsOrderValue ?? "(none)"} position {position} AdsActive {config?.AdsActive ?? 0}");
        var order = config?.adsOrderData;
        var priority = order is not null && position < order.Count ? order[position] : -1f;
        switch (priority)
        {
            case 0f: Priority_Admob(); break;
            case 1f: Priority_Vidnet(); break;
            case 2f: Priority_InternalAds(); break;
            default: Log.Info("ShowAd :: no source at this position"); break;
        }
        GameEnumsData.adsOrder = position >= 2 ? 0 : position + 1;
    }

    /// <summary>The pacing countdown: one step a second until the gate opens again.</summary>
    public IEnumerator<Wait> Timer()
    {
        while (true)
        {
            yield return Wait.ForSeconds(1f);
            admobTimer--;
            if (admobTimer > 0) continue;
            istimerShowAd = true;
            admobTimer = AdtoAdDelay;
            yield break;
        }
    }

    /// <summary>Shows a video network interstitial (its default placement).</summary>
    public void ShowVidnetAd() => Platform.VideoNetwork.Show();

    /// <summary>Shows the loaded AdMob interstitial.</summary>
    public void ShowAdmobAdd() => interstitial?.Show();

    /// <summary>Shows the game's own cross-promotion interstitial after delay seconds (at least the next frame).</summary>
    public IEnumerator<Wait> ShowInternalAd(float _delay)
    {
        yield return _delay > 0f ? Wait.ForSeconds(_delay) : Wait.NextFrame;
        if (Platform.Settings.PagesOff) Log.Info("Ad pages are off: no internal ad");
        else internalAdPopup?.SetActive(true);
    }
}
