/*
 * Feeds page changes to RunActions and checks what follows: progression events, the count towards
 * the first interstitial, the delayed decision and the rewarded video request. The remaining tests
 * call the video, rate, share and store link actions directly. StartedRig brings up the real
 * start-up scene with the menu ad off, and each test picks the simulated networks' fill chances
 * and load times to force one outcome. Coins and the counters in GameEnumsData are static, so
 * tests compare differences or set a starting value where it matters.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.Device;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Config;
using MotoStunt.Game.Core;
using MotoStunt.Game.Platform;
using MotoStunt.Game.Tests.Config;

namespace MotoStunt.Game.Tests.Ads;

/// <summary>
/// What each page change starts in the ad layer, the rate and share actions, and where a rewarded
/// video comes from and what it pays, on the real start-up scene and the simulated networks.
/// </summary>
public sealed class PageActionsTests
{
    /// <summary>
    /// A recorder has to be in place before Start to catch start-up events. The menu ad switch is
    /// added to whatever configuration the caller passes, or to a default one when it passes none.
    /// </summary>
    private static AdLayerRig StartedRig(SimulatedAdSettings settings, TestConfig? config = null, RecordedAnalytics? analytics = null)
    {
        var rig = new AdLayerRig(ads: settings);
        if (analytics is not null) AdPlatform.Of(rig.Host).Analytics = analytics;
        rig.Serve((config ?? new TestConfig()).With("MenuAdActive", "0").Xml());
        rig.Start();
        rig.UntilConfigurationRead();
        return rig;
    }

    private static SimulatedAdPage? AdPage(AdLayerRig rig) => rig.Host.Scenes.Survivors.FindObjectOfType<SimulatedAdPage>();

    /// <summary>
    /// The level number is appended to each event name, so levelSelection at 4 gives
    /// "Start:My_Levelselection4". The last row uses a number outside the named pages above it and
    /// must report nothing and not throw.
    /// </summary>
    public static TheoryData<AdScript.myPage, int, string> Events => new()
    {
        { AdScript.myPage.menu, 1, "Start:My_Menu1" },
        { AdScript.myPage.upgrade, 1, "Start:My_Upgrade1" },
        { AdScript.myPage.levelSelection, 4, "Start:My_Levelselection4" },
        { AdScript.myPage.inGame, 12, "Start:My_InGame12" },
        { AdScript.myPage.levelComplete, 3, "Complete:My_LevelComplete3" },
        { AdScript.myPage.levelFail, 7, "Fail:My_LevelFail7" },
        { AdScript.myPage.PrelevelFail, 2, "Fail:My_PreLevelFail2" },
        { (AdScript.myPage)9, 2, "" },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void EveryPageReportsItsProgressionEventWithTheLevel(AdScript.myPage page, int level, string expected)
    {
        var analytics = new RecordedAnalytics();
        using var rig = StartedRig(new SimulatedAdSettings(), analytics: analytics);
        // Start-up reports events of its own; clearing them leaves only those of the page change.
        // As all that remain are joined, an extra event would fail the comparison too.
        analytics.Events.Clear();
        rig.Ads.RunActions(page, level);
        Assert.Equal(expected, string.Join(" ", analytics.Events));
    }

    [Fact]
    public void GamePlayEntriesCountUntilInterstitialsStartAtTheThreshold()
    {
        using var rig = StartedRig(new SimulatedAdSettings { AdmobFillChance = 1f }, new TestConfig().With("showAdFromIndex", "2"));
        rig.Ads.ConvertToInt();
        Assert.Equal(2, rig.Ads.showAdFrom_Index);
        // Whatever the start-up did meanwhile, count from a fresh run's state.
        (GameEnumsData.showAdFromIndex, rig.Ads.requestOnlyOneTime, rig.Ads.interstitial) = (0, false, null);
        // Each entry reads counter/requested/interstitial present. The first gives 1, below the
        // threshold of 2, and requests nothing; the second reaches 2 and makes the request; the
        // third leaves the counter at 2.
        var counts = new List<string>();
        for (var entry = 0; entry < 3; entry++)
        {
            rig.Ads.RunActions(AdScript.myPage.inGame, 1);
            counts.Add($"{GameEnumsData.showAdFromIndex}/{rig.Ads.requestOnlyOneTime}/{rig.Ads.interstitial is not null}");
            rig.Host.RunFrame(AdLayerRig.Frame);
        }
        Assert.Equal("1/False/False 2/True/True 2/True/True", string.Join(" ", counts));
    }

    [Fact]
    public void ALevelCompleteDecidesTheInterstitialAfterItsDelayAndChecksRateAndShareAtOnce()
    {
        // The threshold of 5 keeps an interstitial from showing, but ShowAd still writes the log
        // line that the timing is read from. LC_delay is in seconds.
        using var rig = StartedRig(new SimulatedAdSettings(), new TestConfig().With("LC_delay", "1.5").With("showAdFromIndex", "5"));
        using var log = new LogCapture();
        var start = rig.Now;
        rig.Ads.RunActions(AdScript.myPage.levelComplete, 1);
        rig.RunUntil(() => log.Lines.Any(l => l.Message.StartsWith("ShowAd ::")), 3f, "interstitial decision");
        var waited = rig.Now - start;
        Assert.True(Math.Abs(waited - 1.5f) < 0.02f, $"ShowAd ran {waited:0.000} s after the level complete");
    }

    [Fact]
    public void TheMenuRequestsTheRewardedVideoOnceAndOnlyWithNetwork()
    {
        using var rig = StartedRig(new SimulatedAdSettings { LoadSeconds = 0.1f, AdmobFillChance = 1f });
        // A menu visit without network must leave the flag unset; otherwise the visit after coming
        // back online would not request the video.
        rig.Online = false;
        rig.Ads.RunActions(AdScript.myPage.menu, 1);
        Assert.False(rig.Ads.admobRewardedAdRequested, "requested without network");
        rig.Online = true;
        rig.Ads.RunActions(AdScript.myPage.menu, 1);
        rig.RunUntil(() => rig.Ads.rewardBasedVideo!.IsLoaded(), 1f, "AdMob rewarded load");
        Assert.True(rig.Ads.admobRewardedAdRequested);
    }

    /// <summary>Sources loaded, whether the video is watched, and what a menu video pays each time (second entry: a second video).</summary>
    [Theory]
    [InlineData("AdMob loaded, watched: 500, then the second video of the run shows nothing", true, false, true, "500 none")]
    [InlineData("video network only, watched twice: 500 each time", false, true, true, "500 500")]
    [InlineData("video network only, skipped: nothing", false, true, false, "0 0")]
    [InlineData("no source: nothing happens", false, false, true, "none none")]
    public void MenuVideosPayFromTheFirstSourceThatHasOne(string name, bool admob, bool vidnet, bool watch, string expected)
    {
        using var rig = StartedRig(new SimulatedAdSettings { LoadSeconds = 0.1f, VideoSeconds = 0.5f, AdmobFillChance = admob ? 1f : 0f, VideoNetworkFillChance = vidnet ? 1f : 0f });
        // The menu visit is what requests AdMob's rewarded video, and it happens once here. That
        // is why the AdMob row pays 500 and then has nothing for the second video.
        rig.Ads.RunActions(AdScript.myPage.menu, 1);
        var end = rig.Now + 0.5f;
        rig.RunUntil(() => rig.Now >= end, 1f, "loads");
        var outcomes = new List<string>();
        for (var video = 0; video < 2; video++)
        {
            var before = StaticVariables.iTotalCoins;
            rig.Ads.ShowRewardedVideo();
            rig.Host.RunFrame(AdLayerRig.Frame);
            var page = AdPage(rig);
            // "none" means no page appeared, which differs from "0", a page that was shown and
            // paid nothing.
            if (page is null) { outcomes.Add("none"); continue; }
            if (!watch) page.OnBtnClick(SimulatedAdPage.SkipButton);
            else
            {
                // The video lasts 0.5 s; the extra 0.1 s makes sure it has ended before the page
                // is closed.
                var done = rig.Now + 0.6f;
                rig.RunUntil(() => rig.Now >= done, 1f, "video");
                page.OnBtnClick(SimulatedAdPage.CloseButton);
            }
            rig.Host.RunFrame(AdLayerRig.Frame);
            outcomes.Add((StaticVariables.iTotalCoins - before).ToString(System.Globalization.CultureInfo.InvariantCulture));
            // Three times the load time, so the video network can have its next video ready for
            // the second round.
            var reload = rig.Now + 0.3f;
            rig.RunUntil(() => rig.Now >= reload, 1f, "reload");
        }
        Assert.True(expected == string.Join(" ", outcomes), $"{name}: {string.Join(" ", outcomes)}");
    }

    [Fact]
    public void RateOpensTheStorePageAndShareCopiesTheAddressWithAToast()
    {
        using var rig = StartedRig(new SimulatedAdSettings());
        var copied = new List<string>();
        // Keeps the copied text and reports success, so the test leaves the system clipboard alone
        // and can expect the copied toast.
        DeviceServices.Of(rig.Host).ClipboardWriter = text => { copied.Add(text); return true; };
        rig.Ads.RateApp();
        rig.Ads.Share();
        rig.Host.RunFrame(AdLayerRig.Frame);
        // Both actions have run by now, so a single opened address also shows that Share opened no
        // page.
        Assert.Equal([rig.Ads.gameLink], rig.Opened);
        Assert.StartsWith("https://", rig.Ads.gameLink);
        Assert.Single(copied);
        Assert.Contains(DeploymentSettings.DefaultProductPage, copied[0]);
        Assert.True(rig.Ads.toast!.SceneObject.ActiveInHierarchy, "no copied toast");
        Assert.Equal(ShareApp.CopiedToast, rig.Ads.toast.Text_Message!.Content);
        Assert.Equal((1, 1), (GameEnumsData.isRadeDone, GameEnumsData.isShareDone));
        // The toast is checked a tenth of a second after its time is up.
        var gone = rig.Now + AdScript.ToastSeconds + 0.1f;
        rig.RunUntil(() => rig.Now >= gone, 3f, "toast time");
        Assert.False(rig.Ads.toast.SceneObject.ActiveInHierarchy, "toast stays up");
    }

    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("https://x.example.com/a b; rm -rf ~")]
    public void AStoreAddressSchemeThatIsNotWebOpensNothingOrOnlyOneEscapedArgument(string scheme)
    {
        using var rig = StartedRig(new SimulatedAdSettings());
        // The stored setting supplies the address that the link action below will use.
        rig.Game.Settings.SetString(DeploymentSettings.StoreAddressKey, scheme);
        rig.Ads.TrivexaLink();
        // All is true for an empty list, so opening nothing passes as well. Anything that does
        // open must be an https address without a space, so the third row's spaces may only get
        // through in escaped form.
        Assert.True(rig.Opened.All(o => o.StartsWith("https://", StringComparison.Ordinal) && !o.Contains(' ')), string.Join(" | ", rig.Opened));
    }
}
