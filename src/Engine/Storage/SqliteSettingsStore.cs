using Microsoft.Data.Sqlite;

namespace MotoStunt.Engine.Storage;

/// <summary>
/// Stored settings in a SQLite file. Each Set is its own transaction, committed before it returns.
/// Values are also kept in memory (write-through), so reads never touch the disk and allocate
/// nothing. A failing write is logged and never thrown: the game keeps running on the values in
/// memory. Main thread only. Use <see cref="Open"/> to get a store that survives a damaged file.
/// </summary>
public sealed partial class SqliteSettingsStore : ISettingsStore, IDisposable
{
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _write;
    private readonly SqliteCommand _delete;

    /// <summary>Opens (or creates) the database at path; throws SqliteException if the file is unusable.</summary>
    public SqliteSettingsStore(string path)
    {
        Path = path;
        _connection = OpenChecked(path);
        try
        {
            LoadAll();
            _write = Prepare("INSERT INTO settings (key, value) VALUES ($key, $value) " +
                             "ON CONFLICT (key) DO UPDATE SET value = excluded.value", withValue: true);
            _delete = Prepare("DELETE FROM settings WHERE key = $key", withValue: false);
        }
        catch
        {
            _connection.Dispose();
            throw;
        }
    }

    /// <summary>Full path of the database file.</summary>
    public string Path { get; }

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

    public void SetInt(string key, int value) => Write(key, (long)value);

    public void SetString(string key, string value) => Write(key, value);

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        _values.Remove(key);
        _delete.Parameters["$key"].Value = key;
        Execute(_delete, "delete", key);
    }

    public void Dispose()
    {
        _write.Dispose();
        _delete.Dispose();
        _connection.Dispose();
    }

    private void Write(string key, object value)
    {
        // Boxing here is fine: settings change on player actions, not every frame.
        _values[key] = value;
        _write.Parameters["$key"].Value = key;
        _write.Parameters["$value"].Value = value;
        // Autocommit: the statement is its own transaction, durable once this returns.
        Execute(_write, "write", key);
    }

    private void Execute(SqliteCommand command, string what, string key)
    {
        try
        {
            command.ExecuteNonQuery();
        }
        catch (SqliteException e)
        {
            Log.Error($"Settings store couldn't {what} '{key}' in {Path}: {e.Message}. The value is kept for this run only.");
        }
    }

    private void LoadAll()
    {
        using var command = _connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM settings";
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

    private SqliteCommand Prepare(string sql, bool withValue)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.Add(new SqliteParameter("$key", SqliteType.Text));
        if (withValue) command.Parameters.Add(new SqliteParameter { ParameterName = "$value" });
        command.Prepare();
        return command;
    }
}
