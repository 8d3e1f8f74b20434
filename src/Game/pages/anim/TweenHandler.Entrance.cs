/*
 * Starts the tweens that take the element from the waiting state left by Set_InitialPos to its
 * configured look. The component must have been enabled first, since that finds m_rect and
 * captures the slide's home. One effect is chosen by type, then the optional alpha fade and the
 * background are handled apart from it.
 */
using System.Numerics;
using MotoStunt.Engine.Tweening;

namespace MotoStunt.Game.Pages.Anim;

public partial class TweenHandler
{
    /// <summary>Plays the entrance; returns at once while the tweens run their delays and durations.</summary>
    public void Call_Anim()
    {
        // Used by the fades alone: an mf_Time of 0.5 gives them 0.4 s.
        var fadeInTime = mf_Time - FadeInShortening;
        switch (m_EffectType)
        {
            // With no side or no RectTransform no case matches, so nothing slides.
            case e_EffectType.Slide when m_SlideFrom != e_SlideFrom.None && m_rect is not null:
                Tween.Value(SceneObject, m_rect.AnchoredPosition, mv_PosVec, mf_Time)
                    .SetDelay(mf_Delay).SetEase(effectType).SetLoop(loopType).OnUpdate(MoveToObj);
                break;
            case e_EffectType.Scale:
                Tween.Scale(SceneObject, Vector3.One, mf_Time, Axes.XY)
                    .SetDelay(mf_Delay).SetEase(effectType).SetLoop(loopType);
                break;
            case e_EffectType.AlphaFade when mb_IsText:
                if (ElementText is { } text)
                    FadeTween(text.Alpha, mf_AlphaVal, fadeInTime, mf_Delay, TextFade, OnTextFadeComplete);
                break;
            case e_EffectType.AlphaFade:
                if (ElementImage is { } image)
                    FadeTween(image.Alpha, mf_AlphaVal, fadeInTime, mf_Delay, SpriteFade, OnSpriteFadeComplete);
                break;
            case e_EffectType.ImageFill:
                Tween.Value(SceneObject, 0f, mf_FillVal, mf_Time)
                    .SetDelay(mf_Delay).SetEase(effectType).SetLoop(loopType).OnUpdate(ChangeVal);
                break;
        }
        if (mb_WithAlphaFade && ElementImage is { } faded)
            FadeTween(faded.Alpha, mf_AlphaVal, fadeInTime, mf_Delay, SpriteFade, OnSpriteFadeComplete);
        // Shown at once, without waiting for mf_Delay.
        if (mb_isBG && ElementImage is { } background) background.Enabled = true;
    }
}
