/*
 * Rides level 2 headless with one output file placed on a small disk that has been filled, once
 * the telemetry file and once the ghost file. Both tests keep the same order: set the path up on
 * the disk, fill it, open the log capture, start the run, ride, and then check the state of the
 * game and the captured log lines. The log has to be captured before the run starts, because the
 * check that the fault is told once counts every line from the start.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Device;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Core;
using MotoStunt.Game.Ghost;
using MotoStunt.Game.Level;
using MotoStunt.Tests.Shared;

namespace MotoStunt.Game.Tests.Level;

/// <summary>A file the run writes on the side meets a full disk: that writer alone stops, with one log line, and the ride goes on.</summary>
public sealed class WriterFaultTests
{
    [DiskFact]
    public void A_telemetry_file_on_a_full_disk_switches_off_the_telemetry_and_the_bike_rides_on()
    {
        using var disk = new SmallDisk();
        var path = disk.File("telemetry.csv");
        disk.Fill();
        using var log = new LogCapture();
        // The path goes into the options before the level loads, and the with expression keeps the
        // other launch options as they were.
        using var run = new GameRun(level: 2, autopilot: true,
            beforeLoad: () => LaunchOptions.Current = LaunchOptions.Current with { TelemetryPath = path });
        // One frame passes before the start position is read, so the distance below covers just
        // the four seconds that follow.
        run.Run(GameRun.Frame);
        var bike = run.Manager.mg_SelectedBike!;
        var start = bike.Transform.Position;
        // Fifty rows (a second of riding) fill the writer's buffer for the first time.
        run.Run(4f);
        var control = bike.GetComponent<BikeControl>()!;
        var telemetry = bike.GetComponent<BikeTelemetry>()!;
        Assert.False(control.Faulted, string.Join("\n", log.Lines));
        Assert.False(telemetry.Enabled, "the telemetry still runs");
        // Straight-line distance, not metres of track: a bike that stopped when its writer failed
        // would stay under 10 m.
        var ridden = Vector3.Distance(start, bike.Transform.Position);
        Assert.True(ridden > 10f, $"the bike rode only {ridden:F1} m");
        var told = log.Lines.Where(l => l.Message.Contains(path, StringComparison.Ordinal)).ToArray();
        var line = Assert.Single(told);
        Assert.StartsWith($"Telemetry file {path} could not be written (", line.Message);
        Assert.EndsWith("telemetry is off for the rest of this run.", line.Message);
        Assert.DoesNotContain(log.Lines, l => l.Message.Contains(" threw ", StringComparison.Ordinal));
    }

    [DiskFact]
    public void A_best_run_whose_ghost_meets_a_full_disk_is_told_once_and_the_run_completes()
    {
        using var disk = new SmallDisk();
        var dataDir = Path.Combine(disk.Path, "data");
        Directory.CreateDirectory(dataDir);
        // Filled only after the data folder exists, so the fault falls on writing the ghost and
        // not on making its folder.
        disk.Fill();
        using var log = new LogCapture();
        // The player's run, on the throttle: a demo rider's run writes no ghost.
        using var run = new GameRun(level: 2);
        // The folders are replaced before the scene is loaded again, so the ride that follows
        // saves under the full disk.
        DeviceServices.Of(run.Game.Host).DataFolders = new DataFolders("ghosts", dataDir, Path.Combine(dataDir, "state"));
        run.Game.Load(SceneNames.GameScene);
        run.Input.Hold(Engine.Input.Key.Up);
        GateRide.Ride(run, 1.5f, 1.5f, 1.5f, 1.5f);
        run.Run(3.5f);
        Assert.Equal(e_GameState.LC, run.State);
        var ghost = Path.Combine(dataDir, GhostFile.FileName(2));
        Assert.False(File.Exists(ghost) || File.Exists(ghost + ".tmp"), "a ghost or its half-written copy was left on the full disk");
        var line = Assert.Single(log.Lines, l => l.Message.Contains("Ghost of level 2", StringComparison.Ordinal));
        Assert.StartsWith($"---- Ghost of level 2 could not be saved to {ghost} (", line.Message);
        // The best time is kept even though the ghost that belongs to it could not be saved.
        Assert.NotNull(BestTimes.Best(2));
        Assert.DoesNotContain(log.Lines, l => l.Message.Contains(" threw ", StringComparison.Ordinal));
    }
}
