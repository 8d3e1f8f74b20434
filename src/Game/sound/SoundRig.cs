using MotoStunt.Engine;
using MotoStunt.Engine.Audio;

namespace MotoStunt.Game.Sound;

/// <summary>
/// Builds the sound services with the game's synthesized clips: the music loops (on the music channel), the jingles and the
/// click play once. Both services survive scene loads, so a run builds each once: scenes ask for the
/// shared one, and only the first asker builds it.
/// </summary>
public static class SoundRig
{
    /// <summary>The run's live flow sound service, built in this scene when the run has none yet.</summary>
    public static Sound_Manager SharedSoundManager(Scene scene) =>
        Sound_Manager._instance is { IsDestroyed: false } live && live.Host == scene.Host ? live : BuildSoundManager(scene);

    /// <summary>The run's live self-contained player, built in this scene when the run has none yet.</summary>
    public static SoundsHandler SharedSoundsHandler(Scene scene) =>
        SoundsHandler.Instance is { IsDestroyed: false } live && live.Host == scene.Host ? live : BuildSoundsHandler(scene);

    /// <summary>The flow's sound service with its six sound objects as children.</summary>
    public static Sound_Manager BuildSoundManager(Scene scene)
    {
        var service = scene.CreateObject("Sound_Manager").AddComponent<Sound_Manager>();
        service.Sound_Menu = SoundObject(service, "Sound_Menu", SoundLibrary.MusicMenu, AudioChannel.Music);
        service.Sound_LevelSel = SoundObject(service, "Sound_LevelSel", SoundLibrary.MusicGarage, AudioChannel.Music);
        service.Sound_PlayBG = SoundObject(service, "Sound_PlayBG", SoundLibrary.MusicGame, AudioChannel.Music);
        service.Sound_LeveFail = SoundObject(service, "Sound_LeveFail", SoundLibrary.LevelFail);
        service.Sound_Levelcomplete = SoundObject(service, "Sound_Levelcomplete", SoundLibrary.LevelComplete);
        service.Sound_Button = SoundObject(service, "Sound_Button", SoundLibrary.ButtonClick);
        return service;
    }

    /// <summary>The self-contained player: a looping music source with the three tracks and an effects source.</summary>
    public static SoundsHandler BuildSoundsHandler(Scene scene)
    {
        var root = scene.CreateObject("SoundsHandler");
        var music = scene.CreateObject("Music", root.Transform).AddComponent<AudioSource>();
        music.Loop = true;
        music.Channel = AudioChannel.Music;
        var effects = scene.CreateObject("Effects", root.Transform).AddComponent<AudioSource>();
        var handler = root.AddComponent<SoundsHandler>();
        handler._BGSoundsource = music;
        handler._EffectsSoundssource = effects;
        // Indexed by eBGSoundSource: Menu, GamePlay, Upgrade.
        handler._BGSounds = [SoundLibrary.Get(SoundLibrary.MusicMenu), SoundLibrary.Get(SoundLibrary.MusicGame), SoundLibrary.Get(SoundLibrary.MusicGarage)];
        handler._ButtonSound = SoundLibrary.Get(SoundLibrary.ButtonClick);
        handler._LFSound = SoundLibrary.Get(SoundLibrary.LevelFail);
        handler._LCSound = SoundLibrary.Get(SoundLibrary.LevelComplete);
        handler._LF_RESUMESound = SoundLibrary.Get(SoundLibrary.LevelFailResume);
        handler._ArrowPull = SoundLibrary.Get(SoundLibrary.ArrowPull);
        handler._ArrowRelease = SoundLibrary.Get(SoundLibrary.ArrowRelease);
        handler._ArrowHit = Array.ConvertAll(SoundLibrary.ArrowHits, SoundLibrary.Get);
        return handler;
    }

    private static SceneObject SoundObject(Sound_Manager service, string name, string clipName, AudioChannel channel = AudioChannel.Effects)
    {
        var holder = service.SceneObject.Scene.CreateObject(name, service.Transform);
        var source = holder.AddComponent<AudioSource>();
        source.Clip = SoundLibrary.Get(clipName);
        source.Loop = SoundLibrary.Loops.Contains(clipName);
        source.Channel = channel;
        return holder;
    }
}
