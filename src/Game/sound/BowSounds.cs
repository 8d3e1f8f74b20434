using MotoStunt.Engine.Audio;
using MotoStunt.Game.Sound.Music;

namespace MotoStunt.Game.Sound;

/// <summary>The bow effects of the second sound player: the string drawn, let go, and the arrow striking.</summary>
internal static class BowSounds
{
    /// <summary>A creaking draw: stick-slip ticks of the string, speeding up as the bow bends, through the wood's resonance.</summary>
    public static AudioClip Pull()
    {
        var random = new SynthRandom(81);
        var samples = new float[Synth.Samples(0.7f)];
        var wood = new Svf(750f, 4f);
        var grain = new Svf(1900f, 3f);
        var next = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)Synth.Rate;
            var tick = 0f;
            if (t >= next)
            {
                tick = random.Range(0.6f, 1f);
                next = t + 1f / (35f + 110f * t / 0.7f) * random.Range(0.8f, 1.2f);
            }
            var swell = MathF.Min(1f, t / 0.15f);
            samples[i] = (wood.BandPass(tick) * 3f + grain.BandPass(tick) * 1.5f + random.Bipolar * 0.02f) * swell;
        }
        return Synth.Mono("arrow_pull", Synth.FadeEnds(Synth.Normalize(samples, 0.6f), 0.005f, 0.05f));
    }

    /// <summary>The string's twang and the swish of the arrow leaving.</summary>
    public static AudioClip Release()
    {
        var random = new SynthRandom(82);
        var twang = Instruments.Pluck(98f, 0.05f, random, brightness: 0.9f);
        var samples = new float[Synth.Samples(0.5f)];
        var swish = new Svf(2000f, 1.5f);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)Synth.Rate;
            if ((i & 15) == 0) swish.Set(2400f - 1800f * t / 0.5f, 1.5f);
            var air = swish.BandPass(random.Bipolar) * MathF.Sin(MathF.PI * MathF.Min(1f, t / 0.35f)) * 0.5f;
            samples[i] = air + (i < twang.Length ? twang[i] * MathF.Exp(-t / 0.12f) : 0f);
        }
        return Synth.Mono("arrow_release", Synth.FadeEnds(Synth.Normalize(samples, 0.65f), 0.001f, 0.05f));
    }

    /// <summary>The arrow striking: a thump, a crack of wood and the shaft's quiver; variants differ in pitch and bite.</summary>
    public static AudioClip Hit(int variant)
    {
        var random = new SynthRandom(90u + (uint)variant);
        var pitch = 1f + 0.12f * variant;
        var samples = new float[Synth.Samples(0.45f)];
        var thump = new Oscillator();
        var quiver = new Oscillator();
        var crack = new Svf(2600f * pitch, 1.2f);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)Synth.Rate;
            var body = thump.Sine((70f + 60f * MathF.Exp(-t / 0.02f)) * pitch) * MathF.Exp(-t / 0.07f);
            var wood = crack.BandPass(random.Bipolar) * MathF.Exp(-t / (0.006f + 0.004f * variant)) * 2f;
            var shake = quiver.Triangle(230f * pitch) * MathF.Exp(-t / 0.12f) * (0.6f + 0.4f * MathF.Sin(2f * MathF.PI * 28f * t)) * 0.25f;
            samples[i] = body + wood + shake;
        }
        return Synth.Mono($"arrow_hit_{variant + 1}", Synth.FadeEnds(Synth.Normalize(samples, 0.75f), 0.0005f, 0.04f));
    }
}
