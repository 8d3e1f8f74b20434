using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace MotoStunt.Engine.Storage;

/// <summary>One change of a setting: a value to store (a long or a string), or null to delete the key.</summary>
internal readonly record struct PendingWrite(string Key, object? Value);

/// <summary>
/// The store's write statements, stepped through the native library directly on the writer's
/// thread: the managed command layer retries a locked file by sleeping for whole seconds, and the
/// writer must come back to its queue (and to an exit) quickly. SQLite itself waits at most
/// <see cref="BusyWaitMs"/> for a lock before the writer tries again later.
/// </summary>
internal sealed class SettingsStatements : IDisposable
{
    public const int Ok = 0;
    public const int Done = 101;
    public const int Busy = 5;
    public const int Locked = 6;
    public const int ReadOnly = 8;
    public const int Full = 13;

    /// <summary>Longest time one transaction may wait for another program's lock, in milliseconds.</summary>
    public const int BusyWaitMs = 20;

    private readonly sqlite3 _database;
    private readonly sqlite3_stmt _upsert;
    private readonly sqlite3_stmt _delete;

    public SettingsStatements(SqliteConnection connection)
    {
        _database = connection.Handle ?? throw new InvalidOperationException("The settings connection is not open.");
        raw.sqlite3_busy_timeout(_database, BusyWaitMs);
        _upsert = Prepare("INSERT INTO settings (key, value) VALUES (?1, ?2) ON CONFLICT (key) DO UPDATE SET value = excluded.value");
        _delete = Prepare("DELETE FROM settings WHERE key = ?1");
        IsReadOnly = raw.sqlite3_db_readonly(_database, "main") == 1;
    }

    /// <summary>True when the file was opened for reading only (its permissions, a read-only disk).</summary>
    public bool IsReadOnly { get; }

    /// <summary>The last failure's message, for the log.</summary>
    public string LastError { get; private set; } = "";

    /// <summary>
    /// Stores every change of the batches, in order, as one transaction: all of them or none reach
    /// the file. Returns the SQLite result code (<see cref="Done"/> on success).
    /// </summary>
    public int RunTransaction(IReadOnlyList<PendingWrite[]> batches)
    {
        var result = raw.sqlite3_exec(_database, "BEGIN IMMEDIATE");
        if (result != Ok) return Failed(result);
        foreach (var batch in batches)
            foreach (var write in batch)
            {
                result = Run(write);
                if (result != Done) return RolledBack(result);
            }
        result = raw.sqlite3_exec(_database, "COMMIT");
        return result == Ok ? Done : RolledBack(result);
    }

    /// <summary>A lock or a full disk: the change can be made later, so it waits rather than being lost.</summary>
    public static bool IsWorthRetrying(int result) => (result & 0xff) is Busy or Locked or Full;

    /// <summary>The disk (or the database's size limit) is full: no other program is in the way.</summary>
    public static bool IsFull(int result) => (result & 0xff) == Full;

    private int Run(PendingWrite write)
    {
        var statement = write.Value is null ? _delete : _upsert;
        raw.sqlite3_bind_text(statement, 1, write.Key);
        switch (write.Value)
        {
            case long number: raw.sqlite3_bind_int64(statement, 2, number); break;
            case string text: raw.sqlite3_bind_text(statement, 2, text); break;
        }
        var result = raw.sqlite3_step(statement);
        raw.sqlite3_reset(statement);
        raw.sqlite3_clear_bindings(statement);
        return result;
    }

    private int RolledBack(int result)
    {
        Failed(result);
        // SQLite may have rolled back on its own (a full disk, say); only an open transaction is ended here.
        if (raw.sqlite3_get_autocommit(_database) == 0) raw.sqlite3_exec(_database, "ROLLBACK");
        return result;
    }

    private int Failed(int result)
    {
        LastError = raw.sqlite3_errmsg(_database).utf8_to_string();
        return result;
    }

    private sqlite3_stmt Prepare(string sql)
    {
        var result = raw.sqlite3_prepare_v2(_database, sql, out var statement);
        if (result != Ok) throw new SqliteException($"could not prepare a settings statement: {raw.sqlite3_errmsg(_database).utf8_to_string()}", result);
        return statement;
    }

    public void Dispose()
    {
        _upsert.Dispose();
        _delete.Dispose();
    }
}
