/*
 * Checks what the settings store does while a second SQLite connection holds a lock on its file.
 * The constructor seeds the database, and a test then sets an OtherProgram against one or more
 * stores, before or after they open. The lock ends through Release, a timer, disposal or the
 * five-second watchdog. PendingWrites shows changes still waiting for the file, and a .pending
 * file beside the database carries them over a close that could not save them. Opening another
 * store on the same path afterwards shows what was really kept.
 */
using Microsoft.Data.Sqlite;
using MotoStunt.Engine.Storage;
using MotoStunt.Tests.Shared;

namespace MotoStunt.Engine.Tests.Storage;

/// <summary>Another program holding the file: no change waits on the caller, none is lost, and none lands out of order.</summary>
public sealed class SettingsLockTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly string _path;

    /// <summary>
    /// Leaves a closed database with two known rows before any lock is taken. Tests recognise the
    /// saved state by 900, and "gone" serves both as the row that OtherProgram updates and as a key
    /// to delete.
    /// </summary>
    public SettingsLockTests()
    {
        _path = _folder.File("settings.db");
        using var store = new SqliteSettingsStore(_path);
        store.SetInt("_TotalCoins", 900);
        store.SetInt("gone", 1);
    }

    /// <summary>
    /// Another program's connection in a transaction: "write" holds the write lock (a database
    /// browser in the middle of an edit: others read, nobody else writes), "everyone-out" takes the
    /// file for itself in exclusive locking mode (nobody else even reads). It lets go when told, or
    /// after 5 s whatever happens, so a store that waits for it cannot hang the suite (and is caught
    /// by <see cref="StillHeld"/>).
    /// </summary>
    private sealed class OtherProgram : IDisposable
    {
        private readonly SqliteConnection _connection;
        private readonly Timer _watchdog;
        /// <summary>
        /// 0 while the lock is held and 1 once it is let go. It is an int so that
        /// Interlocked.Exchange can swap it, as the test's thread and the watchdog's may both get
        /// there.
        /// </summary>
        private int _released;

        /// <summary>
        /// The locking mode must be set before the transaction starts so that it applies to the
        /// locks taken there. The update writes a value over itself, which makes the transaction a
        /// real writer without changing any data. The watchdog starts last, so its five seconds
        /// count from a lock already held.
        /// </summary>
        public OtherProgram(string path, string kind)
        {
            _connection = new SqliteConnection($"Data Source={path};Pooling=False");
            _connection.Open();
            if (kind == "everyone-out") Run("PRAGMA locking_mode = EXCLUSIVE");
            Run("BEGIN EXCLUSIVE");
            Run("UPDATE settings SET value = value WHERE key = 'gone'");
            _watchdog = new Timer(_ => Release(), null, TimeSpan.FromSeconds(5), Timeout.InfiniteTimeSpan);
        }

        public bool StillHeld => Volatile.Read(ref _released) == 0;

        /// <summary>
        /// Reached from tests, timer callbacks and Dispose. Exchange returns the former value, so
        /// the first caller sees 0 and closes the connection, and later callers see 1 and return.
        /// Closing without a commit rolls the transaction back and frees the file.
        /// </summary>
        public void Release()
        {
            if (Interlocked.Exchange(ref _released, 1) == 1) return;
            _connection.Close();
        }

        private void Run(string sql)
        {
            using var command = _connection.CreateCommand();
            command.CommandText = sql;
            command.ExecuteScalar();
        }

        /// <summary>
        /// Stops the timer first. A callback already under way can still enter Release, where the
        /// exchange lets just one caller close the connection.
        /// </summary>
        public void Dispose()
        {
            _watchdog.Dispose();
            Release();
        }
    }

    [Fact]
    public void ChangesThatMeetALockReturnAtOnceAndAreSavedInOrderWhenItGoes()
    {
        using var log = new LogCapture();
        using var store = new SqliteSettingsStore(_path);
        // The lock is taken after the store has opened, so this test covers changes meeting a lock
        // and not a locked start.
        using var other = new OtherProgram(_path, "write");

        store.SetInt("_TotalCoins", 901);
        store.SetString("name", "rider");
        store.DeleteKey("gone");
        store.SetInt("_TotalCoins", 950);

        // Had any change waited for the lock, the watchdog would have let go after five seconds
        // and this would be false. It stands in for timing the calls.
        Assert.True(other.StillHeld, "the changes waited until the other program let go");
        // Every change counts on its own: 901, the name, the deletion and 950 make 4, although two
        // of them concern the same key. Reads already give the newest value, 950.
        Assert.Equal(4, store.PendingWrites);
        Assert.Equal(950, store.GetInt("_TotalCoins"));
        Eventually.Until(() => log.Contains($"Settings database {_path} is busy"), "the writer met the lock");
        Assert.Equal(1, log.Lines.Count(l => l.Message.Contains($"{_path} is busy", StringComparison.Ordinal)));
        other.Release();
        Eventually.Until(() => store.PendingWrites == 0, "the waiting changes were saved");
        Assert.True(log.Contains("is free again", LogLevel.Info), string.Join("\n", log.Lines));
        using var reopened = new SqliteSettingsStore(_path);
        // Both coin values were queued, so finding 950 and not 901 shows that they were applied in
        // the order they were made.
        Assert.Equal(950, reopened.GetInt("_TotalCoins"));
        Assert.Equal("rider", reopened.GetString("name"));
        Assert.False(reopened.HasKey("gone"));
    }

    [Fact]
    public void ChangesStillWaitingAtCloseAreSavedWhenTheLockGoesMeanwhile()
    {
        var store = new SqliteSettingsStore(_path);
        using var other = new OtherProgram(_path, "write");
        store.SetInt("_TotalCoins", 1234);
        Assert.Equal(1, store.PendingWrites);
        // Dispose blocks the test's thread, so the lock has to be released from a timer. The
        // store's default exit wait must outlast these 300 ms for the change to be saved.
        using var letGo = new Timer(_ => other.Release(), null, 300, Timeout.Infinite);
        store.Dispose();
        using var reopened = new SqliteSettingsStore(_path);
        Assert.Equal(1234, reopened.GetInt("_TotalCoins"));
    }

    [Fact]
    public void ALockThatOutlastsTheCloseLosesNothingTheNextStartSavesTheChangesBeforeReading()
    {
        using var log = new LogCapture();
        // The exit wait of 100 ms is far shorter than the five-second watchdog, so the store gives
        // up while the lock is still held.
        var store = new SqliteSettingsStore(_path) { ExitWait = TimeSpan.FromMilliseconds(100) };
        var pending = _path + ".pending";
        using (new OtherProgram(_path, "write"))
        {
            using (store.Batch())
            {
                store.SetInt("_TotalCoins", 400);
                store.SetString("strUnlockedVehicles", "11000000000000000000");
            }
            store.DeleteKey("gone");
            store.SetInt("_TotalCoins", 450);
            store.Dispose();
        }
        // Two changes from the batch, the deletion and the later 450 make 4 changes, but just
        // three names, because _TotalCoins is listed once.
        Assert.True(log.Contains($"Settings database {_path} stayed busy; 4 changes (_TotalCoins, strUnlockedVehicles, gone) are kept in {pending} and saved at the next start.", LogLevel.Warning),
            string.Join("\n", log.Lines));
        Assert.True(File.Exists(pending));

        using (var next = new SqliteSettingsStore(_path))
        {
            // 450 shows that the change made after the batch was replayed after it; the reverse
            // order would give 400.
            Assert.Equal((450, "11000000000000000000", false), (next.GetInt("_TotalCoins"), next.GetString("strUnlockedVehicles"), next.HasKey("gone")));
            Assert.False(File.Exists(pending), "the changes were saved, so their file goes");
            next.SetInt("_TotalCoins", 460);
        }
        // A third start guards against replaying the kept changes twice, which would put 450 back
        // over 460.
        using var third = new SqliteSettingsStore(_path);
        Assert.Equal(460, third.GetInt("_TotalCoins"));
    }

    [Fact]
    public void ChangesKeptFromALockedExitAreUsedAtOnceAndSavedFirstWhenTheNextStartIsLockedToo()
    {
        var first = new SqliteSettingsStore(_path) { ExitWait = TimeSpan.Zero };
        using (new OtherProgram(_path, "write"))
        {
            first.SetInt("_TotalCoins", 300);
            first.Dispose();
        }
        var pending = _path + ".pending";
        using var other = new OtherProgram(_path, "write");
        var second = new SqliteSettingsStore(_path) { ExitWait = TimeSpan.Zero };
        // The database still holds 900 and is locked again, so 300 can come only from the changes
        // kept at the first exit.
        Assert.Equal(300, second.GetInt("_TotalCoins"));
        second.SetInt("_TotalCoins", 350);
        second.SetInt("name", 7);
        // One change carried over from the first store plus the two just made. The carried one
        // must be saved first, or 300 would overwrite 350.
        Assert.Equal(3, second.PendingWrites);
        other.Release();
        Eventually.Until(() => second.PendingWrites == 0, "the kept changes and the new ones were saved");
        Assert.False(File.Exists(pending));
        second.Dispose();
        using var third = new SqliteSettingsStore(_path);
        Assert.Equal((350, 7), (third.GetInt("_TotalCoins"), third.GetInt("name")));
    }

    /// <summary>
    /// The cases fail at different depths: text that is not JSON, a value that is neither an
    /// integer nor a string, and a change without a key. In each, the database's 900 must stand and
    /// the file must keep its exact text after the store has opened and closed.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("{\"changes\": [{\"key\": \"_TotalCoins\", \"value\": 1.5}]}")]
    [InlineData("{\"changes\": [{\"value\": 3}]}")]
    public void AKeptChangesFileThatIsNotOursIsLeftAloneWithALogLine(string text)
    {
        var pending = _path + ".pending";
        File.WriteAllText(pending, text);
        using var log = new LogCapture();
        using (var store = new SqliteSettingsStore(_path)) Assert.Equal(900, store.GetInt("_TotalCoins"));
        Assert.True(log.Contains($"Settings changes left in {pending} could not be read", LogLevel.Error), string.Join("\n", log.Lines));
        Assert.Equal(text, File.ReadAllText(pending));
    }

    [Fact]
    public void AWriteLockAtStartNeitherDelaysNorEmptiesTheRunItsChangesAreSavedWhenItGoes()
    {
        using var other = new OtherProgram(_path, "write");
        // With no wait allowed, the store must still open on the real file, because the "write"
        // kind of lock lets others read. The later StillHeld check shows that opening, reading and
        // changing all finished before the lock went.
        var store = SqliteSettingsStore.Open(_path, lockWait: TimeSpan.Zero);
        try
        {
            var opened = Assert.IsType<SqliteSettingsStore>(store);
            Assert.Equal(900, store.GetInt("_TotalCoins"));
            store.SetInt("_TotalCoins", 950);
            Assert.True(other.StillHeld);
            other.Release();
            Eventually.Until(() => opened.PendingWrites == 0, "the change was saved once the lock went");
        }
        finally
        {
            (store as IDisposable)?.Dispose();
        }
        using var reopened = new SqliteSettingsStore(_path);
        Assert.Equal(950, reopened.GetInt("_TotalCoins"));
    }

    [Fact]
    public void AFileTakenForItselfAtStartIsWaitedForSoTheRunStartsFromTheSaveNotFromDefaults()
    {
        using var other = new OtherProgram(_path, "everyone-out");
        // Nobody can read the file until this fires, so Open has to wait longer than 300 ms by
        // default. Giving up sooner would yield a memory store without the saved 900.
        using var letGo = new Timer(_ => other.Release(), null, 300, Timeout.Infinite);
        var store = SqliteSettingsStore.Open(_path);
        try
        {
            Assert.IsType<SqliteSettingsStore>(store);
            Assert.Equal(900, store.GetInt("_TotalCoins"));
        }
        finally
        {
            (store as IDisposable)?.Dispose();
        }
    }

    [Fact]
    public void AFileTakenForItselfPastTheStartWaitIsLeftAloneAndTheRunInMemory()
    {
        using var log = new LogCapture();
        ISettingsStore store;
        // The lock covers just the Open call and is gone before the checks, so the last store can
        // read the file and find 900 untouched. A locked file must not be taken for a damaged one
        // and renamed.
        using (new OtherProgram(_path, "everyone-out")) store = SqliteSettingsStore.Open(_path, lockWait: TimeSpan.Zero);
        Assert.IsType<MemorySettingsStore>(store);
        Assert.True(log.Contains("kept in memory for this run only and the file is left as it is", LogLevel.Error), string.Join("\n", log.Lines));
        Assert.False(File.Exists(_path + ".corrupt-1"), "a healthy database was moved aside");
        using var reopened = new SqliteSettingsStore(_path);
        Assert.Equal(900, reopened.GetInt("_TotalCoins"));
    }

    public void Dispose() => _folder.Dispose();
}
