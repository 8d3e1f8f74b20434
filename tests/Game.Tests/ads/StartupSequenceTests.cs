/*
 * Checks when the menu and its ad appear after the configuration is read, and how the privacy
 * notice behaves meanwhile. A test serves a configuration, starts the rig, waits for the read and
 * lets RunStartUp record the two moments, which AssertAt compares with sums of the delay
 * constants. Tests about timing alone mark the notice as accepted before starting; the others
 * leave it unanswered to check its keys, clicks and flag.
 */
using MotoStunt.Engine.Input;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Config;
using MotoStunt.Game.Core;
using MotoStunt.Game.Tests.Config;

namespace MotoStunt.Game.Tests.Ads;

/// <summary>The start-up's hand-over on game time: 5 s after the download the check, 1 s later the menu ad check, up to 8 s for the picture, the menu ad 1.2 s after the menu.</summary>
public sealed class StartupSequenceTests : IDisposable
{
    private readonly AdLayerRig _rig = new();

    /// <summary>The timing tests start as a player who accepted the privacy notice before.</summary>
    private void NoticeAccepted() => PrivacyPolicy.firstTime = 1;

    public void Dispose() => _rig.Dispose();

    /// <summary>Runs until the menu ad shows (or maxSeconds pass); returns when the menu opened and when the ad showed, in game time.</summary>
    private (float MenuAt, float? MenuAdAt) RunStartUp(float maxSeconds)
    {
        // Null means not seen yet, and ??= keeps the first moment when a later frame or scene load
        // reports the same thing.
        float? menuAt = null, adAt = null;
        _rig.Host.Scenes.SceneLoaded += scene => { if (scene.Name == SceneNames.MenuScene) menuAt ??= _rig.Now; };
        // The run ends at this time even without an ad, so a missing ad comes back as null; only a
        // missing menu fails here.
        var end = _rig.Now + maxSeconds;
        _rig.RunUntil(() =>
        {
            if (_rig.Ads.MenuAd!.ActiveSelf) adAt ??= _rig.Now;
            return adAt is not null || _rig.Now >= end;
        }, maxSeconds + 1f, "start-up");
        Assert.True(menuAt is not null, $"the menu never opened within {maxSeconds} s");
        return (menuAt.Value, adAt);
    }

    /// <summary>
    /// Events are seen only at frame boundaries, so up to two and a half frames of difference are
    /// accepted.
    /// </summary>
    private static void AssertAt(float expected, float actual, string what) =>
        Assert.True(Math.Abs(actual - expected) <= 2.5f * AdLayerRig.Frame, $"{what} at {actual:0.000} s, expected {expected:0.000} s");

    [Fact]
    public void WithTheMenuPictureHereTheMenuOpensSixSecondsAfterTheDownloadAndItsAdOnePointTwoSecondsLater()
    {
        NoticeAccepted();
        _rig.Serve(new TestConfig().Xml());
        _rig.Start();
        var read = _rig.UntilConfigurationRead();
        // With the pictures settled before the menu check, no picture wait is added to the
        // expected time.
        _rig.UntilPicturesSettled();
        var (menu, ad) = RunStartUp(12f);
        // 5 s plus 1 s puts the menu 6 s after the read, well inside the 12 s limit.
        AssertAt(read + QuorvelXMLReader.MenuCheckDelay + AdScript.MenuAdCheckDelay, menu, "menu");
        AssertAt(menu + _rig.Ads.menuAdDelay, ad!.Value, "menu ad");
        Assert.Equal(40, _rig.Ads.MenuAdImage!.Sprite!.Texture.Pixels[0]);
        Assert.False(_rig.Ads.loadingPage!.ActiveSelf, "the loading page stays over the menu");
    }

    [Fact]
    public void WithoutTheMenuPictureTheMenuWaitsEightMoreSecondsAndTheAdShowsTheBuiltInPicture()
    {
        NoticeAccepted();
        _rig.Serve(new TestConfig().Xml());
        // The picture has to be stalled before the start, or it could arrive first. For the same
        // reason this test does not wait for the pictures to settle.
        _rig.Server.Stall("/menu.bmp");
        _rig.Start();
        var read = _rig.UntilConfigurationRead();
        var (menu, ad) = RunStartUp(20f);
        // 5 + 1 + 8 = 14 s after the read, so the limit is raised to 20 s.
        AssertAt(read + QuorvelXMLReader.MenuCheckDelay + AdScript.MenuAdCheckDelay + AdScript.MenuPictureWait, menu, "menu");
        AssertAt(menu + _rig.Ads.menuAdDelay, ad!.Value, "menu ad");
        Assert.Same(_rig.Ads.dummyMenuAd, _rig.Ads.MenuAdImage!.Sprite);
    }

