/*
 * Checks the level clock at two scales. The format and count-down tests build a small scene with a
 * TimerHandler, and for the count-down also a GameManager, a text and the in-game UI, so that
 * nothing else moves the time. The last two tests use the full game, because there the finish
 * gates and the bike's fall must stop the clock. The components are reached through static
 * instances, which are set once the scene is built, so each test creates its game before it reads
 * them.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level;
using MotoStunt.Game.Level.InGame;
using MotoStunt.Game.Startup;
using Xunit;

namespace MotoStunt.Game.Tests.Level;

/// <summary>The level clock: its five formats, its count-down to zero and the revive offer there, and its stop at the finish and at a fall.</summary>
public sealed class LevelClockTests
{
    /// <summary>
    /// Seconds are rounded up and then carried: 42.25 shows 43, 75.5 becomes 76 and shows 01:16,
    /// and 59.001 becomes 60 and shows 01:00, while an exact 600 stays 10:00. Auto matches MM_SS_MS
    /// at 75.5 and SS_MS at 42.25.
    /// </summary>
    public static TheoryData<float, e_TimeFormat, string> Formats => new()
    {
        { 75.5f, e_TimeFormat.MM_SS_MS, "01:16:0s" },
        { 75.5f, e_TimeFormat.MM_SS, "01:16" },
        { 75.5f, e_TimeFormat.Auto, "01:16:0s" },
        { 42.25f, e_TimeFormat.SS_MS, "43:50s" },
        { 42.25f, e_TimeFormat.Auto, "43:50s" },
        { 42.25f, e_TimeFormat.SS, "43" },
        { 5f, e_TimeFormat.SS, "05" },
        { 59.001f, e_TimeFormat.MM_SS, "01:00" },
        { 600f, e_TimeFormat.MM_SS, "10:00" },
        // The last count-down step can overshoot zero; it shows zero, never a negative time.
        { -0.006f, e_TimeFormat.SS_MS, "00:0s" },
        { -0.006f, e_TimeFormat.MM_SS, "00:00" },
    };

    [Theory]
    [MemberData(nameof(Formats))]
    public void Formats_the_time(float seconds, e_TimeFormat format, string shown)
    {
        using var game = new TestGame(scene => scene.CreateObject("Clock").AddComponent<TimerHandler>());
        var clock = TimerHandler._instance!;
        clock.m_TimeFormat = format;
        // SetParts splits the time into the parts that Format then joins, so it has to come first;
        // no frame is run in between.
        clock.SetParts(seconds);
        Assert.Equal(shown, clock.Format());
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it; the tests do so with a using on the
    /// deconstructed value.
    /// </summary>
    private static (TestGame Game, TimerHandler Clock, Text Text) Countdown(float seconds, bool running)
    {
        Text? text = null;
        var game = new TestGame(scene =>
        {
            var managers = scene.CreateObject("GameManagers");
            managers.AddComponent<GameManager>();
            var clock = managers.AddComponent<TimerHandler>();
            clock.m_TimeFormat = e_TimeFormat.SS_MS;
            clock.TimeInSec = seconds;
            clock.TimerCanRun = running;
            text = scene.CreateObject("Text_Timer").AddComponent<Text>();
            // A marker text: if it is still there after some frames, the clock has written
            // nothing.
            text.Content = "scene text";
            clock.Text_Timer = text;
            scene.CreateObject("InGameUI").AddComponent<InGameUIHandler>();
        });
        return (game, TimerHandler._instance!, text!);
    }

    [Fact]
    public void Counts_down_on_game_time_to_zero_then_stops_and_offers_the_revive_once()
    {
        var (game, clock, text) = Countdown(0.5f, running: true);
        using var _ = game;
        using var log = new LogCapture();
        game.Run(0.25f);
        // About 0.25 s should be left; the margin of 0.05 s either way allows for the length of
        // the frames.
        Assert.True(clock.TimeInSec is > 0.2f and < 0.3f, $"{clock.TimeInSec} s left after 0.25 s of 0.5 s");
        // This runs about 0.25 s past zero, so a clock that offered the revive again on a later
        // step would log a second line and fail Assert.Single.
        game.Run(0.5f);
        Assert.False(clock.TimerCanRun, "the clock runs on after zero");
        Assert.Equal(e_GameState.Revive, GameManager._instance!.m_GameState);
        Assert.Equal("00:0s", text.Content);
        Assert.Single(log.Lines, l => l.Message == "---- Revive");
    }

    [Fact]
    public void A_stopped_clock_writes_nothing_and_keeps_the_scene_text()
    {
        var (game, clock, text) = Countdown(30f, running: false);
        using var _ = game;
        game.Run(0.5f);
        Assert.Equal(30f, clock.TimeInSec);
        Assert.Equal("scene text", text.Content);
    }

    [Fact]
    public void Zero_time_on_a_running_clock_offers_the_revive_at_the_next_physics_step()
    {
        var (game, clock, _) = Countdown(30f, running: true);
        using var __ = game;
        game.Run(0.1f);
        // Zero is set from outside and not reached by counting, so the clock must test the value
        // itself and not just the moment of crossing zero.
        clock.TimeInSec = 0f;
        game.Host.RunFrame(0.02f);
        Assert.Equal(e_GameState.Revive, GameManager._instance!.m_GameState);
    }

    [Fact]
    public void Counting_up_never_offers_the_revive_it_only_logs()
    {
        var (game, clock, _) = Countdown(0f, running: true);
        using var __ = game;
        // Set before the first frame, so the clock never counts down from its start of 0, which
        // would lead to the revive.
        clock.m_TimeType = e_TimeType.Increment;
        using var log = new LogCapture();
        game.Run(0.1f);
        Assert.True(log.Contains("---- Call Revive"), "no log line");
        Assert.Equal(e_GameState.GamePlay, GameManager._instance!.m_GameState);
        Assert.False(clock.TimerCanRun);
    }

    [Fact]
    public void The_clock_stops_at_the_finish_so_a_late_finish_still_completes_the_level()
    {
        using var run = new GameRun(level: 2);
        run.Run(0.5f);
        // Two seconds are left and 3.2 s are run after the finish, so a clock that kept going
        // would reach zero before the complete page is due.
        run.Clock.TimeInSec = 2f;
        var handler = CheckPointHandler._instance!;
        while (handler.CheckpointList.Count > 0) handler.Pass(handler.CheckpointList[0]);
        // Read before another frame runs. The exact comparison below is intended: a stopped clock
        // leaves the value untouched.
        var atFinish = run.Clock.TimeInSec;
        run.Run(3.2f);

        Assert.True(run.State == e_GameState.LC, $"state {run.State} 3.2 s after a finish with {atFinish:F2} s left");
        Assert.True(run.Clock.TimeInSec == atFinish, $"the clock ran on after the finish: {atFinish:F2} -> {run.Clock.TimeInSec:F2}");
    }

    [Fact]
    public void The_clock_stops_when_the_bike_falls_so_no_revive_is_offered_over_the_fall()
    {
        using var game = new TestGame(configure: GameBootstrap.Configure);
        // Level and bike are static choices and are set before the game scene loads, so that it is
        // built with them.
        StaticVariables.iCurrentLevel = 8;
        StaticVariables.iSelectedBike = 0;
        game.Load(SceneNames.GameScene);
        game.Run(0.5f, 0.02f);
        var manager = GameManager._instance!;
        var clock = TimerHandler._instance!;
        clock.TimeInSec = 1.5f;
        var bike = manager.mg_SelectedBike!;
        var spawn = LevelManager._instance!.CurrentLevelRoot!.SpawnPoint!.Transform;
        // Moves the bike 25 units sideways from the spawn point and sets its height to 0.9, which
        // takes it off the track and brings on the fall.
        bike.Transform.Position = (spawn.Position + spawn.Right * 25f) with { Y = 0.9f };
        // The state is sampled after each 0.02 s step, so a revive page that came up briefly and
        // gave way to the fail page would still be noticed.
        var states = new HashSet<e_GameState>();
        var atFall = float.NaN;
        for (var t = 0f; t < 4.5f; t += 0.02f)
        {
            game.Run(0.02f, 0.02f);
            states.Add(manager.m_GameState);
            // NaN means no fall yet, so the time is taken once, at the first step that reports the
            // fall. With 1.5 s on the clock and 4.5 s of riding, a clock that ran on would reach
            // zero inside the loop.
            if (manager.mb_IsLF && float.IsNaN(atFall)) atFall = clock.TimeInSec;
        }

        Assert.True(manager.mb_IsLF, $"no fall: the bike is at {bike.Transform.Position}");
        Assert.True(clock.TimeInSec == atFall, $"the clock ran on after the fall: {atFall:F2} -> {clock.TimeInSec:F2}");
        Assert.True(manager.m_GameState == e_GameState.LF && !states.Contains(e_GameState.Revive),
            $"states after a fall with {atFall:F2} s left: {string.Join(", ", states)}, now {manager.m_GameState}");
    }
}
