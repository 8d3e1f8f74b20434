/*
 * Runs the real app with --screenshot and judges it from outside, by exit code, error text and the
 * files left behind. One test asks for each picture ending in turn and checks the leading bytes
 * before decoding the file. The other aims the picture at a disk too small for it and expects a
 * clean failure. Both keep the app's data in a scratch folder with a random name, which Dispose
 * removes.
 */
using MotoStunt.Tests.Shared;

namespace MotoStunt.Game.Tests.App;

/// <summary>--screenshot writes the format its ending names, and a picture that could not be saved fails the run.</summary>
public sealed class ScreenshotTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "motostunt-shots-" + Guid.NewGuid().ToString("N"));

    [WindowFact]
    public void EachNamedEndingWritesItsFormat()
    {
        // The mixed-case endings also show that ".JPEG" is matched without regard to case.
        var looksRight = new Dictionary<string, Func<byte[], bool>>
        {
            [".png"] = b => b[0] == 0x89 && b[1] == 'P' && b[2] == 'N' && b[3] == 'G',
            [".jpg"] = b => b[0] == 0xFF && b[1] == 0xD8,
            [".JPEG"] = b => b[0] == 0xFF && b[1] == 0xD8,
            [".bmp"] = b => b[0] == 'B' && b[1] == 'M',
            // TGA has no magic: no id, no colour map, true colour (2) or its run-length form (10).
            [".tga"] = b => b[0] == 0 && b[1] == 0 && b[2] is 2 or 10,
        };
        foreach (var (ending, check) in looksRight)
        {
            var shot = Path.Combine(_folder, "shot" + ending);
            var result = AppProcess.Run(true, "--frames", "2", "--screenshot", shot, "--data-dir", _folder);
            Assert.True(result.ExitCode == 0, result.ToString());
            var bytes = File.ReadAllBytes(shot);
            Assert.True(check(bytes), $"{ending}: starts with {Convert.ToHexString(bytes[..4])}");
            // Matching first bytes prove little, least of all for TGA, so the file must also
            // decode at full size.
            var picture = StbImageSharp.ImageResult.FromMemory(bytes);
            Assert.True(picture.Width >= 1280 && picture.Height >= 720, $"{ending}: {picture.Width}x{picture.Height}");
        }
    }

    [DiskFact]
    public void AScreenshotThatCannotBeSavedExitsNonZero()
    {
        // An uncompressed 1280×720 picture needs about 2.7 MB, so 16 KB runs out during the save.
        // The data folder stays on the normal disk, which leaves the screenshot as the write that
        // fails.
        using var disk = new SmallDisk(kilobytes: 16);
        var result = AppProcess.Run(true, "--frames", "2", "--screenshot", disk.File("shot.bmp"), "--data-dir", _folder);
        Assert.True(result.ExitCode == 1, result.ToString());
        Assert.Contains($"Screenshot could not be saved to {disk.File("shot.bmp")} (No space left on device", result.Error);
        // A failed save must not leave a partial picture behind.
        Assert.Empty(Directory.GetFiles(disk.Path));
    }

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
