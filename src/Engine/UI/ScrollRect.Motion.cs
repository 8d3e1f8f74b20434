/*
 * Moves scroll content while no drag holds it, and measures how far it has strayed from the
 * viewport. LateUpdate hands the current offset to Glide, which steps each axis and writes back
 * Velocity and the content's anchored position. CalculateOffset derives that offset from the edges
 * ContentBounds returns, and also serves drag and wheel handling.
 */
using System.Numerics;

namespace MotoStunt.Engine.UI;

public sealed partial class ScrollRect
{
    /// <summary>Inertia and the spring back (or clamp) once no pointer drags the content.</summary>
    private void Glide(Vector2 offset, float dt)
    {
        var position = Content!.AnchoredPosition;
        var velocity = Velocity;
        for (var axis = 0; axis < 2; axis++)
        {
            var off = axis == 0 ? offset.X : offset.Y;
            var v = axis == 0 ? velocity.X : velocity.Y;
            var p = axis == 0 ? position.X : position.Y;
            if (MovementType == ScrollMovement.Elastic && off != 0f)
            {
                // The target p + off is where the edge meets the viewport; v carries the release
                // speed into the spring.
                p = Mathf.SmoothDamp(p, p + off, ref v, Elasticity, dt, float.PositiveInfinity);
                // Reaching exactly zero lets LateUpdate stop calling Glide once the offset is zero
                // too.
                if (MathF.Abs(v) < 1f) v = 0f;
            }
            else if (Inertia)
            {
                // The power makes decay independent of frame rate: at 0.135, two half-second steps
                // of about 0.367 leave 0.135.
                v *= MathF.Pow(DecelerationRate, dt);
                if (MathF.Abs(v) < 1f) v = 0f;
                p += v * dt;
            }
            else v = 0f;
            if (axis == 0) { position.X = p; velocity.X = v; }
            else { position.Y = p; velocity.Y = v; }
        }
        if (MovementType == ScrollMovement.Clamped)
        {
            // Content has not moved yet, so the argument is this frame's proposed step.
            var clamp = CalculateOffset(position - Content.AnchoredPosition);
            position += clamp;
            if (clamp.X != 0f) velocity.X = 0f;
            if (clamp.Y != 0f) velocity.Y = 0f;
        }
        Velocity = velocity;
        Content.AnchoredPosition = position;
    }

    /// <summary>
    /// How far the content, moved by delta, must shift back so the viewport stays covered: zero when
    /// it does. Measured in the viewport's space, which is also the content's parent space here.
    /// </summary>
    public Vector2 CalculateOffset(Vector2 delta)
    {
        if (Content is null || MovementType == ScrollMovement.Unrestricted) return Vector2.Zero;
        var view = ViewRect.Rect;
        var (min, max) = ContentBounds();
        min += delta;
        max += delta;
        var offset = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            if (axis == 0 ? !Horizontal : !Vertical) continue;
            var cMin = axis == 0 ? min.X : min.Y;
            var cMax = axis == 0 ? max.X : max.Y;
            var vMin = axis == 0 ? view.X : view.Y;
            var vMax = axis == 0 ? view.XMax : view.YMax;
            float o = 0f;
            // View 0..100 with content at 10..160 gives -10. ContentBounds is at least view-sized,
            // so normally only one edge can gap.
            if (cMin > vMin) o = vMin - cMin;
            else if (cMax < vMax) o = vMax - cMax;
            if (axis == 0) offset.X = o;
            else offset.Y = o;
        }
        return offset;
    }

    /// <summary>Content rectangle in the viewport's space, grown around its pivot to at least the viewport's size.</summary>
    private (Vector2 Min, Vector2 Max) ContentBounds()
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        Content!.GetWorldCorners(corners);
        Matrix4x4.Invert(ViewRect.Transform.LocalToWorld, out var toView);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var p = Vector3.Transform(corner, toView);
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }
        var viewSize = ViewRect.Rect.Size;
        var size = max - min;
        // Padding by pivot gives small content a resting place: 60 in a view of 100 with pivot 0.5
        // gains 20 per side, so it rests centred.
        var excess = Vector2.Max(Vector2.Zero, viewSize - size);
        var pivot = Content.Pivot;
        min -= excess * pivot;
        max += excess * (Vector2.One - pivot);
        return (min, max);
    }
}
