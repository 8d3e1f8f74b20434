using System.Numerics;
using MotoStunt.Engine.Physics;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Kit;
using MotoStunt.Game.Level;
using Xunit;

namespace MotoStunt.Game.Tests.Level;

/// <summary>The fail page says why the run failed: a fall, an obstacle, the clock, or a stop from the pause page.</summary>
public sealed class FailReasonTests
{
    public enum Ending { FallIntoWater, LandOnSpikes, DeclineRevive, RetryFromPause }

    [Theory]
    [InlineData(Ending.FallIntoWater, "You fell off the track.")]
    [InlineData(Ending.LandOnSpikes, "You crashed into an obstacle.")]
    [InlineData(Ending.DeclineRevive, "The time ran out.")]
    [InlineData(Ending.RetryFromPause, "You stopped the run.")]
    public void The_fail_page_tells_how_the_run_ended(Ending ending, string reason)
    {
        // Level 9 has spikes on its deck; the test deck is the quick one for the rest.
        using var run = ending == Ending.LandOnSpikes ? new GameRun(level: 9, source: FileLevelSource.BuiltIn()) : new GameRun(level: 2);
        run.Run(0.5f);
        switch (ending)
        {
            case Ending.FallIntoWater:
                // Set down on its wheels beside the deck, on the water below it.
                var spawn = run.Manager.mg_SelectedBike!.Transform.Position;
                SetDown(run, new Vector3(spawn.X + 30f, 1f, spawn.Z));
                break;
            case Ending.LandOnSpikes:
                var spikes = run.Game.Scene.FindObjectsOfType<FailCause>().First(c => c.SceneObject.Name.StartsWith("Spikes", StringComparison.Ordinal));
                SetDown(run, spikes.Transform.Position + Vector3.UnitY * 1.2f);
                break;
            case Ending.DeclineRevive:
                run.Clock.TimeInSec = 0.05f;
                run.Run(0.5f);
                Assert.Equal(e_GameState.Revive, run.State);
                run.Press("Btn_CancelRevive");
                break;
            case Ending.RetryFromPause:
                run.Press("Btn_Pause");
                run.Press("Btn_PauseRetry");
                break;
        }
        run.Run(4f);

        Assert.Equal(e_GameState.LF, run.State);
        var shown = run.Ui.mg_LF!.SceneObject.GetComponentsInChildren<Text>().Select(t => t.Content).ToList();
        Assert.Contains(reason, shown);
        Assert.Equal(reason, run.Ui.Text_FailReason!.Content);
        // The fail page is the one in front, and the clock has stopped.
        Assert.Contains(run.PageButtons, b => b.ButtonName == "Btn_LFRetry");
        var left = run.Clock.TimeInSec;
        run.Run(1f);
        Assert.Equal(left, run.Clock.TimeInSec);
    }

    private static void SetDown(GameRun run, Vector3 at)
    {
        var bike = run.Manager.mg_SelectedBike!;
        bike.Transform.Position = at;
        var body = bike.GetComponent<RigidBody>()!;
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
    }
}
