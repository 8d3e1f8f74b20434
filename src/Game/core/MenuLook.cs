using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Tweening;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Pages;
using MotoStunt.Game.Pages.Anim;

namespace MotoStunt.Game.Core;

/// <summary>
/// The front end's element definitions: buttons with a caption and an icon, the coin badge, the
/// key hints, the focus ring and the transition overlay, in the shell's colours, plus the entrances
/// the pages play. Canvas units.
/// </summary>
public static class MenuLook
{
    public static readonly Color Plate = Color.FromHex(0x0B111E).WithAlpha(0.86f);
    public static readonly Color PlateLight = Color.FromHex(0x1C2740).WithAlpha(0.92f);
    public static readonly Color Gold = Color.FromHex(0xFFC93C);
    public static readonly Color Green = Color.FromHex(0x36B24A);

    /// <summary>A pressable plate passing its name to the page's handler, with a bold caption ("Caption") and an optional icon ("Icon") on its left.</summary>
    public static ElementDefinition Button(string name, Vector2 position, Vector2 size, string caption, float fontSize,
        Color? fill = null, Func<Sprite>? icon = null)
    {
        var iconSize = size.Y * 0.5f;
        var shift = icon is null ? 0f : iconSize * 0.6f;
        var children = new List<ElementDefinition>();
        if (icon is not null) children.Add(Icon("Icon", new(-size.X / 2f + size.Y * 0.5f, 0f), iconSize, icon, ShellLook.Ink));
        children.Add(Label("Caption", new(shift, 0f), new(size.X - 2f * shift - 16f, size.Y), caption, fontSize));
        return ElementDefinition.At(name, position, size) with
        {
            Button = name,
            ClickEffect = true,
            Image = ImageLook.Panel(fill ?? Plate),
            Children = children,
        };
    }

    /// <summary>A tinted icon that lets pointers through.</summary>
    public static ElementDefinition Icon(string name, Vector2 position, float size, Func<Sprite> sprite, Color color) =>
        ElementDefinition.At(name, position, new(size, size)) with { Image = new ImageLook(color) { Sprite = sprite } };

    /// <summary>An arrow in the accent colour that takes the pointer itself: a click steps the value beside it.</summary>
    public static ElementDefinition StepArrow(string name, float x, float size, Func<Sprite> sprite) =>
        Icon(name, new(x, 0), size, sprite, ShellLook.Accent) with { Image = new ImageLook(ShellLook.Accent) { Sprite = sprite, RaycastTarget = true } };

    /// <summary>A single bold line in the shell's ink colour.</summary>
    public static ElementDefinition Label(string name, Vector2 position, Vector2 size, string content, float fontSize,
        Color? color = null, TextAnchor alignment = TextAnchor.MiddleCenter) =>
        ElementDefinition.At(name, position, size) with { Text = ShellLook.Text(content, fontSize, color, alignment) with { Style = FontStyle.Bold } };

    /// <summary>The coin balance on a plate pinned to the top-right corner; the label ("CoinBadge/CoinText") gets an <see cref="UpdateCoinCount"/>.</summary>
    public static ElementDefinition CoinBadge { get; } = new ElementDefinition("CoinBadge")
    {
        AnchorMin = Vector2.One,
        AnchorMax = Vector2.One,
        Position = new(-135, -50),
        Size = new(230, 62),
        Image = ImageLook.Panel(Plate),
        Children =
        [
            Icon("CoinIcon", new(-82, 0), 40f, () => MenuArt.Coin, Gold),
            Label("CoinText", new(22, 0), new(150, 56), "0", 32f, Gold, TextAnchor.MiddleRight),
        ],
    };

    /// <summary>Hooks the coin badge's label to the stored balance.</summary>
    public static UpdateCoinCount CountCoins(BuiltPage page)
    {
        var label = page.Get<Text>("CoinBadge/CoinText");
        var counter = label.AddComponent<UpdateCoinCount>();
        counter._CoinText = label;
        return counter;
    }

    /// <summary>A line of key hints pinned to the bottom edge, centred at x.</summary>
    public static ElementDefinition Hints(string hints, float x = 0f, float width = 1200f) => new ElementDefinition("Hints")
    {
        AnchorMin = new(0.5f, 0f),
        AnchorMax = new(0.5f, 0f),
        Position = new(x, 26),
        Size = new(width, 30),
        Text = ShellLook.Text(hints, 19f, ShellLook.Muted),
    };

