/*
 * Runs a level and checks that the marks, the gate colours and the colour-blind setting stay in
 * step. CheckPointHandler holds the gates in order, and GateMarker reports which one is marked and
 * owns the arrow and band. The first test passes the gates one by one, running the game briefly
 * after each so the marker can follow. The second flips the static ColourBlindGates.Enabled switch
 * while the level runs.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level;
using MotoStunt.Game.Settings;
using MotoStunt.Game.Tests.Level;

namespace MotoStunt.Game.Tests.Settings;

/// <summary>With colour-blind gates on, the next gate alone wears the arrow, the band and the safe colour, and they move on at each gate.</summary>
public sealed class ColourBlindGateTests
{
    [Fact]
    public void The_marks_sit_on_the_next_gate_only_and_move_on_at_each_checkpoint()
    {
        // The setting goes on before the level loads, so the first gate must be marked from the
        // start.
        using var run = new GameRun(level: 2, beforeLoad: () => ColourBlindGates.Enabled = true);
        run.Run(0.1f);
        var handler = CheckPointHandler._instance!;
        var marker = run.Game.Scene.FindObjectOfType<GateMarker>()!;
        // Working on a copy keeps the order and the count fixed while gates are passed.
        var gates = handler.CheckpointList.ToArray();
        // Two gates are the least that cover both cases: an ordinary next gate and the finish.
        Assert.True(gates.Length >= 2, $"the test level has {gates.Length} gates");

        for (var i = 0; i < gates.Length; i++)
        {
            var next = gates[i];
            var finish = i == gates.Length - 1;
            Assert.True(next == marker.MarkedGate, $"gate {i + 1}: the marks are on {marker.MarkedGate?.Name ?? "nothing"}, not {next.Name}");
            var arrow = marker.mg_Arrow!.Transform.Position;
            var gate = next.Transform.Position;
            // The arrow must stand over the gate's centre in X and Z and higher than 4.6 above it,
            // which is where the band sits.
            Assert.True(marker.mg_Arrow.ActiveInHierarchy && Vector2.Distance(new(arrow.X, arrow.Z), new(gate.X, gate.Z)) < 0.01f && arrow.Y > gate.Y + 4.6f,
                $"gate {i + 1}: arrow at {arrow}, gate at {gate}");
            // Exactly one of the two must hold: either this is the finish or the band shows.
            Assert.True(finish != marker.mg_Band!.ActiveInHierarchy, $"gate {i + 1} (finish {finish}): band shown {marker.mg_Band.ActiveInHierarchy}");
            if (!finish) Assert.True(Vector3.Distance(marker.mg_Band.Transform.Position, gate + new Vector3(0f, 4.6f, 0f)) < 0.01f, $"band at {marker.mg_Band.Transform.Position}");
            // Destroyed gates are skipped before their material is read. The finish keeps its own
            // colour, so there the painted list must be empty.
            var painted = gates.Where(g => !g.IsDestroyed && Colour(g) == ColourBlindGates.NextGateColor).Select(g => g.Name).ToArray();
            Assert.Equal(finish ? [] : new[] { next.Name }, painted);
            // The gate is passed by a direct call, with no riding, and the short run lets the
            // marks move on.
            handler.Pass(next);
            run.Run(0.05f);
        }
        Assert.Null(marker.MarkedGate);
        Assert.False(marker.mg_Arrow!.ActiveInHierarchy || marker.mg_Band!.ActiveInHierarchy, "marks left after the finish");
    }

    [Fact]
    public void With_the_setting_off_gates_are_green_and_unmarked()
    {
        using var run = new GameRun(level: 2);
        run.Run(0.1f);
        var marker = run.Game.Scene.FindObjectOfType<GateMarker>()!;
        var next = CheckPointHandler._instance!.mg_NextCheckpoint!;

        Assert.Equal(0, GameSettings.Store.GetInt(ColourBlindGates.Key, 0));
        Assert.Null(marker.MarkedGate);
        Assert.False(marker.mg_Arrow!.ActiveInHierarchy || marker.mg_Band!.ActiveInHierarchy);
        Assert.Equal(CheckPointHandler.NextGateColor, Colour(next));

        // The switch must work both ways on a running level, with mark and colour changing
        // together and no reload.
        ColourBlindGates.Enabled = true;
        run.Run(0.05f);
        Assert.Equal((next, ColourBlindGates.NextGateColor), (marker.MarkedGate, Colour(next)));
        ColourBlindGates.Enabled = false;
        run.Run(0.05f);
        Assert.Equal((null, CheckPointHandler.NextGateColor), (marker.MarkedGate, Colour(next)));
    }

    /// <summary>
    /// Inactive children are searched too, so a hidden renderer still gives its colour.
    /// </summary>
    private static Color Colour(SceneObject gate) => gate.GetComponentInChildren<MeshRenderer>(includeInactive: true)!.Material!.Color;
}
