using Microsoft.Data.Sqlite;

namespace MotoStunt.Engine.Storage;

/// <summary>
/// Stored settings in a SQLite file. Values are kept in memory, so reads never touch the disk,
/// allocate nothing and see every change at once. Changes go, in order, to a writer off the
/// caller's thread that commits them (<see cref="Batch"/> makes several one transaction), so no
/// change waits for the disk, a lock held by another program or a full disk: what meets a lock
/// waits in the queue and is written as soon as the file is free, at the latest when the store is
/// disposed (see <see cref="PendingWrites"/>, <see cref="ExitWait"/>); what is still locked out
/// then is kept beside the database and written at the next start, before anything is read. A
/// change that can't be written at all (a read-only file) is logged once and lives in memory for
/// the run. Nothing throws into the game. Use <see cref="Open"/> to get a store that survives a
/// damaged, foreign or locked file.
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
            ApplyPendingFile();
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

    /// <summary>
    /// Gathers the changes made until the returned scope is disposed into one transaction: after a
    /// crash either all of them are on disk or none. Scopes nest; the outermost one ends the batch.
    /// Reads inside see the changes at once, as always.
    /// </summary>
    public IDisposable Batch()
    {
        _batchDepth++;
        return new BatchScope(this);
    }

    /// <summary>Writes what is still waiting (up to <see cref="ExitWait"/>), keeps what could not be written for the next start, then closes the file.</summary>
    public void Dispose()
    {
        if (_batch is { Count: > 0 } open) Submit([.. open]);
        _batch = null;
        FlushAtExit();
        _writer?.Dispose();
        _connection.Dispose();
    }

    private int _batchDepth;
    private List<PendingWrite>? _batch;

    private sealed class BatchScope(SqliteSettingsStore store) : IDisposable
    {
        private bool _ended;

        public void Dispose()
        {
            if (_ended) return;
            _ended = true;
            store.EndBatch();
        }
    }

    private void EndBatch()
    {
        if (--_batchDepth > 0) return;
        var batch = _batch;
        _batch = null;
        if (batch is { Count: > 0 }) Submit([.. batch]);
    }

    /// <summary>value null deletes the key.</summary>
    private void Change(string key, object? value)
    {
        Remember(new PendingWrite(key, value));
        if (IsReadOnly) return;
        if (_batchDepth > 0) (_batch ??= []).Add(new PendingWrite(key, value));
        else Submit([new PendingWrite(key, value)]);
    }

    private void Remember(PendingWrite change)
    {
        if (change.Value is null) _values.Remove(change.Key);
        else _values[change.Key] = change.Value;
    }

    /// <summary>
    /// Changes a past run could not write (see <see cref="FlushAtExit"/>) count before anything is
    /// read: they are stored now, or, while the file is still locked, seen in memory and written first.
    /// </summary>
    private void ApplyPendingFile()
    {
        var pendingPath = PendingChangesFile.PathFor(Path);
        PendingWrite[]? changes;
        try
        {
            changes = PendingChangesFile.Read(pendingPath);
        }
        catch (FormatException e)
        {
            Log.Error($"Settings changes left in {pendingPath} could not be read ({LogText.Reason(e)}); the file is left as it is.");
            return;
        }
        if (changes is null) return;
        foreach (var change in changes) Remember(change);
        var result = IsReadOnly ? SettingsStatements.ReadOnly : _writer!.RunTransaction([changes]);
        if (result == SettingsStatements.Done)
        {
            PendingChangesFile.TryDelete(pendingPath);
            Log.Info($"Settings database {Path}: {changes.Length} changes left by the last run in {pendingPath} are saved.");
        }
        else if (SettingsStatements.IsWorthRetrying(result))
        {
            _fromPendingFile = 1;
            Submit(changes);
            Log.Warning($"Settings database {Path} is still busy; {changes.Length} changes left by the last run are used and saved as soon as it is free.");
        }
        else
            Log.Error($"Settings database {Path}: {changes.Length} changes left by the last run in {pendingPath} could not be saved ({(IsReadOnly ? "the file can only be read" : _writer!.LastError)}); they are used for this run and the file is kept.");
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
