/*
 * Paints masonry pixel by pixel, finding which brick or stone a point belongs to and whether it
 * lies in a joint. Brick uses a shifted grid; Stone and MossyStone share StoneBlocks and differ in
 * seed, name and moss amount. Tones are hashed from wrapped cell numbers, so a block cut by the
 * tile's edge has one tone on both sides.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Textures;

namespace MotoStunt.Game.Art;

/// <summary>
/// Masonry for wells, walls and pillars: brick, rough stone blocks and a mossy variant.
/// Each tiles seamlessly; build once and share.
/// </summary>
public static class WellTextures
{
    /// <summary>Running-bond red brick with mortar joints.</summary>
    public static Texture Brick(int size = 256, int seed = 21) => new PixelCanvas(size).Fill((u, v) =>
    {
        const int rows = 8, columns = 4;
        var row = (int)(v * rows);
        // Odd rows move half a brick; the even row count lets the bond continue across the repeat.
        var shifted = u * columns + (row % 2) * 0.5f;
        var column = (int)MathF.Floor(shifted);
        var bu = shifted - column;
        var bv = v * rows - row;
        // Both joints come out 0.01 of the tile thick: 0.04 / 4 columns and 0.08 / 8 rows.
        var mortar = bu < 0.04f || bv < 0.08f;
        var n = Noise.Fractal(u, v, 8, 4, seed);
        if (mortar) return new Color(0.62f, 0.6f, 0.55f) * (0.85f + n * 0.2f);
        // The mask wraps the column and needs a power of two: at u = 0.9 in row 1, shifted is 4.1,
        // and column 4 becomes 0, the brick that starts the row.
        var tone = 0.8f + Noise.Hash(column & (columns - 1), row, seed) * 0.35f;
        return new Color(0.55f, 0.22f, 0.15f) * (tone * (0.8f + n * 0.35f));
    }).ToTexture("Brick");

    /// <summary>Irregular grey stone blocks (a cellular pattern) with dark joints.</summary>
    public static Texture Stone(int size = 256, int seed = 22) => StoneBlocks(size, seed, moss: 0f, "Stone");

    /// <summary>Old stone with moss in the joints and on the shaded faces.</summary>
    public static Texture MossyStone(int size = 256, int seed = 23) => StoneBlocks(size, seed, moss: 0.7f, "MossyStone");

    private static Texture StoneBlocks(int size, int seed, float moss, string name)
    {
        const int cells = 5;
        return new PixelCanvas(size).Fill((u, v) =>
        {
            float nearest = float.MaxValue, second = float.MaxValue;
            var id = 0;
            var cx = (int)(u * cells);
            var cy = (int)(v * cells);
            // A neighbouring cell's point may be closer than this cell's own, so the surrounding 3
            // × 3 are searched.
            for (var dy = -1; dy <= 1; dy++)
            for (var dx = -1; dx <= 1; dx++)
            {
                var gx = cx + dx;
                var gy = cy + dy;
                // The wrapped index picks the hash while the unwrapped one places the point: gx =
                // −1 uses cell 4's offset but stays left of the tile.
                var wx = ((gx % cells) + cells) % cells;
                var wy = ((gy % cells) + cells) % cells;
                var px = (gx + 0.15f + Noise.Hash(wx, wy, seed) * 0.7f) / cells;
                var py = (gy + 0.15f + Noise.Hash(wx, wy, seed + 1) * 0.7f) / cells;
                var d = (px - u) * (px - u) + (py - v) * (py - v);
                if (d < nearest) { second = nearest; nearest = d; id = wx * 31 + wy; }
                else if (d < second) second = d;
            }
            // Zero where two stones are equally near and growing inwards, in cell widths; the
            // squared distances suffice for the comparisons above.
            var edge = (MathF.Sqrt(second) - MathF.Sqrt(nearest)) * cells;
            var n = Noise.Fractal(u, v, 8, 4, seed + 3);
            var tone = 0.42f + Noise.Hash(id, 7, seed) * 0.18f + n * 0.16f;
            var stone = new Color(tone, tone * 0.98f, tone * 0.93f);
            var joint = edge < 0.08f;
            // Joints gain moss first: noise of 0.5 with moss 0.7 gives 0.7 × 0.65 = 0.455 in a
            // joint but 0.105 on a face.
            var mossAmount = moss * Mathf.Clamp01((Noise.Fractal(u, v, 4, 3, seed + 5) - 0.45f) * 3f + (joint ? 0.5f : 0f));
            var color = joint ? new Color(0.2f, 0.19f, 0.17f) : stone * (0.85f + Mathf.Clamp01(edge * 2f) * 0.2f);
            return Color.Lerp(color, new Color(0.24f, 0.36f, 0.12f) * (0.8f + n * 0.4f), mossAmount);
        }).ToTexture(name);
    }
}
