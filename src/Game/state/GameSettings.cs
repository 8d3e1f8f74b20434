using MotoStunt.Engine.Storage;

namespace MotoStunt.Game;

/// <summary>
/// The stored settings every part of the game reads and writes. The app points it at the SQLite
/// store in the data folder at start-up; tests point it at a store of their own.
/// </summary>
public static class GameSettings
{
    public static ISettingsStore Store { get; set; } = new MemorySettingsStore();
}
