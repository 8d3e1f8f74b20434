using System.Numerics;
using MotoStunt.Engine;

namespace MotoStunt.Game.Bike;

/// <summary>A closed loop of world points along a track's centre line, in riding order (the demo rider follows it).</summary>
public sealed class TrackPath : Component
{
    public Vector3[] Points = [];

    private Vector3 Point(int i) => Points[((i % Points.Length) + Points.Length) % Points.Length];

    /// <summary>Segment (start index) nearest to position along the whole loop.</summary>
    public int NearestSegment(Vector3 position)
    {
        var best = 0;
        var bestDistance = float.MaxValue;
        for (var i = 0; i < Points.Length; i++)
        {
            var d = DistanceToSegment(position, Point(i), Point(i + 1));
            if (d < bestDistance)
            {
                bestDistance = d;
                best = i;
            }
        }
        return best;
    }

    /// <summary>Segment (start index) nearest to position, searched a little back and well ahead of a hint.</summary>
    public int NearestSegment(Vector3 position, int hint)
    {
        if (Points.Length < 2) return 0;
        var best = hint;
        var bestDistance = float.MaxValue;
        for (var i = hint - 8; i <= hint + 24; i++)
        {
            var d = DistanceToSegment(position, Point(i), Point(i + 1));
            if (d < bestDistance)
            {
                bestDistance = d;
                best = i;
            }
        }
        return ((best % Points.Length) + Points.Length) % Points.Length;
    }

    /// <summary>The point lookAhead metres along the line past the projection of position on a segment.</summary>
    public Vector3 PointAhead(Vector3 position, int segment, float lookAhead)
    {
        if (Points.Length < 2) return position;
        var a = Point(segment);
        var ab = Point(segment + 1) - a;
        var along = Mathf.Clamp01(Vector3.Dot(position - a, ab) / MathF.Max(ab.LengthSquared(), 1e-6f)) * ab.Length() + lookAhead;
        for (var i = segment; i < segment + Points.Length; i++)
        {
            var from = Point(i);
            var to = Point(i + 1);
            var length = Vector3.Distance(from, to);
            if (along <= length) return from + (to - from) * (along / MathF.Max(length, 1e-6f));
            along -= length;
        }
        return Point(segment);
    }

    private static float DistanceToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var t = Mathf.Clamp01(Vector3.Dot(p - a, ab) / MathF.Max(ab.LengthSquared(), 1e-6f));
        return Vector3.Distance(p, a + ab * t);
    }
}
