using System.Numerics;
using MotoStunt.Engine.Tweening;

namespace MotoStunt.Game.Pages.Anim;

public partial class TweenHandler
{
    /// <summary>
    /// Plays the exit. Not a mirror of the entrance: slides and fills leave at once, fades wait
    /// <see cref="mf_RevDelay"/>, and a scale always shrinks in 0.1 s, linearly.
    /// </summary>
    public void Reverse_Anim()
    {
        switch (m_EffectType)
        {
            case e_EffectType.Slide when m_SlideFrom != e_SlideFrom.None && m_rect is not null:
                Tween.Value(SceneObject, m_rect.AnchoredPosition, SlideEnd(m_rect.AnchoredPosition), mf_Time)
                    .SetEase(effectType).SetLoop(loopType).OnUpdate(MoveToObj);
                break;
            case e_EffectType.Scale:
                Tween.Scale(SceneObject, Vector3.Zero, ScaleExitTime, Axes.XY)
                    .SetEase(EaseType.Linear).SetLoop(loopType);
                break;
            case e_EffectType.AlphaFade when mb_IsText:
                if (ElementText is { } text)
                    FadeTween(text.Alpha, 0f, mf_Time, mf_RevDelay, TextFade, OnTextFadeReverseComplete);
                break;
            case e_EffectType.AlphaFade:
                // Runs towards the alpha captured at activation; the completion then clears it.
                if (ElementImage is { } image)
                    FadeTween(image.Alpha, mc_Originalcolor.A, mf_Time, mf_RevDelay, SpriteFade, OnSpriteFadeReverseComplete);
                break;
            case e_EffectType.ImageFill:
                Tween.Value(SceneObject, mf_FillVal, 0f, mf_Time)
                    .SetEase(effectType).SetLoop(loopType).OnUpdate(ChangeVal);
                break;
        }
        if (mb_WithAlphaFade && ElementImage is { } faded)
            FadeTween(faded.Alpha, mc_Originalcolor.A, mf_Time, 0f, SpriteFade, OnSpriteFadeReverseComplete);
        if (mb_isBG && ElementImage is { } background) background.Enabled = false;
    }
}
