/*
 * Opens the loading page in a real window through the check scene, takes a screenshot and tests
 * single pixels of the decoded picture. Points left of the bar's expected end must be orange,
 * points right of it dark, and the area above must hold enough near-white pixels to be text.
 */
using MotoStunt.Game.Dev;
using StbImageSharp;

namespace MotoStunt.Game.Tests.App;

/// <summary>The loading page in a real window, held at half-way: the bar and "60 %" are where the layout puts them.</summary>
public sealed class LoadingScreenWindowTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "motostunt-loading-" + Guid.NewGuid().ToString("N"));

    [WindowFact]
    public void MidLoadScreenshotShowsTheBarFilledToSixtyPercentAndItsText()
    {
        var shot = Path.Combine(_folder, "loading.png");
        var result = AppProcess.Run(true, "--scene", LoadingChecks.CheckScene, "--seconds", "4", "--screenshot", shot, "--data-dir", _folder);
        Assert.True(result.ExitCode == 0 && File.Exists(shot), result.ToString());
        var image = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlue);
        // The coordinates below are absolute and hold only for a 1280x720 picture, so another size
        // must fail here first.
        Assert.True(image.Width == 1280 && image.Height == 720, $"screenshot is {image.Width}x{image.Height}");

        (int R, int G, int B) Pixel(int x, int y)
        {
            // The picture is decoded to three bytes a pixel, row after row. Pixel (300, 510)
            // therefore starts at (510 * 1280 + 300) * 3 = 1959300.
            var i = (y * image.Width + x) * 3;
            return (image.Data[i], image.Data[i + 1], image.Data[i + 2]);
        }
        // Bar: inner track from x 266 to 1014 at y 510; 60 % ends near x 715.
        foreach (var x in new[] { 300, 500, 700 })
        {
            var (r, g, b) = Pixel(x, 510);
            Assert.True(r > 200 && g is > 100 and < 180 && b < 90, $"x {x}: ({r},{g},{b}) is not the orange fill");
        }
        // The samples at 700 and 740 lie on either side of the fill's end near 715, leaving some
        // room for a soft or slightly shifted edge.
        foreach (var x in new[] { 740, 900, 1000 })
        {
            var (r, g, b) = Pixel(x, 510);
            Assert.True(r + g + b < 150, $"x {x}: ({r},{g},{b}) should be the empty track");
        }
        // Percentage text, right-aligned above the bar's right end.
        var bright = 0;
        // The area is 122 by 44 pixels, 5368 in all. Counting bright ones shows that text is
        // there, but not which digits it has.
        for (var y = 440; y < 484; y++)
        for (var x = 900; x < 1022; x++)
        {
            var (r, g, b) = Pixel(x, y);
            if (r > 200 && g > 200 && b > 200) bright++;
        }
        Assert.True(bright > 60, $"only {bright} text pixels where the percentage should be");
    }

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
