using System.Numerics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;
using MotoStunt.Game.Promo;
using MotoStunt.Game.Records;
using MotoStunt.Game.Settings;
using Slide = MotoStunt.Game.Pages.Anim.TweenHandler.e_SlideFrom;

namespace MotoStunt.Game.Menu;

/// <summary>
/// The menu scene's pages as data: the two backgrounds, the main page (title, play, six small
/// buttons on the left and the records button under them, the more-games badge and icons), the settings page (a panel of sound, game settings, game services, leaderboard,
/// achievements, promo code and back) and the quit confirm. Laid out in a 1280x720 box.
/// </summary>
public static class MenuPages
{
    private const float Column = -330f;
    private static readonly Vector2 SmallButton = new(200, 60);
    private static readonly Vector2 SettingsButton = new(440, 62);

    /// <summary>A dark sheet down the left half, where the main page's buttons stand over the 3D scene.</summary>
    public static ElementDefinition MenuBackground { get; } = new("mg_BGMenu")
    {
        AnchorMin = Vector2.Zero,
        AnchorMax = new(0.5f, 1f),
        Pivot = new(0f, 0.5f),
        Size = new(-40, 0),
        Image = ImageLook.Gradient(ShellLook.Night.WithAlpha(0.78f), ShellLook.Dusk.WithAlpha(0.62f)),
        Children = [new("Edge") { AnchorMin = new(1, 0), AnchorMax = new(1, 1), Pivot = new(1, 0.5f), Size = new(4, 0), Image = new ImageLook(ShellLook.Accent.WithAlpha(0.7f)) }],
    };

    /// <summary>The settings page's backdrop: the scene dimmed all over.</summary>
    public static ElementDefinition SettingsBackground { get; } = ElementDefinition.Filling("mg_BGSet") with
    {
        Image = ImageLook.Gradient(ShellLook.Night.WithAlpha(0.85f), ShellLook.Dusk.WithAlpha(0.85f)),
        Active = false,
    };

    /// <summary>Page 0.</summary>
    public static PageDefinition Main { get; } = new("MainPage", MainElements()) { PageAnimation = true };

    private static List<ElementDefinition> MainElements()
    {
        var elements = new List<ElementDefinition>
        {
            MenuLook.Label("Title", new(Column, 236), new(560, 100), "MOTO STUNT", 82f) with
            {
                Ramp = new ColourRamp(new(255, 255, 255, 255), new(255, 178, 92, 255)),
                Tween = MenuLook.SlideIn(Slide.Up, 0f),
            },
            ElementDefinition.At("TagLine", new(Column, 176), new(560, 30)) with
            {
                Text = ShellLook.Text("STUNT RIDING HIGH ABOVE THE CITY", 21f, ShellLook.Muted),
                Tween = MenuLook.SlideIn(Slide.Up, 0.05f),
            },
            MenuLook.Button("Btn_Play", new(Column, 70), new(404, 104), "PLAY", 50f, ShellLook.Accent, () => MenuArt.Play) with
            {
                Tween = MenuLook.SlideIn(Slide.Left, 0.05f),
            },
        };
        (string Name, string Caption, Func<Sprite> Icon)[] small =
        [
            ("Btn_Settings", "SETTINGS", () => MenuArt.Gear), ("Btn_FreeCash", "FREE COINS", () => MenuArt.Coin),
            ("Btn_FreeGift", "FREE GIFT", () => MenuArt.Gift), ("Btn_MG", "MORE GAMES", () => MenuArt.Star),
            ("Btn_Rate", "RATE US", () => MenuArt.Star), (MenuHandler.QuitButton, "QUIT", () => MenuArt.ArrowRight),
        ];
        for (var i = 0; i < small.Length; i++)
        {
            var position = new Vector2(Column - 106f + (i % 2) * 212f, -44f - (i / 2) * 72f);
            var button = MenuLook.Button(small[i].Name, position, SmallButton, small[i].Caption, 19f, icon: small[i].Icon) with
            {
                Tween = MenuLook.SlideIn(Slide.Left, 0.1f + i * 0.04f),
            };
            elements.Add(small[i].Name == "Btn_MG" ? MoreGamesWidgets.WithBadge(button) : button);
        }
        elements.Add(MoreGamesWidgets.Icons);
        elements.Add(MenuLook.Button(MenuHandler.RecordsButton, new(Column, -44f - 3 * 72f), new(412, 60), "RECORDS", 19f, icon: () => RecordsPages.Trophy) with
        {
            Tween = MenuLook.SlideIn(Slide.Left, 0.1f + small.Length * 0.04f),
        });
        elements.Add(MenuLook.Hints("ARROWS  choose     ENTER  press     ESC  back", Column, 560f));
        return elements;
    }

