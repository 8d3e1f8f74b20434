using MotoStunt.Engine.Audio;

namespace MotoStunt.Game.Sound;

/// <summary>Interface sounds: the button click, the start count's beats and the level result jingles.</summary>
internal static class UiSounds
{
    /// <summary>A beat of the start count: a short, clean mid tone.</summary>
    public static AudioClip CountBeat() => Beep("count_beat", 660f, 0.16f);

    /// <summary>GO: the same tone an octave up, held longer.</summary>
    public static AudioClip CountGo() => Beep("count_go", 1320f, 0.45f);

    private static AudioClip Beep(string name, float frequency, float seconds)
    {
        var samples = new float[Synth.Samples(seconds)];
        var tone = new Oscillator();
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)Synth.Rate;
            samples[i] = (tone.Sine(frequency) + 0.25f * MathF.Sin(4f * MathF.PI * frequency * t)) * MathF.Exp(-t / (seconds * 0.6f));
        }
        return Synth.Mono(name, Synth.FadeEnds(Synth.Normalize(samples, 0.55f), 0.002f, 0.03f));
    }

    /// <summary>A soft, woody tick: a short falling blip with a touch of noise at its start.</summary>
    public static AudioClip ButtonClick()
    {
        var random = new SynthRandom(71);
        var samples = new float[Synth.Samples(0.09f)];
        var blip = new Oscillator();
        var tick = new Svf(4500f, 1.2f);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)Synth.Rate;
            var tone = blip.Sine(1300f + 700f * MathF.Exp(-t / 0.008f)) * MathF.Exp(-t / 0.018f);
            var edge = tick.BandPass(random.Bipolar) * MathF.Exp(-t / 0.002f) * 0.8f;
            samples[i] = tone + edge + 0.3f * MathF.Sin(2f * MathF.PI * 650f * t) * MathF.Exp(-t / 0.03f);
        }
        return Synth.Mono("button_click", Synth.FadeEnds(Synth.Normalize(samples, 0.6f), 0.0005f, 0.02f));
    }
}