    /// <summary>Four thin accent bars round the focused button; the focus places it. Add it last, so it draws on top.</summary>
    public static ElementDefinition FocusRing { get; } = ElementDefinition.At("FocusRing", Vector2.Zero, new(100, 60)) with
    {
        Active = false,
        Children =
        [
            Edge("Top", new(0, 1), new(1, 1), new(0, 4)), Edge("Bottom", new(0, 0), new(1, 0), new(0, 4)),
            Edge("Left", new(0, 0), new(0, 1), new(4, 0)), Edge("Right", new(1, 0), new(1, 1), new(4, 0)),
        ],
    };

    private static ElementDefinition Edge(string name, Vector2 min, Vector2 max, Vector2 size) =>
        new(name) { AnchorMin = min, AnchorMax = max, Size = size, Image = new ImageLook(ShellLook.Accent) };

    /// <summary>The focus for a canvas, on the canvas, with its ring (built there last).</summary>
    public static MenuFocus Focus(Canvas canvas, params Button[] preferred)
    {
        var focus = canvas.AddComponent<MenuFocus>();
        focus.Ring = PageBuilder.Add(canvas.Transform, FocusRing)["FocusRing"];
        focus.Preferred.AddRange(preferred);
        return focus;
    }

    /// <summary>
    /// The transition overlay: two bars, each covering half the screen whatever its shape, that meet
    /// in the middle when closed, over a dimming sheet. It starts closed and opens by itself.
    /// </summary>
    public static PageDefinition Overlay { get; } = new("PageEntry",
    [
        ElementDefinition.Filling("Dim") with { Image = new ImageLook(new Color(0.02f, 0.03f, 0.06f, 0.7f)) },
        OverlayBar("TopBar", 0.5f, 1f, 0f),
        OverlayBar("BottomBar", 0f, 0.5f, 1f),
    ]);

    /// <summary>Half of the tallest canvas (4:3 screens give 960 units) and a little more.</summary>
    private const float OverlayTravel = 520f;

    /// <summary>Builds the overlay on the canvas and sets its animation up.</summary>
    public static PageEntryAnimation BuildOverlay(Transform canvas)
    {
        var page = PageBuilder.Build(canvas, Overlay);
        var animation = page.Root.SceneObject.AddComponent<PageEntryAnimation>();
        animation.mg_TopBase = page["TopBar"].SceneObject;
        animation.mg_DownBase = page["BottomBar"].SceneObject;
        animation.mg_FadeObj = [page["Dim"].SceneObject];
        animation.mf_moveval = OverlayTravel;
        return animation;
    }

    private static ElementDefinition OverlayBar(string name, float bottom, float top, float stripeEdge) => new(name)
    {
        AnchorMin = new(0f, bottom),
        AnchorMax = new(1f, top),
        Image = new ImageLook(Color.FromHex(0x0B111E)),
        Children = [new("Stripe") { AnchorMin = new(0f, stripeEdge), AnchorMax = new(1f, stripeEdge), Pivot = new(0.5f, stripeEdge), Size = new(0, 6), Image = new ImageLook(ShellLook.Accent) }],
    };

    /// <summary>An entrance that slides the element in from a side (and back out on exit).</summary>
    public static TweenSettings SlideIn(TweenHandler.e_SlideFrom from, float delay, float time = 0.45f) =>
        new(TweenHandler.e_EffectType.Slide, time) { SlideFrom = from, Delay = delay, Ease = EaseType.OutCubic };

    /// <summary>
    /// A menu page that is one plate, named "Panel", growing in from nothing (so the hidden page rests
    /// at scale zero), with its key hints below.
    /// </summary>
    public static PageDefinition PanelPage(string name, Vector2 position, Vector2 size, IReadOnlyList<ElementDefinition> panel, string hints) =>
        new(name,
        [
            ElementDefinition.At("Panel", position, size) with { Image = ImageLook.Panel(Plate), Tween = Grow(0f), Children = panel },
            Hints(hints),
        ]) { PageAnimation = true };

    /// <summary>An entrance that grows the element from nothing.</summary>
    public static TweenSettings Grow(float delay, float time = 0.35f) =>
        new(TweenHandler.e_EffectType.Scale, time) { Delay = delay, Ease = EaseType.OutBack };
}
