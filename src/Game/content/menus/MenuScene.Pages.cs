/*
 * Builds the main page, the settings page and the quit confirm directly as scene objects under a
 * given canvas, in code rather than from page data. Each builder stretches a root over its parent,
 * then adds labels and buttons under it. Parts that change later leave in two ways: some are
 * stored in fields of the MenuHandler passed in, others go back as the return value or the out
 * parameter. SoundLabel and SignTag fill in two of the settings buttons. Only the quit confirm is
 * hidden here, so showing one page at a time is left to the code that uses these builders.
 */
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

public static partial class MenuScene
{
    /// <summary>
    /// Centre line, in canvas units left of the middle, that the title, tag line, play button and
    /// the grid of small buttons share.
    /// </summary>
    private const float Column = -330f;
    private static readonly Vector2 SmallButton = new(200, 60);

    /// <summary>Page 0: the title, the play button and the small buttons in a block on the left.</summary>
    private static RectTransform MainPage(Transform canvas, MenuHandler handler, out Button play)
    {
        var page = Element(canvas, "MainPage").Stretch();
        var title = ShellLook.Label(page.Transform, "Title", new(Column, 236), new(560, 100), "MOTO STUNT", 82f);
        title.Style = FontStyle.Bold;
        var ramp = title.AddComponent<Gradient>();
        ramp.StartColor = new Color32(255, 255, 255, 255);
        ramp.EndColor = new Color32(255, 178, 92, 255);
        MenuLook.SlideIn(title, Slide.Up, 0f);
        var tagLine = ShellLook.Label(page.Transform, "TagLine", new(Column, 176), new(560, 30), "STUNT RIDING HIGH ABOVE THE CITY", 21f);
        tagLine.Color = ShellLook.Muted;
        MenuLook.SlideIn(tagLine, Slide.Up, 0.05f);

        // Handed out as well as placed, so the caller can refer to the button without searching
        // for it by name.
        play = MenuLook.Button(page.Transform, "Btn_Play", new(Column, 70), new(404, 104), "PLAY", 50f, ShellLook.Accent, MenuArt.Play);
        MenuLook.SlideIn(play, Slide.Left, 0.05f);
        (string Name, string Caption, Sprite Icon)[] small =
        [
            ("Btn_Settings", "SETTINGS", MenuArt.Gear), ("Btn_FreeCash", "FREE COINS", MenuArt.Coin),
            ("Btn_FreeGift", "FREE GIFT", MenuArt.Gift), ("Btn_MG", "MORE GAMES", MenuArt.Star),
            ("Btn_Rate", "RATE US", MenuArt.Star), (MenuHandler.QuitButton, "QUIT", MenuArt.ArrowRight),
        ];
        for (var i = 0; i < small.Length; i++)
        {
            // Two columns, filled left to right and then down, centred on Column. With 200x60
            // buttons, steps of 212 and 72 leave gaps of 12 both ways. Button 0 lands at (-436,
            // -44), button 1 at (-224, -44) and button 5 at (-224, -188).
            var position = new Vector2(Column - 106f + (i % 2) * 212f, -44f - (i / 2) * 72f);
            var button = MenuLook.Button(page.Transform, small[i].Name, position, SmallButton, small[i].Caption, 19f, icon: small[i].Icon);
            // The value rises by 0.04 a button, from 0.1 for the first to 0.3 for the sixth, so
            // the timings are staggered in table order.
            MenuLook.SlideIn(button, Slide.Left, 0.1f + i * 0.04f);
            // Matched by name, not by index, so the table can be reordered; renaming the entry
            // without changing this test would leave the handler's field unset.
            if (small[i].Name == "Btn_Rate") handler.Btn_Rate = button.SceneObject;
        }
        page.AddComponent<PageAnimHandler>();
        return page;
    }

