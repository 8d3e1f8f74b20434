using System.Text.Json;
using MotoStunt.Engine.Device;

namespace MotoStunt.Engine.Storage;

/// <summary>
/// Changes a run could not write because the database stayed locked past its exit wait, kept in a
/// file beside the database ("settings.db.pending") until the next start applies them: a JSON object
/// {"changes": [{"key": K, "value": V}, ...]} in the order they were made, V an integer, a text, or
/// null for a deleted key. Written aside and moved over, so a crash leaves the old file or the new one.
/// </summary>
internal static class PendingChangesFile
{
    public const string Suffix = ".pending";

    /// <summary>Largest file read back; far more than every setting the game has, changed many times.</summary>
    private const long MaxBytes = 16 * 1024 * 1024;

    public static string PathFor(string databasePath) => databasePath + Suffix;

    /// <summary>Writes the changes (replacing any earlier file); throws IOException or UnauthorizedAccessException.</summary>
    public static void Write(string path, IEnumerable<PendingWrite> changes)
    {
        var temporary = path + ".part";
        try
        {
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                using (var json = new Utf8JsonWriter(file))
                {
                    json.WriteStartObject();
                    json.WriteStartArray("changes");
                    foreach (var change in changes)
                    {
                        json.WriteStartObject();
                        json.WriteString("key", change.Key);
                        switch (change.Value)
                        {
                            case long number: json.WriteNumber("value", number); break;
                            case string text: json.WriteString("value", text); break;
                            default: json.WriteNull("value"); break;
                        }
                        json.WriteEndObject();
                    }
                    json.WriteEndArray();
                    json.WriteEndObject();
                }
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>The changes in path, null when there is no file; throws FormatException for a file that is not one of ours or can't be read.</summary>
    public static PendingWrite[]? Read(string path)
    {
        var read = BoundedFile.Read(path, MaxBytes);
        if (read.Missing) return null;
        if (!read.Ok) throw new FormatException(read.Refusal);
        try
        {
            using var document = JsonDocument.Parse(read.Bytes);
            if (!document.RootElement.TryGetProperty("changes", out var list) || list.ValueKind != JsonValueKind.Array)
                throw new FormatException("no list of changes");
            var changes = new List<PendingWrite>();
            foreach (var item in list.EnumerateArray())
            {
                if (item.ValueKind != JsonValueKind.Object
                    || !item.TryGetProperty("key", out var key) || key.ValueKind != JsonValueKind.String
                    || !item.TryGetProperty("value", out var value))
                    throw new FormatException("a change without its key or value");
                changes.Add(new PendingWrite(key.GetString()!, value.ValueKind switch
                {
                    JsonValueKind.Number when value.TryGetInt64(out var number) => number,
                    JsonValueKind.String => value.GetString(),
                    JsonValueKind.Null => null,
                    _ => throw new FormatException($"the value of '{LogText.Shorten(key.GetString()!)}' is not an integer, a text or null"),
                }));
            }
            return changes.ToArray();
        }
        catch (JsonException e)
        {
            throw new FormatException($"not JSON ({e.Message})", e);
        }
    }

    public static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} could not be removed ({LogText.Reason(e)}).");
        }
    }
}
