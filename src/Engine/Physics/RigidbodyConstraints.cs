namespace MotoStunt.Engine.Physics;

/// <summary>
/// Axes a rigid body may not move along or turn about. Position locks are along the world axes;
/// rotation locks are about the body's own axes (so a bike with rotation about Z frozen can still
/// pitch and turn whatever its heading, but never roll).
/// </summary>
[Flags]
public enum RigidbodyConstraints
{
    None = 0,
    FreezePositionX = 1 << 1,
    FreezePositionY = 1 << 2,
    FreezePositionZ = 1 << 3,
    FreezeRotationX = 1 << 4,
    FreezeRotationY = 1 << 5,
    FreezeRotationZ = 1 << 6,
    FreezePosition = FreezePositionX | FreezePositionY | FreezePositionZ,
    FreezeRotation = FreezeRotationX | FreezeRotationY | FreezeRotationZ,
    FreezeAll = FreezePosition | FreezeRotation,
}

/// <summary>How a force given to <see cref="RigidBody.AddForce(System.Numerics.Vector3, ForceMode)"/> is applied.</summary>
public enum ForceMode
{
    /// <summary>Newtons, applied continuously over the next physics step (mass matters).</summary>
    Force,
    /// <summary>Newton-seconds, applied at once (mass matters).</summary>
    Impulse,
    /// <summary>Metres per second², applied over the next step whatever the mass.</summary>
    Acceleration,
    /// <summary>Metres per second, added at once whatever the mass.</summary>
    VelocityChange,
}
