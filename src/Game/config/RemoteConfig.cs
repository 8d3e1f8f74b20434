using MotoStunt.Engine;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Config;

/// <summary>
/// Where the configuration document comes from: --config-url for one run, else the stored setting
/// "XMLLink", else the document shipped with the game (a file address, so a fresh install works
/// offline and still shows the whole ad layer).
/// </summary>
public static class RemoteConfig
{
    public const string XMLLinkKey = "XMLLink";
    public const string ShippedDocument = "adsetup.xml";

    /// <summary>The shipped document's folder, beside the game's files.</summary>
    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "content", "remote");

    public static string ShippedAddress => new Uri(Path.Combine(ShippedFolder, ShippedDocument)).AbsoluteUri;

    public static string Address() =>
        LaunchOptions.Current.ConfigUrl ?? GameSettings.Store.GetString(XMLLinkKey, ShippedAddress);
}
