/*
 * Drives CameraSmoothFollow through its camera button, its mode changes and plain frames, and
 * checks the mode, position and lens that result. Rig places a turned target away from the origin
 * and runs one frame, after which the tests take the camera from its static instance. The modes
 * that hold still are tested by moving something and checking that the camera does not react.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Game.Cameras;
using Xunit;

namespace MotoStunt.Game.Tests.Cameras;

/// <summary>The self-contained follow camera: its views, its camera button's cycle and its chase step.</summary>
public sealed class CameraSmoothFollowTests
{
    private static (TestGame Game, CameraSmoothFollow Follow, SceneObject Target) Rig(float frame = 0.01f)
    {
        SceneObject? target = null;
        var game = new TestGame(scene =>
        {
            target = scene.CreateObject("Bike");
            target.Transform.Position = new Vector3(10f, 2f, 30f);
            target.Transform.Rotation = Euler.ToQuaternion(0f, 40f, 0f);
            var camera = scene.CreateObject("FollowCamera");
            camera.AddComponent<Camera>().FieldOfView = 70f;
            camera.Transform.Position = new Vector3(0f, 5f, 0f);
            camera.AddComponent<CameraSmoothFollow>().target = target.Transform;
        });
        // Length and frame time are equal, so exactly one frame runs; _instance is read after it.
        game.Run(frame, frame);
        return (game, CameraSmoothFollow._instance!, target!);
    }

    [Fact]
    public void The_camera_button_runs_chase_CP1_CP2_CP3_CP4_and_back_to_a_closer_chase_view()
    {
        var (game, follow, _) = Rig();
        using var _g = game;
        var seen = new List<eCameraMode>();
        // Five presses make one full round, and the mode is noted after each press, so a skipped
        // or repeated view shows in the list.
        for (var i = 0; i < 5; i++)
        {
            follow.OnCameraButtonChnageCameraPoint();
            seen.Add(follow.mMode);
        }
        Assert.Equal([eCameraMode.CP1, eCameraMode.CP2, eCameraMode.CP3, eCameraMode.CP4, eCameraMode.MoveCamera], seen);
        Assert.Equal((4f, 10f, 100f, 10f), (follow.distance, follow.height, follow.DiffCamX, follow.DiffCamZ));
        // Rig set the lens to 70°, so 60° shows that the view was changed along the way and not
        // just left alone.
        Assert.Equal(60f, follow.GetComponent<Camera>()!.FieldOfView);
    }

    [Theory]
    [InlineData(eCameraMode.CP5)]
    [InlineData(eCameraMode.CP6)]
    public void In_CP5_and_CP6_the_camera_keeps_its_place_and_aim(eCameraMode mode)
    {
        var (game, follow, target) = Rig();
        using var _g = game;
        follow.mMode = mode;
        var before = (follow.Transform.Position, follow.Transform.Rotation);
        // The target moves by about 7 m, and the comparison below is exact, so even a slight
        // follow or turn would fail.
        target.Transform.Position += new Vector3(5f, 0f, 5f);
        game.Run(0.1f);
        Assert.Equal(before, (follow.Transform.Position, follow.Transform.Rotation));
    }

    [Fact]
    public void The_camera_button_does_nothing_in_the_rotation_view()
    {
        var (game, follow, _) = Rig();
        using var _g = game;
        // The mode is set directly, without ChangeModeOfCamera, so just the button's own handling
        // is under test.
        follow.mMode = eCameraMode.RotationCamera;
        follow.OnCameraButtonChnageCameraPoint();
        Assert.Equal(eCameraMode.RotationCamera, follow.mMode);
    }

    [Fact]
    public void Switching_to_the_still_view_when_already_still_does_not_move_the_camera()
    {
        var (game, follow, _) = Rig();
        using var _g = game;
        var spot = game.Scene.CreateObject("Spot").Transform;
        spot.Position = new Vector3(-20f, 3f, 0f);
        follow.ChangeModeOfCamera(eCameraMode.StaticCamera, spot);
        Assert.Equal(spot.Position, follow.Transform.Position);
        // Moving the spot between two identical calls tells them apart: a second call that placed
        // the camera again would put it at X 50 instead of -20.
        spot.Position = new Vector3(50f, 3f, 0f);
        follow.ChangeModeOfCamera(eCameraMode.StaticCamera, spot);
        Assert.Equal(new Vector3(-20f, 3f, 0f), follow.Transform.Position);
    }

    [Fact]
    public void A_frame_of_a_quarter_second_puts_the_chase_view_exactly_on_its_point()
    {
        var (game, follow, target) = Rig(frame: 0.25f);
        using var _g = game;
        // With a tiny smoothing time and a single long frame, the chase step has to arrive without
        // overshooting or lagging.
        follow.smooth = 0.0001f;
        game.Run(0.25f, 0.25f);
        var yaw = follow.Transform.EulerAngles.Y;
        // Turns the offset behind and above by the target's 40° heading, which gives the chase
        // point in world space. The yaw read above serves the failure message alone.
        var desired = target.Transform.Position + Vector3.Transform(new Vector3(0f, follow.height, -follow.distance), Euler.ToQuaternion(0f, 40f, 0f));
        Assert.True(Vector3.Distance(desired, follow.Transform.Position) < 0.05f, $"the camera is {Vector3.Distance(desired, follow.Transform.Position):F3} m off its chase point (yaw {yaw:F1})");
    }
}
