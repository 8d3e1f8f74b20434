using System.Buffers.Binary;
using System.Text;
using MotoStunt.Engine;
using MotoStunt.Engine.Device;
using MotoStunt.Game.Ghost;

namespace MotoStunt.Game.Replays;

/// <summary>
/// A replay on disk: "MSRP", the format version, the header (level, bike, level name, physics step,
/// result, time, date, the gate steps), then each step's pose and inputs, and a checksum of
/// everything before it. Written to a temporary file and moved over the old one, so a crash
/// mid-write leaves the old replay whole. A file that is not a replay, of another version, cut
/// short, damaged or too large is refused with the reason and a log line.
/// </summary>
public static class ReplayFile
{
    public const byte Version = 1;
    public const string Extension = ".msreplay";
    /// <summary>Longest level name kept, bytes of UTF-8.</summary>
    public const int MaxNameBytes = 64;
    public const int MaxGates = 64;
    private const int FixedHeaderBytes = 4 + 4 + 2 + 2 + 4 + 4 + 4 + 4 + 8;
    private static ReadOnlySpan<byte> Magic => "MSRP"u8;

    /// <summary>The largest file a replay can be: a reader refuses anything bigger before reading it.</summary>
    public static long MaxBytes => FixedHeaderBytes + MaxNameBytes + MaxGates * 4 + (long)ReplayTrack.DefaultCapacity * ReplayTrack.StepBytes + 4;

    public static byte[] ToBytes(Replay replay)
    {
        var info = replay.Info;
        var name = Encoding.UTF8.GetBytes(info.LevelName);
        if (name.Length > MaxNameBytes) name = name[..MaxNameBytes];
        var gates = info.GateSteps.Length > MaxGates ? info.GateSteps[..MaxGates] : info.GateSteps;
        var track = replay.Track;
        var headerBytes = FixedHeaderBytes + name.Length + gates.Length * 4;
        var bytes = new byte[headerBytes + track.Count * ReplayTrack.StepBytes + 4];
        var span = bytes.AsSpan();
        Magic.CopyTo(span);
        span[4] = Version;
        span[5] = (byte)info.Result;
        span[6] = (byte)gates.Length;
        span[7] = (byte)name.Length;
        BinaryPrimitives.WriteUInt16LittleEndian(span[8..], (ushort)info.Level);
        BinaryPrimitives.WriteUInt16LittleEndian(span[10..], (ushort)info.Bike);
        BinaryPrimitives.WriteSingleLittleEndian(span[12..], info.FixedStep);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], track.Count);
        BinaryPrimitives.WriteInt32LittleEndian(span[20..], info.BikeStep);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], info.TimeMs);
        BinaryPrimitives.WriteInt64LittleEndian(span[28..], info.RecordedAt);
        name.CopyTo(span[FixedHeaderBytes..]);
        for (var i = 0; i < gates.Length; i++) BinaryPrimitives.WriteInt32LittleEndian(span[(FixedHeaderBytes + name.Length + i * 4)..], gates[i]);
        var poses = track.Poses.Packed;
        poses.CopyTo(span[headerBytes..]);
        track.PackedInputs.CopyTo(span[(headerBytes + poses.Length)..]);
        BinaryPrimitives.WriteUInt32LittleEndian(span[^4..], GhostFile.Checksum(span[..^4]));
        return bytes;
    }

    /// <summary>Writes the replay to path through a temporary file beside it.</summary>
    public static void Write(string path, Replay replay)
    {
        var bytes = ToBytes(replay);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>The replay in path, or null with why it was refused (also logged).</summary>
    public static Replay? TryRead(string path, out string? problem)
    {
        var read = BoundedFile.Read(path, MaxBytes);
        if (!read.Ok) return Refused(path, read.TooLarge ? "too large: " + read.Refusal : read.Refusal!, out problem);
        var replay = Parse(read.Bytes, out var reason);
        if (replay is null) return Refused(path, reason!, out problem);
        problem = null;
        return replay;
    }

    /// <summary>A replay from its bytes, or null with the reason.</summary>
    public static Replay? Parse(ReadOnlySpan<byte> span, out string? problem)
    {
        problem = null;
        if (span.Length < FixedHeaderBytes + 4 || !span[..4].SequenceEqual(Magic)) return Fail("not a replay file", out problem);
        if (span[4] != Version) return Fail($"a replay of format version {span[4]}; this game reads version {Version}", out problem);
        var result = span[5];
        int gateCount = span[6], nameLength = span[7];
        var count = BinaryPrimitives.ReadInt32LittleEndian(span[16..]);
        var headerBytes = FixedHeaderBytes + nameLength + gateCount * 4;
        if (result > (byte)ReplayResult.Failed || nameLength > MaxNameBytes || gateCount > MaxGates || count < 0 || count > ReplayTrack.DefaultCapacity)
            return Fail("damaged (header)", out problem);
        if (span.Length != headerBytes + (long)count * ReplayTrack.StepBytes + 4) return Fail("cut short or too long", out problem);
        if (BinaryPrimitives.ReadUInt32LittleEndian(span[^4..]) != GhostFile.Checksum(span[..^4])) return Fail("damaged (checksum)", out problem);
        var gates = new int[gateCount];
        for (var i = 0; i < gateCount; i++) gates[i] = BinaryPrimitives.ReadInt32LittleEndian(span[(FixedHeaderBytes + nameLength + i * 4)..]);
        var info = new ReplayInfo(
            Level: BinaryPrimitives.ReadUInt16LittleEndian(span[8..]),
            Bike: BinaryPrimitives.ReadUInt16LittleEndian(span[10..]),
            LevelName: Encoding.UTF8.GetString(span.Slice(FixedHeaderBytes, nameLength)),
            FixedStep: BinaryPrimitives.ReadSingleLittleEndian(span[12..]),
            BikeStep: BinaryPrimitives.ReadInt32LittleEndian(span[20..]),
            Result: (ReplayResult)result,
            TimeMs: BinaryPrimitives.ReadInt32LittleEndian(span[24..]),
            RecordedAt: BinaryPrimitives.ReadInt64LittleEndian(span[28..]),
            GateSteps: gates);
        var poseBytes = count * GhostTrack.FrameBytes;
        var poses = new GhostTrack(span.Slice(headerBytes, poseBytes).ToArray(), count);
        var inputs = span.Slice(headerBytes + poseBytes, count * ReplayTrack.InputBytes).ToArray();
        return new Replay(info, new ReplayTrack(poses, inputs));
    }

    private static Replay? Fail(string reason, out string? problem)
    {
        problem = reason;
        return null;
    }

    private static Replay? Refused(string path, string reason, out string? problem)
    {
        problem = $"{Path.GetFileName(path)}: {reason}";
        Log.Warning($"---- Replay refused: {problem}");
        return null;
    }
}
