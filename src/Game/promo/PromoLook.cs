using System.Numerics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;

namespace MotoStunt.Game.Promo;

/// <summary>
/// The shared look of the promotion pages: the dim sheet over the game, the dark card with its
/// accent frame, the small heading above a picture, the round close button and the ribbon tag.
/// Canvas units.
/// </summary>
public static class PromoLook
{
    public static readonly Color Dim = new(0.01f, 0.02f, 0.05f, 0.86f);
    public static readonly Color Card = Color.FromHex(0x0B111E).WithAlpha(0.96f);

    /// <summary>A white cross on transparency, for the close buttons.</summary>
    public static Sprite Cross => UiArt.Icon("PromoCross", p =>
        MathF.Abs(p.X) < 0.62f && MathF.Abs(p.Y) < 0.62f && (MathF.Abs(p.X - p.Y) < 0.2f || MathF.Abs(p.X + p.Y) < 0.2f));

    /// <summary>
    /// A promotion page, shut until opened: the dim sheet "Bg", which takes the pointer so nothing under
    /// the page can be clicked; the card "Popup" holding card, a dark plate with a thin accent edge
    /// raised a little above the strip of key hints; and the hints, where Escape closes.
    /// </summary>
    public static PageDefinition Page(string name, Vector2 cardSize, IReadOnlyList<ElementDefinition> card) => new(name,
    [
        ElementDefinition.Filling("Bg") with { Image = new ImageLook(Dim) { RaycastTarget = true } },
        ElementDefinition.At("Popup", new(0, 22), cardSize) with
        {
            Image = ImageLook.Panel(ShellLook.Accent),
            Children = [ElementDefinition.Filling("Plate", Insets.All(4)) with { Image = ImageLook.Panel(Card) }, .. card],
        },
        AdPageLook.KeyHintsEscape("close"),
    ]) { Active = false };

    /// <summary>A small spaced heading in the accent colour.</summary>
    public static ElementDefinition Kicker(string content, float y, float width) =>
        MenuLook.Label("Kicker", new(0, y), new(width, 34), content, 22f, ShellLook.Accent);

    /// <summary>The round close button at a card's corner; a cross on an accent disc.</summary>
    public static ElementDefinition CloseButton(string name, Vector2 position) => ElementDefinition.At(name, position, new(72, 72)) with
    {
        Button = name,
        ClickEffect = true,
        Image = new ImageLook(ShellLook.Accent) { Sprite = () => UiArt.RoundedPanel, Type = ImageType.Sliced },
        Children = [MenuLook.Icon("Cross", Vector2.Zero, 34f, () => Cross, ShellLook.Ink)],
    };

    /// <summary>A ribbon tag pinned inside the bottom-right corner of a picture, clear of a title along the top.</summary>
    public static ElementDefinition Ribbon(string caption) => new ElementDefinition("Ribbon")
    {
        AnchorMin = new(1, 0),
        AnchorMax = new(1, 0),
        Pivot = new(1, 0),
        Position = new(-14, 14),
        Size = new(128, 40),
        Image = ImageLook.Panel(MenuLook.Green),
        Children = [MenuLook.Label("Caption", Vector2.Zero, new(124, 38), caption, 20f)],
    };

    /// <summary>A picture that is a button, in a thin dark frame; its sprite is set when the page opens.</summary>
    public static ElementDefinition Picture(string name, string button, Vector2 position, Vector2 size, IReadOnlyList<ElementDefinition>? over = null) =>
        ElementDefinition.At(name + "Frame", position, size + new Vector2(8, 8)) with
        {
            Image = ImageLook.Panel(Color.Black.WithAlpha(0.6f)),
            Children =
            [
                ElementDefinition.At(name, Vector2.Zero, size) with
                {
                    Button = button,
                    Image = new ImageLook(Color.White),
                    Children = over ?? [],
                },
            ],
        };
}
