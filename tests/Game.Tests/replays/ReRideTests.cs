using MotoStunt.Game.Level;
using MotoStunt.Game.Replays;
using MotoStunt.Game.Startup;
using MotoStunt.Game.Tests.Level;
using Xunit;

namespace MotoStunt.Game.Tests.Replays;

/// <summary>
/// A run ridden as a window rides it (frames of every length, keys smoothed by real time) re-rides
/// from its recorded inputs to the very same run, at a steady 60 frames a second or at frames as
/// uneven again: the same result, time and poses to the bit.
/// </summary>
public sealed class ReRideTests
{
    // Frame lengths of a busy window: fast, slow, hitches of several steps, in a cycle that never lines up with the 50 Hz step.
    private static readonly float[] WindowFrames = [1f / 144f, 1f / 30f, 0.1f, 1f / 75f, 0.051f, 1f / 60f, 0.17f, 1f / 240f, 0.023f];
    private static readonly float[] OtherFrames = [1f / 50f, 0.007f, 1f / 40f, 0.031f];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_window_style_run_re_rides_headless_to_identical_results(bool throttleIntoTheWater)
    {
        // The demo rider finishes; full throttle and no steering crashes at the first bend and falls in.
        var recorded = RideAsAWindow(level: 2, throttleIntoTheWater);
        var expected = throttleIntoTheWater ? ReplayResult.Failed : ReplayResult.Complete;
        Assert.True(recorded.Info.Result == expected, $"the ride ended {recorded.Info.Result} after {recorded.Info.Seconds:F2} s");

        foreach (var (name, frames) in new (string, Func<int, float>?)[] { ("60 Hz", null), ("uneven", i => OtherFrames[i % OtherFrames.Length]) })
        {
            var outcome = await ReRide.RunAsync(recorded, FileLevelSource.BuiltIn(), GameBootstrap.Configure, frames);
            Assert.True(outcome.SameResult && outcome.SameTime,
                $"{name}: recorded {recorded.Info.Result} in {recorded.Info.TimeMs} ms, re-ridden {outcome.Ridden.Info.Result} in {outcome.Ridden.Info.TimeMs} ms, apart from step {outcome.FirstDriftStep}, {Around(recorded, outcome.Ridden, outcome.FirstDriftStep)}");
            Assert.True(outcome.LargestDrift == 0f, $"{name}: the re-ride drifted {outcome.LargestDrift:F4} m at step {outcome.DriftStep}");
            Assert.True(outcome.Verified == !throttleIntoTheWater, $"{name}: verified {outcome.Verified}");
        }
    }

    private static string Around(Replay a, Replay b, int step) => string.Join(" | ", Enumerable.Range(Math.Max(0, step - 3), 6).Select(i =>
        $"{i}: {a.Track.Poses[i].Position} {b.Track.Poses[i].Position} in {a.Track.Input(i).Steer},{a.Track.Input(i).Accel},{a.Track.Input(i).Buttons} v {a.Track.Speed(i)} {b.Track.Speed(i)}"));

    private static Replay RideAsAWindow(int level, bool throttleOnly)
    {
        // With the 3-2-1 start, as the re-ride in a host of its own has it.
        using var run = new GameRun(level: level, source: FileLevelSource.BuiltIn(), autopilot: !throttleOnly, startCount: true);
        if (throttleOnly) run.Input.Hold(Engine.Input.Key.Up);
        var recorder = run.Game.Scene.FindObjectOfType<ReplayRecorder>()!;
        for (var i = 0; i < 60 * 200 && recorder.Kept is null; i++) run.Game.Host.RunFrame(WindowFrames[i % WindowFrames.Length]);
        return recorder.Kept ?? recorder.KeepNow();
    }
}
