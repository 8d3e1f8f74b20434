/*
 * Checks that GameBootstrap.Configure gives the host's DeviceServices the product name and package
 * held in GameIdentity, and that DataFolders builds the data and log paths from the game's folder
 * name.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.Device;
using MotoStunt.Game.Core;
using MotoStunt.Game.Startup;

namespace MotoStunt.Game.Tests.Core;

/// <summary>The game, not the engine, names the product and its data folder.</summary>
public class GameIdentityTests
{
    [Fact]
    public void BootstrappedHostReportsTheGamesNameAndPackage()
    {
        using var host = new GameHost();
        Assert.Equal("", DeviceServices.Of(host).ProductName);
        GameBootstrap.Configure(host);
        var device = DeviceServices.Of(host);
        Assert.Equal((GameIdentity.ProductName, GameIdentity.PackageIdentifier), (device.ProductName, device.PackageIdentifier));
    }

    [Fact]
    public void DataAndLogsLiveUnderTheGamesFolderName()
    {
        // The lookup answers null to whatever name it is asked, so both paths come out under the
        // given home folder.
        var folders = DataFolders.Resolve(GameIdentity.DataFolderName, null, _ => null, home: "/home/rider");
        Assert.Equal(("/home/rider/.local/share/motostunt", "/home/rider/.local/state/motostunt/motostunt.log"),
            (folders.DataDirectory, folders.LogFilePath));
    }
}
