namespace MotoStunt.Engine.Storage;

public sealed partial class SqliteSettingsStore
{
    private static readonly TimeSpan RetryInterval = TimeSpan.FromMilliseconds(50);
    private readonly object _gate = new();
    private readonly Queue<PendingWrite> _pending = new();
    private readonly SettingsStatements _writer;
    private Timer? _retry;
    private bool _closed;
    private bool _failureLogged;

    /// <summary>Changes made but not yet on disk because the file was locked or full; they are written in order.</summary>
    public int PendingWrites
    {
        get { lock (_gate) return _pending.Count; }
    }

    /// <summary>Longest wait at <see cref="Dispose"/> for a lock to go before waiting changes are given up (5 s).</summary>
    public TimeSpan ExitWait { get; set; } = TimeSpan.FromSeconds(5);

    private void Submit(PendingWrite write)
    {
        lock (_gate)
        {
            // Behind a waiting change, this one waits too: the file must see changes in the order made.
            if (_pending.Count == 0 && TryWrite(write)) return;
            _pending.Enqueue(write);
            if (_retry is not null) return;
            Log.Warning($"Settings database {Path} is busy ({_writer.LastError}); changes wait and are saved as soon as it is free.");
            _retry = new Timer(_ => RetryPending(), null, RetryInterval, RetryInterval);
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
        while (_pending.TryPeek(out var write))
        {
            if (!TryWrite(write)) return false;
            _pending.Dequeue();
        }
        return true;
    }

    private void RetryPending()
    {
        lock (_gate)
        {
            if (_closed || !WritePending()) return;
            StopRetrying();
            Log.Info($"Settings database {Path} is free again; the waiting changes are saved.");
        }
    }

    private void StopRetrying()
    {
        _retry?.Dispose();
        _retry = null;
    }

    /// <summary>The last chance for waiting changes: the lock has ExitWait to go, or they are lost (and logged).</summary>
    private void FlushAtExit()
    {
        var deadline = Environment.TickCount64 + (long)ExitWait.TotalMilliseconds;
        lock (_gate)
        {
            _closed = true;
            StopRetrying();
            while (!WritePending() && Environment.TickCount64 < deadline) Monitor.Wait(_gate, RetryInterval);
            if (_pending.Count == 0) return;
            var keys = string.Join(", ", _pending.Select(w => w.Key).Distinct().Take(10));
            Log.Error($"Settings database {Path} stayed busy; {_pending.Count} changes could not be saved ({LogText.Shorten(keys)}).");
            _pending.Clear();
        }
    }
}
