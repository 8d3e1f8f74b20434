using MotoStunt.Engine;

namespace MotoStunt.Game.Art;

/// <summary>
/// The joints of a kit rider, each a separate object whose local rotation poses the limb below it
/// (limbs hang along the joint's −Y), ready for an IK pass to turn.
/// </summary>
public sealed class RiderParts
{
    public required SceneObject Root { get; init; }
    public required Transform Pelvis { get; init; }
    public required Transform Spine { get; init; }
    public required Transform Head { get; init; }
    public required Transform LeftUpperArm { get; init; }
    public required Transform LeftLowerArm { get; init; }
    public required Transform LeftHand { get; init; }
    public required Transform RightUpperArm { get; init; }
    public required Transform RightLowerArm { get; init; }
    public required Transform RightHand { get; init; }
    public required Transform LeftUpperLeg { get; init; }
    public required Transform LeftLowerLeg { get; init; }
    public required Transform LeftFoot { get; init; }
    public required Transform RightUpperLeg { get; init; }
    public required Transform RightLowerLeg { get; init; }
    public required Transform RightFoot { get; init; }
}
