/*
 * Sets an AutoCam behind a simple driven target and checks where it ends up, where it looks and
 * how wide it sees. Rig builds the pair, and each test runs the game long enough for the camera to
 * settle or catches it part-way through a turn. The speed tests run a standing and a moving rig
 * side by side and compare them, so they do not depend on the camera's exact tuning.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Physics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Game.Cameras;

namespace MotoStunt.Game.Tests.Cameras;

public class AutoCamTests
{
    /// <summary>A target driven straight along its heading at speed metres per second.</summary>
    private sealed class Driver : Component
    {
        public float Speed;
        /// <summary>
        /// Moves by plain position changes without a rigid body, so speed is exact and a speed of
        /// zero leaves the target at the origin.
        /// </summary>
        protected override void Update() => Transform.Position += Transform.Forward * Speed * Time.DeltaTime;
    }

    private static (TestGame Game, AutoCam Cam, Driver Target) Rig(float heading, float speed)
    {
        AutoCam? cam = null;
        Driver? target = null;
        var game = new TestGame(scene =>
        {
            target = scene.CreateObject("Bike").AddComponent<Driver>();
            target.Transform.Rotation = Euler.ToQuaternion(0f, heading, 0f);
            target.Speed = speed;
            var camera = scene.CreateObject("Camera");
            camera.AddComponent<Camera>();
            cam = camera.AddComponent<AutoCam>();
            cam.SetTarget(target.Transform);
        });
        // Both locals are assigned inside the scene callback, which has to run during construction
        // for these values to be set.
        return (game, cam!, target!);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(-135f)]
    public void The_camera_settles_behind_and_above_the_target_facing_its_heading(float heading)
    {
        var (game, cam, target) = Rig(heading, 0f);
        using var _ = game;
        game.Run(2f);

        var behind = target.Transform.Position - target.Transform.Forward * cam.Distance + Vector3.UnitY * cam.Height;
        var gap = Vector3.Distance(cam.Transform.Position, behind);
        // The camera looks down at the target, so its view is flattened first; otherwise the tilt
        // alone would lower the dot product. Above 0.99 means within about 8° of the heading.
        var facing = Vector3.Dot(Vector3.Normalize(cam.Transform.Forward with { Y = 0f }), target.Transform.Forward);
        Assert.True(gap < 0.05f, $"camera {cam.Transform.Position} is {gap:F3} m from the chase point {behind}");
        Assert.True(facing > 0.99f, $"camera faces {cam.Transform.Forward}, target heads {target.Transform.Forward}");
    }

    [Fact]
    public void When_the_target_turns_the_camera_swings_round_smoothly_not_at_once()
    {
        var (game, cam, target) = Rig(0f, 0f);
        using var _ = game;
        // Lets the camera settle first, so that what follows is caused by the turn alone.
        game.Run(1f);
        target.Transform.Rotation = Euler.ToQuaternion(0f, 90f, 0f);
        game.Run(0.1f);
        var early = cam.Transform.Position;
        game.Run(3f);

        // After the turn to 90° the chase point lies at X = -Distance. At 0.1 s the camera must
        // have covered less than half of that way, and at 3 s it must be within 0.1 m of it.
        Assert.True(early.X > -cam.Distance * 0.5f, $"after 0.1 s the camera is already at {early}");
        Assert.True(MathF.Abs(cam.Transform.Position.X + cam.Distance) < 0.1f, $"after 3 s the camera is at {cam.Transform.Position}");
    }

    [Fact]
    public void At_speed_the_camera_looks_ahead_of_the_target()
    {
        var (still, stillCam, _) = Rig(0f, 0f);
        using var a = still;
        var (moving, movingCam, target) = Rig(0f, 20f);
        using var b = moving;
        still.Run(2f);
        moving.Run(2f);

        var stillPitch = stillCam.Transform.Forward.Y;
        var movingPitch = movingCam.Transform.Forward.Y;
        var behindGap = target.Transform.Position.Z - movingCam.Transform.Position.Z;
        // Forward.Y is negative when looking down, so a larger value is a flatter view, as aiming
        // at a point further ahead gives.
        Assert.True(movingPitch > stillPitch + 0.02f, $"looking down by {movingPitch:F3} at speed vs {stillPitch:F3} standing");
        Assert.True(behindGap > 0f && behindGap < 12f, $"camera trails by {behindGap:F2} m at 20 m/s");
    }

    // Speed 130 is 48 m/s: the bike keeps at least 70 % of its standing size on screen, and the view widens.
    [Fact]
    public void At_speed_130_the_target_keeps_most_of_its_size_on_screen_and_the_view_widens()
    {
        var (still, stillCam, stillTarget) = Rig(0f, 0f);
        using var a = still;
        // Dividing by 2.7 turns the bike's speed units into metres per second: 130 becomes about
        // 48.1.
        var (moving, movingCam, target) = Rig(0f, 130f / 2.7f);
        using var b = moving;
        still.Run(3f);
        moving.Run(3f);

        static float Size(AutoCam cam, Transform target)
        {
            var fov = cam.GetComponent<Camera>()!.FieldOfView * Mathf.Deg2Rad;
            // Size on screen falls with distance and with the tangent of half the view angle.
            // Going from 5 m at 60° to 6 m at 70° would leave about 69 %, just under the limit, so
            // trailing back and widening share one allowance.
            return 1f / (Vector3.Distance(cam.Transform.Position, target.Position) * MathF.Tan(fov / 2f));
        }
        var share = Size(movingCam, target.Transform) / Size(stillCam, stillTarget.Transform);
        var wide = movingCam.GetComponent<Camera>()!.FieldOfView;
        var standing = stillCam.GetComponent<Camera>()!.FieldOfView;
        Assert.True(share >= 0.7f, $"at speed 130 the target is {share:P0} of its standing size on screen");
        Assert.True(wide > standing + 5f, $"field of view {wide:F1}° at speed, {standing:F1}° standing");
    }

    [Fact]
    public void The_newest_rig_is_the_instance()
    {
        var (game, cam, _) = Rig(0f, 0f);
        using var _ = game;
        // Instance is static and other tests build rigs too, so this also shows that a new rig
        // replaces an earlier one.
        Assert.Same(cam, AutoCam.Instance);
    }

    [Fact]
    public void A_wall_between_the_target_and_the_chase_point_pulls_the_camera_in_front_of_it()
    {
        var (game, cam, target) = Rig(0f, 0f);
        using var _ = game;
        var wall = game.Scene.CreateObject("Wall");
        wall.Transform.Position = new Vector3(0f, 1.5f, -2.5f);
        // The box reaches from z -2.65 to -2.35 and from y -0.5 to 3.5, so it stands across the
        // line from the target at the origin to the chase point behind it.
        wall.AddComponent<BoxCollider>().Size = new Vector3(6f, 4f, 0.3f);
        game.Host.Physics();
        game.Run(1f);

        var z = cam.Transform.Position.Z;
        // The camera has to end between the wall's near face and the target, neither inside the
        // wall nor past the bike.
        Assert.True(z > -2.5f + 0.15f && z < 0f, $"camera at z {z:F2} with the wall's near face at z -2.35");
    }
}
