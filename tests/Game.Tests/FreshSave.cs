using MotoStunt.Engine.Storage;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Tests;

/// <summary>
/// A fresh install's stored settings: a real SQLite file in a temp folder, set as the game's store
/// for the life of the test and removed afterwards.
/// </summary>
public sealed class FreshSave : IDisposable
{
    private readonly ISettingsStore _previous = GameSettings.Store;

    public FreshSave()
    {
        Directory.CreateDirectory(Folder);
        Store = new SqliteSettingsStore(DatabasePath);
        GameSettings.Store = Store;
    }

    public string Folder { get; } = Path.Combine(Path.GetTempPath(), "motostunt-save-" + Guid.NewGuid().ToString("N"));
    public string DatabasePath => Path.Combine(Folder, "settings.db");
    public SqliteSettingsStore Store { get; private set; }

    /// <summary>Closes and reopens the database, as a restart of the game would.</summary>
    public void Restart()
    {
        Store.Dispose();
        Store = new SqliteSettingsStore(DatabasePath);
        GameSettings.Store = Store;
    }

    public void Dispose()
    {
        GameSettings.Store = _previous;
        Store.Dispose();
        try { Directory.Delete(Folder, recursive: true); } catch (IOException) { }
    }
}
