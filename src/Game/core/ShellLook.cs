using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Pages;

namespace MotoStunt.Game.Core;

/// <summary>
/// The front end's shared look: a night-to-dusk backdrop with drifting racing stripes, the game's
/// title with a drop shadow and an accent underline, and labels in its ink colour. The title screen,
/// the loading page and the development hub all use these definitions, so moving between them feels
/// like one game.
/// </summary>
public static class ShellLook
{
    public static readonly Color Accent = Color.FromHex(0xFF8A1F);
    public static readonly Color Ink = new(0.9f, 0.93f, 0.98f);
    public static readonly Color Muted = new(0.62f, 0.68f, 0.8f);
    public static readonly Color Night = Color.FromHex(0x0E1A33);
    public static readonly Color Dusk = Color.FromHex(0x3A1A3A);

    /// <summary>The full-screen gradient, the horizon glow and three faint slanted stripes drifting right.</summary>
    public static IReadOnlyList<ElementDefinition> BackdropElements { get; } =
    [
        ElementDefinition.Filling("Background") with { Image = ImageLook.Gradient(Night, Dusk) },
        new("HorizonGlow")
        {
            AnchorMin = new(0f, 0f), AnchorMax = new(1f, 0f), Position = new(0, 110), Size = new(0, 220),
            Image = ImageLook.Gradient(Accent.WithAlpha(0f), Accent.WithAlpha(0.22f)),
        },
        Stripe(0, 150f, 48f, 0.10f, 34f),
        Stripe(1, 260f, 28f, 0.08f, 46f),
        Stripe(2, -560f, 16f, 0.07f, 58f),
    ];

    private static ElementDefinition Stripe(int index, float x, float width, float alpha, float speed) =>
        ElementDefinition.At($"Stripe{index}", new(x, 0), new(width, 1600)) with
        {
            Rotation = -35f,
            Image = new ImageLook(Accent.WithAlpha(alpha)),
            Drift = speed,
        };

    /// <summary>"MOTO STUNT" in bold, white warming to the accent at its foot, with its shadow and underline, centred at y.</summary>
    public static ElementDefinition TitleBlock(float y, float fontSize)
    {
        var size = new Vector2(1200, fontSize * 1.3f);
        var offset = fontSize / 24f;
        return ElementDefinition.At("TitleBlock", new(0, y), size) with
        {
            Children =
            [
                ElementDefinition.At("TitleShadow", new(offset, -offset), size) with
                {
                    Text = new TextLook("MOTO STUNT", fontSize, Color.Black.WithAlpha(0.5f)) { Style = FontStyle.Bold },
                },
                ElementDefinition.At("Title", Vector2.Zero, size) with
                {
                    Text = new TextLook("MOTO STUNT", fontSize, Ink) { Style = FontStyle.Bold },
                    Ramp = new ColourRamp(new Color32(255, 255, 255, 255), new Color32(255, 178, 92, 255)),
                },
                ElementDefinition.At("TitleUnderline", new(0, -fontSize * 0.62f), new(fontSize * 3.4f, fontSize / 14f)) with
                {
                    Image = ImageLook.Panel(Accent),
                },
            ],
        };
    }

    /// <summary>A single line in the shell's ink colour (or another), centred unless aligned otherwise.</summary>
    public static TextLook Text(string content, float fontSize, Color? color = null, TextAnchor alignment = TextAnchor.MiddleCenter) =>
        new(content, fontSize, color ?? Ink) { Alignment = alignment };

    /// <summary>Builds the backdrop on a canvas, behind everything added after it.</summary>
    public static void Backdrop(Transform canvas) => PageBuilder.Add(canvas, BackdropElements);

    /// <summary>Builds the title block under parent; returns its holder.</summary>
    public static RectTransform Title(Transform parent, float y, float fontSize) => PageBuilder.Add(parent, TitleBlock(y, fontSize))["TitleBlock"];

    /// <summary>The version and credits line of the front end.</summary>
    public const string Credits = "v0.1 development build   ·   made by the MotoStunt team";

    /// <summary>A single line of text in the shell's ink colour that lets pointers through.</summary>
    public static Text Label(Transform parent, string name, Vector2 position, Vector2 size, string content, float fontSize,
        TextAnchor alignment = TextAnchor.MiddleCenter) =>
        PageBuilder.Add(parent, ElementDefinition.At(name, position, size) with { Text = Text(content, fontSize, alignment: alignment) }).Get<Text>(name);
}
