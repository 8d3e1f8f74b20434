/*
 * Starts the built app as a child process and judges it by the JSON run report it leaves, so a
 * later run can learn of an earlier one only through the shared data folder. Both tests make two
 * runs in a fixed order: the first writes to the folder, the second must begin from what was
 * written. Report makes short five-frame starts with chosen options, while Ride lets the autopilot
 * play level 1.
 */
using System.Text.Json;
using Xunit;

namespace MotoStunt.Game.Tests.App;

/// <summary>
/// The demo rider plays level 1 headless from the command line, closing its help and task pages
/// by their buttons, and finishes it; the run report says so, and the coins and the unlock are
/// stored: a second process starts from them.
/// </summary>
public sealed class AutopilotRunTests : IDisposable
{
    /// <summary>
    /// Only the name is made here; the folder itself comes later. xUnit builds a new instance for
    /// each test, so neither test sees the other's coins or unlocks.
    /// </summary>
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "motostunt-autopilot-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Directory.Delete throws on a missing folder, which is what remains if no run got far
        // enough to make it.
        if (Directory.Exists(_dataDir)) Directory.Delete(_dataDir, recursive: true);
    }

    [Fact]
    public void Level_and_bike_from_the_command_line_are_stored_and_a_later_start_plays_them()
    {
        var asked = Report("asked.json", "--level", "3", "--bike", "5");
        Assert.Equal((3, 5), (asked.GetProperty("level").GetInt32(), asked.GetProperty("bike").GetInt32()));
        Assert.Equal("running", asked.GetProperty("result").GetString());
        // Neither --level nor --bike is passed this time, so 3 and 5 can only come from the data
        // folder.
        var later = Report("later.json", "--scene", "F_Game");
        Assert.Equal((3, 5), (later.GetProperty("level").GetInt32(), later.GetProperty("bike").GetInt32()));
    }

    private JsonElement Report(string reportName, params string[] arguments)
    {
        var report = Path.Combine(_dataDir, reportName);
        var result = AppProcess.Run(false, ["--headless", "--frames", "5", "--run-report", report, "--data-dir", _dataDir, .. arguments]);
        Assert.True(result.ExitCode == 0 && File.Exists(report), result.ToString());
        // The returned element reads from the document's memory, so disposing the document here
        // would make it unusable to the caller.
        return JsonDocument.Parse(File.ReadAllText(report)).RootElement;
    }

    private JsonElement Ride(string reportName)
    {
        var report = Path.Combine(_dataDir, reportName);
        var result = AppProcess.Run(false, "--headless", "--level", "1", "--bike", "0", "--autopilot", "--seconds", "70",
            "--run-report", report, "--data-dir", _dataDir);
        Assert.True(result.ExitCode == 0, result.ToString());
        Assert.True(File.Exists(report), $"no run report\n{result}");
        return JsonDocument.Parse(File.ReadAllText(report)).RootElement;
    }

    [Fact]
    public void A_headless_autopilot_run_of_level_1_ends_complete_and_its_reward_survives_a_restart()
    {
        var first = Ride("first.json");
        Assert.True(first.GetProperty("result").GetString() == "LC", first.ToString());
        Assert.Equal(1, first.GetProperty("level").GetInt32());
        Assert.Equal(0, first.GetProperty("bike").GetInt32());
        // Compared with the reported total rather than a fixed number, so adding a checkpoint to
        // level 1 does not break the test.
        Assert.Equal(first.GetProperty("checkpoints_total").GetInt32(), first.GetProperty("checkpoints_passed").GetInt32());
        Assert.True(first.GetProperty("time_left").GetDouble() > 0, first.ToString());
        Assert.Equal(0, first.GetProperty("coins_before").GetInt32());
        Assert.Equal(200, first.GetProperty("coins_after").GetInt32());
        Assert.Equal(1, first.GetProperty("unlocked_before").GetInt32());
        Assert.Equal(2, first.GetProperty("unlocked_after").GetInt32());

        var second = Ride("second.json");
        Assert.True(second.GetProperty("result").GetString() == "LC", second.ToString());
        // The second ride starts at the 200 coins the first ended with and earns 200 more, giving
        // 400. The unlock count stays at 2, because finishing level 1 again opens nothing new.
        Assert.Equal(200, second.GetProperty("coins_before").GetInt32());
        Assert.Equal(400, second.GetProperty("coins_after").GetInt32());
        Assert.Equal(2, second.GetProperty("unlocked_before").GetInt32());
        Assert.Equal(2, second.GetProperty("unlocked_after").GetInt32());
    }
}
