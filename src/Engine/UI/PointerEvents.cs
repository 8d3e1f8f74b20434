using System.Numerics;

namespace MotoStunt.Engine.UI;

/// <summary>What a pointer (the mouse or one touch) is doing, passed to the pointer handlers.</summary>
public sealed class PointerEventData
{
    /// <summary>-1 for the mouse, 0 and up for touches.</summary>
    public int PointerId { get; internal set; }
    /// <summary>Screen position, pixels, origin top-left, y down.</summary>
    public Vector2 Position { get; internal set; }
    /// <summary>Movement since the last frame, screen pixels (y down).</summary>
    public Vector2 Delta { get; internal set; }
    /// <summary>Where the pointer went down, screen pixels.</summary>
    public Vector2 PressPosition { get; internal set; }
    /// <summary>Wheel movement this frame (mouse only), notches; positive = away from the user.</summary>
    public float ScrollDelta { get; internal set; }
    public bool IsDragging { get; internal set; }
    /// <summary>Object that took the press (its down or click handler), while the pointer is held.</summary>
    public SceneObject? PointerPress { get; internal set; }
    /// <summary>Object under the pointer when the event was sent.</summary>
    public SceneObject? PointerEnter { get; internal set; }
}

/// <summary>The pointer went down on this element (or a child without a handler of its own).</summary>
public interface IPointerDownHandler { void OnPointerDown(PointerEventData data); }

/// <summary>
/// The pointer that went down on this element was released, wherever it is now. An element hidden
/// while held gets no release: a held control should also let go in its OnDisable (as Button does).
/// </summary>
public interface IPointerUpHandler { void OnPointerUp(PointerEventData data); }

/// <summary>The pointer went down and up on this element without dragging.</summary>
public interface IPointerClickHandler { void OnPointerClick(PointerEventData data); }

/// <summary>The pointer came over this element (a touch only while it is down).</summary>
public interface IPointerEnterHandler { void OnPointerEnter(PointerEventData data); }

/// <summary>The pointer left this element (a touch also when it lifts).</summary>
public interface IPointerExitHandler { void OnPointerExit(PointerEventData data); }

/// <summary>A held pointer moved past the drag threshold from its press position.</summary>
public interface IBeginDragHandler { void OnBeginDrag(PointerEventData data); }

/// <summary>Each frame a dragging pointer moves.</summary>
public interface IDragHandler { void OnDrag(PointerEventData data); }

/// <summary>The dragging pointer was released.</summary>
public interface IEndDragHandler { void OnEndDrag(PointerEventData data); }

/// <summary>The mouse wheel turned over this element.</summary>
public interface IScrollHandler { void OnScroll(PointerEventData data); }
