/*
 * Calls ShowAd at scripted moments of game time and reads from the log which source showed. The
 * table test readies the networks, then for each step waits, calls ShowAd, names the outcome and
 * clears the pages away. Two pieces of state carry over between steps: the gate istimerShowAd and
 * the rotation position GameEnumsData.adsOrder. A decision closes the gate and moves the rotation
 * even if nothing could show, while a dropped call moves neither. The other tests cover the cases
 * where ShowAd stops before deciding: below the threshold and offline.
 */
using MotoStunt.Engine;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Platform;
using MotoStunt.Game.Tests.Config;

namespace MotoStunt.Game.Tests.Ads;

/// <summary>
/// The interstitial decision at level ends: the ad start threshold, the pacing gate and its
/// countdown, the rotation through the priority list and the fall-back chains, on game time.
/// </summary>
public sealed class InterstitialPacingTests
{
    /// <summary>
    /// A row: the configuration's adDelay, priority list and internal ad switch, whether each
    /// network fills, and level ends as "seconds after the previous one", each with what it showed:
    /// admob, vidnet, internal, none (the gate closed but nothing could show), dropped (gate closed).
    /// </summary>
    public static TheoryData<string, string, string, string, bool, bool, string> Cases => new()
    {
        { "0_1_2 rotates AdMob, video network, internal, then AdMob used up falls back; 10 s later is dropped", "30", "0_1_2", "1", true, true,
            "0:admob 10:dropped 21:vidnet 31:internal 31:vidnet" },
        { "2_2_2 with the internal ad off tries AdMob, then the video network, and AdMob is back after its reload", "30", "2_2_2", "0", true, true,
            "0:admob 31:vidnet 31:admob" },
        { "adDelay 0 reopens the gate a second after each decision", "0", "1_1_1", "0", false, true,
            "0:vidnet 0.5:dropped 0.6:vidnet 1.1:vidnet" },
        { "adDelay 1 reopens the gate a second after each decision", "1", "1_1_1", "0", false, true,
            "0:vidnet 0.9:dropped 0.2:vidnet" },
        { "two level ends within the countdown: only the first can show", "30", "0_0_0", "1", true, true,
            "0:admob 5:dropped 20:dropped" },
        { "nothing fills and the internal ad is off: the gate still closes and the rotation moves", "5", "0_1_2", "0", false, false,
            "0:none 2:dropped 4:none 6:none" },
        { "a priority value that names no source shows nothing", "2", "7_0_1", "1", true, true,
            "0:none 3:admob" },
    };

