namespace MotoStunt.Game.Level;

/// <summary>What a level source tells about a level without building it.</summary>
/// <param name="TimeLimit">Seconds.</param>
/// <param name="TrackLength">Length of the level's guide path, metres.</param>
public sealed record LevelInfo(string Name, int TimeLimit, int CheckpointCount, float TrackLength)
{
    /// <summary>The level's medal times, or null for a level without medals.</summary>
    public MotoStunt.Game.LevelFormat.MedalTimes? Medals { get; init; }
}
