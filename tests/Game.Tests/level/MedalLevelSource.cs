/*
 * Passes the test deck's count and build through unchanged and puts the same medal times on a copy
 * of each level's info; KeepsRecords is true unless set at construction.
 */
using MotoStunt.Engine;
using MotoStunt.Game.Level;
using MotoStunt.Game.LevelFormat;

namespace MotoStunt.Game.Tests.Level;

/// <summary>The test deck with medal times on every level.</summary>
internal sealed class MedalLevelSource(MedalTimes medals) : ILevelSource
{
    private readonly TestLevelSource _deck = new();

    public int Count => _deck.Count;
    public bool KeepsRecords { get; init; } = true;
    public LevelInfo Info(int levelNumber) => _deck.Info(levelNumber) with { Medals = medals };
    public SceneObject Build(Scene scene, int levelNumber) => _deck.Build(scene, levelNumber);
}
