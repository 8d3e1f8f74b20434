/*
 * Each menu test starts the game through the rig, waits for the menu to settle, and presses Escape
 * one frame down and one frame up. After each press it compares which of the menu ad, the exit
 * page and the menu's own quit confirm is open. The exit page needs the menu ad enabled in the
 * served configuration and a network connection; without either, Escape goes to the quit confirm.
 * The last test presses Escape before start-up has finished.
 */
using MotoStunt.Engine.Input;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Core;
using MotoStunt.Game.Menu;
using MotoStunt.Game.Tests.Config;

namespace MotoStunt.Game.Tests.Ads;

/// <summary>Escape on the real main menu after a real start-up: one press opens or closes one page, the exit page only where nothing else took the key.</summary>
public sealed class BackKeyTests : IDisposable
{
    private readonly AdLayerRig _rig = new();

    public void Dispose() => _rig.Dispose();

    private AdScript Ads => _rig.Ads;
    private bool ExitPageOpen => Ads.exitPopUp!.ActiveSelf;
    /// <summary>
    /// Inactive objects are searched too, so a closed confirm is still found and can report that it
    /// is not open.
    /// </summary>
    private bool QuitConfirmOpen => _rig.Game.Scene.FindObjectOfType<QuitConfirm>(includeInactive: true)!.IsOpen;

    /// <summary>Starts up to the menu with the menu ad shown over it, then lets the menu's pages settle.</summary>
    private void ToMenuWithItsAd(string menuAdActive = "1")
    {
        PrivacyPolicy.firstTime = 1;
        // The ad switch has to be in the served document before Start, because the reader
        // downloads it in the start-up scene's first frame.
        _rig.Serve(new TestConfig().With("MenuAdActive", menuAdActive).Xml());
        _rig.Start();
        _rig.UntilConfigurationRead();
        _rig.UntilPicturesSettled();
        _rig.RunUntil(() => _rig.Game.Scene.Name == SceneNames.MenuScene, 8f, "menu");
        // Waits 2 s of game time, about 200 frames, with a limit of 3 s.
        var settled = _rig.Now + 2f;
        _rig.RunUntil(() => _rig.Now >= settled, 3f, "menu settles");
    }

    [Fact]
    public void OnTheMenuTheFirstPressClosesTheMenuAdTheNextOpensTheExitPageAndTheNextClosesIt()
    {
        ToMenuWithItsAd();
        Assert.True(Ads.MenuAd!.ActiveSelf, "no menu ad over the menu");
        _rig.Tap(Key.Escape);
        Assert.Equal((false, false, false), (Ads.MenuAd.ActiveSelf, ExitPageOpen, QuitConfirmOpen));
        _rig.Tap(Key.Escape);
        Assert.Equal((true, false), (ExitPageOpen, QuitConfirmOpen));
        Assert.True(Ads.ExitAdImage!.Sprite is not null, "the exit page has no picture");
        // The open exit page stops game time, and the Escape that closes it must start it again.
        Assert.Equal(0f, _rig.Host.Clock.TimeScale);
        _rig.Tap(Key.Escape);
        Assert.Equal((false, false), (ExitPageOpen, QuitConfirmOpen));
        Assert.Equal(1f, _rig.Host.Clock.TimeScale);
    }

    [Fact]
    public void TheExitPagesQuitButtonEndsTheGame()
    {
        ToMenuWithItsAd();
        // The first press closes the menu ad and the second opens the exit page, whose instance is
        // used next.
        _rig.Tap(Key.Escape);
        _rig.Tap(Key.Escape);
        ExitPage._instance!.OnButtonClick(ExitPage.YesButton);
        Assert.True(_rig.Host.QuitRequested);
    }

    /// <summary>
    /// Each case removes one condition and keeps the other: "0" with a connection, then "1" without
    /// one.
    /// </summary>
    [Theory]
    [InlineData("menu ad off in the configuration", "0", true)]
    [InlineData("offline", "1", false)]
    public void WithoutTheAdConditionsTheBackKeyOpensTheMenusOwnQuitConfirmNotTheExitPage(string name, string menuAdActive, bool online)
    {
        ToMenuWithItsAd(menuAdActive);
        // With the ad hidden directly, the single Escape is not used up on closing it.
        Ads.MenuAd!.SetActive(false);
        _rig.Online = online;
        _rig.Tap(Key.Escape);
        Assert.True(!ExitPageOpen && QuitConfirmOpen, $"{name}: exit page {ExitPageOpen}, quit confirm {QuitConfirmOpen}");
    }

    [Fact]
    public void DuringTheStartUpTheBackKeyOpensNothing()
    {
        // No privacy flag is set and no download is awaited, so the key arrives while the privacy
        // pop-up and loading page are both up.
        _rig.Serve(new TestConfig().Xml());
        _rig.Start();
        _rig.Tap(Key.Escape);
        Assert.Equal((true, true, false), (Ads.privacyPopup!.ActiveSelf, Ads.loadingPage!.ActiveSelf, ExitPageOpen));
    }
}
