/*
 * Checks that rebinding a control or setting the dead zone changes what a real run does, and not
 * only what is stored. The tests start a run on level 2, change the controls through
 * RidingControls and, where the bike matters, feed keys or pad axes to the run's input. Game time
 * has to pass between the input and the reading of the bike or camera. The help text is read
 * straight after a rebind.
 */
using MotoStunt.Engine.Input;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Controls;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level.InGame;
using MotoStunt.Game.Tests.Level;

namespace MotoStunt.Game.Tests.Controls;

/// <summary>The stored riding controls drive the bike of a real run, through the engine's axes and buttons.</summary>
public sealed class RidingWithBindingsTests
{
    [Fact]
    public void A_key_rebound_before_a_restart_drives_the_bike_and_the_old_key_no_longer_does()
    {
        using var save = new FreshSave();
        using (var game = new TestGame(configure: _ => GameSettings.Store = save.Store))
            RidingControls.Rebind(game.Host, RidingAction.Throttle, BindingSlot.Primary, Key.I);
        // The first game is already disposed here, so the run below can know the new key only from
        // the save.
        save.Restart();

        // The store is put in place before the level loads, so the run starts with the saved
        // bindings.
        using var run = new GameRun(level: 2, beforeLoad: () => GameSettings.Store = save.Store);
        run.Run(0.5f);
        run.Input.Hold(Key.W);
        run.Run(2f);
        var withOldKey = Bike(run).speed;
        run.Input.Release(Key.W);
        run.Input.Hold(Key.I);
        run.Run(2f);
        var withNewKey = Bike(run).speed;

        Assert.True(withOldKey < 1f, $"W still drives the bike: speed {withOldKey:0.0} after 2 s");
        Assert.True(withNewKey > 10f, $"I does not drive the bike: speed {withNewKey:0.0} after 2 s");
    }

    [Fact]
    public void A_rebind_during_a_run_moves_the_buttons_at_once()
    {
        using var run = new GameRun(level: 2);
        run.Run(0.5f);
        var host = run.Game.Host;
        RidingControls.Rebind(host, RidingAction.HandBrake, BindingSlot.Primary, Key.B);
        RidingControls.Rebind(host, RidingAction.Boost, BindingSlot.Primary, Key.N);
        RidingControls.Rebind(host, RidingAction.Camera, BindingSlot.Primary, Key.K);
        // Taken once and compared twice: the old camera key must leave this value as it is, and
        // the new one must change it.
        var view = BikeCamera._instance!.Switch;

        run.Input.Hold(Key.Space);
        run.Input.Hold(Key.LeftShift);
        run.Tap(Key.C);
        Assert.Equal((false, false, view), (Bike(run).brake, Bike(run).shift, BikeCamera._instance.Switch));

        run.Input.ReleaseAll();
        run.Input.Hold(Key.B);
        run.Input.Hold(Key.N);
        run.Tap(Key.K);
        Assert.Equal((true, true), (Bike(run).brake, Bike(run).shift));
        Assert.NotEqual(view, BikeCamera._instance.Switch);
    }

    [Fact]
    public void The_riding_help_shows_the_keys_in_use()
    {
        using var run = new GameRun(level: 2);
        Assert.StartsWith("W / Up  throttle", ControlsHelpText.KeyboardControls);
        RidingControls.Rebind(run.Game.Host, RidingAction.Throttle, BindingSlot.Primary, Key.I);
        RidingControls.Rebind(run.Game.Host, RidingAction.QuickRestart, BindingSlot.Primary, Key.F5);

        Assert.StartsWith("I / Up  throttle", ControlsHelpText.KeyboardControls);
        Assert.Contains("hold F5  restart", ControlsHelpText.KeyboardControls);
    }

    /// <summary>
    /// Beyond the dead zone the rest of the travel is stretched to the full range: (stick - zone) /
    /// (1 - zone). With 40% and 0.7 that is 0.3 / 0.6 = 0.5. Inside the zone the result is 0, and a
    /// zone of 0 leaves the stick as it is.
    /// </summary>
    public static TheoryData<int, float, float> DeadZones => new()
    {
        // dead zone %, stick, axis value
        { 19, 0.15f, 0f },
        { 19, 0.6f, (0.6f - 0.19f) / 0.81f },
        { 40, 0.3f, 0f },
        { 40, 0.7f, 0.5f },
        { 0, 0.05f, 0.05f },
    };

    [Theory]
    [MemberData(nameof(DeadZones))]
    public void The_dead_zone_applies_to_steering_and_throttle(int percent, float stick, float expected)
    {
        using var run = new GameRun(level: 2);
        RidingControls.SetDeadZone(run.Game.Host, percent);
        // Stick and trigger get the same value, so one expected number serves both axes.
        run.Input.SetAxis(GamepadAxis.LeftX, stick);
        run.Input.SetAxis(GamepadAxis.RightTrigger, stick);
        run.Run(0.5f);

        var input = InputSystem.Of(run.Game.Host);
        Assert.True(MathF.Abs(input.GetAxis("Horizontal") - expected) < 1e-4f, $"dead zone {percent}%, stick {stick}: steer axis {input.GetAxis("Horizontal")}, expected {expected}");
        Assert.True(MathF.Abs(input.GetAxis("Vertical") - expected) < 1e-4f, $"dead zone {percent}%, trigger {stick}: throttle axis {input.GetAxis("Vertical")}, expected {expected}");
        Assert.True(MathF.Abs(Bike(run).steer - expected) < 1e-3f, $"the bike steers {Bike(run).steer}, expected {expected}");
    }

    private static BikeControl Bike(GameRun run) => run.Manager.mg_SelectedBike!.GetComponent<BikeControl>()!;
}
