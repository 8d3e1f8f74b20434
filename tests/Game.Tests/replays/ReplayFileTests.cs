/*
 * Writes replays to a temporary folder and checks the file format and the folder's upkeep. Sample
 * builds a replay whose inputs and poses vary from step to step; ReplayFile turns it into bytes
 * and back, and Flip damages a copy of those bytes for the refusal cases. TryRead reports a bad
 * file by returning null with a problem text, not by throwing. The store test sets file times by
 * hand, because Trim goes by age and files written within moments of each other would have no
 * dependable order.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Ghost;
using MotoStunt.Game.Replays;
using Xunit;

namespace MotoStunt.Game.Tests.Replays;

/// <summary>
/// A replay file reads back step for step; one that is damaged, cut short, foreign, of another
/// version or too large is refused with the reason and a log line; the kept replays stay within
/// their cap, the oldest dropped first, and never a saved one.
/// </summary>
public sealed class ReplayFileTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("replays").FullName;

    [Fact]
    public void A_replay_reads_back_step_for_step()
    {
        var replay = Sample(steps: 300);
        var path = Path.Combine(_dir, "a" + ReplayFile.Extension);
        ReplayFile.Write(path, replay);
        Assert.False(File.Exists(path + ".tmp"), "the temporary file was left behind");

        var read = ReplayFile.TryRead(path, out var problem);

        Assert.True(read is not null, problem);
        // The gate steps are blanked here and compared on the next line, since record equality
        // would compare two separate collections by reference and not by content.
        Assert.Equal(replay.Info with { GateSteps = [] }, read.Info with { GateSteps = [] });
        Assert.Equal(replay.Info.GateSteps, read.Info.GateSteps);
        Assert.Equal(300, read.Track.Count);
        for (var i = 0; i < 300; i++)
        {
            Assert.Equal(replay.Track.Input(i), read.Track.Input(i));
            Assert.Equal(replay.Track.Flags(i), read.Track.Flags(i));
            Assert.Equal(replay.Track.Speed(i), read.Track.Speed(i));
            Assert.Equal(replay.Track.Poses[i].Position, read.Track.Poses[i].Position);
        }
        // The clock of each step counts the steps marked counted, from step 10 on.
        Assert.Equal(0, read.ClockSteps(9));
        Assert.Equal(1, read.ClockSteps(10));
        Assert.Equal(290, read.ClockSteps(299));
    }

    public enum Fault { CutShort, OneByteFlipped, Foreign, Empty, OtherVersion, TooLarge }

    [Theory]
    [InlineData(Fault.CutShort, "cut short")]
    [InlineData(Fault.OneByteFlipped, "damaged")]
    [InlineData(Fault.Foreign, "not a replay file")]
    [InlineData(Fault.Empty, "not a replay file")]
    [InlineData(Fault.OtherVersion, "format version")]
    [InlineData(Fault.TooLarge, "too large")]
    public void A_bad_replay_file_is_refused_with_the_reason_and_a_log_line(Fault fault, string reason)
    {
        var path = Path.Combine(_dir, "bad" + ReplayFile.Extension);
        var bytes = ReplayFile.ToBytes(Sample(steps: 100));
        // Each fault must be reported with its own reason, which also fixes the order of the
        // checks. A changed byte 4 has to be reported as the version and not as general damage,
        // and a file of zeros one byte over the limit as too large and not as foreign.
        File.WriteAllBytes(path, fault switch
        {
            Fault.CutShort => bytes[..(bytes.Length - 30)],
            Fault.OneByteFlipped => Flip(bytes, bytes.Length / 2),
            Fault.Foreign => File.ReadAllBytes(typeof(ReplayFileTests).Assembly.Location)[..4000],
            Fault.Empty => [],
            Fault.OtherVersion => Flip(bytes, 4),
            _ => new byte[ReplayFile.MaxBytes + 1],
        });
        // Started after the file is written, so that it covers the reading alone.
        using var log = new LogCapture();

        var read = ReplayFile.TryRead(path, out var problem);

        Assert.Null(read);
        Assert.True(problem?.Contains(reason) == true, $"{fault}: {problem}");
        Assert.True(log.Contains("---- Replay refused") && log.Contains(reason), $"{fault}: log {string.Join(" | ", log.Lines.Select(l => l.Message))}");
    }

    [Fact]
    public void Kept_replays_are_capped_oldest_first_and_saved_ones_stay()
    {
        var store = new ReplayStore(_dir);
        Assert.True(store.Save(Sample(steps: 10), "my run", out _));
        var saved = Path.Combine(_dir, "saved_my run" + ReplayFile.Extension);
        // Makes the saved replay older than every kept one; if Trim counted it, it would be the
        // first to go.
        File.SetLastWriteTimeUtc(saved, DateTime.UtcNow.AddDays(-30));
        // Two more than the cap, so that exactly the replays of levels 1 and 2 have to go.
        for (var level = 1; level <= ReplayStore.MaxKept + 2; level++)
        {
            store.KeepRun(Sample(steps: 10, level: level), newBest: false);
            // The level sets the age: level 1 is 99 minutes old, level 2 is 98 and level 3 is 97.
            // KeepRun leaves the file with the current time, so this has to follow it.
            File.SetLastWriteTimeUtc(Path.Combine(_dir, ReplayNames.Last(level, "Deck")), DateTime.UtcNow.AddMinutes(level - 100));
        }
        // Called once more because the last file got its final time only after its own KeepRun.
        store.Trim();

        var kept = Directory.GetFiles(_dir, "last_*").Select(Path.GetFileName).ToHashSet();
        Assert.Equal(ReplayStore.MaxKept, kept.Count);
        Assert.DoesNotContain(ReplayNames.Last(1, "Deck"), kept);
        Assert.DoesNotContain(ReplayNames.Last(2, "Deck"), kept);
        Assert.Contains(ReplayNames.Last(3, "Deck"), kept);
        Assert.True(File.Exists(saved), "a saved replay was dropped");
    }

    /// <summary>
    /// Dots, slashes and the exclamation mark are dropped and outer spaces trimmed, while the inner
    /// space stays. A name with nothing left gives null and not a bare prefix.
    /// </summary>
    [Theory]
    [InlineData("../../etc/passwd", "saved_etcpasswd.msreplay")]
    [InlineData("  Best lap!  ", "saved_Best lap.msreplay")]
    [InlineData("///", null)]
    public void A_saved_name_stays_inside_the_replays_folder(string name, string? file) => Assert.Equal(file, ReplayNames.Saved(name));

    /// <summary>
    /// Steering, throttle and boost follow different rhythms, so that a step read back at the wrong
    /// place shows up. Steps count from 10 on at 20 ms each: 300 steps give 290 x 20 = 5800 ms.
    /// </summary>
    private static Replay Sample(int steps, int level = 3)
    {
        var track = new ReplayTrack(steps);
        for (var i = 0; i < steps; i++)
        {
            var pose = new GhostFrame { Position = new Vector3(i * 0.3f, 9f, i * 0.1f), Rotation = Quaternion.CreateFromYawPitchRoll(i * 0.01f, 0f, 0f), BodyRotation = Quaternion.Identity, RiderRotation = Quaternion.Identity };
            track.SetStep(i, pose, new RideInput { Steer = MathF.Sin(i * 0.1f), Accel = i % 7 == 0 ? -1f : 0.75f, Buttons = i % 5 == 0 ? RideButtons.Boost : RideButtons.None }, 40f + i * 0.01f);
            if (i >= 10) track.Mark(i, StepFlags.Counted);
        }
        return new Replay(new ReplayInfo(level, 4, "Deck", 0.02f, 0, ReplayResult.Complete, (steps - 10) * 20, 1_700_000_000_000, [40, 90]), track);
    }

    private static byte[] Flip(byte[] bytes, int at)
    {
        var copy = (byte[])bytes.Clone();
        // XOR with a value other than zero changes the byte whatever it held, so the damage is
        // certain.
        copy[at] ^= 0x5A;
        return copy;
    }

    public void Dispose() => Directory.Delete(_dir, recursive: true);
}
