/*
 * Checks the player's saved progress in StaticVariables: the defaults, the store key behind each
 * property, and the string that records unlocked vehicles. Each test creates a FreshSave before
 * touching the static properties, so that they work on its store. Values are then written through
 * the property and read by key, or the other way round. The vehicle string has one character per
 * vehicle, counted from 0 at the left, with 1 for unlocked. Reading accepts a string of the wrong
 * length, while writing brings it to 20 characters.
 */
using MotoStunt.Game.State;

namespace MotoStunt.Game.Tests.State;

public class StaticVariablesTests
{
    [Fact]
    public void AFreshInstallReadsTheDefaults()
    {
        using var save = new FreshSave();
        Assert.Equal(0, StaticVariables.iTotalCoins);
        Assert.Equal(1, StaticVariables.iUnlockLevels);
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
        // The five values differ from each other and from their defaults, so a property that wrote
        // to another one's key would be noticed.
        StaticVariables.iTotalCoins = 2400;
        StaticVariables.iUnlockLevels = 4;
        StaticVariables.iCurrentLevel = 3;
        StaticVariables.iSoundStatus = 0;
        StaticVariables.iSelectedBike = 7;
        save.Restart();
        Assert.Equal(2400, save.Store.GetInt("_TotalCoins"));
        Assert.Equal(4, save.Store.GetInt("_UnlockedLevel"));
        Assert.Equal(3, save.Store.GetInt("SC_CurrentSelectedLevel"));
        // The expected value is 0, so the fallback of -1 keeps a missing key from passing as a
        // stored one.
        Assert.Equal(0, save.Store.GetInt("SC_Sound", -1));
        Assert.Equal(7, save.Store.GetInt("SelectedVehicleA"));
        Assert.Equal(2400, StaticVariables.iTotalCoins);
    }

    [Fact]
    public void UnlockingVehicle5OnAFreshInstallStoresPositions0And5()
    {
        using var save = new FreshSave();
        StaticVariables.UnlockVehicle(5);
        // Vehicle 0 is unlocked from the start, and vehicle 5 is the sixth character.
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
        // The comparison is on the whole text, so a single locked vehicle at either end is enough
        // to make it false.
        using var save = new FreshSave();
        StaticVariables.strUnlockedVehicles = vehicles;
        Assert.Equal(allUnlocked, StaticVariables.strUnlockedVehicles == StaticVariables.strUnlockedVehiclesRef);
    }

    /// <summary>
    /// An index past the end reads as locked, as 7 does in "1000". In the 25-character string the
    /// last 1 sits at index 24, so 19 is still locked. With an empty string even vehicle 0 is
    /// locked.
    /// </summary>
    [Theory]
    [InlineData("1000", 0, true)]
    [InlineData("1000", 3, false)]
    [InlineData("1000", 7, false)]
    [InlineData("1000000000000000000000001", 19, false)]
    [InlineData("", 0, false)]
    public void AStoredStringOfTheWrongLengthReadsMissingPositionsAsLocked(string stored, int index, bool unlocked)
    {
        using var save = new FreshSave();
        // Written straight to the store, because the property would bring the string to 20
        // characters first.
        save.Store.SetString("strUnlockedVehicles", stored);
        Assert.Equal(unlocked, StaticVariables.IsVehicleUnlocked(index));
    }

    /// <summary>
    /// A short string is filled with zeros before the vehicle is set. A long one is cut, so the 1
    /// at index 24 is lost and only vehicles 0 and 19 remain.
    /// </summary>
    [Theory]
    [InlineData("1000", 7, "10000001000000000000")]
    [InlineData("1000000000000000000000001", 19, "10000000000000000001")]
    [InlineData("", 0, "10000000000000000000")]
    public void AWriterAlwaysStoresExactly20Characters(string stored, int unlock, string expected)
    {
        using var save = new FreshSave();
        save.Store.SetString("strUnlockedVehicles", stored);
        StaticVariables.UnlockVehicle(unlock);
        Assert.Equal(expected, save.Store.GetString("strUnlockedVehicles"));
    }

    [Fact]
    public void AVehiclesStringSetDirectlyIsStoredAt20Characters()
    {
        using var save = new FreshSave();
        // The setter fills on the right, so vehicles 0 and 1 keep their places and 18 zeros
        // follow.
        StaticVariables.strUnlockedVehicles = "11";
        Assert.Equal("11000000000000000000", save.Store.GetString("strUnlockedVehicles"));
    }
}
