using MotoStunt.Engine;
using MotoStunt.Game.Config;
using MotoStunt.Game.Platform;

namespace MotoStunt.Game.Ads;

public partial class AdScript
{
    /// <summary>
    /// The page action of a page change: the menu requests the run's one AdMob rewarded video, game-play
    /// entries count towards the start of interstitials, level ends schedule the interstitial decision;
    /// every known page reports a progression event named after it and the level.
    /// </summary>
    public void RunActions(myPage currentPage, int levelNo)
    {
        Log.Info(currentPage.ToString());
        var config = QuorvelXMLReader.mee;
        switch (currentPage)
        {
            case myPage.menu:
                if (!admobRewardedAdRequested && InternetRechability())
                {
                    RequestRewardBasedVideo();
                    admobRewardedAdRequested = true;
                }
                Progression(ProgressionStatus.Start, "My_Menu", levelNo);
                break;
            case myPage.upgrade:
                Progression(ProgressionStatus.Start, "My_Upgrade", levelNo);
                break;
            case myPage.levelSelection:
                Progression(ProgressionStatus.Start, "My_Levelselection", levelNo);
                break;
            case myPage.inGame:
                CountGamePlayEntry();
                Progression(ProgressionStatus.Start, "My_InGame", levelNo);
                break;
            case myPage.levelComplete:
                CallLater(ShowAd, config?.LC_delay ?? 0f);
                config?.CheckRateSharePopUp(levelNo);
                Progression(ProgressionStatus.Complete, "My_LevelComplete", levelNo);
                break;
            case myPage.levelFail:
                CallLater(ShowAd, config?.LF_Delay ?? 0f);
                Progression(ProgressionStatus.Fail, "My_LevelFail", levelNo);
                break;
            case myPage.PrelevelFail:
                Progression(ProgressionStatus.Fail, "My_PreLevelFail", levelNo);
                break;
        }
    }

    /// <summary>Game-play entries count until interstitials start; the entry reaching the threshold starts them.</summary>
    private void CountGamePlayEntry()
    {
        if (requestOnlyOneTime) return;
        GameEnumsData.showAdFromIndex++;
        if (GameEnumsData.showAdFromIndex < showAdFrom_Index) return;
        InitializeAllAds();
        requestOnlyOneTime = true;
    }

    private void Progression(ProgressionStatus status, string prefix, int levelNo) =>
        Platform.Analytics.NewProgressionEvent(status, prefix + levelNo.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Opens the more-games pop-up, only when the menu ad is on and there is no network (the online menu ad promotes instead).</summary>
    public void ShowMoreGames()
    {
        if (QuorvelXMLReader.mee is { MenuAdActive: 1 } && !InternetRechability()) moreGamesPopup?.SetActive(true);
    }
}
