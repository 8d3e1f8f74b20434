/*
 * Covers the settings store's everyday behaviour and its recovery from bad files, each test in a
 * temporary folder of its own. Changes are visible to reads at once, while a writer saves them
 * later, so tests look at both sides: the live store for the newest value, and a store reopened
 * after disposal for what reached the disk. Triggers added through raw SQL make that saving slow
 * or make it fail. The last tests damage or block the file before SqliteSettingsStore.Open and
 * check which kind of store comes back and what was logged.
 */
using Microsoft.Data.Sqlite;
using MotoStunt.Engine.Storage;
using MotoStunt.Tests.Shared;

namespace MotoStunt.Engine.Tests.Storage;

public class SqliteSettingsStoreTests
{
    /// <summary>
    /// Closing the first store is what makes the second one read from disk. The repeated key must
    /// come back with its last value, 1400, a key set and then deleted must stay absent, and a
    /// missing key must give the default passed by the caller.
    /// </summary>
    [Fact]
    public void ValuesSurviveClosingAndReopening()
    {
        using var folder = new TempFolder();
        var path = folder.File("settings.db");
        using (var store = new SqliteSettingsStore(path))
        {
            store.SetInt("_TotalCoins", 1200);
            store.SetString("strUnlockedVehicles", "10000100000000000000");
            store.SetInt("gone", 5);
            store.DeleteKey("gone");
            store.SetInt("_TotalCoins", 1400);
        }
        using var reopened = new SqliteSettingsStore(path);
        Assert.Equal(1400, reopened.GetInt("_TotalCoins"));
        Assert.Equal("10000100000000000000", reopened.GetString("strUnlockedVehicles"));
        Assert.False(reopened.HasKey("gone"));
        Assert.Equal(7, reopened.GetInt("missing", 7));
        Assert.Equal("fallback", reopened.GetString("missing", "fallback"));
    }

    /// <summary>
    /// Runs while no store is open on the path. Pooling=False closes the file on disposal, so no
    /// idle handle remains when the next store opens it.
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
    /// A store made slow the way a foreign one can be: a trigger that takes about half a second for
    /// every new key, so a commit lasts as long as a disk whose syncs are very slow.
    /// </summary>
    [Fact]
    public void ChangesNeverWaitForASlowStoreAndAreReadBackAtOnce()
    {
        using var folder = new TempFolder();
        var path = folder.File("settings.db");
        // Opening and closing a store creates the settings table, which the trigger below needs to
        // exist.
        using (new SqliteSettingsStore(path)) { }
        // The trigger joins 3000 rows with themselves, about 9 million pairs for each inserted
        // key. All the numbers are positive, so no product is below zero and the query has to look
        // at every pair before it ends.
        Sql(path, """
            CREATE TABLE slow (n INTEGER);
            WITH RECURSIVE c(x) AS (SELECT 1 UNION ALL SELECT x + 1 FROM c WHERE x < 3000) INSERT INTO slow SELECT x FROM c;
            CREATE TRIGGER slow_write AFTER INSERT ON settings BEGIN SELECT count(*) FROM slow a, slow b WHERE a.n * b.n < 0; END;
            """);
        using (var store = new SqliteSettingsStore(path))
        {
            store.SetInt("_TotalCoins", 1200);
            store.SetString("strUnlockedVehicles", "11000000000000000000");
            // Both changes are still unsaved here, which proves that the setters returned without
            // waiting for the trigger. The reads that follow must therefore be answered from
            // memory.
            Assert.Equal(2, store.PendingWrites);
            Assert.Equal(1200, store.GetInt("_TotalCoins"));
            Assert.Equal("11000000000000000000", store.GetString("strUnlockedVehicles"));
            Assert.True(store.WaitUntilSaved(TimeSpan.FromSeconds(60)), "the slow writes never ended");
            Assert.Equal(0, store.PendingWrites);
        }
        using var reopened = new SqliteSettingsStore(path);
        Assert.Equal((1200, "11000000000000000000"), (reopened.GetInt("_TotalCoins"), reopened.GetString("strUnlockedVehicles")));
    }

