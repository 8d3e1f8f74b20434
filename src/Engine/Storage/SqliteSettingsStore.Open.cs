using Microsoft.Data.Sqlite;

namespace MotoStunt.Engine.Storage;

public sealed partial class SqliteSettingsStore
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;
    private const int SqliteCantOpen = 14;

    /// <summary>Longest wait at start for another program's lock before the run gives up on the file (10 s).</summary>
    public static readonly TimeSpan DefaultLockWait = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Opens the store at path. A damaged file (overwritten with garbage, cut short, failing the
    /// quick integrity check) or one whose settings table is not ours (other columns, no unique
    /// key, a view) is moved aside as "NAME.corrupt-N" and a fresh store starts on disk. A file
    /// locked by another program is waited for, up to lockWait (default <see cref="DefaultLockWait"/>),
    /// so a short lock never makes the run start from defaults while the player's save exists.
    /// A file that still can't be used (locked all along, no permission) is left alone and the
    /// settings live in memory for this run. A read-only file opens with one warning. Never throws
    /// for a bad file.
    /// </summary>
    public static ISettingsStore Open(string path, TimeSpan? lockWait = null)
    {
        var wait = lockWait ?? DefaultLockWait;
        try
        {
            return new SqliteSettingsStore(path, wait);
        }
        catch (Exception e) when (e is ForeignSettingsTable || e is SqliteException { SqliteErrorCode: SqliteCorrupt or SqliteNotADatabase })
        {
            var aside = MoveAside(path);
            Log.Error($"Settings database {path} could not be read ({LogText.Reason(e)}); moved it to {aside} and started fresh settings.");
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            return InMemory(path, e);
        }
        try
        {
            return new SqliteSettingsStore(path, wait);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException or ForeignSettingsTable)
        {
            return InMemory(path, e);
        }
    }

    private static MemorySettingsStore InMemory(string path, Exception e)
    {
        Log.Error($"Settings database {path} could not be opened ({LogText.Reason(e)}); settings are kept in memory for this run only and the file is left as it is.");
        return new MemorySettingsStore();
    }

    private static SqliteConnection OpenChecked(string path, TimeSpan lockWait)
    {
        var directory = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(directory)) Directory.CreateDirectory(directory);
        try
        {
            return OpenConnection(path, lockWait, asImmutable: false);
        }
        catch (SqliteException e) when (e.SqliteErrorCode == SqliteCantOpen && File.Exists(path) && !File.Exists(path + "-wal"))
        {
            // A file in write-ahead-log mode on a read-only disk: SQLite can't make the log's index
            // beside it. Without a log left over, the file holds every change, so it is read as a
            // file that nothing changes.
            return OpenConnection(path, lockWait, asImmutable: true);
        }
    }

    private static SqliteConnection OpenConnection(string path, TimeSpan lockWait, bool asImmutable)
    {
        // No pooling: a damaged file must be fully closed before it can be moved aside. The busy
        // time-out only serves the reads here, before the first frame; writes never wait (see SettingsStatements).
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = asImmutable ? new Uri(System.IO.Path.GetFullPath(path)).AbsoluteUri + "?immutable=1" : path,
            Mode = asImmutable ? SqliteOpenMode.ReadOnly : SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
            DefaultTimeout = Math.Max(1, (int)Math.Ceiling(lockWait.TotalSeconds)),
        };
        var connection = new SqliteConnection(builder.ToString());
        try
        {
            connection.Open();
            // Write-ahead log with synchronous=FULL: a commit is one append and one sync of the log, so
            // it survives a killed process and a power cut alike, and another program's open
            // transaction (a backup, a database browser) never keeps the run from reading its save
            // at start: only writes wait for it. The writer thread checkpoints the log into the file
            // now and then; a clean close folds it in and leaves the one file. A file on a disk that
            // can't take the log stays in its own journal mode.
            if (SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") != 1) Execute(connection, "PRAGMA journal_mode = WAL");
            Execute(connection, "PRAGMA synchronous = FULL");
            var check = Scalar(connection, "PRAGMA quick_check");
            if (!string.Equals(check, "ok", StringComparison.Ordinal))
                throw new SqliteException($"integrity check failed: {check}", SqliteCorrupt);
            if (Scalar(connection, "SELECT type FROM sqlite_master WHERE name = 'settings'") is null)
                Execute(connection, "CREATE TABLE settings (key TEXT PRIMARY KEY NOT NULL, value) WITHOUT ROWID");
            else if (!IsOurTable(connection))
                throw new ForeignSettingsTable();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Our table: a table (not a view) of exactly a non-null text primary key "key" and a "value"
    /// that takes integers and texts alike (a strict table's value must be of type ANY).
    /// </summary>
    private static bool IsOurTable(SqliteConnection connection)
    {
        if (Scalar(connection, "SELECT type FROM sqlite_master WHERE name = 'settings'") != "table") return false;
        var strict = Scalar(connection, "SELECT strict FROM pragma_table_list WHERE schema = 'main' AND name = 'settings'") == "1";
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT name, upper(type), \"notnull\", pk FROM pragma_table_info('settings') ORDER BY cid";
        using var reader = command.ExecuteReader();
        var columns = new List<(string Name, string Type, long NotNull, long Key)>();
        while (reader.Read()) columns.Add((reader.GetString(0), reader.GetString(1), reader.GetInt64(2), reader.GetInt64(3)));
        return columns is [("key", "TEXT", 1, 1), ("value", var valueType, _, 0)] && (!strict || valueType == "ANY");
    }

    /// <summary>Renames the database (and any journal or changes left beside it) to the first free "NAME.corrupt-N".</summary>
    private static string MoveAside(string path)
    {
        var n = 1;
        while (File.Exists($"{path}.corrupt-{n}")) n++;
        var aside = $"{path}.corrupt-{n}";
        try
        {
            if (File.Exists(path)) File.Move(path, aside);
            foreach (var suffix in new[] { "-journal", "-wal", "-shm", PendingChangesFile.Suffix })
                if (File.Exists(path + suffix)) File.Move(path + suffix, aside + suffix);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Settings database {path} could not be moved aside ({LogText.Reason(e)}).");
        }
        return aside;
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static string? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar()?.ToString();
    }

    /// <summary>A healthy file whose settings table has another shape: it is not ours to write into.</summary>
    private sealed class ForeignSettingsTable() : Exception("its settings table is not the game's: other columns, no unique key, a view, or a strict table of other column types");
}
