/*
 * Builds the ad layer as one object that outlives scene loads, holding a canvas, the AdScript
 * component and every page that component shows. Build creates the root inactive, fills the
 * component's fields with pages made here, by the promo builders or by other page classes, adds
 * keyboard focus, and only then switches the root on. Clicks and key focus find their buttons by
 * name, so the button names given here are part of how the pages work.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Game.Pages;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages.Anim;
using static MotoStunt.Game.Pages.UiBuild;

namespace MotoStunt.Game.Ads;

/// <summary>
/// Builds the ad component on an object that survives scene loads, with its pages on a canvas above
/// every scene: the loading page with the company logo, the menu ad, the exit page, the rate, share,
/// more-games, free-gift and internal ad pop-ups, and the privacy notice on top of them all.
/// </summary>
public static class AdPages
{
    public const int CanvasOrder = 100;
    private static readonly Color Dim = Color.Black.WithAlpha(0.72f);
    private static readonly Color Plate = Color.FromHex(0x14203A).WithAlpha(0.97f);

    /// <summary>The ad component with every page, all hidden until it shows them.</summary>
    public static AdScript Build(Scene scene, PromoPageBuilders promo)
    {
        // Stays inactive until the last step, so the components come to life with their pages
        // already in place rather than half built.
        var root = scene.CreateObject("AdScript", active: false);
        root.AddComponent<DontDestroyOnLoad>();
        var canvas = root.AddComponent<Canvas>();
        canvas.SortOrder = CanvasOrder;
        // AdPageButtons and AdPageKeys look up AdScript with GetComponent on their own object, so
        // all three must sit on this root.
        root.AddComponent<AdPageButtons>();
        var ads = root.AddComponent<AdScript>();
        ads.dummyMenuAd = AdArt.DummyMenuAd;
        ads.dummyExitAd = AdArt.DummyExitAd;

        // Later children of the canvas lie over earlier ones, so order matters: the privacy notice
        // comes after every other page, followed only by the toast and the focus ring.
        ads.loadingPage = LoadingPage(canvas.Transform);
        (ads.MenuAd, ads.MenuAdImage) = promo.MenuAd(canvas.Transform);
        ads.exitPopUp = ExitPageDefinition.Build(canvas.Transform, out ads.ExitAdImage);
        ads.ratePopup = RatePage.Build(canvas.Transform);
        ads.sharePopup = SharePageDefinition.Build(canvas.Transform);
        (ads.moreGamesPopup, ads.MoreGamesImg1, ads.MoreGamesImg2) = promo.MoreGames(canvas.Transform);
        ads.freeGiftPopUp = GiftPage.Build(canvas.Transform);
        ads.internalAdPopup = promo.InternalAd(canvas.Transform);
        ads.privacyPopup = PrivacyNotice(canvas.Transform);
        ads.toast = Toast(canvas.Transform);
        KeysForPages(root, canvas);
        root.SetActive(true);
        return ads;
    }

    /// <summary>The layer's focus, with its ring over every page, steered by the page on top; it updates before the steering.</summary>
    private static void KeysForPages(SceneObject root, Canvas canvas)
    {
        var focus = MenuLook.Focus(canvas);
        focus.OverAdPages = true;
        // AdPageKeys changes the focus only when the top page differs from the last one it saw,
        // which starts as null. With no page open at first nothing would turn the focus off, so it
        // has to start disabled.
        focus.Enabled = false;
        root.AddComponent<AdPageKeys>().focus = focus;
    }

    private static SceneObject LoadingPage(Transform canvas)
    {
        var page = Element(canvas, "LoadingPage").Stretch();
        ShellLook.Backdrop(page.Transform);
        ShellLook.Title(page.Transform, 240f, 96f);
        // The 700 by 300 size is exactly twice the 350 by 150 logo picture, which keeps its ring
        // round. The name label is moved 90 to the right because the ring fills the left side.
        var logo = Element(page.Transform, "CompanyLogo", new(0, 10), new(700, 300)).AddComponent<Image>();
        logo.Sprite = AdArt.MakerLogo;
        logo.RaycastTarget = false;
        ShellLook.Label(logo.Transform, "Maker", new(90, 0), new(420, 60), "MOTOSTUNT TEAM", 40f).Style = FontStyle.Bold;
        ShellLook.Label(page.Transform, "LoadingCaption", new(0, -200), new(600, 44), "LOADING ...", 30f).Color = ShellLook.Muted;
        var spinner = Element(page.Transform, "Spinner", new(0, -260), new(44, 44));
        Panel(spinner, ShellLook.Accent).RaycastTarget = false;
        var spin = spinner.AddComponent<RotateObject>();
        spin.RoteationSpeed = -240f;
        spin.mb_ZAxis = true;
        return page.SceneObject;
    }

    /// <summary>
    /// A brief message line that takes no clicks on its plate, so buttons beneath stay usable. It
    /// starts hidden with an empty caption, and its display time comes from AdScript.
    /// </summary>
    private static MessageLine Toast(Transform canvas)
    {
        var rect = Element(canvas, "Toast", new(0, -300), new(520, 64));
        Panel(rect, Plate).RaycastTarget = false;
        var line = rect.AddComponent<MessageLine>();
        line.Text_Message = ShellLook.Label(rect.Transform, "Caption", Vector2.Zero, new(500, 64), "", 26f);
        line.Seconds = AdScript.ToastSeconds;
        rect.SceneObject.SetActive(false);
        return line;
    }

    private static SceneObject PrivacyNotice(Transform canvas)
    {
        var page = Element(canvas, "PrivacyPopup").Stretch();
        // Clearing the sprite leaves a plain colour that dims the whole screen, without the panel
        // picture stretched across it.
        Panel(page, Dim).Sprite = null;
        page.AddComponent<PrivacyPolicy>();
        Panel(Element(page.Transform, "Plate", Vector2.Zero, new(900, 520)), Plate).RaycastTarget = false;
        ShellLook.Label(page.Transform, "Heading", new(0, 190), new(860, 60), "PRIVACY NOTICE", 44f).Style = FontStyle.Bold;
        var body = ShellLook.Label(page.Transform, "Body", new(0, 40), new(820, 200),
            "MotoStunt keeps your progress, settings and a log of game events on this computer only. " +
            "The ads you see are simulated by the game itself. Accept to ride on; decline to quit.", 27f);
        body.Wrap = true;
        Button(page.Transform, "Btn_Decline", "DECLINE AND QUIT", new(-210, -170), new(360, 74));
        // The name Btn_Accept is listed in AdPageKeys.FirstChoices, so Enter accepts when the
        // notice comes up. Renaming it would lose that first choice; Btn_Decline is not listed, so
        // quitting takes a deliberate move.
        Button(page.Transform, "Btn_Accept", "ACCEPT", new(210, -170), new(360, 74)).GetComponent<Image>()!.Color = ShellLook.Accent;
        return page.SceneObject;
    }

    /// <summary>
    /// The name is more than a label: click handlers such as AdPageButtons switch on it, and
    /// AdPageKeys matches it to choose the first focus. The caption is given the button's full
    /// size, so it stays centred on it.
    /// </summary>
    internal static SceneObject Button(Transform parent, string name, string caption, Vector2 position, Vector2 size)
    {
        var rect = Element(parent, name, position, size);
        Panel(rect, Color.FromHex(0x2A3A5E));
        rect.AddComponent<Button>();
        ShellLook.Label(rect.Transform, "Caption", Vector2.Zero, size, caption, 28f).Style = FontStyle.Bold;
        return rect.SceneObject;
    }
}
