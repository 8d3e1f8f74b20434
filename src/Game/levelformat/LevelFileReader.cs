using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;
using MotoStunt.Engine.Device;

namespace MotoStunt.Game.LevelFormat;

/// <summary>
/// Reads a level file: JSON with comments and trailing commas allowed, every key known, every value
/// in its range, sizes and counts within <see cref="LevelLimits"/>. The first fault stops the read
/// and is reported with the file, the place and the problem; a half-read file gives no level.
/// </summary>
public static partial class LevelFileReader
{
    private static readonly JsonDocumentOptions Options = new()
    {
        MaxDepth = LevelLimits.MaxDepth,
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>Reads a file from disk, refusing it unread when it is larger than the limit.</summary>
    public static LevelReadResult ReadFile(string path)
    {
        var read = BoundedFile.Read(path, LevelLimits.MaxFileBytes);
        return read.Ok ? Parse(path, read.Bytes) : Fail(path, "file", $"cannot be read: {read.Refusal}");
    }

    /// <summary>Reads level text; source names it in messages.</summary>
    public static LevelReadResult Parse(string source, string json) => Parse(source, Encoding.UTF8.GetBytes(json));

    public static LevelReadResult Parse(string source, ReadOnlyMemory<byte> json)
    {
        if (json.Length > LevelLimits.MaxFileBytes)
            return Fail(source, "file", $"the file is {json.Length} bytes; a level file may hold at most {LevelLimits.MaxFileBytes}");
        if (FirstBadUtf8(json.Span) is { } bad) return Fail(source, bad.Place, bad.Problem);
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, Options);
        }
        catch (JsonException e)
        {
            var place = e.LineNumber is { } line ? $"line {line + 1}, column {(e.BytePositionInLine ?? 0) + 1}" : "file";
            return Fail(source, place, $"not valid JSON: {FirstSentence(e.Message)}");
        }
        using (document)
        {
            try
            {
                return new LevelReadResult(ReadLevel(document.RootElement), null);
            }
            catch (LevelFormatException e)
            {
                return Fail(source, e.Place, e.Problem);
            }
        }
    }

    /// <summary>
    /// The place of the first byte that is not UTF-8, told as the parser tells its faults (line and
    /// byte column from 1): the parser itself lets such bytes through inside strings.
    /// </summary>
    internal static (string Place, string Problem)? FirstBadUtf8(ReadOnlySpan<byte> bytes)
    {
        if (Utf8.IsValid(bytes)) return null;
        var line = 1;
        var lineStart = 0;
        for (var at = 0; at < bytes.Length;)
        {
            if (Rune.DecodeFromUtf8(bytes[at..], out _, out var length) != OperationStatus.Done)
                return ($"line {line}, column {at - lineStart + 1}", $"not valid UTF-8 (byte 0x{bytes[at]:X2})");
            if (bytes[at] == (byte)'\n')
            {
                line++;
                lineStart = at + 1;
            }
            at += length;
        }
        return null;
    }

    private static LevelReadResult Fail(string source, string place, string problem) => new(null, new LevelFileError(source, place, problem));

    /// <summary>The parser's message without its own position note (the place is given apart).</summary>
    private static string FirstSentence(string message)
    {
        var cut = message.IndexOf(" LineNumber", StringComparison.Ordinal);
        return (cut > 0 ? message[..cut] : message).ReplaceLineEndings(" ").Trim();
    }
}
