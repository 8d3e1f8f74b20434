using MotoStunt.Engine;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Core;
using MotoStunt.Game.Settings.Input;
using MotoStunt.Game.Startup;
using MotoStunt.Engine.Input;

namespace MotoStunt.Game.Level;

/// <summary>
/// The restart key (Backspace unless rebound) or the pad's Y, held for <see cref="HoldSeconds"/>, rides the same level again with the
/// same bike at once: the game scene is loaded straight away, with no result page, no ad decision and
/// no loading page. The hold keeps a thumb slipping mid-jump from throwing a run away. Nothing stored
/// changes: the level and bike are the stored ones the new scene reads.
/// </summary>
public sealed class QuickRestart : Component
{
    public const float HoldSeconds = 0.5f;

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
        if (_fired || !Restartable || AdScript.HoldsSceneKeys) return;
        // Unscaled: the pause page stops game time, and a restart from there must still work.
        _held += Time.UnscaledDeltaTime;
        if (_held < HoldSeconds) return;
        _fired = true;
        Log.Info($"---- Quick restart of level {StaticVariables.iCurrentLevel}");
        Time.TimeScale = 1f;
        Host.Scenes.Load(SceneCatalog.GameScene);
    }

    /// <summary>While riding, paused, failed or offered a revive; a completed run has its reward to pay.</summary>
    private static bool Restartable => GameManager._instance?.m_GameState is e_GameState.GamePlay or e_GameState.Pause or e_GameState.Revive or e_GameState.LF;
}
