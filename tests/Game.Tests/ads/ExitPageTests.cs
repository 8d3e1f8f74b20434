/*
 * Checks that the exit page stops game time while it is shown, sets the time scale to 1 when it
 * closes, and that each button has its own effect. xUnit creates a new instance for each test
 * case, so the constructor's whole start-up, as far as the menu scene, runs before each one and
 * Dispose ends the rig after it. Tests open the page with ShowExitPage or Escape, move on with
 * Frames, and read Shown, TimeScale, the level clock or the recorded events. Static fields such as
 * those in GameEnumsData outlive an instance, so a case resets the one it depends on.
 */
using MotoStunt.Engine.Input;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Config;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level;
using MotoStunt.Game.Level.InGame;
using MotoStunt.Game.Platform;
using MotoStunt.Game.Tests.Config;
using MotoStunt.Engine;

namespace MotoStunt.Game.Tests.Ads;

/// <summary>
/// The exit page after a real start-up: it holds the game's time exactly while it is shown (level
/// clock, scheduled interstitial), gives normal speed back when it goes, and its buttons quit, close,
/// rate and open the maker's pages with their events.
/// </summary>
public sealed class ExitPageTests : IDisposable
{
    private readonly AdLayerRig _rig = new();
    private readonly RecordedAnalytics _analytics = new();

    public ExitPageTests()
    {
        // The recorder goes in before Start, so events from start-up reach it too; a test that
        // counts events clears it first.
        AdPlatform.Of(_rig.Host).Analytics = _analytics;
        PrivacyPolicy.firstTime = 1;
        _rig.Serve(new TestConfig().Xml());
        _rig.Start();
        _rig.UntilConfigurationRead();
        _rig.UntilPicturesSettled();
        _rig.RunUntil(() => _rig.Game.Scene.Name == SceneNames.MenuScene, 8f, "menu");
        // The configuration leaves the menu ad's switch alone, so the ad is hidden by hand, after
        // the menu scene has been reached.
        _rig.Ads.MenuAd!.SetActive(false);
    }

    public void Dispose() => _rig.Dispose();

    private AdScript Ads => _rig.Ads;
    /// <summary>
    /// ActiveInHierarchy also turns false when a parent is hidden, so this means really on screen
    /// and not merely switched on.
    /// </summary>
    private bool Shown => Ads.exitPopUp!.ActiveInHierarchy;
    private float TimeScale => _rig.Host.Clock.TimeScale;

    /// <summary>Frames of 1/100 s whatever the time scale (game time may stand still).</summary>
    private void Frames(int count)
    {
        for (var i = 0; i < count; i++) _rig.Host.RunFrame(AdLayerRig.Frame);
    }

    private TimerHandler IntoARun() => _rig.IntoARun();

    [Fact]
    public void TheLevelClockAndAScheduledInterstitialWaitWhileTheExitPageIsOpenAndGoOnAfterNo()
    {
        var clock = IntoARun();
        using var log = new LogCapture();
        Ads.RunActions(AdScript.myPage.levelComplete, 4);
        // Half a second of the interstitial's wait is used up before the page opens. That tells a
        // held wait from a restarted one: held, 1.0 s remains after No; restarted, it would be 1.5
        // s.
        Frames(50);
        Ads.ShowExitPage();
        Frames(1);
        var held = clock.TimeInSec;
        // These 3 s of frames are longer than the 1.0 s the interstitial still has to wait, so a
        // wait that was not held would run out here and be logged.
        Frames(300);
        Assert.True(Shown && TimeScale == 0f, $"exit page shown {Shown}, time scale {TimeScale}");
        Assert.True(clock.TimeInSec == held, $"the level clock moved from {held} to {clock.TimeInSec} s behind the exit page");
        Assert.DoesNotContain(log.Lines, l => l.Message.StartsWith("ShowAd ::", StringComparison.Ordinal));

        ExitPage._instance!.No();
        var closedAt = _rig.Now;
        Assert.True(!Shown && TimeScale == 1f, $"after No: shown {Shown}, time scale {TimeScale}");
        _rig.RunUntil(() => log.Lines.Any(l => l.Message.StartsWith("ShowAd ::", StringComparison.Ordinal)), 2f, "the interstitial decision");
        var waited = _rig.Now - closedAt;
        // 1.5 s after the level complete, of which 0.5 s had passed before the page opened.
        Assert.True(Math.Abs(waited - 1.0f) < 0.03f, $"ShowAd ran {waited:0.000} s after No, expected 1.0 s");
        // The level clock counts down, so going on means a smaller value: about 1 s after No it
        // must have lost at least 0.9 s.
        Assert.True(clock.TimeInSec < held - 0.9f, $"the level clock did not go on after No ({clock.TimeInSec} from {held})");
    }

