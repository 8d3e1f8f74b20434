/*
 * Checks the free-gift page's texts, its one-time offers and its video reward on a save that can
 * outlive the rig. StartedRig plugs the save's store into GameSettings, starts the game and opens
 * the page; tests then press buttons by name through GiftHandler. For a restart the first rig is
 * disposed, the save restarted and a second rig started on it, so offers can only stay taken by
 * way of the store.
 */
using MotoStunt.Engine.UI;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Core;
using MotoStunt.Game.Platform;
using MotoStunt.Game.Tests.Config;

namespace MotoStunt.Game.Tests.Ads;

/// <summary>The free-gift page: its offer texts, one-time offers that stay taken across restarts, and its share buttons.</summary>
public sealed class GiftPageTests
{
    private static AdLayerRig StartedRig(FreshSave save)
    {
        var rig = new AdLayerRig(ads: new SimulatedAdSettings { LoadSeconds = 0.1f, VideoNetworkFillChance = 1f, VideoSeconds = 0.5f });
        // The store is swapped before Start so that start-up reads this save. The served address
        // then has to be written into it, or the new store would not hold it.
        GameSettings.Store = save.Store;
        var link = rig.Serve(new TestConfig().With("MenuAdActive", "0").Xml());
        save.Store.SetString(MotoStunt.Game.Config.RemoteConfig.XMLLinkKey, link);
        rig.Start();
        rig.UntilConfigurationRead();
        rig.Ads.privacyPopup?.SetActive(false);
        rig.Ads.ShowFreeGiftPopUp();
        rig.Host.RunFrame(AdLayerRig.Frame);
        return rig;
    }

    private static GiftHandler Gifts => GiftHandler._instance!;

    /// <summary>
    /// Writes each offer as name:state/mark, for example "Like:taken/mark". The state comes from
    /// the button's Interactable and the mark from the first child, so moving another child to the
    /// front would break the reading.
    /// </summary>
    private static string Taken(GiftHandler gifts) => string.Join(" ", new[] { gifts.fbLike!, gifts.share!, gifts.Subscribe! }
        .Select(o => $"{o.Name}:{(o.GetComponent<Button>()!.Interactable ? "open" : "taken")}/{(o.Transform.GetChild(0).SceneObject.ActiveSelf ? "mark" : "-")}"));

    /// <summary>
    /// ShareMenu sets isShareDone without taking an offer, and an unknown name changes nothing.
    /// </summary>
    [Theory]
    [InlineData("Like", "Like:taken/mark Share:open/- Subscribe:open/-", "https://studio.example.com/", 0)]
    [InlineData("Share", "Like:open/- Share:taken/mark Subscribe:open/-", "", 0)]
    [InlineData("Subscribe", "Like:open/- Share:open/- Subscribe:taken/mark", "https://video.example.com/studio", 0)]
    [InlineData("ShareMenu", "Like:open/- Share:open/- Subscribe:open/-", "", 1)]
    [InlineData("Nonsense", "Like:open/- Share:open/- Subscribe:open/-", "", 0)]
    public void AnOfferTakenStaysTakenAfterARestartOnTheSameSettings(string button, string expected, string opened, int shareDone)
    {
        using var save = new FreshSave();
        using (var rig = StartedRig(save))
        {
            Assert.Equal("Like and Earn 1000 Coins. | Share and Earn 1000 Coins. | Subscribe and Earn 1000 Coins. | Watch and Earn 500 Coins.",
                string.Join(" | ", new[] { Gifts.likeText!, Gifts.shareText!, Gifts.subscribeText!, Gifts.videoText! }.Select(t => t.Content)));
            // Takes the place of the system clipboard and reports success, so sharing does not
            // depend on the machine.
            MotoStunt.Engine.Device.DeviceServices.Of(rig.Host).ClipboardWriter = _ => true;
            Gifts.Gifts(button);
            Assert.Equal(expected, Taken(Gifts));
            Assert.Equal(opened, string.Join(" ", rig.Opened));
            Assert.Equal(shareDone, GameEnumsData.isShareDone);
        }
        save.Restart();
        using var again = StartedRig(save);
        Assert.Equal(expected, Taken(Gifts));
    }

    [Fact]
    public void WatchingTheGiftVideoPaysItsCoinsAndTheCloseButtonHidesThePage()
    {
        using var save = new FreshSave();
        using var rig = StartedRig(save);
        var end = rig.Now + 0.3f;
        rig.RunUntil(() => rig.Now >= end, 1f, "load");
        var coins = StaticVariables.iTotalCoins;
        Gifts.Gifts("WatchVideo");
        rig.Host.RunFrame(AdLayerRig.Frame);
        var video = rig.Host.Scenes.Survivors.FindObjectOfType<SimulatedAdPage>()!;
        // The video lasts 0.5 s, so after 0.6 s closing it counts as watched and pays the 500
        // coins the page promises.
        var done = rig.Now + 0.6f;
        rig.RunUntil(() => rig.Now >= done, 1f, "video");
        video.OnBtnClick(SimulatedAdPage.CloseButton);
        rig.Host.RunFrame(AdLayerRig.Frame);
        Assert.Equal(500, StaticVariables.iTotalCoins - coins);
        Gifts.Gifts("CloseBtn");
        Assert.False(rig.Ads.freeGiftPopUp!.ActiveSelf, "the gift page stays open");
    }
}
