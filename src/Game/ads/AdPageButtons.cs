using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Ads;

/// <summary>The buttons of the ad layer's pages that have no handler of their own: close the rate and gift pop-ups, rate.</summary>
public class AdPageButtons : Component, IBtnClickHandler
{
    private AdScript Ads => GetComponent<AdScript>()!;

    public void OnBtnClick(string buttonName)
    {
        var ads = Ads;
        switch (buttonName)
        {
            case "Btn_CloseFreeGiftPopUp": ads.freeGiftPopUp?.SetActive(false); break;
            case "Btn_RateNow": ads.ratePopup?.SetActive(false); ads.RateApp(); break;
        }
    }
}
