using System.Buffers.Binary;
using MotoStunt.Engine;
using MotoStunt.Engine.Device;

namespace MotoStunt.Game.Ghost;

/// <summary>
/// A level's best run on disk, one file a level in the data folder: "MSGH", version, level, bike,
/// physics step, frame count, the packed frames and a checksum of everything before it. Written to a
/// temporary file and moved over the old one, so a crash mid-write leaves the old ghost. A file that
/// is not ours, of another level, cut short or damaged is ignored with a log line.
/// </summary>
public static class GhostFile
{
    public const byte Version = 1;
    private const int HeaderBytes = 4 + 1 + 1 + 2 + 2 + 2 + 4 + 4;
    private const long MaxFileBytes = HeaderBytes + (long)GhostTrack.DefaultCapacity * GhostTrack.FrameBytes + 4;
    private static ReadOnlySpan<byte> Magic => "MSGH"u8;

    public static string FileName(int level) => $"ghost_level{level:00}.msghost";

    public static void Write(string path, int level, int bike, float fixedStep, GhostTrack track)
    {
        var frames = track.Packed;
        var bytes = new byte[HeaderBytes + frames.Length + 4];
        var span = bytes.AsSpan();
        Magic.CopyTo(span);
        span[4] = Version;
        BinaryPrimitives.WriteUInt16LittleEndian(span[6..], (ushort)level);
        BinaryPrimitives.WriteUInt16LittleEndian(span[8..], (ushort)bike);
        BinaryPrimitives.WriteSingleLittleEndian(span[12..], fixedStep);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], track.Count);
        frames.CopyTo(span[HeaderBytes..]);
        BinaryPrimitives.WriteUInt32LittleEndian(span[^4..], Checksum(span[..^4]));
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        try
        {
            File.WriteAllBytes(temporary, bytes);
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            // A half-written copy helps nobody; the old ghost, if any, stays as it was.
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>The ghost of level in path, or null (with a log line saying why, unless there is no file).</summary>
    public static GhostTrack? TryRead(string path, int level, float fixedStep)
    {
        var read = BoundedFile.Read(path, MaxFileBytes);
        if (read.Missing) return null;
        if (!read.Ok) return Ignored(path, read.Refusal!);
        var span = read.Bytes.AsSpan();
        if (span.Length < HeaderBytes + 4 || !span[..4].SequenceEqual(Magic)) return Ignored(path, "not a ghost file");
        if (span[4] != Version) return Ignored(path, $"version {span[4]}, not {Version}");
        if (BinaryPrimitives.ReadUInt16LittleEndian(span[6..]) != level) return Ignored(path, "of another level");
        if (BinaryPrimitives.ReadSingleLittleEndian(span[12..]) != fixedStep) return Ignored(path, "recorded at another physics rate");
        var count = BinaryPrimitives.ReadInt32LittleEndian(span[16..]);
        if (count < 0 || count > GhostTrack.DefaultCapacity || span.Length != HeaderBytes + count * GhostTrack.FrameBytes + 4)
            return Ignored(path, "cut short or too long");
        if (BinaryPrimitives.ReadUInt32LittleEndian(span[^4..]) != Checksum(span[..^4])) return Ignored(path, "damaged (checksum)");
        return new GhostTrack(span.Slice(HeaderBytes, count * GhostTrack.FrameBytes).ToArray(), count);
    }

    private static GhostTrack? Ignored(string path, string reason)
    {
        Log.Warning($"---- Ghost file ignored: {Path.GetFileName(path)}: {reason}");
        return null;
    }

    /// <summary>FNV-1a, 32 bits: enough to tell a damaged file from a whole one.</summary>
    internal static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        var hash = 2166136261u;
        foreach (var b in bytes) hash = (hash ^ b) * 16777619u;
        return hash;
    }
}