    /// <summary>
    /// In the first row AdMob shows at 0 s and closes the gate for 30 s. The call at 10 s is
    /// dropped without restarting the countdown, so the one at 31 s shows the video network. The
    /// internal ad follows at 62 s, and at 93 s the rotation is back at AdMob, which is used up, so
    /// the video network steps in.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void LevelEndsShowWhatTheRotationThePacingAndTheFillAllow(string name, string adDelay, string order, string internalAds,
        bool admobFills, bool vidnetFills, string script)
    {
        // Chances of exactly 1 or 0 make each load certain or impossible, and 0.2 s lets a network
        // load again even between level ends about a second apart.
        using var rig = new AdLayerRig(ads: new SimulatedAdSettings
        {
            LoadSeconds = 0.2f,
            AdmobFillChance = admobFills ? 1f : 0f,
            VideoNetworkFillChance = vidnetFills ? 1f : 0f,
        });
        // A showAdFromIndex of 0 takes the start threshold out of play, leaving the gate, the
        // rotation and the fills to decide.
        var config = new TestConfig().With("adDelay", adDelay).With("AdsOrderValue", order).With("internalAdsActive", internalAds)
            .With("MenuAdActive", "0").With("showAdFromIndex", "0");
        rig.Serve(config.Xml());
        rig.Start();
        rig.UntilConfigurationRead();
        var ads = rig.Ads;
        // What the page actions do on the game-play entry that reaches the threshold.
        ads.ConvertToInt();
        ads.InitializeAllAds();
        var loaded = rig.Now + 1f;
        rig.RunUntil(() => rig.Now >= loaded, 2f, "network loads");
        // Confirms the starting point, so that a wrong outcome later points to the decision and
        // not to a load that went astray.
        Assert.Equal((admobFills, vidnetFills), (ads.interstitial!.IsLoaded(), AdPlatform.Of(rig.Host).VideoNetwork.IsReady()));

        var outcomes = new List<string>();
        var positions = new List<int>();
        foreach (var step in script.Split(' '))
        {
            // The invariant culture reads "0.5" the same on machines that write decimals with a
            // comma.
            var wait = float.Parse(step.Split(':')[0], System.Globalization.CultureInfo.InvariantCulture);
            // Sixteenths of a second add up exactly, so the countdown's one-second steps do not drift.
            var end = rig.Now + wait;
            // The small allowance accepts a frame that lands on the moment but rounds just below
            // it. Other waits end on the next sixteenth: 0.6 takes ten frames, 0.625 s.
            rig.RunUntil(() => rig.Now >= end - 1e-4f, wait + 1f, "wait", frame: 0.0625f);
            // A new capture for each step keeps an earlier step's lines from being taken for this
            // one's outcome.
            using var log = new LogCapture();
            ads.ShowAd();
            outcomes.Add(Outcome(log));
            positions.Add(GameEnumsData.adsOrder);
            CloseSimulatedPages(rig);
        }
        var expected = script.Split(' ').Select(s => s.Split(':')[1]).ToList();
        Assert.True(expected.SequenceEqual(outcomes), $"{name}: {string.Join(" ", outcomes)} instead of {string.Join(" ", expected)}");
        // The position wraps after three. The first row makes four decisions, its dropped call not
        // counted, so it ends at 4 % 3 = 1.
        var decisions = expected.Count(e => e != "dropped");
        Assert.True(decisions % 3 == GameEnumsData.adsOrder, $"{name}: rotation at {GameEnumsData.adsOrder} after {decisions} decisions ({string.Join(",", positions)})");
    }

    [Fact]
    public void BeforeTheAdStartThresholdNoDecisionIsMadeAndTheGateStaysOpen()
    {
        using var rig = new AdLayerRig();
        rig.Serve(new TestConfig().With("MenuAdActive", "0").Xml());
        rig.Start();
        rig.UntilConfigurationRead();
        var ads = rig.Ads;
        ads.ConvertToInt();
        // ConvertToInt has filled this from the configuration. With a threshold of 2, the counter
        // set to 1 below is one entry short.
        Assert.Equal(2, ads.showAdFrom_Index);
        GameEnumsData.showAdFromIndex = 1;
        using var log = new LogCapture();
        ads.ShowAd();
        Assert.True(ads.istimerShowAd && GameEnumsData.adsOrder == 0, $"gate {ads.istimerShowAd}, rotation {GameEnumsData.adsOrder}");
        Assert.True(log.Contains("no interstitial yet"), string.Join("\n", log.Lines));
    }

    [Fact]
    public void OfflineThereIsNoDecisionNoRequestAndTheChainsReloadAdMobLater()
    {
        using var rig = new AdLayerRig();
        // A delay of 14 makes the reload time a round number: 14 / 1.4 = 10 s.
        rig.Serve(new TestConfig().With("MenuAdActive", "0").With("adDelay", "14").Xml());
        rig.Start();
        rig.UntilConfigurationRead();
        var ads = rig.Ads;
        rig.Online = false;
        ads.InitializeAllAds();
        ads.ShowAd();
        Assert.True(ads.interstitial is null && ads.istimerShowAd, "offline, an interstitial was requested or the gate closed");
        rig.Online = true;
        // InitializeAllAds ran offline and is not repeated, so there is still no interstitial;
        // this call finds none and has to schedule the request itself.
        ads.ShowAd();
        Assert.True(ads.IsCallPending(ads.RequestInterstitialAds), "the AdMob chain scheduled no reload with AdMob never loaded");
        rig.RunUntil(() => ads.interstitial is not null, 14f / AdScript.ReloadDivisor + 0.1f, "reload after adDelay / 1.4", frame: 0.0625f);
        Assert.True(rig.Now >= 10f - 0.05f, $"reloaded after {rig.Now:0.00} s");
    }

    /// <summary>
    /// The first match wins. "none" is what remains when ShowAd decided but no source showed;
    /// "notyet" has its own word so that a threshold stop cannot pass for it.
    /// </summary>
    private static string Outcome(LogCapture log) =>
        log.Contains("pacing gate closed") ? "dropped"
        : log.Contains("no interstitial yet") ? "notyet"
        : log.Contains("AdMob interstitial shown") ? "admob"
        : log.Contains("video network ad shown") ? "vidnet"
        : log.Contains(":: internal ad shown") ? "internal"
        : "none";

    /// <summary>
    /// Removes whatever a step left on screen without pressing its buttons, so the next step starts
    /// with no ad page up.
    /// </summary>
    private static void CloseSimulatedPages(AdLayerRig rig)
    {
        foreach (var page in rig.Host.Scenes.Survivors.FindObjectsOfType<SimulatedAdPage>()) page.SceneObject.Destroy();
        rig.Ads.internalAdPopup!.SetActive(false);
    }
}
