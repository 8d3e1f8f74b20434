using MotoStunt.Engine.Rendering;

namespace MotoStunt.Game.LevelFormat;

/// <summary>Time of day: sun, sky and fog presets (see LevelLook).</summary>
public enum SkyKind
{
    Morning,
    Noon,
    Afternoon,
    Sunset,
    Dusk,
    Night,
    Overcast,
}

/// <summary>What lies under the track: open water or a dry canyon floor between rock walls.</summary>
public enum GroundKind
{
    Water,
    Canyon,
}

/// <summary>What the deck is made of (its texture).</summary>
public enum DeckSurface
{
    Wood,
    DarkWood,
    Metal,
    Asphalt,
    Concrete,
}

/// <summary>The look of a level: time of day, what lies below, and the colours of its track.</summary>
public sealed record LevelTheme
{
    public SkyKind Sky { get; init; } = SkyKind.Noon;
    public GroundKind Ground { get; init; } = GroundKind.Water;
    public DeckSurface Surface { get; init; } = DeckSurface.Wood;
    public Color Deck { get; init; } = Color.White;
    public Color Rail { get; init; } = Color.FromHex(0xD8262C);
    public Color Accent { get; init; } = Color.FromHex(0xF2F2F2);
    public Color Pillar { get; init; } = Color.White;
    /// <summary>Tint of the water or the canyon floor.</summary>
    public Color Below { get; init; } = Color.White;
    /// <summary>Direction the sun shines towards, degrees about the vertical.</summary>
    public float SunHeading { get; init; } = -40f;
}
