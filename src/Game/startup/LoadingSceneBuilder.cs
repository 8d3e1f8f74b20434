/*
 * Describes the loading page as data and turns it into live objects. Page holds the element tree;
 * Build lays it out under a new canvas, adds a LoadingPage component to the page's root and hands
 * it the bar image and the two texts. Build finds those three by element name, so a name changed
 * in Page must be changed in Build too.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;

namespace MotoStunt.Game.Startup;

/// <summary>
/// Builds "LoadingScene": the front end's backdrop and title, and the loading page with its progress
/// bar, percentage and "Loading" caption.
/// </summary>
public static class LoadingSceneBuilder
{
    private static readonly Color FrameColor = Color.FromHex(0x0B111E).WithAlpha(0.85f);

    /// <summary>The loading page's layout.</summary>
    public static PageDefinition Page { get; } = new("LoadingPage",
    [
        .. ShellLook.BackdropElements,
        ShellLook.TitleBlock(100f, 120f),
        ElementDefinition.At("ProgressFrame", new(0, -150), new(760, 40)) with
        {
            Image = ImageLook.Panel(FrameColor),
            Children = [ElementDefinition.Filling("ProgressBar", Insets.All(6)) with { Image = ImageLook.Panel(ShellLook.Accent) }],
        },
        ElementDefinition.At("Percentage", new(230, -100), new(300, 44)) with
        {
            Text = new TextLook("0 %", 32f, Color.White) { Alignment = TextAnchor.LowerRight },
        },
        ElementDefinition.At("LoadingCaption", new(-230, -100), new(300, 44)) with
        {
            Text = new TextLook("Loading", 32f, new Color(0.8f, 0.84f, 0.92f)) { Alignment = TextAnchor.LowerLeft },
        },
    ]);

    public static void Build(Scene scene)
    {
        var canvas = scene.CreateObject("Canvas").AddComponent<Canvas>();
        var page = PageBuilder.Build(canvas.Transform, Page);
        var loading = page.Root.SceneObject.AddComponent<LoadingPage>();
        // The path runs through the parent because the bar is a child of ProgressFrame. With 6
        // units of inset on each side of a 760x40 frame, the full bar measures 748x28.
        loading._ProgressBarSlider = page.Get<Image>("ProgressFrame/ProgressBar");
        loading.txt_Loading1 = page.Get<Text>("Percentage");
        loading.txt_Loading = page.Get<Text>("LoadingCaption");
    }
}
