using MotoStunt.Game.Core;

namespace MotoStunt.Game.Ghost;

/// <summary>Whether later runs are ridden against the level's ghost (stored, on by default).</summary>
public static class GhostSettings
{
    public const string Key = "MS_Ghosts";

    public static bool Enabled
    {
        get => GameSettings.Store.GetInt(Key, 1) == 1;
        set => GameSettings.Store.SetInt(Key, value ? 1 : 0);
    }
}
