using MotoStunt.Engine;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Replays;

/// <summary>WATCH on the complete and fail pages: opens the run just ridden in the replay viewer, which comes back to the menu.</summary>
public sealed class WatchButton : Component, IBtnClickHandler
{
    public const string ButtonName = "Btn_Watch";

    public ReplayRecorder? Recorder;

    public void OnBtnClick(string buttonName)
    {
        if (buttonName != ButtonName || Recorder is null) return;
        Watch(Host, Recorder.Kept ?? Recorder.KeepNow(), SceneNames.MenuScene);
    }

    /// <summary>Opens a replay in the viewer through the loading page; the viewer's back step returns to backScene.</summary>
    public static void Watch(GameHost host, Replay replay, string backScene)
    {
        ReplayRequest.Current = replay;
        ReplayRequest.BackScene = backScene;
        host.Clock.TimeScale = 1f;
        StaticVariables.str_SceneToLoad = ReplayScene.Name;
        host.Scenes.Load(SceneNames.LoadingScene);
    }
}
