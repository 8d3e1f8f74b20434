using System.Globalization;
using System.Xml;
using MotoStunt.Engine;

namespace MotoStunt.Game.Config;

/// <summary>
/// Reads a configuration document into a reader, attribute by attribute in table order, stopping at
/// the first fault. The game's start-up and the config-check command both parse through here.
/// </summary>
public static class ConfigParser
{
    /// <summary>Largest document read, in characters; the download limit is the same size in bytes.</summary>
    public const int MaxCharacters = 1 << 20;

    /// <summary>
    /// Parses xml into reader. sectionRead is called after the last attribute of each section is
    /// stored (the reader starts picture downloads there). Never throws for a bad document.
    /// </summary>
    public static ConfigReport Parse(string xml, QuorvelXMLReader reader, Action<string>? sectionRead = null)
    {
        var report = new ConfigReport();
        var root = Load(xml, report);
        if (root is null) return report;
        if (root.Name != ConfigTable.Root)
        {
            report.Fault = new ConfigFault(null, null, $"the root element is '{root.Name}', not '{ConfigTable.Root}'");
            return report;
        }
        XmlElement? section = null;
        var entries = ConfigTable.Entries;
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if (section?.Name != entry.Section)
            {
                section = root[entry.Section];
                if (section is null)
                {
                    report.Fault = new ConfigFault(entry.Section, null, "the section is missing");
                    return report;
                }
            }
            var attribute = section.GetAttributeNode(entry.Attribute);
            if (attribute is null)
            {
                report.Fault = new ConfigFault(entry.Section, entry.Attribute, "the attribute is missing");
                return report;
            }
            if (!TryConvert(entry.Kind, attribute.Value, out var value, out var why))
            {
                report.Fault = new ConfigFault(entry.Section, entry.Attribute, why);
                return report;
            }
            entry.Store(reader, value);
            report.Values.Add(new ConfigSetting(entry.Section, entry.Attribute, entry.Field, attribute.Value));
            if (i + 1 == entries.Count || entries[i + 1].Section != entry.Section) sectionRead?.Invoke(entry.Section);
        }
        return report;
    }

    /// <summary>
    /// Loads the document with DTDs refused and no resolver, so it can name no entity and fetch
    /// nothing; too long a document is refused before it is read.
    /// </summary>
    private static XmlElement? Load(string xml, ConfigReport report)
    {
        // However many byte-order marks the bytes began with, the decoders in front dropped one each:
        // the game's copy goes through two (download, stored copy), config-check through one.
        xml = xml.TrimStart('\uFEFF');
        if (xml.Length > MaxCharacters)
        {
            report.Fault = new ConfigFault(null, null, $"the document is {xml.Length} characters long, over the limit of {MaxCharacters}");
            return null;
        }
        var settings = new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Prohibit,
            XmlResolver = null,
            MaxCharactersInDocument = MaxCharacters,
            MaxCharactersFromEntities = 0,
        };
        try
        {
            using var text = new StringReader(xml);
            using var xmlReader = XmlReader.Create(text, settings);
            var document = new XmlDocument { XmlResolver = null };
            document.Load(xmlReader);
            return document.DocumentElement ?? throw new XmlException("no root element");
        }
        catch (XmlException ex)
        {
            report.Fault = new ConfigFault(null, null, $"the document is not usable XML ({LogText.Reason(ex)})");
            return null;
        }
    }

    private static bool TryConvert(ConfigKind kind, string text, out ConfigValue value, out string why)
    {
        why = "";
        value = new ConfigValue(text);
        switch (kind)
        {
            case ConfigKind.Integer:
                if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var integer))
                {
                    value = value with { Integer = integer };
                    return true;
                }
                why = $"'{text}' is not an integer";
                return false;
            case ConfigKind.Decimal:
                if (TryNumber(text, out var number))
                {
                    value = value with { Number = number };
                    return true;
                }
                why = $"'{text}' is not a decimal number";
                return false;
            case ConfigKind.NumberList:
                var pieces = text.Split('_');
                var list = new float[pieces.Length];
                for (var p = 0; p < pieces.Length; p++)
                {
                    if (pieces[p].Length == 0)
                    {
                        why = $"piece {p + 1} of '{text}' is empty";
                        return false;
                    }
                    if (!TryNumber(pieces[p], out list[p]))
                    {
                        why = $"piece {p + 1} of '{text}' ('{pieces[p]}') is not a number";
                        return false;
                    }
                }
                value = value with { List = list };
                return true;
            default:
                return true;
        }
    }

    /// <summary>A finite number with a point as decimal separator (no thousands separators, no NaN or infinity).</summary>
    private static bool TryNumber(string text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);
}
