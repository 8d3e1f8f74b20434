using MotoStunt.Engine;
using MotoStunt.Engine.Device;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Content.Pages;

namespace MotoStunt.Game.Content.Startup;

/// <summary>The buttons of the ad layer's pages: close a page, open a picture's link, rate, share.</summary>
public class AdPageButtons : Component, IBtnClickHandler
{
    private AdScript Ads => GetComponent<AdScript>()!;
    private static QuorvelXMLReader? Config => QuorvelXMLReader.mee;

    public void OnBtnClick(string buttonName)
    {
        var ads = Ads;
        switch (buttonName)
        {
            case "Btn_CloseMenuAd": ads.MenuAd?.SetActive(false); break;
            case "Btn_CloseInternalAd": ads.internalAdPopup?.SetActive(false); break;
            case "Btn_CloseRatePopup": ads.ratePopup?.SetActive(false); break;
            case "Btn_CloseMoreGamesPopup": ads.moreGamesPopup?.SetActive(false); break;
            case "Btn_CloseFreeGiftPopUp": ads.freeGiftPopUp?.SetActive(false); break;
            case "Btn_RateNow": ads.ratePopup?.SetActive(false); ads.RateApp(); break;
            case "Btn_MenuAdImage": Open(Config?.MenuAdImageLink); break;
            case "Btn_MoreGames1": Open(Config?.MoreGamesImgLink1); break;
            case "Btn_MoreGames2": Open(Config?.MoreGamesImgLink2); break;
        }
    }

    /// <summary>Opens a configured link when it is a web address; anything else opens nothing.</summary>
    private void Open(string? link)
    {
        if (ConfigAddresses.Link(link, out var why) is { } address) DeviceServices.Of(Host).OpenUrl(address);
        else Log.Warning($"Not opening '{link}': {why}");
    }
}
