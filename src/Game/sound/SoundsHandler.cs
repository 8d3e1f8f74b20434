using MotoStunt.Engine;
using MotoStunt.Engine.Audio;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Sound;

/// <summary>
/// A self-contained sound player: one music source that fades each new background track in, and one
/// effects source for overlapping one-shots. Applies the stored sound switch when created.
/// </summary>
public partial class SoundsHandler : Component
{
    private const float MusicLevel = 0.5f;
    private const float GamePlayMusicLevel = 0.25f;
    private const float FadeTime = 3f;

    public static SoundsHandler? Instance { get => LiveSoundsHandler.Value; set => LiveSoundsHandler.Value = value; }
    private static readonly HostStatic<SoundsHandler?> LiveSoundsHandler = new();

    public AudioSource? _BGSoundsource;
    public AudioSource? _EffectsSoundssource;
    public AudioClip?[] _BGSounds = [];
    public AudioClip? _ButtonSound;
    public AudioClip? _LFSound;
    public AudioClip? _LCSound;
    public AudioClip? _LF_RESUMESound;
    public AudioClip? _ArrowPull;
    public AudioClip?[] _ArrowHit = [];
    public AudioClip? _ArrowRelease;
    public float BGVolume = MusicLevel;
    public eBGSoundSource mState = eBGSoundSource.NOSound;

    protected override void Awake()
    {
        Instance = this;
        SceneObject.SurviveSceneLoad();
        SetSoundOnAwake();
    }

    public void SetSoundOnAwake()
    {
        if (_EffectsSoundssource is not null) _EffectsSoundssource.Volume = StaticVariables.iSoundStatus;
        BGVolume = MathF.Min(StaticVariables.iSoundStatus, MusicLevel);
        if (_BGSoundsource is not null) _BGSoundsource.Volume = BGVolume;
    }

    /// <summary>Flips the stored switch; switched on, music comes back at full volume, not 0.5.</summary>
    public void ChangeSoundState()
    {
        StaticVariables.iSoundStatus = StaticVariables.iSoundStatus != 1 ? 1 : 0;
        float status = StaticVariables.iSoundStatus;
        if (_EffectsSoundssource is not null) _EffectsSoundssource.Volume = status;
        if (_BGSoundsource is not null) _BGSoundsource.Volume = status;
        AudioSystem.Of(Host).MasterVolume = status;
    }
}
