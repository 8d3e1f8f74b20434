using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Ads;

/// <summary>
/// Pictures the ad layer has without any download, made by code: the built-in menu and exit ad
/// pictures and the two publisher logos. Made once per run and shared.
/// </summary>
public static class AdArt
{
    // Lazy: hosts on several threads (tests) must not each make their own run-long copy.
    private static readonly Lazy<Sprite> MenuAd = new(() => Striped(512, 256, Color.FromHex(0x1E3C72), Color.FromHex(0xFF8A1F), "DummyMenuAd"));
    private static readonly Lazy<Sprite> ExitAd = new(() => Striped(512, 256, Color.FromHex(0x3A1A3A), Color.FromHex(0x3FC1C9), "DummyExitAd"));
    private static readonly Lazy<Sprite> Maker = new(() => Badge(350, 150, Color.FromHex(0xFF8A1F), "MakerLogo"));
    private static readonly Lazy<Sprite> Publisher = new(() => Badge(350, 200, Color.FromHex(0x3FC1C9), "PublisherLogo"));

    public static Sprite DummyMenuAd => MenuAd.Value;
    public static Sprite DummyExitAd => ExitAd.Value;
    public static Sprite MakerLogo => Maker.Value;
    public static Sprite PublisherLogo => Publisher.Value;

    /// <summary>A dusk gradient crossed by slanted bands in the accent colour.</summary>
    private static Sprite Striped(int width, int height, Color sky, Color accent, string name)
    {
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var colour = Color.Lerp(sky, Color.Black, y / (float)height * 0.6f);
            if (((x + y) / 24) % 4 == 0) colour = Color.Lerp(colour, accent, 0.55f);
            Put(pixels, (y * width + x) * 4, colour);
        }
        return Sprite.Create(new Texture(width, height, pixels, name).KeepForRun());
    }

    /// <summary>A rounded badge: a dark plate with a wheel-like ring and hub on the left, room for the name on the right.</summary>
    private static Sprite Badge(int width, int height, Color accent, string name)
    {
        var pixels = new byte[width * height * 4];
        var centreX = height * 0.55f;
        var centreY = height * 0.5f;
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var dx = x - centreX;
            var dy = y - centreY;
            var r = MathF.Sqrt(dx * dx + dy * dy);
            var colour = Color.FromHex(0x0E1A33);
            if (r < height * 0.4f && r > height * 0.3f) colour = accent;
            else if (r < height * 0.12f) colour = accent;
            Put(pixels, (y * width + x) * 4, colour);
        }
        return Sprite.Create(new Texture(width, height, pixels, name).KeepForRun());
    }

    private static void Put(byte[] pixels, int at, Color colour)
    {
        pixels[at] = (byte)(Math.Clamp(colour.R, 0f, 1f) * 255);
        pixels[at + 1] = (byte)(Math.Clamp(colour.G, 0f, 1f) * 255);
        pixels[at + 2] = (byte)(Math.Clamp(colour.B, 0f, 1f) * 255);
        pixels[at + 3] = (byte)(Math.Clamp(colour.A, 0f, 1f) * 255);
    }
}
