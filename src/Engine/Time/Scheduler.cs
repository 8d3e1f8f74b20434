namespace MotoStunt.Engine;

/// <summary>
/// Timed calls and timed sequences of every component, run once a frame after the frame updates.
/// Entries belong to a component and are dropped when it is destroyed (so they die with its scene).
/// </summary>
internal sealed class Scheduler
{
    private struct TimedCall
    {
        public Component Owner;
        public Action Action;
        public double Due;
        public float Interval; // below 0: call once
        public bool RealTime;
        public bool Cancelled;
    }

    private readonly List<TimedCall> _calls = [];
    private readonly List<Sequence> _sequences = [];
    private readonly GameClock _clock;
    private bool _running;

    public Scheduler(GameClock clock) => _clock = clock;

    public int PendingCallCount => _calls.Count;
    public int SequenceCount => _sequences.Count;

    public void CallLater(Component owner, Action action, float delay, float interval, bool realTime)
    {
        var now = realTime ? _clock.UnscaledTimeAsDouble : _clock.FrameTimeAsDouble;
        _calls.Add(new TimedCall { Owner = owner, Action = action, Due = now + MathF.Max(0f, delay), Interval = interval, RealTime = realTime });
    }

    public void Cancel(Component owner, Action? action)
    {
        for (var i = _calls.Count - 1; i >= 0; i--)
        {
            var call = _calls[i];
            if (call.Owner != owner || (action is not null && call.Action != action)) continue;
            // While Run walks the list, removing would shift entries under it and skip one: mark instead.
            if (_running)
            {
                call.Cancelled = true;
                _calls[i] = call;
            }
            else
            {
                _calls.RemoveAt(i);
            }
        }
    }

    public bool IsPending(Component owner, Action? action)
    {
        foreach (var call in _calls)
            if (!call.Cancelled && call.Owner == owner && (action is null || call.Action == action)) return true;
        return false;
    }

    public Sequence Start(Component owner, IEnumerator<Wait> routine)
    {
        var sequence = new Sequence(owner, routine);
        _sequences.Add(sequence);
        Resume(sequence, whenDue: false);
        return sequence;
    }

    /// <summary>A sequence that throws (or whose wait condition throws) stops; its owner is switched off.</summary>
    private void Resume(Sequence sequence, bool whenDue)
    {
        try
        {
            if (!whenDue || sequence.IsDue(_clock)) sequence.Resume(_clock);
        }
        catch (Exception exception)
        {
            sequence.Stop();
            sequence.Owner.Fail("sequence", exception);
        }
    }

    public void StopSequences(Component owner)
    {
        foreach (var sequence in _sequences)
            if (sequence.Owner == owner) sequence.Stop();
    }

    public void StopSequences(SceneObject sceneObject)
    {
        foreach (var sequence in _sequences)
            if (sequence.Owner.SceneObject == sceneObject) sequence.Stop();
    }

    /// <summary>Runs every call that is due, then resumes every sequence whose wait is over.</summary>
    public void Run()
    {
        _running = true;
        try
        {
            RunCalls();
        }
        finally
        {
            _running = false;
        }

        for (var i = 0; i < _sequences.Count; i++)
        {
            var sequence = _sequences[i];
            if (sequence.IsRunning && sequence.Owner.IsDestroyed) sequence.Stop();
            if (sequence.IsRunning) Resume(sequence, whenDue: true);
        }
        _sequences.RemoveAll(static s => !s.IsRunning);
    }

    private void RunCalls()
    {
        // Index loop: calls may schedule calls while we run (cancelled ones are only marked).
        for (var i = 0; i < _calls.Count; i++)
        {
            var call = _calls[i];
            if (call.Cancelled || call.Owner.IsDestroyed)
            {
                _calls.RemoveAt(i--);
                continue;
            }
            var now = call.RealTime ? _clock.UnscaledTimeAsDouble : _clock.FrameTimeAsDouble;
            if (now < call.Due - 1e-5f) continue;
            if (call.Interval < 0f)
            {
                _calls.RemoveAt(i--);
            }
            else
            {
                call.Due += Math.Max(call.Interval, 1e-4f);
                _calls[i] = call;
            }
            try
            {
                call.Action();
            }
            catch (Exception exception)
            {
                // A repeating call that threw would throw again every interval: it ends here.
                Cancel(call.Owner, call.Action);
                call.Owner.Fail("timed call " + call.Action.Method.Name, exception);
            }
        }
    }
}
