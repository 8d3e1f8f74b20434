using MotoStunt.Engine;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Config;

/// <summary>
/// The ad layer as the configuration reader feeds it: its pacing, the pictures of its pages, and the
/// rate and share pop-ups the document's lists call for after a level.
/// </summary>
public interface IConfiguredAds
{
    /// <summary>False once the ad layer is gone.</summary>
    bool IsLive { get; }
    /// <summary>Whether the network answers, as the ad layer judges it.</summary>
    bool Online { get; }
    /// <summary>Seconds between two interstitials.</summary>
    int AdtoAdDelay { set; }
    Image? MenuAdImage { get; }
    Image? ExitAdImage { get; }
    Image? MoreGamesImg1 { get; }
    Image? MoreGamesImg2 { get; }
    /// <summary>Shows the rate pop-up, the share pop-up or both a moment from now.</summary>
    void ScheduleRateAndShare(bool rate, bool share);
    /// <summary>The start-up's end: the set-up scene stays, so its loading page goes.</summary>
    void HideLoadingPage();
    /// <summary>The start-up's end: the menu ad is checked a moment from now, and opens the menu.</summary>
    void ScheduleMenuAdCheck();
    /// <summary>The start-up's end: the menu opens at once.</summary>
    void OpenMenuScene();
}

/// <summary>The live ad layer of a host, which sets itself here when it comes up.</summary>
public static class ConfiguredAds
{
    public static IConfiguredAds? Current { get => Live.Value; set => Live.Value = value; }
    private static readonly HostStatic<IConfiguredAds?> Live = new();
}
