using MotoStunt.Engine;
using MotoStunt.Engine.Device;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Config;

/// <summary>
/// The configuration reader: at start-up it downloads the configuration document, keeps a copy in
/// the data folder, reads every value into its fields, starts the picture downloads and then hands
/// the start-up to the ad component. Its values stay readable through <see cref="mee"/> for the run.
/// </summary>
public partial class QuorvelXMLReader : Component
{
    /// <summary>Seconds from the end of the document download to the menu-scene check.</summary>
    public const float MenuCheckDelay = 5f;

    /// <summary>The live reader; null until one is created.</summary>
    public static QuorvelXMLReader? mee { get => LiveReader.Value; set => LiveReader.Value = value; }
    private static readonly HostStatic<QuorvelXMLReader?> LiveReader = new();

    public string gameXmlName = "AdsetupXML.xml";
    public string XMLLink = "";
    public string? OneSignalId;
    public string? MenuAdImageUrl, MenuAdImageLink, ExitAdImageUrl, ExitAdImageLink;
    public Download? www;
    public string? RateLevelNum, RateDescriptionText, ShareLevelNum, ShareDescriptionText;
    public int AdsActive, MenuAdActive, moreGamesIconsActive, internalAdsActive;
    public float LC_delay, LF_Delay;
    public string? showAdFromIndex;
    public string? MoreGamesImgUrl1, MoreGamesImgUrl2, MoreGamesImgLink1, MoreGamesImgLink2;
    public string? moreGamesIconUrl_1, moreGamesIconLink_1, moreGamesIconUrl_2, moreGamesIconLink_2;
    public bool isQuorvelGames = true;
    public Image? CompanyLogo;
    public Sprite? quorvelGamesLogo, pelmoraGamesLogo;
    public string? AdsOrderValue;
    public List<float>? RateData, ShareData, adsOrderData;
    public Sprite? moreGamesIcon1Sprite, moreGamescon2Sprite;

    /// <summary>False in the diagnostic set-up scene, which reads the configuration without leaving for the menu.</summary>
    public bool OpensMenu = true;

    /// <summary>What the parse of this run did, or null when the document never arrived.</summary>
    public ConfigReport? LastReport { get; private set; }

    protected override void Awake()
    {
        mee = this;
        if (string.IsNullOrEmpty(XMLLink)) Log.Error("The configuration address (XMLLink) is empty");
        StartSequence(DownloadXmlFromServer());
    }

    /// <summary>Downloads the document and, once the transfer has ended either way, reads it.</summary>
    public IEnumerator<Wait> DownloadXmlFromServer()
    {
        var download = www = HttpDownloads.Of(Host).GetText(XMLLink, owner: this);
        yield return Wait.Until(() => download.IsDone);
        GetXmlData();
    }

    /// <summary>Stores and parses a downloaded document; the menu-scene check follows in every case.</summary>
    public void GetXmlData()
    {
        if (www is { Succeeded: true, Text: { } text })
        {
            if (StoreCopy(text) is { } stored) Read(stored);
            else Log.Warning("The configuration copy could not be stored: taken as a failed download, every value keeps its initial state");
        }
        else Log.Warning($"The configuration download failed ({www?.Error ?? "not started"}): every value keeps its initial state");
        CallLater(CheckForMenuScene, MenuCheckDelay);
    }

    private void Read(string document)
    {
        LastReport = ConfigParser.Parse(document, this, StartPictureDownloads);
        Log.Info(LastReport.Complete
            ? $"Configuration read: {LastReport.Values.Count} values"
            : $"Configuration {LastReport.Fault}; {LastReport.Values.Count} values read before it are kept");
        if (OneSignalId is not null) Log.Info("OneSignalId :: " + OneSignalId);
    }

    /// <summary>
    /// Writes the document to the data folder (aside, then moved over the old copy) and reads the
    /// stored copy back: the parse reads what was stored. Null when either step failed.
    /// </summary>
    private string? StoreCopy(string text)
    {
        var device = DeviceServices.Of(Host);
        if (!device.WriteDataFile(gameXmlName, text) || device.DataFolders is not { } folders) return null;
        var (stored, read) = BoundedFile.ReadText(folders.DataFile(gameXmlName), ConfigParser.MaxCharacters);
        if (stored is null) Log.Warning($"The stored configuration copy could not be read back: {read.Refusal}");
        return stored;
    }

    /// <summary>The adDelay value belongs to the ad component's pacing.</summary>
    public void StoreAdDelay(int seconds)
    {
        if (ConfiguredAds.Current is { IsLive: true } ads) ads.AdtoAdDelay = seconds;
    }

    /// <summary>Hands the start-up to the ad component: the menu ad check, or the menu at once.</summary>
    public void CheckForMenuScene()
    {
        if (ConfiguredAds.Current is not { IsLive: true } ads)
        {
            Log.Warning("No ad component to hand the start-up to");
            return;
        }
        if (!OpensMenu)
        {
            ads.HideLoadingPage();
            Log.Info("Configuration read; the set-up scene stays");
            return;
        }
        if (MenuAdActive == 1) ads.ScheduleMenuAdCheck();
        else
        {
            ads.OpenMenuScene();
            Log.Info("Menu ad is off or the network is down: the menu opens without it");
        }
    }

    /// <summary>Shows the maker's logo (700 × 300) or the second publisher's (700 × 400) on the company logo image.</summary>
    public void SetCompanyLogo()
    {
        if (CompanyLogo is null) return;
        CompanyLogo.Sprite = isQuorvelGames ? quorvelGamesLogo : pelmoraGamesLogo;
        if (CompanyLogo.GetComponent<RectTransform>() is { } rect) rect.SizeDelta = isQuorvelGames ? new(700, 300) : new(700, 400);
    }
}
