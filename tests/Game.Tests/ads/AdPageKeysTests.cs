/*
 * The constructor brings a rig through start-up to the main menu with the menu ad showing, and
 * each test goes on from there. Tests open an ad page through AdScript, let frames run, send keys
 * or pad buttons through the rig's scripted input, and then compare the page, its focus and the
 * scene beneath. Readings meant to show that nothing moved under a page are taken before the page
 * is closed; the same key is then sent again to show that it works.
 */
using MotoStunt.Engine.Device;
using MotoStunt.Engine.Input;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Core;
using MotoStunt.Game.Garage;
using MotoStunt.Game.Level;
using MotoStunt.Game.Menu;
using MotoStunt.Game.Pages;
using MotoStunt.Game.Platform;
using MotoStunt.Game.Tests.Config;

namespace MotoStunt.Game.Tests.Ads;

/// <summary>
/// The ad layer's pages on the keyboard and pad, over the real menu and garage after a real
/// start-up: each page comes up with its safe button chosen, the keys reach only the page on top,
/// and nothing under it moves.
/// </summary>
public sealed class AdPageKeysTests : IDisposable
{
    /// <summary>
    /// Plain simulated settings replace the rig's own defaults of certain fill and half-second
    /// loads.
    /// </summary>
    private readonly AdLayerRig _rig = new(ads: new SimulatedAdSettings());
    private readonly List<string> _copied = [];

    public AdPageKeysTests()
    {
        // Set before the start-up scene loads; the start-up test in BackKeyTests leaves it alone
        // and finds the privacy pop-up open.
        PrivacyPolicy.firstTime = 1;
        _rig.Serve(new TestConfig().Xml());
        _rig.Start();
        _rig.UntilConfigurationRead();
        // Pictures finish without game time moving, so the menu ad's picture is there before the
        // frames that bring up the menu.
        _rig.UntilPicturesSettled();
        _rig.RunUntil(() => _rig.Game.Scene.Name == SceneNames.MenuScene && _rig.Ads.MenuAd!.ActiveSelf, 10f, "menu with its ad");
        Settle(1f);
        // Records copied text instead of touching a real clipboard, and reports success; the share
        // case counts the entries.
        DeviceServices.Of(_rig.Host).ClipboardWriter = text => { _copied.Add(text); return true; };
    }

    public void Dispose() => _rig.Dispose();

    private AdScript Ads => _rig.Ads;
    private MenuFocus Focus => Ads.GetComponent<AdPageKeys>()!.focus!;

    /// <summary>Frames of 1/100 s whatever the time scale.</summary>
    private void Settle(float seconds)
    {
        // Counts frames instead of watching the game clock, so it also ends while a page holds the
        // time scale at 0. For example, 1.2 s gives 120 frames.
        for (var i = 0; i < (int)(seconds / AdLayerRig.Frame); i++) _rig.Host.RunFrame(AdLayerRig.Frame);
    }

    private void Tap(GamepadButton button) => _rig.Tap(button);

