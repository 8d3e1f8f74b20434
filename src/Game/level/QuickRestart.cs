using MotoStunt.Engine;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Controls;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level.InGame;
using MotoStunt.Engine.Input;

namespace MotoStunt.Game.Level;

/// <summary>
/// Rides a level again at once, with the same bike: the game scene is loaded straight away, with no
/// result page, no ad decision, no loading page and (on level 1) no intro or help pages. While
/// riding, paused or offered a revive the restart key (Backspace unless rebound) or the pad's Y is
/// held for <see cref="HoldSeconds"/>, which keeps a thumb slipping mid-jump from throwing a run
/// away; on the complete and fail pages a press is enough, as is their RIDE AGAIN button. NEXT
/// LEVEL on the complete page goes the same way into the next level.
/// </summary>
public sealed class QuickRestart : Component
{
    public const float HoldSeconds = 0.5f;

    /// <summary>True while the run in the scene was started by a restart; level 1 then skips its intro and help pages.</summary>
    public static bool RestartedRun { get => Restarted.Value; set => Restarted.Value = value; }
    private static readonly HostStatic<bool> Restarted = new();

    private InputSystem? _input;
    private float _held;
    private bool _fired;

    protected override void Update()
    {
        var input = _input ??= RidingInput.Of(Host);
        if (!input.GetButton(RidingInput.QuickRestart))
        {
            _held = 0f;
            return;
        }
        if (_fired || AdScript.HoldsSceneKeys) return;
        if (OnResultPage && input.GetButtonDown(RidingInput.QuickRestart))
        {
            _fired = true;
            RideAgain(Host);
            return;
        }
        if (!Restartable) return;
        // Unscaled: the pause page stops game time, and a restart from there must still work.
        _held += Time.UnscaledDeltaTime;
        if (_held < HoldSeconds) return;
        _fired = true;
        RideAgain(Host);
    }

    /// <summary>The same level again, on the same bike.</summary>
    public static void RideAgain(GameHost host) => Ride(host, StaticVariables.iCurrentLevel);

    /// <summary>The level after the current one, when there is one and it is open to the player.</summary>
    public static bool HasNextLevel =>
        LevelSources.Current.KeepsRecords && StaticVariables.iCurrentLevel < LevelSources.Current.Count && StaticVariables.iCurrentLevel < StaticVariables.iUnlockLevels;

    public static void RideNextLevel(GameHost host)
    {
        if (HasNextLevel) Ride(host, StaticVariables.iCurrentLevel + 1);
    }

    private static void Ride(GameHost host, int level)
    {
        // Leaving the complete page at once must not lose the reward it pays half a second in.
        InGameUIHandler._instance?.PayRewardNow();
        Log.Info(level == StaticVariables.iCurrentLevel ? $"---- Quick restart of level {level}" : $"---- Next level {level}");
        StaticVariables.iCurrentLevel = level;
        RestartedRun = true;
        host.Clock.TimeScale = 1f;
        host.Scenes.Load(SceneNames.GameScene);
    }

    /// <summary>While riding, paused, failed or offered a revive; a completed run has its reward to pay.</summary>
    private static bool Restartable => GameManager._instance?.m_GameState is e_GameState.GamePlay or e_GameState.Pause or e_GameState.Revive or e_GameState.LF;

    private static bool OnResultPage => GameManager._instance?.m_GameState is e_GameState.LC or e_GameState.LF;
}
