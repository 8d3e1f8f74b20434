/*
 * Builds the XML documents that the configuration tests serve. Xml walks the game's own
 * ConfigTable.Entries and looks up each attribute in Values, so names and order come from the
 * table. A test changes a value through With, or leaves out an attribute or section through the
 * init properties.
 */
using System.Security;
using System.Text;
using MotoStunt.Game.Config;

namespace MotoStunt.Game.Tests.Config;

/// <summary>
/// Configuration documents for tests: every attribute of the table with a sound value, any of which a
/// test can change, drop, or drop with its whole section.
/// </summary>
public sealed record TestConfig
{
    /// <summary>
    /// Keys are the attribute names of ConfigTable. Xml throws KeyNotFoundException for a table
    /// entry that has no value here, so a new entry needs a line in this dictionary too.
    /// </summary>
    public static readonly Dictionary<string, string> Sound = new()
    {
        ["MenuAdImageurl"] = "menu.bmp",
        ["MenuAdImgLink"] = "https://example.com/menu",
        ["ExitAdImgUrl"] = "exit.bmp",
        ["ExitAdImgLink"] = "https://example.com/exit",
        ["MenuAdActive"] = "1",
        ["AdsActive"] = "1",
        ["adDelay"] = "30",
        ["LC_Delay"] = "1.5",
        ["LF_Delay"] = "2.5",
        ["MoreGameIconsActive"] = "1",
        ["internalAdsActive"] = "1",
        ["onesigID"] = "test-onesignal",
        ["RateLevelNum"] = "3_7_12_15",
        ["RateDescription"] = "Rate us!",
        ["AdsOrderValue"] = "0_1_2",
        ["ShareLevelNum"] = "2_5",
        ["ShareDescription"] = "Share us!",
        ["showAdFromIndex"] = "2",
        ["MoreGamesImageUrl1"] = "more1.bmp",
        ["MoreGamesImageUrl2"] = "more2.bmp",
        ["MoreGamesImageLink1"] = "https://example.com/more1",
        ["MoreGamesImageLink2"] = "https://example.com/more2",
        ["MoreGamesIcon_1_Url"] = "icon1.bmp",
        ["MoreGamesIcon_1_Link"] = "https://example.com/icon1",
        ["MoreGamesIcon_2_Url"] = "icon2.bmp",
        ["MoreGamesIcon_2_Link"] = "https://example.com/icon2",
    };

    public string Root { get; init; } = ConfigTable.Root;
    public Dictionary<string, string> Values { get; init; } = new(Sound);
    public string? WithoutSection { get; init; }
    public string? WithoutAttribute { get; init; }

    /// <summary>
    /// A record's "with" copies only the reference to the dictionary. Without the new one, the
    /// change would also show in the document it was made from.
    /// </summary>
    public TestConfig With(string attribute, string value) => this with { Values = new(Values) { [attribute] = value } };

    public string Xml()
    {
        var xml = new StringBuilder($"<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<{Root}>\n  <Unused note=\"ignored\"/>\n");
        // GroupBy keeps the order of first appearance, so sections follow the table, and entries
        // of one section share one element.
        foreach (var section in ConfigTable.Entries.GroupBy(e => e.Section))
        {
            if (section.Key == WithoutSection) continue;
            xml.Append($"  <{section.Key}");
            foreach (var entry in section.Where(e => e.Attribute != WithoutAttribute))
                xml.Append($" {entry.Attribute}=\"{SecurityElement.Escape(Values[entry.Attribute])}\"");
            xml.Append("/>\n");
        }
        return xml.Append($"</{Root}>\n").ToString();
    }
}
