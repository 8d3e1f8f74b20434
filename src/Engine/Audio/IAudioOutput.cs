namespace MotoStunt.Engine.Audio;

/// <summary>
/// Where mixed sound goes: a sound device or nowhere. The mixer asks how many stereo frames the
/// output wants this frame, renders them (or only advances its voices when the output hears
/// nothing) and hands them over. Used on the main thread only.
/// </summary>
public interface IAudioOutput : IDisposable
{
    /// <summary>Output frames per second.</summary>
    int SampleRate { get; }

    /// <summary>False for an output that discards sound: the mixer then skips rendering.</summary>
    bool RendersSamples { get; }

    /// <summary>Stereo frames to mix now, given the real seconds since the last call.</summary>
    int FramesWanted(float realSeconds);

    /// <summary>Takes interleaved stereo samples (left, right) in -1..1.</summary>
    void Submit(ReadOnlySpan<float> stereo);
}
