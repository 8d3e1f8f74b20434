using MotoStunt.Engine.Tweening;
using MotoStunt.Game.Pages.Anim;

namespace MotoStunt.Game.Pages;

/// <summary>
/// An element's entrance and exit, played by its page (a TweenHandler with these settings): the
/// effect, the side a slide comes from, ease and loop, and times in seconds.
/// </summary>
public sealed record TweenSettings(TweenHandler.e_EffectType Effect, float Time)
{
    public TweenHandler.e_SlideFrom SlideFrom { get; init; }
    public EaseType Ease { get; init; }
    public LoopType Loop { get; init; }
    /// <summary>Alpha faded to, 0..1.</summary>
    public float Alpha { get; init; } = 1f;
    public float Delay { get; init; }
    public float ReverseDelay { get; init; }
    /// <summary>Fill reached by an image fill, 0..1.</summary>
    public float Fill { get; init; } = 1f;
    public bool WithAlphaFade { get; init; }
    /// <summary>The image shows only while the element is in.</summary>
    public bool IsBackground { get; init; }
    /// <summary>An alpha fade fades the text, not the image.</summary>
    public bool IsText { get; init; }
}

/// <summary>After StartAfter seconds, breathes the element's scale out to (X, Y) and back every Time seconds, for ever.</summary>
public sealed record PulseSettings(float X, float Y, float Time, float StartAfter);
