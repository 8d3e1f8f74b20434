/*
 * Plays the main menu scene through FrontEnd and reads the results from the MenuHandler, the live
 * scene and the values in StaticVariables. Those values are shared with the menu: a test sets them
 * before the scene opens to change how it starts, and reads them afterwards to see what a button
 * stored. Time passes only when a test runs frames, so delays can be checked just before and just
 * after they end.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.Audio;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Core;
using MotoStunt.Game.Menu;
using MotoStunt.Game.Pages;

namespace MotoStunt.Game.Tests.Menu;

/// <summary>The main menu scene: its start, its buttons, its pages and its keys.</summary>
public sealed class MenuHandlerTests : IDisposable
{
    private readonly FrontEnd _front = new();

    public void Dispose() => _front.Dispose();

    /// <summary>
    /// Valid only once the menu scene has been opened. It is looked up on each use, so it follows
    /// the menu that is live now.
    /// </summary>
    private MenuHandler Menu => MenuHandler._instance!;
    private float MasterVolume => AudioSystem.Of(_front.Game.Host).MasterVolume;
    /// <summary>
    /// A missing object counts as not shown, and so does one whose parent is switched off.
    /// </summary>
    private static bool Shown(SceneObject? thing) => thing is { ActiveInHierarchy: true };
    /// <summary>
    /// Page 0 is the main page and page 1 the settings. A page in view has scale 1, a hidden one
    /// scale 0.
    /// </summary>
    private float PageScale(int page) => Menu.mg_UIObjs[page].Transform.LocalScale.X;

    [Theory]
    [InlineData(1, 1f, true)]
    [InlineData(0, 0f, false)]
    public void TheMenuStartsWithTheStoredSoundSwitchAppliedAndLabelled(int stored, float volume, bool onLabel)
    {
        StaticVariables.iSoundStatus = stored;
        _front.Open(SceneNames.MenuScene);
        // The two labels have to be opposites: one shown and the other hidden.
        Assert.Equal((volume, onLabel, !onLabel), (MasterVolume, Shown(Menu.Text_SoundOn), Shown(Menu.Text_SoundOff)));
        Assert.True(StaticVariables.isShowLevelsPage, "the menu start did not set isShowLevelsPage");
    }

    [Fact]
    public void TheSoundButtonStoresAndAppliesAtOnceAndRelabelsADecisecondLater()
    {
        _front.Open(SceneNames.MenuScene);
        _front.Press("Btn_Settings");
        // The settings page needs time to come in; pressing a button on it earlier would throw.
        _front.Run(1f);
        _front.Press("Btn_Sound");
        // Press has run one frame, about 0.017 s, so the stored value and the volume have changed
        // while the label has not.
        Assert.Equal((0, 0f), (StaticVariables.iSoundStatus, MasterVolume));
        Assert.True(Shown(Menu.Text_SoundOn), "the label changed before 0.1 s");
        _front.Run(0.1f);
        Assert.Equal((false, true), (Shown(Menu.Text_SoundOn), Shown(Menu.Text_SoundOff)));
    }

    [Fact]
    public void TheCoinLabelShowsZeroOnItsFirstFrameAndAChangeOnTheNext()
    {
        // Load is used in place of Open, which would run a further second and pass the first
        // frame.
        _front.Game.Load(SceneNames.MenuScene);
        var label = _front.Game.Scene.FindObjectOfType<UpdateCoinCount>()!._CoinText!;
        Assert.Equal("0", label.Content);
        StaticVariables.iTotalCoins = 12345;
        _front.Run(FrontEnd.Frame);
        Assert.Equal("12345", label.Content);
    }

    [Fact]
    public void FreeCashPressedTwiceGrantsATousandTenSecondsAfterEachPress()
    {
        _front.Open(SceneNames.MenuScene);
        _front.Press("Btn_FreeCash");
        // The presses come at 0 s and about 3 s. After 6.9 s more the clock stands at about 9.93 s
        // and nothing is granted yet; 0.2 s later, at 10.13 s, the first thousand is in. The
        // second is due at about 13.02 s and is there at 13.13 s, so a second press neither
        // restarts the first wait nor gets lost.
        _front.Run(3f);
        _front.Press("Btn_FreeCash");
        _front.Run(6.9f);
        Assert.Equal(0, StaticVariables.iTotalCoins);
        _front.Run(0.2f);
        Assert.Equal(1000, StaticVariables.iTotalCoins);
        _front.Run(3f);
        Assert.Equal(2000, StaticVariables.iTotalCoins);
    }

    [Theory]
    [InlineData("btn_play")]
    [InlineData("BTN_SETTINGS")]
    [InlineData("Btn_sound")]
    public void ANameDifferingOnlyInLetterCaseDoesNothing(string name)
    {
        _front.Open(SceneNames.MenuScene);
        // Calls the handler directly, because Press looks the button up by its exact name and
        // would throw on these.
        Menu.OnBtnClick(name);
        _front.Run(1f);
        Assert.Equal((SceneNames.MenuScene, 1, 1f, 0f), (_front.Active, StaticVariables.iSoundStatus, PageScale(0), PageScale(1)));
    }

    [Fact]
    public void PlayOpensTheGarageThroughTheLoadingPage()
    {
        _front.Open(SceneNames.MenuScene);
        _front.Press("Btn_Play");
        Assert.Equal((SceneNames.LoadingScene, SceneNames.UpgradeScene), (_front.Active, StaticVariables.str_SceneToLoad));
        // This is a check too: WaitFor throws if the garage is not live within its limit.
        _front.WaitFor(SceneNames.UpgradeScene);
    }

    [Fact]
    public void ThePageSwitchHidesEveryPageAtTwoTenthsAndShowsTheNewOneWhenTheOverlayHasClosed()
    {
        _front.Open(SceneNames.MenuScene);
        _front.Press("Btn_Settings");
        // With the frame that Press runs, the three checks fall at about 0.12, 0.27 and 0.37 s:
        // old page still up, both hidden, new page up. The gap between the last two is the time in
        // which no page can be seen.
        _front.Run(0.1f);
        Assert.Equal((1f, 0f), (PageScale(0), PageScale(1)));
        _front.Run(0.15f);
        Assert.Equal((0f, 0f), (PageScale(0), PageScale(1)));
        _front.Run(0.1f);
        Assert.Equal((0f, 1f), (PageScale(0), PageScale(1)));
        // The backdrop changes with the page: the biker and the menu background go, the settings
        // background comes.
        Assert.Equal((false, false, true), (Shown(Menu.mg_Biker), Shown(Menu.mg_BGMenu), Shown(Menu.mg_BGSet)));
        _front.Press("Btn_SetBack");
        _front.Run(0.5f);
        Assert.Equal((1f, 0f), (PageScale(0), PageScale(1)));
        Assert.Equal((true, true, false), (Shown(Menu.mg_Biker), Shown(Menu.mg_BGMenu), Shown(Menu.mg_BGSet)));
    }

    [Fact]
    public void TheSettingsPageShowsTheSignedInLookTheBridgeReports()
    {
        _front.Open(SceneNames.MenuScene);
        // The settings page is never opened here. Its objects can still be checked, since a page
        // hidden by scale stays active in the hierarchy.
        Assert.Equal((false, true), (Shown(Menu.spr_SignIn), Shown(Menu.spr_SignOut)));
    }

    [Fact]
    public void KeysMoveTheFocusEnterPressesAndEscapeStepsBackOnePage()
    {
        _front.Open(SceneNames.MenuScene);
        var focus = _front.Game.Scene.FindObjectOfType<MenuFocus>()!;
        _front.Tap(Key.Down);
        Assert.Equal("Btn_Settings", focus.Focused?.Name);
        _front.Tap(Key.Enter);
        // A second is well past the page switch, which is over within 0.4 s.
        _front.Run(1f);
        Assert.Equal((0f, 1f), (PageScale(0), PageScale(1)));
        _front.Tap(Key.Escape);
        _front.Run(1f);
        Assert.Equal((1f, 0f), (PageScale(0), PageScale(1)));
    }

    [Fact]
    public void EscapeOnTheMainPageAsksBeforeQuittingAndEscapeAgainStays()
    {
        _front.Open(SceneNames.MenuScene);
        var exit = Menu.m_ExitPage!;
        _front.Tap(Key.Escape);
        Assert.True(exit.IsOpen, "Escape on the main page did not ask");
        // The focus starts on the button that stays in the game, so an Enter pressed by habit does
        // not quit.
        Assert.Equal(QuitConfirm.NoButton, _front.Game.Scene.FindObjectOfType<MenuFocus>()!.Focused?.Name);
        _front.Tap(GamepadButton.B);
        Assert.False(exit.IsOpen || _front.Game.Host.QuitRequested, "B did not close the question");
        _front.Tap(Key.Escape);
        // The question opens with the focus on No again, so it takes a deliberate step to the left
        // before Enter quits.
        _front.Tap(Key.Left);
        _front.Tap(Key.Enter);
        Assert.True(_front.Game.Host.QuitRequested, "choosing QUIT did not end the game");
    }

    [Fact]
    public void WithTheAdLayerRunningTheBackKeyGoesThroughItsExitPage()
    {
        var ads = _front.Game.Scene.CreateObject("AdScript");
        // Opening the menu loads a new scene, so the ad object has to be marked to survive before
        // that happens.
        ads.SurviveSceneLoad();
        ads.AddComponent<AdScript>();
        _front.Open(SceneNames.MenuScene);
        Assert.IsType<AdExitPage>(Menu.m_ExitPage);
        _front.Tap(Key.Escape);
        Assert.True(Menu.m_ExitPage!.IsOpen, "Escape on the main page opened no exit page");
    }

    [Fact]
    public void KeysLeaveTheMenuAloneWhileAnAdLayerPageLiesOverIt()
    {
        var adsObject = _front.Game.Scene.CreateObject("AdScript");
        adsObject.SurviveSceneLoad();
        var ads = adsObject.AddComponent<AdScript>();
        // As a child of the ad object the popup lives through the scene load along with it.
        ads.privacyPopup = _front.Game.Scene.CreateObject("PrivacyPopup", adsObject.Transform);
        _front.Open(SceneNames.MenuScene);
        _front.Tap(Key.Enter);
        Assert.Equal(SceneNames.MenuScene, _front.Active);
        // The same key now starts the game, which shows that the first Enter was held back by the
        // popup and not lost for want of a focused button.
        ads.privacyPopup.SetActive(false);
        _front.Tap(Key.Enter);
        Assert.Equal(SceneNames.LoadingScene, _front.Active);
    }
}
