/*
 * Maps each attribute of the configuration document to a conversion kind, a reported field name
 * and a delegate that writes the converted value into the reader. ConfigParser first compares the
 * document's root element with the name held here, then walks the entries from first to last,
 * converting and storing each before it looks at the next. Every listed attribute is therefore
 * required: a missing one stops the parse just as an unreadable number does.
 */
namespace MotoStunt.Game.Config;

/// <summary>
/// Every attribute of the configuration document in the order it is read. The order matters: a
/// fault stops the parse, so everything above it is kept and everything below stays as it was.
/// </summary>
public static class ConfigTable
{
    /// <summary>
    /// Compared exactly, including letter case; on a mismatch the parse ends before any entry is
    /// stored.
    /// </summary>
    public const string Root = "QuorvelGames";

    /// <summary>
    /// Keep entries of one section next to each other: the parser signals the end of a section
    /// whenever the next entry names another, so a split section would be signalled twice. The kind
    /// must match the member the delegate reads, since the parser fills only that one besides Text;
    /// a Text entry reading Integer would store 0, and List is non-null only for NumberList. Those
    /// entries store both forms, so "3_7" keeps its text and also yields 3 and 7. The field name is
    /// only reported, so renaming it does not change where the value goes.
    /// </summary>
    public static IReadOnlyList<ConfigEntry> Entries { get; } =
    [
        new("MenuAd", "MenuAdImageurl", ConfigKind.Text, "MenuAdImageUrl", (r, v) => r.MenuAdImageUrl = v.Text),
        new("MenuAd", "MenuAdImgLink", ConfigKind.Text, "MenuAdImageLink", (r, v) => r.MenuAdImageLink = v.Text),
        new("ExitAd", "ExitAdImgUrl", ConfigKind.Text, "ExitAdImageUrl", (r, v) => r.ExitAdImageUrl = v.Text),
        new("ExitAd", "ExitAdImgLink", ConfigKind.Text, "ExitAdImageLink", (r, v) => r.ExitAdImageLink = v.Text),
        new("AdId_Details", "MenuAdActive", ConfigKind.Integer, "MenuAdActive", (r, v) => r.MenuAdActive = v.Integer),
        new("AdId_Details", "AdsActive", ConfigKind.Integer, "AdsActive", (r, v) => r.AdsActive = v.Integer),
        new("AdId_Details", "adDelay", ConfigKind.Integer, "AdScript.AdtoAdDelay", (r, v) => r.StoreAdDelay(v.Integer)),
        new("AdId_Details", "LC_Delay", ConfigKind.Decimal, "LC_delay", (r, v) => r.LC_delay = v.Number),
        new("AdId_Details", "LF_Delay", ConfigKind.Decimal, "LF_Delay", (r, v) => r.LF_Delay = v.Number),
        new("AdId_Details", "MoreGameIconsActive", ConfigKind.Integer, "moreGamesIconsActive", (r, v) => r.moreGamesIconsActive = v.Integer),
        new("AdId_Details", "internalAdsActive", ConfigKind.Integer, "internalAdsActive", (r, v) => r.internalAdsActive = v.Integer),
        new("OneSignalId", "onesigID", ConfigKind.Text, "OneSignalId", (r, v) => r.OneSignalId = v.Text),
        new("RateUs", "RateLevelNum", ConfigKind.NumberList, "RateLevelNum", (r, v) => (r.RateLevelNum, r.RateData) = (v.Text, [.. v.List!])),
        new("RateUs", "RateDescription", ConfigKind.Text, "RateDescriptionText", (r, v) => r.RateDescriptionText = v.Text),
        new("AdsOrder", "AdsOrderValue", ConfigKind.NumberList, "AdsOrderValue", (r, v) => (r.AdsOrderValue, r.adsOrderData) = (v.Text, [.. v.List!])),
        new("ShareUs", "ShareLevelNum", ConfigKind.NumberList, "ShareLevelNum", (r, v) => (r.ShareLevelNum, r.ShareData) = (v.Text, [.. v.List!])),
        new("ShareUs", "ShareDescription", ConfigKind.Text, "ShareDescriptionText", (r, v) => r.ShareDescriptionText = v.Text),
        new("ShowAdFrom", "showAdFromIndex", ConfigKind.Text, "showAdFromIndex", (r, v) => r.showAdFromIndex = v.Text),
        new("MoreGames", "MoreGamesImageUrl1", ConfigKind.Text, "MoreGamesImgUrl1", (r, v) => r.MoreGamesImgUrl1 = v.Text),
        new("MoreGames", "MoreGamesImageUrl2", ConfigKind.Text, "MoreGamesImgUrl2", (r, v) => r.MoreGamesImgUrl2 = v.Text),
        new("MoreGames", "MoreGamesImageLink1", ConfigKind.Text, "MoreGamesImgLink1", (r, v) => r.MoreGamesImgLink1 = v.Text),
        new("MoreGames", "MoreGamesImageLink2", ConfigKind.Text, "MoreGamesImgLink2", (r, v) => r.MoreGamesImgLink2 = v.Text),
        new("MoreGamesIcon_1", "MoreGamesIcon_1_Url", ConfigKind.Text, "moreGamesIconUrl_1", (r, v) => r.moreGamesIconUrl_1 = v.Text),
        new("MoreGamesIcon_1", "MoreGamesIcon_1_Link", ConfigKind.Text, "moreGamesIconLink_1", (r, v) => r.moreGamesIconLink_1 = v.Text),
        new("MoreGamesIcon_2", "MoreGamesIcon_2_Url", ConfigKind.Text, "moreGamesIconUrl_2", (r, v) => r.moreGamesIconUrl_2 = v.Text),
        new("MoreGamesIcon_2", "MoreGamesIcon_2_Link", ConfigKind.Text, "moreGamesIconLink_2", (r, v) => r.moreGamesIconLink_2 = v.Text),
    ];
}
