/*
 * Compares the clock as FixedUpdate sees it with the clock as Update sees it, after a long frame
 * and after a scene load. TimeProbe records the time in both callbacks, and the tests read its
 * lists once the frames have run.
 */
using MotoStunt.Engine.Testing;

namespace MotoStunt.Engine.Tests.Timing;

public class GameClockTests
{
    private sealed class TimeProbe : Component
    {
        public readonly List<(float Time, float SinceLoad)> FixedSteps = [];
        public readonly List<float> Frames = [];
        protected internal override void FixedUpdate() => FixedSteps.Add((Time.Time, Time.TimeSinceSceneLoad));
        protected internal override void Update() => Frames.Add(Time.Time);
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(2f)]      // a long hitch: only some of it is stepped, the rest is dropped
    [InlineData(0.3f)]
    public void FixedStepTimeNeverLagsFrameTimeByAStepOrMore(float spike)
    {
        using var game = HeadlessGame.With(s => s.CreateObject("probe").AddComponent<TimeProbe>(), frameTime: 0.02f);
        var probe = game.Get<TimeProbe>();
        game.Frames(5);
        game.Host.RunFrame(spike);
        // Drops the steps up to and including the spike, so only the three normal frames after it
        // are judged.
        probe.FixedSteps.Clear();
        game.Frames(3);
        var lastFrame = probe.Frames[^1];
        var lastStep = probe.FixedSteps[^1];
        // The last step may trail the frame by less than one 0.02 s step and may not run ahead of
        // it; 1e-4 absorbs float rounding.
        Assert.True(lastFrame - lastStep.Time < 0.02f + 1e-4f && lastStep.Time <= lastFrame + 1e-4f,
            $"after a {spike} s frame the fixed step ran at {lastStep.Time:F3} s but the frame is at {lastFrame:F3} s");
        Assert.All(probe.FixedSteps, step => Assert.True(step.SinceLoad >= 0f, $"time since load {step.SinceLoad}"));
    }

    [Fact]
    public void FixedStepsRightAfterASceneLoadCountFromTheLoad()
    {
        using var game = new HeadlessGame(0.03f)
            .AddScene("A", _ => { })
            .AddScene("B", s => s.CreateObject("probe").AddComponent<TimeProbe>())
            .Start("A");
        // Seven frames in A take 0.21 s, so a time counted from the game's start would break the
        // 0.2 s limit below. Four frames in B make only 0.12 s.
        game.Frames(7);
        game.Load("B").Frames(4);
        var steps = game.Get<TimeProbe>().FixedSteps;
        Assert.NotEmpty(steps);
        Assert.All(steps, step => Assert.True(step.SinceLoad > 0f && step.SinceLoad < 0.2f, $"time since load {step.SinceLoad}"));
    }
}
