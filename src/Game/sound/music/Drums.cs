namespace MotoStunt.Game.Sound.Music;

/// <summary>The drum kit: each hit is rendered whole, from silence to silence.</summary>
internal static class Drums
{
    /// <summary>A punchy kick: a sine falling from 130 Hz to 45 Hz with a click on top.</summary>
    public static float[] Kick(SynthRandom random)
    {
        var samples = new float[Synth.Samples(0.4f)];
        var osc = new Oscillator();
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)Synth.Rate;
            var body = osc.Sine(45f + 85f * MathF.Exp(-t / 0.035f)) * MathF.Exp(-t / 0.16f);
            var click = random.Bipolar * MathF.Exp(-t / 0.0015f) * 0.3f;
            samples[i] = MathF.Tanh((body + click) * 1.4f);
        }
        return Synth.FadeEnds(samples, 0.0005f, 0.03f);
    }

    /// <summary>A snare: a short tone for the shell and band-passed noise for the wires.</summary>
    public static float[] Snare(SynthRandom random, float level = 1f)
    {
        var samples = new float[Synth.Samples(0.25f)];
        var wires = new Svf(3800f, 0.7f);
        var shell = new Oscillator();
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)Synth.Rate;
            var tone = shell.Sine(190f - 30f * t) * MathF.Exp(-t / 0.05f) * 0.6f;
            var noise = wires.BandPass(random.Bipolar) * MathF.Exp(-t / 0.07f) * 1.6f;
            samples[i] = (tone + noise) * level;
        }
        return Synth.FadeEnds(samples, 0.0005f, 0.03f);
    }

    /// <summary>A hi-hat: high-passed noise, short when closed, ringing when open.</summary>
    public static float[] HiHat(SynthRandom random, bool open = false)
    {
        var decay = open ? 0.16f : 0.03f;
        var samples = new float[Synth.Samples(decay * 5f)];
        var filter = new Svf(8500f, 0.8f);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)Synth.Rate;
            samples[i] = filter.HighPass(random.Bipolar) * MathF.Exp(-t / decay) * 0.5f;
        }
        return Synth.FadeEnds(samples, 0.0005f, 0.01f);
    }

    /// <summary>A crash cymbal for big endings.</summary>
    public static float[] Cymbal(SynthRandom random)
    {
        var samples = new float[Synth.Samples(2f)];
        var filter = new Svf(6000f, 0.6f);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)Synth.Rate;
            samples[i] = filter.HighPass(random.Bipolar) * MathF.Exp(-t / 0.5f) * 0.5f;
        }
        return Synth.FadeEnds(samples, 0.001f, 0.2f);
    }
}
