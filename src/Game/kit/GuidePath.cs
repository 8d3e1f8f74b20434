using System.Numerics;
using MotoStunt.Engine;

namespace MotoStunt.Game.Kit;

/// <summary>
/// The line a level is meant to be ridden along: world points from the spawn to just past the
/// finish gate (open, not a loop), each with the speed wanted there in <c>BikeControl.speed</c>
/// units. The autopilot rides it; the navigation arrow and level checks measure progress along it.
/// </summary>
public sealed partial class GuidePath : Component
{
    public Vector3[] Points = [];
    /// <summary>Wanted speed at each point (same length as <see cref="Points"/>).</summary>
    public float[] Speeds = [];

    /// <summary>Number of segments (points minus one, never below zero).</summary>
    public int SegmentCount => Math.Max(0, Points.Length - 1);

    /// <summary>Length of the whole line, metres.</summary>
    public float Length
    {
        get
        {
            var total = 0f;
            for (var i = 0; i < SegmentCount; i++) total += Vector3.Distance(Points[i], Points[i + 1]);
            return total;
        }
    }

    /// <summary>Segment (start index) nearest to position over the whole line.</summary>
    public int NearestSegment(Vector3 position) => NearestSegment(position, 0, SegmentCount);

    /// <summary>Segment nearest to position, searched a little behind and well ahead of a hint (cheap per step).</summary>
    public int NearestSegment(Vector3 position, int hint) => NearestSegment(position, hint - 4, hint + 12);

    private int NearestSegment(Vector3 position, int from, int to)
    {
        var best = 0;
        var bestDistance = float.MaxValue;
        from = Math.Max(0, from);
        to = Math.Min(SegmentCount, to);
        for (var i = from; i < to; i++)
        {
            var d = Vector3.DistanceSquared(position, ClosestOnSegment(position, i, out _));
            if (d >= bestDistance) continue;
            bestDistance = d;
            best = i;
        }
        return best;
    }

    /// <summary>Metres along the line from its start to the projection of position on a segment.</summary>
    public float DistanceAlong(Vector3 position, int segment)
    {
        if (SegmentCount == 0) return 0f;
        segment = Math.Clamp(segment, 0, SegmentCount - 1);
        var along = 0f;
        for (var i = 0; i < segment; i++) along += Vector3.Distance(Points[i], Points[i + 1]);
        ClosestOnSegment(position, segment, out var t);
        return along + t * Vector3.Distance(Points[segment], Points[segment + 1]);
    }

    /// <summary>The point ahead metres further along the line than the projection of position (clamped to the end).</summary>
    public Vector3 PointAhead(Vector3 position, int segment, float ahead) => PointAt(DistanceAlong(position, segment) + ahead);

    /// <summary>The point at distance metres from the start (clamped to the line's ends).</summary>
    public Vector3 PointAt(float distance)
    {
        if (Points.Length == 0) return Vector3.Zero;
        if (distance <= 0f || SegmentCount == 0) return Points[0];
        for (var i = 0; i < SegmentCount; i++)
        {
            var length = Vector3.Distance(Points[i], Points[i + 1]);
            if (distance <= length) return Vector3.Lerp(Points[i], Points[i + 1], distance / MathF.Max(length, 1e-6f));
            distance -= length;
        }
        return Points[^1];
    }

    /// <summary>Wanted speed at distance metres from the start, interpolated between points.</summary>
    public float SpeedAt(float distance)
    {
        if (Speeds.Length == 0) return 0f;
        if (distance <= 0f || SegmentCount == 0) return Speeds[0];
        for (var i = 0; i < SegmentCount && i + 1 < Speeds.Length; i++)
        {
            var length = Vector3.Distance(Points[i], Points[i + 1]);
            if (distance <= length) return Mathf.Lerp(Speeds[i], Speeds[i + 1], distance / MathF.Max(length, 1e-6f));
            distance -= length;
        }
        return Speeds[^1];
    }

    /// <summary>
    /// Lowest wanted speed between distance and distance + ahead metres: what a rider at distance must
    /// be ready to slow to (a bend or a ramp's take-off) within that stretch.
    /// </summary>
    public float LowestSpeedAhead(float distance, float ahead)
    {
        var lowest = SpeedAt(distance);
        var end = distance + ahead;
        var start = 0f;
        for (var i = 0; i < SegmentCount && i + 1 < Speeds.Length; i++)
        {
            start += Vector3.Distance(Points[i], Points[i + 1]);
            if (start <= distance) continue;
            if (start >= end) break;
            lowest = MathF.Min(lowest, Speeds[i + 1]);
        }
        return MathF.Min(lowest, SpeedAt(end));
    }

    private Vector3 ClosestOnSegment(Vector3 p, int segment, out float t)
    {
        var a = Points[segment];
        var ab = Points[segment + 1] - a;
        t = Mathf.Clamp01(Vector3.Dot(p - a, ab) / MathF.Max(ab.LengthSquared(), 1e-6f));
        return a + ab * t;
    }
}
