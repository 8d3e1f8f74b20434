using System.Numerics;
using MotoStunt.Game.Bike;

namespace MotoStunt.Game.Tests.Bike;

/// <summary>Brake and drive torques on the wheel colliders, and the steering lock, as a rider holds the controls.</summary>
public class DrivingTorqueTests
{
    public enum Brake { None, Coast, Full }

    // After riding at speed, the controls held for one step -> brake torque of front and rear wheel.
    [Theory]
    [InlineData(0f, 0f, false, Brake.Coast, Brake.Coast)] // coasting: engine braking on both wheels
    [InlineData(1f, 0f, false, Brake.None, Brake.None)]   // throttle: no brakes
    [InlineData(0f, -1f, false, Brake.Full, Brake.Full)]  // back input: full brakes on both
    [InlineData(0f, 0f, true, Brake.None, Brake.Full)]    // hand brake alone: rear only, front keeps what it had (0 under throttle)
    [InlineData(1f, 0f, true, Brake.None, Brake.Full)]    // throttle and hand brake: rear locked
    public void BrakeTorquesFollowTheHeldControls(float throttle, float back, bool handBrake, Brake frontBrake, Brake rearBrake)
    {
        using var ride = new BikeTestScene();
        ride.Seconds(1.2f);
        ride.ThrottleTo(40f);
        ride.Hold(throttle, back, handBrake: handBrake);
        ride.Steps(1);
        float Torque(Brake b) => b switch { Brake.Coast => BikeControl.CoastBrakeTorque, Brake.Full => ride.Control.bikeSetting.brakePower, _ => 0f };
        var (front, rear) = (Torque(frontBrake), Torque(rearBrake));
        Assert.True((ride.Front.BrakeTorque, ride.Rear.BrakeTorque) == (front, rear),
            $"front {ride.Front.BrakeTorque}, rear {ride.Rear.BrakeTorque}; want {front}, {rear}");
        if (back < 0f) Assert.Equal(0f, ride.Control.wantedRPM);
    }

    // Riding a gentle curve at speed 40 under throttle, with and without the hand brake.
    [Fact]
    public void HandBrakeWithThrottleInACurveSlidesTheRearOut()
    {
        var (gripSlide, gripDrift) = RearSlideInACurve(handBrake: false);
        var (brakeSlide, brakeDrift) = RearSlideInACurve(handBrake: true);
        Assert.True(brakeSlide > 2.5f * gripSlide && brakeSlide > 0.12f,
            $"rear sideways slip peaks at {brakeSlide:F2} m/s with the hand brake, {gripSlide:F2} m/s without");
        Assert.True(brakeDrift > gripDrift + 3f,
            $"the bike travels {brakeDrift:F1} degrees off its heading with the hand brake, {gripDrift:F1} without");
    }

    /// <summary>Peak sideways slip of the rear tyre (m/s) and the final angle (degrees) between travel and heading.</summary>
    private static (float Slide, float Drift) RearSlideInACurve(bool handBrake)
    {
        using var ride = new BikeTestScene(tune: s => s.maxSteerAngle = 30f);
        ride.Seconds(3f);
        ride.ThrottleTo(40f);
        ride.Hold(throttle: 1f, steer: 0.4f, handBrake: handBrake);
        var slide = 0f;
        for (var i = 0; i < 50; i++)
        {
            ride.Steps(1);
            if (ride.Rear.GetGroundHit(out var hit)) slide = MathF.Max(slide, MathF.Abs(hit.SidewaysSlip));
        }
        var velocity = ride.Body.Velocity with { Y = 0f };
        var forward = ride.Body.Transform.Forward with { Y = 0f };
        var drift = velocity.Length() < 0.5f ? 0f
            : MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(velocity), Vector3.Normalize(forward)), -1f, 1f)) * 180f / MathF.PI;
        return (slide, drift);
    }

    [Fact]
    public void AtTheSpeedLimitTheDrivenWheelGetsNoTorqueAndTheLimiterBrake()
    {
        using var ride = new BikeTestScene(tune: s => s.LimitForwardSpeed = 45f);
        ride.Seconds(1.2f);
        ride.ThrottleTo(45f);
        var limited = 0;
        var driven = 0;
        for (var i = 0; i < 300; i++)
        {
            ride.Steps(1);
            // speed is what the step decided on: at or above the limit the driven wheel gets the limiter.
            var cut = ride.Rear.MotorTorque == 0f && ride.Rear.BrakeTorque == BikeControl.LimiterBrakeTorque;
            if (ride.Control.speed >= 45f) Assert.True(cut, $"at speed {ride.Control.speed:F1}: motor {ride.Rear.MotorTorque}, brake {ride.Rear.BrakeTorque}");
            if (cut) limited++; else driven++;
        }
        Assert.True(limited > 0 && driven > 0, $"limited {limited} steps, driven {driven}: the bike rides on the limit");
        Assert.True(ride.Control.speed < 52f, $"speed {ride.Control.speed:F1} held near the limit of 45");
    }

    // speed -> front steering angle at full right lock (max 30 degrees, full lock up to speed 30).
    [Theory]
    [InlineData(0f, 30f)]
    [InlineData(30f, 30f)]
    [InlineData(60f, 15f)]
    [InlineData(120f, 7.5f)]
    [InlineData(900f, 1f)]
    [InlineData(3000f, 1f)]
    public void SteeringLockShrinksWithSpeedAboveMaxSteerAngle(float speed, float angle)
    {
        using var ride = new BikeTestScene(tune: s => s.maxSteerAngle = 30f);
        ride.Steps(1);
        var bike = ride.Control;
        bike.speed = speed;
        bike.steer = 1f;
        bike.SecondWheelPass(bike.wheels[0]);
        bike.SecondWheelPass(bike.wheels[1]);
        Assert.True(MathF.Abs(ride.Front.SteerAngle - angle) < 1e-4f, $"speed {speed}: front {ride.Front.SteerAngle}, want {angle}");
        Assert.Equal(0f, ride.Rear.SteerAngle);
    }
}
