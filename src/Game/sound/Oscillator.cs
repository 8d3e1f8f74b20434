namespace MotoStunt.Game.Sound;

/// <summary>
/// A phase-accumulating oscillator with band-limited saw and square (polyBLEP), so high notes do
/// not alias into harsh whistles.
/// </summary>
internal struct Oscillator(float phase = 0f)
{
    private float _phase = phase;

    /// <summary>Phase in cycles (0..1) before the next advance.</summary>
    public readonly float Phase => _phase;

    public float Sine(float frequency) => MathF.Sin(2f * MathF.PI * Advance(frequency, out _));

    public float Saw(float frequency)
    {
        var p = Advance(frequency, out var dt);
        return 2f * p - 1f - Blep(p, dt);
    }

    public float Square(float frequency, float width = 0.5f)
    {
        var p = Advance(frequency, out var dt);
        var value = p < width ? 1f : -1f;
        value += Blep(p, dt);
        var falling = p - width;
        if (falling < 0f) falling += 1f;
        return value - Blep(falling, dt);
    }

    public float Triangle(float frequency)
    {
        var p = Advance(frequency, out _);
        return 4f * MathF.Abs(p - 0.5f) - 1f;
    }

    private float Advance(float frequency, out float dt)
    {
        var p = _phase;
        dt = MathF.Abs(frequency) / Synth.Rate;
        _phase += dt;
        _phase -= MathF.Floor(_phase);
        return p;
    }

    /// <summary>The polynomial correction that rounds off a step at phase 0.</summary>
    private static float Blep(float p, float dt)
    {
        if (dt <= 0f) return 0f;
        if (p < dt) { p /= dt; return p + p - p * p - 1f; }
        if (p > 1f - dt) { p = (p - 1f) / dt; return p * p + p + p + 1f; }
        return 0f;
    }
}
