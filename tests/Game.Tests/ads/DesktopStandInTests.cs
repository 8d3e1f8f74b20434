/*
 * Plays the ad layer, the analytics file, the reminders and the saved date against simulated
 * services, at times the test chooses. StartedRig builds a rig, serves a configuration with the
 * menu ad switched off, starts the game and runs until that configuration has been read. A test
 * then acts, runs frames until rig.Now passes a chosen moment, and reads the outcome from the
 * page, the files or the services on AdPlatform. Two clocks matter: running frames moves rig.Now,
 * which loads and videos follow, while reminders and TimeMaster go by rig.Clock, which a test
 * advances by hand.
 */
using System.Text.Json;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Platform;
using MotoStunt.Game.Tests.Config;

namespace MotoStunt.Game.Tests.Ads;

/// <summary>The desktop's simulated ad networks, analytics file, reminders and saved date, played through the ad layer.</summary>
public sealed class DesktopStandInTests
{
    /// <summary>
    /// Serve comes before Start so that start-up finds the configuration, and the wait comes last
    /// so that tests do not act on unread values. The caller owns the rig and disposes it.
    /// </summary>
    private static AdLayerRig StartedRig(SimulatedAdSettings? settings = null)
    {
        var rig = new AdLayerRig(ads: settings);
        rig.Serve(new TestConfig().With("MenuAdActive", "0").Xml());
        rig.Start();
        rig.UntilConfigurationRead();
        return rig;
    }

    private static SimulatedAdPage? Page(AdLayerRig rig) => rig.Host.Scenes.Survivors.FindObjectOfType<SimulatedAdPage>();

    /// <summary>
    /// The bar between labels keeps words from two neighbouring Text components from reading as one
    /// phrase, so a match has to lie within a single label.
    /// </summary>
    private static string Texts(SimulatedAdPage page) => string.Join(" | ", page.GetComponentsInChildren<Text>().Select(t => t.Content));

    [Fact]
    public void AnInterstitialPageSaysItIsSimulatedAndOffersItsCloseButtonOnlyAfterAFewSeconds()
    {
        // A fill chance of 1 takes the luck out of the load, and the half second leaves room to
        // see the interstitial not loaded yet.
        using var rig = StartedRig(new SimulatedAdSettings { LoadSeconds = 0.5f, AdmobFillChance = 1f, CloseAfterSeconds = 3f });
        var ads = rig.Ads;
        ads.RequestInterstitialAds();
        Assert.False(ads.interstitial!.IsLoaded(), "loaded at once");
        rig.RunUntil(() => ads.interstitial.IsLoaded(), 1f, "load after its delay");
        var closed = 0;
        // Counting instead of setting a flag lets the last check catch a close event that fires
        // twice.
        ads.interstitial.OnAdClosed += () => closed++;
        ads.ShowAdmobAdd();
        rig.Host.RunFrame(AdLayerRig.Frame);
        var page = Page(rig)!;
        Assert.Contains(SimulatedAdPage.Heading, Texts(page));
        Assert.False(page.Close!.ActiveSelf, "close button before its wait");
        Assert.Contains("Close in 3 s", Texts(page));
        // Escape arrives long before the 3 s are over, so the page has to ignore it.
        rig.Tap(Key.Escape);
        Assert.True(Page(rig) is not null, "Escape closed the ad before its close button showed");
        var end = rig.Now + 3f;
        rig.RunUntil(() => rig.Now >= end, 4f, "close wait");
        Assert.True(page.Close.ActiveSelf, "no close button after 3 s");
        Assert.DoesNotContain("Close in", Texts(page));
        page.OnBtnClick(SimulatedAdPage.CloseButton);
        rig.Host.RunFrame(AdLayerRig.Frame);
        Assert.True(Page(rig) is null && closed == 1, $"page still open or closed {closed} times");
        Assert.False(ads.interstitial.IsLoaded(), "a shown interstitial stays loaded");
    }

    /// <summary>
    /// Watched to the end, the video reports Finished and adds 500 coins; skipped, it reports
    /// Skipped and adds 0.
    /// </summary>
    [Theory]
    [InlineData(false, ShowResult.Finished, 500)]
    [InlineData(true, ShowResult.Skipped, 0)]
    public void ARewardedVideoCountsDownAndPaysOnlyWhenWatchedToTheEnd(bool skip, ShowResult result, int coins)
    {
        using var rig = StartedRig(new SimulatedAdSettings { LoadSeconds = 0.2f, VideoNetworkFillChance = 1f, VideoSeconds = 2f });
        var network = AdPlatform.Of(rig.Host).VideoNetwork;
        rig.RunUntil(() => network.IsReady(AdScript.RewardedPlacement), 1f, "rewarded load");
        var results = new List<ShowResult>();
        // The coin total is static and may hold coins from elsewhere, so only the difference is
        // compared.
        var coinsBefore = MotoStunt.Game.Core.StaticVariables.iTotalCoins;
        // The callback keeps the result and hands the same one to HandleAdResult, which is where
        // the coins are added. The list must end with exactly one entry, so a second callback
        // would fail the test.
        network.Show(AdScript.RewardedPlacement, r => { results.Add(r); rig.Ads.HandleAdResult(r); });
        rig.Host.RunFrame(AdLayerRig.Frame);
        var page = Page(rig)!;
        Assert.Contains("Reward in 2 s", Texts(page));
        Assert.True(page.Skip!.ActiveSelf, "no skip button");
        // Here Escape skips at once, because the rewarded page shows its skip button from the
        // first frame.
        if (skip) rig.Tap(Key.Escape);
        else
        {
            var end = rig.Now + 2.1f;
            rig.RunUntil(() => rig.Now >= end, 3f, "video");
            Assert.Contains("Reward earned", Texts(page));
            page.OnBtnClick(SimulatedAdPage.CloseButton);
        }
        rig.Host.RunFrame(AdLayerRig.Frame);
        Assert.Equal([result], results);
        Assert.Equal(coins, MotoStunt.Game.Core.StaticVariables.iTotalCoins - coinsBefore);
    }

