using MotoStunt.Engine;
using MotoStunt.Engine.Tweening;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Level.InGame;

public sealed partial class InGameUIHandler
{
    /// <summary>Coins per level number: the level reward and the timer reward (which ignores the time left).</summary>
    public const int LevelRewardPerLevel = 150;
    public const int TimerRewardPerLevel = 50;

    // Each result page hides the riding controls and gauges: they would show through it, and a resume brings them back.

    /// <summary>Shows the complete page, unlocks the next level and, 0.5 s later, pays the reward (only while playing).</summary>
    public void Call_LC()
    {
        if (State != e_GameState.GamePlay) return;
        StopAllAndPlay(static s => s.Sound_Levelcomplete);
        ExternalInterfaceHandler.Instance.OnAdsRelatedCalls(eADS_STATE.LevelComplete, StaticVariables.iCurrentLevel, OnInAppCallBack);
        Log.Info("---- LC");
        SetState(e_GameState.LC);
        mg_PlayArea?.SetActive(false);
        mg_LC?.Call_TweenIn();
        // A level file ridden as level 1 unlocks and pays nothing: it is not the game's level 1.
        if (RunCounts.Rewards)
        {
            if (StaticVariables.iUnlockLevels < StaticVariables.iTotalLevels && StaticVariables.iCurrentLevel == StaticVariables.iUnlockLevels)
                StaticVariables.iUnlockLevels += 1;
            StartSequence(PayReward());
        }
        // After the unlock: the level after a first win is open now.
        mg_NextLevel?.SetActive(QuickRestart.HasNextLevel);
    }

    private IEnumerator<Wait> PayReward()
    {
        yield return Wait.ForSeconds(0.5f);
        if (_rewardPaid) yield break;
        PayLevelReward();
        Update_RewardsText();
    }

    /// <summary>Pays a completed run's reward now if its half-second wait has not paid it yet (the player rides on at once).</summary>
    public void PayRewardNow()
    {
        if (State == e_GameState.LC && RunCounts.Rewards && !_rewardPaid) PayLevelReward();
    }

    private void PayLevelReward()
    {
        _rewardPaid = true;
        var level = StaticVariables.iCurrentLevel;
        _iLevelRewards = LevelRewardPerLevel * level;
        _iTimerRewards = TimerRewardPerLevel * level;
        _iTotalRewards = _iLevelRewards + _iTimerRewards;
        StaticVariables.AddCoins(_iTotalRewards);
    }

    /// <summary>Doubles the three rewards, pays the doubled total and counts up again.</summary>
    public void Call_DoubleRwardSuccess()
    {
        _iLevelRewards *= 2;
        _iTimerRewards *= 2;
        _iTotalRewards *= 2;
        StaticVariables.AddCoins(_iTotalRewards);
        Update_RewardsText();
    }

    /// <summary>Shows the fail page (while playing, paused or offering a revive).</summary>
    public void Call_LF()
    {
        if (State is not (e_GameState.GamePlay or e_GameState.Revive or e_GameState.Pause)) return;
        StopAllAndPlay(static s => s.Sound_LeveFail);
        Log.Info("---- LF");
        SetState(e_GameState.LF);
        mg_PlayArea?.SetActive(false);
        ShowFailReason(GameManager._instance?.m_FailReason ?? e_FailReason.None);
        mg_LF?.Call_TweenIn();
        ExternalInterfaceHandler.Instance.OnAdsRelatedCalls(eADS_STATE.LevelFailed, StaticVariables.iCurrentLevel, null);
    }

    /// <summary>Fails the run for a reason of the player's own choosing (no revive, or a stop from the pause page).</summary>
    private void FailFor(e_FailReason reason)
    {
        if (State is e_GameState.LF or e_GameState.LC) return;
        if (GameManager._instance is { } game) game.m_FailReason = reason;
        // The run is over: the pause page would stay over the fail page, and the clock run on under it.
        mg_Pause?.SetActive(false);
        if (TimerHandler._instance is { } timer) timer.TimerCanRun = false;
        Call_LF();
    }

    private void ShowFailReason(e_FailReason reason)
    {
        if (Text_FailReason is not null) Text_FailReason.Content = FailReasonText.Reason(reason);
        if (Text_FailHint is not null) Text_FailHint.Content = FailReasonText.Hint(reason);
    }

    /// <summary>Offers a revive for a rewarded video when the time is up (only while playing).</summary>
    public void Call_Revive()
    {
        if (State != e_GameState.GamePlay) return;
        StopAllAndPlay(static s => s.Sound_Levelcomplete);
        Log.Info("---- Revive");
        SetState(e_GameState.Revive);
        mg_PlayArea?.SetActive(false);
        mg_Revive?.Call_TweenIn();
        ExternalInterfaceHandler.Instance.OnAdsRelatedCalls(eADS_STATE.ResumePage, StaticVariables.iCurrentLevel, null);
    }

    /// <summary>The three counters count up from 0 to the present rewards.</summary>
    public void Update_RewardsText()
    {
        Counter(Text_LevelRewards, _iLevelRewards, 1f, IncScore);
        Counter(Text_TimerRewards, _iTimerRewards, 1f, IncTimerScore);
        Counter(Text_TotalRewards, _iTotalRewards, 1.2f, IncTotalScore);
    }

    private void Counter(Text? text, int target, float duration, Action<int> step)
    {
        var owner = text?.SceneObject ?? SceneObject;
        Tween.Value(owner, 0f, target, duration).SetEase(EaseType.Linear).OnUpdate(v => step((int)v));
    }

    public void IncScore(int value)
    {
        _iLevelRewards = value;
        if (Text_LevelRewards is not null) Text_LevelRewards.Content = CountText(value);
    }

    public void IncTimerScore(int value)
    {
        _iTimerRewards = value;
        if (Text_TimerRewards is not null) Text_TimerRewards.Content = CountText(value);
    }

    public void IncTotalScore(int value)
    {
        _iTotalRewards = value;
        if (Text_TotalRewards is not null) Text_TotalRewards.Content = CountText(value);
    }

    private static string CountText(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
