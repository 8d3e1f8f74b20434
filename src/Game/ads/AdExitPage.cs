using MotoStunt.Game.Core;

namespace MotoStunt.Game.Ads;

/// <summary>
/// The main menu's exit page when the ad layer runs: the ad layer's exit page (with its picture)
/// when the configuration has the menu ad on and the network is there; otherwise the menu's own
/// quit confirm, so the back key and the quit button on the desktop always lead to a way out.
/// </summary>
public sealed class AdExitPage(AdScript ads, IExitPage fallback) : IExitPage
{
    /// <summary>The exit page a menu should use: the ad layer's when it is alive, else its own.</summary>
    public static IExitPage For(IExitPage menusOwn) => AdScript.IsAlive ? new AdExitPage(AdScript._instance!, menusOwn) : menusOwn;

    public bool IsOpen => ads.exitPopUp is { ActiveSelf: true } || fallback.IsOpen;

    public void Open()
    {
        if (IsOpen) return;
        if (!ads.TryShowExitPage()) fallback.Open();
    }

    public void Close()
    {
        ads.CloseExitPage();
        fallback.Close();
    }
}
