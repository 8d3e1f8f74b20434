/*
 * Rides whole game runs on level 2 and checks the ghost file they leave and the ghost drawn in the
 * next run. GhostRun points the data folder at a temporary directory, loads the scene and holds
 * the throttle; GateRide.Ride then drives the course, and loading the scene again in the same
 * GameRun is what brings the recorded ghost in. The bad-file test skips the game: it writes a
 * small track directly, spoils its bytes and reads it back.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Device;
using MotoStunt.Game.Core;
using MotoStunt.Game.Ghost;
using MotoStunt.Game.Tests.Level;
using Xunit;

namespace MotoStunt.Game.Tests.Ghost;

/// <summary>
/// The best run of a level is written as its ghost file, read back frame for frame, and ridden in
/// step with the live run; a file that is damaged, cut short, foreign or of another level is ignored.
/// </summary>
public sealed class GhostTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each case has a folder of its own and
    /// cannot pick up a ghost that another one wrote.
    /// </summary>
    private readonly string _dataDir = Directory.CreateTempSubdirectory("ghosts").FullName;

    [Fact]
    public void A_best_run_is_written_read_back_and_ridden_in_step_with_the_recording()
    {
        using var run = GhostRun();
        GateRide.Ride(run, 1.5f, 1.5f, 1.5f, 1.5f);
        var recorded = run.Game.Scene.FindObjectOfType<GhostRecorder>()!;
        var path = recorded.FilePath!;
        Assert.True(File.Exists(path), $"no ghost file at {path}");
        Assert.False(File.Exists(path + ".tmp"), "the temporary file was left behind");
        var steps = MotoStunt.Game.Tests.Level.GateRide.Clock.Steps;
        // One frame is recorded per counted physics step. The playback check below relies on this
        // when it turns a step count into a frame index.
        Assert.True(recorded.Track.Count == steps, $"{recorded.Track.Count} frames for {steps} counted steps");

        var read = GhostFile.TryRead(path, 2, run.Game.Host.Clock.FixedDeltaTime)!;
        Assert.Equal(recorded.Track.Count, read.Count);
        for (var i = 0; i < read.Count; i++)
            Assert.True(Same(recorded.Track[i], read[i]), $"frame {i} differs after reading back");
        // A bike that never left the start would pass the frame comparison with identical frames,
        // so the recording must also cover more than 5 m.
        var moved = Vector3.Distance(read[0].Position, read[read.Count - 1].Position);
        Assert.True(moved > 5f, $"the recorded bike moved only {moved:F1} m");

        // Capture starts before the load, so that a refused ghost file's log line can be quoted in
        // the failure message below.
        using var log = new LogCapture();
        run.Game.Load(SceneNames.GameScene);
        run.Run(GameRun.Frame);
        var rider = run.Game.Scene.FindObjectOfType<GhostRider>()!;
        Assert.True(rider.Track is not null, $"no ghost in the next run: {string.Join(" | ", log.Lines.Select(l => l.Message).Where(m => m.Contains("Ghost")))}");
        for (var t = 0; t < 8; t++)
        {
            run.Run(0.5f);
            var clock = MotoStunt.Game.Tests.Level.GateRide.Clock;
            var frame = rider.Track![rider.ShownFrame];
            // At the last frame there is no next one, so the segment shrinks to a single point and
            // the ghost must stand on it.
            var next = rider.Track[Math.Min(rider.ShownFrame + 1, rider.Track.Count - 1)];
            // The first step shows frame 0, so step 150 shows frame 149; once the recording has
            // run out, the ghost stays on its last frame.
            Assert.True(rider.ShownFrame == Math.Min(clock.Steps - 1, rider.Track.Count - 1), $"ghost shows frame {rider.ShownFrame} at step {clock.Steps}");
            Assert.True(rider.mg_GhostBike!.ActiveSelf, "the ghost bike is not shown");
            var drawn = rider.mg_GhostBike.Transform.Position;
            // The ghost is drawn somewhere between two recorded frames, so its distance is taken
            // from the line joining them, not from either frame.
            var off = DistanceFromSegment(drawn, frame.Position, next.Position);
            Assert.True(off < 1e-4f, $"ghost drawn at {drawn}, {off:F5} m off the way from frame {rider.ShownFrame} {frame.Position} to {next.Position}");
        }
    }

    [Fact]
    public void Between_physics_steps_the_ghost_glides_on_towards_the_next_frame()
    {
        using var run = GhostRun();
        GateRide.Ride(run, 1.5f, 1.5f, 1.5f, 1.5f);
        run.Game.Load(SceneNames.GameScene);
        run.Run(3f);
        var ghost = run.Game.Scene.FindObjectOfType<GhostRider>()!.mg_GhostBike!.Transform;

        // 60 frames a second over 50 steps: drawn only at the steps, one frame in six would stand still.
        var moves = new List<float>();
        var last = ghost.Position;
        for (var f = 0; f < 60; f++)
        {
            run.Run(GameRun.Frame);
            moves.Add(Vector3.Distance(last, ghost.Position));
            last = ghost.Position;
        }
        var mean = moves.Average();
        Assert.True(mean > 0.05f, $"the ghost moved {mean:F3} m a frame");
        // Without gliding, 50 steps spread over 60 frames give a mean of 0.83 step a frame: moving
        // frames reach 1.2 times the mean, but the standing ones are 0 and fail the lower bound.
        Assert.True(moves.Min() > 0.6f * mean && moves.Max() < 1.4f * mean,
            $"frame moves {moves.Min():F3}..{moves.Max():F3} m about a mean of {mean:F3}: {string.Join(" ", moves.Select(m => m.ToString("F3")))}");
    }

    [Fact]
    public void With_ghosts_switched_off_no_ghost_rides()
    {
        using var run = GhostRun();
        GateRide.Ride(run, 1f, 1f, 1f, 1f);
        // Set after the recorded ride and before the reload, so it is the second load that meets
        // the switched-off setting.
        GhostSettings.Enabled = false;
        run.Game.Load(SceneNames.GameScene);
        run.Run(1f);
        var rider = run.Game.Scene.FindObjectOfType<GhostRider>()!;
        Assert.Null(rider.Track);
        Assert.False(rider.mg_GhostBike!.ActiveSelf, "a ghost rides although ghosts are off");
    }

    public enum Fault { CutShort, OneByteFlipped, Foreign, OtherLevel, Empty, OtherVersion }

    [Theory]
    [InlineData(Fault.CutShort, "cut short")]
    [InlineData(Fault.OneByteFlipped, "damaged")]
    [InlineData(Fault.Foreign, "not a ghost file")]
    [InlineData(Fault.OtherLevel, "of another level")]
    [InlineData(Fault.Empty, "not a ghost file")]
    [InlineData(Fault.OtherVersion, "version")]
    public void A_bad_ghost_file_is_ignored_with_a_log_line(Fault fault, string reason)
    {
        var path = Path.Combine(_dataDir, GhostFile.FileName(4));
        var track = new GhostTrack(100);
        for (var i = 0; i < 100; i++) track.Append(new GhostFrame { Position = new(i, 1f, 2f), Rotation = Quaternion.Identity, BodyRotation = Quaternion.Identity, RiderRotation = Quaternion.Identity });
        GhostFile.Write(path, 4, 1, 0.02f, track);
        // The intact file has to be readable first; otherwise the null at the end would prove
        // nothing about the fault.
        Assert.NotNull(GhostFile.TryRead(path, 4, 0.02f));
        var bytes = File.ReadAllBytes(path);
        File.WriteAllBytes(path, fault switch
        {
            Fault.CutShort => bytes[..(bytes.Length - 40)],
            Fault.OneByteFlipped => Flip(bytes, 200),
            Fault.Foreign => "{\"level\": 4, \"frames\": []}"u8.ToArray(),
            Fault.Empty => [],
            Fault.OtherVersion => Flip(bytes, 4),
            _ => bytes,
        });
        using var log = new LogCapture();

        // OtherLevel leaves the bytes untouched and asks for level 5 from a file written for level
        // 4.
        var read = GhostFile.TryRead(path, fault == Fault.OtherLevel ? 5 : 4, 0.02f);

        Assert.Null(read);
        Assert.True(log.Contains("---- Ghost file ignored") && log.Contains(reason), $"{fault}: log {string.Join(" | ", log.Lines.Select(l => l.Message))}");
    }

    private GameRun GhostRun()
    {
        // The player's run, on the throttle: a demo rider's run writes no ghost.
        var run = new GameRun(level: 2);
        // The folders must be replaced before the scene loads, so that the run reads and writes
        // its ghosts under the temporary directory.
        DeviceServices.Of(run.Game.Host).DataFolders = new DataFolders("ghosts", _dataDir, Path.Combine(_dataDir, "state"));
        run.Game.Load(SceneNames.GameScene);
        run.Input.Hold(Engine.Input.Key.Up);
        return run;
    }

    /// <summary>
    /// XOR with a non-zero value changes the byte whatever it held, and working on a clone leaves
    /// the caller's array intact.
    /// </summary>
    private static byte[] Flip(byte[] bytes, int at)
    {
        var copy = (byte[])bytes.Clone();
        copy[at] ^= 0x5A;
        return copy;
    }

    /// <summary>
    /// Projects the point on the line and clamps to its ends. From (0,0,0) to (10,0,0), the point
    /// (4,3,0) gives t = 0.4 and distance 3; (13,0,0) gives t = 1 and also 3. Coinciding ends use t
    /// = 0, which avoids dividing by zero.
    /// </summary>
    private static float DistanceFromSegment(Vector3 point, Vector3 a, Vector3 b)
    {
        var along = b - a;
        var t = along.LengthSquared() < 1e-12f ? 0f : Math.Clamp(Vector3.Dot(point - a, along) / along.LengthSquared(), 0f, 1f);
        return Vector3.Distance(point, a + along * t);
    }

    /// <summary>
    /// Exact equality without a tolerance: writing and reading must keep each float unchanged.
    /// </summary>
    private static bool Same(GhostFrame a, GhostFrame b) =>
        a.Position == b.Position && a.Rotation == b.Rotation && a.BodyRotation == b.BodyRotation && a.RiderRotation == b.RiderRotation;

    public void Dispose() => Directory.Delete(_dataDir, recursive: true);
}
