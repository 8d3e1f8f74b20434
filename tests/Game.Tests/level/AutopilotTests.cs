using MotoStunt.Game.Level;
using MotoStunt.Game.State;
using Xunit;

namespace MotoStunt.Game.Tests.Level;

/// <summary>The demo rider on the test deck: it rides the guide path through every gate and finishes.</summary>
public sealed class AutopilotTests
{
    [Fact]
    public void The_autopilot_closes_level_1s_pages_by_their_buttons_rides_every_gate_and_the_reward_is_stored()
    {
        using var save = new FreshSave();
        using var run = new GameRun(level: 1, autopilot: true, beforeLoad: () => GameSettings.Store = save.Store);
        run.Run(GameRun.Frame);
        for (var t = 0f; t < 45f && run.State == e_GameState.GamePlay; t += 0.5f) run.Run(0.5f);
        Assert.True(run.State == e_GameState.LC, $"state {run.State} after {run.Game.Host.Clock.Time:F0} s, {CheckPointHandler._instance?.CheckpointList.Count} gates left, clock {run.Clock.TimeInSec:F1}");
        Assert.False(run.Ui.mg_Help!.ActiveSelf);
        Assert.False(run.Ui.mg_Task!.ActiveSelf);
        run.Run(1f);

        save.Restart();
        Assert.Equal(200, StaticVariables.iTotalCoins);
        Assert.Equal(2, StaticVariables.iUnlockLevels);
    }
}
