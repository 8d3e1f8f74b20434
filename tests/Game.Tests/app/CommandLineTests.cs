/*
 * Starts the built app as a child process through AppProcess.Run and judges it from outside, by
 * exit code, printed text and the files it leaves. Most runs get a data folder of their own, which
 * Dispose removes afterwards. Accepted command lines must exit with 0 and refused ones with 1, a
 * readable message and no data folder.
 */
using System.Text.RegularExpressions;

namespace MotoStunt.Game.Tests.App;

/// <summary>The app as a player or CI starts it: exit codes, messages and the stats line.</summary>
public sealed partial class CommandLineTests : IDisposable
{
    /// <summary>
    /// A fresh name per test instance keeps runs apart. The folder is only named here, not created,
    /// and the check that a refused command line makes none relies on that.
    /// </summary>
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "motostunt-cli-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void AHeadlessRunOf300FramesExits0AndPrintsOneStatsLine()
    {
        var result = AppProcess.Run(false, "--headless", "--frames", "300", "--stats", "--data-dir", _dataDir);
        // Passing the whole result as the message puts the exit code and both output streams into
        // a failure report.
        Assert.True(result.ExitCode == 0, result.ToString());
        // The app may print other lines as well; only those starting with "frames=" count, and
        // there must be exactly one.
        var stats = result.Output.Split('\n').Where(l => l.StartsWith("frames=", StringComparison.Ordinal)).ToArray();
        Assert.Single(stats);
        Assert.Matches(StatsLine(), stats[0]);
        Assert.StartsWith("frames=300 ", stats[0]);
        Assert.True(File.Exists(Path.Combine(_dataDir, "settings.db")), "no settings database in the data folder");
        var logFile = Path.Combine(_dataDir, "logs", "motostunt.log");
        Assert.True(File.Exists(logFile), "no log file in the data folder");
        Assert.Contains("Scene 'F_Startup' loaded.", File.ReadAllText(logFile));
    }

    /// <summary>
    /// The rows cover values just outside a range, such as level 16 of 15, and numbers too large
    /// for their type: 99999999999 exceeds the largest int, and 1e400 is beyond a double. Where an
    /// option follows directly, as in "--frames --headless", it must be reported as a missing value
    /// and not be read as one.
    /// </summary>
    [Theory]
    [InlineData("--frames 0", "--frames must be a whole number from 1 to 2147483647, not '0'.")]
    [InlineData("--frames many", "--frames must be a whole number from 1 to 2147483647, not 'many'.")]
    [InlineData("--frames 99999999999", "--frames must be a whole number from 1 to 2147483647, not '99999999999'.")]
    [InlineData("--frames 1e400", "--frames must be a whole number from 1 to 2147483647, not '1e400'.")]
    [InlineData("--seconds 0", "--seconds must be a number above 0 and at most 31536000, not '0'.")]
    [InlineData("--seconds 1e400", "--seconds must be a number above 0 and at most 31536000, not '1e400'.")]
    [InlineData("--seconds NaN", "--seconds must be a number above 0 and at most 31536000, not 'NaN'.")]
    [InlineData("--level 16", "--level must be a whole number from 1 to 15, not '16'.")]
    [InlineData("--bike -1", "--bike must be a whole number from 0 to 19, not '-1'.")]
    [InlineData("--frames --headless", "--frames needs a value (a whole number from 1 to 2147483647).")]
    [InlineData("--headless --frames", "--frames needs a value (a whole number from 1 to 2147483647).")]
    [InlineData("--scene --headless", "--scene needs a value (a name).")]
    [InlineData("--scene Nowhere", "Unknown scene 'Nowhere'")]
    [InlineData("--config-url ftp://example/x.xml", "--config-url must be an absolute http or https address")]
    [InlineData("--screenshot x.png --headless --frames 1", "--screenshot needs a window")]
    [InlineData("--screenshot x.gif --frames 1", "--screenshot can write PNG (.png), JPEG (.jpg, .jpeg), BMP (.bmp) or TGA (.tga); 'x.gif' has another ending.")]
    [InlineData("--no-such-option", "--no-such-option")]
    [InlineData("--window-size 1280", "--window-size must be a size such as 1280x720, each side from 320 to 16384, not '1280'.")]
    [InlineData("--window-size 100x100", "--window-size must be a size such as 1280x720, each side from 320 to 16384, not '100x100'.")]
    public void ABadArgumentExitsNonZeroWithAClearMessage(string arguments, string message)
    {
        // Arguments are split at single spaces, so a value within a row cannot contain one.
        var result = AppProcess.Run(false, ["--data-dir", _dataDir, .. arguments.Split(' ')]);
        Assert.True(result.ExitCode == 1, result.ToString());
        Assert.Contains(message, result.Error + result.Output);
        // "System." would appear in the type name of a .NET exception, so this rules out a raw
        // exception dump in place of the message.
        Assert.DoesNotContain("System.", result.Error + result.Output);
        // The data folder is given in each row, so its absence shows that the arguments are
        // refused before anything is written.
        Assert.False(Directory.Exists(_dataDir), $"a refused command line made the data folder\n{result}");
    }

