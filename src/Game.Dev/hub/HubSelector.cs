using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Dev.Hub;

/// <summary>
/// The glowing frame behind the chosen hub button: slides and resizes softly to the button it is
/// given and pulses gently, so the choice is clear and the screen never stands still.
/// </summary>
public class HubSelector : Component
{
    /// <summary>How far the frame stands out round the button, in canvas units.</summary>
    public float Margin = 7f;
    /// <summary>Higher follows faster; about 1/Sharpness seconds to get most of the way.</summary>
    public float Sharpness = 18f;

    private RectTransform? _rect;
    private Image? _image;
    private RectTransform? _target;

    protected override void Awake()
    {
        _rect = GetComponent<RectTransform>();
        _image = GetComponent<Image>();
    }

    /// <summary>Moves to a button; the first call jumps there at once.</summary>
    public void Follow(RectTransform button, bool jump = false)
    {
        _target = button;
        if (jump && _rect is not null) Place(1f);
    }

    protected override void Update()
    {
        Place(Mathf.ExpBlend(Sharpness, Time.UnscaledDeltaTime));
        if (_image is not null) _image.Alpha = 0.8f + 0.2f * MathF.Sin(Time.UnscaledTime * 3.5f);
    }

    private void Place(float blend)
    {
        if (_rect is null || _target is null) return;
        _rect.AnchoredPosition = Vector2.Lerp(_rect.AnchoredPosition, _target.AnchoredPosition, blend);
        _rect.SizeDelta = Vector2.Lerp(_rect.SizeDelta, _target.SizeDelta + new Vector2(Margin * 2f), blend);
    }
}
