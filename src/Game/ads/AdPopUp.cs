using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Tweening;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Ads;

/// <summary>
/// What the rate and share pop-ups share: each showing fades the dim background in from nothing
/// while the panel grows from scale zero with a small overshoot; a closing button shrinks the panel
/// away before the pop-up hides; a hidden pop-up has its panel at normal scale again.
/// </summary>
public abstract class AdPopUp : Component
{
    public Image? Bg;
    public SceneObject? popup;

    // The page's own dim: the fade-in ends there rather than at solid black.
    private float _bgAlpha = 1f;

    protected override void Awake() => _bgAlpha = Bg?.Color.A ?? 1f;

    protected override void OnEnable()
    {
        if (Bg is not null) Bg.Color = Bg.Color.WithAlpha(0f);
        TweenIn();
    }

    protected override void OnDisable()
    {
        if (popup is not null) popup.Transform.LocalScale = Vector3.One;
    }

    /// <summary>The panel grows from nothing in 1 s while the background fades in over 0.5 s.</summary>
    public void TweenIn()
    {
        if (popup is not null)
        {
            popup.Transform.LocalScale = Vector3.Zero;
            Tween.Scale(popup, Vector3.One, 1f).SetEase(EaseType.OutBack);
        }
        if (Bg is { } bg) Tween.Value(bg.SceneObject, 0f, _bgAlpha, 0.5f).OnUpdate(a => bg.Color = bg.Color.WithAlpha(a));
    }

    /// <summary>The panel shrinks away in 0.2 s; the pop-up hides 0.3 s after the start.</summary>
    protected void ShrinkAndClose()
    {
        if (popup is not null) Tween.Scale(popup, Vector3.Zero, 0.2f).SetEase(EaseType.Linear);
        CallLater(CloseMe, 0.3f);
    }

    public void CloseMe() => SceneObject.SetActive(false);
}
