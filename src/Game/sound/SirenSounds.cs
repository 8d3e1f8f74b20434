using MotoStunt.Engine.Audio;

namespace MotoStunt.Game.Sound;

/// <summary>
/// Police siren variants: a bright horn tone steered along each pattern's pitch curve. Every clip
/// holds whole sweeps, and its frequency is nudged so the tone completes whole cycles over the loop.
/// </summary>
internal static class SirenSounds
{
    private const float Low = 650f, High = 1450f;

    /// <summary>The classic slow wail: up over 2.2 s, down over 1.8 s.</summary>
    public static AudioClip Wail() => Build("siren_wail", 8f, t =>
    {
        var p = t % 4f;
        return p < 2.2f ? Lerp(Low, High, Smooth(p / 2.2f)) : Lerp(High, Low, Smooth((p - 2.2f) / 1.8f));
    });

    /// <summary>The fast yelp: three sweeps a second.</summary>
    public static AudioClip Yelp() => Build("siren_yelp", 2f, t =>
    {
        var p = t * 3f % 1f;
        return p < 0.6f ? Lerp(Low, High, p / 0.6f) : Lerp(High, Low, (p - 0.6f) / 0.4f);
    });

    /// <summary>Two tones taking turns, half a second each.</summary>
    public static AudioClip HiLo() => Build("siren_hilo", 2f, t => t % 1f < 0.5f ? 960f : 770f);

    /// <summary>The piercer: a very fast warble that cuts through traffic.</summary>
    public static AudioClip Piercer() => Build("siren_piercer", 2f, t => Lerp(900f, 1600f, 0.5f + 0.5f * MathF.Sin(2f * MathF.PI * 10f * t)));

    private static AudioClip Build(string name, float seconds, Func<float, float> hertzAt)
    {
        var length = Synth.Samples(seconds);
        var hz = new float[length];
        var cycles = 0.0;
        for (var i = 0; i < length; i++)
        {
            hz[i] = hertzAt(i / (float)Synth.Rate);
            cycles += hz[i] / Synth.Rate;
        }
        var tune = (float)(Math.Round(cycles) / cycles);
        var tone = new float[length];
        var phase = 0.0;
        for (var i = 0; i < length; i++)
        {
            var p = (float)(2.0 * Math.PI * phase);
            tone[i] = MathF.Sin(p) + 0.5f * MathF.Sin(2f * p) + 0.33f * MathF.Sin(3f * p) + 0.2f * MathF.Sin(4f * p) + 0.12f * MathF.Sin(5f * p);
            phase += hz[i] * tune / Synth.Rate;
        }
        var tiled = Synth.Tile(tone, 2);
        var horn = new Svf(1500f, 0.9f);
        var cone = new OnePole(120f);
        for (var i = 0; i < tiled.Length; i++)
            tiled[i] = MathF.Tanh(1.4f * cone.HighPass(horn.BandPass(tiled[i]) * 1.5f + tiled[i] * 0.15f));
        // A steady tone sounds far louder than its peak suggests: kept lower than the bike's other loops.
        return Synth.Mono(name, Synth.Normalize(Synth.RemoveDc(Synth.LastCopy(tiled, length)), 0.45f));
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    private static float Smooth(float t) => t * t * (3f - 2f * t);
}
