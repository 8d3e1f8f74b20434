using MotoStunt.Engine;

namespace MotoStunt.Game.Ads;

public partial class ExternalInterfaceHandler
{
    /// <summary>
    /// A button request. Share and rate run the ad component's action and then answer; a resume-video
    /// request is answered at once; the others only log (more games also opens its pop-up).
    /// </summary>
    public virtual void OnExternalCallFromGame(eBUTTON_CALL_STATE _touchState, ExternalInterfaceCallBack? onCallBack)
    {
        Log.Info("::" + _touchState);
        mButtonState = _touchState;
        KeepCallback(onCallBack);

        switch (_touchState)
        {
            case eBUTTON_CALL_STATE.PromoCode:
                Log.Info("************* PROMO CODE Success:");
                break;
            case eBUTTON_CALL_STATE.CoinVideoAds:
                Log.Info("************* COIN VIDEO Success:");
                break;
            case eBUTTON_CALL_STATE.ResumeVideoAds:
                Log.Info("************* RESUME VIDEO Success:");
                Answer();
                break;
            case eBUTTON_CALL_STATE.MoreGames:
                Log.Info("************* MORE GAMES Success:");
                if (AdScript.IsAlive) AdScript._instance!.ShowMoreGames();
                break;
            case eBUTTON_CALL_STATE.FBShare:
                Log.Info("************* FBSHARE Success:");
                if (AdScript.IsAlive) AdScript._instance!.Share();
                Answer();
                break;
            case eBUTTON_CALL_STATE.Rate:
                Log.Info("************* Rate Success:");
                if (AdScript.IsAlive) AdScript._instance!.RateApp();
                Answer();
                break;
            case eBUTTON_CALL_STATE.GiftBox:
                Log.Info("************* Gift Box Success:");
                // On the desktop the ad layer answers the free-gift buttons itself: with its gift page.
                if (AdScript.IsAlive) AdScript._instance!.ShowFreeGiftPopUp();
                break;
            case eBUTTON_CALL_STATE.YouTubeSubscribe:
                Log.Info("************* Subscribe Success:");
                break;
        }
    }
}
