using MotoStunt.Engine.Rendering;

namespace MotoStunt.Game.Art;

/// <summary>Colours of a kit bike and the style of its class.</summary>
public sealed record BikeLook(Color Paint, Color Accent)
{
    public Color Frame { get; init; } = Color.FromHex(0x2A2C30);
    public Color Engine { get; init; } = Color.FromHex(0x6E7074);
    public Color Seat { get; init; } = Color.FromHex(0x1A1A1C);
    public Color Chrome { get; init; } = Color.FromHex(0x8E959E);
    public Color Rim { get; init; } = Color.FromHex(0x9CA2AA);
    public Color Tyre { get; init; } = Color.FromHex(0x1C1C1E);
    /// <summary>Red and blue lamps on a bar behind the seat.</summary>
    public bool PoliceLights { get; init; }
    /// <summary>Which class the bike is dressed as.</summary>
    public BikeStyle Style { get; init; }

    public static BikeLook Racing => new(Color.FromHex(0xD8262C), Color.FromHex(0xF2F2F2));
}
