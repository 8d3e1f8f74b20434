using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;

namespace MotoStunt.Game.Ads;

/// <summary>What the ad layer's pop-ups share: the plate they stand on and the strip of key hints along the bottom edge.</summary>
public static class AdPageLook
{
    /// <summary>Near opaque, so the buttons of the page beneath do not read through the panel.</summary>
    public static readonly Color Plate = Color.FromHex(0x14203A).WithAlpha(0.98f);

    /// <summary>The key hints on a dark strip that covers the hints of the page beneath.</summary>
    public static ElementDefinition KeyHints(string hints) => new ElementDefinition("KeyHints")
    {
        AnchorMin = new(0f, 0f),
        AnchorMax = new(1f, 0f),
        Position = new(0, 26),
        Size = new(0, 52),
        Image = new ImageLook(ShellLook.Night.WithAlpha(0.96f)),
        Children = [MenuLook.Hints(hints) with { Position = new(0, 0), AnchorMin = new(0.5f, 0.5f), AnchorMax = new(0.5f, 0.5f) }],
    };

    /// <summary>The hints of a page with buttons only: choose, press, and what Escape does there.</summary>
    public static ElementDefinition KeyHintsEscape(string escape) => KeyHints($"ARROWS  choose        ENTER  press        ESC  {escape}");
}
