namespace MotoStunt.Engine.Audio;

/// <summary>
/// The host's sound: owns the mixer and the output, keeps the master volume, and in the frame's
/// audio mix stage mixes what the output wants (a device) or advances the voices by the frame's real time
/// (headless). If the output fails it switches to the silent output and the game goes on.
/// </summary>
public sealed class AudioSystem : EngineSystem
{
    private const int MaxRefillsPerFrame = 4;
    private IAudioOutput _output;
    private float[] _buffer = [];
    private float _masterVolume = 1f;

    /// <summary>Uses output, or the silent output when none is given.</summary>
    public AudioSystem(IAudioOutput? output = null)
    {
        _output = output ?? new NullAudioOutput();
        Mixer = new AudioMixer(_output.SampleRate);
    }

    /// <summary>The host's audio system, added with the silent output on first use.</summary>
    public static AudioSystem Of(GameHost host) => host.GetSystem<AudioSystem>() ?? host.AddSystem(new AudioSystem());

    /// <summary>0..1 over every source; 0 silences the game.</summary>
    public float MasterVolume
    {
        get => _masterVolume;
        set => _masterVolume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>0..1 over every source of the channel, on top of their own volume and the master volume.</summary>
    public float GetChannelVolume(AudioChannel channel) => Mixer.ChannelVolumes[(int)channel];

    /// <summary>Sets a channel's volume (clamped to 0..1, NaN is 0); sounds already playing follow at once.</summary>
    public void SetChannelVolume(AudioChannel channel, float volume) =>
        Mixer.ChannelVolumes[(int)channel] = float.IsNaN(volume) ? 0f : Math.Clamp(volume, 0f, 1f);

    /// <summary>True when sound reaches a device (false headless or after a device failure).</summary>
    public bool IsAudible => _output.RendersSamples;

    /// <summary>Clips playing now on all sources, main clips and one-shots.</summary>
    public int PlayingVoices => Mixer.VoiceCount;

    internal AudioMixer Mixer { get; }

    protected internal override void OnAudioMix()
    {
        try
        {
            Pump(Host.Clock.UnscaledDeltaTime);
        }
        catch (Exception ex)
        {
            Log.Error($"Audio output failed ({LogText.Reason(ex)}); sound is off for this run");
            SwitchToSilence();
        }
    }

    protected internal override void OnShutdown()
    {
        _output.Dispose();
        _output = new NullAudioOutput();
    }

    private void Pump(float realSeconds)
    {
        var frames = _output.FramesWanted(realSeconds);
        if (!_output.RendersSamples)
        {
            Mixer.Mix(frames, Span<float>.Empty, _masterVolume);
            return;
        }
        // A device asks for whole buffers; several may be due after a long frame.
        for (var refills = 0; frames > 0 && refills < MaxRefillsPerFrame; refills++)
        {
            if (_buffer.Length < frames * 2) _buffer = new float[frames * 2];
            var chunk = _buffer.AsSpan(0, frames * 2);
            Mixer.Mix(frames, chunk, _masterVolume);
            _output.Submit(chunk);
            frames = _output.FramesWanted(0f);
        }
    }

    private void SwitchToSilence()
    {
        try { _output.Dispose(); }
        catch (Exception ex) { Log.Warning($"Audio output did not close cleanly: {LogText.Reason(ex)}"); }
        _output = new NullAudioOutput();
    }
}
