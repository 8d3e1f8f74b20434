using System.Globalization;
using System.Text.RegularExpressions;
using MotoStunt.Game.Dev;

namespace MotoStunt.Game.Tests.App;

/// <summary>
/// Visiting the test track and the showroom again and again in a real window keeps the process
/// memory flat: every visit frees the GPU copies of what it built.
/// </summary>
public sealed partial class RevisitMemoryWindowTests : IDisposable
{
    // Before scenes owned their resources a round of both scenes kept about 4.8 MB; after the first
    // rounds it now stays within a few MB of allocator noise over the whole run.
    private const int SettledRound = 5;
    private const double AllowedGrowthMegabytes = 12;

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "motostunt-revisit-" + Guid.NewGuid().ToString("N"));

    [WindowFact]
    public void Twenty_visits_to_each_of_the_test_track_and_the_showroom_keep_memory_flat()
    {
        var result = AppProcess.Run(true, "--scene", SceneRevisits.SceneName, "--frames", "2000", "--data-dir", _folder);
        Assert.True(result.ExitCode == 0, result.ToString());
        var readings = Reading().Matches(result.Output)
            .Select(m => (Round: int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture), Scene: m.Groups[2].Value,
                Megabytes: double.Parse(m.Groups[3].Value, CultureInfo.InvariantCulture)))
            .ToList();
        var figures = string.Join("\n", readings.Select(r => $"{r.Round,2} {r.Scene,-10} {r.Megabytes:0.0} MB"));
        Assert.True(readings.Count == 2 * SceneRevisits.VisitsEach, $"expected {2 * SceneRevisits.VisitsEach} readings, got {readings.Count}\n{result}");

        foreach (var scene in readings.Select(r => r.Scene).Distinct())
        {
            var settled = readings.Single(r => r.Scene == scene && r.Round == SettledRound).Megabytes;
            var last = readings.Last(r => r.Scene == scene).Megabytes;
            Assert.True(last - settled <= AllowedGrowthMegabytes,
                $"'{scene}' grew from {settled:0.0} MB at visit {SettledRound} to {last:0.0} MB at visit {SceneRevisits.VisitsEach}:\n{figures}");
        }
    }

    [GeneratedRegex(@"Revisit (\d+) of '([^']+)': ([\d.]+) MB")]
    private static partial Regex Reading();

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
