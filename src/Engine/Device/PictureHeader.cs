using System.Buffers.Binary;

namespace MotoStunt.Engine.Device;

/// <summary>The picture formats downloads take, told by their first bytes.</summary>
public enum PictureFormat { Png, Jpeg, Bmp, Gif, Tga }

/// <summary>
/// Reads a picture file's format and size from its header alone, before anything is decoded.
/// Only the formats we name are taken, by their magic bytes: a file of any other kind (a Radiance
/// HDR claiming 4096x4096, a PSD) is refused even if the decoder could make something of it.
/// </summary>
public readonly record struct PictureHeader(PictureFormat Format, int Width, int Height)
{
    /// <summary>For messages: the formats taken.</summary>
    public const string FormatNames = "PNG, JPEG, BMP, GIF or TGA";

    /// <summary>Bytes the decoded picture takes (4 a pixel).</summary>
    public long DecodedBytes => (long)Width * Height * 4;

    /// <summary>The header of file, or null with the reason when it is not one of the formats or is cut short.</summary>
    public static PictureHeader? Read(ReadOnlySpan<byte> file, out string? reason)
    {
        reason = null;
        if (file.StartsWith((ReadOnlySpan<byte>)[0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10]))
            return file.Length >= 24 ? new(PictureFormat.Png, BinaryPrimitives.ReadInt32BigEndian(file[16..]), BinaryPrimitives.ReadInt32BigEndian(file[20..])) : Short(out reason);
        if (file.StartsWith("GIF87a"u8) || file.StartsWith("GIF89a"u8))
            return file.Length >= 10 ? new(PictureFormat.Gif, BinaryPrimitives.ReadUInt16LittleEndian(file[6..]), BinaryPrimitives.ReadUInt16LittleEndian(file[8..])) : Short(out reason);
        if (file.StartsWith("BM"u8))
            return file.Length >= 26 ? new(PictureFormat.Bmp, BinaryPrimitives.ReadInt32LittleEndian(file[18..]), Math.Abs(BinaryPrimitives.ReadInt32LittleEndian(file[22..]))) : Short(out reason);
        if (file.StartsWith((ReadOnlySpan<byte>)[0xFF, 0xD8, 0xFF])) return Jpeg(file, out reason);
        if (LooksLikeTga(file))
            return new(PictureFormat.Tga, BinaryPrimitives.ReadUInt16LittleEndian(file[12..]), BinaryPrimitives.ReadUInt16LittleEndian(file[14..]));
        reason = $"not a picture in a format we take ({FormatNames})";
        return null;
    }

    private static PictureHeader? Short(out string reason)
    {
        reason = "the picture is cut short";
        return null;
    }

    /// <summary>Walks the JPEG markers to the frame header, which holds the size.</summary>
    private static PictureHeader? Jpeg(ReadOnlySpan<byte> file, out string? reason)
    {
        reason = null;
        var at = 2;
        while (at + 9 <= file.Length)
        {
            if (file[at] != 0xFF) break;
            var marker = file[at + 1];
            if (marker == 0xFF) { at++; continue; }
            var length = BinaryPrimitives.ReadUInt16BigEndian(file[(at + 2)..]);
            // SOF0..SOF15 carry the frame size; C4 (tables), C8 (reserved) and CC (arithmetic tables) do not.
            if (marker is >= 0xC0 and <= 0xCF && marker is not (0xC4 or 0xC8 or 0xCC))
                return new(PictureFormat.Jpeg, BinaryPrimitives.ReadUInt16BigEndian(file[(at + 7)..]), BinaryPrimitives.ReadUInt16BigEndian(file[(at + 5)..]));
            at += 2 + length;
        }
        reason = "the picture is cut short";
        return null;
    }

    /// <summary>TGA has no magic: its header must describe an image kind and pixel depth that exist.</summary>
    private static bool LooksLikeTga(ReadOnlySpan<byte> file) =>
        file.Length >= 18
        && file[1] is 0 or 1
        && file[2] is 1 or 2 or 3 or 9 or 10 or 11
        && file[16] is 8 or 15 or 16 or 24 or 32;
}
