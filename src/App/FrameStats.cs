using System.Globalization;

namespace MotoStunt.App;

/// <summary>
/// Frame times of a run, summarised in one line at exit (--stats). Kept as a fixed-size histogram
/// (buckets 1 % apart from 1 µs to 100 s), so a run of any length holds the same few kilobytes and
/// a percentile is within 1 % of the exact value; the mean, minimum and maximum are exact.
/// </summary>
internal sealed class FrameStats
{
    private const double SmallestMs = 0.001;
    private static readonly double Growth = Math.Log(1.01);
    private readonly long[] _buckets = new long[(int)Math.Ceiling(Math.Log(100_000 / SmallestMs) / Growth) + 1];
    private double _total;
    private double _min = double.PositiveInfinity;
    private double _max;

    public long Count { get; private set; }

    public void Add(double milliseconds)
    {
        if (!(milliseconds >= 0)) return;
        Count++;
        _total += milliseconds;
        _min = Math.Min(_min, milliseconds);
        _max = Math.Max(_max, milliseconds);
        _buckets[Bucket(milliseconds)]++;
    }

    /// <summary>"frames=N mean_ms=.. p50_ms=.. p95_ms=.. p99_ms=.. max_ms=.. fps=.." over the recorded frames.</summary>
    public string Summary()
    {
        var mean = Count == 0 ? 0 : _total / Count;
        var fps = _total > 0 ? Count / (_total / 1000.0) : 0;
        return string.Create(CultureInfo.InvariantCulture,
            $"frames={Count} mean_ms={mean:F3} p50_ms={Percentile(50):F3} p95_ms={Percentile(95):F3} p99_ms={Percentile(99):F3} max_ms={_max:F3} fps={fps:F1}");
    }

    /// <summary>Nearest-rank percentile (0 when empty): the middle of its bucket, kept inside the exact minimum and maximum.</summary>
    public double Percentile(double percent)
    {
        if (Count == 0) return 0;
        var rank = Math.Clamp((long)Math.Ceiling(percent / 100.0 * Count), 1, Count);
        long seen = 0;
        for (var i = 0; i < _buckets.Length; i++)
        {
            seen += _buckets[i];
            if (seen >= rank) return Math.Clamp(SmallestMs * Math.Exp((i + 0.5) * Growth), _min, _max);
        }
        return _max;
    }

    private int Bucket(double milliseconds) =>
        milliseconds <= SmallestMs ? 0 : Math.Min(_buckets.Length - 1, (int)(Math.Log(milliseconds / SmallestMs) / Growth));
}
