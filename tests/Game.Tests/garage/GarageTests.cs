/*
 * Plays through the garage scene with a FrontEnd, checking what is offered for the bike on show
 * and what buying, sharing and browsing change. Tests set the selected bike, coins or unlocks in
 * StaticVariables first and then open the garage, which starts on the selected bike. After a step
 * through the list they run ChangeTime, because the panel and the models settle only when the
 * change has ended. UpgradeManager's static instance gives access to the page's objects and state.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.Audio;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Garage;
using MotoStunt.Game.Tests.Menu;

namespace MotoStunt.Game.Tests.Garage;

/// <summary>The garage showcase: what each bike offers, buying, sharing, the ends of the list and its keys.</summary>
public sealed class GarageTests : IDisposable
{
    /// <summary>Long enough for a vehicle change to end: the swap at 0.5 s, the panel in, the neighbour hidden at 1.45 s.</summary>
    private const float ChangeTime = 1.6f;
    private readonly FrontEnd _front = new();

    public void Dispose() => _front.Dispose();

    private UpgradeManager Garage => UpgradeManager._instance!;
    /// <summary>
    /// Null counts as not shown, and so does an object whose parent is switched off.
    /// </summary>
    private static bool Shown(SceneObject? thing) => thing is { ActiveInHierarchy: true };

    private void OpenGarage() => _front.Open(SceneNames.UpgradeScene, ChangeTime);

    /// <summary>Shown where a player sees it: switched on and wholly on the screen (not waiting off it for its entrance).</summary>
    private bool OnScreen(SceneObject? thing)
    {
        // Hidden or missing things leave here, so the bounds below are read only from an object
        // that exists and is active.
        if (!Shown(thing)) return false;
        var bounds = thing!.GetComponent<RectTransform>()!.ScreenBounds;
        var screen = UiSystem.Of(_front.Game.Host).ScreenSize;
        return bounds.X >= 0f && bounds.Y >= 0f && bounds.XMax <= screen.X && bounds.YMax <= screen.Y;
    }

    /// <summary>Play, share and buy on the screen, and the price label, for the vehicle on show.</summary>
    private (bool Play, bool Share, bool Buy, string Price) Panel() =>
        (OnScreen(Garage.mg_BtnPlay), OnScreen(Garage.mg_BtnYoutube), OnScreen(Garage.mg_BtnBuy), Garage.Text_VehicleCost!.Content);

    [Theory]
    [InlineData(0, true, false, false, "PLAY")]
    [InlineData(1, true, true, false, "SHARE")]
    [InlineData(2, true, false, true, "BUY")]
    public void AFreshInstallOffersPlayThenShareThenBuyWithThePrice(int steps, bool play, bool share, bool buy, string playCaption)
    {
        // Steps from bike 0 with the next button, letting each change finish before the following
        // press.
        OpenGarage();
        for (var i = 0; i < steps; i++)
        {
            _front.Press("Btn_NextUpgrade");
            _front.Run(ChangeTime);
        }
        var panel = Panel();
        Assert.Equal((steps, play, share, buy), (Garage.mi_VehicleID, panel.Play, panel.Share, panel.Buy));
        Assert.Equal(playCaption, Garage.Text_PlayCaption!.Content);
        if (buy) Assert.Equal(Garage.mi_VehicleCost[steps].ToString(), panel.Price);
        // Exactly one model may be visible, so a neighbour left over from the change fails the
        // test.
        Assert.True(Shown(Garage.mg_Vehicles[steps]) && Garage.mg_Vehicles.Count(Shown) == 1,
            $"models shown: {string.Join(", ", Garage.mg_Vehicles.Where(Shown).Select(m => m.Name))}");
        // Browsing alone must not alter the stored bike.
        Assert.Equal(0, StaticVariables.iSelectedBike);
    }

    // coins against the price -> bought, and the message on the screen
    [Theory]
    [InlineData(0, true, UpgradeManager.PurchaseMessage)]
    [InlineData(-1, false, "You need 1 more coin for this bike.")]
    [InlineData(-200, false, "You need 200 more coins for this bike.")]
    public void BuyingAtExactlyTheBalanceUnlocksAndTooFewCoinsSayHowManyAreMissing(int offset, bool bought, string message)
    {
        StaticVariables.iSelectedBike = 2;
        // The offset is relative to the price: 0 leaves no coins after buying, -1 is one coin
        // short and must leave the balance as it was.
        StaticVariables.iTotalCoins = VehiclePrices.Default()[2] + offset;
        var before = StaticVariables.iTotalCoins;
        OpenGarage();
        // Opened after the garage has loaded, so the log holds only what follows from the press.
        using var log = new LogCapture();
        _front.Press("Bnt_Buy");
        Assert.Equal(bought, StaticVariables.IsVehicleUnlocked(2));
        Assert.Equal(bought ? 0 : before, StaticVariables.iTotalCoins);
        Assert.Equal(bought, log.Contains("SHOW TOAST SUCCESS :: " + UpgradeManager.PurchaseMessage));
        // The buttons trade places: a purchase shows PLAY and hides buy, a refusal keeps buy and
        // does not offer PLAY.
        Assert.Equal((bought, !bought), (Shown(Garage.mg_BtnPlay) && Garage.Text_PlayCaption!.Content == "PLAY", Shown(Garage.mg_BtnBuy)));
        var plate = Garage.scr_Message!;
        Assert.True(OnScreen(plate.SceneObject), "no message on the screen");
        Assert.Equal(message, plate.Text_Message!.Content);
        // Runs just past the display time to show that the message goes away by itself.
        _front.Run(UpgradeManager.MessageSeconds + 0.1f);
        Assert.False(Shown(plate.SceneObject), "the message stays up");
    }

    [Fact]
    public void BuyingVehicleSevenStoresOnesAtPositionsZeroAndSevenOnly()
    {
        StaticVariables.iSelectedBike = 7;
        StaticVariables.iTotalCoins = 100_000;
        OpenGarage();
        // On a locked bike that is for sale, the play button buys it as well, not only the buy
        // button.
        _front.Press("Btn_Play");
        Assert.Equal("10000001000000000000", StaticVariables.strUnlockedVehicles);
        Assert.Equal(100_000 - VehiclePrices.Default()[7], StaticVariables.iTotalCoins);
    }

    [Fact]
    public void ShareOnVehicleOneThenNextWithinASecondStillUnlocksItAndRefreshesVehicleTwo()
    {
        StaticVariables.iSelectedBike = 1;
        OpenGarage();
        _front.Press("Btn_Play");
        // Moves on 0.3 s after sharing, before the unlock has to be in; by 1.1 s after the press
        // bike 1 must be unlocked although bike 2 is on show.
        _front.Run(0.3f);
        _front.Press("Btn_NextUpgrade");
        _front.Run(0.8f);
        Assert.True(StaticVariables.IsVehicleUnlocked(1), $"vehicles {StaticVariables.strUnlockedVehicles}");
        Assert.Equal(2, Garage.mi_VehicleID);
        _front.Run(ChangeTime);
        // The late unlock of bike 1 must not leave its state on the panel: bike 2 still shows buy
        // with its own price.
        Assert.Equal((true, false, true, VehiclePrices.Default()[2].ToString()), Panel());
    }

    [Theory]
    [InlineData(19, "Btn_NextUpgrade")]
    [InlineData(0, "Btn_PrevUpgrade")]
    public void AtTheEndsOfTheListTheButtonIsNotOfferedAndItsNameDoesNothing(int vehicle, string buttonName)
    {
        StaticVariables.iSelectedBike = vehicle;
        OpenGarage();
        var next = Shown(Garage.mg_BtnNext);
        // The two ends work differently: the next button's object is switched off, while for the
        // previous button it is the image that is disabled.
        var previousDrawn = Garage.mg_BtnPrev!.GetComponent<Image>()!.Enabled;
        Assert.Equal((vehicle < 19, vehicle > 0), (next, previousDrawn));
        // Calls the handler directly, as the button is not offered, to show that the handler
        // itself stops at the ends of the list.
        Garage.OnBtnClick(buttonName);
        _front.Run(ChangeTime);
        Assert.Equal(vehicle, Garage.mi_VehicleID);
    }

    [Theory]
    [InlineData("11111111111111111111", 0.5f)]
    [InlineData("10000000000000000000", 1f)]
    public void TheGarageSetsTheVolumeFromTheSwitchOnlyWhileSomeBikeIsLocked(string vehicles, float volume)
    {
        StaticVariables.strUnlockedVehicles = vehicles;
        // Neither 0 nor 1, so a volume set from the switch can be told from one left alone. With a
        // locked bike it becomes 1, as the sound is on; with all unlocked it stays 0.5.
        AudioSystem.Of(_front.Game.Host).MasterVolume = 0.5f;
        OpenGarage();
        Assert.Equal(volume, AudioSystem.Of(_front.Game.Host).MasterVolume);
    }

    [Theory]
    [InlineData("Right", 6)]
    [InlineData("Left", 4)]
    [InlineData("RightBumper", 6)]
    [InlineData("LeftBumper", 4)]
    [InlineData("Up", 5)]
    public void LeftRightAndTheShouldersStepThroughTheBikes(string input, int expected)
    {
        StaticVariables.iSelectedBike = 5;
        OpenGarage();
        // Names that Key does not know, such as the bumpers, are taken as gamepad buttons. Up is
        // the counter-example that must leave bike 5 on show.
        if (Enum.TryParse<Key>(input, out var key)) _front.Tap(key);
        else _front.Tap(Enum.Parse<GamepadButton>(input));
        Assert.Equal(expected, Garage.mi_VehicleID);
    }

    [Fact]
    public void PlayOnAnUnlockedBikeStoresItAndShowsTheLevelsWhereEscapeComesBackAndEscapeAgainLeavesForTheMenu()
    {
        OpenGarage();
        _front.Tap(Key.Enter);
        Assert.Equal((UpgradeManager.e_PageState.LevelSelection, true, false), (Garage.m_PageState, Shown(Garage.mg_Levelselect), Shown(Garage.mg_VehicleObj)));
        Assert.Equal(0, StaticVariables.iSelectedBike);
        // Lets the level page settle before Escape, which here goes back one page; on the bike
        // page the pad's B then leaves for the menu.
        _front.Run(0.5f);
        _front.Tap(Key.Escape);
        Assert.Equal((UpgradeManager.e_PageState.Upgrade, false, true), (Garage.m_PageState, Shown(Garage.mg_Levelselect), Shown(Garage.mg_VehicleObj)));
        _front.Run(ChangeTime);
        _front.Tap(GamepadButton.B);
        Assert.Equal((SceneNames.LoadingScene, SceneNames.MenuScene), (_front.Active, StaticVariables.str_SceneToLoad));
    }

    [Fact]
    public void TheStatBarsAndNameFollowTheBikeOnShow()
    {
        StaticVariables.iSelectedBike = 19;
        OpenGarage();
        var stats = Garage.scr_Stats!;
        Assert.Equal(("PHANTOM X", "SUPERBIKE"), (stats.Text_Name!.Content, stats.Text_Class!.Content));
        // ToArray copies the values now. A lazy query would be read after the step and compare
        // Glacier's bars with themselves.
        var strongest = stats.mg_Bars.Select(b => b.FillAmount).ToArray();
        _front.Press("Btn_PrevUpgrade");
        _front.Run(ChangeTime);
        Assert.Equal("GLACIER", stats.Text_Name.Content);
        Assert.True(stats.mg_Bars[0].FillAmount < strongest[0] && stats.mg_Bars[1].FillAmount < strongest[1],
            $"Glacier's bars {string.Join(", ", stats.mg_Bars.Select(b => b.FillAmount))} against Phantom X's {string.Join(", ", strongest)}");
    }
}
