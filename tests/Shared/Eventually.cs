using System.Diagnostics;
using Xunit;

namespace MotoStunt.Tests.Shared;

/// <summary>
/// Waits for something that happens on another thread or process (a download, a picture decode, a
/// retry, a child program) by stepping until it has happened. The cap is real time, not frames or
/// game seconds: on a loaded machine the other side can take far longer than any fixed step count.
/// </summary>
public static class Eventually
{
    /// <summary>How long a wait may take in real time before it counts as never coming.</summary>
    public static readonly TimeSpan RealTimeCap = TimeSpan.FromSeconds(30);

    /// <summary>Calls step until condition holds; fails naming what never came. Returns the steps taken.</summary>
    public static int StepUntil(Func<bool> condition, Action step, string what, TimeSpan? cap = null)
    {
        var limit = cap ?? RealTimeCap;
        var watch = Stopwatch.StartNew();
        var steps = 0;
        while (!condition())
        {
            Assert.True(watch.Elapsed < limit, $"{what} never came: not within {limit.TotalSeconds:0} s of real time ({steps} steps)");
            step();
            steps++;
        }
        return steps;
    }

    /// <summary>Waits without stepping anything, sleeping briefly between looks.</summary>
    public static void Until(Func<bool> condition, string what, TimeSpan? cap = null) =>
        StepUntil(condition, () => Thread.Sleep(10), what, cap);
}
