/*
 * Builds the hidden rate page and hands back its root object. Build adds the RatePopUp handler
 * first, then fills its fields (background, panel, description, stars, two buttons) as each
 * element is made. Clicks reach the handler by button name, which makes the names given here part
 * of its logic.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;
using static MotoStunt.Game.Pages.UiBuild;

namespace MotoStunt.Game.Ads;

/// <summary>The rate pop-up: a question, five star buttons with their lit stars, and the rate and continue buttons in one place.</summary>
public static class RatePage
{
    private static readonly Color StarOff = Color.FromHex(0x3A4A6E);
    private static readonly Color StarOn = Color.FromHex(0xFFC83A);

    public static SceneObject Build(Transform canvas)
    {
        var page = Element(canvas, "RatePopup").Stretch();
        var rate = page.AddComponent<RatePopUp>();
        rate.Bg = Panel(page, Color.Black.WithAlpha(0.72f));
        rate.Bg.Sprite = null;
        var popup = Element(page.Transform, "Popup", Vector2.Zero, new(720, 440));
        Panel(popup, AdPageLook.Plate).RaycastTarget = false;
        rate.popup = popup.SceneObject;
        ShellLook.Label(popup.Transform, "Heading", new(0, 160), new(680, 60), "ENJOYING THE RIDE?", 40f).Style = FontStyle.Bold;
        rate.rateDescription = ShellLook.Label(popup.Transform, "Description", new(0, 95), new(660, 60), "", 26f);
        rate.rateDescription.Wrap = true;
        for (var n = 1; n <= 5; n++)
        {
            // The handler parses the star's number from what follows the eight characters of
            // Btn_Star, so the prefix must stay. Centres step by 120: star 4 sits at -240 + 360 =
            // 120.
            var star = Element(popup.Transform, "Btn_Star" + n, new(-240 + 120 * (n - 1), -10), new(96, 96));
            var back = star.AddComponent<Image>();
            back.Sprite = MenuArt.Star;
            back.Color = StarOff;
            star.AddComponent<Button>();
            var lit = Element(star.Transform, "Lit", Vector2.Zero, new(96, 96)).AddComponent<Image>();
            lit.Sprite = MenuArt.Star;
            lit.Color = StarOn;
            lit.RaycastTarget = false;
            // Added in click order, because StarClicked(n) lights positions 0 to n - 1.
            rate.stars.Add(lit.SceneObject);
        }
        ShellLook.Label(popup.Transform, "Prompt", new(0, -85), new(660, 30), "ONE STAR: NOT FOR ME      FIVE STARS: LOVE IT", 18f).Color = ShellLook.Muted;
        rate.rateBtn = AdPages.Button(popup.Transform, "Btn_RateNow", "RATE", new(0, -150), new(260, 70));
        rate.rateBtn.GetComponent<Image>()!.Color = ShellLook.Accent;
        // Shares the rate button's spot: a click on stars 1 to 3 shows this one and hides the
        // other, 4 or 5 the reverse.
        rate.tapToContinueBtn = AdPages.Button(popup.Transform, "Btn_TapToContinue", "CONTINUE", new(0, -150), new(260, 70));
        PageBuilder.Add(page.Transform, AdPageLook.KeyHintsEscape("close"));
        page.SceneObject.SetActive(false);
        return page.SceneObject;
    }
}
