namespace MotoStunt.Game.LevelFormat;

public enum HazardKind
{
    Spikes,
    Barrels,
    Hammer,
    Slider,
    Rotor,
}

/// <summary>
/// A level-fail obstacle on piece Piece at fraction At of its length, Offset metres right of the
/// centre line. The moving ones swing, slide or turn with Period seconds per cycle (Rotor: Speed
/// degrees per second), starting at Phase (0..1 of a cycle).
/// </summary>
public sealed class HazardSpec
{
    public HazardKind Kind { get; init; }
    public int Piece { get; set; }
    public float At { get; set; } = 0.5f;
    public float Offset { get; set; }
    /// <summary>Size across the deck, metres (spikes, barrels, slider block; rotor and hammer arm length).</summary>
    public float Size { get; set; } = 1.5f;
    public float Period { get; set; } = 3f;
    public float Phase { get; set; }
    /// <summary>Hammer: swing either side of hanging straight down, degrees. Slider: travel either side of Offset, metres.</summary>
    public float Reach { get; set; } = 30f;
    public float Speed { get; set; } = 90f;
}
