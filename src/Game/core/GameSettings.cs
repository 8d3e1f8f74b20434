using MotoStunt.Engine;
using MotoStunt.Engine.Storage;

namespace MotoStunt.Game.Core;

/// <summary>
/// The stored settings every part of the game reads and writes. The app points it at the SQLite
/// store in the data folder at start-up; tests point it at a store of their own.
/// </summary>
public static class GameSettings
{
    /// <summary>The store of the running host (an empty one in memory until something is set).</summary>
    public static ISettingsStore Store { get => HostStore.Value; set => HostStore.Value = value; }
    private static readonly HostStatic<ISettingsStore> HostStore = new(static () => new MemorySettingsStore());
}
