namespace MotoStunt.Engine.Device;

/// <summary>How the device reaches the network, as a phone reports it.</summary>
public enum NetworkReachability { NotReachable, ReachableViaCarrierDataNetwork, ReachableViaLocalAreaNetwork }

/// <summary>What the game runs on: the desktop (keyboard and gamepad riding) or a phone (on-screen controls).</summary>
public enum DevicePlatform { Desktop, Phone }

/// <summary>Screen sleep time-out values besides a number of seconds.</summary>
public static class SleepTimeout
{
    public const int NeverSleep = -1;
    public const int SystemSetting = -2;
}
