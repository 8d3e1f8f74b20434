/*
 * Plays the seconds after a finish or a fall in a small built scene and checks where the ending
 * camera stands, where it looks and when the game state changes. EndingRig builds the scene, sets
 * one of the manager's two outcome flags and starts the Show_LCCam sequence. Each test then moves
 * time on with To and asserts just before and just after each due moment. Both outcomes use the
 * same camera object, mg_LFCam. The manager is read through its static instance, so each test
 * disposes its rig when done.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level;
using MotoStunt.Game.Level.InGame;
using MotoStunt.Game.Run;
using Xunit;

namespace MotoStunt.Game.Tests.Run;

/// <summary>
/// The finish and fail cameras' timelines, measured from the finish or the fall: on at 0.5 s, the
/// finish glide from 0.6 s, the fail rise over by 2.0 s, the result page at 3.0 s.
/// </summary>
public sealed class EndingCameraTests
{
    /// <summary>A bike stand-in far from the world's origin and high up, so a camera that loses it shows.</summary>
    private static readonly Vector3 BikeAt = new(45f, 50f, 150f);

    /// <summary>
    /// Owns the game for one test. Its properties read the live scene on each call, so a value
    /// needed for a later comparison must be copied first.
    /// </summary>
    private sealed class EndingRig : IDisposable
    {
        public EndingRig(bool complete)
        {
            Game = new TestGame(scene =>
            {
                var game = scene.CreateObject("GameManagers").AddComponent<GameManager>();
                scene.CreateObject("InGameUI").AddComponent<InGameUIHandler>();
                var bike = scene.CreateObject("Bike");
                bike.Transform.Position = BikeAt;
                game.mg_SelectedBike = bike;
                var gameCamera = scene.CreateObject("GameCamera");
                gameCamera.Transform.Position = BikeAt + new Vector3(0f, 2f, -5f);
                gameCamera.Transform.LookAt(BikeAt);
                // The camera object starts inactive, so the tests can tell that the sequence
                // itself switched it on.
                var finish = scene.CreateObject("mg_LFCam", active: false);
                finish.AddComponent<Camera>().FieldOfView = 60f;
                var view = finish.AddComponent<FinishCamera>();
                view.mg_StartFrom = gameCamera.Transform;
                view.mg_CamFinalPos = scene.CreateObject("mg_CamFinalPos");
                view.mg_CamFinalPos.Transform.Position = BikeAt + new Vector3(10f, 4f, 10f);
                view.mg_CamFinalPos.Transform.LookAt(BikeAt + new Vector3(0f, 0f, 20f));
                // The confetti also starts inactive below the camera. Its ActiveSelf tells whether
                // it was switched on itself, whatever the state of its parent.
                view.mg_Paricles = [scene.CreateObject("Confetti", finish.Transform, active: false)];
                game.mg_LFCam = finish;
            });
            // This tenth of a second runs before the sequence starts and is not counted in
            // Elapsed, which still stands at 0 when the timeline begins.
            Game.Run(0.1f);
            var manager = GameManager._instance!;
            // The outcome is set before the sequence starts, so its first step already finds it.
            // mb_IsLC ends in state LC and mb_IsLF in state LF.
            if (complete) manager.mb_IsLC = true;
            else manager.mb_IsLF = true;
            // The 0.5 is the delay before the camera comes on, which the tests bracket with checks
            // at 0.49 s and 0.51 s.
            manager.StartSequence(manager.Show_LCCam(0.5f));
        }

        public TestGame Game { get; }
        public GameManager Manager => GameManager._instance!;
        public SceneObject Camera => Manager.mg_LFCam!;
        public FinishCamera View => Camera.GetComponent<FinishCamera>()!;
        public Vector3 Bike => Manager.mg_SelectedBike!.Transform.Position;
        public float Elapsed { get; private set; }

        /// <summary>Runs on to t seconds after the end of the run.</summary>
        public void To(float t)
        {
            // Only the difference is run, so t must not go backwards. Steps of 0.01 s are fine
            // enough for checks 0.01 s either side of an event: from 0.49 to 0.51 is two steps.
            Game.Run(t - Elapsed, 0.01f);
            Elapsed = t;
        }

        /// <summary>Degrees between the camera's view and the line to the bike.</summary>
        public float OffAim => VectorMath.Angle(Camera.Transform.Forward, Bike - Camera.Transform.Position);

        public void Dispose() => Game.Dispose();
    }

    [Fact]
    public void Fail_camera_rises_over_the_fallen_bike_and_zooms_in_then_asks_for_the_fail_page()
    {
        using var rig = new EndingRig(complete: false);
        rig.To(0.49f);
        Assert.False(rig.Camera.ActiveSelf, "the fail camera came on before 0.5 s");
        rig.To(0.51f);
        Assert.True(rig.Camera.ActiveSelf, "the fail camera is not on at 0.51 s");
        var height = rig.Camera.Transform.Position.Y - rig.Bike.Y;
        // At 0.51 s the rise has hardly begun, so the height may exceed the start height by less
        // than half a metre.
        Assert.True(height is >= FinishCamera.FailStartHeight and < FinishCamera.FailStartHeight + 0.5f, $"{height:F2} m over the bike when the fail camera comes on");
        Assert.False(rig.View.mg_Paricles[0].ActiveSelf, "celebration after a fall");

        rig.To(2.01f);
        var at = rig.Camera.Transform.Position;
        Assert.True(MathF.Abs(at.Y - rig.Bike.Y - FinishCamera.FailEndHeight) < 0.1f, $"{at.Y - rig.Bike.Y:F2} m over the bike at 2.0 s, expected {FinishCamera.FailEndHeight}");
        // Sideways distance uses X and Z alone, because the height has been checked separately.
        var across = new Vector2(at.X - rig.Bike.X, at.Z - rig.Bike.Z).Length();
        Assert.True(across < 10f, $"the camera ends {across:F1} m to the side of the bike");
        // The rig gave the camera a field of view of 60, so 30 here shows that the zoom ran to its
        // end.
        Assert.Equal(30f, rig.Camera.GetComponent<Camera>()!.FieldOfView, 0.01f);
        Assert.True(rig.OffAim < 1f, $"the camera looks {rig.OffAim:F1}° off the bike");

        rig.To(2.99f);
        Assert.Equal(e_GameState.GamePlay, rig.Manager.m_GameState);
        rig.To(3.01f);
        Assert.Equal(e_GameState.LF, rig.Manager.m_GameState);
    }

    [Fact]
    public void Finish_camera_holds_for_a_tenth_then_looks_at_the_bike_once_and_glides_then_asks_for_the_complete_page()
    {
        using var rig = new EndingRig(complete: true);
        rig.To(0.51f);
        Assert.True(rig.Camera.ActiveSelf, "the finish camera is not on at 0.51 s");
        Assert.True(rig.View.mg_Paricles[0].ActiveSelf, "no celebration after a finish");
        // Position is kept as a value at 0.51 s and compared exactly at 0.58 s, which proves the
        // camera stands still before the glide.
        var start = rig.Camera.Transform.Position;
        rig.To(0.58f);
        Assert.False(rig.View.mb_CanChange, "the glide started before 0.6 s");
        Assert.Equal(start, rig.Camera.Transform.Position);

        rig.To(0.62f);
        Assert.True(rig.View.mb_CanChange, "the glide has not started at 0.62 s");
        // It looked at the bike once; the bike moving on no longer turns it.
        rig.Manager.mg_SelectedBike!.Transform.Position = BikeAt + new Vector3(-30f, 0f, 0f);
        // The final viewpoint looks along (-10, -4, 10), while the moved bike lies along (-40, -4,
        // -10) from it, about 59° away. A camera still following the bike would fail the 3° check
        // below.
        rig.To(2.9f);
        var goal = rig.View.mg_CamFinalPos!.Transform;
        Assert.True(Vector3.Distance(rig.Camera.Transform.Position, goal.Position) < 0.5f,
            $"the glide is {Vector3.Distance(rig.Camera.Transform.Position, goal.Position):F2} m from the final viewpoint at 2.9 s");
        Assert.True(VectorMath.Angle(rig.Camera.Transform.Forward, goal.Forward) < 3f, "the camera does not turn to the final viewpoint's view");
        Assert.Equal(e_GameState.GamePlay, rig.Manager.m_GameState);
        rig.To(3.01f);
        Assert.Equal(e_GameState.LC, rig.Manager.m_GameState);
    }
}
