namespace MotoStunt.Engine.Rendering.Textures;

/// <summary>A square of pixels being painted by a generator; becomes a <see cref="Texture"/>.</summary>
internal sealed class PixelCanvas(int size)
{
    public readonly int Size = size;
    public readonly byte[] Bytes = new byte[size * size * 4];

    /// <summary>Calls paint(u, v) for every pixel, u and v in 0..1 from the top left.</summary>
    public PixelCanvas Fill(Func<float, float, Color> paint)
    {
        Parallel.For(0, Size, y =>
        {
            for (var x = 0; x < Size; x++) Set(x, y, paint((x + 0.5f) / Size, (y + 0.5f) / Size));
        });
        return this;
    }

    public void Set(int x, int y, Color c)
    {
        var i = (y * Size + x) * 4;
        Bytes[i] = Color.ToByte(c.R);
        Bytes[i + 1] = Color.ToByte(c.G);
        Bytes[i + 2] = Color.ToByte(c.B);
        Bytes[i + 3] = Color.ToByte(c.A);
    }

    public Texture ToTexture(string name, TextureFilter filter = TextureFilter.Mipmapped) =>
        new(Size, Size, Bytes, name) { Filter = filter };
}
