using MotoStunt.Engine;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Config;
using MotoStunt.Game.Core;
using MotoStunt.Game.Promo;

namespace MotoStunt.Game.Startup;

/// <summary>
/// Builds "F_Startup": the ad component with its pages (the loading page with the company logo
/// shows at once, the privacy notice on a first start), the configuration reader that downloads the
/// configuration and hands over to the menu, and the small run-long services of the ad layer.
/// </summary>
public static class StartupSceneBuilder
{
    public static void Build(Scene scene) => AddReader(scene, AdPages.Build(scene, PromoPages.Builders));

    /// <summary>The configuration reader with the ad layer's small services, on an object that survives scene loads.</summary>
    public static QuorvelXMLReader AddReader(Scene scene, AdScript ads)
    {
        var services = scene.CreateObject("AdServices", active: false);
        services.AddComponent<DontDestroyOnLoad>();
        var reader = services.AddComponent<QuorvelXMLReader>();
        reader.XMLLink = RemoteConfig.Address();
        reader.CompanyLogo = ads.loadingPage!.Transform.Find("CompanyLogo")!.SceneObject.GetComponent<Engine.UI.Image>();
        reader.quorvelGamesLogo = AdArt.MakerLogo;
        reader.pelmoraGamesLogo = AdArt.PublisherLogo;
        services.AddComponent<Notify>();
        services.AddComponent<TimeMaster>();
        services.AddComponent<AnalyticsInit>();
        services.SetActive(true);
        return reader;
    }
}
