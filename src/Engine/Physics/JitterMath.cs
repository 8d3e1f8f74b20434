using System.Numerics;
using System.Runtime.CompilerServices;
using Jitter2.LinearMath;

namespace MotoStunt.Engine.Physics;

/// <summary>
/// Conversions between System.Numerics and Jitter2 types. Both use the same component layout and
/// Hamilton quaternions; Jitter2 matrices act on column vectors, ours on row vectors.
/// </summary>
internal static class JitterMath
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static JVector ToJ(this Vector3 v) => new(v.X, v.Y, v.Z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 ToN(this JVector v) => new(v.X, v.Y, v.Z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static JQuaternion ToJ(this Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Quaternion ToN(this JQuaternion q) => new(q.X, q.Y, q.Z, q.W);

    /// <summary>Column-vector rotation matrix of q.</summary>
    public static JMatrix Rotation(Quaternion q) => JMatrix.CreateFromQuaternion(q.ToJ());
}
