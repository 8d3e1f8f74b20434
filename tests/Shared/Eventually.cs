using System.Diagnostics;
using Xunit;

namespace MotoStunt.Tests.Shared;

/// <summary>
/// Waits for something that happens on another thread or process (a download, a picture decode, a
/// retry, a child program) by stepping until it has happened. The cap is real time, not frames or
/// game seconds: on a loaded machine the other side can take far longer than any fixed step count,
/// and a single step (the first frame of a scene, with its code still being compiled) can take tens
/// of seconds on its own.
/// </summary>
public static class Eventually
{
    /// <summary>How long a wait may take in real time before it counts as never coming (as long as a child program may run).</summary>
    public static readonly TimeSpan RealTimeCap = TimeSpan.FromSeconds(120);

    /// <summary>Calls step until condition holds; fails naming what never came. Returns the steps taken.</summary>
    public static int StepUntil(Func<bool> condition, Action step, string what, TimeSpan? cap = null)
    {
        var limit = cap ?? RealTimeCap;
        var watch = Stopwatch.StartNew();
        var steps = 0;
        var longestStep = TimeSpan.Zero;
        while (!condition())
        {
            Assert.True(watch.Elapsed < limit,
                $"{what} never came: not within {limit.TotalSeconds:0} s of real time ({steps} steps, the longest {longestStep.TotalSeconds:0.0} s)");
            var before = watch.Elapsed;
            step();
            steps++;
            if (watch.Elapsed - before > longestStep) longestStep = watch.Elapsed - before;
        }
        return steps;
    }

    /// <summary>Waits without stepping anything, sleeping briefly between looks.</summary>
    public static void Until(Func<bool> condition, string what, TimeSpan? cap = null) =>
        StepUntil(condition, () => Thread.Sleep(10), what, cap);
}
