using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Game.Controls;
using MotoStunt.Game.Kit;

namespace MotoStunt.Game.Bike;

public sealed partial class BikeControl
{
    // Per-step scratch of the engine-speed samples of the driven wheels.
    private float _rpmSampleSum;
    private int _rpmSampleCount;
    private float _driveTorque;
    private InputSystem? _input;

    protected override void FixedUpdate()
    {
        if (!IsSetUp) return;
        var body = myRigidbody!;
        UpdateWheelie(Time.FixedDeltaTime);
        _velocityBeforeStep = body.Velocity;
        speed = _velocityBeforeStep.Length() * SpeedUnit;
        if (crash)
        {
            body.Constraints = Engine.Physics.RigidbodyConstraints.None;
            body.CenterOfMass = Vector3.Zero;
            // The wheels' own colliders hang under the visible body: a crashed bike tumbles on them
            // as they sit unleaned, from its first step on, not from whenever the next frame is drawn.
            if (bikeSetting.MainBody is { } visible) visible.LocalRotation = Quaternion.Identity;
        }
        else
        {
            body.Constraints = Engine.Physics.RigidbodyConstraints.FreezeRotationZ;
            body.CenterOfMass = bikeSetting.shiftCentre;
        }
        _stepClock += Time.FixedDeltaTime;
        if (!crash) KeepRollUpright();
        if (Autopilot is not null)
        {
            // The demo rider rides through the touch inputs, from the very first step.
            Autopilot.Ride();
            controlMode = ControlMode.touch;
        }
        ReadInput();
        TakeInputs();
        UpdateBrakeLights();
        if (bikeSetting.automaticGear) AutomaticGearbox();
        UpdateReverse();
        wantedRPM = 0.9f * wantedRPM + 0.1f * 5500f * accel;

        _rpmSampleSum = 0f;
        _rpmSampleCount = 0;
        var dt = Time.DeltaTime;
        for (var i = 0; i < wheels.Length; i++) FirstWheelPass(i, dt);
        UpdateEngine();
        for (var i = 0; i < wheels.Length; i++) SecondWheelPass(wheels[i]);
        TurnFork();
        UpdateEngineSound();
        PushBoost();
        if (!crash && !wheels[0].collider.IsGrounded && !wheels[1].collider.IsGrounded) FollowFlightPath(dt);
        CheckLying(dt);
        Telemetry?.WriteRow();
    }

    private void ReadInput()
    {
        if (!activeControl || OutOfPlay || LevelPlayHooks.RidingHeld)
        {
            steer = 0f;
            accel = 0f;
            shift = false;
            brake = false;
            return;
        }
        if (controlMode == ControlMode.touch)
        {
            accel = accelFwd != 0f ? accelFwd : accelBack;
            steer = Mathf.MoveTowards(steer, steerAmount, 0.07f);
            return;
        }
        shift = false;
        accel = 0f;
        brake = false;
        if (crash)
        {
            steer = 0f;
            return;
        }
        var input = _input ??= RidingInput.Of(Host);
        steer = Mathf.MoveTowards(steer, input.GetAxis("Horizontal"), 0.1f);
        accel = input.GetAxis("Vertical");
        brake = input.GetButton(RidingInput.HandBrake);
        shift = input.GetButton(RidingInput.Boost);
    }

    /// <summary>
    /// The step's inputs as the bike acts on them, shown to the tap (which may replace them): the
    /// steering and throttle just read, the held buttons and the presses waiting since the last step.
    /// </summary>
    private void TakeInputs()
    {
        var input = new RideInput
        {
            Steer = steer,
            Accel = accel,
            Buttons = (brake ? RideButtons.HandBrake : 0) | (shift ? RideButtons.Boost : 0) | _pressed,
        };
        _pressed = RideButtons.None;
        InputTap?.OnStep(this, ref input);
        steer = input.Steer;
        accel = input.Accel;
        brake = input.Has(RideButtons.HandBrake);
        shift = input.Has(RideButtons.Boost);
        if (input.Has(RideButtons.GearUp)) ShiftUp();
        if (input.Has(RideButtons.GearDown)) ShiftDown();
        if (input.Has(RideButtons.SetUp)) SetBackUp();
    }

    private void UpdateBrakeLights()
    {
        var target = accel < 0f || speed < 1f ? 8f : 0f;
        foreach (var light in bikeLights.brakeLights) light.Intensity = Mathf.Lerp(light.Intensity, target, 0.1f);
    }

    /// <summary>
    /// Reverse: once the bike stands still in gear 0, back input becomes throttle that the negative
    /// reverse ratio turns into backward drive, until the reverse speed limit of the ratio.
    /// </summary>
    internal void UpdateReverse()
    {
        if (speed < 1f) Backward = true;
        if (!(currentGear == 0 && Backward)) Backward = false;
        // A ratio of -10 puts this limit at 100. Below it, input -1 becomes throttle 1 and forward
        // input becomes braking; from it on, back input stays negative and ApplyBrakes brakes.
        // LimitBackwardSpeed, 60 by default, ends the drive sooner.
        if (currentGear == 0 && Backward && speed < bikeSetting.gears[0] * -10f) accel = -accel;
    }
}
