using System.Numerics;

namespace MotoStunt.Engine.Physics;

internal static partial class WheelSolver
{
    /// <summary>
    /// What a wheel pushes on its body it pushes back on the ground: a dynamic body under the wheel
    /// (a see-saw, a loose plank) takes the opposite of this substep's suspension and tyre impulses at
    /// the contact. A sleeping one is woken and feels it from the next step.
    /// </summary>
    private static void PushGround(WheelCollider wheel)
    {
        if (!wheel.IsGroundedThisStep || wheel.GroundCollider?.AttachedRigidbody is not { IsKinematic: false, Body: { } ground } body) return;
        if (!ground.IsActive)
        {
            ground.SetActivationState(true);
            return;
        }
        var impulse = -(wheel.SuspensionAxis * wheel.NormalImpulse + wheel.ForwardDir * wheel.ForwardImpulse + wheel.SidewaysDir * wheel.SidewaysImpulse);
        ref var data = ref ground.Data;
        var arm = wheel.ContactPoint - data.Position.ToN();
        var inverseInertia = body.WorldInverseInertia(data.Orientation.ToN());
        data.Velocity = (data.Velocity.ToN() + body.InverseMassVector * impulse).ToJ();
        data.AngularVelocity = (data.AngularVelocity.ToN() + inverseInertia.Transform(Vector3.Cross(arm, impulse))).ToJ();
    }
}
