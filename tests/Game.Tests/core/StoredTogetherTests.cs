/*
 * Proves that a purchase and a level finish are stored as a whole or not at all. RefuseKey puts
 * triggers into the save's SQLite file that fail writes to one key, then the test performs the
 * change and restarts the save. What is read after the restart comes from the file, so a value
 * that landed without its partners would show up there.
 */
using Microsoft.Data.Sqlite;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level;
using MotoStunt.Game.LevelFormat;
using MotoStunt.Game.Tests.Menu;

namespace MotoStunt.Game.Tests.Core;

/// <summary>
/// Changes that belong together reach the file together. A trigger in the real database refuses
/// one of them, as a crash between two writes would cut it off: none of the others may land.
/// </summary>
public sealed class StoredTogetherTests
{
    private const int StartCoins = 5000;

    private static void RefuseKey(string path, string key)
    {
        // Pooling is off so that disposing the connection really closes the file and leaves no
        // handle on the save's database.
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        // Insert and update need a trigger apiece, since a key may be new or already stored. ABORT
        // undoes just the refused statement, so earlier writes disappear only if the store rolls
        // back the whole group.
        command.CommandText = $"""
            CREATE TRIGGER refuse_insert BEFORE INSERT ON settings WHEN NEW.key = '{key}' BEGIN SELECT RAISE(ABORT, 'refused'); END;
            CREATE TRIGGER refuse_update BEFORE UPDATE ON settings WHEN NEW.key = '{key}' BEGIN SELECT RAISE(ABORT, 'refused'); END;
            """;
        command.ExecuteNonQuery();
    }

    [Theory]
    [InlineData("_TotalCoins")]
    [InlineData("strUnlockedVehicles")]
    public void APurchaseStoresItsPriceAndItsBikeTogetherOrNeither(string refused)
    {
        using var save = new FreshSave();
        StaticVariables.iTotalCoins = StartCoins;
        StaticVariables.iSelectedBike = 2;
        // Puts the starting coins into the file before the triggers exist; otherwise the refused
        // key could block the set-up itself.
        save.Restart();
        RefuseKey(save.DatabasePath, refused);
        using (var front = new FrontEnd(save.Store))
        {
            front.Open(SceneNames.UpgradeScene, 1.6f);
            front.Press("Bnt_Buy");
            Assert.True(StaticVariables.IsVehicleUnlocked(2), "the run itself sees its purchase");
        }
        save.Restart();
        Assert.Equal((StartCoins, false), (StaticVariables.iTotalCoins, StaticVariables.IsVehicleUnlocked(2)));
    }

    [Theory]
    [InlineData("MS_BestTime_L3")]
    [InlineData("MS_BestSplits_L3")]
    [InlineData("MS_Medal_L3")]
    public void AFinishStoresItsTimeSplitsAndMedalTogetherOrNone(string refused)
    {
        using var save = new FreshSave();
        RefuseKey(save.DatabasePath, refused);
        save.Restart();
        // 40 s beats the 45 s limit, hence gold. The result reports the new best even though the
        // file will refuse part of it.
        var result = BestTimes.Record(3, 40f, [12.5f, 25f], new MedalTimes(45f, 60f, 80f));
        Assert.Equal((true, eMedal.Gold), (result.NewBest, result.Medal));
        save.Restart();
        Assert.Equal(((float?)null, 0, eMedal.None), (BestTimes.Best(3), BestTimes.BestSplits(3).Length, BestTimes.Medal(3)));
    }
}
