/*
 * Builds a fresh bike scene in each test and reads the controller back: gear and reserves for both
 * gearbox kinds, the wheel colliders made from the models, and the inputs taken from the keyboard.
 * Setup checks read the controller straight after construction, while the input test advances time
 * first.
 */
using System.Numerics;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.Physics;
using MotoStunt.Game.Bike;

namespace MotoStunt.Game.Tests.Bike;

/// <summary>What the controller builds when it is created, and the inputs it reads.</summary>
public class SetupTests
{
    [Fact]
    public void FreshControllerStartsInReverseIndexWithoutNeutralAndFullReserves()
    {
        using var ride = new BikeTestScene();
        var bike = ride.Control;
        Assert.True(bike.bikeSetting.automaticGear);
        Assert.Equal((0, false, 100f, 100f), (bike.currentGear, bike.NeutralGear, bike.curTorque, bike.powerShift));
    }

    [Fact]
    public void ManualGearboxStartsInNeutral()
    {
        // The tune callback goes in with the constructor because the starting gear is read right
        // after it. Both gearboxes start at index 0, so NeutralGear alone tells them apart.
        using var ride = new BikeTestScene(tune: s => s.automaticGear = false);
        Assert.Equal((0, true), (ride.Control.currentGear, ride.Control.NeutralGear));
    }

    [Fact]
    public void WheelCollidersAreNamedAfterTheModelsOnTheCentreLineWithTheirSettings()
    {
        using var ride = new BikeTestScene();
        var bike = ride.Control;
        foreach (var w in bike.wheels)
        {
            var holder = w.collider.Transform;
            Assert.Equal(w.wheel.SceneObject.Name + "WheelCollider", holder.SceneObject.Name);
            Assert.Same(bike.Transform, holder.Parent);
            Assert.Equal(0f, holder.LocalPosition.X);
            // pos_y is compared with the collider holder's height, but startPos with the axle's
            // whole local position, so the two come from different transforms.
            Assert.Equal(holder.LocalPosition.Y, w.pos_y);
            Assert.Equal(w.axle.LocalPosition, w.startPos);
            Assert.Equal((bike.bikeWheels.setting.Radius, bike.bikeWheels.setting.Distance), (w.collider.Radius, w.collider.SuspensionDistance));
            Assert.Equal((bike.bikeSetting.springs, bike.bikeSetting.dampers), (w.collider.SuspensionSpring.Spring, w.collider.SuspensionSpring.Damper));
            var forward = w.collider.ForwardFriction;
            var sideways = w.collider.SidewaysFriction;
            Assert.Equal((0.4f, 0.8f, 0.5f), (forward.ExtremumSlip, forward.AsymptoteSlip, forward.AsymptoteValue));
            Assert.Equal((0.2f, 0.5f, 0.75f), (sideways.ExtremumSlip, sideways.AsymptoteSlip, sideways.AsymptoteValue));
        }
        // Wheel order matters: index 0 steers and is not driven, index 1 is driven and has a
        // steering limit of zero.
        Assert.Equal((bike.bikeSetting.maxSteerAngle, false), (bike.wheels[0].maxSteer, bike.wheels[0].drive));
        Assert.Equal((0f, true), (bike.wheels[1].maxSteer, bike.wheels[1].drive));
    }

    [Fact]
    public void KeyboardRidesInSimpleModeAndACrashedBikeTakesNoInput()
    {
        var keys = new ScriptedInputSource();
        using var ride = new BikeTestScene(touch: false, input: keys);
        keys.Hold(Key.W);
        keys.Hold(Key.D);
        ride.Seconds(1f);
        Assert.Equal(ControlMode.simple, ride.Control.controlMode);
        Assert.True(ride.Control.accel > 0f && ride.Control.steer > 0f, $"accel {ride.Control.accel}, steer {ride.Control.steer}");
        ride.Control.crash = true;
        // W and D are still held here, so the zeros come from the crash flag and not from released
        // keys.
        ride.Steps(1);
        Assert.Equal((0f, 0f, false, false), (ride.Control.accel, ride.Control.steer, ride.Control.brake, ride.Control.shift));
    }
}
