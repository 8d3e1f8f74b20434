using System.Numerics;

namespace MotoStunt.Engine.UI;

public sealed partial class RectTransform
{
    /// <summary>
    /// Fills corners with the rectangle's corners in canvas space (the UI world), counter-clockwise
    /// from the lower left: lower-left, upper-left, upper-right, lower-right.
    /// </summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var r = Rect;
        var m = Transform.LocalToWorld;
        corners[0] = Vector3.Transform(new Vector3(r.X, r.Y, 0f), m);
        corners[1] = Vector3.Transform(new Vector3(r.X, r.YMax, 0f), m);
        corners[2] = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0f), m);
        corners[3] = Vector3.Transform(new Vector3(r.XMax, r.Y, 0f), m);
    }

    /// <summary>Converts a screen point (pixels, origin top-left, y down) into this element's own space.</summary>
    /// <returns>False when there is no canvas or the element is scaled to nothing across or up the screen.</returns>
    /// <remarks>
    /// Only the canvas plane counts: an element whose depth scale is 0 (one grown in from nothing on
    /// x and y only) still maps, where inverting the full matrix would fail.
    /// </remarks>
    public bool ScreenPointToLocal(Vector2 screenPoint, out Vector2 localPoint)
    {
        localPoint = default;
        var canvas = Canvas;
        if (canvas is null) return false;
        // Row vectors: world = local.X * (M11, M12) + local.Y * (M21, M22) + (M41, M42).
        var m = Transform.LocalToWorld;
        var determinant = m.M11 * m.M22 - m.M12 * m.M21;
        if (MathF.Abs(determinant) < 1e-12f) return false;
        var world = canvas.ScreenToCanvas(screenPoint);
        var dx = world.X - m.M41;
        var dy = world.Y - m.M42;
        localPoint = new Vector2((dx * m.M22 - dy * m.M21) / determinant, (dy * m.M11 - dx * m.M12) / determinant);
        return true;
    }

    /// <summary>True when the screen point (pixels, y down) falls inside the rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint) =>
        ScreenPointToLocal(screenPoint, out var local) && Rect.Contains(local);

    /// <summary>Screen position (pixels, y down) of a point of the rectangle given as fractions (0.5, 0.5 = centre).</summary>
    public Vector2 ScreenPointAt(Vector2 normalized)
    {
        var canvas = Canvas;
        if (canvas is null) return Vector2.Zero;
        var r = Rect;
        var local = new Vector3(r.X + r.Width * normalized.X, r.Y + r.Height * normalized.Y, 0f);
        var world = Vector3.Transform(local, Transform.LocalToWorld);
        return canvas.CanvasToScreen(new Vector2(world.X, world.Y));
    }

    /// <summary>Screen position (pixels, y down) of the rectangle's centre: where a tap on it lands.</summary>
    public Vector2 ScreenCenter => ScreenPointAt(new Vector2(0.5f, 0.5f));

    /// <summary>Axis-aligned screen rectangle (pixels, y down, X/Y = top-left) around the element.</summary>
    public Rect ScreenBounds
    {
        get
        {
            Span<Vector3> corners = stackalloc Vector3[4];
            GetWorldCorners(corners);
            var canvas = Canvas;
            if (canvas is null) return default;
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            foreach (var c in corners)
            {
                var s = canvas.CanvasToScreen(new Vector2(c.X, c.Y));
                min = Vector2.Min(min, s);
                max = Vector2.Max(max, s);
            }
            return Rect.FromMinMax(min, max);
        }
    }
}
