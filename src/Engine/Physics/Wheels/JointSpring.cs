namespace MotoStunt.Engine.Physics;

/// <summary>
/// Suspension spring: <see cref="Spring"/> N/m, <see cref="Damper"/> N·s/m, and
/// <see cref="TargetPosition"/> 0..1, where along the travel (from fully extended) the spring is
/// relaxed. Under load the wheel settles that far plus load / spring rate into its travel.
/// Read, change and write back the whole value: it is a struct.
/// </summary>
public struct JointSpring
{
    public float Spring;
    public float Damper;
    public float TargetPosition;
    /// <summary>
    /// Bump stop, as a multiple of <see cref="Spring"/> and <see cref="Damper"/>: over the last
    /// <see cref="BumpZone"/> of the travel the spring rate and the damping rise from their own
    /// values to (1 + BumpStop) times them at full compression, so a hard landing is caught before
    /// the wheel bottoms out. 0 (the default): a linear spring to the end of the travel.
    /// </summary>
    public float BumpStop;

    /// <summary>Share of the travel, from full compression, over which the bump stop works.</summary>
    public const float BumpZone = 0.25f;

    /// <summary>35,000 N/m and 4,500 N·s/m, relaxed at full extension: a loaded wheel sinks load / spring rate into its travel.</summary>
    public static JointSpring Default => new() { Spring = 35000f, Damper = 4500f, TargetPosition = 0f };
}
