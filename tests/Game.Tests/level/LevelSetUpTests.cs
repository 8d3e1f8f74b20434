/*
 * Drives whole runs through GameRun and reads what the level manager, bikes, clock, pages and
 * cameras hold after a set stretch of game time. Level 2 and up are ready after one frame, so
 * those tests step only briefly before they look. Level 1 plays an intro and then waits on the
 * help and task pages, so its tests run 4.5 s first and press the page buttons in order. The
 * managers are reached through static instances, which belong to the scene loaded last.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.Rendering;
using MotoStunt.Game.Cameras;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level;
using Xunit;

namespace MotoStunt.Game.Tests.Level;

/// <summary>A run's start: the level, the bike and the clock of the current level; level 1 after its intro and help.</summary>
public sealed class LevelSetUpTests
{
    [Fact]
    public void From_level_2_on_the_level_the_bike_and_the_clock_are_set_up_in_the_first_frame()
    {
        using var run = new GameRun(level: 2, bike: 7);
        run.Run(GameRun.Frame);
        var levels = LevelManager._instance!;
        // The list counts from 0 and levels from 1, so level 2 is the entry at index 1; its
        // neighbours on both sides must stay inactive.
        Assert.Equal([false, true, false], levels.mg_Levels.Take(3).Select(l => l.ActiveSelf));
        Assert.Equal(7, run.Manager.mi_SelectedBike);
        Assert.Equal(run.Manager.mg_Bikes[7], run.Manager.mg_SelectedBike);
        Assert.Single(run.Manager.mg_Bikes, b => b.ActiveSelf);
        Assert.True(run.Clock.TimerCanRun, "the clock does not run from the first frame");
        // The clock counts down from the time limit and has already spent the first frame, hence
        // the 0.1 s of slack.
        Assert.True(run.Clock.TimeInSec > TestLevelSource.TimeLimit - 0.1f, $"the clock starts at {run.Clock.TimeInSec}");
        Assert.True(run.Ui.mg_PlayArea!.ActiveSelf, "no riding controls");
        Assert.Equal(e_GameState.GamePlay, run.State);
        var spawn = levels.CurrentLevelRoot!.SpawnPoint!.Transform.Position;
        var bike = run.Manager.mg_SelectedBike!.Transform.Position;
        Assert.True(System.Numerics.Vector3.Distance(spawn, bike) < 1.5f, $"the bike stands {System.Numerics.Vector3.Distance(spawn, bike):F2} m from the spawn point");
        Assert.NotNull(CheckPointHandler._instance);
        // The bike must report its gates to the handler of the level being ridden; a link to
        // another level's handler would leave this level's gates uncounted.
        Assert.Same(levels.mg_Levels[1].GetComponent<CheckPointHandler>(), run.Manager.mg_SelectedBike.GetComponent<CollisionHandler>()!.scr_CheckpointHandler);
    }

    [Fact]
    public void A_stored_level_and_bike_out_of_range_ride_level_1_on_bike_0()
    {
        // Opened before the run, so that warnings written as early as the run's construction are
        // caught.
        using var log = new LogCapture();
        // Both values are the first ones past their range, 16 after 15 and 20 after 19, so a range
        // check that is off by one shows here.
        using var run = new GameRun(level: 16, bike: 20);
        run.Run(4.5f);
        Assert.True(LevelManager._instance!.mg_Levels[0].ActiveSelf, "level 1 is not the one set up");
        Assert.True(run.Ui.mg_Help!.ActiveInHierarchy, "no help page after level 1's intro");
        Assert.Equal(run.Manager.mg_Bikes[0], run.Manager.mg_SelectedBike);
        Assert.True(log.Contains("---- Setting SelectedVehicleA ignored: the stored value 20 is outside 0..19; 0 used", LogLevel.Warning), string.Join("\n", log.Lines));
        Assert.True(log.Contains("---- Setting SC_CurrentSelectedLevel ignored: the stored value 16 is outside 1..15; 1 used", LogLevel.Warning), string.Join("\n", log.Lines));
    }

    [Fact]
    public void Level_1_plays_its_intro_first_then_the_help_and_task_pages_and_the_clock_runs_only_once_the_task_is_closed()
    {
        using var run = new GameRun(level: 1);
        // Half a second is well inside the intro; the 4 s added further down bring the run to 4.5
        // s, past its end.
        run.Run(0.5f);
        Assert.True(LevelManager._instance!.mg_IntroCam!.ActiveSelf, "no intro camera on level 1");
        Assert.True(RenderSystem.Of(run.Game.Host).ActiveCamera?.SceneObject.Name == "IntroCamera", "the intro camera does not draw");
        Assert.All(run.Manager.mg_Bikes, b => Assert.False(b.ActiveSelf));
        Assert.False(run.Clock.TimerCanRun);
        Assert.False(run.Ui.mg_PlayArea!.ActiveSelf, "riding controls during the intro");

        run.Run(4f);
        Assert.False(LevelManager._instance.mg_IntroCam.ActiveSelf, "the intro did not end");
        Assert.NotNull(run.Manager.mg_SelectedBike);
        Assert.True(run.Ui.mg_Help!.ActiveInHierarchy, "no help page after the intro");
        Assert.True(run.Ui.mg_PlayArea.ActiveSelf, "no riding controls with the help page");
        Assert.False(run.Clock.TimerCanRun, "the clock runs before the task page is closed");

        run.Press("Btn_ShowTask");
        Assert.False(run.Ui.mg_Help.ActiveSelf);
        Assert.True(run.Ui.mg_Task!.ActiveInHierarchy, "no task page");
        Assert.False(run.Clock.TimerCanRun);
        run.Press("Btn_CloseTask");
        Assert.False(run.Ui.mg_Task.ActiveSelf);
        Assert.True(run.Clock.TimerCanRun, "the clock does not run once the task page is closed");
    }

    [Fact]
    public void On_level_1_the_bike_stands_still_under_the_help_and_task_pages_however_long_the_throttle_is_held()
    {
        using var run = new GameRun(level: 1);
        run.Run(4.5f);
        Assert.True(run.Ui.mg_Help!.ActiveInHierarchy, "no help page after the intro");
        var bike = run.Manager.mg_SelectedBike!.Transform;
        var start = bike.Position;
        // The key is held from here to the end and not pressed again. The same hold that must move
        // the bike less than 0.2 m in the 4 s under the two pages must carry it over 5 m in the 2
        // s after the task page closes.
        run.Input.Hold(Key.Up);
        run.Run(2f);
        run.Press("Btn_ShowTask");
        run.Run(2f);
        Assert.True(Vector3.Distance(start, bike.Position) < 0.2f, $"the bike rode {Vector3.Distance(start, bike.Position):F1} m under the help pages");

        run.Press("Btn_CloseTask");
        run.Run(2f);
        Assert.True(Vector3.Distance(start, bike.Position) > 5f, $"the bike did not ride once the task page closed: {Vector3.Distance(start, bike.Position):F1} m");
    }

    [Fact]
    public void The_test_switch_stores_its_level_before_anything_else()
    {
        using var run = new GameRun(level: 3);
        // A second scene load with the switch set, as a designer would force a level.
        var game = run.Game;
        // Subscribed before the second load, so the switch is set on the new scene's manager
        // before its first frame is stepped. The run began on level 3, so a 7 in the stored level
        // can only come from the switch.
        game.Host.Scenes.SceneLoaded += scene =>
        {
            if (scene.FindObjectOfType<LevelManager>() is { } levels)
            {
                levels.Is_Test = true;
                levels.mi_SelectedLevel = 7;
            }
        };
        game.Load(SceneNames.GameScene);
        run.Run(GameRun.Frame);
        Assert.Equal(7, StaticVariables.iCurrentLevel);
        Assert.True(LevelManager._instance!.mg_Levels[6].ActiveSelf, "level 7 is not the one played");
    }

    [Fact]
    public void V_switches_to_the_follow_camera_steps_its_points_and_hands_back_to_the_bike_camera()
    {
        using var run = new GameRun(level: 2);
        run.Run(0.2f);
        // Asks the render system afresh at each call; with no active camera it gives "none", so
        // the comparison fails with a readable name.
        string Drawing() => RenderSystem.Of(run.Game.Host).ActiveCamera?.SceneObject.Name ?? "none";
        Assert.Equal("GameCamera", Drawing());
        run.Tap(Engine.Input.Key.V);
        Assert.Equal("FollowCamera", Drawing());
        var follow = CameraSmoothFollow._instance!;
        Assert.Same(run.Manager.mg_SelectedBike!.Transform, follow.target);
        // The first V brought the follow camera up, four more end at CP4, and the sixth hands
        // back. Adding or dropping a camera point shifts these counts.
        for (var i = 0; i < 4; i++) run.Tap(Engine.Input.Key.V);
        Assert.Equal(eCameraMode.CP4, follow.mMode);
        run.Tap(Engine.Input.Key.V);
        Assert.Equal(eCameraMode.MoveCamera, follow.mMode);
        Assert.Equal("GameCamera", Drawing());
    }
}
