/*
 * Runs one ad layer through levels 1 to 15, asks for the rate and share check after each, and
 * collects the levels at which either pop-up appears once the delay has passed. The two resulting
 * lists must match the row.
 */
using MotoStunt.Game.Ads;
using MotoStunt.Game.Tests.Config;

namespace MotoStunt.Game.Tests.Ads;

/// <summary>After a completed level, the rate and share pop-ups follow 1 s later for the first three listed levels, online only.</summary>
public sealed class RateShareCheckTests
{
    /// <summary>
    /// The fourth entry, 15, must stay out although the loop reaches it; 1.5 matches no level, yet
    /// the 4 behind it still counts.
    /// </summary>
    [Theory]
    [InlineData("3_7_12_15", "4_9", true, "3 7 12", "4 9")]
    [InlineData("2_5", "2", true, "2 5", "2")]
    [InlineData("3_7_12_15", "2_5", false, "", "")]
    [InlineData("1.5_4", "1", true, "4", "1")]
    public void ThePopUpsAreScheduledForTheFirstThreeListedLevels(string rate, string share, bool online, string rateLevels, string shareLevels)
    {
        using var rig = new AdLayerRig();
        rig.Serve(new TestConfig().With("RateLevelNum", rate).With("ShareLevelNum", share).With("MenuAdActive", "0").Xml());
        rig.Start();
        rig.UntilConfigurationRead();
        rig.Online = online;
        var ads = rig.Ads;
        var rated = new List<int>();
        var shared = new List<int>();
        for (var level = 1; level <= 15; level++)
        {
            // Hiding both first keeps a pop-up from the previous level from being counted again.
            ads.ratePopup!.SetActive(false);
            ads.sharePopup!.SetActive(false);
            rig.Reader.CheckRateSharePopUp(level);
            Assert.False(ads.ratePopup.ActiveSelf || ads.sharePopup.ActiveSelf, $"level {level}: a pop-up showed at once");
            // The extra 0.02 s puts the look safely past the moment the pop-up is due.
            var due = rig.Now + AdScript.PopUpDelay + 0.02f;
            rig.RunUntil(() => rig.Now >= due, 2f, "pop-up delay");
            if (ads.ratePopup.ActiveSelf) rated.Add(level);
            if (ads.sharePopup.ActiveSelf) shared.Add(level);
        }
        Assert.Equal(rateLevels, string.Join(" ", rated));
        Assert.Equal(shareLevels, string.Join(" ", shared));
    }
}
