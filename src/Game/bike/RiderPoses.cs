using System.Numerics;

namespace MotoStunt.Game.Bike;

/// <summary>
/// Key poses of the rider as Euler offsets (degrees) from the seated riding pose it is built in.
/// Limbs run along their bones' −Y: a positive X swings a limb backwards, a positive X on the spine
/// bends the rider forward.
/// </summary>
internal static class RiderPoses
{
    // Order follows RiderBone.
    /// <summary>Standing on the pegs over a jump: body lower over the tank, knees soft.</summary>
    public static readonly Vector3[] Airborne =
    [
        new(8, 0, 0), new(10, 0, 0), new(-10, 0, 0),
        new(-10, 0, -8), new(-10, 0, 0), default,
        new(-10, 0, 8), new(-10, 0, 0), default,
        new(25, 0, 0), new(-35, 0, 0), default,
        new(25, 0, 0), new(-35, 0, 0), default,
    ];

    /// <summary>Sitting up and looking back over the right shoulder, right arm off the bars.</summary>
    public static readonly Vector3[] Backward =
    [
        new(-6, 0, 0), new(-22, 28, 0), new(-5, 45, 0),
        default, default, default,
        new(35, 0, 25), new(-40, 0, 0), default,
        default, default, default,
        new(20, 0, 5), new(-20, 0, 0), default,
    ];

    /// <summary>Only the left leg is used: foot off the peg, out to the side and down to the ground.</summary>
    public static readonly Vector3[] LeftFootDown =
    [
        default, default, default,
        default, default, default,
        default, default, default,
        new(45, 0, -18), new(-45, 0, 0), new(-10, 0, 0),
        default, default, default,
    ];
}
