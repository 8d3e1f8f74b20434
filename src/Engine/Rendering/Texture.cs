namespace MotoStunt.Engine.Rendering;

/// <summary>
/// A picture of RGBA bytes (8 bits per channel, top row first) kept in main memory. Materials and
/// the UI both draw it. The GPU copy is made lazily by the window backend the first time the texture
/// is drawn and remade after the pixels change; a headless run never touches the GPU, so textures can
/// be built, read and tested anywhere. Create and change textures on the main thread.
/// </summary>
public sealed class Texture : IDisposable
{
    private readonly byte[] _pixels;

    /// <summary>Takes ownership of rgba (width × height × 4 bytes, top row first).</summary>
    public Texture(int width, int height, byte[] rgba, string name = "Texture")
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        if (rgba.Length != width * height * 4)
            throw new ArgumentException($"Expected {width * height * 4} bytes for {width}x{height} RGBA, got {rgba.Length}.", nameof(rgba));
        Width = width;
        Height = height;
        _pixels = rgba;
        Name = name;
    }

    /// <summary>A copy of decoded picture bytes (for example from a downloaded PNG or JPEG).</summary>
    public static Texture FromRgba(int width, int height, ReadOnlySpan<byte> rgba, string name = "Picture") =>
        new(width, height, rgba.ToArray(), name);

    /// <summary>A 1×1 texture of one colour.</summary>
    public static Texture Solid(Color color, string name = "Solid")
    {
        var texture = new Texture(1, 1, new byte[4], name);
        texture.SetPixel(0, 0, color);
        return texture;
    }

    public string Name { get; set; }
    public int Width { get; }
    public int Height { get; }
    public TextureFilter Filter { get; set; } = TextureFilter.Mipmapped;
    public TextureWrap Wrap { get; set; } = TextureWrap.Repeat;

    /// <summary>The bytes themselves; after writing into them call <see cref="MarkChanged"/>.</summary>
    public byte[] Pixels => _pixels;

    /// <summary>Raised by every pixel change, so the backend knows its GPU copy is stale.</summary>
    public int Version { get; private set; }

    public bool IsDisposed { get; private set; }

    /// <summary>Kept for the whole run by a shared cache (art library, UI art): no scene owns or frees it.</summary>
    public bool RunLong { get; private set; }

    /// <summary>Declares the texture part of a run-long cache; returns it for use in initialisers.</summary>
    public Texture KeepForRun()
    {
        RunLong = true;
        return this;
    }

    public void MarkChanged() => Version++;

    /// <summary>Replaces all pixels with bytes of the same size.</summary>
    public void SetPixels(ReadOnlySpan<byte> rgba)
    {
        if (rgba.Length != _pixels.Length)
            throw new ArgumentException($"Expected {_pixels.Length} bytes, got {rgba.Length}.", nameof(rgba));
        rgba.CopyTo(_pixels);
        MarkChanged();
    }

    /// <summary>x from the left, y from the top. Call <see cref="MarkChanged"/> after a batch of writes.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        var i = (y * Width + x) * 4;
        _pixels[i] = Color.ToByte(color.R);
        _pixels[i + 1] = Color.ToByte(color.G);
        _pixels[i + 2] = Color.ToByte(color.B);
        _pixels[i + 3] = Color.ToByte(color.A);
        Version++;
    }

    public Color GetPixel(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return Color.FromBytes(_pixels[i], _pixels[i + 1], _pixels[i + 2], _pixels[i + 3]);
    }

    /// <summary>Backend-owned GPU copy (null until first drawn in a window).</summary>
    internal IGpuResource? Gpu { get; set; }

    /// <summary>Frees the GPU copy; the texture must not be drawn afterwards.</summary>
    public void Dispose()
    {
        if (IsDisposed) return;
        IsDisposed = true;
        Gpu?.Release();
        Gpu = null;
    }
}