    [Fact]
    public void ClosingTheExitPageOverThePausePageGivesNormalSpeedBackAndTheRunGoesOnBehindIt()
    {
        var clock = IntoARun();
        InGameUIHandler._instance!.OnBtnClick("Btn_Pause");
        Frames(1);
        // The pause page has already set the time scale to 0. Closing the exit page must still
        // give 1, so code that put back the scale found on opening would fail below.
        Assert.Equal(0f, TimeScale);
        Ads.ShowExitPage();
        Frames(10);
        var held = clock.TimeInSec;
        ExitPage._instance!.No();
        Frames(100);
        Assert.True(TimeScale == 1f, $"time scale {TimeScale} after the exit page closed over the pause page");
        Assert.True(InGameUIHandler._instance.mg_Pause!.ActiveInHierarchy, "the pause page went with the exit page");
        Assert.True(clock.TimeInSec < held - 0.9f, $"the run did not go on behind the pause page ({clock.TimeInSec} from {held})");
    }

    [Fact]
    public void TheBackKeyOpensItOnTheMenuWithTheBuiltInPictureAndTheSecondPressClosesIt()
    {
        // With no picture set, opening the page has to fill in dummyExitAd; Assert.Same requires
        // that very object.
        Ads.ExitAdImage!.Sprite = null;
        _rig.Tap(Key.Escape);
        Assert.True(Shown && TimeScale == 0f, $"shown {Shown}, time scale {TimeScale}");
        Assert.Same(Ads.dummyExitAd, Ads.ExitAdImage.Sprite);
        _rig.Tap(Key.Escape);
        Assert.True(!Shown && TimeScale == 1f, $"shown {Shown}, time scale {TimeScale}");
    }

    /// <summary>
    /// Each row holds the button, the state words after the press, the start of the opened address
    /// (empty means nothing may open) and the exact events. Yes expects "quit, open" because asking
    /// to quit leaves the page up.
    /// </summary>
    public static TheoryData<string, string, string, string> Buttons => new()
    {
        { ExitPage.YesButton, "quit, open", "", "" },
        { ExitPage.NoButton, "closed", "", "" },
        { ExitPage.RateButton, "open, rated", "https://store.example.com/apps/details?id=", "" },
        { ExitPage.MoreGamesButton, "open", DeploymentSettings.DefaultMakerStorePage, "Fail:MoreGamesClickedInExitF_Menu" },
        { ExitPage.PictureButton, "open", "https://example.com/exit", "Fail:ExitAdClickedF_Menu" },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void EachButtonDoesItsOneThing(string button, string outcome, string opened, string analytics)
    {
        GameEnumsData.isRadeDone = 0;
        Ads.ShowExitPage();
        Frames(1);
        // Cleared after the page is up, so that only what the press causes is compared.
        _analytics.Events.Clear();
        _rig.Opened.Clear();
        // Single throws when no button or more than one carries the name, so a duplicate cannot be
        // pressed unnoticed.
        Ads.exitPopUp!.GetComponentsInChildren<MotoStunt.Engine.UI.Button>().Single(b => b.ButtonName == button).Press();
        Frames(1);
        var state = string.Join(", ", new[]
        {
            _rig.Host.QuitRequested ? "quit" : null,
            Shown ? "open" : "closed",
            GameEnumsData.isRadeDone == 1 ? "rated" : null,
        }.Where(s => s is not null));
        Assert.Equal(outcome, state);
        // Any text starts with an empty string, so the first half alone would pass for rows that
        // expect nothing; the second half ties an empty expectation to an empty list.
        Assert.True(string.Join(" ", _rig.Opened).StartsWith(opened, StringComparison.Ordinal) && (opened == "") == (_rig.Opened.Count == 0),
            $"opened [{string.Join(" ", _rig.Opened)}], expected {(opened == "" ? "nothing" : opened)}");
        Assert.Equal(analytics, string.Join(" ", _analytics.Events));
    }
}
