using MotoStunt.Engine;
using MotoStunt.Engine.Device;
using MotoStunt.Game.Config;

namespace MotoStunt.Game.Promo;

/// <summary>Opens the links the configuration gives the promotion pages: absent ones open nothing, and only web addresses reach the browser.</summary>
public static class PromoLinks
{
    /// <summary>Opens link when it is an http or https address; logs and opens nothing otherwise.</summary>
    public static void Open(GameHost host, string? link)
    {
        if (string.IsNullOrEmpty(link)) return;
        if (ConfigAddresses.Link(link, out var why) is { } address) DeviceServices.Of(host).OpenUrl(address);
        else Log.Warning($"Not opening '{link}': {why}");
    }

    /// <summary>The scene the player is in, for the names of the promotion clicks' analytics events.</summary>
    public static string SceneName(GameHost host) => host.Scenes.Active.Name;
}
