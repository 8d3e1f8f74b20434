using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level;
using MotoStunt.Game.Level.InGame;
using MotoStunt.Game.Platform;
using MotoStunt.Game.Startup;

namespace MotoStunt.Game.Tests.Ads;

/// <summary>
/// One whole session through the real scenes on the shipped configuration: the privacy notice, the
/// start-up with the menu ad, a level ridden by the demo rider on the test deck that runs out of
/// time, is revived with a rewarded video and completed (with the interstitial and the rate pop-up
/// of the configured level), back to the menu, the gift page, and quitting through the exit page.
/// </summary>
public sealed class WholeSessionTests
{
    private const int RateLevel = 3;

    [Fact]
    public void StartUpMenuAdRunReviveCompleteRateGiftAndQuit()
    {
        using var rig = new AdLayerRig(ads: new SimulatedAdSettings
        {
            LoadSeconds = 0.5f, AdmobFillChance = 1f, VideoNetworkFillChance = 1f, VideoSeconds = 1f, CloseAfterSeconds = 1f,
        });
        var analytics = new RecordedAnalytics();
        AdPlatform.Of(rig.Host).Analytics = analytics;
        LevelSources.Current = new TestLevelSource();
        LaunchOptions.Current = new LaunchOptions { Autopilot = true };
        using var log = new LogCapture();
        var session = new Session(rig);

        // Start-up on the shipped document: the notice first, answered with the keyboard.
        rig.Start();
        session.Frames(10);
        Assert.True(rig.Ads.privacyPopup!.ActiveSelf, "no privacy notice on a fresh start");
        rig.Tap(Key.Enter);
        Assert.True(!rig.Ads.privacyPopup.ActiveSelf && PrivacyPolicy.firstTime == 1, "Enter did not accept the notice");
        rig.UntilConfigurationRead();
        Assert.Equal(("3_7_12", 1.5f, "2"), (rig.Reader.RateLevelNum, rig.Reader.LC_delay, rig.Reader.showAdFromIndex));
        rig.UntilPicturesSettled();
        rig.RunUntil(() => rig.Game.Scene.Name == SceneNames.MenuScene, 10f, "the menu");
        rig.RunUntil(() => rig.Ads.MenuAd!.ActiveSelf, 2f, "the menu ad");
        // The threshold is converted 1 s after the start; on a loaded machine the document can come
        // later than that (threshold 0), so convert it as a start with a quick download would have.
        rig.Ads.ConvertToInt();
        Assert.Equal(2, rig.Ads.showAdFrom_Index);
        Assert.True(rig.Ads.MenuAdImage!.Sprite is { } picture && picture != rig.Ads.dummyMenuAd, "the menu ad shows the built-in picture, not the shipped one");

        // The menu ad closes on the back key; the menu beneath stays.
        rig.Tap(Key.Escape);
        Assert.True(!rig.Ads.MenuAd!.ActiveSelf && !rig.Ads.exitPopUp!.ActiveSelf, "Escape did not just close the menu ad");

        // Menu, garage, level selection, the level: as a player goes.
        StaticVariables.iUnlockLevels = RateLevel;
        session.Press("Btn_Play");
        session.WaitFor(SceneNames.UpgradeScene);
        session.Frames(150);
        session.Press("Btn_Play");
        session.Press("Btn_Level" + RateLevel);
        session.WaitFor(SceneNames.GameScene);
        rig.RunUntil(() => GameManager._instance?.m_GameState == e_GameState.GamePlay, 5f, "game play");
        Assert.Equal((1, false), (GameEnumsData.showAdFromIndex, rig.Ads.requestOnlyOneTime));

        // The demo rider takes all gates but the last; then the time runs out.
        var gates = CheckPointHandler._instance!;
        rig.RunUntil(() => gates.CheckpointList.Count == 1, 60f, "three gates");
        TimerHandler._instance!.TimeInSec = 0.05f;
        rig.RunUntil(() => GameManager._instance!.m_GameState == e_GameState.Revive, 1f, "the revive offer");
        var coins = StaticVariables.iTotalCoins;
        session.Press("Btn_WatchtoResume");
        var video = rig.Host.Scenes.Survivors.FindObjectOfType<SimulatedAdPage>();
        Assert.True(video is { Rewarded: true }, "no rewarded video for the revive");
        rig.RunUntil(() => video!.Close!.ActiveSelf, 2f, "the reward");
        rig.Tap(Key.Enter);
        Assert.Equal(e_GameState.GamePlay, GameManager._instance!.m_GameState);
        var resumedWith = TimerHandler._instance!.TimeInSec;
        Assert.True(resumedWith is <= GameManager.ResumeSeconds and > GameManager.ResumeSeconds - 0.05f, $"resumed with {resumedWith} s");
        Assert.Equal(coins, StaticVariables.iTotalCoins);
        // The resume is the second game-play entry: interstitials start.
        Assert.Equal((2, true), (GameEnumsData.showAdFromIndex, rig.Ads.requestOnlyOneTime));

        // The last gate; the complete page, then the interstitial decision and the rate pop-up.
        rig.RunUntil(() => GameManager._instance!.m_GameState == e_GameState.LC && InGameUIHandler._instance!.mg_LC!.SceneObject.ActiveInHierarchy, 20f, "the complete page");
        var completedAt = rig.Now;
        Assert.True(StaticVariables.iUnlockLevels == RateLevel + 1, $"unlocked {StaticVariables.iUnlockLevels} after completing level {RateLevel}");
        rig.RunUntil(() => rig.Ads.ratePopup!.ActiveSelf, 2f, "the rate pop-up");
        var rateAfter = rig.Now - completedAt;
        rig.RunUntil(() => log.Lines.Any(l => l.Message.StartsWith("ShowAd :: order", StringComparison.Ordinal)), 2f, "the interstitial decision");
        var decisionAfter = rig.Now - completedAt;
        var interstitial = rig.Host.Scenes.Survivors.FindObjectOfType<SimulatedAdPage>();
        Assert.True(interstitial is { Rewarded: false }, "no interstitial after the decision");
        Assert.True(Math.Abs(rateAfter - 1f) < 0.05f && Math.Abs(decisionAfter - 1.5f) < 0.05f,
            $"rate pop-up {rateAfter:0.00} s and decision {decisionAfter:0.00} s after the complete page, expected 1.0 and 1.5");
        rig.RunUntil(() => interstitial!.Close!.ActiveSelf, 2f, "the interstitial's close button");
        rig.Tap(Key.Enter);
        Assert.True(interstitial!.IsDestroyed || !interstitial.SceneObject.ActiveInHierarchy, "Enter did not close the interstitial");

        var rate = rig.Ads.ratePopup!.GetComponent<RatePopUp>()!;
        session.Frames(120);
        rate.OnBtnClick("Btn_Star5");
        session.Press("Btn_RateNow");
        session.Frames(40);
        Assert.True(!rig.Ads.ratePopup.ActiveSelf && GameEnumsData.isRadeDone == 1 && rig.Opened.Contains(rig.Ads.gameLink),
            $"rating: pop-up {rig.Ads.ratePopup.ActiveSelf}, flag {GameEnumsData.isRadeDone}, opened [{string.Join(" ", rig.Opened)}]");

        // Home; the menu's rate button has gone; the gift page.
        session.Press("Btn_Home");
        session.WaitFor(SceneNames.MenuScene);
        session.Frames(150);
        Assert.False(session.Find("Btn_Rate")?.IsActiveAndEnabled ?? false, "the menu still offers to rate");
        session.Press("Btn_FreeGift");
        Assert.True(rig.Ads.freeGiftPopUp!.ActiveSelf, "no gift page");
        session.Press("Like");
        Assert.Equal("true", GameSettings.Store.GetString(GameEnumsData.isFbLike, "false"));
        session.Press("CloseBtn");
        Assert.False(rig.Ads.freeGiftPopUp.ActiveSelf, "the gift page stays");

        // Quit through the exit page.
        rig.Tap(Key.Escape);
        Assert.True(rig.Ads.exitPopUp!.ActiveSelf && rig.Host.Clock.TimeScale == 0f, "Escape on the menu did not open the exit page");
        session.Press(ExitPage.YesButton);
        Assert.True(rig.Host.QuitRequested, "Yes on the exit page did not quit");

        Assert.Equal(
            ["Start:My_Menu1", "Start:My_Upgrade1", "Start:My_Levelselection1", $"Start:My_InGame{RateLevel}", $"Start:My_InGame{RateLevel}",
             $"Complete:My_LevelComplete{RateLevel}", $"Start:My_Menu{RateLevel}"],
            analytics.Events.Where(e => e.Contains(":My_", StringComparison.Ordinal)));
    }

    /// <summary>Presses and waits as a player does, on whichever scene is live and the ad layer over it.</summary>
    private sealed class Session(AdLayerRig rig)
    {
        public void Frames(int count)
        {
            for (var i = 0; i < count; i++) rig.Host.RunFrame(AdLayerRig.Frame);
        }

        /// <summary>The shown button of that name, on the ad layer first (it lies on top), else in the scene.</summary>
        public Button? Find(string name) =>
            rig.Host.Scenes.Survivors.FindObjectsOfType<Button>().FirstOrDefault(b => b.ButtonName == name && b.IsActiveAndEnabled)
            ?? rig.Game.Scene.FindObjectsOfType<Button>().FirstOrDefault(b => b.ButtonName == name && b.IsActiveAndEnabled);

        public void Press(string name)
        {
            var button = Find(name) ?? throw new InvalidOperationException($"no shown button '{name}' in {rig.Game.Scene.Name}");
            button.Press();
            Frames(1);
        }

        public void WaitFor(string scene) => rig.RunUntil(() => rig.Game.Scene.Name == scene, LoadingPage.WaitBeforeLoad + 3f, scene);
    }
}
