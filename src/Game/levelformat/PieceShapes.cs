using System.Numerics;
using static MotoStunt.Game.LevelFormat.TrackMath;

namespace MotoStunt.Game.LevelFormat;

/// <summary>
/// The centre line of each kind of piece, sampled into frames from where the last piece ended.
/// Ramps are shaped by their slope, which eases in and out so a wheel meets no sharp kink; lengths
/// are measured along the ground.
/// </summary>
internal static class PieceShapes
{
    private const float Step = 0.5f;

    public static List<TrackFrame> Sample(PieceDefinition p, TrackFrame start, float width) => p.Kind switch
    {
        PieceKind.Curve => Curve(p, start, width),
        PieceKind.RampUp => Sloped(start, width, p.Length, s => RampUpSlope(p, s)),
        PieceKind.RampDown => Sloped(start, width, p.Length, s => -p.Angle * SmoothStep(0f, p.Length * 0.3f, s) * (1f - SmoothStep(p.Length * 0.7f, p.Length, s))),
        PieceKind.Landing => Sloped(start, width, p.Length, s => -p.Angle * (1f - SmoothStep(p.Length * 0.35f, p.Length, s))),
        PieceKind.Steps => Raised(start, width, p.Count * p.Run, 0.25f, s => StepHeight(p, s)),
        PieceKind.Bumps => Raised(start, width, p.Count * p.Spacing, 0.3f, s => p.Height * MathF.Pow(MathF.Sin(MathF.PI * s / p.Spacing), 2)),
        PieceKind.Gap => [start, Move(start, p.Length, -p.Drop, width)],
        _ => Raised(start, width, p.Length, 2f, _ => 0f),
    };

    /// <summary>The deck's slope on a ramp up: easing from flat to the angle, then kicking up by the lip over its last metres.</summary>
    private static float RampUpSlope(PieceDefinition p, float s)
    {
        var lipLength = MathF.Min(2f, p.Length / 3f);
        return p.Angle * SmoothStep(0f, p.Length * 0.4f, s) + p.Lip * SmoothStep(p.Length - lipLength, p.Length, s);
    }

    /// <summary>
    /// Flat treads with risers half a run in, so the piece starts and ends on a tread. A riser takes
    /// most of a metre: a sheer one threw a bike ridden up at a steady speed into the next riser.
    /// </summary>
    private static float StepHeight(PieceDefinition p, float s)
    {
        var h = 0f;
        for (var k = 0; k < p.Count; k++) h += p.Rise * SmoothStep((k + 0.5f) * p.Run - RiserHalf, (k + 0.5f) * p.Run + RiserHalf, s);
        return h;
    }

    /// <summary>Half a riser's length along the track, metres.</summary>
    private const float RiserHalf = 0.45f;

    private static TrackFrame Move(TrackFrame origin, float along, float up, float width) =>
        new(origin.Centre + origin.Forward * along + Vector3.UnitY * up, origin.Heading, 0f, width, origin.Distance + along);

    /// <summary>A straight run whose height above the start follows height(s); step is the sample spacing in metres.</summary>
    private static List<TrackFrame> Raised(TrackFrame start, float width, float length, float step, Func<float, float> height)
    {
        var count = Math.Max(1, (int)MathF.Ceiling(length / step));
        var frames = new List<TrackFrame>(count + 1);
        for (var i = 0; i <= count; i++)
        {
            var s = length * i / count;
            frames.Add(Move(start, s, height(s), width));
        }
        return frames;
    }

    /// <summary>A straight run whose slope (degrees, up positive) follows slope(s), its height the slope's sum.</summary>
    private static List<TrackFrame> Sloped(TrackFrame start, float width, float length, Func<float, float> slope)
    {
        var count = Math.Max(2, (int)MathF.Ceiling(length / Step));
        var frames = new List<TrackFrame>(count + 1) { Move(start, 0f, 0f, width) };
        var height = 0f;
        const int substeps = 4;
        for (var i = 1; i <= count; i++)
        {
            var s0 = length * (i - 1) / count;
            var ds = length / count / substeps;
            for (var k = 0; k < substeps; k++) height += MathF.Tan(slope(s0 + ds * (k + 0.5f)) * MathF.PI / 180f) * ds;
            frames.Add(Move(start, length * i / count, height, width));
        }
        return frames;
    }

    /// <summary>An arc turning right for a positive angle, its bank easing in and out over its first and last stretch.</summary>
    private static List<TrackFrame> Curve(PieceDefinition p, TrackFrame start, float width)
    {
        var side = MathF.Sign(p.Angle);
        var length = p.Radius * MathF.Abs(p.Angle) * MathF.PI / 180f;
        var centre = start.Centre + Right(start.Heading) * p.Radius * side;
        var count = Math.Max(2, (int)MathF.Ceiling(length / 1.5f));
        var ease = MathF.Min(10f, length / 3f);
        var frames = new List<TrackFrame>(count + 1);
        for (var i = 0; i <= count; i++)
        {
            var s = length * i / count;
            var heading = start.Heading + p.Angle * i / count;
            var roll = p.Bank * side * SmoothStep(0f, ease, s) * (1f - SmoothStep(length - ease, length, s));
            var position = centre - Right(heading) * p.Radius * side;
            frames.Add(new TrackFrame(position with { Y = start.Centre.Y }, heading, roll, width, start.Distance + s));
        }
        return frames;
    }
}
