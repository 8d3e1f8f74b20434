using System.Net.NetworkInformation;

namespace MotoStunt.Engine.Device;

/// <summary>The desktop's answer to "is there a network": any interface up that is not loopback or a tunnel.</summary>
public static class NetworkProbe
{
    public static NetworkReachability Check()
    {
        foreach (var adapter in NetworkInterface.GetAllNetworkInterfaces())
        {
            if (adapter.OperationalStatus != OperationalStatus.Up) continue;
            if (adapter.NetworkInterfaceType is NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel) continue;
            return NetworkReachability.ReachableViaLocalAreaNetwork;
        }
        return NetworkReachability.NotReachable;
    }
}
