/*
 * Tests the checkpoint rules mostly on CheckpointRig, a small scene where gates are entered by
 * calling the bike's collision handler directly and a fall is real physics. The results are read
 * from the gates left, the manager's complete and fail flags, and the finish camera. Tests that
 * pair a finish with a fall do so in both orders, to show that the first ending holds. The last
 * test rides the full game scene with held keys, so it also covers the way from the fail flag to
 * the fail state.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Game.Level;
using Xunit;

namespace MotoStunt.Game.Tests.Level;

/// <summary>
/// The checkpoint sequence: gates count only in order, each once; the finish completes the level;
/// a touch of "LevelFail" fails it; whichever end comes first wins and the other changes nothing.
/// </summary>
public sealed class CheckpointTests
{
    /// <summary>
    /// In the third row gate 2 is ignored, 1 counts, 3 is ignored, then 2 and 3 count, which leaves
    /// 0. The last row has no entries at all, so completion must come from the handler finding no
    /// gates.
    /// </summary>
    public static TheoryData<string, int, int[], int, bool> Sequences => new()
    {
        // name, gates, entries (gate numbers in the order the bike enters them), gates left, complete
        { "in order", 3, [1, 2, 3], 0, true },
        { "out of order is ignored", 3, [2], 3, false },
        { "out of order then in order", 3, [2, 1, 3, 2, 3], 0, true },
        { "a gate entered twice counts once", 3, [1, 1], 2, false },
        { "one gate: passing it completes", 1, [1], 0, true },
        { "no gates: complete at the start", 0, [], 0, true },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void Gates_count_in_order_and_the_finish_completes(string name, int gates, int[] entries, int left, bool complete)
    {
        using var rig = new CheckpointRig(gates);
        // No frame runs between entries, so a gate entered twice in a row must be refused by the
        // sequence itself, without help from the frame update. Gates that are still inactive can
        // be entered this way too.
        foreach (var gate in entries) rig.Enter(gate);
        rig.Game.Run(0.1f);

        Assert.True(left == rig.Remaining, $"{name}: {rig.Remaining} gates left, expected {left}");
        Assert.True(complete == rig.Manager.mb_IsLC, $"{name}: complete flag {rig.Manager.mb_IsLC}");
        Assert.False(rig.Manager.mb_IsLF, $"{name}: fail flag set");
        // The camera follows completion by about half a second: it must still be off after 0.1 s
        // and on after 0.6 s. With no gates, completion may already date from the 0.05 s the rig
        // runs when it is built, which is still short of the delay.
        Assert.True(rig.Manager.mg_LFCam!.ActiveSelf == false, $"{name}: the finish camera came on before 0.5 s");
        rig.Game.Run(0.5f);
        Assert.True(complete == rig.Manager.mg_LFCam.ActiveSelf, $"{name}: finish camera {(rig.Manager.mg_LFCam.ActiveSelf ? "on" : "off")} 0.6 s on");
    }

    [Fact]
    public void Only_the_next_gate_is_active_and_green_and_the_finish_keeps_its_own_colour()
    {
        using var rig = new CheckpointRig(3);
        Assert.Equal(rig.Gates[0], rig.Handler.mg_NextCheckpoint);
        Assert.Equal([true, false, false], rig.Gates.Select(g => g.ActiveSelf));
        Assert.Equal(CheckPointHandler.NextGateColor, Colour(rig.Gates[0]));

        rig.Enter(1);
        rig.Game.Run(0.05f);
        Assert.True(rig.Gates[0].IsDestroyed, "a passed gate is destroyed");
        // The passed gate is destroyed, so it is skipped and only the two remaining gates are
        // read.
        Assert.Equal([true, false], rig.Gates.Skip(1).Select(g => g.ActiveSelf));
        Assert.Equal(CheckPointHandler.NextGateColor, Colour(rig.Gates[1]));

        rig.Enter(2);
        rig.Game.Run(0.05f);
        Assert.True(rig.Gates[2].ActiveSelf);
        // Gate 3 is now the next gate, yet it keeps its orange: the green marking is not applied
        // to the finish.
        Assert.Equal(CheckpointRig.GateOrange, Colour(rig.Gates[2]));
    }

    [Fact]
    public void A_single_gate_is_active_from_the_start_and_keeps_its_colour()
    {
        using var rig = new CheckpointRig(1);
        Assert.True(rig.Gates[0].ActiveSelf);
        Assert.Equal(CheckpointRig.GateOrange, Colour(rig.Gates[0]));
    }

    [Fact]
    public void An_out_of_order_gate_writes_the_log_line_and_a_trigger_without_CP_is_ignored_silently()
    {
        using var rig = new CheckpointRig(3);
        using (var log = new LogCapture())
        {
            rig.Enter(3);
            Assert.True(log.Contains("---- You Missed Prev One"), "no log line for a gate out of order");
        }
        // A new capture, so the line logged for gate 3 above cannot be mistaken for one caused by
        // the pick-up.
        using (var log = new LogCapture())
        {
            rig.Collisions.OnTriggerEnter(rig.PickUp);
            Assert.False(log.Contains("---- You Missed Prev One"), "a pick-up was taken for a gate");
        }
        Assert.Equal(3, rig.Remaining);
    }

    [Fact]
    public void Touching_level_fail_water_fails_the_run()
    {
        using var rig = new CheckpointRig(3);
        // Drop frees the bike, held until then as a kinematic body above the water, and runs 4 s
        // so that it has landed before the flags are read.
        rig.Drop();
        Assert.True(rig.Manager.mb_IsLF, "falling onto the water did not fail the run");
        Assert.True(rig.Manager.mg_LFCam!.ActiveSelf, "no finish camera after the fall");
        Assert.False(rig.Manager.mb_IsLC);
    }

    [Fact]
    public void A_fall_after_the_finish_changes_nothing()
    {
        using var rig = new CheckpointRig(1);
        rig.Enter(1);
        // The same fall that sets the fail flag in the test above must leave it unset here,
        // because gate 1 was the finish.
        rig.Drop();
        Assert.True(rig.Manager.mb_IsLC);
        Assert.False(rig.Manager.mb_IsLF, "a fall after the finish set the fail flag");
    }

    [Fact]
    public void The_finish_after_a_fall_changes_nothing()
    {
        using var rig = new CheckpointRig(1);
        rig.Drop();
        // The entry skips physics, so it reaches the handler wherever the fallen bike lies.
        rig.Enter(1);
        rig.Game.Run(0.1f);
        Assert.True(rig.Manager.mb_IsLF);
        Assert.False(rig.Manager.mb_IsLC, "the finish after a fall set the complete flag");
    }

    [Fact]
    public void Riding_off_the_deck_into_the_water_fails_the_run_and_shows_the_fail_page()
    {
        using var run = new GameRun(level: 2);
        run.Run(0.2f);
        run.Input.Hold(Engine.Input.Key.Up);
        run.Input.Hold(Engine.Input.Key.Right);
        // Throttle and right steering take the bike over the edge; the 15 s limit ends the wait if
        // it stays on the deck, and the message then gives its position.
        for (var t = 0f; t < 15f && !run.Manager.mb_IsLF; t += 0.25f) run.Run(0.25f);
        run.Input.ReleaseAll();
        Assert.True(run.Manager.mb_IsLF, $"the bike did not fall in: it is at {run.Manager.mg_SelectedBike!.Transform.Position}");
        // The fail flag comes first and the state is checked only 3.1 s later, so a shorter wait
        // could read the state before it becomes LF.
        run.Run(3.1f);
        Assert.Equal(MotoStunt.Game.Core.e_GameState.LF, run.State);
    }

    private static Color Colour(SceneObject gate) => gate.GetComponent<MeshRenderer>()!.Material!.Color;
}
