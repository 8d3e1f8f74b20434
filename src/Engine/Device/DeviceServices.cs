using MotoStunt.Engine.Storage;

namespace MotoStunt.Engine.Device;

/// <summary>
/// The device facts and actions the game asks the phone for, answered by desktop stand-ins:
/// product name and package identifier, platform, network reachability, screen sleep time-out,
/// quitting, opening web addresses and writing files in the data folder. Main thread only.
/// </summary>
public sealed partial class DeviceServices : EngineSystem
{
    /// <summary>Stored setting that overrides the package identifier (a deployment setting).</summary>
    public const string PackageIdentifierKey = "PackageIdentifier";

    /// <summary>The host's device services, added with desktop defaults on first use.</summary>
    public static DeviceServices Of(GameHost host) => host.GetSystem<DeviceServices>() ?? host.AddSystem(new DeviceServices());

    /// <summary>The product's name as players see it; the game sets it (empty until then).</summary>
    public string ProductName { get; set; } = "";
    /// <summary>The store identifier of the product; the game sets it, a stored setting may override it.</summary>
    public string PackageIdentifier { get; set; } = "";
    public DevicePlatform Platform { get; set; } = DevicePlatform.Desktop;
    public bool IsPhone => Platform == DevicePlatform.Phone;

    /// <summary>Seconds of idle before the screen sleeps, or a <see cref="Device.SleepTimeout"/> value; kept, not applied on the desktop.</summary>
    public int SleepTimeout { get; set; } = Device.SleepTimeout.SystemSetting;

    /// <summary>Where data files go; null until the app sets it (writes then fail with a log line).</summary>
    public DataFolders? DataFolders { get; set; }

    /// <summary>Answers the reachability query; tests replace it to play without a network.</summary>
    public Func<NetworkReachability> ReachabilityProbe { get; set; } = NetworkProbe.Check;

    public NetworkReachability Reachability
    {
        get
        {
            try
            {
                return ReachabilityProbe();
            }
            catch (Exception ex)
            {
                Log.Warning($"Network state unknown ({LogText.Reason(ex)}); taken as not reachable");
                return NetworkReachability.NotReachable;
            }
        }
    }

    public bool IsNetworkReachable => Reachability != NetworkReachability.NotReachable;

    /// <summary>Reads the deployment settings kept in the store (the package identifier).</summary>
    public void ApplySettings(ISettingsStore store) =>
        PackageIdentifier = store.GetString(PackageIdentifierKey, PackageIdentifier);

    /// <summary>Asks the host to end the application after this frame.</summary>
    public void Quit()
    {
        Log.Info("Quit requested");
        Host.RequestQuit();
    }
}
