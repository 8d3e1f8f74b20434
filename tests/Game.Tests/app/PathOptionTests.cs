/*
 * Gives the app path options it cannot use and checks that it exits 1 with a message on standard
 * error before a scene loads. The constructor prepares a real folder and a plain file, which the
 * rows name through placeholders. A further test covers a read-only disk, and the last shows the
 * opposite case, where a missing folder is simply made for the player.
 */
using MotoStunt.Tests.Shared;

namespace MotoStunt.Game.Tests.App;

/// <summary>Every path option is checked before the run starts: an unusable one ends it with exit 1 and a message naming the option.</summary>
public sealed class PathOptionTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "motostunt-paths-" + Guid.NewGuid().ToString("N"));
    private readonly string _dataDir;
    private readonly string _plainFile;

    /// <summary>
    /// The folder and the file must really exist, because the rows using them expect "is a folder"
    /// and "is a file", not a complaint about a missing path.
    /// </summary>
    public PathOptionTests()
    {
        Directory.CreateDirectory(_folder);
        _dataDir = Path.Combine(_folder, "data");
        _plainFile = Path.Combine(_folder, "plain.txt");
        File.WriteAllText(_plainFile, "not a folder");
    }

    /// <summary>{folder} and {file} stand for a folder and a plain file made by the test.</summary>
    [Theory]
    [InlineData("--telemetry", "", "--telemetry needs a path, not an empty value.")]
    [InlineData("--telemetry", "/dev/full", "--telemetry '/dev/full' is not a regular file.")]
    [InlineData("--telemetry", "{folder}", "is a folder, not a file.")]
    [InlineData("--telemetry", "{file}/under/t.csv", "is a file, not a folder.")]
    [InlineData("--dump-sounds", "", "--dump-sounds needs a path, not an empty value.")]
    [InlineData("--dump-sounds", "   ", "--dump-sounds needs a path, not an empty value.")]
    [InlineData("--dump-sounds", "{file}", "is a file, not a folder.")]
    [InlineData("--data-dir", "", "--data-dir needs a path, not an empty value.")]
    [InlineData("--data-dir", " ", "--data-dir needs a path, not an empty value.")]
    [InlineData("--data-dir", "{file}", "is a file, not a folder.")]
    [InlineData("--data-dir", "/proc/motostunt", "--data-dir '/proc/motostunt' cannot be made in '/proc'")]
    [InlineData("--screenshot", "{folder}/shot.png/", "--screenshot")]
    [InlineData("--level-file", "{folder}/none.json", "does not exist.")]
    [InlineData("--level-file", "/dev/zero", "--level-file '/dev/zero' is not a regular file.")]
    [InlineData("--run-report", "{folder}", "is a folder, not a file.")]
    public void AnUnusablePathEndsTheRunBeforeItStartsAndNamesTheOption(string option, string value, string message)
    {
        // Attribute arguments must be constants, so the real paths are filled in here.
        // "{file}/under/t.csv" becomes a path that runs through plain.txt as if it were a folder.
        value = value.Replace("{folder}", _folder).Replace("{file}", _plainFile);
        // Rows testing --data-dir supply their own value, so the usual one is left out and the
        // option appears only once.
        string[] dataDir = option == "--data-dir" ? [] : ["--data-dir", _dataDir];
        // A screenshot is refused in a headless run with a message that also contains
        // "--screenshot". Passing --headless here would let that row pass for the wrong reason.
        string[] frames = option == "--screenshot" ? ["--frames", "1"] : ["--headless", "--frames", "2"];
        var result = AppProcess.Run(false, [.. dataDir, .. frames, option, value]);
        Assert.True(result.ExitCode == 1, result.ToString());
        Assert.Contains(message, result.Error);
        Assert.DoesNotContain("Unhandled", result.Error);
        // A loaded scene would mean that the run had begun before the path was checked.
        Assert.DoesNotContain("Scene '", result.Output);
    }

    [DiskTheory]
    [InlineData("existing")]
    [InlineData("missing")]
    public void AReadOnlyDataFolderIsReportedAsReadOnlyNotAsNotCreated(string folder)
    {
        using var disk = new SmallDisk();
        var dataDir = disk.File("data");
        // This has to come before the disk turns read-only, since the folder could not be made
        // afterwards.
        if (folder == "existing") Directory.CreateDirectory(dataDir);
        disk.SetReadOnly(true);
        var result = AppProcess.Run(false, "--headless", "--frames", "2", "--data-dir", dataDir);
        Assert.True(result.ExitCode == 1, result.ToString());
        Assert.Contains("Read-only file system", result.Error);
        // An existing folder is itself reported as unwritable; for a missing one the message names
        // the parent in which it cannot be made, here the root of the disk.
        Assert.Contains(folder == "existing" ? $"the folder '{dataDir}' cannot be written" : $"cannot be made in '{disk.Path}'", result.Error);
        Assert.DoesNotContain("could not be created", result.Error);
    }

    [Fact]
    public void TelemetryUnderAMissingFolderMakesTheFolder()
    {
        // Two levels are missing, new and deeper, so making only the last folder would not be
        // enough.
        var csv = Path.Combine(_folder, "new", "deeper", "ride.csv");
        var result = AppProcess.Run(false, "--headless", "--scene", "test-track", "--frames", "30", "--telemetry", csv, "--data-dir", _dataDir);
        Assert.True(result.ExitCode == 0, result.ToString());
        Assert.StartsWith("time,x,y,z,speed", File.ReadAllText(csv));
    }

    public void Dispose()
    {
        // Cleanup errors are swallowed, so a leftover folder does not turn a passing test into a
        // failure.
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
