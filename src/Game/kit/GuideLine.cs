using System.Numerics;
using MotoStunt.Game.LevelFormat;

namespace MotoStunt.Game.Kit;

/// <summary>
/// The line a level is meant to be ridden along, with the speed wanted at each point (speed units,
/// metres per second × 2.7): from the spawn to just past the finish gate, at deck height, moved
/// sideways by each piece's lane. Take-off speeds are worked out from the jump they must clear;
/// bends from the grip their radius and bank allow; then every speed is lowered where the rider
/// could not brake in time for a slower stretch ahead.
/// </summary>
public static class GuideLine
{
    private const float SpeedUnit = 2.7f;
    private const float Spacing = 3f;
    /// <summary>How far before a piece the line starts moving into its lane, metres.</summary>
    private const float LaneLead = 45f;
    /// <summary>
    /// How far into a piece the line takes to leave the lane of the piece before, metres: room for a
    /// rider on keys, with a reaction time, to move across a lane or two without a swerve.
    /// </summary>
    private const float LaneExit = 22f;
    /// <summary>Highest wanted speed in a lane off the centre line (speed units): threading past a hazard is no place for full speed.</summary>
    private const float LaneSpeed = 75f;
    /// <summary>
    /// Share of the grip a bend's radius and bank allow that its wanted speed asks for: at the full
    /// grip a player on keys, who steers in taps, ran wide out of the sharp bends and into the rail.
    /// </summary>
    private const float BendGrip = 0.75f;
    /// <summary>Braking a rider can count on, m/s².</summary>
    private const float Braking = 3f;
    /// <summary>Downward pull on a bike in the air, m/s²: gravity and the riding model's push down.</summary>
    private const float AirborneGravity = 26f;

