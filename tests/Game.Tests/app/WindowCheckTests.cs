/*
 * Lets the app draw 120 frames in a real window, then scans each pixel of the saved picture for
 * signs of content. Two measures must both pass: the number of distinct colours and the span of
 * brightness. A two-tone frame fails the first, and a faint gradient fails the second.
 */
using StbImageSharp;

namespace MotoStunt.Game.Tests.App;

/// <summary>The app in a real window draws a picture, not an empty frame.</summary>
public sealed class WindowCheckTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "motostunt-window-" + Guid.NewGuid().ToString("N"));

    [WindowFact]
    public void After120FramesTheScreenshotIsAFullSizedPictureThatIsNotBlank()
    {
        var shot = Path.Combine(_folder, "shot.png");
        var result = AppProcess.Run(true, "--frames", "120", "--screenshot", shot, "--data-dir", _folder);
        Assert.True(result.ExitCode == 0, result.ToString());
        Assert.True(File.Exists(shot), $"no screenshot\n{result}");

        var image = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlue);
        Assert.True(image.Width >= 1280 && image.Height >= 720, $"screenshot is {image.Width}x{image.Height}");
        var colours = new HashSet<int>();
        // Starting from the opposite extremes, 765 and 0, lets the first pixel set both values.
        int darkest = 255 * 3, brightest = 0;
        for (var i = 0; i < image.Data.Length; i += 3)
        {
            int r = image.Data[i], g = image.Data[i + 1], b = image.Data[i + 2];
            // Packs the channels into one whole number so that equal colours collide in the set:
            // (1, 2, 3) becomes 66051.
            colours.Add(r << 16 | g << 8 | b);
            darkest = Math.Min(darkest, r + g + b);
            brightest = Math.Max(brightest, r + g + b);
        }
        Assert.True(colours.Count >= 16, $"only {colours.Count} colours: the frame looks blank");
        Assert.True(brightest - darkest >= 120, $"brightness spans only {darkest}..{brightest} (of 765): the frame looks blank");
    }

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
