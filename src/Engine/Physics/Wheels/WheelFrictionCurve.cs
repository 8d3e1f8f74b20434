namespace MotoStunt.Engine.Physics;

/// <summary>
/// Tyre grip as a function of slip: the force a tyre passes is normal load × <see cref="Evaluate"/>(slip).
/// The curve is a two-piece spline on the slip's magnitude: from (0, 0) it rises, steepest at the start,
/// to (<see cref="ExtremumSlip"/>, <see cref="ExtremumValue"/>) where it is flat (quadratic ease-out);
/// from there it eases (cubic, flat at both ends) to (<see cref="AsymptoteSlip"/>, <see cref="AsymptoteValue"/>);
/// beyond that it stays at the asymptote value. The whole curve is multiplied by <see cref="Stiffness"/>
/// (taken as 0..10,000; an infinite stiffness counts as 10,000).
/// Read, change and write back the whole value: it is a struct.
/// </summary>
public struct WheelFrictionCurve
{
    public float ExtremumSlip;
    public float ExtremumValue;
    public float AsymptoteSlip;
    public float AsymptoteValue;
    public float Stiffness;

    /// <summary>Defaults for the rolling direction: peak 1 at slip 0.4, sliding 0.5 from slip 0.8.</summary>
    public static WheelFrictionCurve ForwardDefault => new() { ExtremumSlip = 0.4f, ExtremumValue = 1f, AsymptoteSlip = 0.8f, AsymptoteValue = 0.5f, Stiffness = 1f };

    /// <summary>
    /// Defaults for the sideways direction: peak 1.8 at slip 0.2, sliding 0.75 from slip 0.5. A tyre
    /// holds harder sideways than it drives: a steered wheel that is let go takes the slide out of
    /// the turn within a few tenths of a second.
    /// </summary>
    public static WheelFrictionCurve SidewaysDefault => new() { ExtremumSlip = 0.2f, ExtremumValue = 1.8f, AsymptoteSlip = 0.5f, AsymptoteValue = 0.75f, Stiffness = 1f };

    /// <summary>Grip (force per unit normal load) at a slip of either sign, stiffness included.</summary>
    public readonly float Evaluate(float slip)
    {
        var s = MathF.Abs(slip);
        var extremumSlip = MathF.Max(ExtremumSlip, 1e-5f);
        float value;
        if (s <= extremumSlip)
        {
            var t = s / extremumSlip;
            value = ExtremumValue * t * (2f - t);
        }
        else if (s < AsymptoteSlip)
        {
            var t = (s - extremumSlip) / (AsymptoteSlip - extremumSlip);
            value = ExtremumValue + (AsymptoteValue - ExtremumValue) * t * t * (3f - 2f * t);
        }
        else
        {
            value = AsymptoteValue;
        }
        return value * SafeStiffness;
    }

    // Game code may divide a stiffness by a grip factor that starts near zero: keep it usable.
    private readonly float SafeStiffness => float.IsNaN(Stiffness) ? 0f : Math.Clamp(Stiffness, 0f, MaxStiffness);

    private const float MaxStiffness = 1e4f;

    /// <summary>The highest grip the curve reaches, stiffness included.</summary>
    public readonly float Peak => MathF.Max(ExtremumValue, AsymptoteValue) * SafeStiffness;
}
