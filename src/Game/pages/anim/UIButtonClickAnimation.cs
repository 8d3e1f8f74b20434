using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Tweening;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Pages.Anim;

/// <summary>A press shakes the element's width for a tenth of a second.</summary>
public class UIButtonClickAnimation : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float ShakeTime = 0.1f;

    public float mf_EffectVal;

    public void OnPointerDown(PointerEventData data) =>
        Tween.ShakeScale(SceneObject, new Vector3(mf_EffectVal, 0f, 0f), ShakeTime).SetEase(EaseType.OutBounce);

    public void OnPointerUp(PointerEventData data) { }
}
