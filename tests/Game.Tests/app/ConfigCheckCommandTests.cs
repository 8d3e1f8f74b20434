/*
 * Runs the app's configuration check on the shipped XML and on copies with one piece of text
 * replaced. A sound document exits 0 and lists its values; a faulty one exits 2, says where
 * reading stopped and how many values were kept. The two tests also cover both spellings of the
 * command, with and without leading dashes.
 */
namespace MotoStunt.Game.Tests.App;

/// <summary>The config-check command on the shipped document and on faulty copies of it.</summary>
public sealed class ConfigCheckCommandTests : IDisposable
{
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "content", "remote", "adsetup.xml");
    private readonly string _folder = Directory.CreateTempSubdirectory("motostunt-config-check-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void TheShippedDocumentParsesCompletelyAndNamesPicturesBesideIt()
    {
        var result = AppProcess.Run(false, "config-check", Shipped);
        Assert.True(result.ExitCode == 0, result.ToString());
        Assert.Contains("AdId_Details/adDelay -> AdScript.AdtoAdDelay = 30", result.Output);
        Assert.Contains("complete: 26 values", result.Output);
        Assert.Contains("picture menu ad: file://", result.Output);
    }

    /// <summary>
    /// Reading stops at the first fault, so the kept count shows how far it came: 10, 12 or 15 of
    /// the 26 values. In the first row, '4__9' splits at the underscores into 4, nothing and 9,
    /// which makes piece 2 the empty one.
    /// </summary>
    [Theory]
    [InlineData("ShareLevelNum=\"2_5_9\"", "ShareLevelNum=\"4__9\"", "stopped at ShareUs/ShareLevelNum: piece 2 of '4__9' is empty", 15)]
    [InlineData(" internalAdsActive=\"1\"", "", "stopped at AdId_Details/internalAdsActive: the attribute is missing", 10)]
    [InlineData("<RateUs", "<RateThem", "stopped at RateUs: the section is missing", 12)]
    public void AFaultSaysWhereTheParseStoppedAndExitsWith2(string replace, string with, string stop, int kept)
    {
        var file = Path.Combine(_folder, "faulty.xml");
        // Replace changes nothing when the text is not found. The copy would then be sound, and
        // the exit code check below would fail, so these rows must follow edits to the shipped
        // file.
        File.WriteAllText(file, File.ReadAllText(Shipped).Replace(replace, with));
        var result = AppProcess.Run(false, "--config-check", file);
        Assert.True(result.ExitCode == 2, result.ToString());
        Assert.Contains(stop, result.Output);
        Assert.Contains($"{kept} values read before the fault are kept", result.Output);
    }
}
