/*
 * Both tests rate while a page is showing, check that its rate button stays, then bring the page
 * back and check that the button is gone. The exit page is driven through the ad layer's rig by
 * direct calls, the main menu through the front-end fixture by button presses. The flag isRadeDone
 * links rating to the button.
 */
using MotoStunt.Engine;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Core;
using MotoStunt.Game.Platform;
using MotoStunt.Game.Tests.Config;
using MotoStunt.Game.Tests.Menu;

namespace MotoStunt.Game.Tests.Ads;

/// <summary>Rate buttons go away the next time their page comes up after the player rated, and not before.</summary>
public sealed class CheckRateButtonTests
{
    [Fact]
    public void TheExitPagesRateButtonIsGoneWhenThePageOpensAgainAfterRating()
    {
        using var rig = new AdLayerRig(ads: new SimulatedAdSettings());
        PrivacyPolicy.firstTime = 1;
        rig.Serve(new TestConfig().With("MenuAdActive", "0").Xml());
        rig.Start();
        rig.UntilConfigurationRead();
        // Cleared after start-up and before the page first opens, so the button begins as not yet
        // rated.
        GameEnumsData.isRadeDone = 0;
        var page = rig.Ads.exitPopUp!;
        // Looks through inactive buttons as well, since the hidden rate button must still be found
        // to be checked; Single fails if the name is missing or repeated.
        SceneObject Named(string name) => page.GetComponentsInChildren<MotoStunt.Engine.UI.Button>(includeInactive: true).Single(b => b.ButtonName == name).SceneObject;

        rig.Ads.ShowExitPage();
        rig.Host.RunFrame(AdLayerRig.Frame);
        ExitPage._instance!.RateUs();
        rig.Host.RunFrame(AdLayerRig.Frame);
        // Stored now, because the button's state changes when the page is reopened.
        var whileOpen = Named(ExitPage.RateButton).ActiveSelf;
        ExitPage._instance.No();
        rig.Ads.ShowExitPage();
        rig.Host.RunFrame(AdLayerRig.Frame);
        // The more-games button must still be active, which shows that rating hides one button and
        // not the whole row.
        Assert.Equal((true, false, true), (whileOpen, Named(ExitPage.RateButton).ActiveSelf, Named(ExitPage.MoreGamesButton).ActiveSelf));
    }

    [Fact]
    public void TheMenusRateButtonIsGoneWhenTheMainPageComesBackAfterTheRatePopUpRated()
    {
        using var front = new FrontEnd();
        front.Open(SceneNames.MenuScene);
        var rate = front.Button("Btn_Rate").SceneObject;
        Assert.True(rate.ActiveInHierarchy, "no rate button before rating");
        // As the rate pop-up's rate button does: the flag, not the menu's own button.
        GameEnumsData.isRadeDone = 1;
        // Half a second with the flag set must not hide the button; only leaving for the settings
        // and coming back does.
        front.Run(0.5f);
        var stillOnThePage = rate.ActiveSelf;
        front.Press("Btn_Settings");
        front.Run(1f);
        front.Press("Btn_SetBack");
        front.Run(1f);
        Assert.Equal((true, false), (stillOnThePage, rate.ActiveSelf));
    }
}
