using MotoStunt.Engine;

namespace MotoStunt.Game.Bike;

public sealed partial class BikeControl
{
    /// <summary>
    /// The rigid body never leans: each physics step its roll is put back to <see cref="flipRotate"/>, and the
    /// visible body shows the lean, the wheelie and the handlebar instead.
    /// </summary>
    internal void UpdatePose(float dt)
    {
        var s = bikeSetting;
        steer2 = Mathf.LerpAngle(steer2, -(steer * s.maxSteerAngle), dt * 10f);
        MotorRotation = Mathf.LerpAngle(MotorRotation, steer2 * s.maxTurn * Mathf.Clamp(speed / 100f, 0f, 1f), dt * 5f);

        var visibleBody = s.MainBody!;
        if (crash)
        {
            visibleBody.LocalRotation = System.Numerics.Quaternion.Identity;
            return;
        }
        // Roll as the physics last left it: the root's drawn pose may be interpolated between steps.
        var body = myRigidbody!;
        var rootRoll = Euler.FromQuaternion(body.Rotation).Z;
        flipRotate = rootRoll > 90f && rootRoll < 270f ? 180f : 0f;

        deltaRotation1 = Euler.ToQuaternion(-Wheelie, 0f, flipRotate - rootRoll + MotorRotation * 2.5f);
        visibleBody.LocalRotation = deltaRotation1;
    }

    /// <summary>
    /// The fork turns with the front wheel's steering angle. The front wheel's own collider hangs
    /// under it (a crashed bike rolls on it), so it turns in the physics step that set the angle.
    /// </summary>
    private void TurnFork()
    {
        if (bikeSetting.bikeSteer is { } fork) fork.LocalRotation = SteerRotation * Euler.ToQuaternion(0f, wheels[0].collider.SteerAngle, 0f);
    }

    /// <summary>
    /// The wheelie angle rises while the boost burns and falls back after. It is a physics step's
    /// business (a front wheel lifted by it has no ground contact), so it moves once a step.
    /// </summary>
    internal void UpdateWheelie(float dt)
    {
        var s = bikeSetting;
        if (crash)
        {
            Wheelie = 0f;
            return;
        }
        Wheelie = Mathf.Clamp(Wheelie, 0f, s.maxWheelie);
        if (shifting) Wheelie += s.speedWheelie * dt / (speed / 50f);
        else Wheelie = Mathf.MoveTowards(Wheelie, 0f, 2f * s.speedWheelie * dt * 1.3f);
    }

    /// <summary>
    /// At the start of each physics step the roll the last step gave the body is taken out again
    /// (upright, or on its back after a flip), once a step whatever the frame rate.
    /// </summary>
    private void KeepRollUpright()
    {
        var body = myRigidbody!;
        var rootRoll = Euler.FromQuaternion(body.Rotation).Z;
        var upright = rootRoll > 90f && rootRoll < 270f ? 180f : 0f;
        deltaRotation2 = Euler.ToQuaternion(0f, 0f, upright - rootRoll);
        body.MoveRotation(body.Rotation * deltaRotation2);
    }
}
