using System.Numerics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Meshes;

namespace MotoStunt.Game.Content.Levels.Kit;

/// <summary>Sweeps an outline along frames into a mesh: texture u across the outline, v along the track, both in metres.</summary>
internal static class Sweep
{
    /// <param name="stripes">Alternate two vertex colours every this many metres along (0 keeps the builder's colour).</param>
    /// <param name="outline">The outline at a frame; every frame's has the same number of points.</param>
    public static void Along(MeshBuilder b, IReadOnlyList<TrackFrame> frames, Func<TrackFrame, Vector2[]> outline, float stripes = 0f, Color stripeA = default, Color stripeB = default)
    {
        var next = outline(frames[0]);
        for (var k = 0; k + 1 < frames.Count; k++)
        {
            var f0 = frames[k];
            var f1 = frames[k + 1];
            var here = next;
            next = outline(f1);
            if (f1.Distance - f0.Distance < 1e-4f) continue;
            if (stripes > 0f) b.Color = (int)MathF.Floor((f0.Distance + f1.Distance) * 0.5f / stripes) % 2 == 0 ? stripeA : stripeB;
            var u = 0f;
            for (var j = 0; j + 1 < here.Length; j++)
            {
                var a = here[j];
                var c = here[j + 1];
                var a1 = next[j];
                var c1 = next[j + 1];
                var edge = c - a;
                var edgeLength = edge.Length();
                if (edgeLength < 1e-5f) continue;
                var outward2 = new Vector2(-edge.Y, edge.X) / edgeLength;
                var outward = f0.Right * outward2.X + f0.Up * outward2.Y;
                Quad(b,
                    f0.Point(a.X, a.Y), f0.Point(c.X, c.Y), f1.Point(c1.X, c1.Y), f1.Point(a1.X, a1.Y),
                    outward, u, u + edgeLength, f0.Distance, f1.Distance);
                u += edgeLength;
            }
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

    private static void Quad(MeshBuilder b, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Vector3 outward, float u0, float u1, float v0, float v1)
    {
        var n = Vector3.Cross(p1 - p0, p3 - p0);
        n = n.LengthSquared() < 1e-12f ? outward : Vector3.Normalize(n);
        if (Vector3.Dot(n, outward) < 0f) n = -n;
        var i0 = b.AddVertex(p0, n, new Vector2(u0, v0));
        var i1 = b.AddVertex(p1, n, new Vector2(u1, v0));
        var i2 = b.AddVertex(p2, n, new Vector2(u1, v1));
        var i3 = b.AddVertex(p3, n, new Vector2(u0, v1));
        b.AddTriangle(i0, i1, i2);
        b.AddTriangle(i0, i2, i3);
    }
}
