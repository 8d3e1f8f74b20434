using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Ghost;
using MotoStunt.Game.Level.InGame;
using MotoStunt.Game.Pages;
using MotoStunt.Game.Settings;

namespace MotoStunt.Game.Level;

/// <summary>
/// What the run has beyond the result pages: the quick restart, the colour-blind gate marks, the run clock with its split line
/// under the clock and the time and medal on the complete page. Added after the in-game pages are built.
/// </summary>
internal static class RunExtras
{
    public static void Build(Scene scene, SceneObject managers)
    {
        managers.AddComponent<QuickRestart>();
        managers.AddComponent<GateMarker>();
        if (Replays.ReRideRequest.Current is { } replay)
        {
            // Before the clock, so the clock counts by the recording in the same step.
            managers.AddComponent<Replays.ReplayReRider>().Replay = replay;
            if (scene.FindObjectOfType<LevelManager>(includeInactive: true) is { } levels) levels.mb_SkipIntro = true;
        }
        var clock = managers.AddComponent<RunClock>();
        // After the clock, so both see the step it has just counted.
        managers.AddComponent<Ghost.GhostRecorder>();
        managers.AddComponent<Replays.ReplayRecorder>();
        managers.AddComponent<Records.RecordCounter>();
        GhostBike.Build(scene, managers);
        if (scene.Find("InGameUI/Hud") is { } hud)
        {
            var split = PageBuilder.Add(hud.Transform, RunTimesElements.SplitPanel);
            var display = managers.AddComponent<SplitDisplay>();
            display.mg_Panel = split["SplitPanel"].SceneObject;
            display.Text_Split = split.Get<Text>("SplitPanel/Text_Split");
            display.Text_Difference = split.Get<Text>("SplitPanel/Text_Difference");
            clock.m_SplitDisplay = display;
        }
        if (scene.Find("InGameUI/mg_LC/Card") is { } card)
        {
            var times = PageBuilder.Add(card.Transform, RunTimesElements.CompleteCard);
            clock.Text_RunTimes = times.Get<Text>("Text_RunTimes");
            clock.Text_Medal = times.Get<Text>("MedalBadge/Text_Medal");
        }
    }
}
