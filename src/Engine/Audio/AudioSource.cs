namespace MotoStunt.Engine.Audio;

/// <summary>
/// Plays clips on its object: one main clip (<see cref="Play"/>, optionally looping) plus any number
/// of overlapping one-shots. Volume, pitch and mute act at once on everything it plays, also on
/// sounds already running. Sound runs on real time (a time scale of 0 does not hold it) and stops
/// when the source is disabled or destroyed. Use on the main thread.
/// </summary>
public sealed class AudioSource : Component
{
    private float _volume = 1f;
    private float _pitch = 1f;
    private Voice? _main;
    private int _oneShotsPlaying;

    public AudioClip? Clip { get; set; }

    /// <summary>The clip the main voice is playing now (it may differ from <see cref="Clip"/> until the next <see cref="Play"/>), or null.</summary>
    public AudioClip? PlayingClip => _main?.Clip;

    /// <summary>0..1, multiplied by the master volume.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback speed and pitch factor (1 = as recorded, 2 = an octave up); not below 0.</summary>
    public float Pitch
    {
        get => _pitch;
        set => _pitch = float.IsNaN(value) ? 1f : Math.Max(0f, value);
    }

    /// <summary>The group whose volume (<see cref="AudioSystem.SetChannelVolume"/>) also scales this source; effects by default.</summary>
    public AudioChannel Channel { get; set; } = AudioChannel.Effects;

    /// <summary>The main clip starts again at its end (one-shots never loop).</summary>
    public bool Loop { get; set; }

    /// <summary>Silences the source; its sounds keep running and are heard again on unmute.</summary>
    public bool Mute { get; set; }

    /// <summary>Starts the main clip when the source is first enabled.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>True while the main clip or any one-shot is playing.</summary>
    public bool IsPlaying => _main is not null || _oneShotsPlaying > 0;

    /// <summary>Seconds into the main clip (clip time, so pitch 2 advances it twice as fast); 0 when stopped.</summary>
    public float PlaybackTime => _main is null ? 0f : (float)(_main.Position / _main.Clip.SampleRate);

    /// <summary>One-shots started on this source since it was made.</summary>
    public int OneShotCount { get; private set; }

    private AudioSystem System => AudioSystem.Of(Host);

    /// <summary>Plays the main clip from its start, replacing it if it was playing. Needs an enabled source on an active object.</summary>
    public void Play()
    {
        if (!CanPlay(Clip)) return;
        StopMain();
        _main = System.Mixer.Start(this, Clip!, oneShot: false, volumeScale: 1f);
    }

    /// <summary>Plays clip once over whatever else plays here; volumeScale multiplies the source volume.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (!CanPlay(clip)) return;
        System.Mixer.Start(this, clip, oneShot: true, volumeScale: Math.Clamp(volumeScale, 0f, 1f));
        _oneShotsPlaying++;
        OneShotCount++;
    }

    /// <summary>Stops the main clip and every one-shot (with a few milliseconds of fade on a device).</summary>
    public void Stop()
    {
        if (!IsPlaying) return;
        System.Mixer.StopAll(this, fade: true);
        _main = null;
        _oneShotsPlaying = 0;
    }

    protected internal override void OnEnable()
    {
        if (PlayOnAwake && !IsPlaying) Play();
    }

    protected internal override void OnDisable() => Stop();

    internal void OnVoiceEnded(Voice voice)
    {
        if (voice.Stopped) return;
        if (voice == _main) _main = null;
        else if (voice.IsOneShot) _oneShotsPlaying--;
    }

    private void StopMain()
    {
        if (_main is null) return;
        System.Mixer.Stop(_main, fade: true);
        _main = null;
    }

    private bool CanPlay(AudioClip? clip)
    {
        if (clip is null) return false;
        // Enabled on an active object is enough: a component woken just before this one may play it.
        if (Enabled && !IsDestroyed && SceneObject.ActiveInHierarchy) return true;
        Log.Warning($"Can not play a disabled audio source on {SceneObject}");
        return false;
    }
}
