using System.Globalization;

namespace MotoStunt.App;

/// <summary>Frame times of a run, summarised in one line at exit (--stats).</summary>
internal sealed class FrameStats
{
    private readonly List<double> _milliseconds = new(4096);

    public int Count => _milliseconds.Count;

    public void Add(double milliseconds) => _milliseconds.Add(milliseconds);

    /// <summary>"frames=N mean_ms=.. p50_ms=.. p95_ms=.. p99_ms=.. fps=.." over the recorded frames.</summary>
    public string Summary()
    {
        var sorted = _milliseconds.ToArray();
        Array.Sort(sorted);
        var total = sorted.Sum();
        var mean = sorted.Length == 0 ? 0 : total / sorted.Length;
        var fps = total > 0 ? sorted.Length / (total / 1000.0) : 0;
        return string.Create(CultureInfo.InvariantCulture,
            $"frames={sorted.Length} mean_ms={mean:F3} p50_ms={Percentile(sorted, 50):F3} p95_ms={Percentile(sorted, 95):F3} p99_ms={Percentile(sorted, 99):F3} fps={fps:F1}");
    }

    /// <summary>Nearest-rank percentile of sorted values (0 when empty).</summary>
    private static double Percentile(double[] sorted, double percent)
    {
        if (sorted.Length == 0) return 0;
        var rank = (int)Math.Ceiling(percent / 100.0 * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }
}