    /// <summary>Page 1: sound, game services and the promo code on a panel in the middle, with a back button.</summary>
    private static RectTransform SettingsPage(Transform canvas, MenuHandler handler)
    {
        var page = Element(canvas, "SettingsPage").Stretch();
        var panel = Element(page.Transform, "Panel", Vector2.Zero, new(620, 600));
        Panel(panel, MenuLook.Plate).RaycastTarget = false;
        MenuLook.Grow(panel, 0f);
        var heading = ShellLook.Label(panel.Transform, "Heading", new(0, 248), new(560, 60), "SETTINGS", 44f);
        heading.Style = FontStyle.Bold;
        var size = new Vector2(440, 62);

        // The five wide rows step down by 75 from 160 to -140, which leaves 13 between buttons 62
        // high. The caption is empty because the two labels below supply the text.
        var sound = MenuLook.Button(panel.Transform, "Btn_Sound", new(0, 160), size, "", 26f);
        // Both labels fill the same button and neither is hidden here, so they overlap until the
        // handler's references are used to switch one off.
        handler.Text_SoundOn = SoundLabel(sound, "Text_SoundOn", "SOUND   ON", ShellLook.Ink).SceneObject;
        handler.Text_SoundOff = SoundLabel(sound, "Text_SoundOff", "SOUND   OFF", ShellLook.Muted).SceneObject;

        var signIn = MenuLook.Button(panel.Transform, "Btn_SignIn", new(0, 85), size, "GAME SERVICES", 24f);
        // Moves the caption left of centre to make room for the sign tags, which cover x from 75
        // to 205 on a button whose right edge is at 220.
        MenuLook.Caption(signIn).RectTransform.AnchoredPosition = new(-60, 0);
        // Both tags take the same spot, so only one of them should be visible at a time.
        handler.spr_SignIn = SignTag(signIn, "spr_SignIn", "SIGN IN", MenuLook.Green).SceneObject;
        handler.spr_SignOut = SignTag(signIn, "spr_SignOut", "SIGN OUT", ShellLook.Accent).SceneObject;

        MenuLook.Button(panel.Transform, "Btn_LB", new(0, 10), size, "LEADERBOARD", 24f, icon: MenuArt.Star);
        MenuLook.Button(panel.Transform, "Btn_Ach", new(0, -65), size, "ACHIEVEMENTS", 24f, icon: MenuArt.Star);
        MenuLook.Button(panel.Transform, "Btn_Promo", new(0, -140), size, "PROMO CODE", 24f, icon: MenuArt.Gift);
        MenuLook.Button(panel.Transform, "Btn_SetBack", new(0, -232), new(260, 62), "BACK", 26f, ShellLook.Accent, MenuArt.ArrowLeft);
        page.AddComponent<PageAnimHandler>();
        return page;
    }

    /// <summary>One of the sound button's two labels; the menu shows the one that matches the switch.</summary>
    private static RectTransform SoundLabel(Button sound, string name, string caption, Color color)
    {
        // The holder groups icon and text, so switching off this one object hides both.
        var holder = Element(sound.Transform, name).Stretch();
        // The ending of the element's name picks the icon: "Text_SoundOn" gets the speaker that is
        // on, and a name with another ending gets the one that is off. Renaming these elements can
        // therefore change the picture.
        MenuLook.Icon(holder.Transform, "Speaker", new(-160, 0), 34f, name.EndsWith("On") ? GalleryArt.SpeakerOn() : GalleryArt.SpeakerOff(), color);
        var label = ShellLook.Label(holder.Transform, "Label", new(20, 0), new(300, 56), caption, 26f);
        label.Style = FontStyle.Bold;
        label.Color = color;
        return holder;
    }

    /// <summary>The small tag at the right end of the game-services button.</summary>
    private static RectTransform SignTag(Button button, string name, string caption, Color color)
    {
        var tag = Element(button.Transform, name, new(140, 0), new(130, 40));
        // The plate is decoration on top of a button, so it is kept from taking the pointer
        // itself.
        Panel(tag, color).RaycastTarget = false;
        var label = ShellLook.Label(tag.Transform, "Label", Vector2.Zero, new(124, 36), caption, 18f);
        label.Style = FontStyle.Bold;
        return tag;
    }

    /// <summary>The confirm that the back key opens on the main page.</summary>
    private static QuitConfirm QuitPage(Transform canvas)
    {
        var page = Element(canvas, "QuitPage").Stretch();
        // The dim colour sits on the root, so the panel and its buttons, being children, draw over
        // it.
        var dim = page.AddComponent<Image>();
        dim.Color = new Color(0.01f, 0.02f, 0.05f, 0.72f);
        var panel = Element(page.Transform, "Panel", Vector2.Zero, new(560, 260));
        Panel(panel, MenuLook.PlateLight).RaycastTarget = false;
        var question = ShellLook.Label(panel.Transform, "Question", new(0, 60), new(520, 60), "QUIT MOTO STUNT?", 38f);
        question.Style = FontStyle.Bold;
        MenuLook.Button(panel.Transform, QuitConfirm.YesButton, new(-120, -50), new(200, 70), "QUIT", 28f);
        var stay = MenuLook.Button(panel.Transform, QuitConfirm.NoButton, new(120, -50), new(200, 70), "STAY", 28f, ShellLook.Accent);
        var confirm = page.AddComponent<QuitConfirm>();
        // STAY is the default rather than QUIT, so the default choice keeps the game open.
        confirm.DefaultButton = stay;
        // Hidden once it is fully put together; the returned component is the caller's way to
        // reach the inactive page.
        page.SceneObject.SetActive(false);
        return confirm;
    }
}
