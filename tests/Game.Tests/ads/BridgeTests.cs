/*
 * Checks how the bridge keeps one pending callback between a request and its answer, and what each
 * kind of request logs. A page change stores the callback without calling it; a later button
 * request, a return or a finished video then answers or drops it, and an answered callback is
 * cleared. Tests pass Answers.Record as the callback to see which states come back, and LogCapture
 * to see the lines. ResultPage serves for the case where the callback's owner is destroyed before
 * the answer arrives.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.Device;
using MotoStunt.Game.Ads;

namespace MotoStunt.Game.Tests.Ads;

/// <summary>The bridge: its one object, the pending callback and who answers it.</summary>
public class BridgeTests
{
    /// <summary>
    /// Keeps the answers in the order they arrive, so a test can tell no answer, one answer and a
    /// repeated answer apart.
    /// </summary>
    private sealed class Answers
    {
        public readonly List<eBUTTON_CALL_STATE> Received = [];
        public void Record(eBUTTON_CALL_STATE state) => Received.Add(state);
    }

    /// <summary>A page that leaves a callback and, like the in-game page, ignores other answers.</summary>
    private sealed class ResultPage : Component
    {
        /// <summary>
        /// Counts only states that pass the filter in OnCallback, so 0 means either no call or a
        /// call that was ignored.
        /// </summary>
        public int ResumesHandled;

        public void OnCallback(eBUTTON_CALL_STATE state)
        {
            if (state != eBUTTON_CALL_STATE.ResumeVideoAds && state != eBUTTON_CALL_STATE.AdsState) return;
            ResumesHandled++;
            Transform.LocalScale = System.Numerics.Vector3.One;
        }
    }

    [Fact]
    public void FirstUseCreatesOneSurvivingBridgeThatLaterScenesShare()
    {
        using var game = new TestGame();
        var bridge = ExternalInterfaceHandler.Instance;
        // Two loads replace the scene in which the bridge was first used, so the same object can
        // come back only if it lives outside the scenes.
        game.Load("Second");
        game.Load("First");

        Assert.Same(bridge, ExternalInterfaceHandler.Instance);
        Assert.Equal(ExternalInterfaceHandler.ObjectName, bridge.SceneObject.Name);
        // Looks among the survivors and in the current scene, because a second bridge made by a
        // later scene could sit in either place. The sum must be 1.
        var named = game.Host.Scenes.Survivors.RootObjects.Count(o => o.Name == "ExternalInterfaceHandler")
                    + game.Scene.RootObjects.Count(o => o.Name == "ExternalInterfaceHandler");
        Assert.Equal(1, named);
        Assert.Equal(SleepTimeout.NeverSleep, DeviceServices.Of(game.Host).SleepTimeout);
    }

    [Fact]
    public void PageChangeCallbackWaitsAndALaterShareAnswersItWithFBShare()
    {
        using var game = new TestGame();
        var answers = new Answers();
        var bridge = ExternalInterfaceHandler.Instance;

        bridge.OnAdsRelatedCalls(eADS_STATE.LevelComplete, 3, answers.Record);
        Assert.Empty(answers.Received);
        Assert.Equal(eBUTTON_CALL_STATE.AdsState, bridge.mButtonState);

        // The null callback does not replace the pending one. That one receives the state of this
        // later request, FBShare, and not the AdsState it was registered under.
        bridge.OnExternalCallFromGame(eBUTTON_CALL_STATE.FBShare, null);
        Assert.Equal([eBUTTON_CALL_STATE.FBShare], answers.Received);
        Assert.Null(bridge.OnInterfaceCallback);
    }

    [Fact]
    public void ReturnWithoutStateRightAfterPageChangeAnswersAdsState()
    {
        using var game = new TestGame();
        var answers = new Answers();
        var bridge = ExternalInterfaceHandler.Instance;

        bridge.OnAdsRelatedCalls(eADS_STATE.Menu, 1, answers.Record);
        // None names no state, so the answer has to come from the request before it: the page
        // change left AdsState in mButtonState.
        bridge.OnReturn(eBUTTON_CALL_STATE.None, "ok");

        Assert.Equal([eBUTTON_CALL_STATE.AdsState], answers.Received);
        Assert.Null(bridge.OnInterfaceCallback);
    }

    [Theory]
    [InlineData(eVIDEO_ADS_STATE.Coin, false)]
    [InlineData(eVIDEO_ADS_STATE.None, false)]
    [InlineData(eVIDEO_ADS_STATE.ResumeGame, true)]
    public void FinishedVideoAnswersOnlyAResumeAndAlwaysClears(eVIDEO_ADS_STATE reward, bool answered)
    {
        using var game = new TestGame();
        using var log = new LogCapture();
        var answers = new Answers();
        var bridge = ExternalInterfaceHandler.Instance;
        // A coin video request does not answer its callback at once, so the callback is still
        // pending when the video result comes in.
        bridge.OnExternalCallFromGame(eBUTTON_CALL_STATE.CoinVideoAds, answers.Record);

        bridge.OnVideoAdsViewSuccess(reward);

        // For Coin and None the callback is dropped without being called; only ResumeGame calls
        // it, with ResumeVideoAds. In all three rows it must be gone afterwards.
        Assert.Equal(answered ? [eBUTTON_CALL_STATE.ResumeVideoAds] : [], answers.Received);
        Assert.Null(bridge.OnInterfaceCallback);
        Assert.True(log.Contains("TYPE ::" + reward), "the reward type is logged");
    }

    [Theory]
    [InlineData(eBUTTON_CALL_STATE.ResumeVideoAds, true, "************* RESUME VIDEO Success:")]
    [InlineData(eBUTTON_CALL_STATE.FBShare, true, "************* FBSHARE Success:")]
    [InlineData(eBUTTON_CALL_STATE.Rate, true, "************* Rate Success:")]
    [InlineData(eBUTTON_CALL_STATE.PromoCode, false, "************* PROMO CODE Success:")]
    [InlineData(eBUTTON_CALL_STATE.CoinVideoAds, false, "************* COIN VIDEO Success:")]
    [InlineData(eBUTTON_CALL_STATE.MoreGames, false, "************* MORE GAMES Success:")]
    [InlineData(eBUTTON_CALL_STATE.GiftBox, false, "************* Gift Box Success:")]
    [InlineData(eBUTTON_CALL_STATE.YouTubeSubscribe, false, "************* Subscribe Success:")]
    [InlineData(eBUTTON_CALL_STATE.SubscribeToUnlock, false, null)]
    [InlineData(eBUTTON_CALL_STATE.SignIn, false, null)]
    public void ButtonRequestLogsItsLineAndAnswersOnlyWhereTheContractSays(eBUTTON_CALL_STATE state, bool answered, string? line)
    {
        using var game = new TestGame();
        using var log = new LogCapture();
        var answers = new Answers();

        ExternalInterfaceHandler.Instance.OnExternalCallFromGame(state, answers.Record);

        Assert.Equal(answered ? [state] : [], answers.Received);
        // The log also holds the line that records the request itself, so only lines with the star
        // prefix count as the bridge's success lines.
        var bridgeLines = log.Lines.Where(l => l.Message.StartsWith("*************")).Select(l => l.Message).ToArray();
        // A null line in the row means that no success line may appear at all, not that the line
        // goes unchecked.
        Assert.Equal(line is null ? [] : [line], bridgeLines);
        Assert.True(log.Contains("::" + state), "the request is logged");
    }

    [Theory]
    [InlineData(eADS_STATE.Menu, "************* MENU Ads Success:", "menu")]
    [InlineData(eADS_STATE.GamePlay, "************* GAME PLAY Ads Success:", "inGame")]
    [InlineData(eADS_STATE.LevelComplete, "************* LEVEL COMPLETE Ads Success:", "levelComplete")]
    [InlineData(eADS_STATE.LevelFailed, "************* LEVEL FAIL Ads Success:", "levelFail")]
    [InlineData(eADS_STATE.LevelSelection, "************* Level Selection Ads Success:", "levelSelection")]
    [InlineData(eADS_STATE.ResumePage, "************* Resume Page Ads Success:", null)]
    [InlineData(eADS_STATE.Pause, "************* Pause Ads Success:", null)]
    [InlineData(eADS_STATE.None, null, null)]
    public void PageChangeReachesTheLiveAdComponentsPageActions(eADS_STATE state, string? line, string? page)
    {
        // The ad component is created during scene setup, so it is already live when the bridge
        // gets the page change.
        using var game = new TestGame(scene => scene.CreateObject("Ads").AddComponent<AdScript>());
        using var log = new LogCapture();

        ExternalInterfaceHandler.Instance.OnAdsRelatedCalls(state, 9, null);

        var messages = log.Lines.Select(l => l.Message).ToArray();
        Assert.Equal($"Ads State::{state}", messages[0]);
        Assert.Equal(line is null ? [] : [line], messages.Where(m => m.StartsWith("*************")));
        // Without a page action the log length must be exact: 1 for None (the state line alone), 2
        // for ResumePage and Pause (state line and success line). With a page action its name only
        // has to occur somewhere, since the action may log more.
        if (page is null) Assert.Equal(line is null ? 1 : 2, messages.Length);
        else Assert.Contains(page, messages);
    }

    [Fact]
    public void WithoutAnAdComponentPageChangesAndActionsOnlyLog()
    {
        using var game = new TestGame();
        using var log = new LogCapture();
        var bridge = ExternalInterfaceHandler.Instance;

        bridge.OnAdsRelatedCalls(eADS_STATE.LevelComplete, 2, null);
        bridge.OnExternalCallFromGame(eBUTTON_CALL_STATE.Rate, null);
        bridge.OnExternalCallFromGame(eBUTTON_CALL_STATE.FBShare, null);

        Assert.DoesNotContain(log.Lines, l => l.Message == "levelComplete");
        // Rating and sharing count as done only when an ad component is there to carry them out.
        // Both flags are static, so the zeros also rely on them being zero when the test starts.
        Assert.Equal(0, GameEnumsData.isRadeDone);
        Assert.Equal(0, GameEnumsData.isShareDone);
    }

    [Fact]
    public void CallbackOfADestroyedPageIsCalledSafelyAndCleared()
    {
        // Assigned inside the scene setup, so it is null until the TestGame constructor has run
        // that setup.
        ResultPage page = null!;
        using var game = new TestGame(scene => page = scene.CreateObject("LevelComplete").AddComponent<ResultPage>());
        var bridge = ExternalInterfaceHandler.Instance;
        // The delegate holds on to this page object, so the bridge can still call it after the
        // scene and the page are gone.
        bridge.OnAdsRelatedCalls(eADS_STATE.LevelComplete, 1, page.OnCallback);

        game.Load("Second");
        Assert.True(page.IsDestroyed, "the page went with its scene");
        // Rate answers the pending callback, but OnCallback turns that state away before it
        // touches the count or the transform. What is proved is that the call on a destroyed page
        // does not throw and that the callback is cleared.
        bridge.OnExternalCallFromGame(eBUTTON_CALL_STATE.Rate, null);

        Assert.Equal(0, page.ResumesHandled);
        Assert.Null(bridge.OnInterfaceCallback);
    }

    [Fact]
    public void RequestWithoutCallbackKeepsThePendingOne()
    {
        using var game = new TestGame();
        var first = new Answers();
        var bridge = ExternalInterfaceHandler.Instance;
        // This callback has to outlive two requests that pass null: GiftBox, which answers nobody,
        // and another page change. If null overwrote the pending callback, the list at the end
        // would be empty.
        bridge.OnAdsRelatedCalls(eADS_STATE.LevelFailed, 1, first.Record);
        bridge.OnExternalCallFromGame(eBUTTON_CALL_STATE.GiftBox, null);
        bridge.OnAdsRelatedCalls(eADS_STATE.Menu, 1, null);

        bridge.OnExternalCallFromGame(eBUTTON_CALL_STATE.ResumeVideoAds, null);

        Assert.Equal([eBUTTON_CALL_STATE.ResumeVideoAds], first.Received);
    }
}
