/*
 * Takes the rig through a whole start-up into the menu and checks the more-games icons and the
 * badge there, and the badge in the garage as well. StartToTheMenu does the shared work, but each
 * test calls it itself, because the configuration, the package check and the log capture must be
 * chosen before start-up begins. Pictures and links are compared with what the configuration
 * reader holds and with the served addresses.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Core;
using MotoStunt.Game.Platform;
using MotoStunt.Game.Promo;
using MotoStunt.Game.Tests.Ads;
using MotoStunt.Game.Tests.Config;

namespace MotoStunt.Game.Tests.Promo;

/// <summary>
/// The more-games icons and badges on the real menu and garage after a real start-up: what the
/// icons take from the configuration, when they show, what they open, and the badge's number.
/// </summary>
public sealed class MoreGamesIconsTests : IDisposable
{
    private readonly AdLayerRig _rig = new(ads: new SimulatedAdSettings());
    private readonly RecordedAnalytics _analytics = new();

    public MoreGamesIconsTests() => AdPlatform.Of(_rig.Host).Analytics = _analytics;

    public void Dispose() => _rig.Dispose();

    private void StartToTheMenu(string iconsActive, IAppPackages? packages = null)
    {
        PrivacyPolicy.firstTime = 1;
        // A replacement has to be in place before Start, as the installed-app check may already
        // run on the way to the menu. Null keeps the platform's own packages.
        if (packages is not null) AdPlatform.Of(_rig.Host).Packages = packages;
        _rig.Serve(new TestConfig().With("MenuAdActive", "0").With("MoreGameIconsActive", iconsActive).Xml());
        _rig.Start();
        _rig.UntilConfigurationRead();
        // The icons are compared with the downloaded pictures, so the downloads must have settled
        // before the menu is examined.
        _rig.UntilPicturesSettled();
        _rig.RunUntil(() => _rig.Game.Scene.Name == SceneNames.MenuScene, 8f, "menu");
        _rig.Host.RunFrame(AdLayerRig.Frame);
    }

    /// <summary>
    /// Inactive objects are included because the icons are switched off in one of the cases and
    /// must still be found.
    /// </summary>
    private MoreGamesIcon Icons => _rig.Host.FindObjectOfType<MoreGamesIcon>(includeInactive: true)!;

    [Theory]
    [InlineData("switched on", "1", true)]
    [InlineData("switched off", "0", false)]
    public void TheIconsShowAsConfiguredAndTakeTheirPicturesAndLinksEitherWay(string name, string iconsActive, bool shown)
    {
        // Capturing begins before start-up, since the message counted at the end is logged while
        // the menu comes up.
        using var log = new LogCapture();
        StartToTheMenu(iconsActive);
        var icons = Icons;
        var reader = _rig.Reader;
        Assert.True(icons.SceneObject.ActiveSelf == shown, $"{name}: icons shown {icons.SceneObject.ActiveSelf}");
        // The null check keeps a failed download from passing, as two missing pictures would also
        // be equal.
        Assert.True(reader.moreGamesIcon1Sprite is not null && icons.mgIconImg_1!.Sprite == reader.moreGamesIcon1Sprite
            && icons.mgIconImg_2!.Sprite == reader.moreGamescon2Sprite, $"{name}: the icons do not show the downloaded pictures");
        Assert.Equal(("https://example.com/icon1", "https://example.com/icon2"), (icons.mgIconBundleId_1, icons.mgIconBundleId_2));
        Assert.Same(icons, MoreGamesIcon.instance);
        // Shown icons log the failed app check exactly once, hidden ones not at all. The trailing
        // space is part of the message.
        Assert.Equal(shown ? 1 : 0, log.Lines.Count(l => l.Message == "Application not installed "));
    }

    /// <summary>
    /// Stands for a device whose package lookup fails, to drive the check into its error path.
    /// </summary>
    private sealed class BrokenPackages : IAppPackages
    {
        public bool HasLaunchIntent(string packageId) => throw new InvalidOperationException("no package manager");
    }

    [Fact]
    public void AnInstalledAppCheckThatFailsIsLoggedAndAnswersNotInstalled()
    {
        using var log = new LogCapture();
        StartToTheMenu("1", new BrokenPackages());
        Assert.False(Icons.IsAppInstalled("com.example.anything"));
        // The logged text is "exception" joined directly to the exception's own message, without a
        // space.
        Assert.Contains(log.Lines, l => l.Message == "exceptionno package manager");
        Assert.Contains(log.Lines, l => l.Message == "Application not installed ");
    }

    [Theory]
    [InlineData("MoreGamesIcon1", "https://example.com/icon1", "Complete:MoreGamesIconClicked1")]
    [InlineData("MoreGamesIcon2", "https://example.com/icon2", "Complete:MoreGamesIconClicked2")]
    [InlineData("MoreGamesIcon3", "", "")]
    public void EachIconOpensItsLinkAndReportsTheScene(string button, string opened, string analytics)
    {
        StartToTheMenu("1");
        _analytics.Events.Clear();
        Icons.OnButtonClick(button);
        Assert.Equal(opened, _rig.Opened.Count == 0 ? "" : _rig.Opened[^1].Split(' ')[^1]);
        Assert.Equal(analytics == "" ? "" : analytics + SceneNames.MenuScene, string.Join(" ", _analytics.Events));
    }

    [Theory]
    [InlineData(SceneNames.MenuScene)]
    [InlineData(SceneNames.UpgradeScene)]
    public void TheBadgeShowsANewNumberFromOneToFourEachTimeItIsShown(string scene)
    {
        StartToTheMenu("1");
        // The badge is looked up after this load, so that it is the one belonging to the scene
        // under test.
        if (scene != SceneNames.MenuScene) _rig.Game.Load(scene);
        var badge = _rig.Host.FindObjectOfType<UpdateMoregamesCount>()!;
        var shown = new List<string> { badge._CountText!.Content };
        for (var i = 0; i < 40; i++)
        {
            // Each switch from inactive to active must set a number, so the loop adds 40 readings
            // to the first one.
            badge.SceneObject.SetActive(false);
            badge.SceneObject.SetActive(true);
            shown.Add(badge._CountText.Content);
        }
        var text = string.Join(" ", shown);
        Assert.True(shown.All(n => n is "1" or "2" or "3" or "4"), $"{scene}: badge showed {text}");
        // If the four numbers are equally likely, the chance that one of them is missing from 41
        // readings is about 3 in 100,000.
        Assert.True(shown.Distinct().Count() == 4, $"{scene}: not every number came up in 41 showings: {text}");
    }
}
