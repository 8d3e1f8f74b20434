/*
 * Turns raw pointer states into hover, press, drag, click and scroll events on scene objects.
 * OnFrameStart calls ProcessPointers after refreshing the layout, because the hit test reads the
 * entries that refresh collects. Process then runs the stages for one pointer, with a
 * PointerTracker carrying its state from frame to frame. Handlers are looked up by walking from
 * the hit object towards the root, and Send delivers the event to the object found.
 */
using System.Numerics;
using MotoStunt.Engine.Input;

namespace MotoStunt.Engine.UI;

public sealed partial class UiSystem
{
    /// <summary>
    /// Keyed by pointer id, so several fingers can press and drag independently.
    /// </summary>
    private readonly Dictionary<int, PointerTracker> _trackers = [];

    /// <summary>Screen pixels a held pointer must move before it counts as a drag (and stops being a click).</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>
    /// The three press targets are chosen when the pointer goes down and held until release, so a
    /// drag keeps reaching its object after the pointer has left it.
    /// </summary>
    private sealed class PointerTracker
    {
        public readonly PointerEventData Data = new();
        public SceneObject? Hovered;
        public SceneObject? PressObject;
        public SceneObject? ClickObject;
        public SceneObject? DragObject;
        public bool Pressed;
        public bool EligibleForClick;
    }

    private void ProcessPointers(InputSystem input)
    {
        var pointers = input.Pointers;
        for (var i = 0; i < pointers.Count; i++) Process(pointers[i]);
    }

    private void Process(in PointerState pointer)
    {
        if (!_trackers.TryGetValue(pointer.Id, out var tracker))
        {
            tracker = new PointerTracker();
            tracker.Data.PointerId = pointer.Id;
            // Starting from the current position makes the first Delta zero instead of a jump from
            // the origin.
            tracker.Data.Position = pointer.Position;
            _trackers[pointer.Id] = tracker;
        }
        var data = tracker.Data;
        data.Delta = pointer.Position - data.Position;
        data.Position = pointer.Position;
        data.ScrollDelta = pointer.ScrollDelta;
        var hit = Raycast(pointer.Position)?.SceneObject;
        data.PointerEnter = hit;

        // A touch hovers only while in contact; a mouse hovers with no button held.
        var hovers = pointer.IsMouse || pointer.IsDown || pointer.WentDown;
        UpdateHover(tracker, hovers ? hit : null);
        if (pointer.WentDown) Press(tracker, hit);
        if (tracker.Pressed && pointer.IsDown) Drag(tracker);
        if (pointer.WentUp && tracker.Pressed) Release(tracker, hit);
        // Comes after Release so that a lifted touch gets its up and click events before the exit.
        if (!pointer.IsMouse && !pointer.IsDown) UpdateHover(tracker, null);
        if (pointer.ScrollDelta != 0f && hit is not null)
            Send<IScrollHandler>(FindHandler<IScrollHandler>(hit), data, static (h, d) => h.OnScroll(d));
    }

    private void Press(PointerTracker tracker, SceneObject? hit)
    {
        var data = tracker.Data;
        data.PressPosition = data.Position;
        data.IsDragging = false;
        tracker.Pressed = true;
        tracker.EligibleForClick = true;
        tracker.PressObject = FindHandler<IPointerDownHandler>(hit);
        tracker.ClickObject = FindHandler<IPointerClickHandler>(hit);
        // The drag target is found by IDragHandler alone, so an object handling only begin or end
        // events is not picked.
        tracker.DragObject = FindHandler<IDragHandler>(hit);
        data.PointerPress = tracker.PressObject ?? tracker.ClickObject;
        Send<IPointerDownHandler>(tracker.PressObject, data, static (h, d) => h.OnPointerDown(d));
    }

