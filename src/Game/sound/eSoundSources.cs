namespace MotoStunt.Game.Sound;

/// <summary>Background track of <see cref="SoundsHandler"/>; Menu, GamePlay and Upgrade index its tracks.</summary>
public enum eBGSoundSource
{
    Menu = 0,
    GamePlay = 1,
    Upgrade = 2,
    NOSound = 3,
}

/// <summary>One-shot effect of <see cref="SoundsHandler"/>.</summary>
public enum eEffectSoundSource
{
    noSound = 0,
    Button = 1,
    LevelFail = 2,
    LevelComplete = 3,
    ArrowPull = 4,
    ArrowHit = 5,
    ArrowRelease = 6,
    LevelFailResume = 7,
}
