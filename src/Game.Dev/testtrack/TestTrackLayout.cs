using System.Numerics;

namespace MotoStunt.Game.Dev.TestTrack;

/// <summary>
/// Where everything on the test track is, in world metres (+Z forward from the start, +X right).
/// A loop: the start plaza, the long straight north, a wide right-hand curve, the back straight
/// south with its bumps, loose-ground patch and table-top ramp, and a curve back to the straight.
/// A wall stands off the west side of the plaza; west of it runs the jump lane. Barriers line the
/// straights, kerbs the curves; past the edges of the ground there is nothing (a kill plane catches
/// what falls).
/// </summary>
public static class TestTrackLayout
{
    public const float RoadWidth = 14f;
    public const float CurveRadius = 60f;
    /// <summary>North end of the long straight and start of the wide curve.</summary>
    public const float StraightEnd = 460f;
    /// <summary>South end of the back straight, where the curve back to the start begins.</summary>
    public const float BackStraightEnd = 60f;
    /// <summary>X of the back straight's centre line.</summary>
    public const float BackStraightX = 2f * CurveRadius;

    public static readonly Vector3 Start = Vector3.Zero;
    public const float StartHeading = 0f;

    /// <summary>The plaza: a flat square around the start for low-speed and full-lock riding.</summary>
    public static readonly Vector3 PlazaCentre = new(-20f, 0f, 0f);
    public const float PlazaSize = 100f;

    /// <summary>The wall: a 3 m high block across the plaza's west side, facing east.</summary>
    public static readonly Vector3 WallCentre = new(-64f, 1.5f, 0f);
    public static readonly Vector3 WallSize = new(1f, 3f, 30f);

    /// <summary>Table-top ramp on the back straight (ridden southward): kicker, flat top, landing.</summary>
    public const float RampStartZ = 275f;
    public const float RampLength = 26f;
    public const float RampHeight = 1.2f;
    public const float TableLength = 22f;
    public const float LandingLength = 18f;

    /// <summary>
    /// The jump lane, ridden north: a kicker curving up to 2 m with a 20° lip, a table at that height,
    /// and a landing slope down the 2 m again, placed where a bike leaving the lip at speed 80 comes down.
    /// </summary>
    public const float JumpLaneX = -110f;
    public const float JumpLaneStartZ = -120f;
    public const float KickerZ = 120f;
    public const float KickerHeight = 2f;
    public const float KickerLipAngle = 20f;
    /// <summary>Radius of the kicker's curve up to the lip angle, metres.</summary>
    public const float KickerRadius = 33f;
    /// <summary>Length of the kicker from its foot to its lip, metres.</summary>
    public static float KickerLength => TestTrackScene.KickerProfile()[^1].X;
    public const float JumpTableLength = 30f;
    /// <summary>Slope of the landing, degrees, until it rounds out onto the ground along an arc of <see cref="LandingRadius"/> metres.</summary>
    public const float DropAngle = 16f;
    public const float LandingRadius = 45f;
    public const float JumpLaneEndZ = 240f;

    /// <summary>Barriers along both sides of both straights, this far out from the road's edge, metres.</summary>
    public const float BarrierGap = 1.2f;
    public const float BarrierHeight = 0.9f;
    public const float BarriersFromZ = 80f;
    public const float BarriersToZ = 440f;

    /// <summary>Loose ground (tag "dirt") on the back straight.</summary>
    public const float DirtStartZ = 370f;
    public const float DirtEndZ = 310f;

    /// <summary>Loose sand (tag "sand") on the plaza, west of the start.</summary>
    public static readonly System.Numerics.Vector3 SandPitCentre = new(-38f, 0f, 22f);
    public const float SandPitSize = 24f;

    /// <summary>Bumps across the back straight: low rounded ridges.</summary>
    public const float BumpsStartZ = 170f;
    public const int BumpCount = 6;
    public const float BumpSpacing = 3.5f;
    public const float BumpHeight = 0.12f;

    /// <summary>The loop's centre line in riding order from the foot of the long straight; the last point joins the first.</summary>
    public static Vector3[] CentreLine()
    {
        var points = new List<Vector3>();
        for (var z = BackStraightEnd; z < StraightEnd; z += 10f) points.Add(new Vector3(0f, 0f, z));
        AddArc(points, new Vector3(CurveRadius, 0f, StraightEnd), 180f, 0f);
        for (var z = StraightEnd - 10f; z > BackStraightEnd; z -= 10f) points.Add(new Vector3(BackStraightX, 0f, z));
        AddArc(points, new Vector3(CurveRadius, 0f, BackStraightEnd), 0f, -180f);
        // The arc ends where the list begins.
        points.RemoveAt(points.Count - 1);
        return [.. points];
    }

    /// <summary>Points of an arc about centre from one angle to another (degrees, 0 = +X, 90 = +Z).</summary>
    private static void AddArc(List<Vector3> points, Vector3 centre, float fromDegrees, float toDegrees)
    {
        const int steps = 24;
        for (var i = 0; i <= steps; i++)
        {
            var a = (fromDegrees + (toDegrees - fromDegrees) * i / steps) * MathF.PI / 180f;
            points.Add(centre + new Vector3(MathF.Cos(a), 0f, MathF.Sin(a)) * CurveRadius);
        }
    }
}
