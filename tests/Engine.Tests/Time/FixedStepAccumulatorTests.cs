/*
 * Checks how frame times become whole steps of 0.02 s, with the remainder carried to the next
 * frame and reported as Alpha. The last test goes through GameHost to show that a zero time scale
 * stops game time but not unscaled time.
 */
namespace MotoStunt.Engine.Tests.Timing;

public class FixedStepAccumulatorTests
{
    /// <summary>
    /// Six frames of 1/60 s add up to 0.1 s, so five steps are due. The last lands right on a
    /// boundary, where rounding must not lose it. Negative and NaN times give no step.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f }, new[] { 0 })]
    [InlineData(new[] { -1f, float.NaN }, new[] { 0, 0 })]
    [InlineData(new[] { 0.02f }, new[] { 1 })]
    [InlineData(new[] { 0.019f, 0.001f }, new[] { 0, 1 })]
    [InlineData(new[] { 0.01f, 0.01f, 0.01f, 0.01f }, new[] { 0, 1, 0, 1 })]
    [InlineData(new[] { 1f / 60, 1f / 60, 1f / 60, 1f / 60, 1f / 60, 1f / 60 }, new[] { 0, 1, 1, 1, 1, 1 })]
    [InlineData(new[] { 0.1f }, new[] { 5 })]
    // A long spike is capped: at most 0.25 s of it counts, at most 8 steps run, and nothing is carried over.
    [InlineData(new[] { 2f, 0.02f }, new[] { 8, 1 })]
    [InlineData(new[] { 0.3f, 0.3f }, new[] { 8, 8 })]
    public void StepsDuePerFrame(float[] frameTimes, int[] expectedSteps)
    {
        var accumulator = new FixedStepAccumulator();
        var steps = frameTimes.Select(accumulator.Advance).ToArray();
        Assert.True(expectedSteps.SequenceEqual(steps),
            $"frames {string.Join(", ", frameTimes)} gave steps {string.Join(", ", steps)}, expected {string.Join(", ", expectedSteps)}");
    }

    [Fact]
    public void AlphaIsTheLeftOverFractionOfAStep()
    {
        var accumulator = new FixedStepAccumulator();
        // 0.03 s runs one step and leaves 0.01 s, half a step.
        accumulator.Advance(0.03f);
        Assert.InRange(accumulator.Alpha, 0.499f, 0.501f);
    }

    [Fact]
    public void TimeScaleZeroRunsNoFixedSteps()
    {
        using var host = new GameHost();
        host.Clock.TimeScale = 0f;
        var before = host.Clock.Time;
        host.RunFrames(60);
        Assert.Equal(before, host.Clock.Time);
        Assert.Equal(1f, host.Clock.UnscaledTime, 3);
    }
}
