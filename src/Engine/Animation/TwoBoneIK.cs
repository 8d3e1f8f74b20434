using System.Numerics;

namespace MotoStunt.Engine.Animation;

/// <summary>
/// Analytic two-bone IK: turns the upper bone and then the middle bone so the limb end reaches the
/// goal (or points at it when out of reach), bending the middle joint towards the limb's bend hint.
/// </summary>
public static class TwoBoneIK
{
    /// <summary>Solves one limb in world space; weights blend from the posed limb to the goal.</summary>
    public static void Solve(IKLimb limb, Transform character, Vector3 goalPosition, float positionWeight,
        Quaternion goalRotation, float rotationWeight)
    {
        var endRotation = limb.End.Rotation;
        if (positionWeight > 0f)
        {
            var a = limb.Upper.Position;
            var b = limb.Middle.Position;
            var c = limb.End.Position;
            var target = Vector3.Lerp(c, goalPosition, positionWeight);
            var upperLength = Vector3.Distance(a, b);
            var lowerLength = Vector3.Distance(b, c);
            var toTarget = target - a;
            var reach = toTarget.Length();
            if (upperLength > 1e-5f && lowerLength > 1e-5f && reach > 1e-5f)
            {
                var direction = toTarget / reach;
                var d = Mathf.Clamp(reach, MathF.Abs(upperLength - lowerLength) + 1e-4f, upperLength + lowerLength - 1e-4f);
                var cosUpper = Mathf.Clamp((upperLength * upperLength + d * d - lowerLength * lowerLength) / (2f * upperLength * d), -1f, 1f);
                var bend = BendDirection(direction, character.TransformDirection(limb.BendHint), b - a);
                var middleGoal = a + direction * (cosUpper * upperLength) + bend * (MathF.Sqrt(1f - cosUpper * cosUpper) * upperLength);

                limb.Upper.Rotation = FromTo(b - a, middleGoal - a) * limb.Upper.Rotation;
                var middle = limb.Middle.Position;
                limb.Middle.Rotation = FromTo(limb.End.Position - middle, a + direction * d - middle) * limb.Middle.Rotation;
            }
        }
        limb.End.Rotation = rotationWeight > 0f ? Quaternion.Slerp(endRotation, goalRotation, rotationWeight) : endRotation;
    }

    /// <summary>Unit direction, perpendicular to the limb axis, that the middle joint moves towards.</summary>
    private static Vector3 BendDirection(Vector3 axis, Vector3 hint, Vector3 currentUpper)
    {
        var bend = VectorMath.ProjectOnPlane(hint, axis);
        if (bend.LengthSquared() < 1e-8f) bend = VectorMath.ProjectOnPlane(currentUpper, axis);
        if (bend.LengthSquared() < 1e-8f) bend = VectorMath.ProjectOnPlane(Vector3.UnitY, axis);
        return VectorMath.NormalizedOrZero(bend);
    }

    /// <summary>Shortest rotation that turns direction from onto direction to.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var f = VectorMath.NormalizedOrZero(from);
        var t = VectorMath.NormalizedOrZero(to);
        var dot = Vector3.Dot(f, t);
        if (dot > 0.999999f) return Quaternion.Identity;
        if (dot < -0.999999f)
        {
            var axis = Vector3.Cross(Vector3.UnitX, f);
            if (axis.LengthSquared() < 1e-6f) axis = Vector3.Cross(Vector3.UnitY, f);
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.PI);
        }
        var cross = Vector3.Cross(f, t);
        return Quaternion.Normalize(new Quaternion(cross, 1f + dot));
    }
}
