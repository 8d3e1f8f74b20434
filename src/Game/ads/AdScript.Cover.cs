using MotoStunt.Engine;
using MotoStunt.Game.Platform;

namespace MotoStunt.Game.Ads;

public partial class AdScript
{
    /// <summary>
    /// True while one of the ad layer's pages, or a simulated ad, lies over the scene: the scene's own
    /// pages then leave the keyboard and pad alone, so a key meant for the ad does not also press a
    /// button hidden under it.
    /// </summary>
    public bool CoversScene()
    {
        foreach (var page in (ReadOnlySpan<SceneObject?>)[privacyPopup, loadingPage, exitPopUp, internalAdPopup, freeGiftPopUp, moreGamesPopup, sharePopup, ratePopup, MenuAd])
            if (page is { ActiveInHierarchy: true }) return true;
        return Host.FindObjectOfType<SimulatedAdPage>() is not null;
    }
}
