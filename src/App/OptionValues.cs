using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using MotoStunt.Engine;

namespace MotoStunt.App;

/// <summary>
/// Options whose values are read by our own parsers, so every bad value gets a message in plain
/// words with the allowed range, and a value that is really the next option (`--frames --headless`)
/// is refused instead of being taken as the value.
/// </summary>
internal static class OptionValues
{
    /// <summary>A whole number from min to max.</summary>
    public static Option<int?> WholeNumber(string name, int min, int max, string description, string helpName = "N") =>
        new(name)
        {
            Description = description,
            HelpName = helpName,
            // Zero tokens reach our parser, which names what the value should have been.
            Arity = ArgumentArity.ZeroOrOne,
            CustomParser = result =>
            {
                if (Token(result, name, $"a whole number from {min} to {max}") is not { } text) return null;
                if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max)
                    return value;
                result.AddError($"{name} must be a whole number from {min} to {max}, not '{Shorten(text)}'.");
                return null;
            },
        };

    /// <summary>A number above 0 and at most max.</summary>
    public static Option<double?> PositiveNumber(string name, double max, string description, string helpName) =>
        new(name)
        {
            Description = description,
            HelpName = helpName,
            // Zero tokens reach our parser, which names what the value should have been.
            Arity = ArgumentArity.ZeroOrOne,
            CustomParser = result =>
            {
                var range = $"a number above 0 and at most {max.ToString(CultureInfo.InvariantCulture)}";
                if (Token(result, name, range) is not { } text) return null;
                if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value > 0 && value <= max)
                    return value;
                result.AddError($"{name} must be {range}, not '{Shorten(text)}'.");
                return null;
            },
        };

    /// <summary>A size in pixels written WIDTHxHEIGHT, each side from 320 to 16384.</summary>
    public static Option<(int Width, int Height)?> Size(string name, string description) =>
        new(name)
        {
            Description = description,
            HelpName = "WIDTHxHEIGHT",
            // Zero tokens reach our parser, which names what the value should have been.
            Arity = ArgumentArity.ZeroOrOne,
            CustomParser = result =>
            {
                const int min = 320, max = 16384;
                var wanted = $"a size such as 1280x720, each side from {min} to {max}";
                if (Token(result, name, wanted) is not { } text) return null;
                var parts = text.Split('x', 'X');
                if (parts.Length == 2 && ReadSide(parts[0], min, max) is { } width && ReadSide(parts[1], min, max) is { } height)
                    return (width, height);
                result.AddError($"{name} must be {wanted}, not '{Shorten(text)}'.");
                return null;
            },
        };

    private static int? ReadSide(string text, int min, int max) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max ? value : null;

    /// <summary>Any text, as long as it is not the next option.</summary>
    public static Option<string?> Text(string name, string description, string helpName) =>
        new(name)
        {
            Description = description,
            HelpName = helpName,
            // Zero tokens reach our parser, which names what the value should have been.
            Arity = ArgumentArity.ZeroOrOne,
            CustomParser = result => Token(result, name, helpName switch
            {
                "DIR" => "a folder",
                "FILE" => "a file",
                "URL" => "an address",
                _ => "a " + helpName.ToLowerInvariant(),
            }),
        };

    /// <summary>The option's one value, or null with an error when it is missing or is another option.</summary>
    private static string? Token(ArgumentResult result, string name, string wanted)
    {
        if (result.Tokens.Count == 0)
        {
            result.AddError($"{name} needs a value ({wanted}).");
            return null;
        }
        var text = result.Tokens[0].Value;
        if (!text.StartsWith("--", StringComparison.Ordinal)) return text;
        result.AddError($"{name} needs a value ({wanted}); '{Shorten(text)}' is an option, not a value.");
        return null;
    }

    /// <summary>Keeps a message readable when the value is huge.</summary>
    public static string Shorten(string text) => LogText.Shorten(text, 80);
}
