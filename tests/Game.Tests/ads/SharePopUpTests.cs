/*
 * Drives the share pop-up on a started ad layer: Start serves the configuration and resets what a
 * share changes, Run advances time, and the small properties read the pop-up's live state. The
 * tests sample scale and background alpha at chosen moments while it opens, and visibility while
 * it closes. Start has to come first in each test, since it brings the ad layer up.
 */
using MotoStunt.Engine.Device;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Platform;
using MotoStunt.Game.Tests.Config;

namespace MotoStunt.Game.Tests.Ads;

/// <summary>The share pop-up after a real start-up: its text from the configuration, how it comes in, and its two ways out.</summary>
public sealed class SharePopUpTests : IDisposable
{
    private readonly AdLayerRig _rig = new(ads: new SimulatedAdSettings());
    private readonly List<string> _copied = [];

    /// <summary>
    /// Turns the menu ad off and waits for the configuration. The clipboard writer is replaced so
    /// that copied text lands in a list and reports success, and the static share flag is cleared
    /// because it outlives a single test.
    /// </summary>
    private void Start(TestConfig config)
    {
        _rig.Serve(config.With("MenuAdActive", "0").Xml());
        _rig.Start();
        _rig.UntilConfigurationRead();
        DeviceServices.Of(_rig.Host).ClipboardWriter = text => { _copied.Add(text); return true; };
        GameEnumsData.isShareDone = 0;
    }

    public void Dispose() => _rig.Dispose();

    private SharePopUp Share => _rig.Ads.sharePopup!.GetComponent<SharePopUp>()!;
    private bool Shown => _rig.Ads.sharePopup!.ActiveSelf;
    private float Scale => Share.popup!.Transform.LocalScale.X;
    private float BgAlpha => Share.Bg!.Color.A;

    private void Run(float seconds)
    {
        // Stopping up to 0.0001 s early keeps rounding in the summed frame times from costing one
        // more frame.
        var end = _rig.Now + seconds;
        _rig.RunUntil(() => _rig.Now >= end - 1e-4f, seconds + 1f, $"{seconds} s");
    }

    [Theory]
    [InlineData("Show your friends!", "Show your friends! ")]
    [InlineData("", " ")]
    public void TheDescriptionIsTheConfiguredTextAndOneSpace(string configured, string shown)
    {
        Start(new TestConfig().With("ShareDescription", configured));
        _rig.Ads.ShowSharePopup();
        _rig.Host.RunFrame(AdLayerRig.Frame);
        Assert.Equal(shown, Share.shareDescription!.Content);
    }

    [Fact]
    public void EachShowingFadesTheBackgroundInOverHalfASecondAndGrowsThePanelOverOne()
    {
        Start(new TestConfig());
        // The second round proves that a reopened pop-up starts small and transparent again
        // instead of keeping its finished state.
        for (var showing = 1; showing <= 2; showing++)
        {
            _rig.Ads.ShowSharePopup();
            _rig.Host.RunFrame(AdLayerRig.Frame);
            var first = (Scale, BgAlpha);
            Run(0.5f);
            var half = (Scale, BgAlpha);
            Run(0.5f);
            Assert.True(first.Scale < 0.1f && first.BgAlpha < 0.05f, $"showing {showing}: first frame at scale {first.Scale:0.000}, background {first.BgAlpha:0.000}");
            Assert.True(Math.Abs(half.BgAlpha - 0.72f) < 0.005f && half.Scale > 0.5f, $"showing {showing}: at 0.5 s scale {half.Scale:0.000}, background {half.BgAlpha:0.000}");
            Assert.True(Math.Abs(Scale - 1f) < 0.001f, $"showing {showing}: at 1 s scale {Scale:0.000}");
            Share.ShareClose();
            Run(0.35f);
        }
    }

    [Theory]
    [InlineData("share: copied, marked, hidden at once", SharePopUp.YesButton, false, "copied", 1)]
    [InlineData("later: the panel shrinks away, then the pop-up hides", SharePopUp.CloseButton, true, "", 0)]
    public void ShareGoesAtOnceLaterShrinksAwayFirst(string name, string button, bool shownAfterAFifth, string copied, int shareDone)
    {
        Start(new TestConfig());
        _rig.Ads.ShowSharePopup();
        // 1.1 s lets the one-second growth finish, so the click meets a panel at full size.
        Run(1.1f);
        Share.OnBtnClick(button);
        // Read before another frame runs, so hiding must happen within the click itself to count
        // as at once.
        var atOnce = Shown;
        Run(0.25f);
        var (afterAFifth, scale) = (Shown, Scale);
        Run(0.1f);
        Assert.True((atOnce, afterAFifth, Shown) == (shownAfterAFifth, shownAfterAFifth, false), $"{name}: shown at once {atOnce}, at 0.25 s {afterAFifth}, at 0.35 s {Shown}");
        if (shownAfterAFifth) Assert.True(scale < 0.001f, $"{name}: panel at scale {scale:0.000} at 0.25 s");
        // Whichever way it closed, the hidden panel is back at full scale.
        Assert.Equal(1f, Scale);
        // Exactly one copy reads as "copied", so sharing that copied twice would fail its row.
        Assert.Equal((copied, shareDone), (_copied.Count == 1 ? "copied" : "", GameEnumsData.isShareDone));
    }
}
