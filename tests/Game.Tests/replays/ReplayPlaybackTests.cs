/*
 * Tests ReplayPlayback as plain arithmetic on a position between a first and a last step, and then
 * through the viewer scene. Advance turns real time into steps of 0.02 s, while seeking and
 * stepping set the position directly; Step is its whole part and Along what lies between two
 * steps. The viewer test loads the real scene with a replay from Straight, presses keys through
 * the scripted input and reads the texts. The replay request and the level source are static and
 * have to be set before the scene loads.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Ghost;
using MotoStunt.Game.Level;
using MotoStunt.Game.Replays;
using MotoStunt.Game.Startup;
using Xunit;

namespace MotoStunt.Game.Tests.Replays;

/// <summary>
/// Playback keeps step with the recording at every speed, stops at the end, and scrubbing and
/// stepping land on whole physics steps; the viewer scene shows the bike, clock and split of the
/// step it is at.
/// </summary>
public sealed class ReplayPlaybackTests
{
    [Theory]
    [InlineData(0.25f, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(1f, 2)]
    [InlineData(2f, 3)]
    [InlineData(4f, 4)]
    public void Playback_moves_by_the_speed_in_physics_steps_of_real_time(float speed, int index)
    {
        var playback = new ReplayPlayback(10, 3000, 0.02f);
        // ChangeSpeed moves by places in the list of speeds, and a new playback stands at 1x,
        // index 2: index 0 needs -2 to reach 0.25x.
        playback.ChangeSpeed(index - 2);
        Assert.Equal(speed, playback.Speed);
        // One second of real time in frames of 1/60 s: 50 steps at 1x.
        for (var i = 0; i < 60; i++) playback.Advance(1f / 60f);
        // At 2x, one second gives 100 steps, from 10 to 110. The tolerance takes up the rounding
        // of sixty added frame times.
        Assert.True(Math.Abs(playback.Position - (10 + 50 * speed)) < 1e-4, $"{speed}x: at {playback.Position}, expected {10 + 50 * speed}");
        // The step is the whole part: at 0.25x the position is 22.5 and the step 22.
        Assert.Equal(10 + (int)(50 * speed), playback.Step);
    }

    [Fact]
    public void Playback_stops_at_the_end_and_plays_again_from_the_start()
    {
        var playback = new ReplayPlayback(0, 99, 0.02f);
        playback.ChangeSpeed(2);
        // At 4x, 1.5 s is worth 300 steps, far past the end, so the position is held at 99 and
        // playing stops.
        playback.Advance(1.5f);
        Assert.Equal(99, playback.Step);
        Assert.False(playback.Playing);
        // At the end there is nothing left to play, so the toggle goes back to the first step
        // before it starts.
        playback.TogglePlay();
        Assert.True(playback.Playing);
        Assert.Equal(0, playback.Step);
    }

    /// <summary>
    /// The fraction spans the 80 steps from 20 to 100: 0.5062 gives 60.496 and lands on 60, 0.5063
    /// gives 60.504 and lands on 61. Fractions outside 0 to 1 are held at the ends.
    /// </summary>
    [Theory]
    [InlineData(0f, 20)]
    [InlineData(0.5f, 60)]
    [InlineData(0.5062f, 60)]
    [InlineData(0.5063f, 61)]
    [InlineData(1f, 100)]
    [InlineData(-3f, 20)]
    [InlineData(7f, 100)]
    public void Scrubbing_lands_on_the_nearest_whole_step(float fraction, int step)
    {
        var playback = new ReplayPlayback(20, 100, 0.02f);
        playback.SeekTo(fraction);
        Assert.Equal(step, playback.Step);
        Assert.Equal(0f, playback.Along);
    }

    [Fact]
    public void Stepping_moves_one_physics_step_while_paused_and_stays_within_the_run()
    {
        var playback = new ReplayPlayback(20, 100, 0.02f);
        // 0.31 s is 15.5 steps, which leaves the position between two steps at 35.5.
        playback.Advance(0.31f);
        playback.StepBy(1);
        Assert.True(Math.Abs(playback.Position - 35.5) < 1e-6, "stepping while playing moved the position");
        playback.Pause();
        // From 35.5 a step forward lands on 36, not 36.5: stepping also drops the part between
        // steps.
        playback.StepBy(1);
        Assert.Equal(36, playback.Step);
        Assert.Equal(0f, playback.Along);
        playback.StepBy(-1);
        playback.StepBy(-1);
        Assert.Equal(34, playback.Step);
        // Thirty steps back from 34 would reach 4, but the run begins at 20.
        for (var i = 0; i < 30; i++) playback.StepBy(-1);
        Assert.Equal(20, playback.Step);
        playback.SeekTo(1f);
        playback.StepBy(1);
        Assert.Equal(100, playback.Step);
    }

    [Fact]
    public void The_viewer_shows_the_bike_clock_and_split_of_the_step_it_is_at()
    {
        var replay = Straight(steps: 500, gateAt: 150);
        using var game = new TestGame(configure: host =>
        {
            host.AddSystem(new InputSystem(_input));
            LevelSources.Current = FileLevelSource.BuiltIn();
            ReplayRequest.Current = replay;
            GameBootstrap.Configure(host);
        });
        game.Load(ReplayScene.Name);
        var viewer = game.Scene.FindObjectOfType<ReplayViewer>()!;
        // Playback has to be paused first, because single steps are ignored while it plays.
        _input.Hold(Key.Space);
        game.Host.RunFrame(1f / 60f);
        _input.Release(Key.Space);
        viewer.Playback!.SeekToStep(160);
        // Each press gets a frame held and a frame released, so that it counts as a new press: 160
        // becomes 163.
        for (var i = 0; i < 3; i++)
        {
            _input.Hold(Key.Right);
            game.Host.RunFrame(1f / 60f);
            _input.Release(Key.Right);
            game.Host.RunFrame(1f / 60f);
        }

        Assert.False(viewer.Playback.Playing, "Space did not pause");
        Assert.Equal(163, viewer.Playback.Step);
        Assert.Equal(replay.Track.Poses[163].Position, viewer.Bike!.Position);
        // 158 counted steps (6..163), the gate's 145 (6..150); speed 20 + 163 x 0.2.
        Assert.Equal("0:03.16", viewer.Text_Clock!.Content);
        Assert.Equal("CHECKPOINT 1   0:02.90", viewer.Text_Split!.Content);
        // The speed of 52.6 is rounded to the nearest whole number and not cut off.
        Assert.Equal("53", viewer.Text_Speed!.Content);
    }

    private readonly ScriptedInputSource _input = new();

    /// <summary>A bike rolling straight along at 0.1 m a step, counted from step 6, a gate at gateAt.</summary>
    private static Replay Straight(int steps, int gateAt)
    {
        var track = new ReplayTrack(steps);
        for (var i = 0; i < steps; i++)
        {
            track.SetStep(i, new GhostFrame { Position = new Vector3(0f, 9f, i * 0.1f), Rotation = Quaternion.Identity, BodyRotation = Quaternion.Identity, RiderRotation = Quaternion.Identity },
                new RideInput { Accel = 1f }, 20f + i * 0.2f);
            if (i >= 6) track.Mark(i, StepFlags.Counted);
        }
        // The level name comes from the built-in source, so that the replay matches the level the
        // viewer loads.
        return new Replay(new ReplayInfo(2, 0, FileLevelSource.BuiltIn().Info(2).Name, 0.02f, 0, ReplayResult.Unfinished, (steps - 6) * 20, 0, [gateAt]), track);
    }
}
