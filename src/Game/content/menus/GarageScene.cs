using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Menus;
using static MotoStunt.Game.Content.UiBuild;
using Slide = MotoStunt.Game.UiAnim.TweenHandler.e_SlideFrom;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Content;
using MotoStunt.Game.Content.Art;
using MotoStunt.Game.Content.Shell;
using MotoStunt.Game.State;
using MotoStunt.Game.UiAnim;
using MotoStunt.Game.Dev.Showroom;
using MotoStunt.Game.Dev.Gallery;

namespace MotoStunt.Game.Content.Menus;

/// <summary>
/// Builds the garage scene ("F_Upgrade"): the 3D room with the turntable and the 20 bikes, the
/// showcase page (name, class, stat bars, back, free coins, more games), the vehicle button panel
/// (previous, next, play, buy with its price, share to unlock), the level selection page, the coin
/// badge and the keyboard focus. Laid out to fit a 1280x720 box.
/// </summary>
public static partial class GarageScene
{
    public static void Build(Scene scene)
    {
        SoundRig.SharedSoundManager(scene);
        // The garage controller sits on the canvas, so every button's name finds it.
        var canvas = scene.CreateObject("Canvas").AddComponent<Canvas>();
        var garage = canvas.AddComponent<UpgradeManager>();
        garage.mg_VehicleObj = GarageStage.Build(scene, out garage.mg_Vehicles);
        GarageStage.Camera(scene);

        garage.mg_BGLS = LevelBackground(canvas.Transform).SceneObject;
        garage.mg_Upgrade = ShowcasePage(canvas.Transform, garage).SceneObject;
        garage.mg_Btns = ButtonPanel(canvas.Transform, garage, out var play).SceneObject;
        var levels = LevelPage(canvas.Transform);
        garage.mg_Levelselect = levels.SceneObject;
        MenuLook.CoinBadge(canvas.Transform, new(-135, -50));
        MenuScene.Hints(canvas.Transform, "LEFT / RIGHT  bikes        ARROWS  choose        ENTER  press        ESC  back");
        garage.scr_Focus = MenuLook.Focus(canvas, play);
        levels.GetComponent<LevelSelectionHandler>()!.scr_Focus = garage.scr_Focus;
    }

    /// <summary>The showcase: bike name and class at the top, the stat bars on the left, the corner buttons.</summary>
    private static RectTransform ShowcasePage(Transform canvas, UpgradeManager garage)
    {
        var page = Element(canvas, "mg_Upgrade").Stretch();
        var back = MenuLook.Button(page.Transform, "Btn_UpBack", Vector2.Zero, new(170, 62), "MENU", 24f, icon: MenuArt.ArrowLeft);
        back.GetComponent<RectTransform>()!.Set(new(0, 1), new(0, 1), new(105, -50), new(170, 62));
        MenuLook.SlideIn(back, Slide.Up, 0f);
        var freeCash = MenuLook.Button(page.Transform, "Btn_FreeCash", Vector2.Zero, new(230, 56), "FREE COINS", 20f, icon: MenuArt.Coin);
        freeCash.GetComponent<RectTransform>()!.Set(Vector2.One, Vector2.One, new(-135, -122), new(230, 56));
        MenuLook.SlideIn(freeCash, Slide.Right, 0.05f);
        var moreGames = MenuLook.Button(page.Transform, "Btn_MG", Vector2.Zero, new(230, 56), "MORE GAMES", 20f, icon: MenuArt.Star);
        moreGames.GetComponent<RectTransform>()!.Set(Vector2.One, Vector2.One, new(-135, -186), new(230, 56));
        MenuLook.SlideIn(moreGames, Slide.Right, 0.1f);

        garage.scr_Stats = StatsPanel(page.Transform);
        page.AddComponent<PageAnimHandler>();
        return page;
    }

