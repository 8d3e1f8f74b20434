/*
 * Turns a clip's float samples into a 44-byte header and a 16-bit little-endian body, each built
 * in memory and written in that order; the path overload only opens the file for the stream one.
 */
using System.Buffers.Binary;

namespace MotoStunt.Engine.Audio;

/// <summary>Writes clips as 16-bit PCM WAV files (for listening to synthesized sound outside the game).</summary>
public static class WavFile
{
    public static void Write(AudioClip clip, string path)
    {
        // Replaces a file already at this path.
        using var stream = File.Create(path);
        Write(clip, stream);
    }

    /// <summary>
    /// Writes from the stream's current position without seeking, and leaves it open for the
    /// caller.
    /// </summary>
    public static void Write(AudioClip clip, Stream stream)
    {
        var dataBytes = clip.Samples.Length * 2;
        var header = new byte[44];
        var span = header.AsSpan();
        "RIFF"u8.CopyTo(span);
        // Counts the bytes after this field: the header's 44 less its first 8, plus the samples.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], clip.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], clip.SampleRate * clip.Channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(clip.Channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        stream.Write(header);

        var data = new byte[dataBytes];
        for (var i = 0; i < clip.Samples.Length; i++)
        {
            // Clamping first keeps loud samples from overflowing the cast: 1.5 gives 32767, -1
            // gives -32767.
            var value = (short)MathF.Round(Math.Clamp(clip.Samples[i], -1f, 1f) * short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(i * 2), value);
        }
        stream.Write(data);
    }
}
