namespace MotoStunt.Engine;

/// <summary>Random numbers for game code; seedable so tests and replays repeat.</summary>
public sealed class GameRandom(int seed)
{
    private Random _random = new(seed);

    public GameRandom() : this(Environment.TickCount) { }

    public void Reseed(int seed) => _random = new Random(seed);

    /// <summary>An integer from min (inclusive) to max (exclusive); min when max &lt;= min.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>A float from min to max, both inclusive.</summary>
    public float Range(float min, float max) => min + (float)_random.NextDouble() * (max - min);

    public float Value => (float)_random.NextDouble();
}
