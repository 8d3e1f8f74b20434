/*
 * Runs the offers of the free-gift page. Gifts acts on a button name: the one-time offers go
 * through TakeOffer, which stores a flag and refreshes the marks, while the others call the ad
 * component or move or close the page. The flags live in the settings store, so CheckClicks in
 * Start brings back offers taken in an earlier run. The object and text fields must be filled
 * before Start, which writes the captions once.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Device;
using MotoStunt.Engine.Tweening;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Config;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Ads;

/// <summary>
/// The free-gift page: like the maker's page, share, subscribe to the maker's video channel (each
/// once, stored), or watch a rewarded video (any time).
/// </summary>
public class GiftHandler : Component, IBtnClickHandler
{
    public static GiftHandler? _instance { get => LiveGift.Value; set => LiveGift.Value = value; }
    private static readonly HostStatic<GiftHandler?> LiveGift = new();

    public SceneObject? popup;
    /// <summary>The one-time offers; the first child of each is its done mark.</summary>
    public SceneObject? fbLike, share, Subscribe;
    /// <summary>
    /// Used twice: in the captions written by Start and as the amount TakeOffer hands to AdCoins. A
    /// change after Start does not reach the captions.
    /// </summary>
    public int fbLikeCoins = 1000, fbShareCoins = 1000, subscribeCoins = 1000;
    public Text? likeText, shareText, subscribeText, videoText;

    protected override void Start()
    {
        _instance = this;
        CheckClicks();
        if (likeText is not null) likeText.Content = $"Like and Earn {fbLikeCoins} Coins.";
        if (shareText is not null) shareText.Content = $"Share and Earn {fbShareCoins} Coins.";
        if (subscribeText is not null) subscribeText.Content = $"Subscribe and Earn {subscribeCoins} Coins.";
        // The caption follows the live ad component's reward and falls back to the shared default
        // when there is none.
        var videoCoins = AdScript.IsAlive ? AdScript._instance!.videoRewardCoins : AdScript.DefaultVideoRewardCoins;
        if (videoText is not null) videoText.Content = $"Watch and Earn {videoCoins} Coins.";
    }

    /// <summary>Offers already taken stop reacting and show their done mark.</summary>
    public void CheckClicks()
    {
        MarkIfDone(fbLike, GameEnumsData.isFbLike);
        MarkIfDone(share, GameEnumsData.isShare);
        MarkIfDone(Subscribe, GameEnumsData.isSubscribe);
    }

    /// <summary>
    /// Works one way only: it disables and marks an offer but never restores it. A missing key
    /// reads as "false", and only the exact text "true" counts as taken.
    /// </summary>
    private static void MarkIfDone(SceneObject? offer, string flag)
    {
        if (offer is null || GameSettings.Store.GetString(flag, "false") != "true") return;
        if (offer.GetComponent<Button>() is { } button) button.Interactable = false;
        // Picks the mark by position, not by name, so whatever is child 0 of the offer gets
        // switched on.
        if (offer.Transform.ChildCount > 0) offer.Transform.GetChild(0).SceneObject.SetActive(true);
    }

    public void OnBtnClick(string buttonName) => Gifts(buttonName);

    public void Gifts(string name)
    {
        Log.Info("Gifts :: " + name);
        // Null when no ad component is alive; the share and video calls are then skipped, while
        // links and stored flags still work.
        var ads = AdScript.IsAlive ? AdScript._instance : null;
        switch (name)
        {
            case "Like":
                DeviceServices.Of(Host).OpenUrl(DeploymentSettings.MakerPage);
                TakeOffer(GameEnumsData.isFbLike, fbLikeCoins);
                break;
            case "Share":
                TakeOffer(GameEnumsData.isShare, fbShareCoins);
                ads?.FacebookShareSDK();
                break;
            case "ShareMenu": ads?.Share(); break;
            case "Subscribe":
                DeviceServices.Of(Host).OpenUrl(DeploymentSettings.MakerVideoPage);
                TakeOffer(GameEnumsData.isSubscribe, subscribeCoins);
                break;
            case "WatchVideo": ads?.ShowVidnetRewardedAd(); break;
            case "FreeGiftBtn": OpenGiftPopUp(); break;
            // Switches off the object this handler sits on, which GiftPage makes the root of the
            // page, so the dimmed background goes with the popup.
            case "CloseBtn": SceneObject.SetActive(false); break;
        }
    }

    private void TakeOffer(string flag, int coins)
    {
        GameSettings.Store.SetString(flag, "true");
        AdCoins(coins);
        // Must follow the store write, because CheckClicks reads the flags back; this disables the
        // button at once.
        CheckClicks();
    }

    /// <summary>Where a one-time offer would pay; this game pays its gifts through videos only.</summary>
    public void AdCoins(int adcoins) => Log.Info("Ad Coins Here According to game");

    public void OpenGiftPopUp()
    {
        // Only the local Y moves, to 0 within 0.3 seconds; X and Z keep their values.
        if (popup is not null) Tween.Move(popup, Vector3.Zero, 0.3f, TweenSpace.Local, Axes.Y).SetEase(EaseType.Linear);
    }
}
