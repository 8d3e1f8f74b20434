using StbImageWriteSharp;

namespace MotoStunt.Engine.Rendering;

/// <summary>
/// Writes RGBA pictures to files in the format the file name's ending names. Written with the
/// runtime's own file calls, so a full or read-only disk is an exception rather than a quiet
/// half-written file, and written aside first, so a failed write leaves no broken picture behind.
/// </summary>
public static class PictureFiles
{
    private static readonly string[] Endings = [".png", ".jpg", ".jpeg", ".bmp", ".tga"];

    /// <summary>The formats, for help texts and messages.</summary>
    public const string FormatNames = "PNG (.png), JPEG (.jpg, .jpeg), BMP (.bmp) or TGA (.tga)";

    /// <summary>True when path ends in one of the written formats' endings (any letter case).</summary>
    public static bool CanWrite(string path) => Endings.Contains(Path.GetExtension(path).ToLowerInvariant());

    /// <summary>
    /// Writes width × height pixels (rgba: 4 bytes a pixel, rows top to bottom) to path. Throws
    /// IOException or UnauthorizedAccessException when the file can't be written, ArgumentException
    /// for an ending not in the list.
    /// </summary>
    public static void Write(string path, int width, int height, byte[] rgba)
    {
        if (!CanWrite(path)) throw new ArgumentException($"'{path}' does not end in one of {FormatNames}.", nameof(path));
        var temporary = path + ".part";
        try
        {
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                Encode(Path.GetExtension(path).ToLowerInvariant(), width, height, rgba, file);
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            File.Delete(temporary);
            throw;
        }
    }

    private static void Encode(string ending, int width, int height, byte[] rgba, Stream file)
    {
        var writer = new ImageWriter();
        switch (ending)
        {
            case ".png": writer.WritePng(rgba, width, height, ColorComponents.RedGreenBlueAlpha, file); break;
            case ".bmp": writer.WriteBmp(rgba, width, height, ColorComponents.RedGreenBlueAlpha, file); break;
            case ".tga": writer.WriteTga(rgba, width, height, ColorComponents.RedGreenBlueAlpha, file); break;
            default: writer.WriteJpg(rgba, width, height, ColorComponents.RedGreenBlueAlpha, file, 90); break;
        }
    }
}
