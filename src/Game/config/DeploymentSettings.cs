using MotoStunt.Engine.Device;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Config;

/// <summary>
/// Addresses and identifiers that differ per deployment: the store's address scheme, the maker's
/// pages, the sibling games' package prefixes and identifiers, and this product's own page. The
/// defaults point at reserved example domains so a build that is never configured opens nothing
/// real; a deployment stores its own.
/// </summary>
public static class DeploymentSettings
{
    /// <summary>Stored setting: the store's app-details address, to which a package identifier is added.</summary>
    public const string StoreAddressKey = "StoreAppDetailsAddress";
    public const string DefaultStoreAddress = "https://store.example.com/apps/details?id=";

    public const string ProductPageKey = "ProductPageAddress";
    public const string DefaultProductPage = "https://motostunt.example.com/";

    public const string MakerPageKey = "MakerPageAddress";
    public const string DefaultMakerPage = "https://studio.example.com/";
    public const string MakerVideoPageKey = "MakerVideoPageAddress";
    public const string DefaultMakerVideoPage = "https://video.example.com/studio";

    /// <summary>Stored settings: the package prefixes of the team's games and of the partner publisher's, to which a game's name is added.</summary>
    public const string MakerPackagePrefixKey = "MakerPackagePrefix";
    public const string DefaultMakerPackagePrefix = "com.example.motostuntteam.";
    public const string PartnerPackagePrefixKey = "PartnerPackagePrefix";
    public const string DefaultPartnerPackagePrefix = "com.example.partnerstudio.";

    public const string TrivexaPackage = "com.example.trivexa.racer";
    public const string OstrilanPackage = "com.example.ostrilan.trucks";

    /// <summary>The store's page of one package, by the stored address scheme.</summary>
    public static string StorePage(string package) =>
        GameSettings.Store.GetString(StoreAddressKey, DefaultStoreAddress) + Uri.EscapeDataString(package);

    public static string ProductPage => GameSettings.Store.GetString(ProductPageKey, DefaultProductPage);
    public static string MakerPage => GameSettings.Store.GetString(MakerPageKey, DefaultMakerPage);
    public static string MakerPackagePrefix => GameSettings.Store.GetString(MakerPackagePrefixKey, DefaultMakerPackagePrefix);
    public static string PartnerPackagePrefix => GameSettings.Store.GetString(PartnerPackagePrefixKey, DefaultPartnerPackagePrefix);
    public static string MakerVideoPage => GameSettings.Store.GetString(MakerVideoPageKey, DefaultMakerVideoPage);

    /// <summary>Stored setting: the maker's page in the store, listing all its games.</summary>
    public const string MakerStorePageKey = "MakerStorePageAddress";
    public const string DefaultMakerStorePage = "https://store.example.com/apps/developer?id=MotoStunt+Team";
    public static string MakerStorePage => GameSettings.Store.GetString(MakerStorePageKey, DefaultMakerStorePage);
}
