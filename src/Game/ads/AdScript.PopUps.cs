namespace MotoStunt.Game.Ads;

public partial class AdScript
{
    /// <summary>Seconds from a completed level's rate and share check to the pop-up.</summary>
    public const float PopUpDelay = 1f;

    /// <summary>The rate pop-up, unless the player rated already and is offline.</summary>
    public void ShowRatePopup()
    {
        if (GameEnumsData.isRadeDone != 1 || InternetRechability()) ratePopup?.SetActive(true);
    }

    /// <summary>The share pop-up, unless the player shared already and is offline.</summary>
    public void ShowSharePopup()
    {
        if (GameEnumsData.isShareDone != 1 || InternetRechability()) sharePopup?.SetActive(true);
    }

    public void ShowFreeGiftPopUp() => freeGiftPopUp?.SetActive(true);
}
