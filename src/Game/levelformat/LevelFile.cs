namespace MotoStunt.Game.LevelFormat;

/// <summary>
/// One level as read from its file: a chain of track pieces laid end to end from the start plaza,
/// the checkpoints along them (the finish gate is added on the finish plaza after the last piece),
/// hazards, scenery and the look. Everything is already checked against <see cref="LevelLimits"/>.
/// </summary>
public sealed class LevelFile
{
    public required string Name { get; init; }
    /// <summary>Seconds on the clock at the start.</summary>
    public required int TimeLimit { get; init; }
    public required LevelTheme Theme { get; init; }
    /// <summary>Height of the deck top above the water or canyon floor at the start, metres.</summary>
    public float StartHeight { get; init; } = 9f;
    /// <summary>Deck width of pieces that give none, metres.</summary>
    public float Width { get; init; } = 6f;
    /// <summary>Wanted speed of the guide path on straights (speed units).</summary>
    public float Cruise { get; init; } = 95f;
    /// <summary>Guard rails on deck edges unless a piece says otherwise.</summary>
    public bool Rails { get; init; } = true;
    public required IReadOnlyList<PieceDefinition> Pieces { get; init; }
    public required IReadOnlyList<CheckpointSpec> Checkpoints { get; init; }
    public IReadOnlyList<HazardSpec> Hazards { get; init; } = [];
    public ScenerySpec Scenery { get; init; } = new();
    /// <summary>Gold, silver and bronze times, seconds from the start to the finish; null for a level without medals.</summary>
    public MotoStunt.Game.LevelFormat.MedalTimes? Medals { get; init; }
}

/// <summary>A checkpoint gate on piece Piece (index into the pieces), at fraction At of its length.</summary>
public sealed record CheckpointSpec(int Piece, float At);

/// <summary>How much scenery the builder scatters round the track, from a fixed seed.</summary>
public sealed record ScenerySpec
{
    public int Islands { get; init; } = 4;
    public int Rocks { get; init; } = 10;
    public int Trees { get; init; } = 12;
    public bool Well { get; init; } = true;
    public int Seed { get; init; } = 1;
}
