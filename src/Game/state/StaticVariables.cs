namespace MotoStunt.Game;

/// <summary>Stored player state shared by every scene; each read and write goes to the stored settings.</summary>
public static partial class StaticVariables
{
    public static string str_SelectedLevel = "SC_CurrentSelectedLevel";
    public static string str_SoundStatus = "SC_Sound";

    /// <summary>Number (1..15) of the level chosen for play.</summary>
    public static int iCurrentLevel
    {
        get => GameSettings.Store.GetInt(str_SelectedLevel, 1);
        set => GameSettings.Store.SetInt(str_SelectedLevel, value);
    }

    /// <summary>1 = sound on, 0 = sound off; applied as the master volume.</summary>
    public static int iSoundStatus
    {
        get => GameSettings.Store.GetInt(str_SoundStatus, 1);
        set => GameSettings.Store.SetInt(str_SoundStatus, value);
    }
}
