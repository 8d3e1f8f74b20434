using MotoStunt.Engine;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Pages.Anim;

/// <summary>
/// Slides a backdrop element sideways at a steady speed and wraps it round a band wider than the
/// screen, so it leaves on one side and comes back on the other without a visible jump.
/// </summary>
public class DriftingStripe : Component
{
    /// <summary>Canvas units per second, positive to the right.</summary>
    public float Speed = 60f;
    /// <summary>Width of the band the element wraps round, centred on the screen, in canvas units.</summary>
    public float Span = 2600f;

    private RectTransform? _rect;

    protected override void Awake() => _rect = GetComponent<RectTransform>();

    protected override void Update()
    {
        if (_rect is null) return;
        var position = _rect.AnchoredPosition;
        position.X = Mathf.Repeat(position.X + Speed * Time.DeltaTime + Span * 0.5f, Span) - Span * 0.5f;
        _rect.AnchoredPosition = position;
    }
}
