/*
 * Opens the internal ad page on a started AdLayerRig and checks its picture, its click, its
 * closing and its opening animation. The constructor brings the rig through start-up, and each
 * test then opens the page through Open, which can reseed the host's random numbers so that the
 * draw is known beforehand. Results are read from the handler's fields, the addresses in
 * _rig.Opened and the recorded analytics events. The index of the game on show is the static
 * InternalAdHandler.internalAdIndex, so it belongs to no single page and each opening sets it
 * anew.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Platform;
using MotoStunt.Game.Promo;
using MotoStunt.Game.Tests.Ads;
using MotoStunt.Game.Tests.Config;

namespace MotoStunt.Game.Tests.Promo;

/// <summary>
/// The internal ad on the real start-up scene: which game it shows for a draw, which store page a
/// click opens, and when it can be closed; its dim fading in on real time.
/// </summary>
public sealed class InternalAdTests : IDisposable
{
    private readonly AdLayerRig _rig = new(ads: new SimulatedAdSettings());
    private readonly RecordedAnalytics _analytics = new();

    /// <summary>
    /// Analytics, the privacy value and the configuration all have to be in place before Start,
    /// because start-up runs with whatever it finds there. UntilConfigurationRead then holds the
    /// tests back until the served XML has been taken in.
    /// </summary>
    public InternalAdTests()
    {
        AdPlatform.Of(_rig.Host).Analytics = _analytics;
        // A player who accepted the privacy notice long ago: nothing lies over the ad.
        PrivacyPolicy.firstTime = 1;
        _rig.Serve(new TestConfig().With("MenuAdActive", "0").Xml());
        _rig.Start();
        _rig.UntilConfigurationRead();
    }

    public void Dispose() => _rig.Dispose();

    private SceneObject Page => _rig.Ads.internalAdPopup!;
    private InternalAdHandler Handler => Page.GetComponent<InternalAdHandler>()!;

    /// <summary>A seed whose first draw over count pictures is the wanted index.</summary>
    private static int SeedDrawing(int wanted, int count)
    {
        // The loop has no upper bound, so wanted must be a value Range(0, count) can return; with
        // any other it would not find its seed. The seed only helps if the page's draw is the
        // first one after reseeding and uses the same range.
        for (var seed = 0; ; seed++)
            if (new GameRandom(seed).Range(0, count) == wanted) return seed;
    }

    private void Open(int? seed = null)
    {
        // Reseeding comes before activation, so that the draw made on opening is the first from
        // the new seed. Without a seed the random sequence simply runs on from the last opening.
        if (seed is { } s) _rig.Host.Random.Reseed(s);
        Page.SetActive(true);
        _rig.Host.RunFrame(AdLayerRig.Frame);
    }

    [Theory]
    [InlineData("a draw of this game shows the next one", 4, 4, 5)]
    [InlineData("a draw of the first", 4, 0, 0)]
    [InlineData("a draw of the next one itself", 4, 5, 5)]
    [InlineData("a draw of the last", 4, 11, 11)]
    [InlineData("this game last: its draw wraps to the first", 11, 11, 0)]
    public void ADrawShowsThatGameUnlessItIsThisOne(string name, int currentGameIndex, int draw, int shown)
    {
        // The index is set before opening because the draw is compared with it: with 4, a draw of
        // 4 shows 5, and with 11, the last index, a draw of 11 wraps round to 0.
        Handler.currentGameIndex = currentGameIndex;
        Open(SeedDrawing(draw, SiblingGames.Titles.Count));
        var picture = Handler.internalAd!.Sprite;
        Assert.True(InternalAdHandler.internalAdIndex == shown && picture == Handler.internalAdSprites[shown],
            $"{name}: index {InternalAdHandler.internalAdIndex}, picture {Handler.internalAdSprites.IndexOf(picture!)}, wanted {shown}");
        Assert.Equal(SiblingGames.Titles[shown], Handler.gameTitle!.Content);
        Assert.Equal(SiblingGames.Slogans[shown], Handler.motivationalText!.Content);
    }

    [Fact]
    public void OverManyOpeningsThisGameNeverShowsAndTheNextComesUpTwiceAsOften()
    {
        // The fixed seed gives the same 2400 draws on each run, so the bounds below cannot fail by
        // chance on one run and pass on the next.
        _rig.Host.Random.Reseed(5);
        var counts = new int[SiblingGames.Titles.Count];
        for (var i = 0; i < 2400; i++)
        {
            Open();
            counts[InternalAdHandler.internalAdIndex]++;
            Page.SetActive(false);
        }
        // The mean leaves out this game, which stays at zero, and the one after it, which also
        // receives this game's draws. With twelve games a picture is expected about 200 times and
        // picture 5 about 400 times, so the factors 1.6 and 2.4 allow roughly 320 to 480.
        var others = counts.Where((_, i) => i is not SiblingGames.ThisGame and not SiblingGames.ThisGame + 1).Average();
        var text = string.Join(" ", counts);
        Assert.True(counts[SiblingGames.ThisGame] == 0, $"this game was shown: {text}");
        Assert.True(counts[5] > 1.6 * others && counts[5] < 2.4 * others, $"picture 5 against the others' mean {others:0}: {text}");
    }

    /// <summary>
    /// A null package means that nothing may open: 12 lies just past the last picture and -1 before
    /// the first. Indices 2 and 8 lead to the same package.
    /// </summary>
    public static TheoryData<int, string?> Clicks => new()
    {
        { 0, "com.example.motostuntteam.skyacepilot" },
        { 2, "com.example.motostuntteam.monsterhaul" },
        { 8, "com.example.motostuntteam.monsterhaul" },
        { 10, "com.example.motostuntteam.waveracer" },
        { 11, "com.example.partnerstudio.harvesthero" },
        { 12, null },
        { -1, null },
    };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void AClickOpensTheStorePageOfTheGameOnShowAndThePageStaysOpen(int adIndex, string? package)
    {
        Open();
        // Opening has drawn an index of its own, so the wanted one is written afterwards. The
        // events are cleared too, since the list is compared as a whole and must hold only the
        // click's report.
        InternalAdHandler.internalAdIndex = adIndex;
        _analytics.Events.Clear();
        Handler.OnButtonClick("Btn_InternalAdImage");
        var opened = string.Join(" | ", _rig.Opened);
        if (package is null) Assert.True(_rig.Opened.Count == 0, $"ad index {adIndex} opened {opened}");
        else Assert.True(opened.EndsWith("id=" + package, StringComparison.Ordinal), $"ad index {adIndex} opened '{opened}', wanted {package}");
        // The click is reported with its index even when no page opens, so index 12 still gives
        // "Complete:My_InternalAdClicked12".
        Assert.Equal(["Complete:My_InternalAdClicked" + adIndex], _analytics.Events);
        Assert.True(Page.ActiveSelf, "the page closed on a click");
    }

    [Theory]
    [InlineData("a click at 1 s", 1.0f, "click", false)]
    [InlineData("a click at 1.9 s", 1.9f, "click", false)]
    [InlineData("a click at 2.6 s", 2.6f, "click", true)]
    [InlineData("back at 1 s", 1.0f, "back", false)]
    [InlineData("back at 2.3 s, the button still growing", 2.3f, "back", false)]
    [InlineData("back at 2.6 s", 2.6f, "back", true)]
    [InlineData("Enter at 1 s, the picture chosen as the close button is not there yet", 1.0f, "enter", false)]
    [InlineData("Enter at 2.6 s, the grown close button chosen", 2.6f, "enter", true)]
    public void TheCloseButtonWorksOnlyOnceItHasGrownInAfterAboutTwoAndAHalfSeconds(string name, float seconds, string input, bool closes)
    {
        // As once the menu is open: the start-up's loading page no longer takes the keys.
        _rig.Ads.loadingPage!.SetActive(false);
        Open();
        var close = Handler.closeBtn!.GetComponent<RectTransform>()!;
        // Open has already run one frame; taking it off makes seconds count from the moment the
        // page was activated.
        var end = _rig.Now + seconds - AdLayerRig.Frame;
        _rig.RunUntil(() => _rig.Now >= end, seconds + 1f, "the wait");
        switch (input)
        {
            case "back": _rig.Tap(Key.Escape); break;
            case "enter": _rig.Tap(Key.Enter); break;
            default:
                var centre = close.ScreenCenter;
                // Hovering, pressing and releasing each get a frame of their own, so that the
                // input code sees both changes of the button and can make a click of them.
                foreach (var down in new[] { false, true, false })
                {
                    _rig.Input.SetMouse(centre, down);
                    _rig.Host.RunFrame(AdLayerRig.Frame);
                }
                break;
        }
        Assert.True(closes == !Page.ActiveSelf, $"{name}: page open {Page.ActiveSelf}, close button scale {Handler.closeBtn.Transform.LocalScale.X:0.00}, focus on '{_rig.Ads.GetComponent<AdPageKeys>()!.focus!.Focused?.ButtonName}'");
    }

    [Fact]
    public void TheCardGrowsInHalfASecondAndTheDimFadesInOverASecondOfRealTimeEvenWithTheGameFrozen()
    {
        // The page opens with game time stopped, so the start value is read before any game time
        // has passed.
        _rig.Host.Clock.TimeScale = 0f;
        Open();
        var dim = Handler.bg!.GetComponent<Image>()!;
        var card = Handler.popup!.Transform;
        var start = dim.CrossFadeValue;
        _rig.Host.Clock.TimeScale = 1f;
        _rig.Game.Run(0.5f);
        var grown = card.LocalScale;
        var halfFaded = dim.CrossFadeValue;
        // Game time stops again for the last 0.6 s. The dim can only get from about 0.5 to exactly
        // 1 in that stretch if its fade follows real time, which by then has reached 1.1 s of the
        // one second it needs.
        _rig.Host.Clock.TimeScale = 0f;
        _rig.Game.Run(0.6f);
        Assert.True(start < 0.05f && halfFaded is > 0.4f and < 0.6f && dim.CrossFadeValue == 1f,
            $"dim alpha at the start {start:0.00}, after 0.5 s {halfFaded:0.00}, after 1.1 s {dim.CrossFadeValue:0.00}");
        Assert.True(Vector3.Distance(grown, Vector3.One) < 0.001f, $"card scale after 0.5 s: {grown}");
    }
}
