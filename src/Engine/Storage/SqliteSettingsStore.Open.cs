using Microsoft.Data.Sqlite;

namespace MotoStunt.Engine.Storage;

public sealed partial class SqliteSettingsStore
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    /// <summary>
    /// Opens the store at path. A damaged file (overwritten with garbage, cut short) is moved aside
    /// as "NAME.corrupt-N" and a fresh store starts. A file that is healthy but can't be used now
    /// (held by another running copy of the game, no permission) is left alone and the settings
    /// live in memory for this run. Never throws for a bad file.
    /// </summary>
    public static ISettingsStore Open(string path)
    {
        try
        {
            return new SqliteSettingsStore(path);
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            var aside = MoveAside(path);
            Log.Error($"Settings database {path} could not be read ({e.Message}); moved it to {aside} and started fresh settings.");
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            return InMemory(path, e);
        }
        try
        {
            return new SqliteSettingsStore(path);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            return InMemory(path, e);
        }
    }

    private static MemorySettingsStore InMemory(string path, Exception e)
    {
        Log.Error($"Settings database {path} could not be opened ({e.Message}); settings are kept in memory for this run only.");
        return new MemorySettingsStore();
    }

    private static SqliteConnection OpenChecked(string path)
    {
        var directory = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(directory)) Directory.CreateDirectory(directory);
        // No pooling: a damaged file must be fully closed before it can be moved aside.
        // A short busy time-out: another copy of the game holds the lock only while it writes.
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = path, Mode = SqliteOpenMode.ReadWriteCreate, Pooling = false, DefaultTimeout = 2,
        };
        var connection = new SqliteConnection(builder.ToString());
        try
        {
            connection.Open();
            // Rollback journal with synchronous=FULL: each commit waits for the journal and the
            // database to reach the disk, so a write survives a killed process and a power cut alike,
            // and at rest the store is one file that can be moved aside whole. Settings change a few
            // times a minute at most, so the extra fsync costs nothing that matters; WAL would save
            // a sync per commit but leaves -wal/-shm files beside the database.
            Execute(connection, "PRAGMA journal_mode = DELETE");
            Execute(connection, "PRAGMA synchronous = FULL");
            var check = Scalar(connection, "PRAGMA quick_check");
            if (!string.Equals(check, "ok", StringComparison.Ordinal))
                throw new SqliteException($"integrity check failed: {check}", SqliteCorrupt);
            Execute(connection, "CREATE TABLE IF NOT EXISTS settings (key TEXT PRIMARY KEY NOT NULL, value) WITHOUT ROWID");
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Renames the database (and any journal beside it) to the first free "NAME.corrupt-N".</summary>
    private static string MoveAside(string path)
    {
        var n = 1;
        while (File.Exists($"{path}.corrupt-{n}")) n++;
        var aside = $"{path}.corrupt-{n}";
        try
        {
            if (File.Exists(path)) File.Move(path, aside);
            foreach (var suffix in new[] { "-journal", "-wal", "-shm" })
                if (File.Exists(path + suffix)) File.Move(path + suffix, aside + suffix);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Settings database {path} could not be moved aside: {e.Message}");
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
}
