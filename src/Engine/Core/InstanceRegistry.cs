namespace MotoStunt.Engine;

/// <summary>
/// The values that game code publishes in static members (live single instances, the stored
/// settings, launch options, hooks between parts of the game), kept per host instead of per process.
/// Each such member is a <see cref="HostStatic{T}"/>; its value lives here, in the registry of the
/// host the calling code runs under, and is dropped when that host is disposed. Two hosts (two tests
/// running at once, say) therefore never see each other's instances, and a disposed host leaves
/// nothing behind.
/// </summary>
public sealed class InstanceRegistry
{
    private static readonly AsyncLocal<InstanceRegistry?> HostlessRegistry = new();
    private static int _slotCount;
    private object?[] _cells = [];

    /// <summary>
    /// The registry of <see cref="GameHost.Current"/>; code running outside any host (a tool, a
    /// test of stored settings alone) gets one of its own that follows its flow of control.
    /// </summary>
    public static InstanceRegistry Current =>
        GameHost.Current?.Instances ?? (HostlessRegistry.Value ??= new InstanceRegistry());

    /// <summary>How many host statics hold a value in this registry.</summary>
    public int Count
    {
        get
        {
            var count = 0;
            foreach (var cell in _cells)
                if (cell is not null) count++;
            return count;
        }
    }

    internal static int NewSlot() => Interlocked.Increment(ref _slotCount) - 1;

    internal HostStatic<T>.Cell? Find<T>(int slot) =>
        slot < _cells.Length ? (HostStatic<T>.Cell?)_cells[slot] : null;

    internal HostStatic<T>.Cell Add<T>(int slot, T value)
    {
        if (slot >= _cells.Length) Array.Resize(ref _cells, Math.Max(slot + 1, _cells.Length * 2));
        var cell = new HostStatic<T>.Cell { Value = value };
        _cells[slot] = cell;
        return cell;
    }

    /// <summary>Forgets every value: each host static reads its initial value again.</summary>
    public void Clear() => Array.Clear(_cells);
}
