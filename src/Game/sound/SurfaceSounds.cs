using MotoStunt.Engine.Audio;

namespace MotoStunt.Game.Sound;

/// <summary>
/// Looping sounds of wheels and the boost. Every modulation runs a whole number of times per loop
/// and the noise is filtered as a repeating signal, so each loop joins itself without a seam.
/// </summary>
internal static class SurfaceSounds
{
    private const float LoopSeconds = 2f;

    /// <summary>Nitro: a rushing hiss over a low roar, with a slow flutter.</summary>
    public static AudioClip Boost()
    {
        var length = Synth.Samples(LoopSeconds);
        var random = new SynthRandom(41);
        var noise = new float[length];
        for (var i = 0; i < length; i++) noise[i] = random.Bipolar;
        var tiled = Synth.Tile(noise, 3);
        var hiss = new Svf(4200f, 0.9f);
        var roar = new Svf(260f, 1.2f);
        var air = new OnePole(9000f);
        for (var i = 0; i < tiled.Length; i++)
        {
            var t = (i % length) / (float)length;
            var flutter = 1f + 0.18f * MathF.Sin(2f * MathF.PI * 14f * t) + 0.1f * MathF.Sin(2f * MathF.PI * 37f * t);
            var x = tiled[i];
            tiled[i] = air.LowPass(hiss.BandPass(x) * flutter * 0.9f + roar.BandPass(x) * 1.6f);
        }
        return Synth.Mono("boost", Synth.Normalize(Synth.RemoveDc(Synth.LastCopy(tiled, length)), 0.5f));
    }

    /// <summary>A rubber squeal: a wavering tone near 1.1 kHz with its overtones, over scrubbing noise.</summary>
    public static AudioClip TyreSqueal()
    {
        var length = Synth.Samples(LoopSeconds);
        var random = new SynthRandom(51);
        var loop = new float[length];
        // A whole number of cycles over the loop keeps the tone's phase continuous at the seam.
        const float baseHz = 1100f;
        var phase = 0.0;
        for (var i = 0; i < length; i++)
        {
            var t = i / (float)length;
            var wobble = 0.025f * MathF.Sin(2f * MathF.PI * 3f * t) + 0.012f * MathF.Sin(2f * MathF.PI * 11f * t + 1f) + 0.006f * MathF.Sin(2f * MathF.PI * 29f * t);
            phase += baseHz * (1f + wobble) / Synth.Rate;
            var p = (float)(2.0 * Math.PI * phase);
            var strength = 0.75f + 0.25f * MathF.Sin(2f * MathF.PI * 5f * t + 0.5f);
            loop[i] = strength * (MathF.Sin(p) + 0.45f * MathF.Sin(2f * p + 0.3f) + 0.2f * MathF.Sin(3f * p + 1.1f));
        }
        var noise = new float[length];
        for (var i = 0; i < length; i++) noise[i] = random.Bipolar;
        var tiled = Synth.Tile(noise, 3);
        var scrub = new Svf(2500f, 1.5f);
        for (var i = 0; i < tiled.Length; i++) tiled[i] = scrub.BandPass(tiled[i]);
        var scrubLoop = Synth.LastCopy(tiled, length);
        for (var i = 0; i < length; i++) loop[i] = loop[i] * 0.5f + scrubLoop[i] * 0.5f;
        return Synth.Mono("tyre_squeal", Synth.Normalize(Synth.RemoveDc(loop), 0.55f));
    }

    /// <summary>Rolling on gravel: many small stone hits of random size over a low tyre rumble.</summary>
    public static AudioClip GravelRoll()
    {
        var length = Synth.Samples(LoopSeconds);
        var random = new SynthRandom(61);
        var grains = new float[length];
        var grain = new float[Synth.Samples(0.012f)];
        for (var n = 0; n < 1400; n++)
        {
            var size = random.Value;
            var decay = Synth.Rate * (0.0008f + 0.003f * size);
            for (var i = 0; i < grain.Length; i++) grain[i] = random.Bipolar * MathF.Exp(-i / decay);
            Synth.AddWrapped(grains, (int)(random.Value * length), grain, 0.2f + 0.8f * size * size);
        }
        var rumbleNoise = new float[length];
        for (var i = 0; i < length; i++) rumbleNoise[i] = random.Bipolar;
        var tiledGrains = Synth.Tile(grains, 3);
        var tiledRumble = Synth.Tile(rumbleNoise, 3);
        var crunch = new Svf(1600f, 0.8f);
        var rumble = new Svf(110f, 1f);
        var top = new OnePole(5000f);
        for (var i = 0; i < tiledGrains.Length; i++)
            tiledGrains[i] = top.LowPass(crunch.BandPass(tiledGrains[i]) * 1.2f + rumble.LowPass(tiledRumble[i]) * 2.2f);
        return Synth.Mono("gravel_roll", Synth.Normalize(Synth.RemoveDc(Synth.LastCopy(tiledGrains, length)), 0.55f));
    }
}
