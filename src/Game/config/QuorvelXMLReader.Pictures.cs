/*
 * Fetches the pictures named by the configuration and puts them on the ad pages or in the reader's
 * icon fields. Read passes StartPictureDownloads to the parser as a callback, and each matching
 * section starts its own sequences. All of them run through DownloadPicture and differ only in the
 * delegate that receives the finished sprite.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Device;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Config;

public partial class QuorvelXMLReader
{
    /// <summary>Starts the picture downloads a section names, right after it was read.</summary>
    private void StartPictureDownloads(string section)
    {
        switch (section)
        {
            case "MenuAd":
                StartSequence(downLoadMenuAdImg(MenuAdImageUrl));
                break;
            case "ExitAd":
                StartSequence(downLoadExitAdImg(ExitAdImageUrl));
                break;
            case "MoreGames":
                // Two separate sequences, so either picture may arrive first and a failure of one
                // does not hold back the other.
                StartSequence(downLoad_MoreGames1_Img(MoreGamesImgUrl1));
                StartSequence(downLoad_MoreGames2_Img(MoreGamesImgUrl2));
                break;
            case "MoreGamesIcon_1":
                StartSequence(download_MoreGamesIcon_1(moreGamesIconUrl_1));
                break;
            case "MoreGamesIcon_2":
                StartSequence(download_MoreGamesIcon_2(moreGamesIconUrl_2));
                break;
        }
    }

    /// <summary>
    /// The lambda looks up ConfiguredAds.Current when the picture arrives, not when the download
    /// starts; without an ad layer at that moment the target is null and the sprite is dropped.
    /// </summary>
    public IEnumerator<Wait> downLoadMenuAdImg(string? url) => DownloadPicture(url, "menu ad", sprite => SetAdImage(ConfiguredAds.Current?.MenuAdImage, sprite));
    public IEnumerator<Wait> downLoadExitAdImg(string? url) => DownloadPicture(url, "exit ad", sprite => SetAdImage(ConfiguredAds.Current?.ExitAdImage, sprite));
    public IEnumerator<Wait> downLoad_MoreGames1_Img(string? url) => DownloadPicture(url, "more games 1", sprite => SetAdImage(ConfiguredAds.Current?.MoreGamesImg1, sprite));
    public IEnumerator<Wait> downLoad_MoreGames2_Img(string? url) => DownloadPicture(url, "more games 2", sprite => SetAdImage(ConfiguredAds.Current?.MoreGamesImg2, sprite));
    public IEnumerator<Wait> download_MoreGamesIcon_1(string? url) => DownloadPicture(url, "more games icon 1", sprite => moreGamesIcon1Sprite = sprite);
    public IEnumerator<Wait> download_MoreGamesIcon_2(string? url) => DownloadPicture(url, "more games icon 2", sprite => moreGamescon2Sprite = sprite);

    /// <summary>
    /// Fetches one picture and hands it, as a picture covering the whole texture anchored at its
    /// lower-left corner, to its target. A refused address or a failed download leaves the target as it was.
    /// </summary>
    private IEnumerator<Wait> DownloadPicture(string? url, string what, Action<Sprite> deliver)
    {
        // The document's own address goes in with the picture's: the final one if known, else the
        // requested one, else XMLLink when no download exists.
        var address = ConfigAddresses.Picture(www?.FinalUrl ?? www?.Url ?? XMLLink, url, out var why);
        if (address is null)
        {
            Log.Warning($"Not downloading the {what} picture '{url}': {why}");
            yield break;
        }
        var download = HttpDownloads.Of(Host).GetPicture(address, owner: this);
        yield return Wait.Until(() => download.IsDone);
        if (download.Texture is not { } texture)
        {
            Log.Warning($"The {what} picture did not arrive ({download.Error}); its page keeps the picture it had");
            yield break;
        }
        deliver(Sprite.Create(SceneObject.Scene.Resources.Own(texture), Vector2.Zero));
    }

    private static void SetAdImage(Image? target, Sprite sprite)
    {
        // The pattern also fails on null, so one test covers a missing ad layer, a missing image
        // and an image destroyed while the download ran.
        if (target is { SceneObject.IsDestroyed: false }) target.Sprite = sprite;
    }
}
