using MotoStunt.Engine;

namespace MotoStunt.Game.Level;

/// <summary>Where the game-play scene gets its levels from (numbered 1 to <see cref="Count"/>).</summary>
public interface ILevelSource
{
    int Count { get; }

    /// <summary>
    /// True when the levels are the game's own, whose records, ghosts, coins and unlocks are the
    /// player's; a level file ridden from the command line is numbered 1 but is not the game's level 1.
    /// </summary>
    bool KeepsRecords => true;

    LevelInfo Info(int levelNumber);

    /// <summary>
    /// Builds the level's root object in scene, inactive, carrying <see cref="LevelRoot"/> and
    /// <see cref="CheckPointHandler"/>; everything it creates belongs to that scene.
    /// </summary>
    SceneObject Build(Scene scene, int levelNumber);
}
