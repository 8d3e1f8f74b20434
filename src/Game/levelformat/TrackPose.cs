using System.Numerics;

namespace MotoStunt.Game.LevelFormat;

/// <summary>
/// Where the track is at one point: the centre of the deck top (world metres), the heading (degrees
/// about +Y, 0 = +Z, 90 = +X), the roll of the deck (degrees, positive lowers the right edge) and the
/// deck width. Distance counts metres along the centre line from the start of the track.
/// </summary>
public readonly record struct TrackFrame(Vector3 Centre, float Heading, float Roll, float Width, float Distance)
{
    public Vector3 Forward => TrackMath.Forward(Heading);

    /// <summary>Across the deck to the right, tilted with the roll.</summary>
    public Vector3 Right
    {
        get
        {
            var r = Roll * MathF.PI / 180f;
            return TrackMath.Right(Heading) * MathF.Cos(r) - Vector3.UnitY * MathF.Sin(r);
        }
    }

    public Vector3 Up => Vector3.Normalize(Vector3.Cross(Forward, Right));

    /// <summary>Placement at origin with this frame's axes (row-vector matrix): local X across, Y up, Z along.</summary>
    public Matrix4x4 Pose(Vector3 origin)
    {
        var r = Right;
        var u = Up;
        var f = Forward;
        return new Matrix4x4(r.X, r.Y, r.Z, 0f, u.X, u.Y, u.Z, 0f, f.X, f.Y, f.Z, 0f, origin.X, origin.Y, origin.Z, 1f);
    }

    public Quaternion Rotation => Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(Pose(Vector3.Zero)));

    /// <summary>A point on the deck plane: across metres to the right of the centre, height above it.</summary>
    public Vector3 Point(float across, float height = 0f) => Centre + Right * across + Up * height;
}

/// <summary>Heading helpers for the game's left-handed, Y-up world with +Z forward.</summary>
public static class TrackMath
{
    public static Vector3 Forward(float heading)
    {
        var h = heading * MathF.PI / 180f;
        return new Vector3(MathF.Sin(h), 0f, MathF.Cos(h));
    }

    public static Vector3 Right(float heading)
    {
        var h = heading * MathF.PI / 180f;
        return new Vector3(MathF.Cos(h), 0f, -MathF.Sin(h));
    }

    /// <summary>0 below a, 1 above b, a smooth S between.</summary>
    public static float SmoothStep(float a, float b, float x)
    {
        if (b <= a) return x < a ? 0f : 1f;
        var t = Math.Clamp((x - a) / (b - a), 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