    private void Drag(PointerTracker tracker)
    {
        var data = tracker.Data;
        // Without a drag target the press stays eligible for a click however far the pointer
        // moves.
        if (tracker.DragObject is null) return;
        // Measured from the press point, not per frame: with the threshold at 10, a move of (6, 8)
        // has length 10 and starts the drag.
        if (!data.IsDragging && Vector2.Distance(data.Position, data.PressPosition) >= DragThreshold)
        {
            data.IsDragging = true;
            Send<IBeginDragHandler>(tracker.DragObject, data, static (h, d) => h.OnBeginDrag(d));
            // A drag taken by something else (a scroll view around a button) ends the press.
            if (tracker.PressObject is not null && tracker.PressObject != tracker.DragObject)
            {
                Send<IPointerUpHandler>(tracker.PressObject, data, static (h, d) => h.OnPointerUp(d));
                // Cleared so that Release does not send a second pointer-up to the same object.
                tracker.PressObject = null;
            }
            tracker.EligibleForClick = false;
        }
        // The frame that starts the drag also sends its movement here, straight after the begin
        // event.
        if (data.IsDragging && data.Delta != Vector2.Zero)
            Send<IDragHandler>(tracker.DragObject, data, static (h, d) => h.OnDrag(d));
    }

    private void Release(PointerTracker tracker, SceneObject? hit)
    {
        var data = tracker.Data;
        Send<IPointerUpHandler>(tracker.PressObject, data, static (h, d) => h.OnPointerUp(d));
        // A click needs the release to resolve to the same click handler as the press; letting go
        // over another child of that object still counts.
        if (tracker.EligibleForClick && tracker.ClickObject is not null && FindHandler<IPointerClickHandler>(hit) == tracker.ClickObject)
            Send<IPointerClickHandler>(tracker.ClickObject, data, static (h, d) => h.OnPointerClick(d));
        if (data.IsDragging) Send<IEndDragHandler>(tracker.DragObject, data, static (h, d) => h.OnEndDrag(d));
        data.IsDragging = false;
        // Reset only after the events above, so their handlers can still read the press and drag
        // state.
        data.PointerPress = null;
        tracker.Pressed = false;
        tracker.PressObject = tracker.ClickObject = tracker.DragObject = null;
    }

    /// <summary>Exit calls up from the old object and enter calls up from the new one, stopping at their common parent.</summary>
    private static void UpdateHover(PointerTracker tracker, SceneObject? hovered)
    {
        var old = tracker.Hovered;
        if (old == hovered) return;
        tracker.Hovered = hovered;
        for (var t = old?.Transform; t is not null; t = t.Parent)
        {
            // Moving from one button to its sibling in a panel sends an exit to the first and an
            // enter to the second; the panel contains both, so it gets neither.
            if (hovered is not null && hovered.Transform.IsChildOf(t)) break;
            Send<IPointerExitHandler>(t.SceneObject, tracker.Data, static (h, d) => h.OnPointerExit(d));
        }
        for (var t = hovered?.Transform; t is not null; t = t.Parent)
        {
            if (old is not null && old.Transform.IsChildOf(t)) break;
            Send<IPointerEnterHandler>(t.SceneObject, tracker.Data, static (h, d) => h.OnPointerEnter(d));
        }
    }

    /// <summary>The object itself or its nearest parent with a live component handling T.</summary>
    private static SceneObject? FindHandler<T>(SceneObject? start) where T : class
    {
        // Starts at the object itself, so a child's handler wins over its parent's; a null start
        // gives null.
        for (var t = start?.Transform; t is not null; t = t.Parent)
            if (HasHandler<T>(t.SceneObject)) return t.SceneObject;
        return null;
    }

    private static bool HasHandler<T>(SceneObject sceneObject) where T : class
    {
        var components = sceneObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T && components[i].IsActiveAndEnabled) return true;
        return false;
    }

    /// <summary>Calls every live handler of T on the object (static callbacks, so nothing is allocated).</summary>
    private static void Send<T>(SceneObject? target, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        // A target remembered since the press may have been destroyed before the release.
        if (target is null || target.IsDestroyed) return;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T handler && components[i].IsActiveAndEnabled)
            {
                // A click handler runs game code (page changes, purchases): a fault there must not end the frame.
                try
                {
                    call(handler, data);
                }
                catch (Exception exception)
                {
                    // The failure is reported to the component under the event interface's name,
                    // and the loop goes on to the remaining handlers.
                    components[i].Fail(typeof(T).Name, exception);
                }
            }
    }
}
