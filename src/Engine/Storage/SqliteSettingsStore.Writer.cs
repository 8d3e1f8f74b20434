namespace MotoStunt.Engine.Storage;

public sealed partial class SqliteSettingsStore
{
    private static readonly TimeSpan RetryInterval = TimeSpan.FromMilliseconds(50);

    // Everything below is guarded by _gate. The game's thread only queues; the store's own writer
    // thread takes the queue and commits it, round after round, so changes land in the order made.
    private readonly object _gate = new();
    private readonly List<PendingWrite[]> _queue = new();
    private SettingsStatements? _writer;
    private Thread? _writerThread;
    private int _queuedChanges;
    private long _submittedBatches;
    private long _doneBatches;
    private bool _closing;
    private bool _stopWriting;
    private bool _busyLogged;
    private bool _failureLogged;
    // The first _fromPendingFile batches came from the file a past run left; it goes once they are stored.
    private int _fromPendingFile;

    /// <summary>Changes made but not yet on disk (being written, or waiting for a lock or room); they are written in order.</summary>
    public int PendingWrites
    {
        get { lock (_gate) return _queuedChanges; }
    }

    /// <summary>
    /// Longest wait at <see cref="Dispose"/> for waiting changes to be written (5 s); what is still
    /// waiting then is kept beside the database and saved at the next start.
    /// </summary>
    public TimeSpan ExitWait { get; set; } = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Waits until every change made before the call is on disk (or failed for good and was logged);
    /// false when timeout passed first. The game never needs this: it reads its own changes at once.
    /// </summary>
    public bool WaitUntilSaved(TimeSpan timeout)
    {
        var deadline = Environment.TickCount64 + (long)timeout.TotalMilliseconds;
        lock (_gate)
        {
            var target = _submittedBatches;
            while (_doneBatches < target)
                if (!WaitUntil(deadline)) return false;
            return true;
        }
    }

    /// <summary>Queues one batch (one transaction) for the writer; never waits for the disk.</summary>
    private void Submit(PendingWrite[] batch)
    {
        lock (_gate)
        {
            _queue.Add(batch);
            _queuedChanges += batch.Length;
            _submittedBatches++;
            if (_writerThread is null)
            {
                // Started at the first change, so a store that is only read costs no thread. The
                // caller's context flows to it, so its log lines are told as the caller's.
                _writerThread = new Thread(WriteQueued) { IsBackground = true, Name = "Settings writer" };
                _writerThread.Start();
            }
            Monitor.PulseAll(_gate);
        }
    }

    /// <summary>The writer thread: commits what is queued, waiting for a lock or room as long as it takes, until the store closes.</summary>
    private void WriteQueued()
    {
        while (true)
        {
            PendingWrite[][] round;
            lock (_gate)
            {
                while (_queue.Count == 0 && !_closing) Monitor.Wait(_gate);
                if (_queue.Count == 0 || _stopWriting) return;
                round = _queue.ToArray();
            }
            var outcome = Commit(round);
            lock (_gate)
            {
                if (outcome == CommitOutcome.Retry)
                {
                    // Woken early by a new change or by the exit; either way it is time to try again.
                    if (!_stopWriting) Monitor.Wait(_gate, RetryInterval);
                    continue;
                }
                _queue.RemoveRange(0, round.Length);
                foreach (var batch in round) _queuedChanges -= batch.Length;
                _doneBatches += round.Length;
                // A file whose changes failed for good stays for the next start to try again.
                var pendingFileStored = _fromPendingFile > 0 && round.Length >= _fromPendingFile && outcome == CommitOutcome.Written;
                _fromPendingFile = Math.Max(0, _fromPendingFile - round.Length);
                if (pendingFileStored) PendingChangesFile.TryDelete(PendingChangesFile.PathFor(Path));
                Monitor.PulseAll(_gate);
            }
            if (outcome == CommitOutcome.Written && _busyLogged)
            {
                _busyLogged = false;
                Log.Info($"Settings database {Path} is free again; the waiting changes are saved.");
            }
        }
    }

    private enum CommitOutcome { Written, Dropped, Retry }

    /// <summary>One transaction of the round; nothing may escape the writer's thread, which would end the process.</summary>
    private CommitOutcome Commit(PendingWrite[][] round)
    {
        try
        {
            var writer = _writer!;
            var result = writer.RunTransaction(round);
            if (result == SettingsStatements.Done) return CommitOutcome.Written;
            if (SettingsStatements.IsWorthRetrying(result))
            {
                if (!_busyLogged)
                    Log.Warning(SettingsStatements.IsFull(result)
                        ? $"Settings database {Path} cannot grow, the disk is full ({writer.LastError}); changes wait and are saved as soon as there is room."
                        : $"Settings database {Path} is busy ({writer.LastError}); changes wait and are saved as soon as it is free.");
                _busyLogged = true;
                return CommitOutcome.Retry;
            }
            if (!_failureLogged)
                Log.Error($"Settings store couldn't save '{LogText.Shorten(round[0].FirstOrDefault().Key)}' in {Path} ({writer.LastError}); changes are kept for this run only.");
            _failureLogged = true;
            return CommitOutcome.Dropped;
        }
        catch (Exception e)
        {
            if (!_busyLogged) Log.Error($"Saving settings in {Path} failed ({LogText.Reason(e)}); changes wait and are tried again.");
            _busyLogged = true;
            return CommitOutcome.Retry;
        }
    }

    /// <summary>
    /// The queue's last chance at exit: up to <see cref="ExitWait"/> for it to be written; what is
    /// left then (a lock that outlasts the wait) goes to the file beside the database, for the next start.
    /// </summary>
    private void FlushAtExit()
    {
        var deadline = Environment.TickCount64 + (long)ExitWait.TotalMilliseconds;
        Thread? writer;
        PendingWrite[] left;
        lock (_gate)
        {
            _closing = true;
            Monitor.PulseAll(_gate);
            while (_queue.Count > 0 && WaitUntil(deadline)) { }
            _stopWriting = true;
            Monitor.PulseAll(_gate);
            writer = _writerThread;
        }
        // A round being written now finishes first, so no write lands behind the file below.
        writer?.Join();
        lock (_gate) left = _queue.SelectMany(batch => batch).ToArray();
        if (left.Length == 0) return;
        var pendingPath = PendingChangesFile.PathFor(Path);
        var keys = LogText.Shorten(string.Join(", ", left.Select(w => w.Key).Distinct().Take(10)));
        try
        {
            PendingChangesFile.Write(pendingPath, left);
            Log.Warning($"Settings database {Path} stayed busy; {left.Length} changes ({keys}) are kept in {pendingPath} and saved at the next start.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Settings database {Path} stayed busy and {pendingPath} could not be written ({LogText.Reason(e)}); {left.Length} changes could not be saved ({keys}).");
        }
    }

    /// <summary>Waits on the gate (held) until pulsed or the deadline; false once the deadline has passed.</summary>
    private bool WaitUntil(long deadline)
    {
        var left = deadline - Environment.TickCount64;
        if (left <= 0) return false;
        Monitor.Wait(_gate, (int)Math.Min(left, int.MaxValue));
        return true;
    }
}
