using System.Numerics;
using MotoStunt.Engine.Input;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level;
using MotoStunt.Game.Level.InGame;
using MotoStunt.Game.Controls;
using MotoStunt.Game.Kit;
using MotoStunt.Game.LevelFormat;
using Xunit;

namespace MotoStunt.Game.Tests.Level;

/// <summary>
/// Back to the last gate: the bike is set down still and upright on the line at the gate it last
/// passed, the clocks run on, the restarts are counted; after a fall the fail page offers it.
/// </summary>
public sealed class GateRestartTests
{
    /// <summary>Rides the test deck on the throttle until its first gate (40 m down the first straight) is behind, then a second more.</summary>
    private static (BikeControl Bike, GuidePath Line) PastTheFirstGate(GameRun run)
    {
        run.Input.Hold(Key.Up);
        for (var t = 0f; t < 20f && GateRide.Clock.SplitCount == 0; t += GameRun.Frame) run.Run(GameRun.Frame);
        run.Run(1f);
        run.Input.Release(Key.Up);
        // The throttle axis eases back to rest, as a released key does.
        run.Run(0.5f);
        return (run.Manager.mg_SelectedBike!.GetComponent<BikeControl>()!, LevelManager._instance!.CurrentLevelRoot!.GuidePath!);
    }

    private static float Along(GuidePath line, Vector3 at) => line.DistanceAlong(at, line.NearestSegment(at));

    [Fact]
    public void The_key_sets_the_bike_down_at_the_last_gate_still_and_upright_with_the_clock_running_on()
    {
        using var run = new GameRun(level: 2);
        var (bike, line) = PastTheFirstGate(run);
        var gate = GateRestart._instance!.GateAlong!.Value;
        var rode = Along(line, bike.Transform.Position);
        Assert.True(rode > gate + 5f, $"the bike is only {rode - gate:F1} m past the gate");
        var clockBefore = GateRide.Clock.Seconds;
        Assert.True(bike.currentGear > 1, $"the ride to the gate stayed in gear {bike.currentGear}");

        run.Tap(Key.G);
        run.Run(0.3f);

        var at = bike.Transform.Position;
        Assert.True(MathF.Abs(Along(line, at) - gate) < 1.5f, $"set down {Along(line, at) - gate:F2} m from the gate along the line");
        var v = bike.myRigidbody!.Velocity;
        // It may settle on its springs; it must not roll on.
        Assert.True(new Vector2(v.X, v.Z).Length() < 0.5f, $"the bike rolls at {v} m/s after the restart");
        Assert.True(Vector3.Transform(Vector3.UnitY, bike.Transform.Rotation).Y > 0.95f, "the bike is not upright");
        Assert.True(GateRide.Clock.Seconds > clockBefore, "the clock did not run on");
        Assert.Equal(1, GateRestart._instance.Restarts);
        Assert.Equal(e_GameState.GamePlay, run.State);
        Assert.Equal((bike.bikeSetting.automaticGear ? 0 : 1, false), (bike.currentGear, bike.NeutralGear));
    }

    [Fact]
    public void Before_the_first_gate_there_is_nothing_to_go_back_to()
    {
        using var run = new GameRun(level: 2);
        run.Input.Hold(Key.Up);
        run.Run(1f);
        var at = run.Manager.mg_SelectedBike!.Transform.Position;
        run.Tap(Key.G);
        Assert.True(run.Manager.mg_SelectedBike.Transform.Position.Z >= at.Z, "the bike was set back with no gate passed");
        Assert.Equal(0, GateRestart._instance!.Restarts);
    }

    [Fact]
    public void After_a_fall_the_fail_page_offers_the_gate_and_the_time_lost_counts()
    {
        using var run = new GameRun(level: 2);
        var (bike, line) = PastTheFirstGate(run);
        var gate = GateRestart._instance!.GateAlong!.Value;
        // Off the side of the deck, into the water.
        bike.Transform.Position = bike.Transform.Position + bike.Transform.Right * 25f;
        var clockAtFall = GateRide.Clock.Seconds;
        var timerAtFall = run.Clock.TimeInSec;
        for (var t = 0f; t < 8f && run.State != e_GameState.LF; t += 0.1f) run.Run(0.1f);
        Assert.Equal(e_GameState.LF, run.State);
        run.Run(0.5f);
        var offer = run.Ui.mg_GateOffer!;
        Assert.True(offer.ActiveInHierarchy, "no BACK TO GATE on the fail page after a fall");

        run.Press(InGameUIHandler.GateRestartButton);
        run.Run(0.5f);

        Assert.Equal(e_GameState.GamePlay, run.State);
        Assert.False(run.Manager.mb_IsLF || bike.OutOfPlay || bike.crash, "the fall still holds the bike");
        Assert.True(MathF.Abs(Along(line, bike.Transform.Position) - gate) < 1.5f, "not set down at the gate");
        Assert.True(run.Clock.TimerCanRun && run.Ui.mg_PlayArea!.ActiveSelf, "the run does not go on");
        // Four seconds or so from the fall to the press, lost from the level clock and added to the run's time.
        var penalty = GateRide.Clock.Seconds - clockAtFall;
        Assert.True(penalty > 3f && penalty < 10f, $"{penalty:F2} s added to the run's time");
        Assert.True(run.Clock.TimeInSec < timerAtFall - 3f, $"the level clock went from {timerAtFall:F1} to {run.Clock.TimeInSec:F1}");
        Assert.Equal(1, GateRestart._instance.Restarts);
    }

    [Fact]
    public void The_key_is_rebindable_and_shown_on_the_help_and_pause_pages()
    {
        Assert.Equal(Key.G, KeyBindings.Defaults[RidingAction.GateRestart].Primary);
        Assert.Contains("G  back to last gate", ControlsHelpText.KeyboardText(KeyBindings.Defaults));
        var rebound = KeyBindings.Defaults.Rebind(RidingAction.GateRestart, BindingSlot.Primary, Key.T, out var keys);
        Assert.Equal(RebindResult.Bound, rebound.Result);
        Assert.Contains("T  back to last gate", ControlsHelpText.KeyboardText(keys));
    }

    [Fact]
    public void A_finish_after_a_restart_shows_the_restarts_and_keeps_its_time_and_medal()
    {
        using var run = new GameRun(level: 2, source: new MedalLevelSource(new MedalTimes(60f, 70f, 80f)));
        PastTheFirstGate(run);
        run.Tap(Key.G);
        run.Run(0.2f);
        var handler = CheckPointHandler._instance!;
        while (handler.CheckpointList.Count > 0)
        {
            handler.Pass(handler.CheckpointList[0]);
            run.Run(0.05f);
        }
        run.Run(3.5f);
        Assert.Equal(e_GameState.LC, run.State);
        Assert.EndsWith("     RESTARTS 1", GateRide.Clock.Text_RunTimes!.Content);
        Assert.Equal(eMedal.Gold, BestTimes.Medal(2));
    }
}
