using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Physics;

namespace MotoStunt.Game.Bike;

public sealed partial class BikeControl
{
    /// <summary>Coasting brake torque: engine braking with the throttle closed.</summary>
    public const float CoastBrakeTorque = 3000f;
    /// <summary>Brake torque on the driven wheel once the speed limit is reached.</summary>
    public const float LimiterBrakeTorque = 2000f;

    private void FirstWheelPass(int i, float dt)
    {
        var w = wheels[i];
        var c = w.collider;
        if (w.drive)
        {
            _rpmSampleSum += NeutralGear ? 2f * bikeSetting.idleRPM * accel
                : brake && currentGear <= 1 ? bikeSetting.idleRPM * accel
                : c.Rpm;
            _rpmSampleCount++;
        }

        // While crashed the wheel models' own colliders take over from the wheel colliders.
        var modelCollider = w.wheel.SceneObject.GetComponent<Collider>();
        c.Enabled = !crash;
        if (modelCollider is not null) modelCollider.Enabled = crash;

        ApplyBrakes(w, i == 0);
        if (i == 1) SetRearGrip(c);

        UpdateBoost(dt);

        w.rotation = Mathf.Repeat(w.rotation + dt * c.Rpm * 360f / 60f, 360f);
        w.wheel.LocalRotation = Euler.ToQuaternion(w.rotation, 0f, 0f);

        var axle = w.axle.LocalPosition;
        var hasHit = c.GetGroundHit(out var hit);
        // During a wheelie the front wheel's contact does not count: the pose lifts it.
        var onGround = hasHit && !(i == 0 && Wheelie != 0f);
        var skid = c.SceneObject.GetComponent<WheelSkidmarks>();
        float axleTarget;
        if (!onGround)
        {
            grounded = false;
            if (skid is not null) skid.Enabled = false;
            StopWheelEffect(i);
            axleTarget = w.startPos.Y - bikeWheels.setting.Distance;
            if (!wheels[0].collider.IsGrounded && !wheels[1].collider.IsGrounded)
            {
                // Airborne: the bike falls faster than gravity alone and turns freely.
                myRigidbody!.CenterOfMass = new Vector3(0f, 0.2f, 0f);
                myRigidbody.AngularDrag = 1f;
                myRigidbody.AddForce(new Vector3(0f, -10000f, 0f));
            }
        }
        else
        {
            if (bikeParticles.brakeParticleTemplate is not null) RunWheelEffect(i, w, in hit, dt);
            var gap = Vector3.Dot(w.wheel.Position - hit.Point, Transform.Up) - c.Radius;
            axleTarget = Mathf.Clamp(axle.Y - gap, w.startPos.Y - bikeWheels.setting.Distance, w.startPos.Y + bikeWheels.setting.Distance);
            myRigidbody!.AngularDrag = crash ? 0f : 10f;
            grounded = true;
            if (skid is not null) skid.Enabled = true;
        }
        w.axle.LocalPosition = new Vector3(axle.X, axleTarget, axle.Z);
    }

    /// <summary>Brake torque and the rear grip divisor for one wheel (the hand brake works on the rear only).</summary>
    private void ApplyBrakes(WheelComponent w, bool isFront)
    {
        var c = w.collider;
        if (!brake && accel >= 0f)
        {
            c.BrakeTorque = accel == 0f ? CoastBrakeTorque : 0f;
            slip = Mathf.Lerp(slip, 1f, 0.02f);
            w_rotate = w.rotation;
            return;
        }
        if (brake && accel >= 0f && isFront) return;
        if (brake && accel > 0f) slip = Mathf.Lerp(slip, bikeSetting.slipBrake, accel * 0.01f);
        else slip = Mathf.Lerp(slip, 1f, speed <= 1f ? 0.02f : 0.002f);
        wantedRPM = 0f;
        c.BrakeTorque = bikeSetting.brakePower;
        w.rotation = w_rotate;
    }

    private void SetRearGrip(WheelCollider c)
    {
        var forward = c.ForwardFriction;
        forward.Stiffness = bikeSetting.stiffness / slip;
        c.ForwardFriction = forward;
        var sideways = c.SidewaysFriction;
        sideways.Stiffness = bikeSetting.stiffness / slip;
        c.SidewaysFriction = sideways;
    }

    internal void SecondWheelPass(WheelComponent w)
    {
        var c = w.collider;
        if (w.drive) c.MotorTorque = MotorTorqueFor(c);
        c.SteerAngle = steer * w.maxSteer / Mathf.Clamp(speed / bikeSetting.maxSteerAngle, 1f, bikeSetting.maxSteerAngle);
    }

    /// <summary>Drive torque builds up over steps until the wheel outruns the throttle or the speed limit is hit.</summary>
    private float MotorTorqueFor(WheelCollider c)
    {
        if (MathF.Abs(c.Rpm) > MathF.Abs(wantedRPM)) return 0f;
        // Off the ground the wheel would only spin up, and surge the bike forward when it lands.
        if (!c.IsGrounded) return 0f;
        if (brake || accel == 0f || NeutralGear) return 0f;
        // Reverse drives the wheel no faster than the spin that rolls the bike at the reverse limit:
        // spun up beyond it on a loose surface, the stored spin would carry the bike far past the limit.
        if (currentGear == 0 && MathF.Abs(c.Rpm) >= SpinAtSpeed(c, bikeSetting.LimitBackwardSpeed))
        {
            c.BrakeTorque = LimiterBrakeTorque;
            return 0f;
        }
        var belowLimit = (speed < bikeSetting.LimitForwardSpeed && currentGear > 0) ||
                         (speed < bikeSetting.LimitBackwardSpeed && currentGear == 0);
        if (belowLimit) return _driveTorque + 0.9f * c.MotorTorque;
        c.BrakeTorque = LimiterBrakeTorque;
        return 0f;
    }

    /// <summary>The wheel's rpm when it rolls without slip at a speed in the gauge's unit.</summary>
    private static float SpinAtSpeed(WheelCollider c, float speed) => speed / SpeedUnit / (2f * MathF.PI * c.Radius) * 60f;
}
