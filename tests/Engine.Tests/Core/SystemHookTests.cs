/*
 * Pins down when system hooks run within a frame. One test lets a system and a component write to
 * a shared log and compares the order of the entries; the other adds a system from inside a hook
 * and counts the frames it took part in.
 */
using MotoStunt.Engine;

namespace MotoStunt.Engine.Tests.Core;

/// <summary>When systems' hooks run, and systems added while they run.</summary>
public class SystemHookTests
{
    private sealed class Log : List<string>;

    private sealed class RecordingSystem(Log log) : EngineSystem
    {
        protected internal override void OnFixedStep(float step) => log.Add("fixed");
        /// <summary>
        /// Rounding to two decimals keeps float error in the remainder from breaking the text
        /// comparison.
        /// </summary>
        protected internal override void OnAfterFixedSteps(float interpolation) => log.Add($"after {interpolation:F2}");
    }

    private sealed class Updater : Component
    {
        public Log Log = null!;
        protected internal override void Update() => Log.Add("update");
    }

    /// <summary>
    /// Both rows fit a fixed step of 0.02 s: 0.05 gives two steps with 0.01 left, which is 0.50 of
    /// a step, while 0.01 gives no step and the same 0.50. The after hook runs even when no step
    /// did.
    /// </summary>
    [Theory]
    [InlineData(0.05f, new[] { "fixed", "fixed", "after 0.50", "update" })]
    [InlineData(0.01f, new[] { "after 0.50", "update" })]
    public void AfterFixedStepsComesBetweenFixedStepsAndUpdates(float frameTime, string[] expected)
    {
        var log = new Log();
        using var host = new GameHost();
        host.AddSystem(new RecordingSystem(log));
        host.Scenes.Add(new SceneDefinition("S", s => s.CreateObject("o").AddComponent(new Updater { Log = log })));
        host.Start("S");
        host.RunFrame(frameTime);
        Assert.Equal(expected, log);
    }

    private sealed class Counter : EngineSystem
    {
        public int Frames;
        protected internal override void OnFrameStart() => Frames++;
    }

    /// <summary>Adds a system from inside a hook, as a pointer event that starts the first tween does.</summary>
    private sealed class AddsOnFirstFrame : EngineSystem
    {
        public Counter? Added;
        /// <summary>
        /// The hook runs on each frame, but ??= adds the counter only on the first.
        /// </summary>
        protected internal override void OnFrameStart() => Added ??= Host.AddSystem(new Counter());
    }

    [Fact]
    public void SystemAddedDuringAHookJoinsTheFrameWithoutBreakingIt()
    {
        using var host = new GameHost();
        var adder = host.AddSystem(new AddsOnFirstFrame());

        host.RunFrames(3);

        Assert.NotNull(adder.Added);
        // Three and not two: the counter gets its frame start in the very frame it was added.
        Assert.Equal(3, adder.Added!.Frames);
    }
}
