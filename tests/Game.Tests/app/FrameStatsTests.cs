using MotoStunt.App;

namespace MotoStunt.Game.Tests.App;

/// <summary>The frame-time summary holds the same few kilobytes however long the run, and stays close to the exact figures.</summary>
public class FrameStatsTests
{
    [Fact]
    public void AddingFramesAllocatesNothingHoweverManyThereAre()
    {
        var stats = new FrameStats();
        stats.Add(16.6);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1_000_000; i++) stats.Add(10 + i % 13);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // One allocation per frame would be at least 24 MB here; the runtime's own one-off work on this
        // thread (tiering a hot loop under load) can add a few hundred bytes, which says nothing of Add.
        Assert.True(allocated < 4096, $"a million frames allocated {allocated} bytes");
        Assert.Equal(1_000_001, stats.Count);
    }

    [Fact]
    public void PercentilesAreWithinOnePercentOfTheExactValues()
    {
        var stats = new FrameStats();
        var values = Enumerable.Range(1, 10_000).Select(i => i * 0.01).ToArray();
        foreach (var v in values.Reverse()) stats.Add(v);
        foreach (var percent in new[] { 50.0, 95, 99 })
        {
            var exact = values[(int)Math.Ceiling(percent / 100 * values.Length) - 1];
            var got = stats.Percentile(percent);
            Assert.True(Math.Abs(got - exact) <= exact * 0.01, $"p{percent}: {got} against exact {exact}");
        }
        Assert.StartsWith("frames=10000 mean_ms=50.005 ", stats.Summary());
        Assert.Contains(" max_ms=100.000 fps=", stats.Summary());
    }
}
