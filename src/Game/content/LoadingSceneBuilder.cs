/*
 * Builds the loading screen in code, with one full-size page under a canvas holding all visible
 * parts. Build creates them from back to front, since the title's shadow, stripes and bar frame
 * must lie beneath what follows them. It also hands the bar and both texts to the LoadingPage
 * component, which has no other link to them here.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Content.Shell;
using MotoStunt.Game.State;
using static MotoStunt.Game.Content.UiBuild;

namespace MotoStunt.Game.Content;

/// <summary>
/// Builds "LoadingScene": a dark backdrop with racing stripes, the game's title, and the loading page
/// with its progress bar, percentage and "Loading" caption.
/// </summary>
public static class LoadingSceneBuilder
{
    private static readonly Color Accent = ShellLook.Accent;
    private static readonly Color FrameColor = Color.FromHex(0x0B111E).WithAlpha(0.85f);

    public static void Build(Scene scene)
    {
        var canvas = scene.CreateObject("Canvas").AddComponent<Canvas>();
        var page = Element(canvas.Transform, "LoadingPage");
        page.Stretch();
        var loading = page.AddComponent<LoadingPage>();

        var background = Element(page.Transform, "Background").Stretch().AddComponent<Image>();
        background.Sprite = UiArt.VerticalGradient(Color.FromHex(0x0F1B33), Color.FromHex(0x241633));
        background.RaycastTarget = false;
        AddStripes(page.Transform);
        AddTitle(page.Transform);

        var frame = Element(page.Transform, "ProgressFrame", new(0, -150), new(760, 40));
        var frameImage = Panel(frame, FrameColor);
        frameImage.RaycastTarget = false;
        // The bar is a child of the 760 × 40 frame, inset by 6 on each side, which leaves 748 × 28
        // and a visible border.
        var bar = Element(frame.Transform, "ProgressBar").Stretch(6, 6, 6, 6);
        loading._ProgressBarSlider = Panel(bar, Accent);
        loading._ProgressBarSlider.FillMethod = FillMethod.Horizontal;

        // The label is 300 wide, so a centre at 380 - 150 = 230 puts its right edge at 380, flush
        // with the frame's (760 / 2). The caption below mirrors this on the left; a new frame
        // width means changing both.
        loading.txt_Loading1 = Label(page.Transform, "Percentage", new(380 - 150, -100), new(300, 44), TextAnchor.LowerRight, "0 %");
        loading.txt_Loading = Label(page.Transform, "LoadingCaption", new(-380 + 150, -100), new(300, 44), TextAnchor.LowerLeft, "Loading");
        loading.txt_Loading.Color = new Color(0.8f, 0.84f, 0.92f);
    }

    private static void AddTitle(Transform page)
    {
        // Made before the title so that it lies under it, and offset by 5 to the right and 5 down
        // (95 against 100).
        var shadow = Label(page, "TitleShadow", new(5, 95), new(1100, 150), TextAnchor.MiddleCenter, "MOTO STUNT");
        shadow.Color = Color.Black.WithAlpha(0.45f);
        var title = Label(page, "Title", new(0, 100), new(1100, 150), TextAnchor.MiddleCenter, "MOTO STUNT");
        foreach (var text in new[] { shadow, title })
        {
            text.FontSize = 120f;
            text.Style = FontStyle.Bold;
        }
        var underline = Element(page, "TitleUnderline", new(0, 18), new(420, 8));
        Panel(underline, Accent);
    }

    /// <summary>Three long slanted bands in the accent colour, faint, behind everything else.</summary>
    private static void AddStripes(Transform page)
    {
        for (var i = 0; i < 3; i++)
        {
            // Each stripe further right is thinner and fainter: x 260, 350, 440, width 38, 28, 18
            // and alpha 0.10, 0.075, 0.05. A fourth would have width 8 and alpha 0.025.
            var stripe = Element(page, $"Stripe{i}", new(260 + i * 90, -40), new(38 - i * 10, 1400));
            stripe.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -35f * Mathf.Deg2Rad);
            var image = stripe.AddComponent<Image>();
            image.Color = Accent.WithAlpha(0.10f - i * 0.025f);
            image.RaycastTarget = false;
        }
    }

    /// <summary>
    /// Fixes size 32 and white for this scene's texts; callers that need another look, such as the
    /// title, override it afterwards.
    /// </summary>
    private static Text Label(Transform parent, string name, Vector2 position, Vector2 size, TextAnchor alignment, string content) =>
        UiBuild.Label(parent, name, position, size, content, 32f, Color.White, alignment);
}
