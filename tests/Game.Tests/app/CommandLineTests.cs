using System.Text.RegularExpressions;

namespace MotoStunt.Game.Tests.App;

/// <summary>The app as a player or CI starts it: exit codes, messages and the stats line.</summary>
public sealed partial class CommandLineTests : IDisposable
{
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "motostunt-cli-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void AHeadlessRunOf300FramesExits0AndPrintsOneStatsLine()
    {
        var result = AppProcess.Run(false, "--headless", "--frames", "300", "--stats", "--data-dir", _dataDir);
        Assert.True(result.ExitCode == 0, result.ToString());
        var stats = result.Output.Split('\n').Where(l => l.StartsWith("frames=", StringComparison.Ordinal)).ToArray();
        Assert.Single(stats);
        Assert.Matches(StatsLine(), stats[0]);
        Assert.StartsWith("frames=300 ", stats[0]);
        Assert.True(File.Exists(Path.Combine(_dataDir, "settings.db")), "no settings database in the data folder");
        var logFile = Path.Combine(_dataDir, "logs", "motostunt.log");
        Assert.True(File.Exists(logFile), "no log file in the data folder");
        Assert.Contains("Scene 'F_Startup' loaded.", File.ReadAllText(logFile));
    }

    [Theory]
    [InlineData("--frames 0", "--frames must be at least 1")]
    [InlineData("--frames many", "--frames")]
    [InlineData("--level 16", "--level must be from 1 to 15")]
    [InlineData("--bike -1", "--bike must be from 0 to 19")]
    [InlineData("--scene Nowhere", "Unknown scene 'Nowhere'")]
    [InlineData("--config-url ftp://example/x.xml", "--config-url must be an absolute http or https address")]
    [InlineData("--screenshot x.png --headless --frames 1", "--screenshot needs a window")]
    [InlineData("--no-such-option", "--no-such-option")]
    public void ABadArgumentExitsNonZeroWithAClearMessage(string arguments, string message)
    {
        var result = AppProcess.Run(false, [.. arguments.Split(' '), "--data-dir", _dataDir]);
        Assert.True(result.ExitCode != 0, result.ToString());
        Assert.Contains(message, result.Error + result.Output);
    }

    [Fact]
    public void HelpListsEveryOption()
    {
        var result = AppProcess.Run(false, "--help");
        Assert.True(result.ExitCode == 0, result.ToString());
        foreach (var option in new[] { "--headless", "--frames", "--seconds", "--scene", "--level", "--bike", "--screenshot", "--data-dir",
                     "--config-url", "--touch", "--fullscreen", "--autopilot", "--stats", "--telemetry", "--dump-sounds" })
            Assert.Contains(option, result.Output);
    }

    public void Dispose()
    {
        try { Directory.Delete(_dataDir, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }

    [GeneratedRegex(@"^frames=\d+ mean_ms=\d+\.\d+ p50_ms=\d+\.\d+ p95_ms=\d+\.\d+ p99_ms=\d+\.\d+ fps=\d+\.\d+$")]
    private static partial Regex StatsLine();
}
