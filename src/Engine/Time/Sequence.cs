namespace MotoStunt.Engine;

/// <summary>
/// A running wait-and-resume routine owned by a component. It stops when finished, when stopped,
/// when its owner is destroyed, or when the owner's object is deactivated.
/// </summary>
public sealed class Sequence
{
    private readonly IEnumerator<Wait> _routine;
    private Wait _wait;
    private double _resumeAt;
    private int _startedFrame;

    internal Sequence(Component owner, IEnumerator<Wait> routine)
    {
        Owner = owner;
        _routine = routine;
    }

    public Component Owner { get; }
    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    /// <summary>Runs the routine up to its next wait. Called once at start and then whenever the wait is over.</summary>
    internal void Resume(GameClock clock)
    {
        if (!IsRunning) return;
        if (!_routine.MoveNext())
        {
            IsRunning = false;
            return;
        }
        _wait = _routine.Current;
        _resumeAt = _wait.Kind switch
        {
            Wait.WaitKind.GameSeconds => clock.FrameTimeAsDouble + _wait.Seconds,
            Wait.WaitKind.RealSeconds => clock.UnscaledTimeAsDouble + _wait.Seconds,
            _ => 0f,
        };
        _startedFrame = clock.FrameCount;
    }

    /// <summary>Whether the wait is over; a sequence never resumes in the frame in which it yielded.</summary>
    internal bool IsDue(GameClock clock) => clock.FrameCount > _startedFrame && _wait.Kind switch
    {
        Wait.WaitKind.NextFrame => true,
        Wait.WaitKind.GameSeconds => clock.FrameTimeAsDouble >= _resumeAt - 1e-5,
        Wait.WaitKind.RealSeconds => clock.UnscaledTimeAsDouble >= _resumeAt - 1e-5,
        _ => _wait.Condition!(),
    };
}
