namespace MotoStunt.Engine.Device;

/// <summary>
/// Lets a few picture decodes run at once and caps the decoded bytes they hold between them, so a
/// burst of large pictures cannot take the memory a frame needs. Waiters go in turn, first come
/// first served, without holding a thread. A picture larger than the whole budget still decodes,
/// alone.
/// </summary>
internal sealed class DecodeGate(int maxDecodes, long maxBytes)
{
    private readonly object _lock = new();
    private readonly LinkedList<(long Bytes, TaskCompletionSource Turn)> _waiting = new();
    private int _running;
    private long _bytes;

    /// <summary>Most decodes seen running at once, and most decoded bytes held at once (for tests).</summary>
    public int PeakDecodes { get; private set; }
    public long PeakBytes { get; private set; }

    /// <summary>Waits for a turn to decode a picture of bytes; dispose the result when the decode is over.</summary>
    public async Task<IDisposable> EnterAsync(long bytes, CancellationToken token)
    {
        TaskCompletionSource turn;
        LinkedListNode<(long, TaskCompletionSource)> node;
        lock (_lock)
        {
            if (_waiting.Count == 0 && Fits(bytes))
            {
                Take(bytes);
                return new Turn(this, bytes);
            }
            turn = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            node = _waiting.AddLast((bytes, turn));
        }
        try
        {
            await turn.Task.WaitAsync(token);
        }
        catch (OperationCanceledException)
        {
            lock (_lock)
            {
                // Given a turn just as it was cancelled: hand it back.
                if (node.List is null) Leave(bytes);
                else
                {
                    _waiting.Remove(node);
                    Wake();
                }
            }
            throw;
        }
        return new Turn(this, bytes);
    }

    private bool Fits(long bytes) => _running < maxDecodes && (_running == 0 || _bytes + bytes <= maxBytes);

    private void Take(long bytes)
    {
        _running++;
        _bytes += bytes;
        PeakDecodes = Math.Max(PeakDecodes, _running);
        PeakBytes = Math.Max(PeakBytes, _bytes);
    }

    private void Leave(long bytes)
    {
        _running--;
        _bytes -= bytes;
        Wake();
    }

    private void Wake()
    {
        while (_waiting.First is { } first && Fits(first.Value.Bytes))
        {
            _waiting.RemoveFirst();
            Take(first.Value.Bytes);
            first.Value.Turn.SetResult();
        }
    }

    private sealed class Turn(DecodeGate gate, long bytes) : IDisposable
    {
        private int _left;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _left, 1) == 1) return;
            lock (gate._lock) gate.Leave(bytes);
        }
    }
}
