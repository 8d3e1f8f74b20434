/*
 * Paints each material by handing PixelCanvas.Fill a function from u and v to a colour, then
 * turning the canvas into a named texture. The usual recipe is a base shade plus layers of noise,
 * with seeds offset per layer so their patterns don't line up. Tiling depends on the noise period
 * matching the coordinate scale and on cell counts that divide the tile evenly, so change those
 * numbers together.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Textures;

namespace MotoStunt.Game.Art;

/// <summary>
/// Procedural, seamlessly tiling surface textures for the world. Each call paints a new texture
/// (a few milliseconds): build them once per run and share them.
/// </summary>
public static class SurfaceTextures
{
    public static Texture Asphalt(int size = 256, int seed = 1) => new PixelCanvas(size).Fill((u, v) =>
    {
        var n = Noise.Fractal(u, v, 8, 5, seed);
        // Grain about two pixels wide. The period size / 2 is an integer division, so an even size
        // keeps it equal to the coordinate's span.
        var grit = Noise.Value(u * size * 0.5f, v * size * 0.5f, size / 2, seed + 7);
        // Only the extremes of grit show: with n = 0.5 and grit = 0.9 the shade is 0.17 + 0.06 +
        // 0.12 = 0.35.
        var shade = 0.17f + n * 0.12f + (grit > 0.8f ? 0.12f : grit < 0.12f ? -0.05f : 0f);
        return new Color(shade, shade, shade * 1.04f);
    }).ToTexture("Asphalt");

    /// <summary>Four boards across (seams along u), with grain and knots; good for decks and ramps.</summary>
    public static Texture Wood(int size = 256, int seed = 2, Color? tint = null) => new PixelCanvas(size).Fill((u, v) =>
    {
        // Splits v into board number and position within it: v = 0.3 gives 1.2, so board 1 at 0.2.
        var board = (int)(v * 4f);
        var local = v * 4f - board;
        // The board number goes into the seed, so grain doesn't run on across a seam.
        var warp = Noise.Fractal(u, v, 4, 3, seed + board) * 6f;
        // 18 half-turns make nine grain lines per board before the warp bends them.
        var grain = 0.5f + 0.5f * MathF.Sin((local * 18f + warp) * MathF.PI);
        var streak = Noise.Value(u * 64f, v * 4f, 64, seed + 3 + board);
        var boardTone = 0.85f + Noise.Hash(board, 0, seed) * 0.3f;
        var seam = local < 0.04f || local > 0.96f ? 0.45f : 1f;
        var baseColor = tint ?? new Color(0.55f, 0.36f, 0.2f);
        var k = (0.72f + grain * 0.2f + streak * 0.12f) * boardTone * seam;
        return baseColor * k;
    }).ToTexture("Wood");

    /// <summary>Steel tread plate: raised diagonal ribs on a brushed base.</summary>
    public static Texture Metal(int size = 256, int seed = 3) => new PixelCanvas(size).Fill((u, v) =>
    {
        var brushed = Noise.Value(u * 4f, v * 128f, 4, seed) * 0.5f + Noise.Value(u * 8f, v * 256f, 8, seed + 1) * 0.5f;
        // Position within one of 8 × 8 cells, measured from its centre (−0.5 to 0.5).
        var cx = u * 8f - MathF.Floor(u * 8f) - 0.5f;
        var cy = v * 8f - MathF.Floor(v * 8f) - 0.5f;
        // Neighbouring cells alternate the rib's diagonal; the even cell count keeps that
        // alternation going across the tile's edge.
        var flip = (((int)(u * 8f) + (int)(v * 8f)) & 1) == 0;
        var along = flip ? (cx + cy) : (cx - cy);
        var across = flip ? (cx - cy) : (cx + cy);
        var rib = MathF.Abs(across) < 0.12f && MathF.Abs(along) < 0.55f ? 1f : 0f;
        // The last term darkens a thin rim just outside the rib, which makes it look raised.
        var shade = 0.48f + brushed * 0.14f + rib * 0.22f - (MathF.Abs(across) < 0.16f && rib == 0f && MathF.Abs(along) < 0.6f ? 0.06f : 0f);
        return new Color(shade, shade * 1.02f, shade * 1.06f);
    }).ToTexture("Metal");

    public static Texture Concrete(int size = 256, int seed = 4) => new PixelCanvas(size).Fill((u, v) =>
    {
        var n = Noise.Fractal(u, v, 4, 5, seed);
        var stain = Noise.Fractal(u, v, 2, 3, seed + 9);
        var pore = Noise.Hash((int)(u * size), (int)(v * size), seed) > 0.985f ? -0.12f : 0f;
        // Drawn on the low edges only, since the next repeat supplies the joint for the opposite
        // side.
        var seam = u < 0.008f || v < 0.008f ? -0.1f : 0f;
        // Stains darken only above 0.6: a stain of 0.8 takes off 0.08.
        var shade = 0.56f + n * 0.16f - MathF.Max(0f, stain - 0.6f) * 0.4f + pore + seam;
        return new Color(shade, shade * 0.99f, shade * 0.96f);
    }).ToTexture("Concrete");

    /// <summary>A checker of cells × cells squares in two colours (start and finish lines).</summary>
    public static Texture Checker(int size = 128, int cells = 8, Color? a = null, Color? b = null)
    {
        var first = a ?? new Color(0.92f, 0.92f, 0.92f);
        var second = b ?? new Color(0.08f, 0.08f, 0.09f);
        // An even cells count is needed for the squares to alternate across a repeat; with an odd
        // one, equal colours meet at the edge.
        return new PixelCanvas(size).Fill((u, v) => (((int)(u * cells) + (int)(v * cells)) & 1) == 0 ? first : second)
            .ToTexture("Checker", TextureFilter.Bilinear);
    }

    /// <summary>Deep water with bright wave crests; scroll its offset for motion.</summary>
    public static Texture Water(int size = 256, int seed = 5) => new PixelCanvas(size).Fill((u, v) =>
    {
        var n = Noise.Fractal(u, v, 4, 4, seed);
        // Folds the noise so it peaks at 1 where the value crosses 0.5, giving thin lines. The
        // warp n tiles itself, so the shifted lookup still does.
        var ridge = 1f - MathF.Abs(Noise.Fractal(u + n * 0.1f, v, 8, 3, seed + 4) * 2f - 1f);
        // The power narrows the crests: 0.9 falls to about 0.53, 0.5 to about 0.016.
        var crest = MathF.Pow(ridge, 6f);
        var deep = new Color(0.05f, 0.26f, 0.38f);
        var shallow = new Color(0.12f, 0.45f, 0.55f);
        return Color.Lerp(Color.Lerp(deep, shallow, n), new Color(0.75f, 0.9f, 0.95f), crest * 0.7f);
    }).ToTexture("Water");

    public static Texture Grass(int size = 256, int seed = 6) => new PixelCanvas(size).Fill((u, v) =>
    {
        var n = Noise.Fractal(u, v, 8, 5, seed);
        var blade = Noise.Value(u * size * 0.5f, v * size * 0.5f, size / 2, seed + 2);
        var patch = Noise.Fractal(u, v, 2, 2, seed + 5);
        var green = new Color(0.22f, 0.42f, 0.14f);
        var dry = new Color(0.45f, 0.46f, 0.2f);
        // Dry patches are broad and reach at most 70% of the dry colour for noise up to 1; the
        // finer layers only vary brightness.
        return Color.Lerp(green, dry, patch * 0.7f) * (0.75f + n * 0.35f + blade * 0.15f);
    }).ToTexture("Grass");
}
