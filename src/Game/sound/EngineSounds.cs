using MotoStunt.Engine.Audio;

namespace MotoStunt.Game.Sound;

/// <summary>
/// The three engine layers: firing pulses of a twin with uneven firing (the lope of a big bike)
/// through an exhaust resonance and a muffler. Each loop holds a whole number of engine cycles and
/// is filtered as a repeating signal, so it joins itself without a seam at any pitch.
/// </summary>
internal static class EngineSounds
{
    private sealed record Character(float LoopSeconds, int Cycles, float ExhaustHz, float RaspHz, float MufflerHz, float Rasp, float Drive, uint Seed);

    // Idle: slow and soft. Low: the pull at low revs. High: brighter, raspier, for high revs.
    private static readonly Character Idle = new(2f, 38, 95f, 520f, 1400f, 0.15f, 1.2f, 11);
    private static readonly Character Low = new(2f, 60, 120f, 650f, 2200f, 0.3f, 1.6f, 12);
    private static readonly Character High = new(2f, 90, 150f, 900f, 3800f, 0.55f, 2.2f, 13);

    public static AudioClip EngineIdle() => Synth.Mono("engine_idle", Build(Idle));
    public static AudioClip EngineLow() => Synth.Mono("engine_low", Build(Low));
    public static AudioClip EngineHigh() => Synth.Mono("engine_high", Build(High));

    private static float[] Build(Character c)
    {
        var length = Synth.Samples(c.LoopSeconds);
        var pulses = FiringPulses(c, length);
        var tiled = Synth.Tile(pulses, 3);
        var exhaust = new Svf(c.ExhaustHz, 1.8f);
        var rasp = new Svf(c.RaspHz, 2.5f);
        var muffler = new Svf(c.MufflerHz, 0.7f);
        var rumble = new Oscillator();
        var rumbleHz = c.Cycles / c.LoopSeconds;
        for (var i = 0; i < tiled.Length; i++)
        {
            var x = tiled[i];
            var body = exhaust.BandPass(x) * 1.6f + rasp.BandPass(x) * c.Rasp + x * 0.25f;
            var shaped = MathF.Tanh(body * c.Drive);
            tiled[i] = muffler.LowPass(shaped) + 0.12f * rumble.Sine(rumbleHz);
        }
        var loop = Synth.LastCopy(tiled, length);
        // Three layers, the boost, the wheels and the music play together: leave them room.
        return Synth.Normalize(Synth.RemoveDc(loop), 0.45f);
    }

    /// <summary>Two firings per cycle, 0.375 of a cycle apart, each a little different in strength and time.</summary>
    private static float[] FiringPulses(Character c, int length)
    {
        var random = new SynthRandom(c.Seed);
        var loop = new float[length];
        var cycle = length / (float)c.Cycles;
        var pulse = new float[(int)(cycle * 0.9f)];
        for (var k = 0; k < c.Cycles; k++)
        {
            for (var firing = 0; firing < 2; firing++)
            {
                var start = (k + firing * 0.375f + random.Range(-0.015f, 0.015f)) * cycle;
                var strength = random.Range(0.8f, 1.15f) * (firing == 0 ? 1f : 0.85f);
                Pop(pulse, cycle, strength, random);
                Synth.AddWrapped(loop, (int)start, pulse);
            }
        }
        return loop;
    }

    /// <summary>One combustion: a sharp rise, a decay over part of the cycle, a little noise for grit.</summary>
    private static void Pop(float[] pulse, float cycle, float strength, SynthRandom random)
    {
        var decay = cycle * 0.12f;
        for (var i = 0; i < pulse.Length; i++)
        {
            var envelope = MathF.Exp(-i / decay) * MathF.Min(1f, i / 12f);
            pulse[i] = strength * envelope * (1f + 0.35f * random.Bipolar);
        }
    }
}
