namespace MotoStunt.Engine;

/// <summary>
/// Turns variable frame times into a whole number of fixed steps. A long frame (a spike, a debugger
/// pause) is capped in elapsed time and in steps so the game slows down instead of spiralling.
/// </summary>
public sealed class FixedStepAccumulator(float step = GameClock.DefaultFixedStep, int maxStepsPerFrame = 8, float maxElapsed = 0.25f)
{
    private float _accumulated;

    public float Step { get; } = step;
    public int MaxStepsPerFrame { get; } = maxStepsPerFrame;
    public float MaxElapsed { get; } = maxElapsed;

    /// <summary>Fraction of a step left over after the last call (0..1): how far to interpolate render poses.</summary>
    public float Alpha => _accumulated / Step;

    /// <summary>Adds elapsed game time and returns how many fixed steps are due now.</summary>
    public int Advance(float elapsed)
    {
        if (!(elapsed > 0f)) return 0;
        _accumulated += MathF.Min(elapsed, MaxElapsed);
        // A small tolerance keeps 0.02 + 0.02 + ... from losing a step to rounding.
        var steps = (int)((_accumulated + 1e-5f) / Step);
        if (steps > MaxStepsPerFrame)
        {
            steps = MaxStepsPerFrame;
            _accumulated = 0f;
        }
        else
        {
            _accumulated = MathF.Max(0f, _accumulated - steps * Step);
        }
        return steps;
    }

    public void Reset() => _accumulated = 0f;
}
