using MotoStunt.Engine;
using MotoStunt.Engine.Audio;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Sound;

/// <summary>
/// The sound service of the game's flow: six sound objects that the scenes start at their moments,
/// a stop for all of them, and the stored sound switch. Lives across scene loads.
/// </summary>
public class Sound_Manager : Component
{
    /// <summary>The most recently started service; users check it exists before playing.</summary>
    public static Sound_Manager? _instance { get => LiveSound_Manager.Value; set => LiveSound_Manager.Value = value; }
    private static readonly HostStatic<Sound_Manager?> LiveSound_Manager = new();

    public SceneObject? Sound_Menu;
    public SceneObject? Sound_LevelSel;
    public SceneObject? Sound_PlayBG;
    public SceneObject? Sound_LeveFail;
    public SceneObject? Sound_Levelcomplete;
    public SceneObject? Sound_Button;

    protected override void Start()
    {
        _instance = this;
        SceneObject.SurviveSceneLoad();
    }

    /// <summary>Plays a sound object's source from the start (nothing for a missing object).</summary>
    public static void Play(SceneObject? soundObject) => soundObject?.GetComponent<AudioSource>()?.Play();

    /// <summary>The button click every button handler plays first, when a service exists.</summary>
    public static void PlayButtonClick()
    {
        if (_instance is { IsDestroyed: false } service) Play(service.Sound_Button);
    }

    public void Stop_AllSounds()
    {
        Stop(Sound_Menu);
        Stop(Sound_LevelSel);
        Stop(Sound_PlayBG);
        Stop(Sound_LeveFail);
        Stop(Sound_Levelcomplete);
        Stop(Sound_Button);
    }

    /// <summary>Flips the stored switch and applies it as the master volume.</summary>
    public void ChangeSoundState()
    {
        StaticVariables.iSoundStatus = StaticVariables.iSoundStatus != 1 ? 1 : 0;
        AudioSystem.Of(Host).MasterVolume = StaticVariables.iSoundStatus;
    }

    private static void Stop(SceneObject? soundObject) => soundObject?.GetComponent<AudioSource>()?.Stop();
}
