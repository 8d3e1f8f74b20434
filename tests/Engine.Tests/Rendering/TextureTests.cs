/*
 * Checks that a texture built from raw bytes, four to a pixel, keeps its own copy of them, refuses
 * a size or length that does not fit, and raises its version with each kind of pixel write. The
 * results are read back through GetPixel and Version alone.
 */
using MotoStunt.Engine.Rendering;

namespace MotoStunt.Engine.Tests.Rendering;

public class TextureTests
{
    [Fact]
    public void Decoded_picture_bytes_become_a_texture_without_a_window()
    {
        var rgba = new byte[] { 255, 0, 0, 255, 0, 255, 0, 128 };
        var texture = Texture.FromRgba(2, 1, rgba);
        rgba[0] = 0; // the caller's buffer is its own

        Assert.Equal(Color.FromBytes(255, 0, 0), texture.GetPixel(0, 0));
        Assert.Equal(Color.FromBytes(0, 255, 0, 128), texture.GetPixel(1, 0));
    }

    /// <summary>
    /// A 2 by 2 texture needs 16 bytes, so 15 and 17 each miss by one. For 0 by 1 the empty array
    /// does match the product, so the refusal has to come from the zero width.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 15)]
    [InlineData(2, 2, 17)]
    [InlineData(0, 1, 0)]
    public void Bytes_that_do_not_match_the_size_are_refused(int width, int height, int length)
    {
        Assert.ThrowsAny<ArgumentException>(() => Texture.FromRgba(width, height, new byte[length]));
    }

    [Fact]
    public void Every_pixel_change_marks_the_gpu_copy_stale()
    {
        var texture = Texture.Solid(Color.White);
        var before = texture.Version;
        texture.SetPixel(0, 0, Color.Black);
        var afterPixel = texture.Version;
        texture.SetPixels(new byte[] { 1, 2, 3, 4 });

        Assert.True(afterPixel > before && texture.Version > afterPixel, $"versions {before} -> {afterPixel} -> {texture.Version}");
        Assert.Equal(Color.FromBytes(1, 2, 3, 4), texture.GetPixel(0, 0));
    }
}