    /// <summary>Name and class above the bike, the four bars in a panel on the left.</summary>
    private static BikeStatsPanel StatsPanel(Transform page)
    {
        var title = Element(page, "BikeTitle", new(0, 276), new(560, 110));
        var stats = title.AddComponent<BikeStatsPanel>();
        stats.Text_Name = ShellLook.Label(title.Transform, "Text_Name", new(0, 18), new(560, 66), "", 54f);
        stats.Text_Name.Style = FontStyle.Bold;
        var classTag = Element(title.Transform, "ClassTag", new(0, -36), new(200, 34));
        Panel(classTag, ShellLook.Accent).RaycastTarget = false;
        stats.Text_Class = ShellLook.Label(classTag.Transform, "Text_Class", Vector2.Zero, new(196, 32), "", 19f);
        stats.Text_Class.Style = FontStyle.Bold;
        MenuLook.SlideIn(title, Slide.Up, 0.05f);

        var panel = Element(page, "StatsPanel", new(-455, 10), new(330, 268));
        Panel(panel, MenuLook.Plate).RaycastTarget = false;
        MenuLook.SlideIn(panel, Slide.Left, 0.1f);
        stats.mg_Bars = new Image[BikeStats.Count];
        for (var i = 0; i < BikeStats.Count; i++)
        {
            var y = 96f - i * 62f;
            ShellLook.Label(panel.Transform, $"StatName{i}", new(0, y + 14), new(290, 24), BikeStats.Names[i], 17f, TextAnchor.MiddleLeft).Color = ShellLook.Muted;
            var track = Element(panel.Transform, $"StatTrack{i}", new(0, y - 12), new(290, 14));
            Panel(track, Color.Black.WithAlpha(0.45f)).RaycastTarget = false;
            var bar = Element(track.Transform, "Bar").Stretch(2, 2, 2, 2).AddComponent<Image>();
            bar.Color = i == 3 ? MenuLook.Gold : ShellLook.Accent;
            bar.FillMethod = FillMethod.Horizontal;
            bar.RaycastTarget = false;
            stats.mg_Bars[i] = bar;
        }
        return stats;
    }

    /// <summary>Previous and next beside the bike; play, the price plate and share-to-unlock beneath it.</summary>
    private static RectTransform ButtonPanel(Transform canvas, UpgradeManager garage, out Button play)
    {
        var panel = Element(canvas, "mg_Btns").Stretch();
        var previous = Arrow(panel.Transform, "Btn_PrevUpgrade", -270f, MenuArt.ArrowLeft);
        var next = Arrow(panel.Transform, "Btn_NextUpgrade", 270f, MenuArt.ArrowRight);

        play = MenuLook.Button(panel.Transform, "Btn_Play", new(0, -262), new(300, 84), "PLAY", 38f, ShellLook.Accent);
        MenuLook.SlideIn(play, Slide.Down, 0.05f, 0.3f);
        var buy = MenuLook.Button(panel.Transform, "Bnt_Buy", new(270, -262), new(210, 84), "", 30f, MenuLook.PlateLight);
        MenuLook.Icon(buy.Transform, "CoinIcon", new(-70, 0), 38f, MenuArt.Coin, MenuLook.Gold);
        var price = MenuLook.Caption(buy);
        price.RectTransform.AnchoredPosition = new(22, 0);
        price.RectTransform.SizeDelta = new(140, 80);
        price.Color = MenuLook.Gold;
        MenuLook.SlideIn(buy, Slide.Down, 0.1f, 0.3f);
        var share = MenuLook.Button(panel.Transform, "Btn_Youtube", new(270, -262), new(210, 84), "SUBSCRIBE", 24f, MenuLook.Green);
        MenuLook.SlideIn(share, Slide.Down, 0.1f, 0.3f);

        garage.mg_BtnPrev = previous.SceneObject;
        garage.mg_BtnNext = next.SceneObject;
        garage.mg_BtnPlay = play.SceneObject;
        garage.mg_BtnBuy = buy.SceneObject;
        garage.mg_BtnYoutube = share.SceneObject;
        garage.Text_VehicleCost = price;
        garage.Text_PlayCaption = MenuLook.Caption(play);
        panel.AddComponent<PageAnimHandler>();
        return panel;
    }

    /// <summary>A big chevron beside the bike; the chevron is the button's own image, so switching the image off hides it.</summary>
    private static Button Arrow(Transform panel, string name, float x, Sprite sprite)
    {
        var rect = Element(panel, name, new(x, -10), new(84, 120));
        var image = rect.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = ShellLook.Ink;
        var button = rect.AddComponent<Button>();
        button.NormalTint = new Color(0.8f, 0.8f, 0.8f);
        button.HighlightedTint = ShellLook.Accent;
        button.TargetGraphic = image;
        rect.AddComponent<ButtonClickEffect>();
        MenuLook.SlideIn(button, x < 0f ? Slide.Left : Slide.Right, 0f, 0.3f);
        return button;
    }

    /// <summary>The level page's backdrop: the room darkened behind the list.</summary>
    private static RectTransform LevelBackground(Transform canvas)
    {
        var sheet = Element(canvas, "mg_BGLS").Stretch();
        var image = sheet.AddComponent<Image>();
        image.Sprite = UiArt.VerticalGradient(ShellLook.Night.WithAlpha(0.92f), ShellLook.Dusk.WithAlpha(0.92f));
        image.RaycastTarget = false;
        sheet.SceneObject.SetActive(false);
        return sheet;
    }
}
