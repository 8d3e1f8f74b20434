using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;
using MotoStunt.Game.Sound;
using static MotoStunt.Game.Pages.UiBuild;

namespace MotoStunt.Game.Dev.Gallery;

/// <summary>
/// Builds the development scene "ui-gallery": one element of each entrance effect on a page that
/// tweens in and out, a row of button and decoration effects, drifting clouds, the sound toggle, the
/// music fading in, and the transition overlay on top, so every interface animation can be watched
/// (and heard) in a window.
/// </summary>
public static partial class UiGalleryScene
{
    public const string Name = "ui-gallery";

    private static readonly Color Accent = ShellLook.Accent;
    private static readonly Color Ink = new(0.86f, 0.9f, 0.96f);

    public static void Build(Scene scene)
    {
        var canvas = scene.CreateObject("Canvas").AddComponent<Canvas>();
        var backdrop = Element(canvas.Transform, "Backdrop").Stretch().AddComponent<Image>();
        backdrop.Sprite = UiArt.VerticalGradient(Color.FromHex(0x16284A), Color.FromHex(0x2A1838));
        backdrop.RaycastTarget = false;

        var driver = scene.CreateObject("GalleryDriver").AddComponent<UiGalleryDriver>();
        SoundRig.SharedSoundManager(scene);
        driver.Music = SoundRig.SharedSoundsHandler(scene);
        AddClouds(canvas.Transform);
        Label(canvas.Transform, "Title", new(0, 318), new(900, 60), "UI GALLERY", 46f).Style = FontStyle.Bold;
        driver.PageLabel = Label(canvas.Transform, "PageName", new(0, 268), new(600, 40), "Page A", 28f);
        driver.PageLabel.Color = Accent;
        driver.Page = BuildDemoPage(canvas.Transform);
        BuildEffectsRow(canvas.Transform);
        driver.SoundToggle = BuildSoundToggle(canvas.Transform);
        Label(canvas.Transform, "Keys", new(0, -325), new(1200, 36), "Space: page in / out      T: page switch      M: music      S: sound", 24f).Color = Ink.WithAlpha(0.7f);
        driver.Overlay = BuildOverlay(canvas.Transform);
    }

    private static Text Label(Transform parent, string name, Vector2 position, Vector2 size, string content, float fontSize = 22f) =>
        UiBuild.Label(parent, name, position, size, content, fontSize, Ink);
}
