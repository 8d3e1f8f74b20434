using MotoStunt.Engine;

namespace MotoStunt.Game.Ads;

// Entry points for answers from a platform layer; nothing in the game calls them.
public partial class ExternalInterfaceHandler
{
    /// <summary>An answer to the latest request; None stands for the latest request's state.</summary>
    public void OnReturn(eBUTTON_CALL_STATE mState, string _status)
    {
        AnswerWith(mState == eBUTTON_CALL_STATE.None ? mButtonState : mState);
    }

    /// <summary>A rewarded video finished: only a resume reward answers the pending callback.</summary>
    public void OnVideoAdsViewSuccess(eVIDEO_ADS_STATE mRewardType)
    {
        Log.Info("TYPE ::" + mRewardType);
        if (mRewardType == eVIDEO_ADS_STATE.ResumeGame) OnInterfaceCallback?.Invoke(eBUTTON_CALL_STATE.ResumeVideoAds);
        OnInterfaceCallback = null;
    }

    public void OnSignedInResponse() { }

    public void OnSignedOutResponse() { }
}
