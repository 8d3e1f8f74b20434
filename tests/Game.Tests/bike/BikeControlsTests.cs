/*
 * Puts a BikeCamera and the touch HUD on a BikeTestScene and checks both directions of the link
 * between rider and bike. Input goes in through the camera's handler methods or a scripted pointer
 * over a HUD button, and is read back from BikeControl after some frames. For the gauges, the
 * tests write values into BikeControl and call ShowBikeUI themselves.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Bike;

namespace MotoStunt.Game.Tests.Bike;

/// <summary>The on-screen controls and gauges through <see cref="BikeCamera"/>.</summary>
public class BikeControlsTests
{
    /// <summary>
    /// Assembles what the tests share: the camera object, the HUD wired to it, and the bike as
    /// target, set before Start_Camera runs. The HUD is built for touch, matching the phone
    /// platform that BikeTestScene selects by default.
    /// </summary>
    private static BikeCamera Controls(BikeTestScene ride)
    {
        BikeCamera controls = null!;
        var camera = ride.BikeObject.Scene.CreateObject("Camera");
        controls = camera.AddComponent<BikeCamera>();
        RidingHudBuilder.Build(ride.BikeObject.Scene, controls, touch: true);
        controls.target = ride.BikeObject.Transform;
        controls.Start_Camera();
        return controls;
    }

    [Fact]
    public void ForwardWinsOverBackAndReleasingItBrakesAtOnce()
    {
        using var ride = new BikeTestScene();
        var controls = Controls(ride);
        ride.Seconds(1.2f);
        controls.BikeAccelForward(1f);
        controls.BikeAccelBack(-1f);
        ride.Seconds(2f);
        Assert.True(ride.Control.accel == 1f && ride.Control.speed > 10f, $"both held: accel {ride.Control.accel}, speed {ride.Control.speed:F0}");
        controls.BikeAccelForward(0f);
        // The back control is still held at -1, so a single step after letting go of forward must
        // give full reverse input and full brake torque, with no easing in between.
        ride.Steps(1);
        Assert.Equal(-1f, ride.Control.accel);
        Assert.Equal(ride.Control.bikeSetting.brakePower, ride.Rear.BrakeTorque);
    }

    [Theory]
    [InlineData("Btn_Throttle", 1f, 0f, 0f)]
    [InlineData("Btn_Back", 0f, -1f, 0f)]
    [InlineData("Btn_Left", 0f, 0f, -1f)]
    [InlineData("Btn_Right", 0f, 0f, 1f)]
    public void HeldOnScreenControlsDriveTheBikeUntilReleased(string control, float forward, float back, float steer)
    {
        var pointer = new ScriptedInputSource();
        using var ride = new BikeTestScene(input: pointer);
        // A fixed size is set before the HUD is built, so the button centres and the pointer
        // positions refer to the same 1280 by 720 screen.
        UiSystem.Of(ride.Game.Host).ScreenSize = new Vector2(1280f, 720f);
        Controls(ride);
        ride.Steps(2);
        var button = ride.Game.Object("RidingCanvas/" + control).GetComponent<RectTransform>()!;
        pointer.SetMouse(button.ScreenCenter, true);
        ride.Steps(2);
        var bike = ride.Control;
        // All three values are compared at once, so a button that also moved a neighbouring
        // control would fail.
        Assert.Equal((forward, back, steer), (bike.accelFwd, bike.accelBack, bike.steerAmount));
        pointer.SetMouse(button.ScreenCenter, false);
        ride.Steps(2);
        Assert.Equal((0f, 0f, 0f), (bike.accelFwd, bike.accelBack, bike.steerAmount));
    }

    [Fact]
    public void CameraSwitchCyclesThroughEveryViewAndBackToTheRig()
    {
        using var ride = new BikeTestScene();
        var controls = Controls(ride);
        var seen = new List<int>();
        // Two presses more than there are views: with four views that is six presses, giving 1 to
        // 4, then 0 for the rig, then 1 again.
        for (var i = 0; i <= controls.cameraSwitchView.Count + 1; i++)
        {
            controls.CameraSwitch();
            seen.Add(controls.Switch);
        }
        Assert.Equal([1, 2, 3, 4, 0, 1], seen);
        ride.Steps(1);
        // Switch counts from 1 for the listed views, so Switch 1 means the view at index 0.
        Assert.Equal(controls.cameraSwitchView[0].Position, controls.Transform.Position);
    }

    // gear, speed, automatic -> gear text
    [Theory]
    [InlineData(3, 50f, true, "3")]
    [InlineData(3, 0.5f, true, "N")]
    [InlineData(0, 10f, true, "R")]
    [InlineData(0, 0f, true, "N")]
    public void GearGaugeShowsGearReverseOrNeutral(int gear, float speed, bool automatic, string shown)
    {
        using var ride = new BikeTestScene();
        var controls = Controls(ride);
        ride.Steps(1);
        var bike = ride.Control;
        // Set after the step, with no frame before ShowBikeUI, so the simulation cannot overwrite
        // these values. Speed decides as well as gear: third at 0.5 reads N, and gear 0 reads R at
        // speed 10 but N at rest.
        bike.bikeSetting.automaticGear = automatic;
        bike.currentGear = gear;
        bike.speed = speed;
        controls.ShowBikeUI();
        Assert.Equal(shown, controls.BikeUI.GearText!.Content);
    }

    /// <summary>
    /// The rows fit a needle angle of rpm × 0.05 − 175, so 5300 gives 265 − 175 = 90, and a bar
    /// scale of reserve / 100, so 50 gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(700f, 100f, -140f, 1f)]
    [InlineData(5300f, 50f, 90f, 0.5f)]
    [InlineData(0f, 0f, -175f, 0f)]
    public void TachometerNeedleAndBoostBarFollowEngineAndReserve(float rpm, float reserve, float angle, float barScale)
    {
        using var ride = new BikeTestScene();
        var controls = Controls(ride);
        ride.Steps(1);
        ride.Control.motorRPM = rpm;
        ride.Control.powerShift = reserve;
        ride.Control.speed = 42.9f;
        controls.ShowBikeUI();
        Assert.Equal(angle, controls.thisAngle, 3);
        // The needle is rolled by the negative of thisAngle. DeltaAngle folds the roll into a
        // signed angle, so a roll read as 270 compares as -90.
        var needleRoll = Mathf.DeltaAngle(0f, Euler.FromQuaternion(controls.BikeUI.tachometerNeedle!.Transform.Rotation).Z);
        Assert.True(MathF.Abs(needleRoll + angle) < 0.01f, $"needle roll {needleRoll}, want {-angle}");
        Assert.Equal(new Vector3(barScale, 1f, 1f), controls.BikeUI.barShiftGUI!.Transform.LocalScale);
        // 42.9 speed units are 15.9 m/s: 57.2 km/h.
        Assert.Equal("57", controls.BikeUI.speedText!.Content);
    }

    // speed units (m/s × 2.7) -> km/h shown, to the nearest
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(2.7f, 4)]
    [InlineData(27f, 36)]
    [InlineData(50f, 67)]
    [InlineData(220f, 293)]
    public void TheSpeedGaugeShowsKilometresPerHour(float speed, int kmh) => Assert.Equal(kmh, BikeCamera.Kmh(speed));
}
