using MotoStunt.Engine.Device;
using MotoStunt.Engine.UI;
using MotoStunt.Engine;
using MotoStunt.Game.Config;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;
using MotoStunt.Game.Platform;
using MotoStunt.Game.Sound;

namespace MotoStunt.Game.Ads;

/// <summary>
/// The ad component: one for the whole run, on an object that survives scene loads, reached through
/// <see cref="_instance"/>. It starts the ad networks, runs the start-up hand-over to the menu with the
/// menu ad, paces and chooses interstitials, and owns the ad layer's pages.
/// </summary>
public partial class AdScript : Component
{
    /// <summary>The live ad component; null until one is created.</summary>
    public static AdScript? _instance { get => LiveAdScript.Value; set => LiveAdScript.Value = value; }
    private static readonly HostStatic<AdScript?> LiveAdScript = new();

    /// <summary>Pages of the game as the page actions know them.</summary>
    public enum myPage
    {
        menu = 0,
        upgrade = 1,
        levelSelection = 2,
        inGame = 3,
        levelComplete = 4,
        levelFail = 5,
        PrelevelFail = 6,
    }

    public string admobID = "desktop-interstitial";
    public string admobRewardedID = "desktop-rewarded";
    public string vidnetID = "desktop-video-network";
    public int AdtoAdDelay = 30;
    public float menuAdDelay = 1.2f;
    public int admobTimer;
    public bool istimerShowAd = true;
    public string gameLink = "";
    public SceneObject? loadingPage, MenuAd, exitPopUp, ratePopup, sharePopup, moreGamesPopup, freeGiftPopUp, internalAdPopup, privacyPopup;
    public Image? MoreGamesImg1, MoreGamesImg2, MenuAdImage, ExitAdImage;
    public string gameName = "";
    public Text? debugTxt;
    public IRewardedVideo? rewardBasedVideo;
    public Sprite? dummyMenuAd, dummyExitAd;
    public int showAdFrom_Index;
    public bool requestOnlyOneTime;
    public bool admobRewardedAdRequested;
    public IInterstitialAd? interstitial;

    /// <summary>True when the published ad component exists and has not been destroyed.</summary>
    public static bool IsAlive => _instance is { IsDestroyed: false };

    private AdPlatform Platform => AdPlatform.Of(Host);

    protected override void Awake()
    {
        _instance = this;
        ConfiguredAds.Current = this;
        OverlayKeys.Taken = () => HoldsSceneKeys;
        CloseAllPopUps();
        privacyPopup?.SetActive(PrivacyPolicy.firstTime != 1);
        gameLink = DeploymentSettings.StorePage(DeviceServices.Of(Host).PackageIdentifier);
        loadingPage?.SetActive(true);
        Platform.Analytics.Initialize();
        BackKey.AddOverlay(this, CloseTopPage);
    }

    protected override void Start()
    {
        gameName = DeviceServices.Of(Host).ProductName;
        GameEnumsData.StoreMissingOfferFlags();
        SoundRig.SharedSoundManager(SceneObject.Scene);
        RegisterRewardedVideo(Platform.Admob.RewardedVideo);
        Platform.VideoNetwork.Initialize(vidnetID, testMode: false);
        CallLater(ConvertToInt, ConvertDelay);
        istimerShowAd = true;
        admobTimer = AdtoAdDelay;
        Platform.Analytics.NewProgressionEvent(ProgressionStatus.Start, "AdscriptScene", "GameOpened");
    }

    protected override void OnDestroy() => BackKey.RemoveOverlay(this);

    protected override void OnApplicationPause(bool paused) => Log.Info("AdScript application paused: " + paused);

    /// <summary>Seconds after start at which the ad start threshold is read from the configuration.</summary>
    public const float ConvertDelay = 1f;

    /// <summary>Converts the configuration's ad start threshold: 0 when it is absent or not an integer.</summary>
    public void ConvertToInt()
    {
        var text = QuorvelXMLReader.mee?.showAdFromIndex;
        showAdFrom_Index = int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var value) ? value : 0;
        Log.Info("showAdFrom_Index :: " + showAdFrom_Index);
    }

    /// <summary>Whether the device reports any network; logged either way.</summary>
    public bool InternetRechability()
    {
        var reachable = DeviceServices.Of(Host).IsNetworkReachable;
        Log.Info(reachable ? "Internet Available" : "Internet Not Available");
        return reachable;
    }
}
