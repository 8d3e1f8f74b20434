/*
 * Forwards the configuration reader's interface calls to the ad component's own fields and
 * methods, delaying pop-ups and the menu check through CallLater.
 */
using MotoStunt.Engine.UI;
using MotoStunt.Game.Config;

namespace MotoStunt.Game.Ads;

/// <summary>The ad script as the configuration reader feeds it.</summary>
public partial class AdScript : IConfiguredAds
{
    bool IConfiguredAds.IsLive => !IsDestroyed;
    bool IConfiguredAds.Online => InternetRechability();
    int IConfiguredAds.AdtoAdDelay { set => AdtoAdDelay = value; }
    Image? IConfiguredAds.MenuAdImage => MenuAdImage;
    Image? IConfiguredAds.ExitAdImage => ExitAdImage;
    Image? IConfiguredAds.MoreGamesImg1 => MoreGamesImg1;
    Image? IConfiguredAds.MoreGamesImg2 => MoreGamesImg2;

    void IConfiguredAds.ScheduleRateAndShare(bool rate, bool share)
    {
        // Whether a pop-up really opens is decided when the delay ends; with both open, the back
        // key closes the share page first.
        if (rate) CallLater(ShowRatePopup, PopUpDelay);
        if (share) CallLater(ShowSharePopup, PopUpDelay);
    }

    void IConfiguredAds.HideLoadingPage() => loadingPage?.SetActive(false);
    /// <summary>
    /// A menu picture arriving within this second spares CheckMenuAd its further 8 s wait.
    /// </summary>
    void IConfiguredAds.ScheduleMenuAdCheck() => CallLater(CheckMenuAd, MenuAdCheckDelay);
}
