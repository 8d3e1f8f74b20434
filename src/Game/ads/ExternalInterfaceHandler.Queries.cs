using MotoStunt.Engine;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Ads;

public partial class ExternalInterfaceHandler
{
    /// <summary>Toasts are logged only; the desktop shows none.</summary>
    public virtual void ShowToastMsg(string description) => Log.Info("SHOW TOAST SUCCESS :: " + description);

    /// <summary>Game-services requests of the menu; answered in the log, as no provider is attached.</summary>
    public virtual void OnPGSRelatedCalls(eBUTTON_CALL_STATE _touchState, int ScoreVal)
    {
        switch (_touchState)
        {
            case eBUTTON_CALL_STATE.SignIn:
                isSignedIn = !isSignedIn;
                Log.Info("SIGN IN :: SUCCESS");
                break;
            case eBUTTON_CALL_STATE.ShowLeaderboard:
            case eBUTTON_CALL_STATE.ShowAchievement:
                Log.Info("************* Show Achievement Success:");
                break;
            case eBUTTON_CALL_STATE.SubmitScore:
                Log.Info("************* Submit Score Success:" + ScoreVal);
                break;
            case eBUTTON_CALL_STATE.SubmitAchievement:
                Log.Info("************* Show Achievement Success:" + ScoreVal);
                break;
        }
    }

    /// <summary>Text of a pop-up or badge: the more-games count 1..4, the share and rate pleas, else "Buy".</summary>
    public virtual string getStringForPopUps(eBUTTON_CALL_STATE buttonId) => buttonId switch
    {
        eBUTTON_CALL_STATE.MoreGames => Host.Random.Range(1, 5).ToString(),
        eBUTTON_CALL_STATE.FBShare => "Like Playing" + GameIdentity.ProductName + " Please Share your happiness!!",
        eBUTTON_CALL_STATE.Rate => "Like Playing" + GameIdentity.ProductName + " Please Rate Us!!",
        _ => "Buy",
    };

    /// <summary>True for sign-in only, so the menu always shows the signed-in look.</summary>
    public virtual bool getSocialButtonStatus(eBUTTON_CALL_STATE mState) => mState == eBUTTON_CALL_STATE.SignIn;

    /// <summary>Share at level 5 and rate at level 2.</summary>
    public virtual bool getRateShareStatus(eBUTTON_CALL_STATE mState, int levelNo) =>
        mState == eBUTTON_CALL_STATE.FBShare && levelNo == 5 || mState == eBUTTON_CALL_STATE.Rate && levelNo == 2;
}
