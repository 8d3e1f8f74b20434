/*
 * Pins down how StaticVariables maps its properties to keys in the save store, with its defaults,
 * ranges and repairs. A test opens a FreshSave first, because the properties are static and read
 * and write the store that is current. Tests then either write through a property and read the raw
 * key, or plant a raw value and read it through the property. The vehicles string holds one
 * character per bike, 1 for unlocked and 0 for locked, with the bike's index as its position.
 */
using MotoStunt.Engine;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Tests.Core;

public class StaticVariablesTests
{
    [Fact]
    public void AFreshInstallReadsTheDefaults()
    {
        using var save = new FreshSave();
        Assert.Equal(0, StaticVariables.iTotalCoins);
        Assert.Equal(1, StaticVariables.iUnlockLevels);
        // Twenty characters with a 1 at position 0: the first bike is unlocked from the start,
        // matching the 20 vehicles below.
        Assert.Equal("10000000000000000000", StaticVariables.strUnlockedVehicles);
        Assert.Equal(1, StaticVariables.iCurrentLevel);
        Assert.Equal(1, StaticVariables.iSoundStatus);
        Assert.Equal(0, StaticVariables.iSelectedBike);
        Assert.Equal(15, StaticVariables.iTotalLevels);
        Assert.Equal(20, StaticVariables.iTotalVehicles);
        Assert.Equal("MenuScene", StaticVariables.str_SceneToLoad);
        Assert.Equal(eDEVICEQUALITY.Low, StaticVariables.mDeviceQuality);
    }

    [Fact]
    public void EachPropertyWritesItsOwnKeyAndSurvivesARestart()
    {
        using var save = new FreshSave();
        StaticVariables.iTotalCoins = 2400;
        StaticVariables.iUnlockLevels = 4;
        StaticVariables.iCurrentLevel = 3;
        StaticVariables.iSoundStatus = 0;
        StaticVariables.iSelectedBike = 7;
        // The raw reads come after the restart, so they show what was stored and not just what the
        // run remembered.
        save.Restart();
        Assert.Equal(2400, save.Store.GetInt("_TotalCoins"));
        Assert.Equal(4, save.Store.GetInt("_UnlockedLevel"));
        Assert.Equal(3, save.Store.GetInt("SC_CurrentSelectedLevel"));
        // The fallback of -1 tells a stored 0 from a missing key; with a fallback of 0 the two
        // would look the same.
        Assert.Equal(0, save.Store.GetInt("SC_Sound", -1));
        Assert.Equal(7, save.Store.GetInt("SelectedVehicleA"));
        Assert.Equal(2400, StaticVariables.iTotalCoins);
    }

    /// <summary>Outside a run a paid-out video adds its 500 coins.</summary>
    [Theory]
    [InlineData(int.MaxValue - 501, int.MaxValue - 1)]
    [InlineData(int.MaxValue - 500, int.MaxValue)]
    [InlineData(int.MaxValue - 499, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue)]
    [InlineData(0, 500)]
    public void CoinsPaidNearTheIntegerLimitStopThereInsteadOfWrappingToADebt(int coins, int expected)
    {
        using var save = new FreshSave();
        StaticVariables.iTotalCoins = coins;
        // Pays 500 coins. From int.MaxValue - 501 the sum is int.MaxValue - 1 and still fits; from
        // int.MaxValue - 499 it would pass the limit by one, so the total stays at int.MaxValue.
        AdScript.VideoSuccessEvent();
        Assert.Equal(expected, StaticVariables.iTotalCoins);
    }

