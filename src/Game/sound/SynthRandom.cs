namespace MotoStunt.Game.Sound;

/// <summary>A small seeded generator (xorshift32): the same seed gives the same sound on every machine.</summary>
internal sealed class SynthRandom(uint seed)
{
    private uint _state = seed == 0 ? 0x9E3779B9u : seed;

    public uint NextUInt()
    {
        var x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        return _state = x;
    }

    /// <summary>0 (inclusive) to 1 (exclusive).</summary>
    public float Value => (NextUInt() >> 8) * (1f / 16777216f);

    /// <summary>-1 to 1: white noise.</summary>
    public float Bipolar => Value * 2f - 1f;

    public float Range(float min, float max) => min + (max - min) * Value;
}
