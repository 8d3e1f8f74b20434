/*
 * Breaks the app's surroundings on purpose and checks what is left for the player. An unwritable
 * log or a damaged save must not stop the game, while an exception that does end it must leave a
 * log entry, a crash file and a message on standard error. The faults come from /dev/full, a Linux
 * device that refuses each write as if the disk were full, and from a hand-made database.
 */
using MotoStunt.Tests.Shared;

namespace MotoStunt.Game.Tests.App;

/// <summary>What the player is left with when the disk or the output fails: a running game, or a trace of why it ended.</summary>
public sealed class FailureTraceTests : IDisposable
{
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "motostunt-trace-" + Guid.NewGuid().ToString("N"));

    private string LogFile => Path.Combine(_dataDir, "logs", "motostunt.log");

    [Fact]
    public void ALogFileThatCannotBeWrittenIsGivenUpOnceAndTheRunEndsWell()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(LogFile)!);
        // The link puts the full device where the app expects its log. The logs folder must exist
        // first, or the link could not be made.
        File.CreateSymbolicLink(LogFile, "/dev/full");
        var result = AppProcess.Run(false, "--headless", "--frames", "5", "--data-dir", _dataDir);
        Assert.True(result.ExitCode == 0, result.ToString());
        // The run logs more than one message, so a logger that kept trying would repeat the
        // warning; exactly one line shows that it gave up.
        var warnings = result.Error.Split('\n').Where(l => l.Contains($"Log file {LogFile} could not be written", StringComparison.Ordinal)).ToArray();
        Assert.True(warnings.Length == 1, result.ToString());
        Assert.DoesNotContain("Unhandled", result.Error);
        Assert.Contains("Scene 'F_Startup' loaded.", result.Output);
    }

    [Fact]
    public void AnExceptionThatEndsTheRunIsWrittenToTheLogFileAndACrashFile()
    {
        // The summary line meets a full standard output: nothing in the game catches that.
        var result = AppProcess.RunWithOutputTo("/dev/full", "--headless", "--frames", "3", "--stats", "--data-dir", _dataDir);
        Assert.True(result.ExitCode != 0, result.ToString());
        Assert.Contains("Error Unhandled exception: IOException: No space left on device", File.ReadAllText(LogFile));
        // Assert.Single returns the one match, so a second crash file would fail the test too.
        var crash = Assert.Single(Directory.GetFiles(Path.Combine(_dataDir, "logs"), "crash-*.txt"));
        Assert.Contains("System.IO.IOException: No space left on device", File.ReadAllText(crash));
        Assert.Contains($"The crash report is in {crash}", result.Error);
    }

    [Fact]
    public void ASaveWithANullKeyRowIsMovedAsideAndTheGameStarts()
    {
        Directory.CreateDirectory(_dataDir);
        var database = Path.Combine(_dataDir, "settings.db");
        // With pooling on, the closed connection could keep the file open while the app tries to
        // move it.
        using (var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={database};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            // SQLite lets a UNIQUE column hold NULL, so the row goes in without an error and the
            // app meets it on reading.
            command.CommandText = "CREATE TABLE settings (key TEXT UNIQUE, value); INSERT INTO settings VALUES (NULL, 5);";
            command.ExecuteNonQuery();
        }
        var result = AppProcess.Run(false, "--headless", "--frames", "2", "--data-dir", _dataDir);
        Assert.True(result.ExitCode == 0, result.ToString());
        Assert.Contains($"moved it to {database}.corrupt-1", result.Error);
        Assert.True(File.Exists(database + ".corrupt-1"));
    }

    public void Dispose()
    {
        try { Directory.Delete(_dataDir, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
