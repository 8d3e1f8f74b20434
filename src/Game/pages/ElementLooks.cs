using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Pages;

/// <summary>
/// An element's picture: a sprite (made when the page is built; the scene owns it unless it is
/// run-long art), tinted by colour. Decorative images let pointers through unless asked otherwise;
/// a button's image takes them.
/// </summary>
public sealed record ImageLook(Color Color)
{
    /// <summary>Makes the sprite; null draws a plain rectangle in the colour.</summary>
    public Func<Sprite>? Sprite { get; init; }
    public ImageType Type { get; init; } = ImageType.Simple;
    public FillMethod FillMethod { get; init; } = FillMethod.Horizontal;
    /// <summary>Share of the image drawn along the fill method, 0..1.</summary>
    public float FillAmount { get; init; } = 1f;
    /// <summary>Null: only a button's image takes pointers.</summary>
    public bool? RaycastTarget { get; init; }

    /// <summary>A rounded panel of the interface art in one colour.</summary>
    public static ImageLook Panel(Color color) => new(color) { Sprite = () => UiArt.RoundedPanel, Type = ImageType.Sliced };

    /// <summary>A top-to-bottom gradient of the interface art (tinted white), for backdrops.</summary>
    public static ImageLook Gradient(Color top, Color bottom) => new(Color.White) { Sprite = () => UiArt.VerticalGradient(top, bottom) };
}

/// <summary>An element's text: one line, centred, letting pointers through, unless asked otherwise.</summary>
public sealed record TextLook(string Content, float FontSize, Color Color)
{
    public FontStyle Style { get; init; } = FontStyle.Normal;
    public TextAnchor Alignment { get; init; } = TextAnchor.MiddleCenter;
    public bool Wrap { get; init; }
    public bool RaycastTarget { get; init; }
}

/// <summary>A colour ramp over an element's mesh, from Start (top) to End (bottom).</summary>
public sealed record ColourRamp(Color32 Start, Color32 End);
