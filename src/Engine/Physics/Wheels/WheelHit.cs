using System.Numerics;

namespace MotoStunt.Engine.Physics;

/// <summary>
/// Where and how a wheel touches the ground after the last step (world space). Slips are as defined
/// on <see cref="WheelCollider"/>; forces in newtons.
/// </summary>
public struct WheelHit
{
    public Vector3 Point;
    public Vector3 Normal;
    /// <summary>Suspension force pushing the body up at the contact, N.</summary>
    public float Force;
    /// <summary>Rolling direction of the tyre on the ground.</summary>
    public Vector3 ForwardDir;
    /// <summary>Sideways direction of the tyre on the ground (to the wheel's right).</summary>
    public Vector3 SidewaysDir;
    public float ForwardSlip;
    public float SidewaysSlip;
    /// <summary>Tyre force along <see cref="ForwardDir"/> on the body, N.</summary>
    public float ForwardForce;
    /// <summary>Tyre force along <see cref="SidewaysDir"/> on the body, N.</summary>
    public float SidewaysForce;
    /// <summary>The ground collider; its object's tag names the surface.</summary>
    public Collider Collider;
}
