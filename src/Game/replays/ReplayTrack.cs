using System.Buffers.Binary;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Ghost;

namespace MotoStunt.Game.Replays;

/// <summary>What a replay knows of a physics step beside the bike's pose and inputs.</summary>
[Flags]
public enum StepFlags : byte
{
    None = 0,
    /// <summary>The bike rode in this step (before it is placed, level 1's intro runs without one).</summary>
    Bike = 1,
    /// <summary>The run clock counted this step.</summary>
    Counted = 2,
}

/// <summary>
/// Every physics step of a run, by its number from the scene's first step, in buffers made up front:
/// the bike's packed pose (as a ghost keeps it), the inputs it acted on, its speed and the step's
/// flags, <see cref="StepBytes"/> bytes a step. Writing and reading a step allocate nothing.
/// </summary>
public sealed class ReplayTrack
{
    /// <summary>Steer and throttle (floats, as the bike used them), buttons, flags, speed in hundredths of a speed unit.</summary>
    public const int InputBytes = 4 + 4 + 1 + 1 + 2;
    public const int StepBytes = GhostTrack.FrameBytes + InputBytes;
    /// <summary>Twenty minutes of steps, as for a ghost: longer than any level's clock with revives.</summary>
    public const int DefaultCapacity = GhostTrack.DefaultCapacity;

    private readonly byte[] _inputs;

    public ReplayTrack(int capacity = DefaultCapacity)
    {
        Poses = new GhostTrack(capacity);
        _inputs = new byte[capacity * InputBytes];
    }

    internal ReplayTrack(GhostTrack poses, byte[] inputs)
    {
        Poses = poses;
        _inputs = inputs;
        Count = poses.Count;
    }

    public GhostTrack Poses { get; }
    public int Count { get; private set; }
    public int Capacity => Poses.Capacity;
    internal ReadOnlySpan<byte> PackedInputs => _inputs.AsSpan(0, Count * InputBytes);

    /// <summary>Stores step index's pose, inputs and speed (speed units); steps skipped before it stay empty. Past the capacity nothing is kept.</summary>
    public void SetStep(int index, in GhostFrame pose, in RideInput input, float speed)
    {
        if (!Reach(index)) return;
        Poses.Set(index, pose);
        var at = _inputs.AsSpan(index * InputBytes, InputBytes);
        BinaryPrimitives.WriteSingleLittleEndian(at, input.Steer);
        BinaryPrimitives.WriteSingleLittleEndian(at[4..], input.Accel);
        at[8] = (byte)input.Buttons;
        at[9] |= (byte)StepFlags.Bike;
        BinaryPrimitives.WriteUInt16LittleEndian(at[10..], (ushort)Math.Clamp(MathF.Round(speed * 100f), 0f, ushort.MaxValue));
    }

    public void Mark(int index, StepFlags flags)
    {
        if (Reach(index)) _inputs[index * InputBytes + 9] |= (byte)flags;
    }

    public RideInput Input(int index)
    {
        var at = _inputs.AsSpan(Clamp(index) * InputBytes, InputBytes);
        return new RideInput
        {
            Steer = BinaryPrimitives.ReadSingleLittleEndian(at),
            Accel = BinaryPrimitives.ReadSingleLittleEndian(at[4..]),
            Buttons = (RideButtons)at[8],
        };
    }

    public StepFlags Flags(int index) => Count == 0 ? StepFlags.None : (StepFlags)_inputs[Clamp(index) * InputBytes + 9];

    /// <summary>The bike's speed at step index, speed units.</summary>
    public float Speed(int index) => Count == 0 ? 0f : BinaryPrimitives.ReadUInt16LittleEndian(_inputs.AsSpan(Clamp(index) * InputBytes + 10)) / 100f;

    private int Clamp(int index) => Math.Clamp(index, 0, Math.Max(0, Count - 1));

    private bool Reach(int index)
    {
        if (index < 0 || index >= Capacity) return false;
        if (index >= Count)
        {
            Count = index + 1;
            Poses.Extend(Count);
        }
        return true;
    }
}
