namespace MotoStunt.Game.Core;

/// <summary>State of a level run.</summary>
public enum e_GameState
{
    None = 0,
    GamePlay = 1,
    Pause = 2,
    LC = 3,
    LF = 4,
    Revive = 5,
}
