/*
 * Translates a page state from the bridge's contract into the ad component's own page value and
 * runs that page's actions. The request state and callback are recorded first, whatever the page.
 * The switch then either picks a page, which leads to RunActions, or returns early, so resume,
 * pause and unlisted states start no ad actions.
 */
using MotoStunt.Engine;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Ads;

public partial class ExternalInterfaceHandler
{
    /// <summary>
    /// A page opened. Forwards the page to the ad component's page actions with the stored current
    /// level (levelNo is not used). Never answers: a callback left here waits for a later answer.
    /// </summary>
    public virtual void OnAdsRelatedCalls(eADS_STATE mAdsState, int levelNo, ExternalInterfaceCallBack? onCallBack)
    {
        Log.Info("Ads State::" + mAdsState);
        // A later OnReturn with None answers with this stored state, so it has to be set for page
        // changes too.
        mButtonState = eBUTTON_CALL_STATE.AdsState;
        // A null callback leaves an earlier pending one in place; a non-null one replaces it.
        KeepCallback(onCallBack);

        // Has no default on purpose of the flow below: a case must assign it or return, or the
        // code does not compile.
        AdScript.myPage page;
        switch (mAdsState)
        {
            case eADS_STATE.Menu:
                page = AdScript.myPage.menu;
                Log.Info("************* MENU Ads Success:");
                break;
            case eADS_STATE.GamePlay:
                page = AdScript.myPage.inGame;
                Log.Info("************* GAME PLAY Ads Success:");
                break;
            case eADS_STATE.LevelComplete:
                page = AdScript.myPage.levelComplete;
                Log.Info("************* LEVEL COMPLETE Ads Success:");
                break;
            case eADS_STATE.LevelFailed:
                page = AdScript.myPage.levelFail;
                Log.Info("************* LEVEL FAIL Ads Success:");
                break;
            case eADS_STATE.LevelSelection:
                page = AdScript.myPage.levelSelection;
                Log.Info("************* Level Selection Ads Success:");
                break;
            case eADS_STATE.ResumePage:
                Log.Info("************* Resume Page Ads Success:");
                return;
            case eADS_STATE.Pause:
                Log.Info("************* Pause Ads Success:");
                return;
            default:
                return;
        }
        if (AdScript.IsAlive) AdScript._instance!.RunActions(page, StaticVariables.iCurrentLevel);
    }
}
