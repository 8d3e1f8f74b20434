namespace MotoStunt.Game.LevelFormat;

/// <summary>The kinds of track piece the kit can lay.</summary>
public enum PieceKind
{
    Straight,
    Curve,
    RampUp,
    RampDown,
    Gap,
    Landing,
    Plank,
    Steps,
    Bumps,
    Seesaw,
    HalfPipe,
}

/// <summary>
/// One track piece. Only the values its kind uses are read (see <see cref="PieceRules"/>); lengths
/// and heights in metres, angles in degrees. Curve angles are positive to the right; a bank tilts
/// the deck down towards the inside of the bend.
/// </summary>
public sealed class PieceDefinition
{
    public PieceKind Kind { get; init; }
    public float Length { get; set; }
    /// <summary>Deck width; 0 takes the level's width.</summary>
    public float Width { get; set; }
    public float Radius { get; set; }
    public float Angle { get; set; }
    public float Bank { get; set; }
    public float Lip { get; set; }
    public float Drop { get; set; }
    public int Count { get; set; }
    public float Rise { get; set; }
    public float Run { get; set; }
    public float Height { get; set; }
    public float Spacing { get; set; }
    public float Tilt { get; set; }
    public float Wall { get; set; }
    /// <summary>Wanted speed of the guide path along this piece (speed units); null lets the kit work one out.</summary>
    public float? Speed { get; set; }
    /// <summary>Sideways offset of the guide path from the centre line, metres (+ right), to ride round hazards.</summary>
    public float Lane { get; set; }
    /// <summary>Guard rails here; null takes the level's choice.</summary>
    public bool? Rails { get; set; }
}
