namespace MotoStunt.Engine.Audio;

/// <summary>
/// A sound in memory: 32-bit float PCM in -1..1, mono or interleaved stereo. Clips are made by code
/// (synthesized), shared freely and never changed once built.
/// </summary>
public sealed class AudioClip
{
    public const int DefaultSampleRate = 44100;

    /// <summary>Takes ownership of samples (frames × channels values, interleaved when stereo).</summary>
    public AudioClip(string name, float[] samples, int channels = 1, int sampleRate = DefaultSampleRate)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), channels, "Clips are mono or stereo.");
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        if (samples.Length % channels != 0) throw new ArgumentException("Stereo samples must come in pairs.", nameof(samples));
        Name = name;
        Samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
    }

    public string Name { get; }
    public int Channels { get; }
    /// <summary>Frames per second.</summary>
    public int SampleRate { get; }
    public float[] Samples { get; }
    public int FrameCount => Samples.Length / Channels;
    /// <summary>Length in seconds at pitch 1.</summary>
    public float Length => FrameCount / (float)SampleRate;

    /// <summary>Kept for the whole run by a shared cache (the sound library): no scene owns it.</summary>
    public bool RunLong { get; private set; }

    /// <summary>Declares the clip part of a run-long cache; returns it for use in initialisers.</summary>
    public AudioClip KeepForRun()
    {
        RunLong = true;
        return this;
    }

    public override string ToString() => $"AudioClip '{Name}' ({Length:0.00} s, {Channels} ch)";
}
