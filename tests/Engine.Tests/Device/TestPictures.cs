using System.Buffers.Binary;

namespace MotoStunt.Engine.Tests.Device;

/// <summary>Picture files made in the test: uncompressed 32-bit BMP, which the decoder reads like any other format.</summary>
internal static class TestPictures
{
    /// <summary>A BMP of width × height with every pixel (r, g, b, a); claimHeight lies in the header when set.</summary>
    public static byte[] Bmp(int width, int height, byte r, byte g, byte b, byte a = 255, int? claimHeight = null)
    {
        var pixels = width * height * 4;
        var file = new byte[54 + pixels];
        var s = file.AsSpan();
        s[0] = (byte)'B'; s[1] = (byte)'M';
        BinaryPrimitives.WriteInt32LittleEndian(s[2..], file.Length);
        BinaryPrimitives.WriteInt32LittleEndian(s[10..], 54);
        BinaryPrimitives.WriteInt32LittleEndian(s[14..], 40);
        BinaryPrimitives.WriteInt32LittleEndian(s[18..], width);
        BinaryPrimitives.WriteInt32LittleEndian(s[22..], claimHeight ?? height);
        BinaryPrimitives.WriteInt16LittleEndian(s[26..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(s[28..], 32);
        BinaryPrimitives.WriteInt32LittleEndian(s[34..], pixels);
        for (var i = 54; i < file.Length; i += 4)
        {
            file[i] = b; file[i + 1] = g; file[i + 2] = r; file[i + 3] = a;
        }
        return file;
    }

    /// <summary>A PNG whose header is sound (so its size reads fine) but whose image data is garbage.</summary>
    public static byte[] PngWithGarbageData(int width, int height) => Png(width, height, "IDAT");

    /// <summary>A PNG whose second chunk is of a critical kind no decoder knows ("ZZZZ").</summary>
    public static byte[] PngWithUnknownChunk(int width, int height) => Png(width, height, "ZZZZ");

    private static byte[] Png(int width, int height, string dataChunk)
    {
        var file = new List<byte> { 0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10 };
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        Chunk(file, "IHDR", header);
        Chunk(file, dataChunk, [0x78, 0x9c, 0xff, 0xff, 0xff, 0xff, 0x00, 0x13, 0x37]);
        Chunk(file, "IEND", []);
        return [.. file];
    }

    private static void Chunk(List<byte> file, string type, byte[] data)
    {
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        file.AddRange(length);
        file.AddRange(System.Text.Encoding.ASCII.GetBytes(type));
        file.AddRange(data);
        file.AddRange(new byte[4]); // the decoder does not check the checksum
    }
}