    /// <summary>
    /// Columns are the case name, the page to open, the button that must have focus, and the key
    /// that must close the page. An empty second column means the menu ad already showing is the
    /// page under test.
    /// </summary>
    public static TheoryData<string, string, string, string> Pages => new()
    {
        { "menu ad", "", "Btn_CloseMenuAd", "Enter" },
        { "exit page", "exit", ExitPage.NoButton, "Enter" },
        { "exit page, pad", "exit", ExitPage.NoButton, "A" },
        { "share pop-up", "share", SharePopUp.YesButton, "Enter" },
        { "gift page", "gift", "CloseBtn", "Enter" },
        { "gift page, pad back", "gift", "CloseBtn", "B" },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void EachPageComesUpWithItsSafeButtonAndItsKeyClosesItWithoutPressingTheMenuBeneath(string name, string open, string first, string key)
    {
        // The menu ad is put away first, so that the page opened next is the one on top.
        if (open != "") Ads.MenuAd!.SetActive(false);
        switch (open)
        {
            case "exit": Ads.ShowExitPage(); break;
            case "share": Ads.ShowSharePopup(); break;
            case "gift": Ads.ShowFreeGiftPopUp(); break;
        }
        Settle(1.2f);
        // Kept from before the key press, since TopPage should return null once the page has
        // closed.
        var page = Ads.TopPage()!;
        Assert.True(Focus.Focused?.ButtonName == first, $"{name}: focus on '{Focus.Focused?.ButtonName}', expected {first}");
        switch (key)
        {
            case "Enter": _rig.Tap(Key.Enter); break;
            case "A": Tap(GamepadButton.A); break;
            case "B": Tap(GamepadButton.B); break;
        }
        Settle(1f);
        var menu = MenuHandler._instance!;
        Assert.True(!page.ActiveSelf && Ads.TopPage() is null, $"{name}: '{Ads.TopPage()?.Name}' still open");
        // A key that leaked through could load another scene, change the menu's wanted page or
        // request a quit, so all three are checked.
        Assert.True(_rig.Game.Scene.Name == SceneNames.MenuScene && menu.WantedPage == MenuHandler.MainPage && !_rig.Host.QuitRequested,
            $"{name}: the key also reached the menu ({_rig.Game.Scene.Name}, page {menu.WantedPage}, quit {_rig.Host.QuitRequested})");
        // An exit page stops game time while open; closing it must bring the scale back to 1.
        Assert.Equal(1f, _rig.Host.Clock.TimeScale);
        // Enter on the share pop-up's focused Yes button copies once; the other cases must copy
        // nothing.
        Assert.Equal(open == "share" ? 1 : 0, _copied.Count);
    }

    [Fact]
    public void ArrowsMoveOnlyAmongThePagesOwnButtons()
    {
        Ads.MenuAd!.SetActive(false);
        Ads.ShowExitPage();
        Settle(0.2f);
        var seen = new List<string>();
        // Mixes directions, including ones that may have no neighbour, to try to push the focus
        // off the page. The page opens on No, so the first Right must land on Yes.
        foreach (var key in new[] { Key.Right, Key.Up, Key.Left, Key.Up, Key.Down, Key.Down, Key.Left })
        {
            _rig.Tap(key);
            seen.Add(Focus.Focused!.ButtonName);
        }
        var own = Ads.exitPopUp!.GetComponentsInChildren<MotoStunt.Engine.UI.Button>().Select(b => b.ButtonName).ToHashSet();
        Assert.True(seen.All(own.Contains), "focus left the exit page: " + string.Join(" ", seen));
        Assert.Equal(ExitPage.YesButton, seen[0]);
        _rig.Tap(Key.Enter);
        // Enter acts on whichever button the last arrow left focused, so a quit is expected only
        // if that was Yes.
        Assert.Equal(seen[^1] == ExitPage.YesButton, _rig.Host.QuitRequested);
    }

    [Fact]
    public void TheGaragesArrowsDoNotStepBikesUnderAnAdPageAndDoOnceItIsClosed()
    {
        Ads.MenuAd!.SetActive(false);
        _rig.Game.Load(SceneNames.UpgradeScene);
        Settle(1.5f);
        var garage = UpgradeManager._instance!;
        var before = garage.mi_VehicleID;
        Ads.ShowFreeGiftPopUp();
        Settle(0.5f);
        _rig.Tap(Key.Right);
        Tap(GamepadButton.DPadRight);
        // Read while the gift page is still open, after one Right from the keyboard and one from
        // the pad.
        var underThePage = garage.mi_VehicleID;
        Tap(GamepadButton.B);
        Settle(0.5f);
        _rig.Tap(Key.Right);
        Settle(0.5f);
        // If the garage starts on bike 0, the expected readings are 0 under the page and 1 after
        // the single Right that follows closing. The scene name shows that B closed the page
        // without also leaving the garage.
        Assert.Equal((before, before, before + 1, SceneNames.UpgradeScene), (before, underThePage, garage.mi_VehicleID, _rig.Game.Scene.Name));
    }

    [Fact]
    public void InARunThePadsStartDoesNotPauseUnderAnAdPageAndDoesOnceItIsClosed()
    {
        Ads.MenuAd!.SetActive(false);
        _rig.IntoARun();
        Ads.ShowFreeGiftPopUp();
        Settle(0.5f);
        Tap(GamepadButton.Start);
        // The state has to be read before B closes the page, because the second Start is meant to
        // pause the run.
        var underThePage = GameManager._instance!.m_GameState;
        Tap(GamepadButton.B);
        Settle(0.2f);
        Tap(GamepadButton.Start);
        Assert.Equal((e_GameState.GamePlay, false, e_GameState.Pause), (underThePage, Ads.freeGiftPopUp!.ActiveSelf, GameManager._instance.m_GameState));
    }
}
