/*
 * Checks that a host runs its systems by GameHost.SystemOrder and not by the order of adding. The
 * tests listen through the host's SystemRunning callback, which reports a stage and a system, run
 * one frame and compare what was seen with the declared order. They also cover a duplicate engine
 * system, which is refused, and one that is added while a stage is running.
 */
using MotoStunt.Engine.Audio;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.Physics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Tweening;
using MotoStunt.Engine.UI;

namespace MotoStunt.Engine.Tests.Core;

/// <summary>Systems run in their declared places, whatever order they were added in.</summary>
public class SystemOrderTests
{
    [Fact]
    public void Systems_added_in_any_order_run_in_the_declared_order_in_every_stage()
    {
        using var host = new GameHost();
        UiSystem.Of(host);
        RenderSystem.Of(host);
        TweenSystem.Of(host);
        AudioSystem.Of(host);
        PhysicsSystem.For(host);
        InputSystem.Of(host);
        var seen = new List<(FrameStage Stage, Type System)>();
        host.SystemRunning = (stage, system) => seen.Add((stage, system.GetType()));

        host.RunFrame(0.05f);

        // Filtering the declared list, not the host's, gives the expected order. The count of 6
        // then proves that the systems added above are all in that list.
        var present = GameHost.SystemOrder.Where(type => host.Systems.Any(s => s.GetType() == type)).ToList();
        Assert.Equal(6, present.Count);
        foreach (var stage in seen.Select(s => s.Stage).Distinct())
        {
            var order = seen.Where(s => s.Stage == stage).Select(s => s.System).ToList();
            // The fixed steps stage runs the systems once per step and once more for the render poses.
            var rounds = order.Count / present.Count;
            // The division drops any remainder, but an incomplete round still fails because the
            // lengths differ. For the fixed steps, 18 entries over 6 systems make 3 rounds.
            Assert.True(order.SequenceEqual(Enumerable.Repeat(present, rounds).SelectMany(t => t)),
                $"{stage}: {string.Join(" > ", order.Select(t => t.Name))}");
        }
        // Compares order as well as presence: GetValues lists stages by value and Distinct keeps
        // the order of first appearance. The five stages left out report no system, so a new stage
        // without systems has to be added to this list.
        Assert.Equal(Enum.GetValues<FrameStage>().Where(s => s is not (FrameStage.Updates or FrameStage.TimedCalls or FrameStage.LateUpdates
            or FrameStage.Destruction or FrameStage.SceneSwitch)), seen.Select(s => s.Stage).Distinct());
        Assert.Equal(3 * 6, seen.Count(s => s.Stage == FrameStage.FixedSteps)); // two steps and the render poses, six systems
    }

    [Fact]
    public void A_second_system_of_an_engine_kind_is_refused()
    {
        using var host = new GameHost();
        RenderSystem.Of(host);
        Assert.Throws<InvalidOperationException>(() => host.AddSystem(new RenderSystem(new NullRenderer())));
    }

    private sealed class AddsTweensAtInput : EngineSystem
    {
        public int InputTurns;
        protected internal override void OnFrameStart()
        {
            InputTurns++;
            // Adds the tween system to the host in the middle of the Input stage.
            TweenSystem.Of(Host);
        }
    }

    [Fact]
    public void An_engine_system_added_during_a_stage_takes_its_place_without_repeating_another()
    {
        using var host = new GameHost();
        InputSystem.Of(host);
        UiSystem.Of(host);
        var adder = host.AddSystem(new AddsTweensAtInput());
        var seen = new List<string>();
        host.SystemRunning = (stage, system) => { if (stage == FrameStage.Input) seen.Add(system.GetType().Name); };

        host.RunFrame(0.01f);

        // TweenSystem is on the host but absent here, so it took no Input turn in the frame it was
        // added.
        Assert.Equal(["InputSystem", "UiSystem", "AddsTweensAtInput"], seen);
        // Inserting a system ahead of the running one moves that one along the list; a loop that
        // went on by plain index would give it a second turn.
        Assert.Equal(1, adder.InputTurns);
        Assert.NotNull(host.GetSystem<TweenSystem>());
    }
}
