using System.Numerics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;
using MotoStunt.Game.Promo;
using Slide = MotoStunt.Game.Pages.Anim.TweenHandler.e_SlideFrom;

namespace MotoStunt.Game.Garage;

/// <summary>
/// The garage scene's pages as data: the showcase (corner buttons, the bike's name and class, the
/// stat bars), the vehicle button panel (previous, next, play, the price plate, share to unlock),
/// the level selection page with its sideways list of 15 level tiles, and the level page's
/// backdrop. Laid out in a 1280x720 box.
/// </summary>
public static class GaragePages
{
    public static readonly Vector2 LevelSize = new(200, 240);
    public const float LevelGap = 28f;
    public const float ListPad = 24f;
    public const float ListHeight = 300f;

    /// <summary>The showcase page "mg_Upgrade".</summary>
    public static PageDefinition Showcase { get; } = new("mg_Upgrade",
    [
        Corner("Btn_UpBack", new(0, 1), new(105, -50), new(170, 62), "MENU", 24f, () => MenuArt.ArrowLeft, Slide.Up, 0f),
        Corner("Btn_FreeCash", Vector2.One, new(-135, -122), new(230, 56), "FREE COINS", 20f, () => MenuArt.Coin, Slide.Right, 0.05f),
        MoreGamesWidgets.WithBadge(Corner("Btn_MG", Vector2.One, new(-135, -186), new(230, 56), "MORE GAMES", 20f, () => MenuArt.Star, Slide.Right, 0.1f)),
        ElementDefinition.At("BikeTitle", new(0, 276), new(560, 110)) with
        {
            Tween = MenuLook.SlideIn(Slide.Up, 0.05f),
            Children =
            [
                MenuLook.Label("Text_Name", new(0, 18), new(560, 66), "", 54f),
                ElementDefinition.At("ClassTag", new(0, -36), new(200, 34)) with
                {
                    Image = ImageLook.Panel(ShellLook.Accent),
                    Children = [MenuLook.Label("Text_Class", Vector2.Zero, new(196, 32), "", 19f)],
                },
            ],
        },
        ElementDefinition.At("StatsPanel", new(-460, 10), new(320, 268)) with
        {
            Image = ImageLook.Panel(MenuLook.Plate),
            Tween = MenuLook.SlideIn(Slide.Left, 0.1f),
            Children = [.. Enumerable.Range(0, BikeStats.Count).SelectMany(StatRow)],
        },
    ]) { PageAnimation = true };

    /// <summary>The path of stat bar i on the showcase page.</summary>
    public static string StatBar(int i) => $"StatsPanel/StatTrack{i}/Bar";

    private static IEnumerable<ElementDefinition> StatRow(int i)
    {
        var y = 96f - i * 62f;
        yield return ElementDefinition.At($"StatName{i}", new(0, y + 14), new(280, 24)) with
        {
            Text = ShellLook.Text(BikeStats.Names[i], 17f, ShellLook.Muted, TextAnchor.MiddleLeft),
        };
        yield return ElementDefinition.At($"StatTrack{i}", new(0, y - 12), new(280, 14)) with
        {
            Image = ImageLook.Panel(Color.Black.WithAlpha(0.45f)),
            Children = [ElementDefinition.Filling("Bar", Insets.All(2)) with { Image = new ImageLook(i == 3 ? MenuLook.Gold : ShellLook.Accent) }],
        };
    }

    private static ElementDefinition Corner(string name, Vector2 corner, Vector2 position, Vector2 size, string caption, float fontSize,
        Func<Sprite> icon, Slide from, float delay) =>
        MenuLook.Button(name, position, size, caption, fontSize, icon: icon) with { AnchorMin = corner, AnchorMax = corner, Tween = MenuLook.SlideIn(from, delay) };

    /// <summary>The vehicle button panel "mg_Btns".</summary>
    public static PageDefinition Buttons { get; } = new("mg_Btns",
    [
        Arrow("Btn_PrevUpgrade", -240f, () => MenuArt.ArrowLeft, Slide.Left),
        Arrow("Btn_NextUpgrade", 240f, () => MenuArt.ArrowRight, Slide.Right),
        MenuLook.Button("Btn_Play", new(0, -262), new(300, 84), "PLAY", 38f, ShellLook.Accent) with { Tween = MenuLook.SlideIn(Slide.Down, 0.05f, 0.3f) },
        MenuLook.Button("Bnt_Buy", new(270, -262), new(210, 84), "", 30f, MenuLook.PlateLight) with
        {
            Tween = MenuLook.SlideIn(Slide.Down, 0.1f, 0.3f),
            Children =
            [
                MenuLook.Icon("CoinIcon", new(-70, 0), 38f, () => MenuArt.Coin, MenuLook.Gold),
                MenuLook.Label("Caption", new(22, 0), new(140, 80), "", 30f, MenuLook.Gold),
            ],
        },
        MenuLook.Button("Btn_Youtube", new(270, -262), new(210, 84), "SUBSCRIBE", 24f, MenuLook.Green) with { Tween = MenuLook.SlideIn(Slide.Down, 0.1f, 0.3f) },
        // The panel stays active on the level page, so its hints slide away with the buttons.
        MenuLook.Hints("LEFT / RIGHT  bikes        UP / DOWN  choose        ENTER  press        ESC  menu") with { Tween = MenuLook.SlideIn(Slide.Down, 0f, 0.3f) },
    ]) { PageAnimation = true };

