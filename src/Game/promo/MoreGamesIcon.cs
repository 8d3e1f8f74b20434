using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Config;
using MotoStunt.Game.Core;
using MotoStunt.Game.Platform;

namespace MotoStunt.Game.Promo;

/// <summary>
/// The two small more-games icons of a page: they take the pictures and links the configuration
/// delivered by the time they are made (later pictures are not picked up), and hide when the
/// configuration switches them off.
/// </summary>
public class MoreGamesIcon : Component, IButtonClickHandler
{
    public static MoreGamesIcon? instance { get => Live.Value; set => Live.Value = value; }
    private static readonly HostStatic<MoreGamesIcon?> Live = new();

    public Image? mgIconImg_1, mgIconImg_2;
    public string? mgIconBundleId_1, mgIconBundleId_2;

    protected override void Awake()
    {
        var config = QuorvelXMLReader.mee;
        // Switched off, the icons still take their pictures and links, ready for a page that shows them.
        if (config is null || config.moreGamesIconsActive == 0) SceneObject.SetActive(false);
        instance = this;
        if (mgIconImg_1 is not null && config?.moreGamesIcon1Sprite is { } first) mgIconImg_1.Sprite = first;
        if (mgIconImg_2 is not null && config?.moreGamescon2Sprite is { } second) mgIconImg_2.Sprite = second;
        mgIconBundleId_1 = config?.moreGamesIconLink_1;
        mgIconBundleId_2 = config?.moreGamesIconLink_2;
    }

    protected override void OnEnable() =>
        Log.Info(IsAppInstalled(mgIconBundleId_1) ? "Application installed " : "Application not installed ");

    /// <summary>Whether the device has the app with this package identifier; any failure of the device's answer is logged and counts as not installed.</summary>
    public bool IsAppInstalled(string? bundleID)
    {
        try
        {
            return !string.IsNullOrEmpty(bundleID) && AdPlatform.Of(Host).Packages.HasLaunchIntent(bundleID);
        }
        catch (Exception e)
        {
            Log.Info("exception" + e.Message);
            return false;
        }
    }

    public void OnButtonClick(string BtnName)
    {
        var scene = PromoLinks.SceneName(Host);
        if (BtnName == "MoreGamesIcon1")
        {
            PromoLinks.Open(Host, QuorvelXMLReader.mee?.moreGamesIconLink_1);
            AdPlatform.Of(Host).Analytics.NewProgressionEvent(ProgressionStatus.Complete, "MoreGamesIconClicked1" + scene);
        }
        else if (BtnName == "MoreGamesIcon2")
        {
            PromoLinks.Open(Host, QuorvelXMLReader.mee?.moreGamesIconLink_2);
            AdPlatform.Of(Host).Analytics.NewProgressionEvent(ProgressionStatus.Complete, "MoreGamesIconClicked2" + scene);
        }
    }
}
