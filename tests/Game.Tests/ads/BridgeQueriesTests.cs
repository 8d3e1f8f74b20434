/*
 * Pins the answers ExternalInterfaceHandler.Instance gives to questions: pop-up texts, button
 * visibility by level, social button status, and the log lines of game-services calls. Every test
 * builds its own TestGame first and only then reaches the bridge through Instance. The theories
 * ask about one state per row, while the last test sends a sequence of calls to one bridge and
 * compares the captured log as a whole.
 */
using MotoStunt.Engine;
using MotoStunt.Game.Ads;

namespace MotoStunt.Game.Tests.Ads;

/// <summary>The bridge's answers to questions about button texts and visibility, and its game-services log.</summary>
public class BridgeQueriesTests
{
    [Fact]
    public void MoreGamesBadgeIsAlwaysOneToFour()
    {
        using var game = new TestGame();
        var seen = new HashSet<string>();
        // The text changes from call to call, so one call proves nothing. With four equally likely
        // texts, 400 draws practically cannot miss one, and a fifth text would break the
        // comparison too.
        for (var i = 0; i < 400; i++) seen.Add(ExternalInterfaceHandler.Instance.getStringForPopUps(eBUTTON_CALL_STATE.MoreGames));
        Assert.Equal(["1", "2", "3", "4"], seen.Order());
    }

    [Theory]
    [InlineData(eBUTTON_CALL_STATE.FBShare, "Like PlayingMotoStunt Please Share your happiness!!")]
    [InlineData(eBUTTON_CALL_STATE.Rate, "Like PlayingMotoStunt Please Rate Us!!")]
    [InlineData(eBUTTON_CALL_STATE.GiftBox, "Buy")]
    [InlineData(eBUTTON_CALL_STATE.None, "Buy")]
    public void PopUpTexts(eBUTTON_CALL_STATE state, string text)
    {
        using var game = new TestGame();
        Assert.Equal(text, ExternalInterfaceHandler.Instance.getStringForPopUps(state));
    }

    [Theory]
    [InlineData(eBUTTON_CALL_STATE.FBShare, 5, true)]
    [InlineData(eBUTTON_CALL_STATE.FBShare, 2, false)]
    [InlineData(eBUTTON_CALL_STATE.Rate, 2, true)]
    [InlineData(eBUTTON_CALL_STATE.Rate, 5, false)]
    [InlineData(eBUTTON_CALL_STATE.MoreGames, 5, false)]
    public void RateAndShareStatusByLevel(eBUTTON_CALL_STATE state, int level, bool shown)
    {
        using var game = new TestGame();
        Assert.Equal(shown, ExternalInterfaceHandler.Instance.getRateShareStatus(state, level));
    }

    [Fact]
    public void OnlySignInReportsASocialButtonAsOn()
    {
        using var game = new TestGame();
        // Asks about every enum value, so a state added later is covered without touching this
        // test and must answer false.
        var on = Enum.GetValues<eBUTTON_CALL_STATE>().Where(ExternalInterfaceHandler.Instance.getSocialButtonStatus);
        Assert.Equal([eBUTTON_CALL_STATE.SignIn], on);
    }

    [Fact]
    public void GameServicesRequestsAreAnsweredInTheLog()
    {
        using var game = new TestGame();
        using var log = new LogCapture();
        var bridge = ExternalInterfaceHandler.Instance;

        bridge.OnPGSRelatedCalls(eBUTTON_CALL_STATE.SignIn, 0);
        bridge.OnPGSRelatedCalls(eBUTTON_CALL_STATE.SubmitScore, 120);
        bridge.OnPGSRelatedCalls(eBUTTON_CALL_STATE.SignIn, 0);
        bridge.OnPGSRelatedCalls(eBUTTON_CALL_STATE.Rate, 0);
        bridge.ShowToastMsg("Congratulations !, Selected Vehicle Unlocked..!!");

        // The flag toggles instead of being set: false, true after the first sign-in, false after
        // the second. The log below holds four lines for five calls, because Rate is no
        // game-services request and must log nothing.
        Assert.False(bridge.isSignedIn, "two sign-ins flip the flag back");
        Assert.Equal(
            ["SIGN IN :: SUCCESS", "************* Submit Score Success:120", "SIGN IN :: SUCCESS",
             "SHOW TOAST SUCCESS :: Congratulations !, Selected Vehicle Unlocked..!!"],
            log.Lines.Select(l => l.Message));
    }
}
