using MotoStunt.Engine;
using MotoStunt.Engine.Device;
using MotoStunt.Game.Config;

namespace MotoStunt.Game.Ads;

/// <summary>
/// Sharing the game. The desktop has no share sheet, so the share text with the game's address goes
/// on the clipboard and a short toast says so.
/// </summary>
public static class ShareApp
{
    public const string CopiedToast = "Copied: paste it to share";

    /// <summary>The text shared: an invitation and the product's page.</summary>
    public static string ShareText(GameHost host) =>
        $"Ride with me in {DeviceServices.Of(host).ProductName}! {DeploymentSettings.ProductPage}";

    /// <summary>Copies the share text; returns whether the clipboard took it.</summary>
    public static bool shareMe(AdScript ads)
    {
        var copied = DeviceServices.Of(ads.Host).CopyToClipboard(ShareText(ads.Host));
        if (copied) ads.ShowToast(CopiedToast);
        return copied;
    }
}
