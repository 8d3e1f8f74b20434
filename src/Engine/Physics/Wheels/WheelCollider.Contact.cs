using System.Numerics;

namespace MotoStunt.Engine.Physics;

public sealed partial class WheelCollider
{
    // Per-step working values of the wheel solver, kept here so a step allocates nothing.
    internal Vector3 ContactPoint, ContactNormal, SuspensionAxis, ForwardDir, SidewaysDir, Arm;
    internal Vector3 GroundVelocity;
    internal Vector3 MountPosition;
    internal Quaternion MountRotation = Quaternion.Identity;
    internal Collider? GroundCollider;
    internal float NormalImpulse, ForwardLimit, ForwardCapacity, SidewaysLimit, BrakeLimit;
    internal float ForwardImpulse, SidewaysImpulse, BrakeImpulse;
    internal float ForwardSlipValue, SidewaysSlipValue;
    internal float ForwardBias, SidewaysBias, ForwardGravity, SidewaysGravity;
    internal bool IsGroundedThisStep, WasGrounded;
    internal float PreviousCompression, CompressionRate;
    internal bool Holding;
    internal bool HasAnchor;
    internal Vector3 Anchor;
    internal float RolledSinceAnchor; // metres the tyre surface rolled since the spot was taken

    /// <summary>After its body was placed somewhere: the old spot and the last compression mean nothing there.</summary>
    internal void ForgetGround()
    {
        HasAnchor = false;
        WasGrounded = false;
    }
}
