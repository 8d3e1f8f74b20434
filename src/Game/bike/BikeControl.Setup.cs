/*
 * Builds the bike's two physics wheels from its visible wheel models when the component wakes.
 * Awake checks that the needed parts are present, SetWheelComponent places a collider at each
 * model's position, and ConfigureCollider applies springs, size and friction from the settings.
 * IsSetUp is set last; Update and FixedUpdate return until then, so neither touches wheels that
 * were not built. The front wheel is index 0 and steers, the rear is index 1 and drives.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Physics;

namespace MotoStunt.Game.Bike;

public sealed partial class BikeControl
{
    protected override void Awake()
    {
        // Automatic gear changes do not touch NeutralGear, so if it stayed set, MotorTorqueFor
        // would keep returning no drive.
        if (bikeSetting.automaticGear) NeutralGear = false;
        myRigidbody = GetComponent<RigidBody>();
        var connect = bikeWheels.wheels;
        // An incomplete bike is a configuration error: it stays where it is and does not drive.
        if (myRigidbody is null || bikeSetting.bikeSteer is null || connect.wheelFront is null || connect.wheelBack is null ||
            connect.AxleFront is null || connect.AxleBack is null)
            return;
        // Rest pose of the handlebar: UpdatePose multiplies the steering angle onto it each frame.
        SteerRotation = bikeSetting.bikeSteer.LocalRotation;
        wheels = new WheelComponent[2];
        wheels[0] = SetWheelComponent(connect.wheelFront, connect.AxleFront, false, bikeSetting.maxSteerAngle, 0f);
        wheels[1] = SetWheelComponent(connect.wheelBack, connect.AxleBack, true, 0f, 0f);
        foreach (var w in wheels)
        {
            // Both colliders sit on the centre line, whatever the sideways offset of the models.
            var local = w.collider.Transform.LocalPosition;
            w.collider.Transform.LocalPosition = new Vector3(0f, local.Y, local.Z);
        }
        foreach (var w in wheels) ConfigureCollider(w.collider);
        IsSetUp = true;
    }

    /// <summary>Builds the physics wheel for one wheel model; pos_y is taken from the new collider object.</summary>
    public WheelComponent SetWheelComponent(Transform wheel, Transform axle, bool drive, float maxSteer, float pos_y)
    {
        var holder = SceneObject.Create(wheel.SceneObject.Name + "WheelCollider", Transform);
        holder.Transform.Position = wheel.Position;
        holder.Transform.EulerAngles = Transform.EulerAngles;
        // LiftOntoWheels subtracts this height to find where the body stands: ground at 0, radius
        // 0.3 and height -0.4 give 0.3 + 0.4 + 0.05 = 0.75.
        var localHeight = holder.Transform.LocalPosition.Y;
        var collider = holder.AddComponent<WheelCollider>();
        return new WheelComponent
        {
            drive = drive,
            wheel = wheel,
            axle = axle,
            collider = collider,
            pos_y = localHeight,
            maxSteer = maxSteer,
            startPos = axle.LocalPosition,
        };
    }

    private void ConfigureCollider(WheelCollider collider)
    {
        collider.SuspensionDistance = bikeWheels.setting.Distance;
        var spring = collider.SuspensionSpring;
        spring.Spring = bikeSetting.springs;
        spring.Damper = bikeSetting.dampers;
        spring.BumpStop = bikeSetting.bumpStop;
        collider.SuspensionSpring = spring;
        collider.Radius = bikeWheels.setting.Radius;
        collider.Mass = bikeWheels.setting.Weight;

        var forward = collider.ForwardFriction;
        forward.AsymptoteValue = 0.5f;
        forward.ExtremumSlip = 0.4f;
        forward.AsymptoteSlip = 0.8f;
        // Lasts for the front wheel only: SetRearGrip rewrites the rear value each step as
        // stiffness / slip, so 1 becomes about 0.33 at slip 3.
        forward.Stiffness = bikeSetting.stiffness;
        collider.ForwardFriction = forward;

        var sideways = collider.SidewaysFriction;
        sideways.AsymptoteValue = 0.75f;
        sideways.ExtremumSlip = 0.2f;
        sideways.AsymptoteSlip = 0.5f;
        sideways.Stiffness = bikeSetting.stiffness;
        collider.SidewaysFriction = sideways;
    }
}
