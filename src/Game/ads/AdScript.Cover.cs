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
        return SimulatedAdPage.AnyShown;
    }

    /// <summary>The ad page that takes the keys now: the topmost one open; none while a simulated ad lies over everything.</summary>
    public SceneObject? TopPage()
    {
        foreach (var page in (ReadOnlySpan<SceneObject?>)[privacyPopup, loadingPage, exitPopUp, internalAdPopup, freeGiftPopUp, moreGamesPopup, sharePopup, ratePopup, MenuAd])
            if (page is { ActiveInHierarchy: true }) return SimulatedAdPage.AnyShown ? null : page;
        return null;
    }

    private int _coveredFrame = -10, _checkedFrame = -1;

    /// <summary>
    /// True while the ad layer has the keyboard and pad: a page of it is open, or was in the last
    /// frame, so the key that pressed its close button is not pressed again on the scene beneath,
    /// whichever of the two reads it first in that frame.
    /// </summary>
    public bool HoldsKeys()
    {
        var frame = Host.Clock.FrameCount;
        // Looked at once a frame: every key reader of the scene asks.
        if (_checkedFrame != frame)
        {
            _checkedFrame = frame;
            if (CoversScene()) _coveredFrame = frame;
        }
        return _coveredFrame >= frame - 1;
    }

    /// <summary>Whether the scene's own key handling should leave this frame's keys alone.</summary>
    public static bool HoldsSceneKeys => IsAlive && _instance!.HoldsKeys();
}
