namespace MotoStunt.Game.Replays;

/// <summary>
/// Where a replay's playback stands, in physics steps (fractional between two), and how it moves:
/// played at one of <see cref="Speeds"/> on real time, paused, stepped one physics step either way,
/// or set anywhere on the scrub bar. It stays within the recorded steps of the bike.
/// </summary>
public sealed class ReplayPlayback(int firstStep, int lastStep, float fixedStep)
{
    public static readonly float[] Speeds = [0.25f, 0.5f, 1f, 2f, 4f];

    public int FirstStep { get; } = firstStep;
    public int LastStep { get; } = Math.Max(firstStep, lastStep);
    public float FixedStep { get; } = fixedStep;
    /// <summary>Playback position, steps from the scene's first (the recording's own numbering).</summary>
    public double Position { get; private set; } = firstStep;
    public bool Playing { get; private set; } = true;
    public int SpeedIndex { get; private set; } = Array.IndexOf(Speeds, 1f);
    public float Speed => Speeds[SpeedIndex];
    /// <summary>The step shown: the one the position is at or past.</summary>
    public int Step => (int)Math.Floor(Position + 1e-9);
    /// <summary>How far from <see cref="Step"/> towards the next one the bike is drawn (0..1).</summary>
    public float Along => (float)Math.Clamp(Position - Step, 0.0, 1.0);
    /// <summary>0 at the first step, 1 at the last: the scrub bar's fill.</summary>
    public float Fraction => LastStep == FirstStep ? 1f : (float)((Position - FirstStep) / (LastStep - FirstStep));
    public bool AtEnd => Position >= LastStep;

    /// <summary>Moves on by seconds of real time at the chosen speed; playback stops at the end.</summary>
    public void Advance(float seconds)
    {
        if (!Playing || seconds <= 0f) return;
        Position = Math.Min(LastStep, Position + seconds * Speed / FixedStep);
        if (AtEnd) Playing = false;
    }

    /// <summary>Plays, or pauses; playing at the end starts again from the first step.</summary>
    public void TogglePlay()
    {
        if (!Playing && AtEnd) Position = FirstStep;
        Playing = !Playing;
    }

    public void Pause() => Playing = false;

    /// <summary>One physics step forward (or back with −1), from the step shown; only while paused.</summary>
    public void StepBy(int steps)
    {
        if (Playing) return;
        Position = Math.Clamp(Step + steps, FirstStep, LastStep);
    }

    /// <summary>Puts the position at a fraction (0..1) of the bar, on a whole step.</summary>
    public void SeekTo(float fraction) =>
        Position = Math.Clamp(FirstStep + (int)Math.Round(Math.Clamp(fraction, 0f, 1f) * (LastStep - FirstStep)), FirstStep, LastStep);

    public void SeekToStep(int step) => Position = Math.Clamp(step, FirstStep, LastStep);

    public void ChangeSpeed(int by) => SpeedIndex = Math.Clamp(SpeedIndex + by, 0, Speeds.Length - 1);
}
