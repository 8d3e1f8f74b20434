using System.Text;

namespace MotoStunt.Engine.Device;

/// <summary>A whole file read by name, or why it was not: Missing when there was nothing to read, TooLarge past the bound.</summary>
public readonly record struct BoundedRead(byte[]? Bytes, string? Refusal, bool Missing = false, bool TooLarge = false)
{
    public bool Ok => Bytes is not null;
}

/// <summary>
/// The one way the game reads a file it was given by name (a ghost, a level file, a configuration
/// copy, a picture): only a regular file, links followed, of at most a given size, and never more
/// than that read. A pipe would block the reader for ever, a device never end, a sparse giant
/// take the memory before its size is looked at; each is refused at once with the reason.
/// </summary>
public static class BoundedFile
{
    public static BoundedRead Read(string path, long maxBytes)
    {
        var kind = FileKinds.Of(path);
        if (kind == FileKind.Missing) return new BoundedRead(null, "no such file", Missing: true);
        if (kind != FileKind.Regular) return new BoundedRead(null, $"{FileKinds.Describe(kind)}, not a regular file");
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1);
            if (stream.Length > maxBytes) return TooLarge(stream.Length, maxBytes);
            var bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
            // One byte past the size it had: a file still growing is refused rather than read on without end.
            if (stream.ReadByte() >= 0) return TooLarge(stream.Length, maxBytes);
            return new BoundedRead(bytes, null);
        }
        catch (EndOfStreamException)
        {
            return new BoundedRead(null, "cut short while being read");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            return new BoundedRead(null, LogText.Reason(e));
        }
    }

    /// <summary>
    /// A text file read as <see cref="File.ReadAllText(string)"/> reads it (UTF-8 unless a byte-order
    /// mark says otherwise, one mark dropped), within maxBytes.
    /// </summary>
    public static (string? Text, BoundedRead Read) ReadText(string path, long maxBytes)
    {
        var read = Read(path, maxBytes);
        if (!read.Ok) return (null, read);
        using var reader = new StreamReader(new MemoryStream(read.Bytes!), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return (reader.ReadToEnd(), read);
    }

    private static BoundedRead TooLarge(long size, long maxBytes) =>
        new(null, $"{size} bytes, over the limit of {maxBytes}", TooLarge: true);
}
