/*
 * Turns button names into calls on the live ad component or into plain log lines. OnBtnClick picks
 * the method; the admob and vidnet show buttons reach the ad component, the others only report.
 * With no live ad component those calls do nothing, while the log lines are still written.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Ads;

/// <summary>Diagnostic buttons of the ad set-up scene that drive the ad sources by hand.</summary>
public class AdsetupMenu : Component, IBtnClickHandler
{
    protected override void Start() => Log.Info("Loaded Menu Scene Start");

    private static AdScript? Ads => AdScript.IsAlive ? AdScript._instance : null;

    public void RequestAdmobInterstial() => Status("admob requested : ");

    public void ShowAdmobInterstial()
    {
        // The status goes out before the ad call, so it is reported even when no ad component is
        // alive.
        Status("show admob ad ");
        Ads?.ShowAd();
    }

    public void ShowVidnetAd() => Ads?.ShowVidnetAd();
    public void ShowVidnetRewardedAd() => Ads?.ShowVidnetRewardedAd();
    public void LoadIronSource() => Log.Info("Ironsource load");
    public void ShowIronSource() => Log.Info("Ironsource Show");
    public void InitializeIronSourceIds() { }
    public void ValidateIronSourceAd() { }
    public void ShowIronSourceRewardedVideo() { }

    private static void Status(string line)
    {
        // The pattern covers both a missing ad component and a missing debug text; the log gets
        // the line either way.
        if (Ads?.debugTxt is { } text) text.Content = line;
        Log.Info(line);
    }

    public void OnBtnClick(string buttonName)
    {
        switch (buttonName)
        {
            case "Btn_RequestAdmob": RequestAdmobInterstial(); break;
            case "Btn_ShowAdmob": ShowAdmobInterstial(); break;
            case "Btn_ShowVidnet": ShowVidnetAd(); break;
            case "Btn_ShowVidnetRewarded": ShowVidnetRewardedAd(); break;
            case "Btn_LoadIronSource": LoadIronSource(); break;
            case "Btn_ShowIronSource": ShowIronSource(); break;
        }
    }
}
