using MotoStunt.Engine;

namespace MotoStunt.Game.Level;

/// <summary>The level source the game-play scene builds its levels from (each host starts with the game's 15 levels).</summary>
public static class LevelSources
{
    public static ILevelSource Current { get => LiveSource.Value; set => LiveSource.Value = value; }
    private static readonly HostStatic<ILevelSource> LiveSource = new(static () => MotoStunt.Game.Level.FileLevelSource.BuiltIn());
}
