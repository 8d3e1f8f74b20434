namespace MotoStunt.Engine.Physics;

/// <summary>
/// Called after the physics step in which a collider entered a trigger. Sent to the live components
/// of the entering collider's rigid body object (or of the collider's own object when it has no body),
/// with the trigger as <paramref name="other"/>, and to those of the trigger's body or object, with the
/// entering collider as <paramref name="other"/>. Each collider counts on its own: a body with two
/// colliders entering one trigger in a step gets two calls.
/// </summary>
public interface ITriggerEnterHandler
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Called after the step in which a collider stopped overlapping a trigger (or either was disabled).</summary>
public interface ITriggerExitHandler
{
    void OnTriggerExit(Collider other);
}

/// <summary>
/// Called after the step in which two solid colliders first touched, on the live components of each
/// side's rigid body object (or collider object without a body). The value is valid only during the call.
/// </summary>
public interface ICollisionEnterHandler
{
    void OnCollisionEnter(Collision collision);
}
