namespace MotoStunt.Game.Sound.Music;

/// <summary>
/// A small room (parallel damped combs into all-passes, after Schroeder), run over a loop that
/// repeats, so the reverb of the last bars rings on into the first.
/// </summary>
internal static class Reverb
{
    private static readonly int[] Combs = [1116, 1188, 1277, 1356];
    private static readonly int[] AllPasses = [556, 441];
    private const int StereoSpread = 23;

    public static (float[] Left, float[] Right) Loop(float[] send)
    {
        var tiled = Synth.Tile(send, 2);
        return (Synth.LastCopy(Process(tiled, 0), send.Length), Synth.LastCopy(Process(tiled, StereoSpread), send.Length));
    }

    /// <summary>For a one-shot: the reverb of a sound that plays once.</summary>
    public static (float[] Left, float[] Right) Once(float[] send) => (Process(send, 0), Process(send, StereoSpread));

    private static float[] Process(float[] input, int spread)
    {
        var output = new float[input.Length];
        foreach (var delay in Combs) Comb(input, output, delay + spread, feedback: 0.8f, damping: 0.3f);
        foreach (var delay in AllPasses) AllPass(output, delay + spread, 0.5f);
        for (var i = 0; i < output.Length; i++) output[i] *= 0.25f;
        return output;
    }

    private static void Comb(float[] input, float[] output, int delay, float feedback, float damping)
    {
        var line = new float[delay];
        var filtered = 0f;
        for (int i = 0, j = 0; i < input.Length; i++, j = j + 1 == delay ? 0 : j + 1)
        {
            var delayed = line[j];
            filtered = delayed * (1f - damping) + filtered * damping;
            line[j] = input[i] + filtered * feedback;
            output[i] += delayed;
        }
    }

    private static void AllPass(float[] signal, int delay, float gain)
    {
        var line = new float[delay];
        for (int i = 0, j = 0; i < signal.Length; i++, j = j + 1 == delay ? 0 : j + 1)
        {
            var delayed = line[j];
            var input = signal[i];
            line[j] = input + delayed * gain;
            signal[i] = delayed - input * gain;
        }
    }
}
