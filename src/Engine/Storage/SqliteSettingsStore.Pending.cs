namespace MotoStunt.Engine.Storage;

public sealed partial class SqliteSettingsStore
{
    private static readonly TimeSpan RetryInterval = TimeSpan.FromMilliseconds(50);
    // Two gates: the caller's thread only ever waits for the connection when nothing is queued,
    // and then the retrying thread is idle, so a caller never waits behind a retry.
    private readonly object _queueGate = new();
    private readonly object _connectionGate = new();
    private readonly Queue<PendingWrite> _pending = new();
    private readonly SettingsStatements _writer;
    private Timer? _retry;
    private bool _failureLogged;

    /// <summary>Changes made but not yet on disk because the file was locked or full; they are written in order.</summary>
    public int PendingWrites
    {
        get { lock (_queueGate) return _pending.Count; }
    }

    /// <summary>Longest wait at <see cref="Dispose"/> for a lock to go before waiting changes are given up (5 s).</summary>
    public TimeSpan ExitWait { get; set; } = TimeSpan.FromSeconds(5);

    /// <summary>Called on the game's thread only, so it is the one thread that adds to the queue.</summary>
    private void Submit(PendingWrite write)
    {
        lock (_queueGate)
        {
            // Behind a waiting change, this one waits too: the file must see changes in the order made.
            if (_pending.Count > 0)
            {
                _pending.Enqueue(write);
                return;
            }
        }
        bool written;
        lock (_connectionGate) written = TryWrite(write);
        if (written) return;
        lock (_queueGate)
        {
            _pending.Enqueue(write);
            // A retry still finishing the last round picks this up; otherwise a new round starts.
            if (_retry is not null) return;
            Log.Warning($"Settings database {Path} is busy ({_writer.LastError}); changes wait and are saved as soon as it is free.");
            _retry = new Timer(_ => RetryPending(), null, RetryInterval, Timeout.InfiniteTimeSpan);
        }
    }

    /// <summary>True when the change is done with (written, or failed for good and logged); false when it should wait.</summary>
    private bool TryWrite(PendingWrite write)
    {
        var result = _writer.Run(write);
        if (result == SettingsStatements.Done) return true;
        if (SettingsStatements.IsWorthRetrying(result)) return false;
        // A read-only file was reported once at open; anything else is reported once here.
        if (!_failureLogged && !IsReadOnly)
            Log.Error($"Settings store couldn't save '{LogText.Shorten(write.Key)}' in {Path} ({_writer.LastError}); changes are kept for this run only.");
        _failureLogged = true;
        return true;
    }

    /// <summary>Writes waiting changes in order until one has to wait again; true when none are left.</summary>
    private bool WritePending()
    {
        while (true)
        {
            PendingWrite write;
            lock (_queueGate)
                if (!_pending.TryPeek(out write)) return true;
            lock (_connectionGate)
                if (!TryWrite(write)) return false;
            lock (_queueGate) _pending.TryDequeue(out _);
        }
    }

    /// <summary>One round on the timer's thread; the timer is one-shot and re-armed here, so rounds never overlap.</summary>
    private void RetryPending()
    {
        try
        {
            var allWritten = WritePending();
            lock (_queueGate)
            {
                if (_retry is null) return;
                if (!allWritten || _pending.Count > 0)
                {
                    _retry.Change(RetryInterval, Timeout.InfiniteTimeSpan);
                    return;
                }
                _retry.Dispose();
                _retry = null;
            }
            Log.Info($"Settings database {Path} is free again; the waiting changes are saved.");
        }
        catch (Exception e)
        {
            // Nothing may escape a timer's thread: that would end the process.
            Log.Error($"Saving the waiting settings changes failed ({LogText.Reason(e)}); they are tried again at exit.");
        }
    }

    /// <summary>The last chance for waiting changes: the lock has ExitWait to go, or they are lost (and logged).</summary>
    private void FlushAtExit()
    {
        Timer? retry;
        lock (_queueGate)
        {
            retry = _retry;
            _retry = null;
        }
        if (retry is not null)
        {
            // Let a retry that is running now finish, so the queue has one writer from here on.
            using var stopped = new ManualResetEvent(false);
            if (retry.Dispose(stopped)) stopped.WaitOne();
        }
        var deadline = Environment.TickCount64 + (long)ExitWait.TotalMilliseconds;
        while (!WritePending() && Environment.TickCount64 < deadline) Thread.Sleep(RetryInterval);
        lock (_queueGate)
        {
            if (_pending.Count == 0) return;
            var keys = string.Join(", ", _pending.Select(w => w.Key).Distinct().Take(10));
            Log.Error($"Settings database {Path} stayed busy; {_pending.Count} changes could not be saved ({LogText.Shorten(keys)}).");
            _pending.Clear();
        }
    }
}
