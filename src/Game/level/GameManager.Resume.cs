using MotoStunt.Game.Ads;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level.InGame;

namespace MotoStunt.Game.Level;

public sealed partial class GameManager
{
    /// <summary>Seconds a revive puts on the clock, whatever the level's time limit.</summary>
    public const float ResumeSeconds = 15f;

    /// <summary>Asks the ad layer for a rewarded video to resume the run; without one the revive offer stays.</summary>
    public void Call_ResumeGame()
    {
        isResumeGame = true;
        if (AdScript.IsAlive) AdScript._instance!.ShowRewardedVideo();
    }

    /// <summary>The resume video paid out: back to play with 15 s on the clock.</summary>
    public void ResumeGameSuccess()
    {
        m_GameState = e_GameState.GamePlay;
        if (TimerHandler._instance is { } timer)
        {
            timer.TimeInSec = ResumeSeconds;
            timer.TimerCanRun = true;
        }
        InGameUIHandler._instance?.mg_Revive?.Call_TweenOut();
        InGameUIHandler._instance?.mg_PlayArea?.SetActive(true);
        ExternalInterfaceHandler.Instance.OnAdsRelatedCalls(eADS_STATE.GamePlay, StaticVariables.iCurrentLevel, null);
        isResumeGame = false;
    }

    /// <summary>A paid-out rewarded video resumes the live run that asked for it (true); else it pays coins.</summary>
    private static bool TakeVideoReward()
    {
        if (_instance is not { IsDestroyed: false, isResumeGame: true } game) return false;
        game.ResumeGameSuccess();
        return true;
    }
}