    [Fact]
    public void WithTheMenuAdOffTheMenuOpensFiveSecondsAfterTheDownloadAndNoMenuAdShows()
    {
        NoticeAccepted();
        _rig.Serve(new TestConfig().With("MenuAdActive", "0").Xml());
        _rig.Start();
        var read = _rig.UntilConfigurationRead();
        // With no ad to end it, the run lasts the full 10 s, which leaves about 5 s after the menu
        // opens in which an unwanted ad would be caught.
        var (menu, ad) = RunStartUp(10f);
        AssertAt(read + QuorvelXMLReader.MenuCheckDelay, menu, "menu");
        Assert.True(ad is null, $"a menu ad showed at {ad:0.00} s");
    }

    [Fact]
    public void TheStartUpHoldsWhileTheGameTimeIsFrozen()
    {
        NoticeAccepted();
        _rig.Serve(new TestConfig().Xml());
        _rig.Start();
        _rig.UntilConfigurationRead();
        _rig.UntilPicturesSettled();
        _rig.Host.Clock.TimeScale = 0f;
        // Frames are counted here because game time stands still at scale 0, so waiting for a time
        // would not end.
        for (var i = 0; i < 1000; i++) _rig.Host.RunFrame(AdLayerRig.Frame);
        Assert.Equal(SceneNames.StartupScene, _rig.Game.Scene.Name);
        _rig.Host.Clock.TimeScale = 1f;
        // The result can be ignored: RunStartUp itself fails if the menu does not open once time
        // runs again.
        RunStartUp(12f);
    }

    [Fact]
    public void AFreshInstallKeepsTheMenuAdsTimingWithThePrivacyNoticeOnTopAndHoldingTheKeys()
    {
        // The notice is not marked as accepted here, which is what makes this a fresh install.
        _rig.Serve(new TestConfig().Xml());
        _rig.Start();
        var ads = _rig.Ads;
        Assert.True(ads.privacyPopup!.ActiveSelf && ads.loadingPage!.ActiveSelf, "no privacy notice over the loading page");
        _rig.UntilConfigurationRead();
        _rig.UntilPicturesSettled();
        var (menu, ad) = RunStartUp(12f);
        Assert.True(ad is not null, "no menu ad on a fresh install");
        AssertAt(menu + ads.menuAdDelay, ad!.Value, "menu ad");
        Assert.True(ads.privacyPopup.ActiveSelf, "the notice went away unanswered");

        // The notice is the page the keys reach, and a click on its button lands on it, not on the ad.
        Assert.Same(ads.privacyPopup, ads.TopPage());
        _rig.Tap(Key.Escape);
        Assert.True(ads.privacyPopup.ActiveSelf && ads.MenuAd!.ActiveSelf, "Escape went past the notice");
        var centre = ads.privacyPopup.Transform.Find("Btn_Accept")!.SceneObject.GetComponent<Engine.UI.RectTransform>()!.ScreenCenter;
        // Released, pressed, released, with one frame each, so that the interface sees a complete
        // click and not just a held button.
        foreach (var down in new[] { false, true, false })
        {
            _rig.Input.SetMouse(centre, down);
            _rig.Host.RunFrame(AdLayerRig.Frame);
        }
        Assert.True(!ads.privacyPopup.ActiveSelf && PrivacyPolicy.firstTime == 1, "a click on the notice's button over the menu ad did not accept it");
        Assert.True(ads.MenuAd!.ActiveSelf, "accepting the notice closed the menu ad too");
        // With the notice gone, the ad beneath it becomes the page that the keys reach.
        Assert.Same(ads.MenuAd, ads.TopPage());
    }

    [Fact]
    public void DecliningThePrivacyNoticeQuitsAndItComesBackAtTheNextStart()
    {
        _rig.Serve(new TestConfig().Xml());
        _rig.Start();
        _rig.Ads.privacyPopup!.GetComponent<PrivacyPolicy>()!.OnBtnClick("Btn_Decline");
        Assert.True(_rig.Host.QuitRequested, "declining did not quit");
        // The flag staying 0 stands for the notice's return; no second start is run.
        Assert.Equal(0, PrivacyPolicy.firstTime);
    }

    [Fact]
    public void TheNoticesAcceptButtonTakesAMouseClick()
    {
        _rig.Serve(new TestConfig().Xml());
        _rig.Start();
        var notice = _rig.Ads.privacyPopup!;
        var centre = notice.Transform.Find("Btn_Accept")!.SceneObject.GetComponent<Engine.UI.RectTransform>()!.ScreenCenter;
        // The same three-frame click as over the menu ad, here with the loading page still beneath
        // the notice.
        foreach (var down in new[] { false, true, false })
        {
            _rig.Input.SetMouse(centre, down);
            _rig.Host.RunFrame(AdLayerRig.Frame);
        }
        Assert.True(!notice.ActiveSelf && PrivacyPolicy.firstTime == 1, $"a click at {centre} did not accept the notice");
    }
}
