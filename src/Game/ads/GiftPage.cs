/*
 * Builds the free-gift page in code and wires it to its GiftHandler. Build lays a dimmed full-size
 * root, puts the popup plate on it, and has Offer create each row, storing the returned button and
 * text in the handler's fields. Offer texts start empty and are filled by the handler's Start.
 * Object names and child order matter here, since the handler picks actions by name and finds the
 * done mark by position.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;
using static MotoStunt.Game.Pages.UiBuild;

namespace MotoStunt.Game.Ads;

/// <summary>The free-gift page: four offer rows, each with its text and button, the one-time ones with a done mark.</summary>
public static class GiftPage
{
    private static readonly Color Row = Color.FromHex(0x22335A);

    public static SceneObject Build(Transform canvas)
    {
        var page = Element(canvas, "FreeGiftPopUp").Stretch();
        Panel(page, Color.Black.WithAlpha(0.72f)).Sprite = null;
        // Added to the page root, so the handler's SceneObject is the whole page and closing hides
        // all of it.
        var gifts = page.AddComponent<GiftHandler>();
        var popup = Element(page.Transform, "Popup", Vector2.Zero, new(820, 600));
        Panel(popup, AdPageLook.Plate).RaycastTarget = false;
        gifts.popup = popup.SceneObject;
        ShellLook.Label(popup.Transform, "Heading", new(0, 245), new(760, 60), "FREE GIFTS", 44f).Style = FontStyle.Bold;
        (gifts.fbLike, gifts.likeText) = Offer(popup.Transform, "Like", "LIKE", 135f, oneTime: true);
        (gifts.share, gifts.shareText) = Offer(popup.Transform, "Share", "SHARE", 35f, oneTime: true);
        (gifts.Subscribe, gifts.subscribeText) = Offer(popup.Transform, "Subscribe", "SUBSCRIBE", -65f, oneTime: true);
        (_, gifts.videoText) = Offer(popup.Transform, "WatchVideo", "WATCH", -165f, oneTime: false);
        AdPages.Button(popup.Transform, "CloseBtn", "CLOSE", new(0, -250), new(240, 64));
        PageBuilder.Add(page.Transform, AdPageLook.KeyHintsEscape("close"));
        return page.SceneObject;
    }

    /// <summary>
    /// y places the row's panel, text and button alike. Callers step it by 100 (135, 35, -65,
    /// -165), which leaves 16 between rows 84 high.
    /// </summary>
    private static (SceneObject Button, Text Text) Offer(Transform popup, string name, string caption, float y, bool oneTime)
    {
        Panel(Element(popup, name + "Row", new(0, y), new(760, 84)), Row).RaycastTarget = false;
        var text = ShellLook.Label(popup, name + "Text", new(-150, y), new(420, 60), "", 26f, TextAnchor.MiddleLeft);
        // The button object carries the bare offer name, which must equal a case in
        // GiftHandler.Gifts; the row and text add suffixes to stay distinct.
        var rect = Element(popup, name, new(250, y), new(220, 64));
        // Offers to take stand out; a taken one shows the button's disabled tint.
        Panel(rect, ShellLook.Accent);
        rect.AddComponent<Button>();
        if (oneTime)
        {
            // The first child is the done mark the handler shows once the offer is taken.
            var done = Element(rect.Transform, "Done", new(-168, 0), new(96, 44));
            Panel(done, MenuLook.Green).RaycastTarget = false;
            ShellLook.Label(done.Transform, "Caption", Vector2.Zero, new(96, 44), "DONE", 22f).Style = FontStyle.Bold;
            // Starts hidden; MarkIfDone switches it on when the offer's stored flag is "true".
            done.SceneObject.SetActive(false);
        }
        // Added after the done mark so that the mark stays child 0. With the order reversed, the
        // handler would switch on the caption and the mark would stay hidden.
        ShellLook.Label(rect.Transform, "Caption", Vector2.Zero, new(220, 64), caption, 28f).Style = FontStyle.Bold;
        var button = rect.SceneObject;
        return (button, text);
    }
}
