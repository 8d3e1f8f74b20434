using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Core;
using MotoStunt.Game.Promo;
using MotoStunt.Game.Startup;
using static MotoStunt.Game.Pages.UiBuild;

namespace MotoStunt.Game.Dev.AdSetup;

/// <summary>
/// "ad-setup": the diagnostic pages of the ad layer. Dummy pages run the ad component's page
/// actions; buttons drive the ad sources by hand; a status line shows what was asked. Started on its
/// own (--scene ad-setup) it builds the ad layer and reads the configuration without leaving for the menu.
/// </summary>
public static class AdSetupScene
{
    public const string Name = "ad-setup";

    private static readonly (string Button, string Caption)[] PageButtons =
    [
        ("Btn_Menu", "MENU"), ("Btn_Upgrade", "GARAGE"), ("Btn_LevelSelection", "LEVELS"), ("Btn_InGame", "IN GAME"),
        ("Btn_LevelComplete", "LEVEL COMPLETE"), ("Btn_LevelFail", "LEVEL FAIL"), ("Btn_Rate", "RATE POP-UP"),
        ("Btn_FreeGift", "FREE GIFT"),
    ];

    private static readonly (string Button, string Caption)[] SourceButtons =
    [
        ("Btn_RequestAdmob", "REQUEST ADMOB"), ("Btn_ShowAdmob", "SHOW INTERSTITIAL"), ("Btn_ShowVidnet", "SHOW VIDEO NET"),
        ("Btn_ShowVidnetRewarded", "SHOW REWARDED"), ("Btn_LoadIronSource", "LOAD IRONSOURCE"), ("Btn_ShowIronSource", "SHOW IRONSOURCE"),
    ];

    public static void Build(Scene scene)
    {
        var ads = AdScript.IsAlive ? AdScript._instance! : StandAloneAdLayer(scene);
        var canvas = scene.CreateObject("AdsetupCanvas").AddComponent<Canvas>();
        ShellLook.Backdrop(canvas.Transform);
        ShellLook.Label(canvas.Transform, "Heading", new(0, 310), new(1200, 50), "AD SET-UP", 40f).Style = FontStyle.Bold;

        var dummy = Element(canvas.Transform, "DummyPages").Stretch().AddComponent<AdsetupDummyUI>();
        var pages = Element(dummy.Transform, "AdsCanvas").Stretch();
        dummy.AdsCanvas = pages.SceneObject;
        SceneObject Page(string name) => ShellLook.Label(pages.Transform, name, new(0, 230), new(900, 50), name.ToUpperInvariant() + " PAGE", 32f).SceneObject;
        (dummy.menu, dummy.upgrade, dummy.levelselection, dummy.ingame, dummy.levelcomplete, dummy.levelfail) =
            (Page("menu"), Page("upgrade"), Page("levelselection"), Page("ingame"), Page("levelcomplete"), Page("levelfail"));
        dummy.CloseAllPages();
        Column(dummy.Transform, PageButtons, -300f);

        var menu = Element(canvas.Transform, "SourceButtons").Stretch().AddComponent<AdsetupMenu>();
        Column(menu.Transform, SourceButtons, 300f);

        var promo = Element(canvas.Transform, "PromoButtons").Stretch().AddComponent<PromoPageButtons>();
        Column(promo.Transform, PromoPageButtons.Buttons, 0f, top: 60f, width: 204f);

        ads.debugTxt = ShellLook.Label(canvas.Transform, "debugTxt", new(0, -310), new(1200, 40), "", 26f);
        ads.debugTxt.Color = ShellLook.Accent;
    }

    /// <summary>
    /// The ad layer as the start-up builds it, with a reader that stays in this scene once it has
    /// read. A developer's tool: no loading page or privacy notice over it.
    /// </summary>
    private static AdScript StandAloneAdLayer(Scene scene)
    {
        var ads = AdPages.Build(scene, PromoPages.Builders);
        StartupSceneBuilder.AddReader(scene, ads).OpensMenu = false;
        foreach (var page in (ReadOnlySpan<SceneObject?>)[ads.loadingPage, ads.privacyPopup]) page!.SetActive(false);
        (ads.loadingPage, ads.privacyPopup) = (null, null);
        return ads;
    }

    private static void Column(Transform parent, (string Button, string Caption)[] buttons, float x, float top = 200f, float width = 380f)
    {
        for (var i = 0; i < buttons.Length; i++)
        {
            var rect = Element(parent, buttons[i].Button, new(x, top - i * 70), new(width, 58));
            Panel(rect, Color.FromHex(0x2A3A5E));
            rect.AddComponent<Button>();
            ShellLook.Label(rect.Transform, "Caption", Vector2.Zero, new(width, 58), buttons[i].Caption, 24f).Style = FontStyle.Bold;
        }
    }
}
