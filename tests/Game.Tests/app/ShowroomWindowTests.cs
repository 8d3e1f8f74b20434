/*
 * Renders the showroom in the real app, saves a PNG and compares average colours from two bands of
 * it. The upper band must be clearly blue, and the lower band must differ from it, which a frame
 * of one flat colour cannot do. Averages are used so that single objects or small changes of
 * scenery do not decide the result.
 */
using StbImageSharp;

namespace MotoStunt.Game.Tests.App;

/// <summary>The showroom in a real window: a lit, coloured world under a blue sky, not a flat frame.</summary>
public sealed class ShowroomWindowTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "motostunt-showroom-" + Guid.NewGuid().ToString("N"));

    [WindowFact]
    public void The_showroom_draws_sky_above_and_lit_track_and_water_below()
    {
        var shot = Path.Combine(_folder, "showroom.png");
        var result = AppProcess.Run(true, "--scene", "showroom", "--frames", "90", "--screenshot", shot, "--data-dir", _folder);
        Assert.True(result.ExitCode == 0, result.ToString());

        var image = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlue);
        // Rows count from the top: at 720 high these bands are about rows 36 to 180 and 432 to
        // 684.
        var (skyR, skyG, skyB) = Average(image, 0.05, 0.25);
        var (groundR, groundG, groundB) = Average(image, 0.6, 0.95);
        Assert.True(skyB > skyR + 30 && skyB > 150, $"top of the picture averages ({skyR}, {skyG}, {skyB}): expected sky blue");
        // The differences of the three channels are summed, so the ground may differ in hue or in
        // brightness.
        Assert.True(Math.Abs(groundR - skyR) + Math.Abs(groundG - skyG) + Math.Abs(groundB - skyB) > 60,
            $"lower picture ({groundR}, {groundG}, {groundB}) looks like the sky ({skyR}, {skyG}, {skyB})");
    }

    /// <summary>Average colour of the rows between the given fractions of the height.</summary>
    private static (int R, int G, int B) Average(ImageResult image, double from, double to)
    {
        // The band must hold at least one row, or n stays 0 and the division fails.
        long r = 0, g = 0, b = 0, n = 0;
        for (var y = (int)(image.Height * from); y < (int)(image.Height * to); y++)
        for (var x = 0; x < image.Width; x += 4)
        {
            // Three bytes per pixel, as the caller decodes to RGB. Each fourth column is enough
            // for an average.
            var i = (y * image.Width + x) * 3;
            r += image.Data[i]; g += image.Data[i + 1]; b += image.Data[i + 2]; n++;
        }
        return ((int)(r / n), (int)(g / n), (int)(b / n));
    }

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