    [Fact]
    public void ABatchIsStoredWholeOrNotAtAll()
    {
        using var folder = new TempFolder();
        var path = folder.File("settings.db");
        using (var store = new SqliteSettingsStore(path))
        {
            store.SetInt("_TotalCoins", 1000);
            store.SetString("strUnlockedVehicles", "10000000000000000000");
        }
        // A foreign trigger refuses one key: the batch it is part of must not land half.
        Sql(path, "CREATE TRIGGER refuse BEFORE INSERT ON settings WHEN NEW.key = 'refused' BEGIN SELECT RAISE(ABORT, 'no'); END;");
        // Aborts just the insert of the key 'refused'. The earlier changes in the same batch would
        // succeed by themselves, so they show whether the whole batch is undone.
        using (var log = new LogCapture())
        using (var store = new SqliteSettingsStore(path))
        {
            using (store.Batch())
            {
                store.SetInt("_TotalCoins", 400);
                // The inner batch ends here, yet nothing may be queued until the outer one closes.
                // Queuing it early would let the vehicles be saved without the coins they belong
                // with.
                using (store.Batch()) store.SetString("strUnlockedVehicles", "10100000000000000000");
                Assert.Equal(0, store.PendingWrites);
                store.SetInt("refused", 1);
            }
            // The failed save does not take the value back from the running store: reads keep
            // giving 400 while the disk still holds 1000.
            Assert.Equal(400, store.GetInt("_TotalCoins"));
            store.WaitUntilSaved(TimeSpan.FromSeconds(30));
            // The message names _TotalCoins although another key was refused, because the batch
            // fails as one.
            Assert.True(log.Contains("couldn't save '_TotalCoins'", LogLevel.Error), string.Join("\n", log.Lines));
        }
        using (var reopened = new SqliteSettingsStore(path))
        {
            // All three changes are missing from disk: the old coins and vehicles are still there
            // and 'refused' was not stored.
            Assert.Equal((1000, "10000000000000000000", false), (reopened.GetInt("_TotalCoins"), reopened.GetString("strUnlockedVehicles"), reopened.HasKey("refused")));
            // The trigger is still in place, but this batch does not contain the refused key, so
            // both values must land together.
            using (reopened.Batch())
            {
                reopened.SetInt("_TotalCoins", 400);
                reopened.SetString("strUnlockedVehicles", "10100000000000000000");
            }
        }
        using var third = new SqliteSettingsStore(path);
        Assert.Equal((400, "10100000000000000000"), (third.GetInt("_TotalCoins"), third.GetString("strUnlockedVehicles")));
    }

    /// <summary>
    /// The text serves as both key and value, so quotes, semicolons and dollar signs pass through
    /// both places. The second write then shows that the table is still there and usable.
    /// </summary>
    [Theory]
    [InlineData("it's; DROP TABLE settings; --")]
    [InlineData("key with \"quotes\" and $dollar")]
    public void KeysAndValuesAreDataNotSql(string text)
    {
        using var folder = new TempFolder();
        using var store = new SqliteSettingsStore(folder.File("settings.db"));
        store.SetString(text, text);
        store.SetInt("after", 1);
        Assert.Equal(text, store.GetString(text));
        Assert.Equal(1, store.GetInt("after"));
    }

