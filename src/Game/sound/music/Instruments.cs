namespace MotoStunt.Game.Sound.Music;

/// <summary>
/// Pitched instruments of the music: each renders one note (frequency, held seconds) into a mono
/// buffer that includes its release tail, starting and ending on silence.
/// </summary>
internal static class Instruments
{
    /// <summary>A plucked string (Karplus-Strong): bright at the attack, mellowing as it rings.</summary>
    public static float[] Pluck(float hz, float seconds, SynthRandom random, float brightness = 0.5f)
    {
        var samples = new float[Synth.Samples(seconds + 0.6f)];
        var period = Math.Max(2, (int)MathF.Round(Synth.Rate / hz));
        var line = new float[period];
        var excite = new OnePole(1500f + 6000f * brightness);
        for (var i = 0; i < period; i++) line[i] = excite.LowPass(random.Bipolar);
        var release = Synth.Samples(seconds);
        var damping = 0.996f;
        for (var i = 0; i < samples.Length; i++)
        {
            var j = i % period;
            var next = line[(j + 1) % period];
            var value = line[j];
            if (i == release) damping = 0.97f;
            line[j] = damping * 0.5f * (value + next);
            samples[i] = value;
        }
        return Synth.FadeEnds(samples, 0.001f, 0.05f);
    }

    /// <summary>A soft electric piano (two-operator FM): a bell-like tine over a round body.</summary>
    public static float[] Keys(float hz, float seconds)
    {
        var samples = new float[Synth.Samples(seconds + 0.5f)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)Synth.Rate;
            var held = t < seconds ? 1f : MathF.Exp(-(t - seconds) / 0.12f);
            var index = 1.6f * MathF.Exp(-t / 0.25f) + 0.3f;
            var tine = MathF.Sin(2f * MathF.PI * hz * 14f * t) * 0.12f * MathF.Exp(-t / 0.05f);
            var body = MathF.Sin(2f * MathF.PI * hz * t + index * MathF.Sin(2f * MathF.PI * hz * t));
            samples[i] = (body + tine) * MathF.Exp(-t / 1.4f) * held;
        }
        return Synth.FadeEnds(samples, 0.002f, 0.03f);
    }

    /// <summary>A warm pad: three slightly detuned saws through a low pass, fading in and out.</summary>
    public static float[] Pad(float hz, float seconds, float cutoff = 1400f)
    {
        var samples = new float[Synth.Samples(seconds + 0.6f)];
        Oscillator a = new(0f), b = new(0.33f), c = new(0.66f);
        var filter = new Svf(cutoff, 0.8f);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)Synth.Rate;
            var envelope = MathF.Min(1f, t / 0.25f) * (t < seconds ? 1f : MathF.Exp(-(t - seconds) / 0.2f));
            var saws = a.Saw(hz * 0.997f) + b.Saw(hz) + c.Saw(hz * 1.004f);
            samples[i] = filter.LowPass(saws) * envelope / 3f;
        }
        return Synth.FadeEnds(samples, 0.005f, 0.05f);
    }

    /// <summary>A synth bass: saw plus a square an octave down, with a plucky filter sweep.</summary>
    public static float[] Bass(float hz, float seconds, float bite = 1f)
    {
        var samples = new float[Synth.Samples(seconds + 0.08f)];
        Oscillator saw = new(), sub = new();
        var filter = new Svf(800f, 1.1f);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)Synth.Rate;
            var envelope = t < seconds ? 1f : MathF.Exp(-(t - seconds) / 0.02f);
            // The sweep is slow next to the sample rate: retuning every 16 samples is enough.
            if ((i & 15) == 0) filter.Set(160f + 1400f * bite * MathF.Exp(-t / 0.09f), 1.1f);
            var tone = saw.Saw(hz) * 0.7f + sub.Square(hz * 0.5f) * 0.45f;
            samples[i] = MathF.Tanh(filter.LowPass(tone) * 1.5f) * envelope;
        }
        return Synth.FadeEnds(samples, 0.002f, 0.02f);
    }

    /// <summary>A singing lead: a narrow pulse with delayed vibrato, softened by a low pass.</summary>
    public static float[] Lead(float hz, float seconds, float cutoff = 2800f, bool saw = false)
    {
        var samples = new float[Synth.Samples(seconds + 0.15f)];
        var osc = new Oscillator();
        var filter = new Svf(cutoff, 0.9f);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)Synth.Rate;
            var vibrato = 1f + 0.006f * MathF.Min(1f, MathF.Max(0f, t - 0.18f) / 0.2f) * MathF.Sin(2f * MathF.PI * 5.5f * t);
            var envelope = MathF.Min(1f, t / 0.01f) * (0.75f + 0.25f * MathF.Exp(-t / 0.1f)) * (t < seconds ? 1f : MathF.Exp(-(t - seconds) / 0.05f));
            var tone = saw ? osc.Saw(hz * vibrato) : osc.Square(hz * vibrato, 0.3f);
            samples[i] = filter.LowPass(tone) * envelope;
        }
        return Synth.FadeEnds(samples, 0.002f, 0.03f);
    }

    /// <summary>A brass voice: saws whose filter opens as the note swells, for fanfares and sad trombones.</summary>
    public static float[] Brass(float hz, float seconds, float vibratoDepth = 0f)
    {
        var samples = new float[Synth.Samples(seconds + 0.2f)];
        Oscillator a = new(), b = new(0.5f);
        var filter = new Svf(600f, 1.2f);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)Synth.Rate;
            var swell = MathF.Min(1f, t / 0.06f);
            var envelope = swell * (t < seconds ? 1f : MathF.Exp(-(t - seconds) / 0.07f));
            var vibrato = 1f + vibratoDepth * MathF.Sin(2f * MathF.PI * 5f * t) * MathF.Min(1f, t / 0.3f);
            if ((i & 15) == 0) filter.Set(500f + 2200f * swell * (0.7f + 0.3f * MathF.Exp(-t / 0.3f)), 1.2f);
            samples[i] = filter.LowPass(a.Saw(hz * vibrato) + b.Saw(hz * vibrato * 1.003f)) * 0.5f * envelope;
        }
        return Synth.FadeEnds(samples, 0.003f, 0.04f);
    }

    /// <summary>A small glockenspiel-like bell: a few inharmonic partials with quick decays.</summary>
    public static float[] Bell(float hz, float seconds)
    {
        var samples = new float[Synth.Samples(seconds + 1f)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)Synth.Rate;
            samples[i] = (MathF.Sin(2f * MathF.PI * hz * t) * MathF.Exp(-t / 0.6f)
                + 0.4f * MathF.Sin(2f * MathF.PI * hz * 2.76f * t) * MathF.Exp(-t / 0.25f)
                + 0.2f * MathF.Sin(2f * MathF.PI * hz * 5.4f * t) * MathF.Exp(-t / 0.1f)) * 0.6f;
        }
        return Synth.FadeEnds(samples, 0.001f, 0.1f);
    }
}
