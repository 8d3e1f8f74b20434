/*
 * Builds round solids as rings of vertices stitched together with triangles. The Add methods
 * append to a builder that may already hold geometry, so indices are offset from the VertexCount
 * read beforehand. Spheres and capsules share AddCapsuleBody, which lays rows from the top pole
 * down through AddRing, while cylinders close their ends with AddDisc. Rings repeat their first
 * position at the end, giving the texture seam its own coordinates.
 */
using System.Numerics;

namespace MotoStunt.Engine.Rendering.Meshes;

public static partial class Shapes
{
    /// <summary>Upright along Y, centred; a different top radius makes a cone or a tapered post.</summary>
    public static Mesh Cylinder(float radius, float height, int segments = 16, float? topRadius = null) =>
        Build("Cylinder", b => AddCylinder(b, radius, topRadius ?? radius, height, segments, capped: true));

    public static void AddCylinder(MeshBuilder b, float bottomRadius, float topRadius, float height, int segments, bool capped)
    {
        var hy = height * 0.5f;
        // Tilts the normals square to a tapering wall: bottom radius 1, top 0 and height 2 give
        // 0.5, and (1, 0.5) is perpendicular to the edge (-1, 2). The floor on height avoids
        // dividing by zero.
        var slope = (bottomRadius - topRadius) / MathF.Max(height, 1e-4f);
        var circumference = MathF.Tau * MathF.Max(bottomRadius, topRadius);
        var first = b.VertexCount;
        for (var i = 0; i <= segments; i++)
        {
            var a = i * MathF.Tau / segments;
            var dir = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
            var n = Vector3.Normalize(dir + Vector3.UnitY * slope);
            var u = circumference * i / segments;
            b.AddVertex(dir * bottomRadius - Vector3.UnitY * hy, n, new Vector2(u, height));
            b.AddVertex(dir * topRadius + Vector3.UnitY * hy, n, new Vector2(u, 0f));
        }
        for (var i = 0; i < segments; i++)
        {
            var s = first + i * 2;
            b.AddTriangle(s, s + 1, s + 3);
            b.AddTriangle(s, s + 3, s + 2);
        }
        if (!capped) return;
        AddDisc(b, -hy, bottomRadius, segments, -Vector3.UnitY);
        // A top that narrows to a point has no area to cover, so a cone gets only its bottom disc.
        if (topRadius > 1e-4f) AddDisc(b, hy, topRadius, segments, Vector3.UnitY);
    }

    private static void AddDisc(MeshBuilder b, float y, float radius, int segments, Vector3 normal)
    {
        // The disc can't reuse the wall's rim vertices, because its normal is flat and theirs
        // point outwards.
        var centre = b.AddVertex(new Vector3(0, y, 0), normal, Vector2.Zero);
        var first = b.VertexCount;
        for (var i = 0; i <= segments; i++)
        {
            var a = i * MathF.Tau / segments;
            var p = new Vector3(MathF.Cos(a) * radius, y, MathF.Sin(a) * radius);
            b.AddVertex(p, normal, new Vector2(p.X, p.Z));
        }
        for (var i = 0; i < segments; i++) b.AddTriangle(centre, first + i, first + i + 1);
    }

    public static Mesh Sphere(float radius, int segments = 16, int rings = 10) =>
        Build("Sphere", b => AddSphere(b, radius, segments, rings));

    public static void AddSphere(MeshBuilder b, float radius, int segments, int rings) =>
        AddCapsuleBody(b, radius, 0f, segments, rings);

    /// <summary>Upright along Y: total height includes both rounded ends.</summary>
    public static Mesh Capsule(float radius, float height, int segments = 12, int rings = 8) =>
        Build("Capsule", b => AddCapsule(b, radius, height, segments, rings));

    /// <summary>
    /// Radius 0.5 and height 2 leave a middle of 1. A height below the diameter clamps to 0, which
    /// gives a full sphere.
    /// </summary>
    public static void AddCapsule(MeshBuilder b, float radius, float height, int segments, int rings) =>
        AddCapsuleBody(b, radius, MathF.Max(0f, height - 2f * radius), segments, rings);

    /// <summary>A sphere split at its equator and pulled apart by a straight middle of length middle.</summary>
    private static void AddCapsuleBody(MeshBuilder b, float radius, float middle, int segments, int rings)
    {
        // An odd count is rounded up (5 becomes 6) so that one row falls exactly on the equator.
        rings += rings % 2;
        var equator = rings / 2;
        var first = b.VertexCount;
        var rows = 0;
        for (var r = 0; r <= rings; r++)
        {
            var phi = MathF.PI * r / rings;
            var (ring, y) = MathF.SinCos(phi);
            if (r == equator && middle > 0f)
            {
                // Laying the equator twice, half the middle up and half down, lets the ordinary
                // stitching form the straight wall. Eight rings thus give ten rows, against nine
                // for a sphere.
                AddRing(b, radius, segments, y, ring, middle * 0.5f, r);
                AddRing(b, radius, segments, y, ring, -middle * 0.5f, r);
                rows += 2;
                continue;
            }
            AddRing(b, radius, segments, y, ring, r < equator ? middle * 0.5f : -middle * 0.5f, r);
            rows++;
        }
        var stride = segments + 1;
        for (var r = 0; r < rows - 1; r++)
        for (var i = 0; i < segments; i++)
        {
            var a = first + r * stride + i;
            var c = a + stride;
            b.AddTriangle(a, a + 1, c + 1);
            b.AddTriangle(a, c + 1, c);
        }
    }

    private static void AddRing(MeshBuilder b, float radius, int segments, float y, float ring, float lift, int row)
    {
        for (var i = 0; i <= segments; i++)
        {
            var theta = MathF.Tau * i / segments;
            // Already unit length, since ring and y are the sine and cosine of one angle.
            var n = new Vector3(MathF.Cos(theta) * ring, y, MathF.Sin(theta) * ring);
            b.AddVertex(n * radius + Vector3.UnitY * lift, n, new Vector2((float)i / segments * MathF.Tau * radius, row * radius * 0.3f));
        }
    }
}
