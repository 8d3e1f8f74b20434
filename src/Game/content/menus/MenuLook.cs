using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Tweening;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Menus;
using static MotoStunt.Game.Content.UiBuild;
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
/// The front end's builders: buttons with a caption and an icon, the coin badge, the focus ring,
/// the transition overlay and the entrance animations, in the shell's colours. Canvas units.
/// </summary>
public static class MenuLook
{
    public static readonly Color Plate = Color.FromHex(0x0B111E).WithAlpha(0.86f);
    public static readonly Color PlateLight = Color.FromHex(0x1C2740).WithAlpha(0.92f);
    public static readonly Color Gold = Color.FromHex(0xFFC93C);
    public static readonly Color Green = Color.FromHex(0x36B24A);

    /// <summary>A pressable plate: brightens under the pointer, dips when pressed, passes its name to the page's handler.</summary>
    public static Button Button(Transform parent, string name, Vector2 position, Vector2 size, string caption, float fontSize,
        Color? fill = null, Sprite? icon = null)
    {
        var rect = Element(parent, name, position, size);
        var plate = Panel(rect, fill ?? Plate);
        var button = rect.AddComponent<Button>();
        button.NormalTint = new Color(0.84f, 0.84f, 0.84f);
        button.HighlightedTint = Color.White;
        button.PressedTint = new Color(0.62f, 0.62f, 0.62f);
        button.TargetGraphic = plate;
        rect.AddComponent<ButtonClickEffect>();
        var iconWidth = icon is null ? 0f : size.Y * 0.5f;
        if (icon is not null) Icon(rect.Transform, "Icon", new(-size.X / 2f + size.Y * 0.5f, 0f), iconWidth, icon, ShellLook.Ink);
        var shift = icon is null ? 0f : iconWidth * 0.6f;
        var label = ShellLook.Label(rect.Transform, "Caption", new(shift, 0f), new(size.X - 2f * shift - 16f, size.Y), caption, fontSize);
        label.Style = FontStyle.Bold;
        return button;
    }

    /// <summary>The caption label of a button made by <see cref="Button"/>.</summary>
    public static Text Caption(Button button) => button.Transform.Find("Caption")!.SceneObject.GetComponent<Text>()!;

    /// <summary>A tinted icon that lets pointers through.</summary>
    public static Image Icon(Transform parent, string name, Vector2 position, float size, Sprite sprite, Color color)
    {
        var image = Element(parent, name, position, new(size, size)).AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>The coin balance on a plate pinned to the top-right corner, kept current by <see cref="UpdateCoinCount"/>.</summary>
    public static UpdateCoinCount CoinBadge(Transform canvas, Vector2 fromCorner)
    {
        var badge = Element(canvas, "CoinBadge").Set(Vector2.One, Vector2.One, fromCorner, new(230, 62));
        Panel(badge, Plate).RaycastTarget = false;
        Icon(badge.Transform, "CoinIcon", new(-82, 0), 40f, MenuArt.Coin, Gold);
        var label = ShellLook.Label(badge.Transform, "CoinText", new(22, 0), new(150, 56), "0", 32f, TextAnchor.MiddleRight);
        label.Style = FontStyle.Bold;
        label.Color = Gold;
        var counter = label.AddComponent<UpdateCoinCount>();
        counter._CoinText = label;
        return counter;
    }

    /// <summary>Four thin accent bars round the focused button; the canvas's focus places it. Add it last so it draws on top.</summary>
    public static RectTransform FocusRing(Transform canvas)
    {
        var ring = Element(canvas, "FocusRing", Vector2.Zero, new(100, 60));
        (Vector2 Min, Vector2 Max, Vector2 Size)[] edges =
            [(new(0, 1), new(1, 1), new(0, 4)), (new(0, 0), new(1, 0), new(0, 4)), (new(0, 0), new(0, 1), new(4, 0)), (new(1, 0), new(1, 1), new(4, 0))];
        for (var i = 0; i < edges.Length; i++)
        {
            var edge = Element(ring.Transform, $"Edge{i}").Set(edges[i].Min, edges[i].Max, Vector2.Zero, edges[i].Size);
            var image = edge.AddComponent<Image>();
            image.Color = ShellLook.Accent;
            image.RaycastTarget = false;
        }
        ring.SceneObject.SetActive(false);
        return ring;
    }

    /// <summary>The focus for a canvas, with its ring, on the canvas itself.</summary>
    public static MenuFocus Focus(Canvas canvas, params Button[] preferred)
    {
        var focus = canvas.AddComponent<MenuFocus>();
        focus.Ring = FocusRing(canvas.Transform);
        focus.Preferred.AddRange(preferred);
        return focus;
    }

    /// <summary>
    /// The transition overlay: two bars, each covering half the screen whatever its shape, that meet
    /// in the middle when closed, with a dimming sheet. It starts closed and opens by itself.
    /// </summary>
    public static PageEntryAnimation Overlay(Transform canvas)
    {
        var overlay = Element(canvas, "PageEntry").Stretch();
        var dim = Element(overlay.Transform, "Dim").Stretch().AddComponent<Image>();
        dim.Color = new Color(0.02f, 0.03f, 0.06f, 0.7f);
        dim.RaycastTarget = false;
        var top = OverlayBar(overlay.Transform, "TopBar", 0.5f, 1f, 0f);
        var bottom = OverlayBar(overlay.Transform, "BottomBar", 0f, 0.5f, 1f);
        var animation = overlay.AddComponent<PageEntryAnimation>();
        animation.mg_TopBase = top.SceneObject;
        animation.mg_DownBase = bottom.SceneObject;
        animation.mg_FadeObj = [dim.SceneObject];
        // Half of the tallest canvas (4:3 screens give 960 units) and a little more.
        animation.mf_moveval = 520f;
        return animation;
    }

    private static RectTransform OverlayBar(Transform overlay, string name, float bottom, float top, float stripeEdge)
    {
        var bar = Element(overlay, name).Set(new(0f, bottom), new(1f, top), Vector2.Zero, Vector2.Zero);
        var image = bar.AddComponent<Image>();
        image.Color = Color.FromHex(0x0B111E);
        image.RaycastTarget = false;
        var stripe = Element(bar.Transform, "Stripe").Set(new(0f, stripeEdge), new(1f, stripeEdge), Vector2.Zero, new(0, 6), new(0.5f, stripeEdge));
        var stripeImage = stripe.AddComponent<Image>();
        stripeImage.Color = ShellLook.Accent;
        stripeImage.RaycastTarget = false;
        return bar;
    }

    /// <summary>An entrance that slides the element in from a side (and back out on exit).</summary>
    public static TweenHandler SlideIn(Component element, TweenHandler.e_SlideFrom from, float delay, float time = 0.45f)
    {
        var handler = element.AddComponent<TweenHandler>();
        handler.m_EffectType = TweenHandler.e_EffectType.Slide;
        handler.m_SlideFrom = from;
        handler.mf_Time = time;
        handler.mf_Delay = delay;
        handler.effectType = EaseType.OutCubic;
        return handler;
    }

    /// <summary>An entrance that grows the element from nothing.</summary>
    public static TweenHandler Grow(Component element, float delay, float time = 0.35f)
    {
        var handler = element.AddComponent<TweenHandler>();
        handler.m_EffectType = TweenHandler.e_EffectType.Scale;
        handler.mf_Time = time;
        handler.mf_Delay = delay;
        handler.effectType = EaseType.OutBack;
        return handler;
    }
}
