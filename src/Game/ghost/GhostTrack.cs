using System.Buffers.Binary;
using System.Numerics;

namespace MotoStunt.Game.Ghost;

/// <summary>
/// A run's frames packed into one buffer made up front: the position as three floats and each
/// rotation as four 16-bit fixed-point parts, <see cref="FrameBytes"/> bytes a step. Appending and
/// reading a frame allocate nothing; a run longer than the capacity keeps its first frames.
/// </summary>
public sealed class GhostTrack
{
    public const int FrameBytes = 12 + 3 * 8;
    /// <summary>Twenty minutes at 50 steps a second, longer than any level's clock with revives.</summary>
    public const int DefaultCapacity = 20 * 60 * 50;

    private readonly byte[] _bytes;

    public GhostTrack(int capacity = DefaultCapacity) => _bytes = new byte[capacity * FrameBytes];

    internal GhostTrack(byte[] packed, int count)
    {
        _bytes = packed;
        Count = count;
    }

    public int Count { get; private set; }
    public int Capacity => _bytes.Length / FrameBytes;
    internal ReadOnlySpan<byte> Packed => _bytes.AsSpan(0, Count * FrameBytes);

    public void Clear() => Count = 0;

    public void Append(in GhostFrame frame)
    {
        if (Count >= Capacity) return;
        Count++;
        Set(Count - 1, frame);
    }

    /// <summary>Grows the track to count frames; the new ones hold what the buffer had (nothing, in a fresh one).</summary>
    internal void Extend(int count) => Count = Math.Clamp(Math.Max(Count, count), 0, Capacity);

    /// <summary>Overwrites frame index (below <see cref="Count"/>).</summary>
    internal void Set(int index, in GhostFrame frame)
    {
        var at = _bytes.AsSpan(index * FrameBytes, FrameBytes);
        BinaryPrimitives.WriteSingleLittleEndian(at, frame.Position.X);
        BinaryPrimitives.WriteSingleLittleEndian(at[4..], frame.Position.Y);
        BinaryPrimitives.WriteSingleLittleEndian(at[8..], frame.Position.Z);
        PackRotation(at[12..], frame.Rotation);
        PackRotation(at[20..], frame.BodyRotation);
        PackRotation(at[28..], frame.RiderRotation);
    }

    public GhostFrame this[int index]
    {
        get
        {
            var at = _bytes.AsSpan(Math.Clamp(index, 0, Math.Max(0, Count - 1)) * FrameBytes, FrameBytes);
            return new GhostFrame
            {
                Position = new Vector3(BinaryPrimitives.ReadSingleLittleEndian(at), BinaryPrimitives.ReadSingleLittleEndian(at[4..]), BinaryPrimitives.ReadSingleLittleEndian(at[8..])),
                Rotation = UnpackRotation(at[12..]),
                BodyRotation = UnpackRotation(at[20..]),
                RiderRotation = UnpackRotation(at[28..]),
            };
        }
    }

    /// <summary>
    /// The pose a fraction along (0..1) from frame index to the next one; at the last frame, that frame.
    /// How a ghost is drawn between physics steps.
    /// </summary>
    public GhostFrame Between(int index, float along)
    {
        var from = this[index];
        if (index + 1 >= Count) return from;
        var to = this[index + 1];
        return new GhostFrame
        {
            Position = Vector3.Lerp(from.Position, to.Position, along),
            Rotation = Quaternion.Slerp(from.Rotation, to.Rotation, along),
            BodyRotation = Quaternion.Slerp(from.BodyRotation, to.BodyRotation, along),
            RiderRotation = Quaternion.Slerp(from.RiderRotation, to.RiderRotation, along),
        };
    }

    private static void PackRotation(Span<byte> at, Quaternion q)
    {
        q = Quaternion.Normalize(q);
        BinaryPrimitives.WriteInt16LittleEndian(at, ToFixed(q.X));
        BinaryPrimitives.WriteInt16LittleEndian(at[2..], ToFixed(q.Y));
        BinaryPrimitives.WriteInt16LittleEndian(at[4..], ToFixed(q.Z));
        BinaryPrimitives.WriteInt16LittleEndian(at[6..], ToFixed(q.W));
    }

    private static Quaternion UnpackRotation(ReadOnlySpan<byte> at)
    {
        var q = new Quaternion(FromFixed(BinaryPrimitives.ReadInt16LittleEndian(at)), FromFixed(BinaryPrimitives.ReadInt16LittleEndian(at[2..])),
            FromFixed(BinaryPrimitives.ReadInt16LittleEndian(at[4..])), FromFixed(BinaryPrimitives.ReadInt16LittleEndian(at[6..])));
        return q.LengthSquared() > 1e-6f ? Quaternion.Normalize(q) : Quaternion.Identity;
    }

    private static short ToFixed(float v) => (short)MathF.Round(Math.Clamp(v, -1f, 1f) * short.MaxValue);
    private static float FromFixed(short v) => v / (float)short.MaxValue;
}
