using MotoStunt.Engine;

namespace MotoStunt.Game.Bike;

public sealed partial class BikeControl
{
    /// <summary>
    /// The rigid body never leans: each frame its roll is put back to <see cref="flipRotate"/>, and the
    /// visible body shows the lean, the wheelie and the handlebar instead.
    /// </summary>
    internal void UpdatePose(float dt)
    {
        var s = bikeSetting;
        steer2 = Mathf.LerpAngle(steer2, -(steer * s.maxSteerAngle), dt * 10f);
        MotorRotation = Mathf.LerpAngle(MotorRotation, steer2 * s.maxTurn * Mathf.Clamp(speed / 100f, 0f, 1f), dt * 5f);
        if (s.bikeSteer is not null)
            s.bikeSteer.LocalRotation = SteerRotation * Euler.ToQuaternion(0f, wheels[0].collider.SteerAngle, 0f);

        var visibleBody = s.MainBody!;
        if (crash)
        {
            visibleBody.LocalRotation = System.Numerics.Quaternion.Identity;
            Wheelie = 0f;
            return;
        }
        // Roll as the physics last left it: the root's drawn pose may be interpolated between steps.
        var body = myRigidbody!;
        var rootRoll = Euler.FromQuaternion(body.Rotation).Z;
        flipRotate = rootRoll > 90f && rootRoll < 270f ? 180f : 0f;
        Wheelie = Mathf.Clamp(Wheelie, 0f, s.maxWheelie);
        if (shifting) Wheelie += s.speedWheelie * dt / (speed / 50f);
        else Wheelie = Mathf.MoveTowards(Wheelie, 0f, 2f * s.speedWheelie * dt * 1.3f);

        deltaRotation1 = Euler.ToQuaternion(-Wheelie, 0f, flipRotate - rootRoll + MotorRotation * 2.5f);
        deltaRotation2 = Euler.ToQuaternion(0f, 0f, flipRotate - rootRoll);
        body.MoveRotation(body.Rotation * deltaRotation2);
        visibleBody.LocalRotation = deltaRotation1;
    }
}