    /// <summary>Page 1; it starts at scale zero, as every hidden page rests.</summary>
    public static PageDefinition Settings { get; } = MenuLook.PanelPage("SettingsPage", Vector2.Zero, new(620, 600),
    [
        MenuLook.Label("Heading", new(0, 248), new(560, 60), "SETTINGS", 44f),
        MenuLook.Button("Btn_Sound", new(0, 170), SettingsButton, "", 26f) with
        {
            Children = [SoundLabel("Text_SoundOn", "SOUND   ON", ShellLook.Ink, true), SoundLabel("Text_SoundOff", "SOUND   OFF", ShellLook.Muted, false)],
        },
        MenuLook.Button(GameSettingsMenu.OpenButton, new(0, 100), SettingsButton, "GAME SETTINGS", 24f, icon: () => MenuArt.Gear),
        MenuLook.Button("Btn_SignIn", new(0, 30), SettingsButton, "", 24f) with
        {
            Children =
            [
                MenuLook.Label("Caption", new(-60, 0), new(300, 56), "GAME SERVICES", 24f),
                SignTag("spr_SignIn", "SIGN IN", MenuLook.Green),
                SignTag("spr_SignOut", "SIGN OUT", ShellLook.Accent),
            ],
        },
        MenuLook.Button("Btn_LB", new(0, -40), SettingsButton, "LEADERBOARD", 24f, icon: () => MenuArt.Star),
        MenuLook.Button("Btn_Ach", new(0, -110), SettingsButton, "ACHIEVEMENTS", 24f, icon: () => MenuArt.Star),
        MenuLook.Button("Btn_Promo", new(0, -180), SettingsButton, "PROMO CODE", 24f, icon: () => MenuArt.Gift),
        MenuLook.Button("Btn_SetBack", new(0, -252), new(260, 62), "BACK", 26f, ShellLook.Accent, () => MenuArt.ArrowLeft),
    ], "ARROWS  choose        ENTER  press        ESC  back");

    /// <summary>One of the sound button's two labels; the menu shows the one that matches the switch.</summary>
    private static ElementDefinition SoundLabel(string name, string caption, Color color, bool on) => ElementDefinition.Filling(name) with
    {
        Children =
        [
            MenuLook.Icon("Speaker", new(-160, 0), 34f, on ? MenuArt.SpeakerOn : MenuArt.SpeakerOff, color),
            MenuLook.Label("Label", new(20, 0), new(300, 56), caption, 26f, color),
        ],
    };

    /// <summary>The small tag at the right end of the game-services button.</summary>
    private static ElementDefinition SignTag(string name, string caption, Color color) => ElementDefinition.At(name, new(140, 0), new(130, 40)) with
    {
        Image = ImageLook.Panel(color),
        Children = [MenuLook.Label("Label", Vector2.Zero, new(124, 36), caption, 18f)],
    };

    /// <summary>The confirm that the back key opens on the main page; its dim sheet takes the pointer, so nothing behind it can be clicked.</summary>
    public static PageDefinition Quit { get; } = new("QuitPage",
    [
        ElementDefinition.Filling("Dim") with { Image = new ImageLook(new Color(0.01f, 0.02f, 0.05f, 0.72f)) { RaycastTarget = true } },
        ElementDefinition.At("Panel", Vector2.Zero, new(560, 260)) with
        {
            Image = ImageLook.Panel(MenuLook.PlateLight),
            Children =
            [
                MenuLook.Label("Question", new(0, 60), new(520, 60), "QUIT MOTO STUNT?", 38f),
                MenuLook.Button(QuitConfirm.YesButton, new(-120, -50), new(200, 70), "QUIT", 28f),
                MenuLook.Button(QuitConfirm.NoButton, new(120, -50), new(200, 70), "STAY", 28f, ShellLook.Accent),
            ],
        },
    ]) { Active = false };
}
