using MotoStunt.Engine;

namespace MotoStunt.Game.Level;

/// <summary>Where the game-play scene gets its levels from (numbered 1 to <see cref="Count"/>).</summary>
public interface ILevelSource
{
    int Count { get; }

    LevelInfo Info(int levelNumber);

    /// <summary>
    /// Builds the level's root object in scene, inactive, carrying <see cref="LevelRoot"/> and
    /// <see cref="CheckPointHandler"/>; everything it creates belongs to that scene.
    /// </summary>
    SceneObject Build(Scene scene, int levelNumber);
}
