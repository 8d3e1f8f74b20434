namespace MotoStunt.Game.Bike;

/// <summary>The buttons the bike acted on in one physics step.</summary>
[Flags]
public enum RideButtons : byte
{
    None = 0,
    HandBrake = 1,
    Boost = 2,
    GearUp = 4,
    GearDown = 8,
    /// <summary>The bike was set back up on its wheels (the reset key or button).</summary>
    SetUp = 16,
}

/// <summary>What the bike read from its rider in one physics step: steering and throttle as it used them (−1..1) and its buttons.</summary>
public struct RideInput
{
    public float Steer;
    public float Accel;
    public RideButtons Buttons;

    public readonly bool Has(RideButtons button) => (Buttons & button) != 0;
}

/// <summary>
/// Sees, and may replace, the inputs of every physics step of a bike, after the bike has read them
/// and before it acts on them: a replay recorder keeps them, a re-ride feeds recorded ones back.
/// </summary>
public interface IRideInputTap
{
    void OnStep(BikeControl bike, ref RideInput input);
}
