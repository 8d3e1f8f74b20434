/*
 * Runs level 2 with the start count switched on and steps it frame by frame, reading the count's
 * text, its sounds and the level clock together. IsCounting is true up to GO, and until then the
 * clock must stand and the bike stay put. Two clocks are watched: run.Clock, which tells whether
 * the timer may run, and GateRide.Clock, which counts the physics steps ridden.
 */
using System.Numerics;
using MotoStunt.Engine.Input;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Level;
using Xunit;

namespace MotoStunt.Game.Tests.Level;

/// <summary>
/// The 3-2-1 start: the count shows and sounds a beat a second, the clock starts at GO, and a bike
/// on the throttle through the count spins its rear wheel up but leaves only at GO.
/// </summary>
public sealed class StartCountTests
{
    [Fact]
    public void The_count_shows_a_beat_a_second_and_the_clock_starts_at_go()
    {
        using var run = new GameRun(level: 2, startCount: true);
        var count = StartCount._instance!;
        var seen = new List<string>();
        // Steps of -1 means GO has not been seen yet, as 0 is a proper reading at GO.
        var clockAtGo = (Running: false, Steps: -1);
        // Four seconds cover three beats of a second each and the time GO! stays up, so the last
        // text seen is the empty one.
        for (var t = 0f; t < 4f; t += GameRun.Frame)
        {
            run.Run(GameRun.Frame);
            var shown = count.mg_Count!.ActiveSelf ? count.Text_Count!.Content : "";
            // Notes a text only when it changes, so each beat is listed once and its sound is
            // checked in the frame it appears.
            if (seen.Count == 0 || seen[^1] != shown)
            {
                seen.Add(shown);
                var sound = shown == "GO!" ? count.Sound_Go! : count.Sound_Beat!;
                Assert.True(shown == "" || sound.IsPlaying, $"no sound with {shown}");
            }
            if (shown == "GO!" && clockAtGo.Steps < 0) clockAtGo = (run.Clock.TimerCanRun, GateRide.Clock.Steps);
            if (count.IsCounting)
            {
                Assert.False(run.Clock.TimerCanRun, $"the clock runs during the count at {t:F2} s");
                Assert.Equal(0, GateRide.Clock.Steps);
            }
        }
        Assert.Equal(["3", "2", "1", "GO!", ""], seen);
        // The frame that first shows GO! may already hold one counted step, but no more.
        Assert.True(clockAtGo.Running && clockAtGo.Steps <= 1, $"at GO the clock runs {clockAtGo.Running}, {clockAtGo.Steps} steps counted");
        Assert.True(run.Clock.TimerCanRun && GateRide.Clock.Steps > 0, "the clock is not running after the count");
    }

    [Fact]
    public void The_throttle_held_through_the_count_spins_the_rear_wheel_but_the_bike_leaves_only_at_go()
    {
        using var run = new GameRun(level: 2, startCount: true);
        run.Input.Hold(Key.Up);
        run.Run(0.5f);
        var bike = run.Manager.mg_SelectedBike!;
        var control = bike.GetComponent<BikeControl>()!;
        var start = bike.Transform.Position;
        var fastestSpin = 0f;
        while (StartCount._instance!.IsCounting)
        {
            run.Run(GameRun.Frame);
            // Index 1 is the rear wheel. Abs makes the check independent of the sign its rotation
            // has.
            fastestSpin = MathF.Max(fastestSpin, MathF.Abs(control.wheels[1].collider.Rpm));
            // Measured over the ground only, so the bike settling on its springs does not count as
            // creeping.
            var crept = Flat(bike.Transform.Position - start);
            Assert.True(crept < 0.05f, $"the bike crept {crept:F3} m before GO");
        }
        Assert.True(fastestSpin > 100f, $"the rear wheel spun up to only {fastestSpin:F0} rpm on the throttle");
        run.Run(1f);
        var moved = Flat(bike.Transform.Position - start);
        Assert.True(moved > 2f, $"the bike rode only {moved:F2} m in the second after GO");
    }

    [Fact]
    public void The_pause_page_holds_the_count()
    {
        using var run = new GameRun(level: 2, startCount: true);
        run.Run(0.5f);
        run.Press("Btn_Pause");
        // Five seconds is longer than the whole count, so a count that ignored the pause would be
        // over by now.
        run.Run(5f);
        Assert.True(StartCount._instance!.IsCounting && StartCount._instance.Text_Count!.Content == "3", "the count ran on under the pause page");
        run.Press("Btn_Resume");
        // The pause came 0.5 s in, which leaves about 2.5 s to GO; 3 s is enough to pass it.
        run.Run(3f);
        Assert.True(run.Clock.TimerCanRun, "no start after the count resumed");
    }

    private static float Flat(Vector3 offset) => new Vector2(offset.X, offset.Z).Length();
}
