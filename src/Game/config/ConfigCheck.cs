/*
 * Runs one configuration file through the same parser as the game and writes the outcome as text
 * lines. The document is read under a size limit, parsed into a fresh reader, and the picture
 * addresses left in that reader are then resolved against the file's own address. The returned
 * code separates a file that could not be read from a document that was refused or stopped by a
 * fault.
 */
using MotoStunt.Engine.Device;

namespace MotoStunt.Game.Config;

/// <summary>
/// The config-check command: parses a configuration document exactly as the start-up does and
/// prints every value it stores, the picture addresses it would fetch, and where a fault stops it.
/// </summary>
public static class ConfigCheck
{
    public const int Complete = 0;
    public const int BadArgument = 1;
    public const int Stopped = 2;

    public static int Run(string path, TextWriter output)
    {
        // The game never reads more than the download limit; neither does the check.
        var (document, read) = BoundedFile.ReadText(path, ConfigParser.MaxCharacters);
        if (read.Missing)
        {
            output.WriteLine($"config-check: no such file: {path}");
            return BadArgument;
        }
        if (read.TooLarge)
        {
            output.WriteLine($"stopped at (document): {read.Refusal}, the download limit");
            return Stopped;
        }
        if (document is null)
        {
            output.WriteLine($"config-check: {path} is not read: {read.Refusal}");
            return BadArgument;
        }
        var reader = new QuorvelXMLReader();
        // No section callback is passed, so the parse fills the reader without the per-section
        // step that starts picture downloads.
        var report = ConfigParser.Parse(document, reader);
        foreach (var value in report.Values)
            output.WriteLine($"{value.Section}/{value.Attribute} -> {value.Field} = {value.Text}");
        var documentUrl = new Uri(Path.GetFullPath(path)).AbsoluteUri;
        foreach (var (what, url) in Pictures(reader))
        {
            // Null addresses are skipped silently, but an empty one still gets a line, with the
            // reason "no address".
            if (url is null) continue;
            var address = ConfigAddresses.Picture(documentUrl, url, out var why);
            output.WriteLine(address is null ? $"picture {what}: '{url}' is not fetched: {why}" : $"picture {what}: {address}");
        }
        if (report.Fault is { } fault)
        {
            output.WriteLine(fault.ToString());
            output.WriteLine($"{report.Values.Count} values read before the fault are kept; every later value keeps its initial state");
            return Stopped;
        }
        output.WriteLine($"complete: {report.Values.Count} values");
        return Complete;
    }

    private static IEnumerable<(string What, string? Url)> Pictures(QuorvelXMLReader r) =>
    [
        ("menu ad", r.MenuAdImageUrl), ("exit ad", r.ExitAdImageUrl), ("more games 1", r.MoreGamesImgUrl1),
        ("more games 2", r.MoreGamesImgUrl2), ("more games icon 1", r.moreGamesIconUrl_1), ("more games icon 2", r.moreGamesIconUrl_2),
    ];
}
