/*
 * Turns a pass's progress into an eased fraction with stateless arithmetic. Evaluate clamps t and
 * picks the formula, and the private helpers rely on that clamp. For the exponential, circular,
 * back and elastic curves only the in form is coded: out is 1 - in(1 - t), and in-out joins two
 * half-size copies at t = 0.5. Bounce is built the other way, from its out form.
 */
namespace MotoStunt.Engine.Tweening;

/// <summary>
/// The ease curves: map a pass's progress t (0..1, clamped) to the fraction of the way from start
/// to end. Back, elastic and spring overshoot; punch returns to 0.
/// </summary>
public static class Ease
{
    private const float BackOvershoot = 1.70158f;
    /// <summary>
    /// InOutBack halves the curve's height, so it takes a larger overshoot: with either constant
    /// the finished curve dips about 0.1 below the start.
    /// </summary>
    private const float BackOvershootInOut = BackOvershoot * 1.525f;
    private const float ElasticPeriod = 0.3f;
    private const float ElasticPeriodInOut = 0.3f * 1.5f;

    public static float Evaluate(EaseType type, float t)
    {
        // Past 1, InCirc would take the root of a negative number and Spring a fractional power of
        // one, both giving NaN.
        t = t <= 0f ? 0f : t >= 1f ? 1f : t;
        return type switch
        {
            EaseType.Linear => t,
            EaseType.InQuad => t * t,
            EaseType.OutQuad => 1f - Pow(1f - t, 2),
            EaseType.InOutQuad => InOutPower(t, 2),
            EaseType.InCubic => t * t * t,
            EaseType.OutCubic => 1f - Pow(1f - t, 3),
            EaseType.InOutCubic => InOutPower(t, 3),
            EaseType.InQuart => t * t * t * t,
            EaseType.OutQuart => 1f - Pow(1f - t, 4),
            EaseType.InOutQuart => InOutPower(t, 4),
            EaseType.InQuint => t * t * t * t * t,
            EaseType.OutQuint => 1f - Pow(1f - t, 5),
            EaseType.InOutQuint => InOutPower(t, 5),
            EaseType.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            EaseType.OutSine => MathF.Sin(t * MathF.PI / 2f),
            EaseType.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            EaseType.InExpo => InExpo(t),
            EaseType.OutExpo => 1f - InExpo(1f - t),
            EaseType.InOutExpo => t < 0.5f ? InExpo(2f * t) / 2f : 1f - InExpo(2f - 2f * t) / 2f,
            EaseType.InCirc => InCirc(t),
            EaseType.OutCirc => 1f - InCirc(1f - t),
            EaseType.InOutCirc => t < 0.5f ? InCirc(2f * t) / 2f : 1f - InCirc(2f - 2f * t) / 2f,
            EaseType.InBack => InBack(t, BackOvershoot),
            EaseType.OutBack => 1f - InBack(1f - t, BackOvershoot),
            EaseType.InOutBack => t < 0.5f ? InBack(2f * t, BackOvershootInOut) / 2f : 1f - InBack(2f - 2f * t, BackOvershootInOut) / 2f,
            EaseType.InElastic => InElastic(t, ElasticPeriod),
            EaseType.OutElastic => 1f - InElastic(1f - t, ElasticPeriod),
            EaseType.InOutElastic => t < 0.5f ? InElastic(2f * t, ElasticPeriodInOut) / 2f : 1f - InElastic(2f - 2f * t, ElasticPeriodInOut) / 2f,
            EaseType.InBounce => 1f - OutBounce(1f - t),
            EaseType.OutBounce => OutBounce(t),
            EaseType.InOutBounce => t < 0.5f ? (1f - OutBounce(1f - 2f * t)) / 2f : (1f + OutBounce(2f * t - 1f)) / 2f,
            EaseType.Spring => Spring(t),
            EaseType.Punch => Punch(t),
            _ => t,
        };
    }

    private static float Pow(float t, int n)
    {
        var result = t;
        for (var i = 1; i < n; i++) result *= t;
        return result;
    }

    /// <summary>In-out of a power curve: the first half runs the in curve, the second half mirrors it.</summary>
    private static float InOutPower(float t, int n) =>
        t < 0.5f ? Pow(2f * t, n) / 2f : 1f - Pow(2f - 2f * t, n) / 2f;

    /// <summary>
    /// The bare formula gives 2^-10, about 0.001, at t = 0, so the start is pinned to 0.
    /// </summary>
    private static float InExpo(float t) => t <= 0f ? 0f : MathF.Pow(2f, 10f * (t - 1f));

    private static float InCirc(float t) => 1f - MathF.Sqrt(1f - t * t);

    private static float InBack(float t, float s) => t * t * ((s + 1f) * t - s);

    private static float InElastic(float t, float period)
    {
        if (t <= 0f || t >= 1f) return t;
        // A quarter-period shift puts the sine at -1 when t = 1, so the negated wave arrives at
        // exactly 1.
        var shift = period / 4f;
        return -MathF.Pow(2f, 10f * (t - 1f)) * MathF.Sin((t - 1f - shift) * 2f * MathF.PI / period);
    }

    private static float OutBounce(float t)
    {
        // Four arcs of one parabola, each touching 1 where it meets the next. For t = 0.5 the
        // second applies: t becomes -0.045, giving 0.0156 + 0.75 = 0.766.
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }

    /// <summary>
    /// Both (1 - t) factors vanish at t = 1, which leaves exactly 1.
    /// </summary>
    private static float Spring(float t) =>
        (MathF.Sin(t * MathF.PI * (0.2f + 2.5f * t * t * t)) * MathF.Pow(1f - t, 2.2f) + t) * (1f + 1.2f * (1f - t));

    private static float Punch(float t)
    {
        // The wave is not at a zero crossing at t = 1 (about 0.0008 remains), so the end is pinned
        // to 0.
        if (t <= 0f || t >= 1f) return 0f;
        return MathF.Pow(2f, -10f * t) * MathF.Sin(t * 2f * MathF.PI / ElasticPeriod);
    }
}
