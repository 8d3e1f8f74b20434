/*
 * Holds the rider's colours: suit, accent and helmet must be given, while visor, gloves and boots
 * stay near-black unless an initialiser or with expression replaces them.
 */
using MotoStunt.Engine.Rendering;

namespace MotoStunt.Game.Art;

/// <summary>Colours of a kit rider.</summary>
public sealed record RiderLook(Color Suit, Color Accent, Color Helmet)
{
    public Color Visor { get; init; } = Color.FromHex(0x1B2430);
    public Color Gloves { get; init; } = Color.FromHex(0x202022);
    public Color Boots { get; init; } = Color.FromHex(0x18181A);

    public static RiderLook Racing => new(Color.FromHex(0x1F3F8F), Color.FromHex(0xF0F0F0), Color.FromHex(0xF5C518));
}
