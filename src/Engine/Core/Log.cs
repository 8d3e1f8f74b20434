namespace MotoStunt.Engine;

/// <summary>Severity of a log line. The game knows only these three.</summary>
public enum LogLevel { Info, Warning, Error }

/// <summary>
/// Process-wide debug log. Lines go to every registered sink; the host adds the console and the
/// log file, tests add a <see cref="LogCapture"/>. Safe to call from any thread. Logging never
/// throws: a sink that throws is removed, and the others are told once.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static Action<LogLevel, string>[] _sinks = [];

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        var sinks = Volatile.Read(ref _sinks);
        foreach (var sink in sinks)
        {
            try
            {
                sink(level, message);
            }
            catch (Exception exception)
            {
                Remove(sink);
                Warning($"A log output failed and is turned off ({LogText.Reason(exception)}).");
            }
        }
    }

    /// <summary>Adds a sink; dispose the result to remove it again.</summary>
    public static IDisposable AddSink(Action<LogLevel, string> sink)
    {
        lock (Gate) _sinks = [.. _sinks, sink];
        return new SinkRegistration(sink);
    }

    private static void Remove(Action<LogLevel, string> sink)
    {
        lock (Gate) _sinks = _sinks.Where(s => s != sink).ToArray();
    }

    private sealed class SinkRegistration(Action<LogLevel, string> sink) : IDisposable
    {
        public void Dispose() => Remove(sink);
    }
}

/// <summary>
/// Collects log lines while alive; for tests that assert what was logged. Only lines written by the
/// flow of control that made the capture (and the tasks and threads it starts) are kept, so tests
/// running at the same time do not read each other's lines.
/// </summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<(LogLevel Level, string Message)> _lines = [];
    private readonly AsyncLocal<bool> _ownFlow = new() { Value = true };
    private readonly IDisposable _registration;

    public LogCapture() => _registration = Log.AddSink(Keep);

    private void Keep(LogLevel level, string message)
    {
        if (!_ownFlow.Value) return;
        lock (_lines) _lines.Add((level, message));
    }

    public IReadOnlyList<(LogLevel Level, string Message)> Lines
    {
        get { lock (_lines) return _lines.ToArray(); }
    }

    public bool Contains(string fragment, LogLevel? level = null) =>
        Lines.Any(l => l.Message.Contains(fragment, StringComparison.Ordinal) && (level is null || l.Level == level));

    public void Dispose() => _registration.Dispose();
}
