/*
 * Turns raw JSON elements into checked values and throws LevelFormatException, with the key path,
 * at the first one that does not fit. ForEachKey walks an object and builds the path of each key;
 * ApplyRules runs on top of it and feeds numeric keys through Number into a target by a rule
 * table. The single-value readers check the JSON kind first, then length, range or form, so a
 * wrong type is reported as such. No state is kept between calls.
 */
using System.Globalization;
using System.Text.Json;
using MotoStunt.Engine.Rendering;

namespace MotoStunt.Game.LevelFormat;

/// <summary>Typed reads of one JSON value at a known place, failing with that place.</summary>
internal static class JsonFields
{
    public static void RequireObject(JsonElement e, string place)
    {
        if (e.ValueKind != JsonValueKind.Object) throw new LevelFormatException(place, $"expected an object, found {Describe(e)}");
    }

    /// <summary>Calls read for each key of the object; a key read does not know is an error.</summary>
    public static void ForEachKey(JsonElement e, string place, Func<string, JsonElement, string, bool> read)
    {
        RequireObject(e, place);
        // A key written twice is handed to read twice, in file order, so a reader that simply
        // assigns keeps the later value.
        foreach (var property in e.EnumerateObject())
        {
            var at = Join(place, property.Name);
            if (!read(property.Name, property.Value, at)) throw new LevelFormatException(at, $"unknown key '{property.Name}'");
        }
    }

    /// <summary>
    /// Both limits are inclusive. With whole set, 3.0 passes as well as 3, since the value is
    /// tested and not its spelling.
    /// </summary>
    public static float Number(JsonElement e, string place, float min, float max, bool whole = false, bool nonZero = false)
    {
        // A number too large for a double can parse to infinity, so finiteness is tested as well
        // as the kind.
        if (e.ValueKind != JsonValueKind.Number || !e.TryGetDouble(out var value) || !double.IsFinite(value))
            throw new LevelFormatException(place, $"expected a number, found {Describe(e)}");
        if (whole && value != Math.Floor(value)) throw new LevelFormatException(place, $"expected a whole number, found {Show(value)}");
        // The limits are floats, and so is what is kept: 0.8 in a file is 0.8f, not the double just below it.
        if ((float)value < min || (float)value > max)
            throw new LevelFormatException(place, $"{Show(value)} is out of range {Show(min)}..{Show(max)}");
        if (nonZero && value == 0) throw new LevelFormatException(place, "must not be 0");
        return (float)value;
    }

    /// <summary>
    /// Takes the JSON literals true and false; the string "true" or the number 1 is refused.
    /// </summary>
    public static bool Bool(JsonElement e, string place) => e.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw new LevelFormatException(place, $"expected true or false, found {Describe(e)}"),
    };

    /// <summary>
    /// Length counts UTF-16 units, and a text of exactly maxLength passes. An empty string passes
    /// too, so a caller that needs content must test for it.
    /// </summary>
    public static string String(JsonElement e, string place, int maxLength)
    {
        if (e.ValueKind != JsonValueKind.String) throw new LevelFormatException(place, $"expected a string, found {Describe(e)}");
        var text = e.GetString()!;
        if (text.Length > maxLength) throw new LevelFormatException(place, $"is {text.Length} characters long; at most {maxLength} are allowed");
        // Line breaks and tabs are control characters, so a text that passes stays on one line.
        if (text.Any(char.IsControl)) throw new LevelFormatException(place, "must not hold control characters");
        return text;
    }

    /// <summary>A colour written "#RRGGBB".</summary>
    public static Color Colour(JsonElement e, string place)
    {
        // The cap of 7 refuses longer text here; the length test below is left to catch shorter
        // text. "#FF8000" then parses its six digits to 0xFF8000.
        var text = String(e, place, 7);
        if (text.Length != 7 || text[0] != '#' || !uint.TryParse(text.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb))
            throw new LevelFormatException(place, $"'{text}' is not a colour written #RRGGBB");
        return Color.FromHex(rgb);
    }

    /// <summary>
    /// Looks the text up in choices, so upper and lower case matter as that dictionary's comparer
    /// decides. The noun in what and the list of known keys go into the message.
    /// </summary>
    public static T Choice<T>(JsonElement e, string place, IReadOnlyDictionary<string, T> choices, string what)
    {
        var text = String(e, place, 40);
        if (choices.TryGetValue(text, out var value)) return value;
        throw new LevelFormatException(place, $"unknown {what} '{text}' (known: {string.Join(", ", choices.Keys)})");
    }

    /// <summary>The elements of an array, refused above max entries before any is read.</summary>
    public static JsonElement.ArrayEnumerator Array(JsonElement e, string place, int max)
    {
        if (e.ValueKind != JsonValueKind.Array) throw new LevelFormatException(place, $"expected an array, found {Describe(e)}");
        var count = e.GetArrayLength();
        if (count > max) throw new LevelFormatException(place, $"holds {count} entries; at most {max} are allowed");
        return e.EnumerateArray();
    }

    /// <summary>Applies a rule table to an object's numeric keys; other keys go to extra.</summary>
    public static void ApplyRules<T>(JsonElement e, string place, T target, IReadOnlyList<ParamRule<T>> rules, Func<string, JsonElement, string, bool>? extra = null)
    {
        // Collects the rule names met in the object, because a missing required key can be told
        // only after the whole object is walked.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        ForEachKey(e, place, (key, value, at) =>
        {
            // Rules are tried before extra and the first match wins: a name listed twice uses the
            // earlier rule, and extra never sees a key that has a rule. Without extra, a key
            // outside the table is an error.
            foreach (var rule in rules)
            {
                if (rule.Name != key) continue;
                rule.Set(target, Number(value, at, rule.Min, rule.Max, rule.Whole, rule.NonZero));
                seen.Add(key);
                return true;
            }
            return extra?.Invoke(key, value, at) ?? false;
        });
        // An absent optional key leaves the target's value as it was, so defaults must be set
        // before the call.
        foreach (var rule in rules)
            if (rule.Required && !seen.Contains(rule.Name)) throw new LevelFormatException(place, $"missing '{rule.Name}'");
    }

    /// <summary>
    /// The root has an empty place, so its keys stand alone: "theme", then "theme.sky" one level
    /// down.
    /// </summary>
    public static string Join(string place, string key) => place.Length == 0 ? key : $"{place}.{key}";

    private static string Describe(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.String => $"the string \"{Shorten(e.GetString()!)}\"",
        JsonValueKind.Number => $"the number {e.GetRawText()}",
        JsonValueKind.True or JsonValueKind.False => e.GetRawText(),
        JsonValueKind.Null => "null",
        JsonValueKind.Array => "an array",
        _ => "an object",
    };

    private static string Shorten(string text) => text.Length <= 24 ? text : text[..24] + "…";

    /// <summary>
    /// Rounds to three decimals for messages, so 12.34567 shows as 12.346; the invariant culture
    /// keeps the decimal point a point.
    /// </summary>
    private static string Show(double value) => value.ToString("0.###", CultureInfo.InvariantCulture);
}
