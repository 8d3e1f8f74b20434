using System.Numerics;

namespace MotoStunt.Game.Art;

/// <summary>Small geometry helpers for assembling and posing kit parts.</summary>
public static class KitMath
{
    /// <summary>The shortest rotation turning direction from onto direction to.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        from = Vector3.Normalize(from);
        to = Vector3.Normalize(to);
        var dot = Vector3.Dot(from, to);
        if (dot > 0.99999f) return Quaternion.Identity;
        if (dot < -0.99999f)
        {
            var side = MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(from, side)), MathF.PI);
        }
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(from, to)), MathF.Acos(dot));
    }

    /// <summary>
    /// Middle joint of a two-bone limb from root to end with bone lengths a and b, bent towards hint.
    /// A reach too long for the limb straightens it.
    /// </summary>
    public static Vector3 MiddleJoint(Vector3 root, Vector3 end, float a, float b, Vector3 hint)
    {
        var toEnd = end - root;
        var d = Math.Clamp(toEnd.Length(), 1e-4f, a + b - 1e-4f);
        var dir = Vector3.Normalize(toEnd);
        var along = (a * a - b * b + d * d) / (2f * d);
        var up = MathF.Sqrt(MathF.Max(0f, a * a - along * along));
        var bend = hint - dir * Vector3.Dot(hint, dir);
        bend = bend.LengthSquared() < 1e-8f ? Vector3.UnitY : Vector3.Normalize(bend);
        return root + dir * along + bend * up;
    }
}
