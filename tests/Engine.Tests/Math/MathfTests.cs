/*
 * Checks the scalar helpers for wrapping, blending and damping against values worked out by hand.
 * Single-call helpers are tested by tables, while blending and damping run in loops that feed each
 * result, and for damping the velocity too, into the next call. Angles are in degrees, and the
 * rows cross the 0/360 or 180/-180 seam where a plain difference would go the wrong way.
 */
namespace MotoStunt.Engine.Tests.Maths;

public class MathfTests
{
    /// <summary>
    /// The length itself wraps to 0, so the range is half open. 725 loses two turns of 360 and
    /// gives 5.
    /// </summary>
    [Theory]
    [InlineData(-1f, 360f, 359f)]
    [InlineData(-0.25f, 1f, 0.75f)]
    [InlineData(725f, 360f, 5f)]
    [InlineData(360f, 360f, 0f)]
    [InlineData(-360f, 360f, 0f)]
    public void RepeatWrapsIntoZeroToLength(float t, float length, float expected) =>
        Assert.Equal(expected, Mathf.Repeat(t, length), 4);

    /// <summary>
    /// From 350 to 10 the short way is +20, so half way is 360: the result is not wrapped back to
    /// 0. From 10 to 350 it is -20, giving 0.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 0.5f, 360f)]
    [InlineData(10f, 350f, 0.5f, 0f)]
    [InlineData(170f, -170f, 0.5f, 180f)]
    [InlineData(0f, 90f, 2f, 90f)]          // t is clamped
    public void LerpAngleGoesTheShortWayRound(float a, float b, float t, float expected) =>
        Assert.Equal(expected, Mathf.LerpAngle(a, b, t), 3);

    [Theory]
    [InlineData(30f)]
    [InlineData(60f)]
    [InlineData(144f)]
    public void ExpBlendCoversTheSameShareInASecondAtAnyFrameRate(float framesPerSecond)
    {
        var value = 0f;
        // Each frame should leave exp(-3/fps) of the gap to 1. After fps frames the shares
        // multiply to exp(-3), so the value is about 0.950 at any of these rates.
        for (var frame = 0; frame < (int)framesPerSecond; frame++)
            value = Mathf.LerpUnclamped(value, 1f, Mathf.ExpBlend(3f, 1f / framesPerSecond));
        Assert.True(MathF.Abs(value - (1f - MathF.Exp(-3f))) < 1e-4f, $"{value} after one second at {framesPerSecond} fps, wanted {1f - MathF.Exp(-3f)}");
    }

    [Theory]
    [InlineData(350f, 10f)]
    [InlineData(10f, 350f)]
    [InlineData(-170f, 170f)]
    public void SmoothDampAngleCrossesTheWrapInsteadOfGoingTheLongWay(float from, float to)
    {
        var velocity = 0f;
        var angle = from;
        var firstStep = 0f;
        for (var i = 0; i < 200; i++)
        {
            angle = Mathf.SmoothDampAngle(angle, to, ref velocity, 0.3f, 0.02f);
            if (i == 0) firstStep = angle - from;
        }
        // For 350 to 10 this is +20 while the plain difference is -340, so the sign of the first
        // step tells the routes apart. The end is compared by DeltaAngle too, since the angle may
        // settle at 370.
        var shortWay = Mathf.DeltaAngle(from, to);
        Assert.True(MathF.Sign(firstStep) == MathF.Sign(shortWay), $"first step {firstStep} but the short way is {shortWay}");
        Assert.True(MathF.Abs(Mathf.DeltaAngle(angle, to)) < 0.05f, $"ended at {angle}, target {to}");
    }

    [Fact]
    public void SmoothDampNeverOvershoots()
    {
        var velocity = 0f;
        var value = 0f;
        var highest = 0f;
        // 500 steps of 0.02 s are 10 s, a hundred smoothing times, so the value has room to settle
        // as well as to overshoot.
        for (var i = 0; i < 500; i++)
        {
            value = Mathf.SmoothDamp(value, 10f, ref velocity, 0.1f, 0.02f);
            highest = MathF.Max(highest, value);
        }
        Assert.True(highest <= 10f, $"overshot to {highest}");
        Assert.Equal(10f, value, 3);
    }

    [Theory]
    [InlineData(0f, 10f, 3f, 3f)]
    [InlineData(0f, 10f, 30f, 10f)]
    [InlineData(5f, -5f, 4f, 1f)]
    public void MoveTowardsStepsWithoutOvershooting(float current, float target, float maxDelta, float expected) =>
        Assert.Equal(expected, Mathf.MoveTowards(current, target, maxDelta), 5);

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.25f, 2.5f)]
    [InlineData(1.5f, 10f)]
    public void LerpClampsT(float t, float expected) => Assert.Equal(expected, Mathf.Lerp(0f, 10f, t), 5);
}
