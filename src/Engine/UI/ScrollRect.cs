using System.Numerics;

namespace MotoStunt.Engine.UI;

public enum ScrollMovement { Unrestricted, Elastic, Clamped }

/// <summary>
/// A scroll view: dragging moves <see cref="Content"/>'s anchored position inside
/// <see cref="Viewport"/> (this element unless set). On release the content keeps gliding with
/// <see cref="Inertia"/>, slowing by <see cref="DecelerationRate"/> (the fraction of speed left after
/// one second). Clamped movement never lets the content's edge come inside the viewport; elastic
/// lets it stretch out and springs back over about <see cref="Elasticity"/> seconds. Content smaller
/// than the viewport rests where its pivot puts it. Runs on real time so it works while paused.
/// </summary>
public sealed partial class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Vector2 _dragStartPointer;
    private Vector2 _dragStartContent;
    private Vector2 _previousPosition;
    private bool _dragging;

    public RectTransform? Content { get; set; }
    public RectTransform? Viewport { get; set; }
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public ScrollMovement MovementType { get; set; } = ScrollMovement.Elastic;
    public float Elasticity { get; set; } = 0.1f;
    public bool Inertia { get; set; } = true;
    public float DecelerationRate { get; set; } = 0.135f;
    /// <summary>Canvas units moved per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 40f;

    /// <summary>Content speed, canvas units per second.</summary>
    public Vector2 Velocity { get; set; }

    public RectTransform ViewRect => Viewport ?? GetComponent<RectTransform>() ?? AddComponent<RectTransform>();

    public void OnBeginDrag(PointerEventData data)
    {
        if (Content is null || !IsActiveAndEnabled) return;
        if (!ViewRect.ScreenPointToLocal(data.Position, out _dragStartPointer)) return;
        _dragStartContent = Content.AnchoredPosition;
        Velocity = Vector2.Zero;
        _dragging = true;
    }

    public void OnDrag(PointerEventData data)
    {
        if (!_dragging || Content is null) return;
        if (!ViewRect.ScreenPointToLocal(data.Position, out var pointer)) return;
        var target = _dragStartContent + Lock(pointer - _dragStartPointer);
        var offset = CalculateOffset(target - Content.AnchoredPosition);
        target += offset;
        if (MovementType == ScrollMovement.Elastic)
        {
            var viewSize = ViewRect.Rect.Size;
            if (offset.X != 0f) target.X -= RubberDelta(offset.X, viewSize.X);
            if (offset.Y != 0f) target.Y -= RubberDelta(offset.Y, viewSize.Y);
        }
        Content.AnchoredPosition = target;
    }

    public void OnEndDrag(PointerEventData data) => _dragging = false;

    public void OnScroll(PointerEventData data)
    {
        if (Content is null || !IsActiveAndEnabled) return;
        var delta = Vertical ? new Vector2(0f, -data.ScrollDelta) : new Vector2(data.ScrollDelta, 0f);
        var target = Content.AnchoredPosition + Lock(delta * ScrollSensitivity);
        if (MovementType == ScrollMovement.Clamped) target += CalculateOffset(target - Content.AnchoredPosition);
        Content.AnchoredPosition = target;
    }

    protected internal override void LateUpdate()
    {
        if (Content is null) return;
        var dt = Time.UnscaledDeltaTime;
        var offset = CalculateOffset(Vector2.Zero);
        if (!_dragging && (offset != Vector2.Zero || Velocity != Vector2.Zero) && dt > 0f) Glide(offset, dt);
        if (_dragging && Inertia && dt > 0f)
        {
            var measured = (Content.AnchoredPosition - _previousPosition) / dt;
            Velocity = Vector2.Lerp(Velocity, measured, MathF.Min(1f, dt * 10f));
        }
        _previousPosition = Content.AnchoredPosition;
    }

    private Vector2 Lock(Vector2 delta) => new(Horizontal ? delta.X : 0f, Vertical ? delta.Y : 0f);

    private static float RubberDelta(float overStretching, float viewSize) =>
        (1f - 1f / (MathF.Abs(overStretching) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);
}
