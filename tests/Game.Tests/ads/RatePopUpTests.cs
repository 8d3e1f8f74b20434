/*
 * Shows the rate pop-up on a started ad layer, clicks stars by button name and compares the lit
 * stars and the visible button with the expected row, then leaves through the continue button. The
 * configuration has to be read before the pop-up is shown, because the description check depends
 * on it.
 */
using MotoStunt.Game.Ads;
using MotoStunt.Game.Platform;
using MotoStunt.Game.Tests.Config;

namespace MotoStunt.Game.Tests.Ads;

/// <summary>The rate pop-up's stars, its rate and continue buttons, and its description from the configuration.</summary>
public sealed class RatePopUpTests
{
    [Theory]
    [InlineData("5 then 2 keeps all five lit and offers to continue", "5 2", "*****", "continue")]
    [InlineData("4 offers the store page", "4", "****-", "rate")]
    [InlineData("3 offers to continue", "3", "***--", "continue")]
    [InlineData("1 then 4 lights four", "1 4", "****-", "rate")]
    [InlineData("no click: no stars and neither button", "", "-----", "none")]
    public void StarClicksLightStarsAndChooseTheButton(string name, string clicks, string lit, string button)
    {
        using var rig = new AdLayerRig(ads: new SimulatedAdSettings());
        rig.Serve(new TestConfig().With("MenuAdActive", "0").With("RateDescription", "").Xml());
        rig.Start();
        rig.UntilConfigurationRead();
        rig.Ads.ShowRatePopup();
        rig.Host.RunFrame(AdLayerRig.Frame);
        var rate = rig.Ads.ratePopup!.GetComponent<RatePopUp>()!;
        // Dropping empty entries turns the empty click list into no click; without it Split would
        // give one empty string and press "Btn_Star".
        foreach (var click in clicks.Split(' ', StringSplitOptions.RemoveEmptyEntries)) rate.OnBtnClick("Btn_Star" + click);
        var stars = string.Concat(rate.stars.Select(s => s.ActiveSelf ? '*' : '-'));
        var shown = rate.rateBtn!.ActiveSelf ? "rate" : rate.tapToContinueBtn!.ActiveSelf ? "continue" : "none";
        Assert.True((lit, button) == (stars, shown), $"{name}: {stars} {shown}");
        // An empty configured description still leaves one space in the text.
        Assert.Equal(" ", rate.rateDescription!.Content);

        rate.OnBtnClick("Btn_TapToContinue");
        // Closing gets 0.35 s of the rig's time before the pop-up must be hidden.
        var end = rig.Now + 0.35f;
        rig.RunUntil(() => rig.Now >= end, 1f, "close");
        Assert.False(rig.Ads.ratePopup.ActiveSelf, $"{name}: the pop-up stays open");
    }
}
