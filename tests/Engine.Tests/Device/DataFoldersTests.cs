/*
 * Checks how DataFolders.Resolve picks the data and state folders. An explicit directory wins and
 * holds everything; without one the XDG variables count, and then defaults under the home folder.
 * The variable lookup and the home path are passed in, so results do not depend on the machine's
 * own environment.
 */
using MotoStunt.Engine.Device;

namespace MotoStunt.Engine.Tests.Device;

public class DataFoldersTests
{
    [Theory]
    [InlineData(null, null, "/home/rider/.local/share/stuntgame", "/home/rider/.local/state/stuntgame")]
    [InlineData("/xdg/data", "/xdg/state", "/xdg/data/stuntgame", "/xdg/state/stuntgame")]
    // Relative values are ignored, as the XDG standard asks.
    [InlineData("relative/data", "./state", "/home/rider/.local/share/stuntgame", "/home/rider/.local/state/stuntgame")]
    [InlineData("", "", "/home/rider/.local/share/stuntgame", "/home/rider/.local/state/stuntgame")]
    public void FoldersFollowTheXdgVariables(string? dataHome, string? stateHome, string expectedData, string expectedState)
    {
        // A null value stands for an unset variable, as GetValueOrDefault gives null for both a
        // null entry and a missing name.
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = dataHome, ["XDG_STATE_HOME"] = stateHome };
        var folders = DataFolders.Resolve("stuntgame", null, name => environment.GetValueOrDefault(name), home: "/home/rider");
        Assert.Equal(expectedData, folders.DataDirectory);
        Assert.Equal(expectedState, folders.StateDirectory);
        Assert.Equal(Path.Combine(expectedData, "settings.db"), folders.SettingsDatabasePath);
        Assert.Equal(Path.Combine(expectedState, "stuntgame.log"), folders.LogFilePath);
    }

    [Fact]
    public void AnExplicitDataDirectoryHoldsEverything()
    {
        // The lookup answers any name with a path, so a variable that was consulted after all
        // would show up in the results.
        var folders = DataFolders.Resolve("stuntgame", "/tmp/run-42", _ => "/xdg/ignored", home: "/home/rider");
        Assert.Equal("/tmp/run-42", folders.DataDirectory);
        // The log normally goes to the separate state folder; an explicit directory takes it in
        // too.
        Assert.StartsWith("/tmp/run-42/", folders.LogFilePath);
        Assert.Equal("/tmp/run-42/AdsetupXML.xml", folders.DataFile("AdsetupXML.xml"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void ABlankExplicitDataDirectoryIsRefusedNotTakenAsTheRealSaveFolder(string blank)
    {
        // Null means that no directory was given, while a blank one is an error. Falling back to
        // the defaults would make a run meant for another folder write to the player's real one.
        var error = Assert.Throws<ArgumentException>(() => DataFolders.Resolve("stuntgame", blank, _ => null, home: "/home/rider"));
        Assert.Contains("not an empty value", error.Message);
    }
}
