namespace MotoStunt.Engine.Rendering.Textures;

/// <summary>
/// Every mipmap level of an RGBA picture, each a 2×2 box average of the one above, laid one after
/// the other from the full size down to 1×1. Uploading the whole chain at once keeps software GL
/// from building the levels itself: a texture whose levels it made after the first frame made it
/// finish all drawing so far at every frame's first use of that texture.
/// </summary>
public static class MipChain
{
    /// <summary>Number of levels from width × height down to 1×1.</summary>
    public static int Levels(int width, int height) => 1 + (int)MathF.Floor(MathF.Log2(Math.Max(width, height)));

    /// <summary>The levels of rgba (width × height × 4 bytes, top row first), largest first.</summary>
    public static byte[] Build(ReadOnlySpan<byte> rgba, int width, int height)
    {
        var levels = Levels(width, height);
        var total = 0;
        for (var i = 0; i < levels; i++) total += Math.Max(1, width >> i) * Math.Max(1, height >> i) * 4;
        var chain = new byte[total];
        rgba.CopyTo(chain);
        var from = 0;
        var to = rgba.Length;
        for (var i = 1; i < levels; i++)
        {
            int w = Math.Max(1, width >> (i - 1)), h = Math.Max(1, height >> (i - 1));
            int nw = Math.Max(1, w >> 1), nh = Math.Max(1, h >> 1);
            Halve(chain.AsSpan(from, w * h * 4), w, h, chain.AsSpan(to, nw * nh * 4), nw, nh);
            from = to;
            to += nw * nh * 4;
        }
        return chain;
    }

    private static void Halve(ReadOnlySpan<byte> source, int w, int h, Span<byte> target, int nw, int nh)
    {
        for (var y = 0; y < nh; y++)
        {
            int y0 = Math.Min(y * 2, h - 1), y1 = Math.Min(y * 2 + 1, h - 1);
            for (var x = 0; x < nw; x++)
            {
                int x0 = Math.Min(x * 2, w - 1), x1 = Math.Min(x * 2 + 1, w - 1);
                for (var c = 0; c < 4; c++)
                {
                    var sum = source[(y0 * w + x0) * 4 + c] + source[(y0 * w + x1) * 4 + c]
                        + source[(y1 * w + x0) * 4 + c] + source[(y1 * w + x1) * 4 + c];
                    target[(y * nw + x) * 4 + c] = (byte)((sum + 2) >> 2);
                }
            }
        }
    }
}
