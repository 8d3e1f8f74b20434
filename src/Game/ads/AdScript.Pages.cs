using MotoStunt.Engine;

namespace MotoStunt.Game.Ads;

public partial class AdScript
{
    /// <summary>Hides every page of the ad layer but the privacy notice.</summary>
    public void CloseAllPopUps()
    {
        foreach (var page in (ReadOnlySpan<SceneObject?>)[loadingPage, exitPopUp, MenuAd, ratePopup, sharePopup, freeGiftPopUp, moreGamesPopup, internalAdPopup])
            page?.SetActive(false);
    }

    /// <summary>
    /// The back step of the ad layer's own pages, which lie over every scene: the topmost open page
    /// closes (the exit page gives the game its time back). The loading page and the privacy
    /// notice take the key and stay: they are answered, not dismissed. False when none is open.
    /// </summary>
    internal bool CloseTopPage()
    {
        if (privacyPopup is { ActiveInHierarchy: true } || loadingPage is { ActiveInHierarchy: true }) return true;
        if (exitPopUp is { ActiveInHierarchy: true })
        {
            CloseExitPage();
            return true;
        }
        // The internal ad is seen before it goes: the key waits, as the close button does.
        if (internalAdPopup is { ActiveInHierarchy: true } && internalAdPopup.GetComponent<IHeldOpenPage>() is { CanClose: false }) return true;
        foreach (var page in (ReadOnlySpan<SceneObject?>)[internalAdPopup, freeGiftPopUp, moreGamesPopup, sharePopup, ratePopup, MenuAd])
        {
            if (page is not { ActiveInHierarchy: true }) continue;
            page.SetActive(false);
            return true;
        }
        return false;
    }
}
