using MotoStunt.Engine.Audio;

namespace MotoStunt.Engine.Tests.Audio;

/// <summary>A live host with one audio source, on the silent output unless another is given.</summary>
internal sealed class AudioRig
{
    public AudioRig(IAudioOutput? output = null)
    {
        Host = new GameHost();
        System = Host.AddSystem(new AudioSystem(output));
        Host.Scenes.Add(new SceneDefinition("Audio", scene => Source = scene.CreateObject("Speaker").AddComponent<AudioSource>()));
        Host.Start("Audio");
    }

    public GameHost Host { get; }
    public AudioSystem System { get; }
    public AudioSource Source { get; private set; } = null!;

    /// <summary>A tenth of a second: 4410 frames at 44.1 kHz, so clip ends fall on frame edges.</summary>
    public const float Frame = 0.1f;

    public void Run(int frames) => Host.RunFrames(frames, Frame);

    /// <summary>A mono sine of the given length; 441 Hz fits a whole number of cycles in 0.1 s.</summary>
    public static AudioClip Sine(float seconds, float frequency = 441f, float amplitude = 0.5f)
    {
        var samples = new float[(int)MathF.Round(seconds * AudioClip.DefaultSampleRate)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = amplitude * MathF.Sin(2f * MathF.PI * frequency * i / AudioClip.DefaultSampleRate);
        return new AudioClip("sine", samples);
    }
}

/// <summary>An output that hears everything: keeps the mixed samples, wanting one frame's worth each frame.</summary>
internal sealed class RecordingOutput : IAudioOutput
{
    private readonly NullAudioOutput _clock = new();
    public List<float> Samples { get; } = [];
    public int SampleRate => AudioClip.DefaultSampleRate;
    public bool RendersSamples => true;

    public int FramesWanted(float realSeconds) => _clock.FramesWanted(realSeconds);

    public void Submit(ReadOnlySpan<float> stereo)
    {
        foreach (var s in stereo) Samples.Add(s);
    }

    public void Dispose() { }
}
