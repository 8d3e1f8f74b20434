using MotoStunt.Engine;
using MotoStunt.Engine.Device;
using MotoStunt.Game.Config;
using MotoStunt.Game.Platform;

namespace MotoStunt.Game.Promo;

public partial class InternalAdHandler
{
    /// <summary>
    /// The team's games by the last part of their package identifiers; the store address is made
    /// from the name. The names are made up for this build (see <see cref="DeploymentSettings"/>).
    /// </summary>
    public enum PackageId
    {
        cargoshipsim = 0,
        towtruckcity = 1,
        citybusdriver = 2,
        skyacepilot = 3,
        snowplowhero = 4,
        kartmaniacs = 5,
        driftkings = 6,
        policechase = 7,
        taxirush = 8,
        railrunner = 9,
        dirtbikerush = 10,
        motostunt = 11,
        parkitpro = 12,
        helirescue = 13,
        monsterhaul = 14,
        waveracer = 15,
        harvesthero = 16,
    }

    /// <summary>The game each ad index leads to; 2 and 8 are two pictures of one game.</summary>
    public static readonly PackageId[] AdPackages =
    [
        PackageId.skyacepilot, PackageId.parkitpro, PackageId.monsterhaul, PackageId.driftkings, PackageId.motostunt, PackageId.dirtbikerush,
        PackageId.citybusdriver, PackageId.helirescue, PackageId.monsterhaul, PackageId.railrunner, PackageId.waveracer, PackageId.harvesthero,
    ];

    /// <summary>The one ad index whose game comes from the partner publisher.</summary>
    public const int PartnerAdIndex = 11;

    /// <summary>The package identifier behind an ad index, or null for an index outside the table.</summary>
    public static string? PackageFor(int adIndex)
    {
        if (adIndex < 0 || adIndex >= AdPackages.Length) return null;
        var prefix = adIndex == PartnerAdIndex ? DeploymentSettings.PartnerPackagePrefix : DeploymentSettings.MakerPackagePrefix;
        return prefix + AdPackages[adIndex];
    }

    /// <summary>Opens the store page of the game on show; the page stays open for the close button.</summary>
    public void AdClick()
    {
        AdPlatform.Of(Host).Analytics.NewProgressionEvent(ProgressionStatus.Complete, "My_InternalAdClicked" + internalAdIndex);
        if (PackageFor(internalAdIndex) is { } package) DeviceServices.Of(Host).OpenUrl(DeploymentSettings.StorePage(package));
    }
}
