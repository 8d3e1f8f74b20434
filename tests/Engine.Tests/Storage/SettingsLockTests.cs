/*
 * Holds the settings database locked from a second connection while a store opens, changes or
 * closes it. The constructor seeds the file with two keys, and OtherProgram then takes the lock.
 * Blocked changes show up in PendingWrites, and the lock goes by an explicit Release, a 300 ms
 * timer, disposal or the watchdog. Tests then reopen the file with a new store, because the first
 * store's own reads would also show changes that never reached the disk.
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
    /// Runs before each test, as xUnit creates a new instance for each one. The seeding store is
    /// closed on return, so only the locks a test takes itself are in play.
    /// </summary>
    public SettingsLockTests()
    {
        _path = _folder.File("settings.db");
        using var store = new SqliteSettingsStore(_path);
        store.SetInt("_TotalCoins", 900);
        store.SetInt("gone", 1);
    }

    /// <summary>
    /// Another program's connection in a transaction: "read" holds a shared lock (writers can't
    /// commit), "exclusive" keeps everyone out. It lets go when told, or after 5 s whatever happens,
    /// so a store that waits for it cannot hang the suite (and is caught by <see cref="StillHeld"/>).
    /// </summary>
    private sealed class OtherProgram : IDisposable
    {
        private readonly SqliteConnection _connection;
        private readonly Timer _watchdog;
        private int _released;

        public OtherProgram(string path, string kind)
        {
            _connection = new SqliteConnection($"Data Source={path};Pooling=False");
            _connection.Open();
            // A plain BEGIN takes no lock in SQLite until the first statement touches the
            // database, so "read" needs the SELECT below to get its shared lock. BEGIN EXCLUSIVE
            // locks at once.
            Run(kind == "exclusive" ? "BEGIN EXCLUSIVE" : "BEGIN");
            if (kind == "read") Run("SELECT count(*) FROM settings");
            _watchdog = new Timer(_ => Release(), null, TimeSpan.FromSeconds(5), Timeout.InfiniteTimeSpan);
        }

        public bool StillHeld => Volatile.Read(ref _released) == 0;

        /// <summary>
        /// May be called by the test, a timer thread and Dispose, in any order. The exchange lets
        /// only the first caller close the connection, which ends the open transaction and with it
        /// the lock.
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

        public void Dispose()
        {
            // Disposing the timer does not wait for a callback already running; the exchange in
            // Release covers that overlap.
            _watchdog.Dispose();
            Release();
        }
    }

    [Fact]
    public void ChangesThatMeetALockReturnAtOnceAndAreSavedInOrderWhenItGoes()
    {
        using var log = new LogCapture();
        using var store = new SqliteSettingsStore(_path);
        // Declared after the store, so it is disposed first and the lock is gone before the store
        // closes, even when an assertion fails.
        using var other = new OtherProgram(_path, "read");

        store.SetInt("_TotalCoins", 901);
        store.SetString("name", "rider");
        store.DeleteKey("gone");
        store.SetInt("_TotalCoins", 950);

        Assert.True(other.StillHeld, "the changes waited until the other program let go");
        // Four changes to three keys count as four: the two writes to _TotalCoins are not merged
        // while they wait.
        Assert.Equal(4, store.PendingWrites);
        Assert.Equal(950, store.GetInt("_TotalCoins"));
        // The log reports the busy file once, not once for each blocked change.
        Assert.Equal(1, log.Lines.Count(l => l.Message.Contains("is busy", StringComparison.Ordinal)));
        other.Release();
        Eventually.Until(() => store.PendingWrites == 0, "the waiting changes were saved");
        Assert.True(log.Contains("is free again", LogLevel.Info), string.Join("\n", log.Lines));
        using var reopened = new SqliteSettingsStore(_path);
        Assert.Equal(950, reopened.GetInt("_TotalCoins"));
        Assert.Equal("rider", reopened.GetString("name"));
        Assert.False(reopened.HasKey("gone"));
    }

    [Fact]
    public void ChangesStillWaitingAtCloseAreSavedWhenTheLockGoesMeanwhile()
    {
        var store = new SqliteSettingsStore(_path);
        using var other = new OtherProgram(_path, "read");
        store.SetInt("_TotalCoins", 1234);
        Assert.Equal(1, store.PendingWrites);
        // The lock goes about 300 ms from now, so Dispose normally begins while it is still held
        // and has to keep trying rather than give up at the first failure.
        using var letGo = new Timer(_ => other.Release(), null, 300, Timeout.Infinite);
        store.Dispose();
        using var reopened = new SqliteSettingsStore(_path);
        Assert.Equal(1234, reopened.GetInt("_TotalCoins"));
    }

    [Fact]
    public void ALockThatOutlastsTheCloseLosesTheChangesWithAnError()
    {
        using var log = new LogCapture();
        // 100 ms is far below the 5 s watchdog, so the store gives up while the lock is still
        // held.
        var store = new SqliteSettingsStore(_path) { ExitWait = TimeSpan.FromMilliseconds(100) };
        using var other = new OtherProgram(_path, "read");
        store.SetInt("_TotalCoins", 1);
        store.Dispose();
        Assert.True(log.Contains("stayed busy; 1 changes could not be saved (_TotalCoins)", LogLevel.Error), string.Join("\n", log.Lines));
        other.Release();
        using var reopened = new SqliteSettingsStore(_path);
        // The seeded 900 is still there, so the change to 1 was lost whole and the old save was
        // not harmed.
        Assert.Equal(900, reopened.GetInt("_TotalCoins"));
    }

    [Fact]
    public void ALockHeldAtStartIsWaitedForSoTheRunStartsFromTheSaveNotFromDefaults()
    {
        // An exclusive lock blocks reading too, so Open cannot load the saved 900 until the timer
        // lets go.
        using var other = new OtherProgram(_path, "exclusive");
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
    public void ALockThatNeverGoesLeavesTheFileAloneAndTheRunInMemory()
    {
        using var log = new LogCapture();
        ISettingsStore store;
        // A zero wait makes Open give up while the lock is held. The using covers this one
        // statement, so the lock is gone before the file is inspected below.
        using (new OtherProgram(_path, "exclusive")) store = SqliteSettingsStore.Open(_path, lockWait: TimeSpan.Zero);
        Assert.IsType<MemorySettingsStore>(store);
        Assert.True(log.Contains("kept in memory for this run only and the file is left as it is", LogLevel.Error), string.Join("\n", log.Lines));
        Assert.False(File.Exists(_path + ".corrupt-1"), "a healthy database was moved aside");
        using var reopened = new SqliteSettingsStore(_path);
        Assert.Equal(900, reopened.GetInt("_TotalCoins"));
    }

    public void Dispose() => _folder.Dispose();
}
