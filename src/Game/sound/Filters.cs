namespace MotoStunt.Game.Sound;

/// <summary>
/// State-variable filter (trapezoidal, after Simper): low, band and high pass from one state,
/// stable under fast cutoff changes, so it can sweep per sample.
/// </summary>
internal struct Svf
{
    private float _g, _k, _a1, _a2, _a3, _ic1, _ic2;

    public Svf(float cutoff, float q) => Set(cutoff, q);

    public float Low { get; private set; }
    public float Band { get; private set; }
    public float High { get; private set; }

    public void Set(float cutoff, float q)
    {
        cutoff = Math.Clamp(cutoff, 10f, Synth.Rate * 0.45f);
        _g = MathF.Tan(MathF.PI * cutoff / Synth.Rate);
        _k = 1f / MathF.Max(q, 0.05f);
        _a1 = 1f / (1f + _g * (_g + _k));
        _a2 = _g * _a1;
        _a3 = _g * _a2;
    }

    public void Process(float input)
    {
        var v3 = input - _ic2;
        var v1 = _a1 * _ic1 + _a2 * v3;
        var v2 = _ic2 + _a2 * _ic1 + _a3 * v3;
        _ic1 = 2f * v1 - _ic1;
        _ic2 = 2f * v2 - _ic2;
        Low = v2;
        Band = v1;
        High = input - _k * v1 - v2;
    }

    public float LowPass(float input) { Process(input); return Low; }
    public float BandPass(float input) { Process(input); return Band; }
    public float HighPass(float input) { Process(input); return High; }
}

/// <summary>One-pole smoothing low pass; the high pass is what it leaves out.</summary>
internal struct OnePole(float cutoff)
{
    private readonly float _a = 1f - MathF.Exp(-2f * MathF.PI * cutoff / Synth.Rate);
    private float _z;

    public float LowPass(float input) => _z += _a * (input - _z);
    public float HighPass(float input) => input - LowPass(input);
}
