/*
 * Draws a partly filled image as a triangle fan in sweep order, so that a radial fill follows the
 * rectangle's outline. AddRadial turns the fill settings into a start and end angle, then steps
 * through the angles NextCorner returns. EdgePoint projects each angle onto the border, and Vertex
 * adds the matching texture coordinate.
 */
using System.Numerics;
using MotoStunt.Engine.Rendering;

namespace MotoStunt.Engine.UI;

public sealed partial class Image
{
    /// <summary>A fan from the centre covering FillAmount of a full turn, split at the rectangle's corners.</summary>
    private void AddRadial(List<UIVertex> vertices, Rect rect, Rect uv, Color32 color)
    {
        var start = FillOrigin switch { 1 => 0f, 2 => 90f, 3 => 180f, _ => -90f };
        var sweep = 360f * FillAmount * (FillClockwise ? -1f : 1f);
        var end = start + sweep;
        var half = rect.Size * 0.5f;
        var cornerAngle = MathF.Atan2(half.Y, half.X) * Mathf.Rad2Deg;
        // Derived from the aspect ratio: a 200×100 rectangle gives about 26.6, 153.4, 206.6 and
        // 333.4 degrees.
        Span<float> corners = [cornerAngle, 180f - cornerAngle, 180f + cornerAngle, 360f - cornerAngle];

        var centre = Vertex(rect, uv, rect.Center, color);
        var previousAngle = start;
        var previous = Vertex(rect, uv, EdgePoint(rect, start), color);
        // Walk corner crossings in sweep order (up to five: four corners and the end).
        for (var guard = 0; guard < 6; guard++)
        {
            var next = NextCorner(previousAngle, end, sweep > 0f, corners);
            var point = Vertex(rect, uv, EdgePoint(rect, next), color);
            vertices.Add(centre);
            vertices.Add(previous);
            vertices.Add(point);
            previous = point;
            previousAngle = next;
            // Exact equality works because NextCorner returns end itself once no corner lies
            // before it.
            if (next == end) break;
        }
    }

    private static float NextCorner(float from, float end, bool counterClockwise, ReadOnlySpan<float> corners)
    {
        // Starting from -90 clockwise to -180, that 200×100 rectangle yields -153.4 (206.6 - 360),
        // then -180.
        var best = end;
        foreach (var baseAngle in corners)
        for (var turn = -2; turn <= 2; turn++)
        {
            var a = baseAngle + 360f * turn;
            // The small margin keeps the corner just reached from being picked again.
            var ahead = counterClockwise ? a > from + 1e-3f && a < best : a < from - 1e-3f && a > best;
            if (ahead) best = a;
        }
        return best;
    }

    /// <summary>Where a ray from the centre at the given angle (degrees, 0 = right, counter-clockwise) leaves the rectangle.</summary>
    private static Vector2 EdgePoint(Rect rect, float degrees)
    {
        var d = new Vector2(MathF.Cos(degrees * Mathf.Deg2Rad), MathF.Sin(degrees * Mathf.Deg2Rad));
        var half = rect.Size * 0.5f;
        // A near-zero component would blow up the division, so the other axis decides the
        // distance.
        var kx = MathF.Abs(d.X) < 1e-6f ? float.MaxValue : half.X / MathF.Abs(d.X);
        var ky = MathF.Abs(d.Y) < 1e-6f ? float.MaxValue : half.Y / MathF.Abs(d.Y);
        return rect.Center + d * MathF.Min(kx, ky);
    }

    private static UIVertex Vertex(Rect rect, Rect uv, Vector2 position, Color32 color)
    {
        var t = (position - rect.Min) / rect.Size;
        // V grows downwards while y grows up, so the bottom edge (t.Y = 0) takes uv.YMax.
        return new UIVertex(position, color, new Vector2(uv.X + uv.Width * t.X, uv.YMax - uv.Height * t.Y));
    }
}
