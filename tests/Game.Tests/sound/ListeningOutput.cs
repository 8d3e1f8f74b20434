using MotoStunt.Engine.Audio;

namespace MotoStunt.Game.Tests.Sound;

/// <summary>An audio output that renders like a device and keeps the last buffer, so a test can hear it.</summary>
public sealed class ListeningOutput : IAudioOutput
{
    private float[] _last = [];

    public int SampleRate => AudioClip.DefaultSampleRate;
    public bool RendersSamples => true;

    /// <summary>Left channel of the last sample mixed.</summary>
    public float LastLeft => _last.Length >= 2 ? _last[^2] : 0f;

    public int FramesWanted(float realSeconds) => (int)(realSeconds * SampleRate);

    public void Submit(ReadOnlySpan<float> stereo) => _last = stereo.ToArray();

    public void Dispose() { }

    /// <summary>A clip that holds one level for a second, so what plays can be told by its level.</summary>
    public static AudioClip Tone(string name, float level) => new(name, Enumerable.Repeat(level, AudioClip.DefaultSampleRate).ToArray());
}