    [Fact]
    public void WithAdPagesOffNothingLoadsAndNoAdPageShows()
    {
        // Both fill chances are 1 and the wait is ten times the load time, so only PagesOff can
        // account for nothing being loaded.
        using var rig = StartedRig(new SimulatedAdSettings { LoadSeconds = 0.1f, AdmobFillChance = 1f, VideoNetworkFillChance = 1f, PagesOff = true });
        var ads = rig.Ads;
        ads.RequestInterstitialAds();
        var end = rig.Now + 1f;
        rig.RunUntil(() => rig.Now >= end, 2f, "loads");
        Assert.False(ads.interstitial!.IsLoaded() || AdPlatform.Of(rig.Host).VideoNetwork.IsReady());
        ads.ShowMenuAd();
        // ShowInternalAd gives a sequence that StartSequence has to drive; the two frames after it
        // let the sequence get as far as showing a page.
        ads.StartSequence(ads.ShowInternalAd(0f));
        rig.Host.RunFrame(AdLayerRig.Frame);
        rig.Host.RunFrame(AdLayerRig.Frame);
        Assert.False(ads.MenuAd!.ActiveSelf || ads.internalAdPopup!.ActiveSelf, "an ad page showed with ad pages off");
    }

    [Fact]
    public void AnalyticsEventsAreJsonLinesInTheDataFolder()
    {
        using var rig = StartedRig();
        // The file is read while the rig is still alive, so events have to be on disk before
        // disposal. Each line is parsed alone, and one that is not complete JSON throws.
        var lines = File.ReadAllLines(Path.Combine(rig.DataDir, "analytics.jsonl")).Select(l => JsonDocument.Parse(l).RootElement).ToList();
        var opened = lines.Single(l => l.GetProperty("event").GetString() == "progression");
        Assert.Equal("start", opened.GetProperty("status").GetString());
        Assert.Equal(["AdscriptScene", "GameOpened"], opened.GetProperty("names").EnumerateArray().Select(n => n.GetString()));
        Assert.Equal("2026-12-23T20:00:00.0000000+00:00", opened.GetProperty("time").GetString());
    }

    [Fact]
    public void EachPauseLeavesExactlyFourRemindersAndComingBackCancelsThem()
    {
        using var rig = StartedRig();
        var reminders = AdPlatform.Of(rig.Host).Notifications;
        rig.Host.SetApplicationPaused(true);
        rig.Host.SetApplicationPaused(false);
        Assert.Empty(reminders.Pending);
        // The hour between the pauses exposes leftovers: a reminder from this pause that was not
        // cancelled would be due 2 hours after the last pause, where the earliest expected is 3.
        rig.Host.SetApplicationPaused(true);
        rig.Clock.Advance(TimeSpan.FromHours(1));
        rig.Host.SetApplicationPaused(false);
        rig.Host.SetApplicationPaused(true);
        var pausedAt = rig.Clock.UtcNow.ToUnixTimeMilliseconds() / 1000.0;
        Assert.Equal([3.0, 12.0, 24.0, 48.0], reminders.Pending.Select(n => (n.DueUnixSeconds - pausedAt) / 3600.0));
        Assert.Equal(["Tap to play your favourite game", "Tap to play", "Your rewards are waiting for you.", "Tap to play your favourite game"],
            reminders.Pending.Select(n => n.Message));
        Assert.True(File.Exists(Path.Combine(rig.DataDir, "notifications.json")), "the schedule is not kept in the data folder");
    }

    [Fact]
    public void ADueReminderIsShownOnTheDesktopAndLeavesTheSchedule()
    {
        using var rig = StartedRig();
        var reminders = (DesktopNotifications)AdPlatform.Of(rig.Host).Notifications;
        var shown = new List<string>();
        // Show is replaced before the pause so that messages land in the list; the cast is needed
        // to reach it. Returning true reports the reminder as shown.
        reminders.Show = n => { shown.Add(n.Message); return true; };
        rig.Host.SetApplicationPaused(true);
        // Thirteen hours pass the reminders due at 3 and 12 hours and leave those at 24 and 48,
        // hence two shown and two pending.
        rig.Clock.Advance(TimeSpan.FromHours(13));
        var end = rig.Now + 1.5f;
        rig.RunUntil(() => rig.Now >= end, 2f, "reminder check");
        Assert.Equal(["Tap to play your favourite game", "Tap to play"], shown);
        Assert.Equal(2, reminders.Pending.Count);
    }

    [Fact]
    public void TheSavedDateCountsFromTheStartOfYearOneUntilADateIsSaved()
    {
        using var rig = StartedRig();
        var master = TimeMaster.instance!;
        var sinceYearOne = master.CheckDate();
        // With nothing saved the count starts at year one: about 2026 years of 31.56 million
        // seconds give 6.39e10. The bounds lie some six years apart, so the check does not hang on
        // the exact date.
        Assert.InRange(sinceYearOne, 6.38e10f, 6.40e10f);
        master.SaveDate();
        rig.Clock.Advance(TimeSpan.FromSeconds(90));
        Assert.Equal(90f, master.CheckDate(), 0.01f);
    }
}
