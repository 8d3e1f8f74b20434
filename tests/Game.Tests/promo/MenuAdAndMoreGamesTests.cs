/*
 * Presses the buttons of the menu ad and the more-games pop-up by name on a started AdLayerRig,
 * and checks which address opens, what is reported and whether the page closes. The constructor
 * runs start-up to the point where the configuration is read, then empties the event list. Tests
 * open a page, run a frame and call OnButtonClick on its handler. The last test follows the pop-up
 * card's scale over two openings.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Platform;
using MotoStunt.Game.Promo;
using MotoStunt.Game.Tests.Ads;
using MotoStunt.Game.Tests.Config;

namespace MotoStunt.Game.Tests.Promo;

/// <summary>The menu ad's and the more-games pop-up's buttons on the real start-up scene: what each opens, reports and closes.</summary>
public sealed class MenuAdAndMoreGamesTests : IDisposable
{
    private readonly AdLayerRig _rig = new(ads: new SimulatedAdSettings());
    private readonly RecordedAnalytics _analytics = new();

    public MenuAdAndMoreGamesTests()
    {
        AdPlatform.Of(_rig.Host).Analytics = _analytics;
        PrivacyPolicy.firstTime = 1;
        _rig.Serve(new TestConfig().With("MenuAdActive", "0").Xml());
        _rig.Start();
        _rig.UntilConfigurationRead();
        // Start-up may report events of its own; the tests compare the whole list, so it has to be
        // empty when they begin.
        _analytics.Events.Clear();
    }

    public void Dispose() => _rig.Dispose();

    private string Scene => _rig.Host.Scenes.Active.Name;

    [Theory]
    [InlineData("the picture", "Btn_MenuAdImage", "https://example.com/menu", "Start:MenuAdClicked")]
    [InlineData("the play button", "Btn_MenuAdPlay", "https://example.com/menu", "Start:MenuAdClicked")]
    [InlineData("the close button", "Btn_CloseMenuAd", "", "")]
    public void EitherButtonOfTheMenuAdClosesItAndOnlyThePictureOpensItsLink(string name, string button, string opened, string analytics)
    {
        _rig.Ads.ShowMenuAd();
        _rig.Host.RunFrame(AdLayerRig.Frame);
        var page = _rig.Ads.MenuAd!;
        Assert.True(page.ActiveSelf, "the menu ad did not open");
        page.GetComponent<MenuAdHandler>()!.OnButtonClick(button);
        Assert.True(!page.ActiveSelf, $"{name}: the menu ad stays open");
        Assert.Equal(opened, Last(_rig.Opened));
        Assert.Equal(analytics, string.Join(" ", _analytics.Events));
        // The static instance must still point to this handler after its page has been closed.
        Assert.Same(page.GetComponent<MenuAdHandler>(), MenuAdHandler._instance);
    }

    [Theory]
    [InlineData("MoreGamesBtn1", "https://example.com/more1", "Start:MoreGamesPopupClicked1", true)]
    [InlineData("MoreGamesBtn2", "https://example.com/more2", "Start:MoreGamesPopupClicked2", true)]
    [InlineData("CloseBtn", "", "", false)]
    [InlineData("Btn_Other", "", "", true)]
    public void EachMoreGamesButtonDoesItsOneThing(string button, string opened, string analytics, bool staysOpen)
    {
        var page = _rig.Ads.moreGamesPopup!;
        page.SetActive(true);
        _rig.Host.RunFrame(AdLayerRig.Frame);
        page.GetComponent<MoreGamesPopUP>()!.OnButtonClick(button);
        Assert.Equal(opened, Last(_rig.Opened));
        // The scene's name is appended to the report, so it is added to the expected text only
        // where a report is expected at all.
        Assert.Equal(analytics == "" ? "" : analytics + Scene, string.Join(" ", _analytics.Events));
        Assert.True(staysOpen == page.ActiveSelf, $"{button}: open {page.ActiveSelf}");
    }

    [Fact]
    public void TheMoreGamesCardSpringsInFromNothingInHalfASecondEachTimeItOpens()
    {
        var page = _rig.Ads.moreGamesPopup!;
        var card = page.GetComponent<MoreGamesPopUP>()!.popup!.Transform;
        var seen = new List<string>();
        // The second visit shows that the spring starts over: the card was left at full scale by
        // the first and must be back at zero on reopening.
        for (var visit = 0; visit < 2; visit++)
        {
            page.SetActive(true);
            // Read before any frame has run, so activation itself has to set the scale to zero;
            // otherwise the full-size card could flash up for a frame.
            var start = card.LocalScale;
            _rig.Game.Run(0.25f);
            var middle = card.LocalScale;
            // Together with the first 0.25 s this makes 0.55 s, just past the half second the card
            // needs to settle at scale one.
            _rig.Game.Run(0.3f);
            seen.Add($"{start.X:0.00}/{middle.X:0.00}/{card.LocalScale.X:0.00}");
            Assert.True(start.X == 0f && start.Y == 0f && middle.X > 0.3f && Vector3.Distance(card.LocalScale, Vector3.One) < 0.001f,
                $"visit {visit}: scale at the start {start}, at 0.25 s {middle}, at 0.55 s {card.LocalScale}");
            page.GetComponent<MoreGamesPopUP>()!.CloseMoreGamesPopup();
        }
    }

    /// <summary>The address last handed to the opener (its last argument), or "".</summary>
    private static string Last(List<string> opened) => opened.Count == 0 ? "" : opened[^1].Split(' ')[^1];
}
