using System.Numerics;

namespace MotoStunt.Engine.UI;

/// <summary>
/// The layout rectangle of an interface element, in canvas units (y up). The element's pivot sits at
/// <see cref="AnchoredPosition"/> from its anchor reference point (the anchors lerped by the pivot)
/// inside the parent's rectangle; its size is the anchors' span plus <see cref="SizeDelta"/>.
/// Rectangle values are computed on demand from the parents, so they are valid at any time; the
/// object's <see cref="Transform"/> local position is kept at the pivot, so world/local conversions,
/// rotation and scale of the Transform all apply. A write to Transform.LocalPosition moves the anchored
/// position by the same amount at the next layout pass.
/// </summary>
public sealed partial class RectTransform : Component
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f, 100f);
    private Vector2 _writtenLocal;
    private bool _hasWritten;

    /// <summary>Set by a canvas on the same object: its rectangle then fills the screen.</summary>
    internal Canvas? OwnerCanvas { get; set; }

    /// <summary>Lower-left anchor, as a fraction of the parent's rectangle (0..1 each axis).</summary>
    public Vector2 AnchorMin { get => _anchorMin; set { _anchorMin = value; SyncHierarchy(); } }

    /// <summary>Upper-right anchor, as a fraction of the parent's rectangle (0..1 each axis).</summary>
    public Vector2 AnchorMax { get => _anchorMax; set { _anchorMax = value; SyncHierarchy(); } }

    /// <summary>Point of the own rectangle (0..1 each axis) that anchors, rotation and scale are about.</summary>
    public Vector2 Pivot { get => _pivot; set { _pivot = value; SyncHierarchy(); } }

    /// <summary>Pivot's offset from the anchor reference point, in canvas units.</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set { _anchoredPosition = value; SyncTransform(); } }

    /// <summary>Size minus the anchors' span, in canvas units; with equal anchors it is the size.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set { _sizeDelta = value; SyncHierarchy(); } }

    /// <summary>Sets both anchors to one point (a fixed-size element).</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        _anchorMin = min;
        _anchorMax = max;
        SyncHierarchy();
    }

    /// <summary>Sets anchors, pivot, position and size in one go (builder helper).</summary>
    public RectTransform Set(Vector2 anchorMin, Vector2 anchorMax, Vector2 anchoredPosition, Vector2 sizeDelta, Vector2? pivot = null)
    {
        _anchorMin = anchorMin;
        _anchorMax = anchorMax;
        _anchoredPosition = anchoredPosition;
        _sizeDelta = sizeDelta;
        if (pivot is { } p) _pivot = p;
        SyncHierarchy();
        return this;
    }

    /// <summary>Stretches the element over its parent with the given insets (left, bottom, right, top).</summary>
    public RectTransform Stretch(float left = 0f, float bottom = 0f, float right = 0f, float top = 0f)
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _pivot = new Vector2(0.5f, 0.5f);
        _sizeDelta = new Vector2(-(left + right), -(bottom + top));
        _anchoredPosition = new Vector2((left - right) * 0.5f, (bottom - top) * 0.5f);
        SyncHierarchy();
        return this;
    }

    /// <summary>The parent element's layout rectangle, or null for a canvas root or a loose element.</summary>
    public RectTransform? ParentRect => Transform.Parent?.SceneObject.GetComponent<RectTransform>();

    /// <summary>The rectangle in the element's own space (origin at the pivot), canvas units.</summary>
    public Rect Rect
    {
        get
        {
            // A root element may carry a canvas that has not claimed its rectangle yet.
            if (OwnerCanvas is null && Transform.Parent is null) OwnerCanvas = GetComponent<Canvas>()?.RectTransform.OwnerCanvas;
            if (OwnerCanvas is { } canvas)
            {
                var size = canvas.Size;
                return new Rect(-size.X * 0.5f, -size.Y * 0.5f, size.X, size.Y);
            }
            var (_, rectSize) = PlaceInParent();
            return new Rect(-_pivot.X * rectSize.X, -_pivot.Y * rectSize.Y, rectSize.X, rectSize.Y);
        }
    }

    /// <summary>Width and height of <see cref="Rect"/>.</summary>
    public Vector2 Size => Rect.Size;

    /// <summary>Resizes along one axis keeping the anchors (x = 0, y = 1).</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        var parentSize = ParentRect?.Rect.Size ?? Vector2.Zero;
        var delta = _sizeDelta;
        if (axis == 0) delta.X = size - parentSize.X * (_anchorMax.X - _anchorMin.X);
        else delta.Y = size - parentSize.Y * (_anchorMax.Y - _anchorMin.Y);
        SizeDelta = delta;
    }

    /// <summary>The canvas this element is drawn on (nearest canvas above, itself included).</summary>
    public Canvas? Canvas => SceneObject.GetComponentInParent<Canvas>();

    protected internal override void Awake() => SyncTransform();

    /// <summary>Pivot position in the parent's space and the element's size.</summary>
    private (Vector2 Pivot, Vector2 Size) PlaceInParent()
    {
        var parentRect = ParentRect?.Rect ?? default;
        var anchorLow = parentRect.Min + parentRect.Size * _anchorMin;
        var anchorHigh = parentRect.Min + parentRect.Size * _anchorMax;
        var size = anchorHigh - anchorLow + _sizeDelta;
        var reference = anchorLow + (anchorHigh - anchorLow) * _pivot;
        return (reference + _anchoredPosition, size);
    }

    /// <summary>Moves the Transform to the pivot, first taking in any outside write to its local position.</summary>
    internal void SyncTransform()
    {
        var local = Transform.LocalPosition;
        if (_hasWritten && (local.X != _writtenLocal.X || local.Y != _writtenLocal.Y))
            _anchoredPosition += new Vector2(local.X - _writtenLocal.X, local.Y - _writtenLocal.Y);
        var pivot = OwnerCanvas is null ? PlaceInParent().Pivot : Vector2.Zero;
        _writtenLocal = pivot;
        _hasWritten = true;
        if (local.X != pivot.X || local.Y != pivot.Y) Transform.LocalPosition = new Vector3(pivot, local.Z);
    }

    /// <summary>Brings this element and every element below it up to date.</summary>
    internal void SyncHierarchy()
    {
        SyncTransform();
        var t = Transform;
        for (var i = 0; i < t.ChildCount; i++) t.GetChild(i).SceneObject.GetComponent<RectTransform>()?.SyncHierarchy();
    }
}
