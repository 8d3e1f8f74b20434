/*
 * Checks the parts of BikeControl that run in each physics step, in two ways. The boost, wheelie
 * and lean tests set fields after a first frame and call UpdateBoost, UpdateWheelie or UpdatePose
 * directly, so the passes can be counted without the rest of the simulation interfering. The roll,
 * crash and airborne tests run whole frames and look at what reaches the rigid body and wheels.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Physics;
using MotoStunt.Game.Bike;

namespace MotoStunt.Game.Tests.Bike;

/// <summary>Boost reserve, wheelie, lean, roll keeping and the rigid body set-up of each step.</summary>
public class BoostAndPoseTests
{
    [Fact]
    public void BoostDrainsToEmptyThenComesBackOnlyAboveTwenty()
    {
        using var ride = new BikeTestScene();
        ride.Steps(1);
        var bike = ride.Control;
        const float dt = 0.02f;
        // Gear 2 at speed 80 meets both conditions for boost, which the next test examines one by
        // one.
        bike.currentGear = 2;
        bike.speed = 80f;
        bike.shift = true;
        bike.shifmotor = true;
        bike.powerShift = 100f;
        bike.UpdateBoost(dt);
        // One pass takes 0.02 × 10 = 0.2 from the reserve, so 100 becomes 99.8, and the torque
        // switches to the boost figure.
        Assert.True(bike.shifting && MathF.Abs(bike.powerShift - 99.8f) < 1e-3f && bike.curTorque == bike.bikeSetting.shiftPower,
            $"one boosting pass: reserve {bike.powerShift}, torque {bike.curTorque}");

        // Starts at 1 because the pass above already counts. The limit of 2000 turns a reserve
        // that never empties into a failed assertion, not an endless loop.
        var passes = 1;
        while (bike.shifmotor && passes < 2000) { bike.UpdateBoost(dt); passes++; }
        // 100 / (0.02 × 10) = 500 passes to empty, one more finds it empty.
        Assert.True(passes is 501 or 502 && bike.powerShift == 0f && bike.curTorque == bike.bikeSetting.bikePower, $"exhausted after {passes} passes");

        bike.UpdateBoost(dt);
        Assert.False(bike.shifmotor, "still exhausted while boost is held");
        bike.shift = false;
        var refill = 0;
        while (!bike.shifmotor && refill < 2000) { bike.UpdateBoost(dt); refill++; }
        // Refill 0.1 per pass: above 20 after 201 passes, and the pass after that re-arms.
        Assert.True(refill is >= 199 and <= 203 && bike.powerShift > BikeControl.BoostRearmReserve && bike.powerShift < 20.3f, $"re-armed after {refill} passes at {bike.powerShift:F2}");
    }

    [Theory]
    [InlineData(1, 80f, false)]   // first gear: no boost
    [InlineData(2, 50f, false)]   // not at speed 50
    [InlineData(2, 51f, true)]
    [InlineData(5, 150f, true)]
    public void BoostNeedsSecondGearAndSpeedAboveFifty(int gear, float speed, bool expected)
    {
        using var ride = new BikeTestScene();
        ride.Steps(1);
        var bike = ride.Control;
        bike.currentGear = gear;
        bike.speed = speed;
        bike.shift = true;
        // Boost is both asked for and available, which leaves gear and speed alone to decide the
        // outcome.
        bike.shifmotor = true;
        bike.UpdateBoost(0.02f);
        Assert.True(bike.shifting == expected, $"gear {bike.currentGear}, speed {speed}: shifting {bike.shifting}");
    }

    [Fact]
    public void WheelieRisesFifteenPerSecondAtSpeedHundredAndFallsAtSeventyEight()
    {
        using var ride = new BikeTestScene();
        ride.Steps(1);
        var bike = ride.Control;
        bike.speed = 100f;
        bike.shifting = true;
        // 50 passes of 0.02 s make one second.
        for (var i = 0; i < 50; i++) bike.UpdateWheelie(0.02f);
        Assert.True(MathF.Abs(bike.Wheelie - 15f) < 1e-3f, $"after 1 s of boost: {bike.Wheelie}");
        bike.shifting = false;
        // 5 passes are 0.1 s, which takes off 7.8 and leaves 7.2.
        for (var i = 0; i < 5; i++) bike.UpdateWheelie(0.02f);
        Assert.True(MathF.Abs(bike.Wheelie - (15f - 78f * 0.1f)) < 1e-3f, $"0.1 s after the boost: {bike.Wheelie}");
        // Another 7.8 is more than the 7.2 left, so this shows that the fall stops at exactly
        // zero.
        for (var i = 0; i < 5; i++) bike.UpdateWheelie(0.02f);
        Assert.Equal(0f, bike.Wheelie);
        bike.shifting = true;
        // Eight seconds at 15 per second would add up to 120 without a cap. One pass adds 0.3, so
        // the limit below allows the last pass to overshoot by that much.
        for (var i = 0; i < 400; i++) bike.UpdateWheelie(0.02f);
        Assert.True(bike.Wheelie <= bike.bikeSetting.maxWheelie + 0.3f + 1e-3f, $"held near the cap: {bike.Wheelie}");
    }

    [Fact]
    public void FullRightLockAtSpeedLeansTheVisibleBodyAndLeavesTheRigidBodyUpright()
    {
        using var ride = new BikeTestScene();
        ride.Steps(1);
        var bike = ride.Control;
        bike.speed = 120f;
        bike.steer = 1f;
        // Six seconds of passes let steering and lean settle close to their final values before
        // they are measured.
        for (var i = 0; i < 300; i++) bike.UpdatePose(0.02f);
        var s = bike.bikeSetting;
        // Right lock is positive in steer but negative in steer2 and in the lean, hence the plus
        // signs: each sum is near zero when the value is the negative of its limit.
        Assert.True(MathF.Abs(bike.steer2 + s.maxSteerAngle) < 0.05f, $"steer2 {bike.steer2}");
        Assert.True(MathF.Abs(bike.MotorRotation + s.maxSteerAngle * s.maxTurn) < 0.1f, $"lean {bike.MotorRotation}");
        // The visible body rolls 2.5 times the lean. The angle is made signed first, because a
        // small negative roll may be read as nearly 360.
        var roll = Mathf.DeltaAngle(0f, s.MainBody!.LocalEulerAngles.Z);
        Assert.True(MathF.Abs(roll - bike.MotorRotation * 2.5f) < 0.5f, $"body roll {roll} for lean {bike.MotorRotation}");

        // The steering stays at full lock, so the lean can only vanish because the speed is zero.
        bike.speed = 0f;
        for (var i = 0; i < 300; i++) bike.UpdatePose(0.02f);
        Assert.True(MathF.Abs(bike.MotorRotation) < 0.05f, $"no lean at rest: {bike.MotorRotation}");
    }

    /// <summary>
    /// The roll goes to whichever of upright and upside down is nearer: 30 and -25 return to 0,
    /// while 170 goes on to 180. flipRotate holds the chosen angle.
    /// </summary>
    [Theory]
    [InlineData(30f, 0f)]
    [InlineData(-25f, 0f)]
    [InlineData(170f, 180f)]
    public void NextFramesPoseTurnsTheBodyRollBackToZeroOrUpsideDown(float rolled, float expected)
    {
        using var ride = new BikeTestScene();
        ride.Seconds(1f);
        // As a knock would leave it: the body turned by the physics, not by game code.
        ride.Body.MoveRotation(Euler.ToQuaternion(0f, 0f, rolled));
        ride.Steps(3);
        var roll = ride.BikeObject.Transform.EulerAngles.Z;
        // The difference is taken around the circle, so a roll of 359.8 counts as 0.2 away from 0.
        Assert.True(MathF.Abs(Mathf.DeltaAngle(roll, expected)) < 1f, $"rolled to {rolled}: roll now {roll:F2}, want {expected}");
        Assert.Equal(expected, ride.Control.flipRotate);
    }

    [Fact]
    public void EachStepFreezesRollAndSetsTheCentreOfMassUnlessCrashed()
    {
        using var ride = new BikeTestScene();
        ride.Steps(5);
        Assert.Equal(RigidbodyConstraints.FreezeRotationZ, ride.Body.Constraints);
        Assert.Equal(ride.Control.bikeSetting.shiftCentre, ride.Body.CenterOfMass);
        Assert.Equal(10f, ride.Body.AngularDrag);
        // Set by hand, with no collision needed; one step must be enough to release the body and
        // swap the colliders.
        ride.Control.crash = true;
        ride.Steps(1);
        // Crashed: no constraints, and the wheel models' own colliders take over from the wheel colliders.
        Assert.Equal(RigidbodyConstraints.None, ride.Body.Constraints);
        Assert.False(ride.Front.Enabled || ride.Rear.Enabled, "wheel colliders off while crashed");
        Assert.True(ride.Control.wheels[0].wheel.SceneObject.GetComponent<Collider>()!.Enabled, "wheel model collider on");
    }

    [Fact]
    public void AirborneBikeMovesItsCentreOfMassUpAndTurnsFreely()
    {
        using var ride = new BikeTestScene();
        ride.Steps(5);
        ride.BikeObject.Transform.Position += new Vector3(0f, 6f, 0f);
        // Three steps last 0.06 s, far too short to fall back the 6 units, so the bike is still in
        // the air when checked.
        ride.Steps(3);
        Assert.False(ride.Control.grounded);
        Assert.Equal(new Vector3(0f, 0.2f, 0f), ride.Body.CenterOfMass);
        Assert.Equal(1f, ride.Body.AngularDrag);
        // With no ground under it the wheel hangs at the full suspension distance below its start
        // position.
        Assert.Equal(ride.Control.wheels[0].startPos.Y - ride.Control.bikeWheels.setting.Distance, ride.Control.wheels[0].axle.LocalPosition.Y, 4);
    }
}
