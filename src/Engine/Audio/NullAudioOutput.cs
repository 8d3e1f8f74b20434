namespace MotoStunt.Engine.Audio;

/// <summary>
/// Headless output, and the fallback when no sound device exists: voices advance with real time
/// exactly as they would on a device, but nothing is rendered.
/// </summary>
public sealed class NullAudioOutput : IAudioOutput
{
    private double _owedFrames;

    public int SampleRate => AudioClip.DefaultSampleRate;
    public bool RendersSamples => false;

    public int FramesWanted(float realSeconds)
    {
        _owedFrames += Math.Max(0f, realSeconds) * SampleRate;
        var frames = (int)Math.Floor(_owedFrames + 1e-6);
        _owedFrames -= frames;
        return frames;
    }

    public void Submit(ReadOnlySpan<float> stereo) { }

    public void Dispose() { }
}
