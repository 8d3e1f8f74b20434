namespace MotoStunt.Engine;

/// <summary>
/// Storage for a static member whose value belongs to the running host, not to the process (see
/// <see cref="InstanceRegistry"/>). Declare one per member and route the member through it:
/// <code>
/// private static readonly HostStatic&lt;Sound_Manager?&gt; Live = new();
/// public static Sound_Manager? _instance { get => Live.Value; set => Live.Value = value; }
/// </code>
/// Reads and writes go to <see cref="InstanceRegistry.Current"/>; after the first write (or the
/// first read, which stores the initial value) they allocate nothing.
/// </summary>
public sealed class HostStatic<T>
{
    private readonly int _slot = InstanceRegistry.NewSlot();
    private readonly Func<T> _initial;

    /// <summary>A member that starts as default(T) in every host.</summary>
    public HostStatic() : this(static () => default!) { }

    /// <summary>A member that starts, in every host, as what <paramref name="initial"/> makes on first use.</summary>
    public HostStatic(Func<T> initial) => _initial = initial;

    /// <summary>A member that starts as <paramref name="initial"/> in every host (share only immutable values).</summary>
    public HostStatic(T initial) : this(() => initial) { }

    /// <summary>The value in the current host's registry.</summary>
    public T Value
    {
        get => CellIn(InstanceRegistry.Current).Value;
        set
        {
            var registry = InstanceRegistry.Current;
            var cell = registry.Find<T>(_slot);
            if (cell is null) registry.Add(_slot, value);
            else cell.Value = value;
        }
    }

    private Cell CellIn(InstanceRegistry registry) => registry.Find<T>(_slot) ?? registry.Add(_slot, _initial());

    internal sealed class Cell
    {
        public T Value = default!;
    }
}