    [Theory]
    [InlineData("SelectedVehicleA", -1, 0)]
    [InlineData("SelectedVehicleA", 0, 0)]
    [InlineData("SelectedVehicleA", 19, 19)]
    [InlineData("SelectedVehicleA", 20, 0)]
    [InlineData("SC_CurrentSelectedLevel", 0, 1)]
    [InlineData("SC_CurrentSelectedLevel", 1, 1)]
    [InlineData("SC_CurrentSelectedLevel", 15, 15)]
    [InlineData("SC_CurrentSelectedLevel", 16, 1)]
    public void AStoredBikeOrLevelOutsideItsRangeReadsAsTheFirstWithALogLine(string key, int stored, int expected)
    {
        using var save = new FreshSave();
        save.Store.SetInt(key, stored);
        // Capture starts after the bad value is planted and before the property is read, because
        // the read is what writes the warning.
        using var log = new LogCapture();
        var read = key == "SelectedVehicleA" ? StaticVariables.iSelectedBike : StaticVariables.iCurrentLevel;
        Assert.Equal(expected, read);
        // The cases in range expect the stored value itself, so the comparison is false and the
        // warning must be absent. Bike 20 reads as 0 and level 16 as 1, so there it must be
        // present.
        Assert.Equal(stored != expected, log.Contains($"---- Setting {key} ignored: the stored value {stored} is outside", LogLevel.Warning));
    }

    [Fact]
    public void UnlockingVehicle5OnAFreshInstallStoresPositions0And5()
    {
        using var save = new FreshSave();
        StaticVariables.UnlockVehicle(5);
        Assert.Equal("10000100000000000000", save.Store.GetString("strUnlockedVehicles"));
        Assert.True(StaticVariables.IsVehicleUnlocked(5));
        Assert.False(StaticVariables.IsVehicleUnlocked(4));
    }

    [Theory]
    [InlineData("11111111111111111111", true)]
    [InlineData("11111111111111111110", false)]
    [InlineData("01111111111111111111", false)]
    public void OnlyTheAllOnesStringEqualsTheAllUnlockedReference(string vehicles, bool allUnlocked)
    {
        using var save = new FreshSave();
        StaticVariables.strUnlockedVehicles = vehicles;
        Assert.Equal(allUnlocked, StaticVariables.strUnlockedVehicles == StaticVariables.strUnlockedVehiclesRef);
    }

    [Theory]
    [InlineData("1000", 0, true)]
    [InlineData("1000", 3, false)]
    [InlineData("1000", 7, false)]
    [InlineData("1000000000000000000000001", 19, false)]
    [InlineData("", 0, false)]
    public void AStoredStringOfTheWrongLengthReadsMissingPositionsAsLocked(string stored, int index, bool unlocked)
    {
        using var save = new FreshSave();
        // Plants the string through the store, which skips the property's setter and its
        // adjustment to 20 characters.
        save.Store.SetString("strUnlockedVehicles", stored);
        // In "1000" position 3 is a stored 0 and position 7 lies past the end; both read as locked
        // without an exception. In the overlong string the last 1 lies past position 19, so it
        // unlocks nothing.
        Assert.Equal(unlocked, StaticVariables.IsVehicleUnlocked(index));
    }

    [Theory]
    [InlineData("1000", 7, "10000001000000000000")]
    [InlineData("1000000000000000000000001", 19, "10000000000000000001")]
    [InlineData("", 0, "10000000000000000000")]
    public void AWriterAlwaysStoresExactly20Characters(string stored, int unlock, string expected)
    {
        using var save = new FreshSave();
        save.Store.SetString("strUnlockedVehicles", stored);
        // Unlocking works on a string brought to 20 characters: "1000" is filled up with zeros
        // before position 7 becomes 1, and the overlong string loses its tail before position 19
        // becomes 1.
        StaticVariables.UnlockVehicle(unlock);
        Assert.Equal(expected, save.Store.GetString("strUnlockedVehicles"));
    }

    [Fact]
    public void AVehiclesStringSetDirectlyIsStoredAt20Characters()
    {
        using var save = new FreshSave();
        StaticVariables.strUnlockedVehicles = "11";
        Assert.Equal("11000000000000000000", save.Store.GetString("strUnlockedVehicles"));
    }
}
