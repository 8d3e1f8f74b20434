/*
 * Plays the whole press animation from the pointer-down event, queuing dip and bounce together, so
 * the release has nothing to do.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Tweening;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Pages.Anim;

/// <summary>A pressed button dips to 95 % and bounces back; presses during the bounce are ignored.</summary>
public class ButtonClickEffect : Component, IPointerDownHandler, IPointerUpHandler
{
    private static readonly Vector3 PressedScale = new(0.95f, 0.95f, 0.95f);
    private const float DipTime = 0.15f;
    private const float BounceTime = 0.25f;

    public Image? _img;

    protected override void Start() => _img = GetComponent<Image>();

    public void OnPointerDown(PointerEventData data)
    {
        // Any tween on this object blocks the dip, not only this effect's own.
        if (Tween.IsTweening(SceneObject) || _img is not { RaycastTarget: true }) return;
        Tween.Scale(SceneObject, PressedScale, DipTime);
        // The delay equals the dip's length, so the bounce starts at 0.15 s and ends at 0.4 s.
        Tween.Scale(SceneObject, Vector3.One, BounceTime).SetDelay(DipTime).SetEase(EaseType.OutElastic);
    }

    public void OnPointerUp(PointerEventData data) { }
}
