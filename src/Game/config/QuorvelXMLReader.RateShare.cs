namespace MotoStunt.Game.Config;

public partial class QuorvelXMLReader
{
    /// <summary>How many leading numbers of the rate and share lists take part.</summary>
    private const int ListedLevelsUsed = 3;

    /// <summary>
    /// After a completed level: schedules the rate and the share pop-up, each 1 s later, when the
    /// level is among the first three numbers of its list. Offline, nothing is scheduled.
    /// </summary>
    public void CheckRateSharePopUp(int levelNumber)
    {
        if (ConfiguredAds.Current is not { IsLive: true } ads) return;
        if (!ads.Online) return;
        ads.ScheduleRateAndShare(Lists(RateData, levelNumber), Lists(ShareData, levelNumber));
    }

    private static bool Lists(List<float>? levels, int levelNumber)
    {
        if (levels is null) return false;
        for (var i = 0; i < Math.Min(ListedLevelsUsed, levels.Count); i++)
            if (levels[i] == levelNumber) return true;
        return false;
    }
}
