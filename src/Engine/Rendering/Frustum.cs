/*
 * Turns a view-projection matrix into six inward-facing planes, then rejects a bounding sphere
 * that lies wholly outside one of them.
 */
using System.Numerics;

namespace MotoStunt.Engine.Rendering;

/// <summary>The six planes of a view volume, for skipping objects that cannot be seen.</summary>
internal readonly struct Frustum
{
    private readonly Vector4 _left, _right, _bottom, _top, _near, _far;

    private Frustum(Vector4 left, Vector4 right, Vector4 bottom, Vector4 top, Vector4 near, Vector4 far)
    {
        _left = left; _right = right; _bottom = bottom; _top = top; _near = near; _far = far;
    }

    /// <summary>Planes of a row-vector view × projection matrix with depth 0..1 (inside is positive).</summary>
    public static Frustum From(in Matrix4x4 m)
    {
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        // Inside means -w <= x <= w, likewise y, and 0 <= z <= w; each plane is one such
        // inequality, so near is c3 alone.
        return new Frustum(Norm(c4 + c1), Norm(c4 - c1), Norm(c4 + c2), Norm(c4 - c2), Norm(c3), Norm(c4 - c3));
    }

    /// <summary>
    /// Planes are tested separately, so a sphere just outside a corner can still pass.
    /// </summary>
    public bool Intersects(Vector3 centre, float radius)
    {
        var p = new Vector4(centre, 1f);
        return Vector4.Dot(_left, p) >= -radius && Vector4.Dot(_right, p) >= -radius &&
               Vector4.Dot(_bottom, p) >= -radius && Vector4.Dot(_top, p) >= -radius &&
               Vector4.Dot(_near, p) >= -radius && Vector4.Dot(_far, p) >= -radius;
    }

    /// <summary>
    /// Scales W too, making the dot product a true distance comparable with a radius.
    /// </summary>
    private static Vector4 Norm(Vector4 plane) => plane / new Vector3(plane.X, plane.Y, plane.Z).Length();
}
