using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Ghost;
using MotoStunt.Game.Level;
using MotoStunt.Game.Level.InGame;
using MotoStunt.Game.Pages;
using MotoStunt.Game.Settings;

namespace MotoStunt.Game.Run;

/// <summary>
/// What the run has beyond the result pages: the quick restart, the 3-2-1 start, the colour-blind gate marks, the run clock
/// with its split line under the clock and the next medal's time beside it, the time and medal on the complete page and
/// how far the run came on the fail page. Added after the in-game pages are built.
/// </summary>
internal static class RunExtras
{
    private static Engine.Audio.AudioSource CountSound(StartCount count, string clip)
    {
        var source = SceneObject.Create(clip, count.Transform).AddComponent<Engine.Audio.AudioSource>();
        source.Clip = Sound.SoundLibrary.Get(clip);
        return source;
    }

    public static void Build(Scene scene, SceneObject managers)
    {
        managers.AddComponent<QuickRestart>();
        // Before the clock, so the step of GO is the clock's first.
        var count = managers.AddComponent<StartCount>();
        var gates = managers.AddComponent<GateRestart>();
        gates.mg_Offer = scene.Find("InGameUI")?.GetComponent<InGameUIHandler>()?.mg_GateOffer;
        gates.m_RideAgain = [.. new[] { "", InGameLook.FocusSuffix }
            .Select(suffix => scene.Find("InGameUI/mg_LF/Card/" + InGamePageDefinitions.RideAgainButton + suffix)?.GetComponent<RectTransform>())
            .OfType<RectTransform>()];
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
        var ghost = managers.GetComponent<GhostRider>()!;
        ghost.Choose = () => Replays.GhostChoice.TrackFor(ghost.Host, Core.StaticVariables.iCurrentLevel, ghost.Host.Clock.FixedDeltaTime);
        if (scene.Find("InGameUI/mg_Pause/Card") is { } pauseCard)
        {
            var choice = PageBuilder.Add(pauseCard.Transform, [.. InGameLook.NamedButton(Replays.GhostChoiceButton.ButtonName, "GHOST: MY BEST", new(320f, 195f), new(230f, 52f), quiet: true)]);
            var button = choice.Get<Button>(Replays.GhostChoiceButton.ButtonName);
            var label = button.SceneObject.AddComponent<Replays.GhostChoiceButton>();
            label.Text_Label = choice.Get<Text>(Replays.GhostChoiceButton.ButtonName + "/Label");
            if (scene.FindObjectOfType<InGamePageKeys>(includeInactive: true) is { } pauseKeys) pauseKeys.PauseButtons = [.. pauseKeys.PauseButtons, button];
        }
        if (scene.Find("InGameUI/Hud") is { } hud)
        {
            var split = PageBuilder.Add(hud.Transform, RunTimesElements.SplitPanel);
            var display = managers.AddComponent<SplitDisplay>();
            display.mg_Panel = split["SplitPanel"].SceneObject;
            display.Text_Split = split.Get<Text>("SplitPanel/Text_Split");
            display.Text_Difference = split.Get<Text>("SplitPanel/Text_Difference");
            clock.m_SplitDisplay = display;
            var hint = PageBuilder.Add(hud.Transform, RunTimesElements.GateHint);
            gates.mg_CrashHint = hint["GateHint"].SceneObject;
            gates.Text_CrashHint = hint.Get<Text>("GateHint/Text_GateHint");
            var target = PageBuilder.Add(hud.Transform, RunTimesElements.MedalTargetPanel);
            managers.AddComponent<MedalTarget>().Text_Target = target.Get<Text>("MedalTarget/Text_MedalTarget");
            var shown = PageBuilder.Add(hud.Transform, RunTimesElements.CountPanel);
            count.mg_Count = shown["CountPanel"].SceneObject;
            count.Text_Count = shown.Get<Text>("CountPanel/Text_Count");
            count.Sound_Beat = CountSound(count, Sound.SoundLibrary.CountBeat);
            count.Sound_Go = CountSound(count, Sound.SoundLibrary.CountGo);
        }
        var recorder = managers.GetComponent<Replays.ReplayRecorder>()!;
        // In the card's top left corner, clear of the rows of buttons (the complete page's medal badge mirrors it).
        foreach (var (page, at) in new[] { ("InGameUI/mg_LC/Card", new System.Numerics.Vector2(-318f, 228f)), ("InGameUI/mg_LF/Card", new System.Numerics.Vector2(-290f, 190f)) })
        {
            if (scene.Find(page) is not { } resultCard) continue;
            var watch = PageBuilder.Add(resultCard.Transform, [.. InGameLook.NamedButton(Replays.WatchButton.ButtonName, "WATCH", at, new(130f, 56f), quiet: true)]);
            var button = watch.Get<Button>(Replays.WatchButton.ButtonName);
            button.SceneObject.AddComponent<Replays.WatchButton>().Recorder = recorder;
            // Last in the keys' order of its page, so the arrows and the pad reach it too.
            if (scene.FindObjectOfType<InGamePageKeys>(includeInactive: true) is { } keys)
            {
                if (page.Contains("mg_LC", StringComparison.Ordinal)) keys.LCButtons = [.. keys.LCButtons, button];
                else keys.LFButtons = [.. keys.LFButtons, button];
            }
        }
        if (scene.Find("InGameUI/mg_LC/Card") is { } card)
        {
            var times = PageBuilder.Add(card.Transform, RunTimesElements.CompleteCard);
            clock.Text_RunTimes = times.Get<Text>("Text_RunTimes");
            clock.Text_Medal = times.Get<Text>("MedalBadge/Text_Medal");
        }
        // Last on the run's canvas: a note earned at the finish shows over the complete page.
        if (scene.Find("InGameUI") is { } ui)
        {
            var note = managers.AddComponent<Records.AchievementNote>();
            var built = PageBuilder.Add(ui.Transform, RunTimesElements.AchievementNote);
            note.mg_Note = built["AchievementNote"].SceneObject;
            note.Text_Note = built.Get<Text>("AchievementNote/Text_Note");
        }
        if (scene.Find("InGameUI/mg_LF/Card") is { } failCard)
            managers.AddComponent<FailStats>().Text_Stats = PageBuilder.Add(failCard.Transform, RunTimesElements.FailStats).Get<Text>("Text_FailStats");
    }
}
