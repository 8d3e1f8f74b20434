namespace MotoStunt.Engine.Rendering.Textures;

/// <summary>
/// A square of pixels being painted by a generator; becomes a <see cref="Texture"/>. The game paints
/// its procedural surfaces with it.
/// </summary>
public sealed class PixelCanvas(int size)
{
    public readonly int Size = size;
    public readonly byte[] Bytes = new byte[size * size * 4];

    /// <summary>Calls paint(u, v) for every pixel (on several threads at once), u and v in 0..1 from the top left.</summary>
    public PixelCanvas Fill(Func<float, float, Color> paint)
    {
        Parallel.For(0, Size, y =>
        {
            for (var x = 0; x < Size; x++) Set(x, y, paint((x + 0.5f) / Size, (y + 0.5f) / Size));
        });
        return this;
    }

    /// <summary>Sets one pixel; x and y in 0..Size-1 from the top left.</summary>
    public void Set(int x, int y, Color c)
    {
        var i = (y * Size + x) * 4;
        Bytes[i] = Color.ToByte(c.R);
        Bytes[i + 1] = Color.ToByte(c.G);
        Bytes[i + 2] = Color.ToByte(c.B);
        Bytes[i + 3] = Color.ToByte(c.A);
    }

    /// <summary>A new texture of the pixels painted so far (the caller owns it).</summary>
    public Texture ToTexture(string name, TextureFilter filter = TextureFilter.Mipmapped) =>
        new(Size, Size, Bytes, name) { Filter = filter };
}
