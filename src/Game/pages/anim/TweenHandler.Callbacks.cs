/*
 * Carries tweened values to the element's components and skips the write when the component is
 * missing; Set_InitialPos also parks a slide through MoveToObj.
 */
using System.Numerics;

namespace MotoStunt.Game.Pages.Anim;

// The tweens' per-update and completion calls. Colour calls keep r, g, b and replace only alpha.
public partial class TweenHandler
{
    public void MoveToObj(Vector2 pos)
    {
        if (m_rect is null) return;
        m_rect.AnchoredPosition = pos;
        // Set_InitialPos compares against this at the next activation, so an element left
        // off-screen is not captured as its own home.
        _placedAt = pos;
    }

    public void ChangeVal(float newVal)
    {
        if (ElementImage is { } image) image.FillAmount = newVal;
    }

    public void TextFade(float value)
    {
        if (ElementText is { } text) text.Alpha = value;
    }

    public void SpriteFade(float value)
    {
        if (ElementImage is { } image) image.Alpha = value;
    }

    public void OnTextFadeComplete() => TextFade(mf_AlphaVal);

    public void OnSpriteFadeComplete() => SpriteFade(mf_AlphaVal);

    public void OnTextFadeReverseComplete() => TextFade(0f);

    public void OnSpriteFadeReverseComplete() => SpriteFade(0f);
}
