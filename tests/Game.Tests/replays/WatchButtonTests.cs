/*
 * Rides a short autopilot run, ends it as failed and follows the WATCH button from the fail page
 * into the replay viewer.
 */
using MotoStunt.Game.Replays;
using MotoStunt.Game.Tests.Level;
using Xunit;

namespace MotoStunt.Game.Tests.Replays;

/// <summary>WATCH on the fail page, by the keys or a press, opens the run just ridden in the replay viewer.</summary>
public sealed class WatchButtonTests
{
    [Fact]
    public void Watch_on_the_fail_page_opens_the_run_in_the_viewer()
    {
        using var run = new GameRun(level: 2, autopilot: true);
        run.Run(2f);
        run.Ui.Call_LF();
        run.Run(0.2f);
        var recorded = run.Game.Scene.FindObjectOfType<ReplayRecorder>()!.Kept;
        Assert.True(recorded is { Info.Result: ReplayResult.Failed }, $"the run was kept as {recorded?.Info.Result.ToString() ?? "nothing"}");
        Assert.Contains(run.PageButtons, b => b.ButtonName == WatchButton.ButtonName);

        run.Press(WatchButton.ButtonName);
        // Waits frame by frame for the scene to change and gives up after 600 frames, so a dead
        // button fails the next check and does not hang the test.
        for (var i = 0; i < 600 && run.SceneName != ReplayScene.Name; i++) run.Run(GameRun.Frame);

        Assert.Equal(ReplayScene.Name, run.SceneName);
        run.Run(2 * GameRun.Frame);
        var viewer = run.Game.Scene.FindObjectOfType<ReplayViewer>()!;
        // The viewer must hold the very object the recorder kept, not an equal copy.
        Assert.Same(recorded, viewer.Replay);
        Assert.True(viewer.Playback is { Playing: true }, "the viewer does not play");
    }
}
