using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Tweening;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Content.Pages;

namespace MotoStunt.Game.Ads;

/// <summary>
/// The five-star rating panel: four or five stars offer the store page, fewer only a way to go on.
/// Stars light up to the one clicked; higher stars already lit stay lit.
/// </summary>
public class RatePopUp : Component, IBtnClickHandler
{
    public Image? Bg;
    public SceneObject? popup;
    public Text? rateDescription;
    /// <summary>The lit stars, first star at position 0.</summary>
    public List<SceneObject> stars = [];
    public SceneObject? tapToContinueBtn, rateBtn;

    // The page's own dim: the fade-in ends there rather than at solid black.
    private float _bgAlpha = 1f;

    protected override void Awake() => _bgAlpha = Bg?.Color.A ?? 1f;

    protected override void Start()
    {
        if (rateDescription is not null) rateDescription.Content = (QuorvelXMLReader.mee?.RateDescriptionText ?? "") + " ";
        tapToContinueBtn?.SetActive(false);
        rateBtn?.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (Bg is not null) Bg.Color = Bg.Color.WithAlpha(0f);
        TweenIn();
        foreach (var star in stars) star.SetActive(false);
    }

    protected override void OnDisable()
    {
        if (popup is not null) popup.Transform.LocalScale = Vector3.One;
    }

    /// <summary>The panel grows from nothing with a small overshoot while the background fades in.</summary>
    public void TweenIn()
    {
        if (popup is not null)
        {
            popup.Transform.LocalScale = Vector3.Zero;
            Tween.Scale(popup, Vector3.One, 1f).SetEase(EaseType.OutBack);
        }
        if (Bg is { } bg) Tween.Value(bg.SceneObject, 0f, _bgAlpha, 0.5f).OnUpdate(a => bg.Color = bg.Color.WithAlpha(a));
    }

    public void StarClicked(int _index)
    {
        tapToContinueBtn?.SetActive(_index <= 3);
        rateBtn?.SetActive(_index >= 4);
        for (var i = 0; i < _index && i < stars.Count; i++) stars[i].SetActive(true);
    }

    public void RateYes()
    {
        if (AdScript.IsAlive) AdScript._instance!.RateApp();
        RateClose();
    }

    public void RateClose()
    {
        if (popup is not null) Tween.Scale(popup, Vector3.Zero, 0.2f).SetEase(EaseType.Linear);
        CallLater(CloseMe, 0.3f);
    }

    public void CloseMe() => SceneObject.SetActive(false);

    public void OnBtnClick(string buttonName)
    {
        switch (buttonName)
        {
            case "Btn_RateNow": RateYes(); break;
            case "Btn_TapToContinue": RateClose(); break;
            default:
                if (buttonName.StartsWith("Btn_Star", StringComparison.Ordinal) && int.TryParse(buttonName.AsSpan(8), out var n)) StarClicked(n);
                break;
        }
    }
}