    [Fact]
    public void ReadingTheOtherTypeGivesTheDefaultAndLogs()
    {
        using var folder = new TempFolder();
        using var store = new SqliteSettingsStore(folder.File("settings.db"));
        store.SetString("coins", "lots");
        store.SetInt("name", 3);
        // Capturing starts after the writes, since the warnings wanted here come from the two
        // mismatched reads. Each must return the caller's default and not convert the stored
        // value.
        using var log = new LogCapture();
        Assert.Equal(42, store.GetInt("coins", 42));
        Assert.Equal("none", store.GetString("name", "none"));
        Assert.True(log.Contains("Setting 'coins' holds a string, not an integer", LogLevel.Warning), string.Join("\n", log.Lines));
        Assert.True(log.Contains("Setting 'name' holds an integer, not a string", LogLevel.Warning), string.Join("\n", log.Lines));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("truncated")]
    public void AnUnreadableFileIsMovedAsideAndAFreshStoreStarts(string damage)
    {
        using var folder = new TempFolder();
        var path = folder.File("settings.db");
        // 200 values of 100 characters spread the table over several pages, so cutting the file in
        // half really loses part of the database.
        using (var store = new SqliteSettingsStore(path))
            for (var i = 0; i < 200; i++) store.SetString($"key {i}", new string('x', 100));
        var original = File.ReadAllBytes(path);
        // The garbage is a fixed pattern that starts 0, 37, 74, so it lacks SQLite's header and
        // fails the same way on every run. The truncated file keeps a valid header but has lost
        // its second half, which makes it a different kind of damage.
        var damaged = damage == "garbage"
            ? Enumerable.Range(0, 8192).Select(i => (byte)(i * 37 % 251)).ToArray()
            : original[..(original.Length / 2)];
        File.WriteAllBytes(path, damaged);

        using var log = new LogCapture();
        var fresh = SqliteSettingsStore.Open(path);
        try
        {
            Assert.IsType<SqliteSettingsStore>(fresh);
            Assert.True(log.Contains($"moved it to {path}.corrupt-1", LogLevel.Error), string.Join("\n", log.Lines));
            // The file moved aside must match the damaged one byte for byte, so recovery may
            // rename it but not repair or rewrite it. The missing "key 0" then shows that the new
            // store starts empty.
            Assert.Equal(damaged, File.ReadAllBytes(path + ".corrupt-1"));
            Assert.False(fresh.HasKey("key 0"));
            fresh.SetInt("_TotalCoins", 10);
            Assert.Equal(10, fresh.GetInt("_TotalCoins"));
        }
        finally
        {
            (fresh as IDisposable)?.Dispose();
        }
        using var reopened = new SqliteSettingsStore(path);
        Assert.Equal(10, reopened.GetInt("_TotalCoins"));
    }

    [Fact]
    public void ASecondDamagedFileGetsTheNextFreeName()
    {
        using var folder = new TempFolder();
        var path = folder.File("settings.db");
        // Occupies the first name, so the search for a free one has to go on to .corrupt-2. The
        // older file must keep its content, as overwriting it would destroy an earlier rescue.
        File.WriteAllText(path + ".corrupt-1", "older");
        File.WriteAllText(path, "this is not a database, just some text that is long enough to be a header....");
        using var log = new LogCapture();
        (SqliteSettingsStore.Open(path) as IDisposable)?.Dispose();
        Assert.True(File.Exists(path + ".corrupt-2"), string.Join("\n", log.Lines));
        Assert.Equal("older", File.ReadAllText(path + ".corrupt-1"));
    }

    [Fact]
    public void AStoreThatCannotBeCreatedFallsBackToMemory()
    {
        using var folder = new TempFolder();
        // A plain file where the data folder should be: nothing can be created under it.
        var blocker = folder.File("blocker");
        File.WriteAllText(blocker, "");
        using var log = new LogCapture();
        // The path runs through a plain file, so neither the folder nor the database can be
        // created. Open must return a working memory store and log an error instead of throwing.
        var store = SqliteSettingsStore.Open(Path.Combine(blocker, "settings.db"));
        Assert.IsType<MemorySettingsStore>(store);
        store.SetInt("a", 1);
        Assert.Equal(1, store.GetInt("a"));
        Assert.True(log.Contains("kept in memory", LogLevel.Error), string.Join("\n", log.Lines));
    }
}
