using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Pages;
using MotoStunt.Game.Pages.Anim;
using Defs = MotoStunt.Game.Level.InGame.InGamePageDefinitions;

namespace MotoStunt.Game.Level.InGame;

/// <summary>
/// Builds the run's interface: the riding controls and gauges (the play area), then the in-game
/// pages on a canvas whose <see cref="InGameUIHandler"/> takes every button's name, and hands the
/// built elements to the handler, the clock and the keys and pad.
/// </summary>
internal static class InGamePages
{
    public static InGameUIHandler Build(Scene scene, BikeCamera controls, TimerHandler timer, bool touch)
    {
        RidingHudBuilder.Build(scene, controls, touch);
        var playArea = scene.Find("RidingCanvas")!;
        playArea.SetActive(false);

        var canvas = scene.CreateObject("InGameUI").AddComponent<Canvas>();
        canvas.SortOrder = 10;
        var root = canvas.Transform;
        var ui = canvas.AddComponent<InGameUIHandler>();
        ui.mg_PlayArea = playArea;
        canvas.AddComponent<InputInUse>();
        var keys = canvas.AddComponent<InGamePageKeys>();
        keys.handler = ui;
        keys.FocusSuffix = InGameLook.FocusSuffix;

        var hud = PageBuilder.Build(root, Defs.Hud);
        var time = hud.Get<Text>("Clock/Text_Timer");
        timer.Text_Timer = time;
        // Before the clock first runs it shows the level's whole time.
        timer.SetParts(timer.TimeInSec);
        time.Content = timer.Format();
        keys.PauseButton = hud.Get<Button>("Btn_Pause");

        var help = PageBuilder.Build(root, Defs.Help);
        ui.mg_Help = WithControls(help);
        keys.HelpButtons = [help.Get<Button>("Card/Btn_ShowTask")];
        var task = PageBuilder.Build(root, Defs.Task);
        ui.mg_Task = task.Root.SceneObject;
        keys.TaskButtons = [task.Get<Button>("Card/Btn_CloseTask")];

        var complete = PageBuilder.Build(root, Defs.Complete);
        ui.mg_LC = complete.Root.SceneObject.GetComponent<PageAnimHandler>();
        ui.Text_LevelRewards = complete.Get<Text>("Card/Text_LevelRewards");
        ui.Text_TimerRewards = complete.Get<Text>("Card/Text_TimerRewards");
        ui.Text_TotalRewards = complete.Get<Text>("Card/Text_TotalRewards");
        // Focus starts on RIDE AGAIN: the choice a time attack makes most.
        keys.LCButtons = Buttons(complete, Defs.RideAgainButton, Defs.NextLevelButton, "Btn_Next", "Btn_Home", "Btn_FBShare", "Btn_MG");
        ui.mg_NextLevel = complete.Get<Button>("Card/" + Defs.NextLevelButton).SceneObject;
        var fail = PageBuilder.Build(root, Defs.Fail);
        ui.mg_LF = fail.Root.SceneObject.GetComponent<PageAnimHandler>();
        ui.Text_FailReason = fail.Get<Text>("Card/Text_FailReason");
        ui.Text_FailHint = fail.Get<Text>("Card/Text_FailHint");
        keys.LFButtons = Buttons(fail, Defs.RideAgainButton, InGameUIHandler.GateRestartButton, "Btn_LFRetry", "Btn_Home", "Btn_MG");
        ui.mg_GateOffer = fail.Get<Button>("Card/" + InGameUIHandler.GateRestartButton).SceneObject;
        var revive = PageBuilder.Build(root, Defs.Revive);
        ui.mg_Revive = revive.Root.SceneObject.GetComponent<PageAnimHandler>();
        keys.ReviveButtons = Buttons(revive, "Btn_WatchtoResume", "Btn_CancelRevive");

        // Built last, so it is drawn over the others.
        var pause = PageBuilder.Build(root, Defs.Pause);
        ui.mg_Pause = WithControls(pause);
        keys.PauseButtons = Buttons(pause, "Btn_Resume", "Btn_PauseRetry", "Btn_PauseHome");
        keys.ResumeButton = keys.PauseButtons[0];
        return ui;
    }

    /// <summary>The page's root, its riding controls text kept to the input in use.</summary>
    private static SceneObject WithControls(BuiltPage page)
    {
        var text = page.Get<Text>(Defs.ControlsPath);
        text.LineSpacing = 1.25f;
        text.AddComponent<ControlsHelpText>().Text_Controls = text;
        return page.Root.SceneObject;
    }

    private static Button[] Buttons(BuiltPage page, params string[] names) => [.. names.Select(name => page.Get<Button>("Card/" + name))];
}