    public static (Vector3[] Points, float[] Speeds) Build(IReadOnlyList<LaidPiece> pieces, float cruise)
    {
        var points = new List<Vector3>();
        var speeds = new List<float>();
        var launch = new List<bool>();
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            var speed = Wanted(pieces, i, cruise);
            var isLaunch = IsLaunch(pieces, i);
            var from = i == 0 ? TrackLayout.SpawnAt / piece.Length : 0f;
            var to = i == pieces.Count - 1 ? (TrackLayout.FinishGateAt + TrackLayout.RunOut) / piece.Length : 1f;
            var count = Math.Max(1, (int)MathF.Ceiling(piece.Length * (to - from) / Spacing));
            for (var k = i == 0 ? 0 : 1; k <= count; k++)
            {
                var frame = piece.At(from + (to - from) * k / count);
                points.Add(frame.Centre + TrackMath.Right(frame.Heading) * Lane(pieces, frame.Distance));
                speeds.Add(speed);
                launch.Add(isLaunch);
            }
        }
        var array = speeds.ToArray();
        EaseIntoSlowStretches(points, array, launch);
        return ([.. points], array);
    }

    /// <summary>
    /// Sideways offset of the line at distance metres along the track: each piece's lane, moved into
    /// over the last stretch of the piece before it when that one rides the centre line of a wide
    /// deck, so a rider is in the lane when the piece begins; out of a lane (whose hazard must be
    /// passed first), off a narrow piece or out of a bend (no rider changes lanes while leaning
    /// into one) only once the next piece has begun.
    /// </summary>
    private static float Lane(IReadOnlyList<LaidPiece> pieces, float distance)
    {
        var offset = 0f;
        for (var i = 1; i < pieces.Count; i++)
        {
            var start = pieces[i].Start.Distance;
            if (start - LaneLead > distance) break;
            var change = pieces[i].Definition.Lane - pieces[i - 1].Definition.Lane;
            if (change == 0f) continue;
            var (from, to) = pieces[i - 1].Definition.Lane == 0f && IsWide(pieces[i - 1])
                ? (start - MathF.Min(LaneLead, pieces[i - 1].Length * 0.7f), start)
                : (start, start + MathF.Min(LaneExit, pieces[i].Length * 0.5f));
            offset += change * TrackMath.SmoothStep(from, to, distance);
        }
        return offset;
    }

    /// <summary>A straight deck wide enough to move across on; off a plank, a see-saw or a bend the line moves over only once it is past.</summary>
    private static bool IsWide(LaidPiece piece) =>
        piece.Shape != DeckShape.None && piece.Definition.Kind is not (PieceKind.Plank or PieceKind.Curve) && piece.End.Width >= 3f;

    /// <summary>Wanted speed along piece i, from the file or from what the piece asks of a rider.</summary>
    public static float Wanted(IReadOnlyList<LaidPiece> pieces, int i, float cruise)
    {
        var p = pieces[i].Definition;
        if (p.Speed is { } given) return given;
        if (p.Lane != 0f && p.Kind == PieceKind.Straight) cruise = MathF.Min(cruise, LaneSpeed);
        var next = i + 1 < pieces.Count ? pieces[i + 1].Definition : null;
        return p.Kind switch
        {
            PieceKind.Curve => MathF.Min(cruise, MathF.Sqrt(BendGrip * (6.5f + 0.2f * MathF.Abs(p.Bank)) * p.Radius) * SpeedUnit),
            PieceKind.RampUp when next?.Kind == PieceKind.Gap => TakeOff(p, Rise(pieces[i]), next),
            PieceKind.RampUp => MathF.Min(cruise, 60f),
            PieceKind.Gap => Launch(pieces, i),
            PieceKind.RampDown => MathF.Min(cruise, 65f),
            // No braking for the landing before the bike is down: it keeps the jump's speed.
            PieceKind.Landing => i > 0 && pieces[i - 1].Definition.Kind == PieceKind.Gap ? MathF.Max(Launch(pieces, i - 1), MathF.Min(cruise, 75f)) : MathF.Min(cruise, 75f),
            PieceKind.Plank => 48f,
            PieceKind.Steps => 36f,
            PieceKind.Bumps => 42f,
            PieceKind.Seesaw => 28f,
            _ => cruise,
        };
    }

    /// <summary>The jump's speed over a gap: that of the ramp before it, or of a flat edge.</summary>
    private static float Launch(IReadOnlyList<LaidPiece> pieces, int gap)
    {
        var before = pieces[gap - 1];
        if (before.Definition.Kind != PieceKind.RampUp) return TakeOff(null, 0f, pieces[gap].Definition);
        return before.Definition.Speed ?? TakeOff(before.Definition, Rise(before), pieces[gap].Definition);
    }

    /// <summary>
    /// Speed that carries a bike off ramp (null for a flat edge, rise metres high) across gap to land
    /// clear of its far edge. The flight is a thrown body's, with what the bike's riding model does to it: a bike in
    /// the air is pulled down harder than gravity alone, and its suspension soaks up most of the
    /// ramp's upward throw (it leaves at about a third of the lip's angle), so jumps are long and
    /// flat. Measured on the bikes; a margin on top.
    /// </summary>
    public static float TakeOff(PieceDefinition? ramp, float rise, PieceDefinition gap)
    {
        var angle = ramp is null ? 0f : 0.3f * (ramp.Angle + ramp.Lip) * MathF.PI / 180f;
        var x = gap.Length + 1.5f;
        var drop = MathF.Max(gap.Drop, 0.05f);
        // Flight time over x at speed v meets the fall: x tan(a) + drop = g x² / (2 v² cos² a).
        var cos = MathF.Cos(angle);
        var atLip = AirborneGravity * x * x / (2f * cos * cos * (x * MathF.Tan(angle) + drop));
        // Wanted at the foot of the ramp: the climb to the lip costs speed.
        var v = MathF.Sqrt(atLip + 2f * 9.81f * MathF.Max(rise, 0f));
        return Math.Clamp(v * 1.15f * SpeedUnit, 35f, 200f);
    }

    private static float Rise(LaidPiece piece) => piece.End.Centre.Y - piece.Start.Centre.Y;

    /// <summary>A take-off ramp, the jump itself or its landing: its speed is what clears the gap, and nobody brakes in the air.</summary>
    private static bool IsLaunch(IReadOnlyList<LaidPiece> pieces, int i) =>
        pieces[i].Definition.Kind == PieceKind.Gap ||
        (pieces[i].Definition.Kind == PieceKind.Landing && i > 0 && pieces[i - 1].Definition.Kind == PieceKind.Gap) ||
        (pieces[i].Definition.Kind == PieceKind.RampUp && i + 1 < pieces.Count && pieces[i + 1].Definition.Kind == PieceKind.Gap);

    private static void EaseIntoSlowStretches(List<Vector3> points, float[] speeds, List<bool> launch)
    {
        for (var i = speeds.Length - 2; i >= 0; i--)
        {
            if (launch[i]) continue;
            var d = Vector3.Distance(points[i], points[i + 1]);
            var next = speeds[i + 1] / SpeedUnit;
            var reachable = MathF.Sqrt(next * next + 2f * Braking * d) * SpeedUnit;
            speeds[i] = MathF.Min(speeds[i], reachable);
        }
    }
}
