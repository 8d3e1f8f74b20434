/*
 * Replays the card's entrance on each activation and turns button names into a configured link
 * plus an analytics event, or into hiding the page.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Tweening;
using MotoStunt.Game.Config;
using MotoStunt.Game.Core;
using MotoStunt.Game.Platform;

namespace MotoStunt.Game.Promo;

/// <summary>The more-games pop-up: two configured pictures with their links, springing in each time it opens.</summary>
public class MoreGamesPopUP : Component, IButtonClickHandler
{
    /// <summary>The card that springs in (the dim behind it stays full-screen).</summary>
    public SceneObject? popup;

    public const float GrowSeconds = 0.5f;

    protected override void OnEnable()
    {
        // With no card set, the whole page scales, dim included.
        var card = popup ?? SceneObject;
        // Closing mid-spring can leave the card part-grown, so the old tween is dropped and full
        // size restored before the new one starts.
        Tween.CancelAll(card);
        card.Transform.LocalScale = Vector3.One;
        Tween.ScaleFrom(card, Vector3.Zero, GrowSeconds, Axes.XY).SetEase(EaseType.Spring);
    }

    public void OnButtonClick(string BtnName)
    {
        // Ends the event name, so clicks are told apart by scene. Following a link leaves the
        // pop-up open, unlike the menu ad.
        var scene = PromoLinks.SceneName(Host);
        if (BtnName == "MoreGamesBtn1")
        {
            PromoLinks.Open(Host, QuorvelXMLReader.mee?.MoreGamesImgLink1);
            AdPlatform.Of(Host).Analytics.NewProgressionEvent(ProgressionStatus.Start, "MoreGamesPopupClicked1" + scene);
        }
        else if (BtnName == "MoreGamesBtn2")
        {
            PromoLinks.Open(Host, QuorvelXMLReader.mee?.MoreGamesImgLink2);
            AdPlatform.Of(Host).Analytics.NewProgressionEvent(ProgressionStatus.Start, "MoreGamesPopupClicked2" + scene);
        }
        else if (BtnName == "CloseBtn")
        {
            CloseMoreGamesPopup();
        }
    }

    public void CloseMoreGamesPopup() => SceneObject.SetActive(false);
}
