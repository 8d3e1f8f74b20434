using System.Numerics;
using MotoStunt.Engine.Input;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level.InGame;
using MotoStunt.Game.Run;
using Xunit;

namespace MotoStunt.Game.Tests.Level;

/// <summary>Under every page of a run the riding keys, the pad and the page keys reach only the page.</summary>
public sealed class InputUnderPagesTests
{
    public enum Page { Help, Task, Pause, Revive, Fail, Complete }

    private static readonly Key[] HeldKeys = [Key.W, Key.Up, Key.D, Key.LeftShift];
    private static readonly Key[] TappedKeys = [Key.Down, Key.Right, Key.Space, Key.R, Key.E, Key.Q, Key.C, Key.L, Key.V];

    [Theory]
    [InlineData(Page.Help)]
    [InlineData(Page.Task)]
    [InlineData(Page.Pause)]
    [InlineData(Page.Revive)]
    [InlineData(Page.Fail)]
    [InlineData(Page.Complete)]
    public void No_riding_input_reaches_the_bike_and_the_page_keys_move_only_the_focus(Page page)
    {
        // Every level open, so the complete page offers its NEXT LEVEL and the focus steps through all its buttons.
        using var run = new GameRun(level: page is Page.Help or Page.Task ? 1 : 2, beforeLoad: () => StaticVariables.iUnlockLevels = 15);
        run.Run(page is Page.Help or Page.Task ? 4.5f : 1f);
        Open(run, page);
        var keys = run.Game.Scene.FindObjectOfType<InGamePageKeys>()!;
        var bike = run.Manager.mg_SelectedBike!;
        var control = bike.GetComponent<BikeControl>()!;
        var camera = BikeCamera._instance!;
        var follow = run.Game.Scene.FindObjectOfType<SmoothFollowSwitch>()!;
        var before = (bike.Transform.Position, bike.Transform.Up, control.currentGear, camera.Switch, follow.IsShowing);
        // A page may hide a button it has no use for (the fail page's BACK TO GATE before any gate); the keys skip it.
        var buttons = keys.CurrentPage.Where(b => b.SceneObject.ActiveSelf).ToArray();
        Assert.NotEmpty(buttons);

        run.Tap(Key.Tab);
        if (buttons.Length > 1) Assert.Same(buttons[1], keys.Focused);
        foreach (var key in HeldKeys) run.Input.Hold(key);
        run.Input.SetAxis(GamepadAxis.RightTrigger, 1f);
        run.Run(0.5f);
        foreach (var key in TappedKeys) run.Tap(key);
        run.Run(2f);
        run.Input.ReleaseAll();
        // Down, Right and Up step the focus one button each: two on, one back.
        if (buttons.Length > 1) Assert.Same(buttons[(1 + 2 - 1 + 2 * buttons.Length) % buttons.Length], keys.Focused);
        Assert.Equal(buttons, keys.CurrentPage.Where(b => b.SceneObject.ActiveSelf));
        // A push given under the pause page would move the bike once play goes on.
        if (page == Page.Pause)
        {
            run.Press("Btn_Resume");
            run.Run(1f);
        }
        else run.Run(0.5f);

        var after = (bike.Transform.Position, bike.Transform.Up, control.currentGear, camera.Switch, follow.IsShowing);
        Assert.True(Vector3.Distance(before.Position, after.Position) < 0.2f,
            $"the bike moved {Vector3.Distance(before.Position, after.Position):F2} m under the {page} page");
        Assert.True(Vector3.Dot(before.Up, after.Up) > 0.999f, $"the bike turned under the {page} page: up {before.Up} to {after.Up}");
        Assert.Equal((before.currentGear, before.Switch, before.IsShowing), (after.currentGear, after.Switch, after.IsShowing));
    }

    private static void Open(GameRun run, Page page)
    {
        switch (page)
        {
            case Page.Help:
                Assert.True(run.Ui.mg_Help!.ActiveSelf, "no help page after the intro");
                break;
            case Page.Task:
                run.Press("Btn_ShowTask");
                break;
            case Page.Pause:
                run.Press("Btn_Pause");
                break;
            case Page.Revive:
                run.Clock.TimeInSec = 0.05f;
                run.Run(0.3f);
                Assert.Equal(e_GameState.Revive, run.State);
                break;
            case Page.Fail:
                run.Ui.Call_LF();
                break;
            case Page.Complete:
                run.Ui.Call_LC();
                break;
        }
        run.Run(0.5f);
    }
}
