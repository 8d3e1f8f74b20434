using MotoStunt.Engine.Audio;

namespace MotoStunt.Game.Sound.Music;

/// <summary>
/// A piece of music being written: notes and drum hits are rendered into stereo. As a loop of whole
/// bars, sounds that ring past the end wrap round to the start and the reverb runs over the
/// repeating loop, so the clip plays on and on without a seam. As a one-shot (a jingle) it simply
/// ends in silence.
/// </summary>
internal sealed class Song
{
    private const int StepsPerBar = 16;
    private const int DrumTakes = 4;
    private readonly double _stepSamples;
    private readonly float[] _left, _right, _send;

    private readonly bool _loops;

    /// <summary>A loop of whole bars; or, with tailSeconds, a one-shot of that many bars plus room for its last notes to ring out.</summary>
    public Song(float bpm, int bars, uint seed, float swing = 0f, float? tailSeconds = null)
    {
        _stepSamples = 60.0 / bpm / 4.0 * Synth.Rate;
        Steps = bars * StepsPerBar;
        _loops = tailSeconds is null;
        var length = (int)Math.Round(Steps * _stepSamples) + Synth.Samples(tailSeconds ?? 0f);
        _left = new float[length];
        _right = new float[length];
        _send = new float[length];
        Random = new SynthRandom(seed);
        Swing = swing;
    }

    public int Steps { get; }
    public SynthRandom Random { get; }
    /// <summary>How far (0..1 of a step) every second sixteenth is pushed late, for a shuffle.</summary>
    public float Swing { get; }
    public float StepSeconds => (float)(_stepSamples / Synth.Rate);

    /// <summary>Plays a score from step start with an instrument (frequency, held seconds → sound).</summary>
    public void Notes(string score, Func<float, float, float[]> instrument, float gain, float pan = 0f, float reverb = 0.2f,
        int start = 0, float echo = 0f)
    {
        foreach (var note in Score.Parse(score))
        {
            var sound = instrument(Synth.MidiToHz(note.Midi), note.Steps * StepSeconds * 0.92f);
            var step = start + note.Step;
            Place(sound, step, gain * Random.Range(0.92f, 1.05f), pan, reverb);
            if (echo <= 0f) continue;
            Place(sound, step + 3, gain * echo, -pan - 0.4f, reverb);
            Place(sound, step + 6, gain * echo * 0.4f, pan + 0.4f, reverb);
        }
    }

    /// <summary>
    /// Plays a hit on a pattern of sixteenths ('x' full, 'o' soft, anything else a rest); a
    /// pattern shorter than the song repeats. A few takes of the hit are made and picked at
    /// random, so repeats differ a little, as a drummer's do.
    /// </summary>
    public void Drum(string pattern, Func<float[]> hit, float gain, float pan = 0f, float reverb = 0.1f)
    {
        var takes = new float[DrumTakes][];
        for (var i = 0; i < takes.Length; i++) takes[i] = hit();
        for (var step = 0; step < Steps; step++)
        {
            var mark = pattern[step % pattern.Length];
            if (mark is not ('x' or 'o')) continue;
            var take = takes[(int)(Random.Value * takes.Length)];
            Place(take, step, gain * (mark == 'x' ? 1f : 0.45f) * Random.Range(0.9f, 1.05f), pan, reverb);
        }
    }

    private void Place(float[] sound, double step, float gain, float pan, float reverb)
    {
        pan = Math.Clamp(pan, -1f, 1f);
        var swing = ((int)step & 1) == 1 ? Swing : 0f;
        var humanize = Random.Range(-0.002f, 0.002f) * Synth.Rate;
        var at = (int)Math.Round((step + swing) * _stepSamples + humanize);
        // Only a loop wraps: a one-shot's first hit must not land at its end.
        if (!_loops) at = Math.Max(0, at);
        var angle = (pan + 1f) * MathF.PI / 4f;
        Synth.AddWrapped(_left, at, sound, gain * MathF.Cos(angle));
        Synth.AddWrapped(_right, at, sound, gain * MathF.Sin(angle));
        if (reverb > 0f) Synth.AddWrapped(_send, at, sound, gain * reverb);
    }

    /// <summary>Mixes in the reverb, levels the loop and makes the clip.</summary>
    public AudioClip Render(string name, float peak = 0.85f)
    {
        var (wetLeft, wetRight) = _loops ? Reverb.Loop(_send) : Reverb.Once(_send);
        var stereo = new float[_left.Length * 2];
        for (var i = 0; i < _left.Length; i++)
        {
            stereo[2 * i] = MathF.Tanh(_left[i] + wetLeft[i]);
            stereo[2 * i + 1] = MathF.Tanh(_right[i] + wetRight[i]);
        }
        if (!_loops) return Synth.Stereo(name, Synth.FadeEnds(TrimSilence(Synth.Normalize(stereo, peak)), 0.001f, 0.3f, channels: 2));
        return Synth.Stereo(name, Synth.Normalize(Synth.RemoveDc(stereo), peak));
    }

    /// <summary>Cuts a one-shot's silent end (below -60 dBFS), keeping whole stereo frames.</summary>
    private static float[] TrimSilence(float[] stereo)
    {
        var last = stereo.Length - 1;
        while (last > 0 && MathF.Abs(stereo[last]) < 0.001f) last--;
        var frames = Math.Min(stereo.Length / 2, last / 2 + 1 + Synth.Samples(0.05f));
        return stereo[..(frames * 2)];
    }
}
