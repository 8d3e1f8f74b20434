using System.Numerics;
using MotoStunt.Game.Content.Levels.Format;

namespace MotoStunt.Game.Content.Levels.Kit;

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
    /// <summary>Braking a rider can count on, m/s².</summary>
    private const float Braking = 5f;
    private const float Gravity = 9.81f;

    public static (Vector3[] Points, float[] Speeds) Build(IReadOnlyList<LaidPiece> pieces, float cruise)
    {
        var points = new List<Vector3>();
        var speeds = new List<float>();
        var launch = new List<bool>();
        var lane = 0f;
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            var speed = Wanted(pieces, i, cruise);
            var isLaunch = IsLaunch(pieces, i);
            var from = i == 0 ? TrackLayout.SpawnAt / piece.Length : 0f;
            var to = i == pieces.Count - 1 ? (TrackLayout.FinishGateAt + TrackLayout.RunOut) / piece.Length : 1f;
            var count = Math.Max(1, (int)MathF.Ceiling(piece.Length * (to - from) / Spacing));
            var blend = MathF.Min(8f, piece.Length * 0.5f);
            for (var k = i == 0 ? 0 : 1; k <= count; k++)
            {
                var t = from + (to - from) * k / count;
                var frame = piece.At(t);
                var offset = lane + (piece.Spec.Lane - lane) * TrackMath.SmoothStep(0f, blend, t * piece.Length);
                points.Add(frame.Centre + TrackMath.Right(frame.Heading) * offset);
                speeds.Add(speed);
                launch.Add(isLaunch);
            }
            lane = piece.Spec.Lane;
        }
        var array = speeds.ToArray();
        EaseIntoSlowStretches(points, array, launch);
        return ([.. points], array);
    }

    /// <summary>Wanted speed along piece i, from the file or from what the piece asks of a rider.</summary>
    public static float Wanted(IReadOnlyList<LaidPiece> pieces, int i, float cruise)
    {
        var p = pieces[i].Spec;
        if (p.Speed is { } given) return given;
        var next = i + 1 < pieces.Count ? pieces[i + 1].Spec : null;
        return p.Kind switch
        {
            PieceKind.Curve => MathF.Min(cruise, MathF.Sqrt((6.5f + 0.2f * MathF.Abs(p.Bank)) * p.Radius) * SpeedUnit),
            PieceKind.RampUp when next?.Kind == PieceKind.Gap => TakeOff(p, next),
            PieceKind.RampUp => MathF.Min(cruise, 60f),
            PieceKind.Gap => TakeOff(i > 0 && pieces[i - 1].Spec.Kind == PieceKind.RampUp ? pieces[i - 1].Spec : null, p),
            PieceKind.RampDown => MathF.Min(cruise, 65f),
            PieceKind.Landing => MathF.Min(cruise, 75f),
            PieceKind.Plank => 48f,
            PieceKind.Steps => 36f,
            PieceKind.Bumps => 42f,
            PieceKind.Seesaw => 28f,
            _ => cruise,
        };
    }

    /// <summary>
    /// Speed that carries a bike leaving ramp (or a flat edge) across gap to land a couple of metres
    /// past its far edge, with a margin: from the flight of a thrown body.
    /// </summary>
    public static float TakeOff(PieceSpec? ramp, PieceSpec gap)
    {
        var angle = ramp is null ? 0f : (ramp.Angle + ramp.Lip) * MathF.PI / 180f;
        var x = gap.Length + 2.5f;
        var fall = x * MathF.Tan(angle) + MathF.Max(gap.Drop, 0.05f);
        var cos = MathF.Cos(angle);
        var v = MathF.Sqrt(Gravity * x * x / (2f * cos * cos * fall));
        return Math.Clamp(v * 1.12f * SpeedUnit, 35f, 200f);
    }

    /// <summary>A take-off ramp or the jump itself: its speed is what clears the gap, and nobody brakes in the air.</summary>
    private static bool IsLaunch(IReadOnlyList<LaidPiece> pieces, int i) =>
        pieces[i].Spec.Kind == PieceKind.Gap ||
        (pieces[i].Spec.Kind == PieceKind.RampUp && i + 1 < pieces.Count && pieces[i + 1].Spec.Kind == PieceKind.Gap);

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
