using System.Numerics;

namespace MotoStunt.Engine.Animation;

/// <summary>
/// A two-bone limb (thigh, shin, foot or upper arm, forearm, hand) and where its middle joint bends:
/// <see cref="BendHint"/> is a direction in the animator object's own space (forward for a knee,
/// backward and down for an elbow).
/// </summary>
public sealed class IKLimb(Transform upper, Transform middle, Transform end, Vector3 bendHint)
{
    public Transform Upper { get; } = upper;
    public Transform Middle { get; } = middle;
    public Transform End { get; } = end;
    public Vector3 BendHint { get; set; } = bendHint;

}
