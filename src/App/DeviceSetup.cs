using MotoStunt.Engine;
using MotoStunt.Engine.Device;
using MotoStunt.Game.Core;

namespace MotoStunt.App;

/// <summary>Gives the device services what only the app knows: folders, platform, settings, whether a browser may open.</summary>
internal static class DeviceSetup
{
    public static void Configure(GameHost host, RunSettings settings, DataFolders folders)
    {
        var device = DeviceServices.Of(host);
        device.DataFolders = folders;
        device.Platform = settings.Launch.Touch ? DevicePlatform.Phone : DevicePlatform.Desktop;
        device.ApplySettings(GameSettings.Store);
        // A headless run (tests, CI, benchmarks) must not pop up browser windows.
        if (settings.Headless)
            device.Launcher = start =>
            {
                Log.Info($"Headless run: not opening {string.Join(' ', start.ArgumentList)}");
                return true;
            };
    }
}
