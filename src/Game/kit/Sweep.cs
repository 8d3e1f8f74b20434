using System.Numerics;
using MotoStunt.Engine.Rendering.Meshes;
using MotoStunt.Game.LevelFormat;

namespace MotoStunt.Game.Kit;

/// <summary>Sweeps an outline along frames into a mesh: texture u across the outline, v along the track, both in metres.</summary>
internal static class Sweep
{
    /// <summary>Faces of neighbouring segments closer than about 25 degrees are shaded as one smooth surface.</summary>
    private const float SmoothJoin = 0.9f;

    /// <summary>Each face of each segment a quad of its own (what colliders are made of).</summary>
    /// <param name="outline">The outline at a frame; every frame's has the same number of points.</param>
    public static void Along(MeshBuilder b, IReadOnlyList<TrackFrame> frames, Func<TrackFrame, Vector2[]> outline)
    {
        var next = outline(frames[0]);
        for (var k = 0; k + 1 < frames.Count; k++)
        {
            var f0 = frames[k];
            var f1 = frames[k + 1];
            var here = next;
            next = outline(f1);
            var u = 0f;
            for (var j = 0; j + 1 < here.Length; j++)
            {
                if (FaceNormal(f0, f1, here[j], here[j + 1], next[j], next[j + 1]) is not { } n) continue;
                var edgeLength = Vector2.Distance(here[j], here[j + 1]);
                var i0 = b.AddVertex(f0.Point(here[j].X, here[j].Y), n, new Vector2(u, f0.Distance));
                var i1 = b.AddVertex(f0.Point(here[j + 1].X, here[j + 1].Y), n, new Vector2(u + edgeLength, f0.Distance));
                var i2 = b.AddVertex(f1.Point(next[j + 1].X, next[j + 1].Y), n, new Vector2(u + edgeLength, f1.Distance));
                var i3 = b.AddVertex(f1.Point(next[j].X, next[j].Y), n, new Vector2(u, f1.Distance));
                b.AddTriangle(i0, i1, i2);
                b.AddTriangle(i0, i2, i3);
                u += edgeLength;
            }
        }
    }

    /// <summary>
    /// The same faces as <see cref="Along"/>, for drawing: each face shares its corners with the same
    /// face of the segment before wherever the two meet smoothly, so a long sweep costs the lit shader
    /// less than half the vertices, and its shading runs smoothly along the track.
    /// </summary>
    public static void AlongShared(MeshBuilder b, IReadOnlyList<TrackFrame> frames, Func<TrackFrame, Vector2[]> outline)
    {
        var rings = new Vector2[frames.Count][];
        for (var k = 0; k < frames.Count; k++) rings[k] = outline(frames[k]);
        var across = new float[frames.Count];
        var normals = new Vector3?[frames.Count];
        for (var j = 0; j + 1 < rings[0].Length; j++)
        {
            for (var k = 0; k + 1 < frames.Count; k++)
                normals[k] = FaceNormal(frames[k], frames[k + 1], rings[k][j], rings[k][j + 1], rings[k + 1][j], rings[k + 1][j + 1]);
            int near0 = -1, near1 = -1;
            for (var k = 0; k + 1 < frames.Count; k++)
            {
                if (normals[k] is not { } n) continue;
                if (!Joins(normals, k))
                {
                    near0 = Corner(b, frames[k], rings[k][j], n, across[k]);
                    near1 = Corner(b, frames[k], rings[k][j + 1], n, across[k] + Vector2.Distance(rings[k][j], rings[k][j + 1]));
                }
                var farNormal = k + 2 < frames.Count && Joins(normals, k + 1) ? Vector3.Normalize(n + normals[k + 1]!.Value) : n;
                var far0 = Corner(b, frames[k + 1], rings[k + 1][j], farNormal, across[k + 1]);
                var far1 = Corner(b, frames[k + 1], rings[k + 1][j + 1], farNormal, across[k + 1] + Vector2.Distance(rings[k + 1][j], rings[k + 1][j + 1]));
                b.AddTriangle(near0, near1, far1);
                b.AddTriangle(near0, far1, far0);
                near0 = far0;
                near1 = far1;
            }
            for (var k = 0; k < frames.Count; k++) across[k] += Vector2.Distance(rings[k][j], rings[k][j + 1]);
        }
    }

    /// <summary>Closes a convex outline at a frame with a flat face looking along (or against) the track.</summary>
    public static void Cap(MeshBuilder b, TrackFrame frame, IReadOnlyList<Vector2> outline, bool facingBack)
    {
        var normal = facingBack ? -frame.Forward : frame.Forward;
        var centre = Vector2.Zero;
        foreach (var p in outline) centre += p;
        centre /= outline.Count;
        var middle = b.AddVertex(frame.Point(centre.X, centre.Y), normal, centre);
        var first = b.VertexCount;
        foreach (var p in outline) b.AddVertex(frame.Point(p.X, p.Y), normal, p);
        for (var i = 0; i + 1 < outline.Count; i++) b.AddTriangle(middle, first + i, first + i + 1);
    }

    private static int Corner(MeshBuilder b, TrackFrame frame, Vector2 point, Vector3 normal, float u) =>
        b.AddVertex(frame.Point(point.X, point.Y), normal, new Vector2(u, frame.Distance));

    /// <summary>Whether segment k's face goes on from segment k − 1's without a crease.</summary>
    private static bool Joins(Vector3?[] normals, int k) =>
        k > 0 && normals[k - 1] is { } before && normals[k] is { } here && Vector3.Dot(before, here) > SmoothJoin;

    /// <summary>The outward normal of one face of one segment; null where the segment or the face has no size.</summary>
    private static Vector3? FaceNormal(TrackFrame f0, TrackFrame f1, Vector2 a, Vector2 c, Vector2 a1, Vector2 c1)
    {
        var edge = c - a;
        var edgeLength = edge.Length();
        if (f1.Distance - f0.Distance < 1e-4f || edgeLength < 1e-5f) return null;
        var outward2 = new Vector2(-edge.Y, edge.X) / edgeLength;
        var outward = f0.Right * outward2.X + f0.Up * outward2.Y;
        var p0 = f0.Point(a.X, a.Y);
        var n = Vector3.Cross(f0.Point(c.X, c.Y) - p0, f1.Point(a1.X, a1.Y) - p0);
        n = n.LengthSquared() < 1e-12f ? outward : Vector3.Normalize(n);
        return Vector3.Dot(n, outward) < 0f ? -n : n;
    }
}
