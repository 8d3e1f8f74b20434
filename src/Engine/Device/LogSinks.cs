using System.Globalization;

namespace MotoStunt.Engine.Device;

/// <summary>The host's log sinks: the console and a log file. Neither ever throws into the game.</summary>
public static class LogSinks
{
    /// <summary>Writes lines to standard output; warnings and errors to standard error with their level.</summary>
    public static IDisposable AddConsole() => Log.AddSink(static (level, message) =>
    {
        if (level == LogLevel.Info) Console.Out.WriteLine(message);
        else Console.Error.WriteLine($"{LevelName(level)}: {message}");
    });

    /// <summary>
    /// Appends time-stamped lines to a file, one line per entry (line breaks inside a message become
    /// " | "), flushed at once so a crash loses nothing. If the file can't be opened, or a write
    /// fails later (a full disk), the file is given up with one warning on the other sinks and the
    /// game runs on without it.
    /// </summary>
    public static IDisposable AddFile(string path)
    {
        try
        {
            var directory = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(directory)) Directory.CreateDirectory(directory);
            var writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
            return new FileSink(path, writer);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Log file {path} could not be opened ({LogText.Reason(e)}); logging to the console only.");
            return new FileSink(path, null);
        }
    }

    /// <summary>message as one line: its line breaks become " | ".</summary>
    public static string OneLine(string message) =>
        message.IndexOfAny(['\r', '\n']) < 0 ? message : message.Replace("\r\n", "\n").Replace('\r', '\n').Replace("\n", " | ");

    private static string LevelName(LogLevel level) => level switch
    {
        LogLevel.Warning => "Warning",
        LogLevel.Error => "Error",
        _ => "Info",
    };

    private sealed class FileSink : IDisposable
    {
        private readonly object _gate = new();
        private readonly string _path;
        private readonly IDisposable? _registration;
        private StreamWriter? _writer;

        public FileSink(string path, StreamWriter? writer)
        {
            _path = path;
            _writer = writer;
            if (writer is not null) _registration = Log.AddSink(Write);
        }

        private void Write(LogLevel level, string message)
        {
            var stamp = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
            Exception? failure = null;
            lock (_gate)
            {
                if (_writer is null) return;
                try
                {
                    _writer.WriteLine($"{stamp} {LevelName(level)} {OneLine(message)}");
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
                {
                    failure = e;
                    Close();
                }
            }
            if (failure is null) return;
            _registration?.Dispose();
            Log.Warning($"Log file {_path} could not be written ({LogText.Reason(failure)}); logging to the console only.");
        }

        /// <summary>Drops the writer; what it still buffered cannot reach a failing file anyway.</summary>
        private void Close()
        {
            try
            {
                _writer?.Dispose();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The file already failed or fails now; the console has the lines.
            }
            _writer = null;
        }

        public void Dispose()
        {
            _registration?.Dispose();
            lock (_gate) Close();
        }
    }
}
