namespace MotoStunt.Engine.Audio;

/// <summary>One clip playing on a source: the source's main clip or one of its one-shots.</summary>
internal sealed class Voice
{
    public AudioSource Source = null!;
    public AudioClip Clip = null!;
    /// <summary>Read position in clip frames (fractional: pitch resamples).</summary>
    public double Position;
    public float VolumeScale;
    public bool IsOneShot;
    /// <summary>Stopped by the game: no longer counted by its source.</summary>
    public bool Stopped;
    /// <summary>Stopped while audible: fades out over one mix chunk to avoid a click, then ends.</summary>
    public bool Releasing;
    public bool Ended;
    /// <summary>Gain at the end of the last chunk, so gain changes ramp instead of stepping.</summary>
    public float LastGain;
    /// <summary>Mixed at least once, so the Last values hold.</summary>
    public bool HasMixed;
    /// <summary>Read step (clip frames per output frame) at the end of the last chunk, so pitch glides too.</summary>
    public double LastStep;

    public bool Loops => !IsOneShot && Source.Loop;

    /// <summary>Gain the game asks for now (before the master volume).</summary>
    public float TargetGain => Releasing || Source.Mute ? 0f : Source.Volume * VolumeScale;

    public void Reset()
    {
        Source = null!;
        Clip = null!;
        Position = 0;
        VolumeScale = 1f;
        IsOneShot = false;
        Stopped = false;
        Releasing = false;
        Ended = false;
        LastGain = 0f;
        HasMixed = false;
        LastStep = 0;
    }
}
