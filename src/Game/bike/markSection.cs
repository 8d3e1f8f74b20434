using System.Numerics;

namespace MotoStunt.Game.Bike;

/// <summary>One cross-section of a skid strip, in world space.</summary>
public sealed class markSection
{
    public Vector3 pos;
    public Vector3 normal;
    /// <summary>Strip sideways direction with w = 1.</summary>
    public Vector4 tangent;
    public Vector3 posl;
    public Vector3 posr;
    /// <summary>Opacity, 0 to 1.</summary>
    public float intensity;
    /// <summary>Absolute number of the previous section of the same strip; -1 starts a strip.</summary>
    public int lastIndex;
}
