namespace MotoStunt.Engine.Audio;

/// <summary>Peak and RMS level of a clip, linear (1 = full scale) and in dB below full scale.</summary>
public readonly record struct ClipLevels(float Peak, float Rms)
{
    public float PeakDb => ToDb(Peak);
    public float RmsDb => ToDb(Rms);

    public static ClipLevels Measure(AudioClip clip)
    {
        var peak = 0f;
        var sum = 0.0;
        foreach (var s in clip.Samples)
        {
            var a = MathF.Abs(s);
            if (a > peak) peak = a;
            sum += s * (double)s;
        }
        var rms = clip.Samples.Length == 0 ? 0f : (float)Math.Sqrt(sum / clip.Samples.Length);
        return new ClipLevels(peak, rms);
    }

    private static float ToDb(float level) => level <= 0f ? float.NegativeInfinity : 20f * MathF.Log10(level);
}
