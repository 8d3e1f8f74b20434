using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Tweening;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Pages.Anim;

/// <summary>
/// One interface element's entrance and matching exit: slide in from off-screen, grow, fade or fill,
/// optionally with an alpha fade and a background image shown only while the element is in. It never
/// starts by itself: its page calls <see cref="Call_Anim"/> and <see cref="Reverse_Anim"/>. Every
/// tween belongs to the element's own object and calls back into this component.
/// </summary>
public partial class TweenHandler : Component
{
    public enum e_EffectType { Slide = 0, Scale = 1, AlphaFade = 2, ImageFill = 3 }

    public enum e_SlideFrom { None = 0, Left = 1, Right = 2, Up = 3, Down = 4 }

    /// <summary>Off-screen coordinate of a slide, in canvas units, on the slide's axis.</summary>
    private const float OffScreen = 1500f;

    /// <summary>The fade-in is this much shorter than the other tweens.</summary>
    private const float FadeInShortening = 0.1f;

    private const float ScaleExitTime = 0.1f;

    public e_EffectType m_EffectType;
    public bool mb_WithAlphaFade;
    public bool mb_isBG;
    public bool mb_NeedRotation;
    public e_SlideFrom m_SlideFrom;
    public EaseType effectType;
    public LoopType loopType;
    public float mf_AlphaVal;
    public float mf_Time;
    public float mf_Delay;
    public float mf_RevDelay;
    public float mf_XVal, mf_YVal;
    public float mf_FillVal;
    public bool mb_IsText;
    public Color mc_Originalcolor = Color.White;
    public RectTransform? m_rect;
    public Vector2 mv_PosVec;

    private Image? ElementImage => GetComponent<Image>();
    private Text? ElementText => GetComponent<Text>();

    // Where this handler last put the element (its waiting place, or a step of a slide), or null.
    private Vector2? _placedAt;

    /// <summary>
    /// Each activation puts the element into its waiting state and captures its home anew, unless
    /// the element is still where this handler left it: switched off off-screen (before its entrance
    /// or after its exit) and on again, it keeps the home it had, or it would never come back.
    /// </summary>
    protected override void OnEnable()
    {
        m_rect = GetComponent<RectTransform>();
        Set_InitialPos();
    }

    public void Set_InitialPos()
    {
        switch (m_EffectType)
        {
            case e_EffectType.Slide when m_rect is not null:
                if (m_rect.AnchoredPosition != _placedAt) mv_PosVec = m_rect.AnchoredPosition;
                if (m_SlideFrom != e_SlideFrom.None) MoveToObj(SlideEnd(mv_PosVec));
                break;
            case e_EffectType.Scale:
                Transform.LocalScale = Vector3.Zero;
                break;
            case e_EffectType.AlphaFade:
                Graphic? faded = mb_IsText ? ElementText : ElementImage;
                if (faded is not null) mc_Originalcolor = HideAndCapture(faded);
                break;
            case e_EffectType.ImageFill:
                if (ElementImage is { } fill) fill.FillAmount = 0f;
                break;
        }
        if (mb_WithAlphaFade && ElementImage is { } image) mc_Originalcolor = HideAndCapture(image);
        if (mb_isBG && ElementImage is { } background) background.Enabled = false;
    }

    /// <summary>Where a slide leaves to: the off-screen coordinate on the side's axis, the other kept.</summary>
    private Vector2 SlideEnd(Vector2 from) => m_SlideFrom switch
    {
        e_SlideFrom.Left => new Vector2(-OffScreen, from.Y),
        e_SlideFrom.Right => new Vector2(OffScreen, from.Y),
        e_SlideFrom.Up => new Vector2(from.X, OffScreen),
        e_SlideFrom.Down => new Vector2(from.X, -OffScreen),
        _ => from,
    };

    private static Color HideAndCapture(Graphic graphic)
    {
        var captured = graphic.Color;
        graphic.Color = captured.WithAlpha(0f);
        return captured;
    }

    private Tween FadeTween(float from, float to, float duration, float delay, Action<float> onUpdate, Action onComplete) =>
        Tween.Value(SceneObject, from, to, duration).SetDelay(delay).SetEase(effectType).OnUpdate(onUpdate).OnComplete(onComplete);
}
