/*
 * Runs the game against a real SQLite file in a temporary folder, in two stages: one store is
 * written and closed, then a second store opens the same file and feeds the menu front end. The
 * first test fills the file with best times and a ride scripted through RideScript; the second
 * plants valid values and overwrites one of them with raw SQL. Both then read through
 * RideRecords.Read, so they check what came off the disk. The first store must be closed before
 * the second opens, because the run's counts reach it only as the run is torn down.
 */
using System.Numerics;
using Microsoft.Data.Sqlite;
using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.Storage;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level;
using MotoStunt.Game.LevelFormat;
using MotoStunt.Game.Menu;
using MotoStunt.Game.Records;
using MotoStunt.Game.Tests.Level;
using MotoStunt.Game.Tests.Menu;
using Xunit;

namespace MotoStunt.Game.Tests.Records;

/// <summary>
/// The records live in the settings database: a run cut off by quitting keeps what it counted, a
/// new start reads it back and the menu's records page shows it; a value tampered with in the file
/// counts from zero again, with a log line.
/// </summary>
public sealed class RecordsPageTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("records").FullName;
    private string DatabasePath => Path.Combine(_folder, "settings.db");

    /// <summary>
    /// xUnit builds a new instance for each test case, so each case has its own folder. The stores
    /// are local to the tests and closed by the time this deletes the database.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_run_cut_off_by_quitting_is_read_back_by_a_new_start_and_shown_on_the_records_page()
    {
        float ridden;
        // The run is declared inside the store's block, so it is disposed first and can still
        // write its counts to the open store.
        using (var store = new SqliteSettingsStore(DatabasePath))
        {
            // The window closes in the middle of the run: the host goes, the scene is never left.
            using var run = new GameRun(level: 2, beforeLoad: () => GameSettings.Store = store);
            // With limits of 40, 50 and 60 s, the times 30 s and 39.5 s earn gold, and 55 s, over
            // 50 but within 60, earns bronze: two golds in all.
            BestTimes.Record(1, 30f, [], new MedalTimes(40f, 50f, 60f));
            BestTimes.Record(2, 55f, [], new MedalTimes(40f, 50f, 60f));
            BestTimes.Record(3, 39.5f, [], new MedalTimes(40f, 50f, 60f));
            run.Run(0.5f);
            RideScript.Throttle(run, 1.5f);
            RideScript.Jump(run, 5f);
            ridden = RideScript.Counter(run).Tally.DistanceMetres;
            // Proves that the counts read back later were written by the teardown and not during
            // the ride.
            Assert.False(store.HasKey(RideRecords.DistanceKey), "stored before the run stopped");
        }

        using var reopened = new SqliteSettingsStore(DatabasePath);
        using var front = new FrontEnd(reopened);
        front.Open(SceneNames.MenuScene);
        front.PressWhenShown(MenuHandler.RecordsButton);
        front.Run(1f);
        var board = front.Game.Scene.FindObjectOfType<RecordsBoard>()!;
        Assert.Equal(Vector3.One, board.Transform.LocalScale);

        var stored = RideRecords.Read();
        // Distance is stored in whole metres, cut off and not rounded: 23.9 m ridden is kept as
        // 23.
        Assert.True(stored.DistanceMetres == (int)ridden && stored.Jumps == 1, $"read back {stored} for {ridden:F1} m and one jump");
        Assert.Equal($"{(int)ridden} m", board.Text_Distance!.Content);
        Assert.Equal("1", board.Text_Jumps!.Content);
        Assert.Equal(RecordsText.Seconds(stored.LongestAirMs), board.Text_AirTime!.Content);
        Assert.Matches(@"^0\.\d\d s$", board.Text_AirTime.Content);
        // No wheelie was ridden, which the page shows as a dash, while a crash count of zero is
        // shown as 0.
        Assert.Equal("-", board.Text_Wheelie!.Content);
        Assert.Equal("0", board.Text_Crashes!.Content);
        Assert.Equal("2 / 15", board.Text_Gold!.Content);
        // Level 4 was given no time, so its medal is empty and its time shows dashes.
        Assert.Equal(["GOLD", "BRONZE", "GOLD", ""], board.Text_LevelMedal.Take(4).Select(t => t!.Content));
        Assert.Equal(["0:30.00", "0:55.00", "0:39.50", "--:--"], board.Text_LevelTime.Take(4).Select(t => t!.Content));
        Assert.True(board.Text_LevelMedal[0]!.Color == MedalColours.Of(eMedal.Gold), $"gold shown in {board.Text_LevelMedal[0]!.Color}");

        front.Tap(Key.Escape);
        front.Run(1f);
        // A closed board stays in the scene and is hidden by a scale of zero, so the same object
        // can be checked again.
        Assert.Equal(Vector3.Zero, board.Transform.LocalScale);
        Assert.Equal(MenuHandler.MainPage, MenuHandler._instance!.WantedPage);
    }

    [Theory]
    [InlineData(RideRecords.JumpsKey, "'lots'", "is not a whole number")]
    [InlineData(RideRecords.DistanceKey, "-40", "-40 is outside 0..")]
    [InlineData(RideRecords.AirTimeKey, "3600000", "3600000 is outside 0..")]
    [InlineData(RideRecords.CrashesKey, "2.5", "is not a whole number")]
    public void A_tampered_record_counts_from_zero_with_a_log_line(string key, string sqlValue, string reason)
    {
        using (var store = new SqliteSettingsStore(DatabasePath))
        {
            store.SetInt(RideRecords.WheelieKey, 4200);
            // The row has to exist for the UPDATE below to change it, and 7 is a valid value, so a
            // 0 read later can only come from the refusal.
            store.SetInt(key, 7);
        }
        // Without pooling the file handle goes with the connection, so it cannot get in the way of
        // deleting the folder.
        using (var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False"))
        {
            connection.Open();
            using var tamper = connection.CreateCommand();
            // The value is written into the SQL as a literal so that it keeps its own type, text
            // for 'lots' and a fraction for 2.5; the key is bound as a parameter.
            tamper.CommandText = $"UPDATE settings SET value = {sqlValue} WHERE key = $key";
            tamper.Parameters.AddWithValue("$key", key);
            Assert.Equal(1, tamper.ExecuteNonQuery());
        }
        using var reopened = new SqliteSettingsStore(DatabasePath);
        using var front = new FrontEnd(reopened);
        // The capture has to begin before the menu opens, or a line logged while the page loads
        // the records would be missed.
        using var log = new LogCapture();

        front.Open(SceneNames.MenuScene);

        var read = RideRecords.Read();
        Assert.True(read.LongestWheelieMs == 4200, $"the untouched wheelie record read {read.LongestWheelieMs} ms");
        var value = key switch
        {
            RideRecords.JumpsKey => read.Jumps,
            RideRecords.DistanceKey => read.DistanceMetres,
            RideRecords.AirTimeKey => read.LongestAirMs,
            _ => read.Crashes,
        };
        Assert.True(value == 0, $"{key} tampered to {sqlValue} read as {value}");
        Assert.True(log.Lines.Any(l => l.Message.StartsWith($"---- Setting {key} ignored") && l.Message.Contains(reason)),
            $"no log line for {key}: {string.Join(" | ", log.Lines.Select(l => l.Message))}");
    }
}
