/*
 * Breaks one thing the game writes to or reads from, such as the log file, standard output, the
 * report's disk or the settings database, and checks how the run ends. Most tests launch the game
 * as a child process and judge it by exit code, printed text and the files left behind; the crash
 * report test calls CrashReport inside the test process instead. The temporary data folder is not
 * made by the constructor, so a test that puts something in it first must create it.
 */
using MotoStunt.App;
using MotoStunt.Engine.Device;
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
        // The logs folder has to exist before the link can be placed in it. Through the link, what
        // the game writes to its log goes to /dev/full, which opens normally and then refuses
        // writes as a full disk would.
        Directory.CreateDirectory(Path.GetDirectoryName(LogFile)!);
        File.CreateSymbolicLink(LogFile, "/dev/full");
        var result = AppProcess.Run(false, "--headless", "--frames", "5", "--data-dir", _dataDir);
        Assert.True(result.ExitCode == 0, result.ToString());
        // Exactly one warning is wanted: none would hide the lost log, and one for each failed
        // write would flood standard error.
        var warnings = result.Error.Split('\n').Where(l => l.Contains($"Log file {LogFile} could not be written", StringComparison.Ordinal)).ToArray();
        Assert.True(warnings.Length == 1, result.ToString());
        Assert.DoesNotContain("Unhandled", result.Error);
        Assert.Contains("Scene 'F_Startup' loaded.", result.Output);
    }

    [Fact]
    public void AnExceptionThatEndsTheRunIsWrittenToTheLogFileAndACrashFile()
    {
        var logs = Path.Combine(_dataDir, "logs");
        // Install comes before Write and names the folder in which the crash file is expected
        // below.
        CrashReport.Install(logs);
        // The sink is disposed at the end of this block, before the log is read back, so the last
        // assertion sees a finished file.
        using (LogSinks.AddFile(LogFile))
        {
            try
            {
                // Thrown and caught, not merely constructed, so the exception carries a stack
                // trace as one that ends a run would.
                throw new IOException("No space left on device");
            }
            catch (IOException e)
            {
                var crash = CrashReport.Write(e);
                // Write returns the path of its file; comparing it with the folder's single crash
                // file proves both that the path is right and that no second report was made.
                Assert.Equal(crash, Assert.Single(Directory.GetFiles(logs, "crash-*.txt")));
                Assert.Contains("System.IO.IOException: No space left on device", File.ReadAllText(crash!));
            }
        }
        Assert.Contains("Error Unhandled exception: IOException: No space left on device", File.ReadAllText(LogFile));
    }

    // Each printing command meets a full and a closed standard output: a message on standard error and
    // the output's own exit code, no stack trace, and nothing else blamed.
    [Theory]
    [InlineData("/dev/full", "No space left on device", "--list-levels")]
    [InlineData(AppProcess.ClosedOutput, "Bad file descriptor", "--list-levels")]
    [InlineData("/dev/full", "No space left on device", "--help")]
    [InlineData(AppProcess.ClosedOutput, "Bad file descriptor", "--help")]
    [InlineData("/dev/full", "No space left on device", "config-check", "{document}")]
    [InlineData(AppProcess.ClosedOutput, "Bad file descriptor", "config-check", "{document}")]
    [InlineData("/dev/full", "No space left on device", "--headless", "--frames", "3", "--stats", "--data-dir", "{data}")]
    [InlineData(AppProcess.ClosedOutput, "Bad file descriptor", "--headless", "--frames", "3", "--stats", "--data-dir", "{data}")]
    [InlineData("/dev/full", "No space left on device", "--dump-sounds", "{sounds}", "--data-dir", "{data}")]
    [InlineData(AppProcess.ClosedOutput, "Bad file descriptor", "--dump-sounds", "{sounds}", "--data-dir", "{data}")]
    public void APrintingCommandWhoseOutputCannotBeWrittenSaysSoAndFails(string output, string reason, params string[] args)
    {
        Directory.CreateDirectory(_dataDir);
        var document = Path.Combine(_dataDir, "AdsetupXML.xml");
        File.WriteAllText(document, "<nothing/>");
        var sounds = Path.Combine(_dataDir, "sounds");
        // Attribute arguments must be constants, so the rows hold placeholders that become this
        // test's temporary paths here. For example, "{data}" turns into the data folder.
        var result = AppProcess.RunWithOutputTo(output,
            args.Select(a => a.Replace("{document}", document).Replace("{data}", _dataDir).Replace("{sounds}", sounds)).ToArray());
        Assert.True(result.ExitCode == 74, result.ToString());
        Assert.Contains($"MotoStunt: standard output could not be written ({reason}).", result.Error);
        Assert.DoesNotContain("Unhandled", result.Error);
        // .NET begins the lines of a printed stack trace with this indented "at".
        Assert.DoesNotContain("   at ", result.Error);
        Assert.DoesNotContain("Could not write the sounds", result.Error);
        // GetFiles throws on a missing folder, and a command may end without making logs, so an
        // absent folder counts as holding no crash files.
        Assert.Empty(Directory.Exists(Path.Combine(_dataDir, "logs")) ? Directory.GetFiles(Path.Combine(_dataDir, "logs"), "crash-*.txt") : []);
        // The sounds go to files, not to standard output, so they must be there even though the
        // run as a whole fails.
        if (args[0] == "--dump-sounds") Assert.NotEmpty(Directory.GetFiles(sounds, "*.wav"));
    }

    [DiskFact]
    public void ARunReportThatMeetsAFullDiskFailsTheRunAndLeavesNoEmptyFile()
    {
        using var disk = new SmallDisk();
        // Filled before the launch, so there is no room when the report is written. The data
        // folder stays under the ordinary temporary path, which leaves the report as the file that
        // meets the full disk.
        disk.Fill();
        var report = disk.File("report.json");
        var result = AppProcess.Run(false, "--headless", "--frames", "5", "--level", "1", "--run-report", report, "--data-dir", _dataDir);
        Assert.True(result.ExitCode == 1, result.ToString());
        Assert.Contains($"The run report {report} could not be written", result.Error);
        Assert.False(File.Exists(report), "an empty report was left behind");
        // Both names matter: the report is checked under its final name and under the ".part"
        // name, so neither a truncated report nor its leftover may remain.
        Assert.False(File.Exists(report + ".part"), "the report's temporary file was left behind");
    }

    [Fact]
    public void ASaveWithANullKeyRowIsMovedAsideAndTheGameStarts()
    {
        Directory.CreateDirectory(_dataDir);
        var database = Path.Combine(_dataDir, "settings.db");
        // Without pooling, disposing the connection really closes the file, so the game is free to
        // move it.
        using (var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={database};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            // SQLite lets a UNIQUE column hold NULL, so this insert succeeds and yields a readable
            // database whose content, not its file format, is what the game has to reject.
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
        // A folder that was never made raises DirectoryNotFoundException, which is an IOException
        // and is ignored here. For the linked log, the link is removed and not the device behind
        // it.
        try { Directory.Delete(_dataDir, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
