/*
 * Runs the settings store against files that are foreign, damaged, read-only or short of disk
 * space. Tests first shape a real file, through raw SQL on a separate connection, by editing its
 * bytes, or by changing the disk under it, and then open it as a store. The outcome is read from
 * the store's values, from the captured log, and from whether a .corrupt-1 file appeared beside
 * the database. Where saving matters, the first store is disposed before a second one opens the
 * same path, so the values compared come from disk and not from the first store's memory.
 */
using System.Buffers.Binary;
using Microsoft.Data.Sqlite;
using MotoStunt.Engine.Storage;
using MotoStunt.Tests.Shared;

namespace MotoStunt.Engine.Tests.Storage;

/// <summary>Files that are not a healthy store of ours are moved aside and a fresh store starts on disk; a read-only or full disk is reported, not fatal.</summary>
public sealed class SettingsFileShapeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case starts with its
    /// own folder and the name .corrupt-1 is still free.
    /// </summary>
    private readonly TempFolder _folder = new();

    /// <summary>
    /// Pooling=False makes disposal really close the database handle. A pooled connection would
    /// keep the file open behind the test, while the store is about to open it and perhaps move it.
    /// </summary>
    private static void Sql(string path, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Each schema breaks a different rule: a key that may be NULL, a key without uniqueness, other
    /// column names, an extra column, a view in place of a table, and STRICT tables whose value
    /// column is tied to one type although the store holds both integers and strings. Several carry
    /// a plausible 700 coins, so readable rows alone must not make a table acceptable.
    /// </summary>
    [Theory]
    [InlineData("CREATE TABLE settings (key TEXT UNIQUE, value); INSERT INTO settings VALUES (NULL, 5); INSERT INTO settings VALUES ('_TotalCoins', 700)")]
    [InlineData("CREATE TABLE settings (key TEXT, value); INSERT INTO settings VALUES ('_TotalCoins', 700)")]
    [InlineData("CREATE TABLE settings (name TEXT PRIMARY KEY NOT NULL, amount)")]
    [InlineData("CREATE TABLE settings (key TEXT PRIMARY KEY NOT NULL, value, extra)")]
    [InlineData("CREATE VIEW settings AS SELECT '_TotalCoins' AS key, 700 AS value")]
    [InlineData("CREATE TABLE settings (key TEXT PRIMARY KEY NOT NULL, value INTEGER) STRICT; INSERT INTO settings VALUES ('_TotalCoins', 700)")]
    [InlineData("CREATE TABLE settings (key TEXT PRIMARY KEY NOT NULL, value TEXT) STRICT")]
    public void AFileWhoseSettingsTableIsNotOursIsMovedAsideAndProgressIsKeptOnDiskAgain(string schema)
    {
        var path = _folder.File("settings.db");
        Sql(path, schema);
        using var log = new LogCapture();
        var store = SqliteSettingsStore.Open(path);
        try
        {
            Assert.IsType<SqliteSettingsStore>(store);
            // The folder is new, so the first numbered name is the one expected. The next check
            // pins the reason, which tells this case from a file SQLite cannot read.
            Assert.True(log.Contains($"moved it to {path}.corrupt-1 and started fresh settings.", LogLevel.Error), string.Join("\n", log.Lines));
            Assert.True(log.Contains("its settings table is not the game's"), string.Join("\n", log.Lines));
            store.SetInt("_TotalCoins", 10);
        }
        finally
        {
            (store as IDisposable)?.Dispose();
        }
        // The first store is closed by now, so reading 10 proves the replacement was written at
        // the same path. A run that had only fallen back to memory would lose it.
        using var reopened = new SqliteSettingsStore(path);
        Assert.Equal(10, reopened.GetInt("_TotalCoins"));
        Assert.True(File.Exists(path + ".corrupt-1"));
    }

    /// <summary>
    /// The counterpart to the rejected STRICT schemas: ANY lets the value column take integers and
    /// text alike, so strictness by itself is no ground for moving a file. The test reads an
    /// integer that was already there and then stores a string in the same column.
    /// </summary>
    [Fact]
    public void AStrictTableWhoseValueTakesAnyTypeIsOurs()
    {
        var path = _folder.File("settings.db");
        Sql(path, "CREATE TABLE settings (key TEXT PRIMARY KEY NOT NULL, value ANY) STRICT, WITHOUT ROWID; INSERT INTO settings VALUES ('_TotalCoins', 700)");
        var store = SqliteSettingsStore.Open(path);
        try
        {
            Assert.Equal(700, store.GetInt("_TotalCoins"));
            store.SetString("strUnlockedVehicles", "11000000000000000000");
        }
        finally
        {
            (store as IDisposable)?.Dispose();
        }
        using var reopened = new SqliteSettingsStore(path);
        Assert.Equal("11000000000000000000", reopened.GetString("strUnlockedVehicles"));
        Assert.False(File.Exists(path + ".corrupt-1"));
    }

    [Fact]
    public void AFileThatOnlyTheIntegrityCheckFindsDamagedIsMovedAside()
    {
        var path = _folder.File("settings.db");
        using (var store = new SqliteSettingsStore(path))
        {
            // About 60,000 characters are written and then deleted, which leaves whole pages on
            // SQLite's free list. The test needs that list to be non-empty, and the assertion on
            // the count below stops it if it is not.
            for (var i = 0; i < 300; i++) store.SetString($"key {i}", new string('x', 200));
            for (var i = 0; i < 300; i++) store.DeleteKey($"key {i}");
            store.SetInt("_TotalCoins", 700);
        }
        // Every row still reads; only the header's count of free pages lies, which the quick check sees.
        var bytes = File.ReadAllBytes(path);
        // Byte 36 of the SQLite header starts the four-byte big-endian count of free pages.
        // Raising it by 3 turns a true count of 12, say, into 15 while the table's own pages stay
        // untouched. The edit is made after the store has closed, so no open connection can write
        // the header again.
        var free = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(36));
        Assert.True(free > 0, "the deletions left no free pages to miscount");
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(36), free + 3);
        File.WriteAllBytes(path, bytes);

        using var log = new LogCapture();
        (SqliteSettingsStore.Open(path) as IDisposable)?.Dispose();
        // Checking the wording as well as the move shows that the integrity check caught the
        // damage, not a failed read.
        Assert.True(log.Contains("integrity check failed"), string.Join("\n", log.Lines));
        Assert.True(File.Exists(path + ".corrupt-1"), "the damaged file was kept in use");
    }

    [DiskFact]
    public void AReadOnlyFileOpensWithOneWarningAndTheRunKeepsItsChangesInMemory()
    {
        using var disk = new SmallDisk();
        var path = disk.File("settings.db");
        // The value has to be stored and the store closed while the disk is still writable,
        // because the read-only opening below expects to find 900.
        using (var store = new SqliteSettingsStore(path)) store.SetInt("_TotalCoins", 900);
        disk.SetReadOnly(true);
        using var log = new LogCapture();
        var opened = SqliteSettingsStore.Open(path);
        try
        {
            var store = Assert.IsType<SqliteSettingsStore>(opened);
            Assert.True(store.IsReadOnly);
            Assert.Equal(900, store.GetInt("_TotalCoins"));
            store.SetInt("_TotalCoins", 950);
            store.SetInt("_TotalCoins", 990);
            Assert.Equal(990, store.GetInt("_TotalCoins"));
            // Two changes were made, yet none is queued: in a read-only run they alter what the
            // store returns and leave nothing waiting for a writer.
            Assert.Equal(0, store.PendingWrites);
            var lines = log.Lines.Where(l => l.Message.Contains(path, StringComparison.Ordinal)).ToArray();
            // Opening plus two changes must give one line in total, so the warning may not be
            // repeated for each change. The filter on the path keeps out lines about other
            // databases.
            var line = Assert.Single(lines);
            Assert.Equal($"Settings database {path} can only be read; changes are kept for this run only.", line.Message);
        }
        finally
        {
            (opened as IDisposable)?.Dispose();
        }
    }

    [DiskFact]
    public void ChangesThatMeetAFullDiskWaitAndAreSavedOnceThereIsRoom()
    {
        using var disk = new SmallDisk();
        var path = disk.File("settings.db");
        // Made first: the capture hears the writer's thread only when that thread starts after it.
        using var log = new LogCapture();
        var store = new SqliteSettingsStore(path);
        store.SetInt("_TotalCoins", 900);
        // 900 must reach the disk before it is filled. Otherwise that change could still be
        // waiting too, and the count of 2 below would not hold.
        store.WaitUntilSaved(TimeSpan.FromSeconds(30));
        disk.Fill();
        // 2000 characters make the database need more room, where a small integer alone might fit
        // into space it already has.
        store.SetString("strUnlockedVehicles", new string('1', 2000));
        store.SetInt("_TotalCoins", 950);
        Assert.Equal(2, store.PendingWrites);
        // The store's writer meets the full disk on its own thread, so the test polls for the
        // message. The check after it makes sure a full disk is not reported as a lock.
        Eventually.Until(() => log.Contains($"Settings database {path} cannot grow, the disk is full"), "the writer met the full disk");
        Assert.False(log.Contains("is busy"), string.Join("\n", log.Lines));
        // Room has to return before Dispose, since closing is the step that must still save the
        // two waiting changes.
        disk.Free();
        store.Dispose();
        using var reopened = new SqliteSettingsStore(path);
        Assert.Equal(950, reopened.GetInt("_TotalCoins"));
        Assert.Equal(2000, reopened.GetString("strUnlockedVehicles").Length);
    }

    [Fact]
    public void RowsWhoseKeyIsNotTextAreSkippedNotFatal()
    {
        var path = _folder.File("settings.db");
        using (var store = new SqliteSettingsStore(path)) store.SetInt("_TotalCoins", 700);
        // A TEXT column leaves blobs unconverted, so this row really has a key that is not text.
        // The valid row beside it must still load.
        Sql(path, "INSERT INTO settings VALUES (CAST(x'00ff' AS BLOB), 1)");
        using var reopened = new SqliteSettingsStore(path);
        Assert.Equal(700, reopened.GetInt("_TotalCoins"));
    }

    public void Dispose() => _folder.Dispose();
}
