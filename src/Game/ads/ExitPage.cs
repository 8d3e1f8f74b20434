using MotoStunt.Engine;
using MotoStunt.Engine.Device;
using MotoStunt.Game.Config;
using MotoStunt.Game.Core;
using MotoStunt.Game.Platform;

namespace MotoStunt.Game.Ads;

/// <summary>
/// The page the back key opens over the game: quit, keep riding, rate the game, the maker's other
/// games, and a configured picture with its link. The game's time stands still exactly while it is
/// shown, so level timers, scheduled ads and tweens wait behind it; hiding it always gives back
/// normal speed, also when a pause page had stopped time before, and the run goes on behind that
/// page.
/// </summary>
public class ExitPage : Component, IButtonClickHandler
{
    public const string YesButton = "Btn_ExitYes";
    public const string NoButton = "Btn_ExitNo";
    public const string RateButton = "Btn_RateUs";
    public const string MoreGamesButton = "Btn_MoreGamesLink";
    public const string PictureButton = "Btn_ExitAdImage";

    public static ExitPage? _instance { get => LiveExitPage.Value; set => LiveExitPage.Value = value; }
    private static readonly HostStatic<ExitPage?> LiveExitPage = new();

    protected override void Start() => _instance = this;

    protected override void OnEnable() => Time.TimeScale = 0f;

    protected override void OnDisable() => Time.TimeScale = 1f;

    public void Yes() => DeviceServices.Of(Host).Quit();

    public void No() => SceneObject.SetActive(false);

    public void RateUs()
    {
        if (AdScript.IsAlive) AdScript._instance!.RateApp();
    }

    public void MoreGamesLink()
    {
        DeviceServices.Of(Host).OpenUrl(DeploymentSettings.MakerStorePage);
        Report("MoreGamesClickedInExit");
    }

    public void ExitGameLink()
    {
        if (ConfigAddresses.Link(QuorvelXMLReader.mee?.ExitAdImageLink, out var why) is { } link) DeviceServices.Of(Host).OpenUrl(link);
        else Log.Warning("Exit picture link not opened: " + why);
        Report("ExitAdClicked");
    }

    private void Report(string what) =>
        AdPlatform.Of(Host).Analytics.NewProgressionEvent(ProgressionStatus.Fail, what + Host.Scenes.Active.Name);

    public void OnButtonClick(string buttonName)
    {
        switch (buttonName)
        {
            case YesButton: Yes(); break;
            case NoButton: No(); break;
            case RateButton: RateUs(); break;
            case MoreGamesButton: MoreGamesLink(); break;
            case PictureButton: ExitGameLink(); break;
        }
    }
}
