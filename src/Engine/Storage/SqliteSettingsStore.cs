using Microsoft.Data.Sqlite;

namespace MotoStunt.Engine.Storage;

/// <summary>
/// Stored settings in a SQLite file. Values are kept in memory (reads never touch the disk and
/// allocate nothing) and each change is written at once as its own transaction, committed before
/// Set returns. A change that meets a lock held by another program (or a full disk) never waits
/// on the calling thread: it is kept, in order, and written as soon as the file is free again,
/// at the latest when the store is disposed (see <see cref="PendingWrites"/>). A change that
/// can't be written at all (a read-only file) is logged once and lives in memory for the run.
/// Nothing throws into the game. Use <see cref="Open"/> to get a store that survives a damaged,
/// foreign or locked file.
/// </summary>
public sealed partial class SqliteSettingsStore : ISettingsStore, IDisposable
{
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly SqliteConnection _connection;

    /// <summary>Opens (or creates) the database at path; throws SqliteException if the file is unusable.</summary>
    public SqliteSettingsStore(string path) : this(path, TimeSpan.Zero)
    {
    }

    private SqliteSettingsStore(string path, TimeSpan lockWait)
    {
        Path = path;
        _connection = OpenChecked(path, lockWait);
        try
        {
            LoadAll();
            _writer = new SettingsStatements(_connection);
            IsReadOnly = _writer.IsReadOnly;
            if (IsReadOnly) Log.Warning($"Settings database {path} can only be read; changes are kept for this run only.");
        }
        catch
        {
            _connection.Dispose();
            throw;
        }
    }

    /// <summary>Full path of the database file.</summary>
    public string Path { get; }

    /// <summary>True when the file could only be opened for reading: changes then last for this run only.</summary>
    public bool IsReadOnly { get; }

    public int GetInt(string key, int defaultValue = 0)
    {
        if (!_values.TryGetValue(key, out var value)) return defaultValue;
        if (value is long number && number is >= int.MinValue and <= int.MaxValue) return (int)number;
        Log.Warning($"Setting '{key}' holds {Describe(value)}, not an integer; using the default {defaultValue}.");
        return defaultValue;
    }

    public string GetString(string key, string defaultValue = "")
    {
        if (!_values.TryGetValue(key, out var value)) return defaultValue;
        if (value is string text) return text;
        Log.Warning($"Setting '{key}' holds {Describe(value)}, not a string; using the default \"{defaultValue}\".");
        return defaultValue;
    }

    // Boxing here is fine: settings change on player actions, not every frame.
    public void SetInt(string key, int value) => Change(key, (long)value);

    public void SetString(string key, string value) => Change(key, value);

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key) => Change(key, null);

    /// <summary>Writes what is still waiting (up to a few seconds if the file stays locked), then closes the file.</summary>
    public void Dispose()
    {
        FlushAtExit();
        _writer.Dispose();
        _connection.Dispose();
    }

    /// <summary>value null deletes the key.</summary>
    private void Change(string key, object? value)
    {
        if (value is null) _values.Remove(key);
        else _values[key] = value;
        Submit(new PendingWrite(key, value));
    }

    private void LoadAll()
    {
        using var command = _connection.CreateCommand();
        // Our own table cannot hold a key that is not text; a foreign one was moved aside already.
        command.CommandText = "SELECT key, value FROM settings WHERE typeof(key) = 'text'";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            var key = reader.GetString(0);
            _values[key] = reader.IsDBNull(1) ? DBNull.Value : reader.GetValue(1);
        }
    }

    private static string Describe(object value) => value switch
    {
        long => "an integer",
        string => "a string",
        double => "a real number",
        byte[] => "binary data",
        _ => "no value",
    };
}
