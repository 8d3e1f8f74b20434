using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Game.Kit;

namespace MotoStunt.Game.Bike;

/// <summary>What a rider reads off the level's line ahead of it: how fast it may go, and whether a take-off ramp is coming.</summary>
internal static class LineAhead
{
    /// <summary>
    /// Steeper than this, a climb on the line is a take-off ramp (they rise 12° and more) and not to
    /// be braked on; a gentle rise or a flight of steps (under 7°) is braked for like any slow stretch.
    /// </summary>
    private static readonly float KickerSlope = MathF.Tan(8f * Mathf.Deg2Rad);

    /// <summary>
    /// The speed (speed units) from which a rider can still brake, at braking m/s² and after its
    /// reaction time (and the key's rise), to the wanted speed of every point of the line up to
    /// sight metres ahead.
    /// </summary>
    public static float WantedSpeed(GuidePath guide, GuideProgress progress, float speed, float reactionTime, float braking, float sight)
    {
        var reaction = speed / BikeControl.SpeedUnit * (reactionTime + 0.4f);
        var wanted = guide.SpeedAt(progress.Along) / BikeControl.SpeedUnit;
        var points = guide.Points;
        var ahead = guide.DistanceAlong(points[progress.Segment], progress.Segment) - progress.Along;
        for (var i = progress.Segment + 1; i < points.Length && ahead < sight; i++)
        {
            ahead += Vector3.Distance(points[i - 1], points[i]);
            var there = guide.Speeds[i] / BikeControl.SpeedUnit;
            var room = MathF.Max(0f, ahead - reaction);
            wanted = MathF.Min(wanted, MathF.Sqrt(there * there + 2f * braking * room));
        }
        return wanted * BikeControl.SpeedUnit;
    }

    /// <summary>A take-off ramp on the line within the next second of riding (or 12 m): a ramp to ride up, not to brake on.</summary>
    public static bool KickerAhead(GuidePath guide, GuideProgress progress, float speed)
    {
        var reach = MathF.Max(12f, speed / BikeControl.SpeedUnit);
        var points = guide.Points;
        var ahead = guide.DistanceAlong(points[progress.Segment], progress.Segment) - progress.Along;
        for (var i = progress.Segment; i + 1 < points.Length && ahead < reach; i++)
        {
            var step = points[i + 1] - points[i];
            var flat = MathF.Sqrt(step.X * step.X + step.Z * step.Z);
            if (step.Y > flat * KickerSlope) return true;
            ahead += step.Length();
        }
        return false;
    }
}