    /// <summary>A big chevron beside the bike; the chevron is the button's own image, so switching the image off hides it.</summary>
    private static ElementDefinition Arrow(string name, float x, Func<Sprite> sprite, Slide from) => ElementDefinition.At(name, new(x, -10), new(84, 120)) with
    {
        Button = name,
        ClickEffect = true,
        Image = new ImageLook(ShellLook.Ink) { Sprite = sprite },
        Tween = MenuLook.SlideIn(from, 0f, 0.3f),
    };

    /// <summary>The message plate "Message" over the button row ("Message/Text_Message"): what a press of buy or share did; off until there is one.</summary>
    public static ElementDefinition Message { get; } = ElementDefinition.At("Message", new(0, -178), new(760, 58)) with
    {
        Image = ImageLook.Panel(MenuLook.Plate),
        Children = [MenuLook.Label("Text_Message", Vector2.Zero, new(740, 54), "", 24f, MenuLook.Gold)],
        Active = false,
    };

    /// <summary>The level page's backdrop "mg_BGLS": the room darkened behind the list.</summary>
    public static ElementDefinition LevelBackground { get; } = ElementDefinition.Filling("mg_BGLS") with
    {
        Image = ImageLook.Gradient(ShellLook.Night.WithAlpha(0.92f), ShellLook.Dusk.WithAlpha(0.92f)),
        Active = false,
    };

    /// <summary>
    /// The level selection page "mg_Levelselect": heading, back, and the list "LevelScroll/Content"
    /// with one tile a level ("Btn_LevelN": child 0 the number label, child 1 the big number, child 2 the lock).
    /// </summary>
    public static PageDefinition Levels { get; } = new("mg_Levelselect",
    [
        MenuLook.Label("Heading", new(0, 250), new(800, 70), "SELECT A LEVEL", 50f),
        MenuLook.Button("Btn_LSBack", new(105, -50), new(170, 62), "BIKES", 24f, icon: () => MenuArt.ArrowLeft) with { AnchorMin = new(0, 1), AnchorMax = new(0, 1) },
        // Beside BIKES at the top left: the arrows along the level list never reach past its ends to it.
        MenuLook.Button(PracticeButton, new(330, -50), new(240, 62), "PRACTICE: OFF", 21f) with { AnchorMin = new(0, 1), AnchorMax = new(0, 1) },
        ElementDefinition.At("LevelScroll", new(0, -10), new(1180, ListHeight)) with
        {
            Children =
            [
                new ElementDefinition("Content")
                {
                    AnchorMin = new(0, 1),
                    AnchorMax = new(0, 1),
                    Pivot = new(0, 1),
                    Size = new(2f * ListPad + StaticVariables.iTotalLevels * LevelSize.X + (StaticVariables.iTotalLevels - 1) * LevelGap, ListHeight),
                    Children = [.. Enumerable.Range(1, StaticVariables.iTotalLevels).Select(LevelTile)],
                },
            ],
        },
        MenuLook.Hints("LEFT / RIGHT  choose        ENTER  ride        ESC  bikes"),
    ]) { Active = false };

    /// <summary>The level list's switch between a timed run and practice.</summary>
    public const string PracticeButton = "Btn_Practice";

    private static ElementDefinition LevelTile(int level) => new($"Btn_Level{level}")
    {
        AnchorMin = new(0, 1),
        AnchorMax = new(0, 1),
        Position = new(ListPad + (level - 1) * (LevelSize.X + LevelGap) + LevelSize.X / 2f, -ListHeight / 2f),
        Size = LevelSize,
        Button = $"Btn_Level{level}",
        ClickEffect = true,
        Image = ImageLook.Panel(MenuLook.PlateLight),
        Children =
        [
            MenuLook.Label("LevelNum", new(0, -84), new(190, 36), "", 24f),
            MenuLook.Label("BigNumber", new(0, 16), new(190, 130), level.ToString(System.Globalization.CultureInfo.InvariantCulture), 100f, ShellLook.Accent),
            ElementDefinition.Filling("Lock") with
            {
                Image = ImageLook.Panel(Color.FromHex(0x05070D).WithAlpha(0.86f)),
                Children = [MenuLook.Icon("LockIcon", new(0, 16), 96f, () => MenuArt.Lock, ShellLook.Ink)],
            },
        ],
    };
}
