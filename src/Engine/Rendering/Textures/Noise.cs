namespace MotoStunt.Engine.Rendering.Textures;

/// <summary>
/// Deterministic, tileable value noise for texture generation: the same seed always gives the same
/// picture, and a pattern of period p wraps seamlessly at p lattice cells.
/// </summary>
public static class Noise
{
    /// <summary>Hash of a lattice point to 0..1.</summary>
    public static float Hash(int x, int y, int seed)
    {
        unchecked
        {
            var h = (uint)(x * 374761393 + y * 668265263 + seed * 144665);
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            return (h & 0xFFFFFF) / 16777216f;
        }
    }

    /// <summary>Smooth value noise at (x, y) in lattice cells, wrapping every period cells.</summary>
    public static float Value(float x, float y, int period, int seed)
    {
        var x0 = (int)MathF.Floor(x);
        var y0 = (int)MathF.Floor(y);
        var fx = x - x0;
        var fy = y - y0;
        fx = fx * fx * (3f - 2f * fx);
        fy = fy * fy * (3f - 2f * fy);
        int Wrap(int v) => ((v % period) + period) % period;
        var a = Hash(Wrap(x0), Wrap(y0), seed);
        var b = Hash(Wrap(x0 + 1), Wrap(y0), seed);
        var c = Hash(Wrap(x0), Wrap(y0 + 1), seed);
        var d = Hash(Wrap(x0 + 1), Wrap(y0 + 1), seed);
        return a + (b - a) * fx + (c - a) * fy + (a - b - c + d) * fx * fy;
    }

    /// <summary>Fractal sum of octaves, 0..1; u and v in 0..1 across the texture, tiling seamlessly.</summary>
    public static float Fractal(float u, float v, int basePeriod, int octaves, int seed, float persistence = 0.5f)
    {
        float sum = 0f, amplitude = 1f, total = 0f;
        var period = basePeriod;
        for (var o = 0; o < octaves; o++)
        {
            sum += Value(u * period, v * period, period, seed + o * 31) * amplitude;
            total += amplitude;
            amplitude *= persistence;
            period *= 2;
        }
        return sum / total;
    }
}