    [Fact]
    public void AnOptionNameIsNeverTakenAsAFolderName()
    {
        var result = AppProcess.Run(false, "--data-dir", "--frames", "2", "--headless");
        Assert.True(result.ExitCode == 1, result.ToString());
        Assert.Contains("--data-dir needs a value (a folder).", result.Error);
        // The relative path works because the child process inherits the test's working directory,
        // where such a folder would have appeared.
        Assert.False(Directory.Exists("--frames"), "a folder named after the next option was made");
    }

    [Theory]
    [InlineData("1e7")]
    [InlineData("0.05")]
    public void SecondsInAnyNumberFormatAreTaken(string seconds)
    {
        // Both values lie within the accepted range. The limit of three frames ends the run, as
        // 1e7 seconds would otherwise be more than 115 days.
        var result = AppProcess.Run(false, "--headless", "--seconds", seconds, "--frames", "3", "--stats", "--data-dir", _dataDir);
        Assert.True(result.ExitCode == 0, result.ToString());
        Assert.Contains("frames=3 ", result.Output);
    }

    [Fact]
    public void HelpListsEveryOption()
    {
        var result = AppProcess.Run(false, "--help");
        Assert.True(result.ExitCode == 0, result.ToString());
        foreach (var option in new[] { "--headless", "--frames", "--seconds", "--scene", "--level", "--bike", "--screenshot", "--data-dir",
                     "--config-url", "--touch", "--fullscreen", "--autopilot", "--stats", "--telemetry", "--dump-sounds" })
            Assert.Contains(option, result.Output);
        // Help text may wrap in the middle of a phrase; folding each run of white space into one
        // space lets the phrase be found anyway.
        var text = Regex.Replace(result.Output, @"\s+", " ");
        Assert.Contains("rides the level's guide path", text);
        Assert.DoesNotContain("next checkpoint", text);
    }

    public void Dispose()
    {
        // After a refused command line the folder does not exist, and Delete then throws
        // DirectoryNotFoundException, which is an IOException and is swallowed here. A file still
        // in use does not fail the test either.
        try { Directory.Delete(_dataDir, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }

    /// <summary>
    /// Anchored at both ends, so a missing, extra or reordered field fails. Decimals need a point,
    /// so a line written with decimal commas would not match.
    /// </summary>
    [GeneratedRegex(@"^frames=\d+ mean_ms=\d+\.\d+ p50_ms=\d+\.\d+ p95_ms=\d+\.\d+ p99_ms=\d+\.\d+ max_ms=\d+\.\d+ fps=\d+\.\d+$")]
    private static partial Regex StatsLine();
}
