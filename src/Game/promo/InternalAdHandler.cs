using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Tweening;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Promo;

/// <summary>
/// The game's own full-screen interstitial: each time it opens it shows one of the team's other
/// games (never this one), with its title and slogan, and the picture opens that game's store
/// page. The page grows in, the dim fades in on real time, and the close button only appears after
/// two seconds, so the ad is seen before it can be dismissed.
/// </summary>
public partial class InternalAdHandler : Component, IButtonClickHandler, IHeldOpenPage
{
    public static InternalAdHandler? instance { get => Live.Value; set => Live.Value = value; }
    private static readonly HostStatic<InternalAdHandler?> Live = new();

    /// <summary>Ad index of the picture shown last; the click opens its game.</summary>
    public static int internalAdIndex { get => LastIndex.Value; set => LastIndex.Value = value; }
    private static readonly HostStatic<int> LastIndex = new();

    /// <summary>Position of this game itself in the picture list; it is never advertised.</summary>
    public int currentGameIndex;
    public Image? internalAd;
    public List<Sprite> internalAdSprites = [];
    public Text? motivationalText;
    public List<string> motivationsTextStr = [];
    /// <summary>The game's name over its picture (and its drop shadow), one per ad index.</summary>
    public Text? gameTitle, gameTitleShadow;
    public List<string> gameTitleStr = [];
    public SceneObject? closeBtn;
    /// <summary>The dim sheet behind the card; it fades in on real time.</summary>
    public SceneObject? bg;
    /// <summary>The card that grows in (the dim stays full-screen).</summary>
    public SceneObject? popup;

    public const float GrowSeconds = 0.5f;
    public const float CloseDelay = 2f;
    public const float FadeSeconds = 1f;

    /// <summary>The live page; when none is published, the first one in the loaded scenes is.</summary>
    public static InternalAdHandler? Instance
    {
        get
        {
            if (instance is { IsDestroyed: false }) return instance;
            instance = GameHost.Current?.FindObjectOfType<InternalAdHandler>(includeInactive: true);
            return instance;
        }
    }

    protected override void Awake() => instance = this;

    protected override void OnEnable()
    {
        ChooseAd();
        Animate();
    }

    /// <summary>
    /// Draws an ad index; this game's own index gives the next one instead (wrapping past the last
    /// picture, so a last-place own index still shows a picture).
    /// </summary>
    public void ChooseAd()
    {
        var count = internalAdSprites.Count;
        if (count == 0) return;
        var index = Host.Random.Range(0, count);
        if (index == currentGameIndex) index = (index + 1) % count;
        internalAdIndex = index;
        if (internalAd is not null) internalAd.Sprite = internalAdSprites[index];
        if (motivationalText is not null && index < motivationsTextStr.Count) motivationalText.Content = motivationsTextStr[index];
        var title = index < gameTitleStr.Count ? gameTitleStr[index] : "";
        if (gameTitle is not null) gameTitle.Content = title;
        if (gameTitleShadow is not null) gameTitleShadow.Content = title;
    }

    private void Animate()
    {
        _closeGrown = closeBtn is null;
        var dim = bg?.GetComponent<Image>();
        dim?.CrossFadeAlpha(0f, 0f, true);
        var card = popup ?? SceneObject;
        Tween.CancelAll(card);
        card.Transform.LocalScale = Vector3.One;
        Tween.ScaleFrom(card, Vector3.Zero, GrowSeconds).SetEase(EaseType.OutBack);
        if (closeBtn is not null)
        {
            Tween.CancelAll(closeBtn);
            closeBtn.Transform.LocalScale = Vector3.One;
            Tween.ScaleFrom(closeBtn, Vector3.Zero, GrowSeconds).SetDelay(CloseDelay).SetEase(EaseType.OutBack).OnComplete(CloseGrown);
        }
        dim?.CrossFadeAlpha(1f, FadeSeconds, true);
    }

    /// <summary>True once the close button has grown to its full size.</summary>
    public bool CanClose => _closeGrown;

    private bool _closeGrown;

    /// <summary>The way out is there: keys now choose it first, as on every other page of the layer.</summary>
    private void CloseGrown()
    {
        _closeGrown = true;
        if (closeBtn?.GetComponent<Button>() is { } button && AdScript._instance?.GetComponent<AdPageKeys>()?.focus is { } focus) focus.Focus(button);
    }

    /// <summary>Hides the page, once the close button has grown in (a key press on it before then does nothing).</summary>
    public void CloseAd()
    {
        if (CanClose) SceneObject.SetActive(false);
    }

    public void OnButtonClick(string buttonName)
    {
        switch (buttonName)
        {
            case "Btn_InternalAdImage":
            case "Btn_InternalAdPlay":
                AdClick();
                break;
            case "Btn_CloseInternalAd":
                CloseAd();
                break;
        }
    }
}
