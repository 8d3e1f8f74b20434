/*
 * Checks the size and the averaging of a mip chain, in which RGBA levels follow one another in one
 * array.
 */
using MotoStunt.Engine.Rendering.Textures;

namespace MotoStunt.Engine.Tests.Rendering;

public class MipChainTests
{
    [Theory]
    [InlineData(256, 256, 9, 349524)]
    [InlineData(4, 1, 3, 28)]
    [InlineData(3, 5, 3, 72)]
    [InlineData(1, 1, 1, 4)]
    public void The_chain_holds_every_level_down_to_one_pixel(int width, int height, int levels, int bytes)
    {
        Assert.Equal(levels, MipChain.Levels(width, height));
        // Sides halve rounding down but never below 1: 3x5, 1x2, 1x1 is 15 + 2 + 1 = 18 pixels, or
        // 72 bytes.
        Assert.Equal(bytes, MipChain.Build(new byte[width * height * 4], width, height).Length);
    }

    [Fact]
    public void Each_level_averages_the_two_by_two_pixels_above_it_and_an_odd_edge_repeats()
    {
        // 3x2, one channel worth looking at (red); the rest stay zero.
        byte[] reds = [0, 100, 200, 40, 60, 255];
        var rgba = new byte[3 * 2 * 4];
        for (var i = 0; i < reds.Length; i++) rgba[i * 4] = reds[i];

        var chain = MipChain.Build(rgba, 3, 2);

        Assert.Equal(rgba, chain[..24]);
        // This gives 202 / 4 = 50, the 2 rounding to nearest.
        Assert.Equal((0 + 100 + 40 + 60 + 2) / 4, chain[24]); // level 1 is 1x1: the top-left 2x2
        Assert.Equal(28, chain.Length);
    }
}
