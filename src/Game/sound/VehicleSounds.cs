using MotoStunt.Engine.Audio;

namespace MotoStunt.Game.Sound;

/// <summary>The bike's one-shots: the crash and the gear change.</summary>
internal static class VehicleSounds
{
    /// <summary>A heavy thump (falling pitch), a burst of scrape noise and a few metal clanks dying away.</summary>
    public static AudioClip Crash()
    {
        var random = new SynthRandom(21);
        var samples = new float[Synth.Samples(1.4f)];
        var thump = new Oscillator();
        var scrape = new Svf(1800f, 0.8f);
        var rumble = new Svf(180f, 0.7f);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)Synth.Rate;
            var body = thump.Sine(38f + 70f * MathF.Exp(-t / 0.06f)) * MathF.Exp(-t / 0.22f);
            var noise = random.Bipolar;
            var grit = scrape.BandPass(noise) * MathF.Exp(-t / 0.18f) * 1.4f;
            var boom = rumble.LowPass(noise) * MathF.Exp(-t / 0.35f) * 2.5f;
            samples[i] = body * 1.1f + grit + boom;
        }
        AddClanks(samples, random);
        // Saturate for weight, then take the fizz off the top so it lands heavy rather than hissy.
        var top = new OnePole(6500f);
        for (var i = 0; i < samples.Length; i++) samples[i] = top.LowPass(MathF.Tanh(samples[i] * 1.3f));
        return Synth.Mono("crash", Synth.FadeEnds(Synth.Normalize(samples, 0.85f), 0.001f, 0.05f));
    }

    /// <summary>Inharmonic rings (bent sheet metal), each struck a little later than the last.</summary>
    private static void AddClanks(float[] samples, SynthRandom random)
    {
        float[] partials = [1f, 2.76f, 5.40f, 8.93f];
        for (var hit = 0; hit < 4; hit++)
        {
            var start = Synth.Samples(hit == 0 ? 0.005f : random.Range(0.08f, 0.6f));
            var baseHz = random.Range(330f, 620f);
            var strength = hit == 0 ? 0.35f : random.Range(0.08f, 0.2f);
            for (var i = start; i < samples.Length; i++)
            {
                var t = (i - start) / (float)Synth.Rate;
                var ring = 0f;
                for (var p = 0; p < partials.Length; p++)
                    ring += MathF.Sin(2f * MathF.PI * baseHz * partials[p] * t) * MathF.Exp(-t * (9f + 7f * p)) / (p + 1f);
                samples[i] += strength * ring;
            }
        }
    }

    /// <summary>The shift lever: a low clunk of the gearbox under a short bright click.</summary>
    public static AudioClip GearShift()
    {
        var random = new SynthRandom(31);
        var samples = new float[Synth.Samples(0.16f)];
        var click = new Svf(3200f, 3f);
        var ping = new Oscillator();
        var clunk = new Oscillator();
        var second = Synth.Samples(0.035f);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)Synth.Rate;
            var noise = random.Bipolar * (MathF.Exp(-t / 0.004f) + (i >= second ? 0.6f * MathF.Exp(-(i - second) / (0.003f * Synth.Rate)) : 0f));
            var bright = click.BandPass(noise) * 2.2f + ping.Sine(2350f) * 0.25f * MathF.Exp(-t / 0.012f);
            var low = clunk.Sine(140f - 40f * t) * 0.7f * MathF.Exp(-t / 0.04f);
            samples[i] = bright + low;
        }
        return Synth.Mono("gear_shift", Synth.FadeEnds(Synth.Normalize(samples, 0.7f), 0.0005f, 0.02f));
    }
}
