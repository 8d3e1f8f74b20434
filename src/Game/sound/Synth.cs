using MotoStunt.Engine.Audio;

namespace MotoStunt.Game.Sound;

/// <summary>Buffer helpers shared by every synthesized sound: timing, fades, loops, levels.</summary>
internal static class Synth
{
    public const int Rate = AudioClip.DefaultSampleRate;

    public static int Samples(float seconds) => (int)MathF.Round(seconds * Rate);

    public static float MidiToHz(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);

    /// <summary>Short fades at both ends so a one-shot starts and stops on silence (no click).</summary>
    public static float[] FadeEnds(float[] samples, float fadeInSeconds = 0.002f, float fadeOutSeconds = 0.01f, int channels = 1)
    {
        var frames = samples.Length / channels;
        var fadeIn = Math.Min(frames / 2, Samples(fadeInSeconds));
        var fadeOut = Math.Min(frames / 2, Samples(fadeOutSeconds));
        for (var i = 0; i < frames; i++)
        {
            var gain = 1f;
            if (i < fadeIn) gain = i / (float)fadeIn;
            var fromEnd = frames - 1 - i;
            if (fromEnd < fadeOut) gain = MathF.Min(gain, fromEnd / (float)fadeOut);
            if (gain >= 1f) continue;
            for (var c = 0; c < channels; c++) samples[i * channels + c] *= gain;
        }
        return samples;
    }

    /// <summary>Scales so the loudest sample reaches peak (linear, below 1).</summary>
    public static float[] Normalize(float[] samples, float peak)
    {
        var max = 0f;
        foreach (var s in samples) max = MathF.Max(max, MathF.Abs(s));
        if (max <= 0f) return samples;
        var gain = peak / max;
        for (var i = 0; i < samples.Length; i++) samples[i] *= gain;
        return samples;
    }

    /// <summary>Removes the average, which for a loop keeps the seam intact (a constant shift).</summary>
    public static float[] RemoveDc(float[] samples)
    {
        var mean = 0.0;
        foreach (var s in samples) mean += s;
        mean /= Math.Max(1, samples.Length);
        for (var i = 0; i < samples.Length; i++) samples[i] -= (float)mean;
        return samples;
    }

    /// <summary>Copies a loop's material copies times end to end, to run filters over it until they settle.</summary>
    public static float[] Tile(float[] loop, int copies)
    {
        var tiled = new float[loop.Length * copies];
        for (var c = 0; c < copies; c++) Array.Copy(loop, 0, tiled, c * loop.Length, loop.Length);
        return tiled;
    }

    /// <summary>
    /// The last loop-length piece of a processed tiling. Filters and echoes fed a periodic input are
    /// periodic once they settle, so this piece joins its own start without a seam.
    /// </summary>
    public static float[] LastCopy(float[] tiled, int length) => tiled[^length..];

    /// <summary>Adds a sound into a loop buffer, wrapping what rings past the end round to the start.</summary>
    public static void AddWrapped(float[] loop, int start, ReadOnlySpan<float> sound, float gain = 1f)
    {
        var index = start % loop.Length;
        if (index < 0) index += loop.Length;
        while (!sound.IsEmpty)
        {
            var run = Math.Min(sound.Length, loop.Length - index);
            var target = loop.AsSpan(index, run);
            for (var i = 0; i < run; i++) target[i] += sound[i] * gain;
            sound = sound[run..];
            index = 0;
        }
    }

    public static AudioClip Mono(string name, float[] samples) => new(name, samples, 1, Rate);

    public static AudioClip Stereo(string name, float[] interleaved) => new(name, interleaved, 2, Rate);
}
