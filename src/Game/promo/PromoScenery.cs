using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;

namespace MotoStunt.Game.Promo;

/// <summary>The backgrounds of the promotion pictures: skies, suns, clouds, hills, skylines, water and roads.</summary>
internal static class PromoScenery
{
    /// <summary>A sky fading from top to horizon colour, reaching the horizon at y = horizon.</summary>
    public static void Sky(PromoBrush b, Color top, Color horizon, float horizonY = 0.3f)
    {
        b.C = top;
        b.Tint(horizon, Mathf.InverseLerp(1f, horizonY, b.P.Y));
    }

    /// <summary>A sun with a soft glow around it.</summary>
    public static void Sun(PromoBrush b, Vector2 centre, float radius, Color colour)
    {
        var d = Vector2.Distance(b.P, centre);
        b.Tint(colour, 0.45f * MathF.Exp(-MathF.Max(0f, d - radius) * 7f));
        b.Fill(d - radius, colour);
    }

    /// <summary>A puffy cloud of three discs on a flat base.</summary>
    public static void Cloud(PromoBrush b, Vector2 at, float size, Color colour)
    {
        var d = MathF.Min(Shape.Circle(b.P, at, size), Shape.Circle(b.P, at + new Vector2(size * 1.1f, -size * 0.25f), size * 0.75f));
        d = MathF.Min(d, Shape.Circle(b.P, at - new Vector2(size * 1.0f, size * 0.3f), size * 0.65f));
        d = MathF.Max(d, at.Y - size * 0.55f - b.P.Y);
        b.Fill(d, colour);
    }

    /// <summary>Rolling hills: the ground below a wave of the given height around y = level.</summary>
    public static void Hills(PromoBrush b, float level, float height, float frequency, float phase, Color colour)
    {
        var top = level + height * (MathF.Sin(b.P.X * frequency + phase) * 0.6f + MathF.Sin(b.P.X * frequency * 2.3f + phase * 1.7f) * 0.4f);
        b.Fill(b.P.Y - top, colour);
    }

    /// <summary>A row of tower blocks along y = ground, their heights from a fixed pattern, with lit windows.</summary>
    public static void Skyline(PromoBrush b, float ground, float tallest, Color block, Color window, float seed)
    {
        var column = MathF.Floor(b.P.X * 9f + seed);
        var height = tallest * (0.35f + 0.65f * Hash(column));
        var inBlock = b.P.Y < ground + height && Hash(column + 0.5f) > 0.15f;
        if (!inBlock) return;
        b.C = block;
        var wx = b.P.X * 9f + seed - column;
        var wy = (b.P.Y - ground) * 40f;
        if (wx is > 0.2f and < 0.8f && (wy - MathF.Floor(wy)) < 0.5f && MathF.Floor(wx * 4f) % 2 == 0 && Hash(column * 7f + MathF.Floor(wy)) > 0.45f)
            b.C = window;
    }

    /// <summary>Water below level with small bright wave caps.</summary>
    public static void Water(PromoBrush b, float level, Color deep, Color light)
    {
        if (b.P.Y > level) return;
        b.C = Color.Lerp(light, deep, Mathf.InverseLerp(level, 0f, b.P.Y));
        var wave = MathF.Sin(b.P.X * 40f + MathF.Sin(b.P.Y * 60f) * 2f) * MathF.Sin(b.P.Y * 90f);
        if (wave > 0.85f) b.Tint(Color.White, 0.5f);
    }

    /// <summary>A road seen from the side between y0 and y1, with a dashed centre line.</summary>
    public static void Road(PromoBrush b, float y0, float y1, Color asphalt, Color line)
    {
        if (b.P.Y < y0 || b.P.Y > y1) return;
        b.C = asphalt;
        var middle = (y0 + y1) * 0.5f;
        if (MathF.Abs(b.P.Y - middle) < 0.006f && (b.P.X * 6f - MathF.Floor(b.P.X * 6f)) < 0.55f) b.C = line;
        if (MathF.Abs(b.P.Y - y1) < 0.006f) b.C = Color.Lerp(asphalt, line, 0.6f);
    }

    /// <summary>Speed lines: faint horizontal streaks behind something fast.</summary>
    public static void SpeedLines(PromoBrush b, Vector2 from, float length, Color colour)
    {
        for (var i = 0; i < 4; i++)
        {
            var y = from.Y - 0.05f + i * 0.035f;
            var start = from.X - length * (0.6f + 0.4f * Hash(i));
            b.Fill(Shape.Line(b.P, new(start, y), new(from.X, y), 0.008f), colour.WithAlpha(colour.A * (0.5f + 0.12f * i)));
        }
    }

    /// <summary>Small bright stars on a night sky above y = above.</summary>
    public static void Stars(PromoBrush b, float above)
    {
        if (b.P.Y < above) return;
        var cell = new Vector2(MathF.Floor(b.P.X * 40f), MathF.Floor(b.P.Y * 40f));
        if (Hash(cell.X * 13f + cell.Y * 7f) < 0.93f) return;
        var centre = (cell + new Vector2(0.5f)) / 40f;
        b.Fill(Shape.Circle(b.P, centre, 0.003f), Color.White.WithAlpha(0.8f));
    }

    /// <summary>A repeatable pseudo-random number in 0..1.</summary>
    public static float Hash(float n)
    {
        var s = MathF.Sin(n * 127.1f + 311.7f) * 43758.5453f;
        return s - MathF.Floor(s);
    }
}
