using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Pages.Anim;
using static MotoStunt.Game.Pages.UiBuild;

namespace MotoStunt.Game.Dev.Gallery;

public static partial class UiGalleryScene
{
    private const float BarHeight = 370f;

    /// <summary>
    /// Two bars that meet in the middle of the screen when closed (top bar hangs from the top edge,
    /// bottom bar stands on the bottom edge), a dimming sheet and a wheel badge that fade with them.
    /// </summary>
    private static PageEntryAnimation BuildOverlay(Transform canvas)
    {
        var overlay = Element(canvas, "PageEntry").Stretch();
        var dim = Element(overlay.Transform, "Dim").Stretch().AddComponent<Image>();
        dim.Color = new Color(0.02f, 0.03f, 0.06f, 0.6f);
        dim.RaycastTarget = false;

        var top = Element(overlay.Transform, "TopBar").Set(new(0f, 1f), new(1f, 1f), Vector2.Zero, new(0, BarHeight), new(0.5f, 1f));
        Bar(top, Color.FromHex(0x0B111E));
        var bottom = Element(overlay.Transform, "BottomBar").Set(new(0f, 0f), new(1f, 0f), Vector2.Zero, new(0, BarHeight), new(0.5f, 0f));
        Bar(bottom, Color.FromHex(0x0B111E));

        var badge = Element(overlay.Transform, "Badge", Vector2.Zero, new(180, 180)).AddComponent<Image>();
        badge.Sprite = badge.SceneObject.Scene.Resources.Own(GalleryArt.Wheel());
        badge.Color = Accent;
        badge.RaycastTarget = false;

        var animation = overlay.AddComponent<PageEntryAnimation>();
        animation.mg_TopBase = top.SceneObject;
        animation.mg_DownBase = bottom.SceneObject;
        animation.mg_FadeObj = [dim.SceneObject, badge.SceneObject];
        animation.mf_moveval = BarHeight + 10f;
        return animation;
    }

    private static void Bar(RectTransform rect, Color color)
    {
        var image = rect.AddComponent<Image>();
        image.Color = color;
        image.RaycastTarget = false;
        // The accent stripe runs along the edge that meets the other bar.
        var edge = rect.Pivot.Y == 0f ? 1f : 0f;
        var stripe = Element(rect.Transform, "Stripe").Set(new(0f, edge), new(1f, edge), Vector2.Zero, new(0, 6), new(0.5f, edge));
        var stripeImage = stripe.AddComponent<Image>();
        stripeImage.Color = Accent;
        stripeImage.RaycastTarget = false;
    }
}
