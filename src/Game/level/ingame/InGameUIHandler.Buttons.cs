/*
 * Turns button presses on the run's pages into actions: pausing, ending or restarting the run,
 * changing scene, or calling the external bridge. OnBtnClick switches on the name given in the
 * page definitions, so the two must agree. Pausing sets the global time scale to 0, and each
 * button of the pause page sets it back to 1 before going on. A video's answer arrives later,
 * through OnInAppCallBack.
 */
using MotoStunt.Engine;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Core;
using MotoStunt.Game.Sound;

namespace MotoStunt.Game.Level.InGame;

public sealed partial class InGameUIHandler
{
    /// <summary>Every button of the run's pages passes its own name here; an unknown name only clicks.</summary>
    public void OnBtnClick(string _str)
    {
        Sound_Manager.PlayButtonClick();
        var level = StaticVariables.iCurrentLevel;
        switch (_str)
        {
            case "Btn_Pause":
                SetState(e_GameState.Pause);
                mg_Pause?.SetActive(true);
                ExternalInterfaceHandler.Instance.OnAdsRelatedCalls(eADS_STATE.Pause, level, null);
                // A zero scale holds the physics steps and with them the level clock, which
                // advances in FixedUpdate.
                Time.TimeScale = 0f;
                break;
            case "Btn_Resume":
                Time.TimeScale = 1f;
                SetState(e_GameState.GamePlay);
                mg_Pause?.SetActive(false);
                break;
            case "Btn_PauseRetry":
                Time.TimeScale = 1f;
                // Retry from the pause page loads no scene here; it ends the run through FailFor
                // with the reason Stopped.
                FailFor(e_FailReason.Stopped);
                break;
            case "Btn_PauseHome":
                // ChangeScene does not touch the time scale, so the pause's zero has to be undone
                // here.
                Time.TimeScale = 1f;
                ChangeScene(SceneNames.UpgradeScene);
                break;
            case "Btn_Home":
                Time.TimeScale = 1f;
                ChangeScene(SceneNames.MenuScene);
                break;
            case "Btn_Next":
                // The complete and the fail page both lead to UpgradeScene; this flag is what
                // differs, true from here and false from Btn_LFRetry.
                StaticVariables.isShowLevelsPage = true;
                ChangeScene(SceneNames.UpgradeScene);
                break;
            case "Btn_LFRetry":
                StaticVariables.isShowLevelsPage = false;
                ChangeScene(SceneNames.UpgradeScene);
                break;
            case "Btn_ShowTask":
                mg_Help?.SetActive(false);
                mg_Task?.SetActive(true);
                break;
            case "Btn_CloseTask":
                mg_Task?.SetActive(false);
                // The start count is given the live clock; with no TimerHandler the page closes
                // and no count begins.
                if (TimerHandler._instance is { } timer) StartCount.Begin(timer);
                break;
            case "Btn_WatchtoResume":
                // Only sends the request. The revive page and the game state stay as they are
                // until the bridge calls back with ResumeVideoAds.
                ExternalInterfaceHandler.Instance.OnExternalCallFromGame(eBUTTON_CALL_STATE.ResumeVideoAds, OnInAppCallBack);
                break;
            case "Btn_CancelRevive":
                mg_Revive?.Call_TweenOut();
                FailFor(e_FailReason.TimeRanOut);
                break;
            case "Btn_FreeCash":
                ExternalInterfaceHandler.Instance.OnExternalCallFromGame(eBUTTON_CALL_STATE.CoinVideoAds, null);
                break;
            case "Btn_FreeGifts":
                ExternalInterfaceHandler.Instance.OnExternalCallFromGame(eBUTTON_CALL_STATE.GiftBox, null);
                break;
            case "Btn_FBShare":
                ExternalInterfaceHandler.Instance.OnExternalCallFromGame(eBUTTON_CALL_STATE.FBShare, null);
                break;
            case "Btn_RideAgain":
                QuickRestart.RideAgain(Host);
                break;
            case GateRestartButton:
                // With no live GateRestart the press only clicks.
                GateRestart._instance?.Restart();
                break;
            case "Btn_NextLevel":
                QuickRestart.RideNextLevel(Host);
                break;
            case "Btn_MG":
                ExternalInterfaceHandler.Instance.OnExternalCallFromGame(eBUTTON_CALL_STATE.MoreGames, null);
                break;
        }
    }

    /// <summary>The fail page's offer to go back to the last gate after a fall.</summary>
    public const string GateRestartButton = "Btn_GateRestart";

    /// <summary>The bridge's answer: a resume request starts the resume video, a later return from outside doubles the reward.</summary>
    public void OnInAppCallBack(eBUTTON_CALL_STATE mstate)
    {
        // The bridge may hold this callback after the run's scene is gone.
        if (IsDestroyed) return;
        // Other states are ignored, so a new kind of request that passes this callback needs its
        // own branch.
        if (mstate == eBUTTON_CALL_STATE.ResumeVideoAds) GameManager._instance?.Call_ResumeGame();
        else if (mstate == eBUTTON_CALL_STATE.AdsState) Call_DoubleRwardSuccess();
    }

    /// <summary>Every scene change goes through the loading page.</summary>
    private void ChangeScene(string sceneName)
    {
        // Load is given the loading scene, so the real target travels only in this static and must
        // be set first.
        StaticVariables.str_SceneToLoad = sceneName;
        // Cleared so that a run reached through the loading page is not taken for a quick restart.
        QuickRestart.RestartedRun = false;
        Host.Scenes.Load(SceneNames.LoadingScene);
    }
}
