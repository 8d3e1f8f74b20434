using System.Numerics;

namespace MotoStunt.Game.Bike;

/// <summary>
/// Key poses of the rider as Euler offsets (degrees) from each bone's rest rotation. Limbs rest
/// pointing down; a negative X swings them forward, a positive X pitches the body forward.
/// </summary>
internal static class RiderPoses
{
    // Order follows RiderBone.
    public static readonly Vector3[] Ride =
    [
        new(18, 0, 0), new(14, 0, 0), new(12, 0, 0), new(-32, 0, 0),
        new(-62, 0, -12), new(-28, 0, 0), new(0, 0, 0),
        new(-62, 0, 12), new(-28, 0, 0), new(0, 0, 0),
        new(-78, 0, -8), new(92, 0, 0), new(-10, 0, 0),
        new(-78, 0, 8), new(92, 0, 0), new(-10, 0, 0),
    ];

    /// <summary>Standing on the pegs, knees soft, arms reaching for the bars.</summary>
    public static readonly Vector3[] Airborne =
    [
        new(30, 0, 0), new(10, 0, 0), new(8, 0, 0), new(-40, 0, 0),
        new(-70, 0, -18), new(-20, 0, 0), new(0, 0, 0),
        new(-70, 0, 18), new(-20, 0, 0), new(0, 0, 0),
        new(-40, 0, -10), new(60, 0, 0), new(-20, 0, 0),
        new(-40, 0, 10), new(60, 0, 0), new(-20, 0, 0),
    ];

    /// <summary>Sitting up and looking back over the right shoulder, right arm off the bars.</summary>
    public static readonly Vector3[] Backward =
    [
        new(0, 0, 0), new(-4, 25, 0), new(-4, 20, 0), new(-10, 45, 0),
        new(-50, 0, -10), new(-30, 0, 0), new(0, 0, 0),
        new(-10, 0, 25), new(-30, 0, 0), new(0, 0, 0),
        new(-80, 0, -10), new(80, 0, 0), new(-10, 0, 0),
        new(-80, 0, 10), new(80, 0, 0), new(-10, 0, 0),
    ];

    /// <summary>Only the left leg is used: foot out to the side and down towards the ground.</summary>
    public static readonly Vector3[] LeftFootDown =
    [
        default, default, default, default,
        default, default, default,
        default, default, default,
        new(-25, 0, -22), new(15, 0, 0), new(-5, 0, 0),
        default, default, default,
    ];
}
