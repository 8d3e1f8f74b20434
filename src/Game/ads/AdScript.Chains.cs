using MotoStunt.Engine;
using MotoStunt.Game.Config;

namespace MotoStunt.Game.Ads;

public partial class AdScript
{
    private bool AdmobLoaded => interstitial?.IsLoaded() == true;
    private bool VidnetReady => Platform.VideoNetwork.IsReady();
    private bool InternalAllowed => QuorvelXMLReader.mee?.internalAdsActive == 1;

    /// <summary>AdMob, then the video network, then the internal ad; a reload whenever AdMob had nothing.</summary>
    public void Priority_Admob()
    {
        if (AdmobLoaded)
        {
            ShowAdmobAdd();
            Log.Info("Priority_Admob :: AdMob interstitial shown");
            return;
        }
        ScheduleReload();
        if (VidnetReady)
        {
            ShowVidnetAd();
            Log.Info("Priority_Admob :: video network ad shown");
            return;
        }
        ShowInternalIfAllowed("Priority_Admob");
    }

    /// <summary>The video network, then AdMob, then the internal ad; a reload when neither network showed.</summary>
    public void Priority_Vidnet()
    {
        if (VidnetReady)
        {
            ShowVidnetAd();
            Log.Info("Priority_Vidnet :: video network ad shown");
            return;
        }
        if (AdmobLoaded)
        {
            ShowAdmobAdd();
            Log.Info("Priority_Vidnet :: AdMob interstitial shown");
            return;
        }
        ShowInternalIfAllowed("Priority_Vidnet");
        ScheduleReload();
    }

    /// <summary>The internal ad, then AdMob, then the video network; a reload when neither the internal ad nor AdMob showed.</summary>
    public void Priority_InternalAds()
    {
        if (ShowInternalIfAllowed("Priority_InternalAds")) return;
        if (AdmobLoaded)
        {
            ShowAdmobAdd();
            Log.Info("Priority_InternalAds :: AdMob interstitial shown");
            return;
        }
        if (VidnetReady)
        {
            ShowVidnetAd();
            Log.Info("Priority_InternalAds :: video network ad shown");
        }
        else Log.Info("Priority_InternalAds :: nothing to show");
        ScheduleReload();
    }

    private bool ShowInternalIfAllowed(string chain)
    {
        if (!InternalAllowed)
        {
            Log.Info(chain + " :: internal ad is off, nothing shown");
            return false;
        }
        StartSequence(ShowInternalAd(0f));
        Log.Info(chain + " :: internal ad shown");
        return true;
    }

    private void ScheduleReload() => CallLater(RequestInterstitialAds, AdtoAdDelay / ReloadDivisor);
}
