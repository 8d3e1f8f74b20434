/*
 * Exercises DeviceServices on a real host, but with a launcher that records start requests and a
 * data folder under the temporary path. OpenUrl has to turn a web address into one process
 * argument and refuse the rest with a warning; WriteDataFile has to stay inside the folder. xUnit
 * makes a new instance for each test case, so the list of launches starts empty and the folder
 * name is new each time.
 */
using System.Diagnostics;
using MotoStunt.Engine.Device;
using MotoStunt.Engine.Storage;

namespace MotoStunt.Engine.Tests.Device;

/// <summary>The desktop stand-ins: addresses open only as one http(s) argument, files stay in the data folder.</summary>
public sealed class DeviceServicesTests : IDisposable
{
    private readonly GameHost _host = new();
    private readonly DeviceServices _device;
    private readonly List<ProcessStartInfo> _launched = [];
    /// <summary>
    /// Only a path at this point; Dispose therefore checks whether a test made the folder.
    /// </summary>
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), $"motostunt-device-{Guid.NewGuid():N}");

    public DeviceServicesTests()
    {
        _device = DeviceServices.Of(_host);
        // Returning true reports a successful launch, so OpenUrl can succeed without a browser
        // being started.
        _device.Launcher = start => { _launched.Add(start); return true; };
        _device.DataFolders = DataFolders.Resolve("stuntgame", _dataDir);
    }

    /// <summary>
    /// Spaces are escaped to %20, but characters such as $( and ; stay as they are. They are
    /// harmless only because no shell reads the argument, which is why UseShellExecute is checked
    /// as well.
    /// </summary>
    [Theory]
    [InlineData("https://store.example/details?id=com.motostunt.game", "https://store.example/details?id=com.motostunt.game")]
    [InlineData("http://example.com/a b", "http://example.com/a%20b")]
    [InlineData("https://example.com/?q=$(reboot);rm -rf ~", "https://example.com/?q=$(reboot);rm%20-rf%20~")]
    public void WebAddressesGoToTheOpenerAsOneArgumentWithoutAShell(string url, string argument)
    {
        Assert.True(_device.OpenUrl(url));
        var start = Assert.Single(_launched);
        Assert.Equal(DeviceServices.Opener, start.FileName);
        Assert.False(start.UseShellExecute);
        Assert.Equal([argument], start.ArgumentList);
    }

    /// <summary>
    /// The -v row matters because an opener could read such text as an option of its own.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("market://details?id=com.motostunt.game")]
    [InlineData("-v")]
    [InlineData("")]
    [InlineData(null)]
    public void OtherAddressesAreRefusedWithALogLine(string? url)
    {
        using var log = new LogCapture();
        Assert.False(_device.OpenUrl(url));
        Assert.Empty(_launched);
        Assert.True(log.Contains("only http and https addresses are opened", LogLevel.Warning));
    }

    [Fact]
    public void AMissingOpenerIsLoggedNotThrown()
    {
        using var log = new LogCapture();
        // Process.Start throws this exception type when the program cannot be found, so OpenUrl
        // has to turn it into false and a warning.
        _device.Launcher = _ => throw new System.ComponentModel.Win32Exception("No such file or directory");
        Assert.False(_device.OpenUrl("https://example.com/"));
        Assert.True(log.Contains("Could not open https://example.com/", LogLevel.Warning));
    }

    [Fact]
    public void DataFilesAreWrittenWholeInsideTheDataFolder()
    {
        Assert.True(_device.WriteDataFile("AdsetupXML.xml", "<QuorvelGames a=\"1\"/>"));
        // Writing the same name again must replace the content, not add to it.
        Assert.True(_device.WriteDataFile("AdsetupXML.xml", "<QuorvelGames a=\"2\"/>"));
        Assert.Equal("<QuorvelGames a=\"2\"/>", File.ReadAllText(Path.Combine(_dataDir, "AdsetupXML.xml")));
        // A single entry shows that writing leaves no temporary file beside the real one.
        Assert.Equal(["AdsetupXML.xml"], Directory.GetFiles(_dataDir).Select(Path.GetFileName));
    }

    /// <summary>
    /// The backslash row is refused too, although on Unix that is an ordinary character in a file
    /// name.
    /// </summary>
    [Theory]
    [InlineData("../escape.xml")]
    [InlineData("..")]
    [InlineData("sub/file.xml")]
    [InlineData("/tmp/file.xml")]
    [InlineData("sub\\file.xml")]
    [InlineData("")]
    public void NamesThatCouldLeaveTheDataFolderAreRefused(string name)
    {
        using var log = new LogCapture();
        Assert.False(_device.WriteDataFile(name, "x"));
        Assert.True(log.Contains("data files are plain names", LogLevel.Warning), $"no refusal logged for '{name}'");
        // This is where ../escape.xml would land, as the data folder sits directly under the
        // temporary path.
        Assert.False(File.Exists(Path.Combine(Path.GetTempPath(), "escape.xml")));
    }

    [Fact]
    public void FactsKeepTheirValuesAndThePackageIdentifierComesFromSettings()
    {
        var store = new MemorySettingsStore();
        store.SetString(DeviceServices.PackageIdentifierKey, "com.example.stunt");
        _device.ProductName = "Stunt Game";
        _device.PackageIdentifier = "com.example.built-in";
        // Has to come after the built-in identifier is set, to show that the stored one replaces
        // it. The product name has no stored value here and stays.
        _device.ApplySettings(store);
        _device.SleepTimeout = SleepTimeout.NeverSleep;
        // A probe that throws counts as no network, so reading IsNetworkReachable gives false
        // instead of passing the exception on.
        _device.ReachabilityProbe = () => throw new InvalidOperationException("no adapters");

        Assert.Equal(("Stunt Game", "com.example.stunt"), (_device.ProductName, _device.PackageIdentifier));
        Assert.Equal(SleepTimeout.NeverSleep, _device.SleepTimeout);
        Assert.False(_device.IsNetworkReachable);
        Assert.Equal(DevicePlatform.Desktop, _device.Platform);
    }

    [Fact]
    public void QuitAsksTheHostToStop()
    {
        _device.Quit();
        Assert.True(_host.QuitRequested);
    }

    public void Dispose()
    {
        // The host goes first, so that nothing of it is still running when the folder is deleted.
        _host.Dispose();
        if (Directory.Exists(_dataDir)) Directory.Delete(_dataDir, recursive: true);
    }
}
