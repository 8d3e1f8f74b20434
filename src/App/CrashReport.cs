using System.Globalization;
using MotoStunt.Engine;

namespace MotoStunt.App;

/// <summary>
/// Leaves a trace of an exception that ends the game, for a player who started it without a
/// terminal: the log file gets it (while its sink is still there) and a crash file with the whole
/// report goes into the state folder beside the log.
/// </summary>
internal static class CrashReport
{
    private static string? _stateDirectory;
    private static int _written;

    /// <summary>From now on, an exception no one catches, on any thread, is reported before the process ends.</summary>
    public static void Install(string stateDirectory)
    {
        _stateDirectory = stateDirectory;
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
        {
            if (e.ExceptionObject is Exception exception) Write(exception);
        };
    }

    /// <summary>Logs the exception and writes the crash file; returns the file's path, or null if it could not be written.</summary>
    public static string? Write(Exception exception)
    {
        // The main thread and a worker can fail together: one report is enough.
        if (Interlocked.Exchange(ref _written, 1) == 1) return null;
        Log.Error($"Unhandled exception: {exception.GetType().Name}: {LogText.Reason(exception)}.\n{exception}");
        if (_stateDirectory is null) return null;
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var path = Path.Combine(_stateDirectory, $"crash-{stamp}-{Environment.ProcessId}.txt");
        try
        {
            Directory.CreateDirectory(_stateDirectory);
            File.WriteAllText(path, $"MotoStunt crashed at {DateTime.Now.ToString("u", CultureInfo.InvariantCulture)}\n{exception}\n");
            Console.Error.WriteLine($"The crash report is in {path}");
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The crash report could not be written to {path} ({LogText.Reason(e)}).");
            return null;
        }
    }
}
