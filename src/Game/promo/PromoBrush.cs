using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Promo;

/// <summary>
/// Paints one pixel of a promotion picture: shapes are given as signed distances (negative inside)
/// in picture units, x 0..2 from the left and y 0..1 from the bottom, and laid over each other in
/// the order painted, with one pixel of soft edge so the shapes look drawn, not stamped.
/// </summary>
internal sealed class PromoBrush
{
    /// <summary>The point being painted, picture units.</summary>
    public Vector2 P;
    /// <summary>One pixel, picture units.</summary>
    public float Pixel;
    public Color C;

    /// <summary>Lays colour over the pixel where distance is below zero.</summary>
    public void Fill(float distance, Color colour)
    {
        var cover = Mathf.Clamp01(0.5f - distance / Pixel) * colour.A;
        if (cover > 0f) C = Color.Lerp(C, colour.WithAlpha(1f), cover);
    }

    /// <summary>Lays colour over the pixel with the given share, 0..1 (glows, haze, gradients).</summary>
    public void Tint(Color colour, float share)
    {
        if (share > 0f) C = Color.Lerp(C, colour.WithAlpha(1f), Mathf.Clamp01(share) * colour.A);
    }

    /// <summary>Paints a picture of width × height pixels (two units wide, one high) and keeps it for the run.</summary>
    public static Sprite Paint(string name, Action<PromoBrush> paint, int width = 640, int height = 320)
    {
        var pixels = new byte[width * height * 4];
        Parallel.For(0, height, row =>
        {
            var brush = new PromoBrush { Pixel = 1f / height };
            for (var x = 0; x < width; x++)
            {
                brush.P = new Vector2((x + 0.5f) / height, 1f - (row + 0.5f) / height);
                brush.C = Color.Black;
                paint(brush);
                var at = (row * width + x) * 4;
                pixels[at] = Color.ToByte(brush.C.R);
                pixels[at + 1] = Color.ToByte(brush.C.G);
                pixels[at + 2] = Color.ToByte(brush.C.B);
                pixels[at + 3] = 255;
            }
        });
        var texture = new Texture(width, height, pixels, name) { Filter = TextureFilter.Bilinear, Wrap = TextureWrap.Clamp };
        return Sprite.Create(texture.KeepForRun());
    }
}

/// <summary>Signed distances of the shapes the promotion pictures are drawn with (negative inside).</summary>
internal static class Shape
{
    public static float Circle(Vector2 p, Vector2 centre, float radius) => Vector2.Distance(p, centre) - radius;

    /// <summary>An ellipse, roughly: a circle squashed to the half sizes.</summary>
    public static float Oval(Vector2 p, Vector2 centre, Vector2 half)
    {
        var q = (p - centre) / half;
        return (q.Length() - 1f) * MathF.Min(half.X, half.Y);
    }

    /// <summary>A box of half size half, its corners rounded by radius.</summary>
    public static float Box(Vector2 p, Vector2 centre, Vector2 half, float radius = 0f)
    {
        var q = Vector2.Abs(p - centre) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    /// <summary>A thick line from a to b with round ends.</summary>
    public static float Line(Vector2 p, Vector2 a, Vector2 b, float thickness)
    {
        var ab = b - a;
        var t = Mathf.Clamp01(Vector2.Dot(p - a, ab) / ab.LengthSquared());
        return Vector2.Distance(p, a + ab * t) - thickness * 0.5f;
    }

    /// <summary>A triangle a, b, c (any winding).</summary>
    public static float Triangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        var d = MathF.Min(MathF.Min(Edge(p, a, b), Edge(p, b, c)), Edge(p, c, a));
        return Inside(p, a, b, c) ? -d : d;
    }

    /// <summary>p turned clockwise by degrees about centre: shapes drawn at the turned point come out turned counter-clockwise.</summary>
    public static Vector2 Turn(Vector2 p, Vector2 centre, float degrees)
    {
        var (sin, cos) = MathF.SinCos(-degrees * Mathf.Deg2Rad);
        var d = p - centre;
        return centre + new Vector2(d.X * cos - d.Y * sin, d.X * sin + d.Y * cos);
    }

    private static float Edge(Vector2 p, Vector2 a, Vector2 b) => Line(p, a, b, 0f);

    private static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        static float Cross(Vector2 o, Vector2 u, Vector2 v) => (u.X - o.X) * (v.Y - o.Y) - (u.Y - o.Y) * (v.X - o.X);
        var (d1, d2, d3) = (Cross(a, b, p), Cross(b, c, p), Cross(c, a, p));
        return !((d1 < 0 || d2 < 0 || d3 < 0) && (d1 > 0 || d2 > 0 || d3 > 0));
    }
}
