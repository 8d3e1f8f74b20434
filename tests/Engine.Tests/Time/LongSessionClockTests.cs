/*
 * Plays 648,000 frames, checks both clocks against the exact total, then loads a second scene and
 * times a short call there. Running the call so late shows whether small intervals stay exact once
 * the total is large.
 */
using MotoStunt.Engine.Testing;

namespace MotoStunt.Engine.Tests.Timing;

/// <summary>After hours of play the clock still adds each frame's time to the millisecond.</summary>
public class LongSessionClockTests
{
    private sealed class Stopwatchless : Component
    {
        /// <summary>
        /// Kept as a double because near 10,800 s neighbouring float values lie about 0.001 s
        /// apart, too coarse for the 1e-4 check.
        /// </summary>
        public double? FiredAt;
        public void Arm() => CallLater(() => FiredAt = Time.TimeAsDouble, 0.25f);
    }

    [Fact]
    public void Three_hours_of_frames_keep_game_time_real_time_and_timed_calls_to_the_millisecond()
    {
        const int frames = 3 * 60 * 60 * 60;
        using var game = new HeadlessGame(1f / 60f).AddScene("Long", s => s.CreateObject("probe").AddComponent<Stopwatchless>())
            .AddScene("Next", s => s.CreateObject("probe").AddComponent<Stopwatchless>()).Start("Long");
        game.Frames(frames);
        var clock = game.Host.Clock;
        var expected = frames / 60.0;
        Assert.True(Math.Abs(clock.TimeAsDouble - expected) < 1e-3, $"game time {clock.TimeAsDouble:F4} s after {expected} s of frames");
        Assert.True(Math.Abs(clock.UnscaledTimeAsDouble - expected) < 1e-3, $"real time {clock.UnscaledTimeAsDouble:F4} s after {expected} s of frames");

        game.Load("Next");
        var probe = game.Get<Stopwatchless>();
        // Taken after the load, so the delay is measured from the moment the call is armed.
        var armedAt = clock.TimeAsDouble;
        probe.Arm();
        game.Frames(30);
        Assert.True(Math.Abs(clock.TimeSinceSceneLoad - 0.5f) < 1e-4f, $"time since load {clock.TimeSinceSceneLoad:F5} s after 30 frames");
        Assert.NotNull(probe.FiredAt);
        var delay = probe.FiredAt!.Value - armedAt;
        // 0.25 s is exactly 15 frames of 1/60 s. Firing one frame early or late would be off by
        // 0.0167 s.
        Assert.True(Math.Abs(delay - 15 / 60.0) < 1e-4, $"a 0.25 s call fired after {delay:F5} s");
    }
}
