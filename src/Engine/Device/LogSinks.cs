using System.Globalization;

namespace MotoStunt.Engine.Device;

/// <summary>The host's log sinks: the console and a log file.</summary>
public static class LogSinks
{
    /// <summary>Writes lines to standard output; warnings and errors to standard error with their level.</summary>
    public static IDisposable AddConsole() => Log.AddSink(static (level, message) =>
    {
        if (level == LogLevel.Info) Console.Out.WriteLine(message);
        else Console.Error.WriteLine($"{LevelName(level)}: {message}");
    });

    /// <summary>
    /// Appends time-stamped lines to a file, flushed at once so a crash loses nothing. If the file
    /// can't be opened the game runs on without it (the console still gets a line saying so).
    /// </summary>
    public static IDisposable AddFile(string path)
    {
        try
        {
            var directory = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(directory)) Directory.CreateDirectory(directory);
            var writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
            var gate = new object();
            var registration = Log.AddSink((level, message) =>
            {
                var stamp = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
                lock (gate) writer.WriteLine($"{stamp} {LevelName(level)} {message}");
            });
            return new FileSink(registration, writer, gate);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Log file {path} could not be opened ({e.Message}); logging to the console only.");
            return new FileSink(null, null, new object());
        }
    }

    private static string LevelName(LogLevel level) => level switch
    {
        LogLevel.Warning => "Warning",
        LogLevel.Error => "Error",
        _ => "Info",
    };

    private sealed class FileSink(IDisposable? registration, StreamWriter? writer, object gate) : IDisposable
    {
        public void Dispose()
        {
            registration?.Dispose();
            lock (gate) writer?.Dispose();
        }
    }
}
