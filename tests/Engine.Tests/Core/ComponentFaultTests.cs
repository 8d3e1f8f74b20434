/*
 * Makes a component throw in one chosen call and checks that the damage stays with that component.
 * The faulty component throws by name from its lifecycle methods, or from a timed call or sequence
 * that its Update starts. A plain counter on another object shows that frames go on, and a log
 * capture opened before the game collects the error. The second test switches the failed component
 * back on after the cause is removed.
 */
using MotoStunt.Engine.Testing;

namespace MotoStunt.Engine.Tests.Core;

/// <summary>A component whose call throws is logged and switched off; the frame, the scene and its other components go on.</summary>
public class ComponentFaultTests
{
    /// <summary>Throws in the named call; counts the frame calls it gets.</summary>
    private sealed class Faulty : Component
    {
        /// <summary>
        /// Names the call that should throw. The empty default matches none, so the component then
        /// behaves normally.
        /// </summary>
        public string ThrowIn = "";
        public int Updates;
        public int Disables;

        private void MaybeThrow(string call)
        {
            if (call == ThrowIn) throw new InvalidOperationException($"broken {call}");
        }

        protected internal override void Awake() => MaybeThrow("Awake");
        protected internal override void OnEnable() => MaybeThrow("OnEnable");
        protected internal override void Start() => MaybeThrow("Start");
        protected internal override void FixedUpdate() => MaybeThrow("FixedUpdate");
        protected internal override void LateUpdate() => MaybeThrow("LateUpdate");
        protected internal override void OnDisable() => Disables++;

        protected internal override void Update()
        {
            // Counted before the throw, so an Update that fails is included in the total.
            Updates++;
            MaybeThrow("Update");
            if (ThrowIn == "timed call") CallLater(Broken, 0f);
            if (ThrowIn == "sequence") StartSequence(BrokenSequence());
            // Cleared once the timed call or sequence has been started, so later updates do not
            // start another. Other names stay set and would throw again on each call.
            ThrowIn = ThrowIn is "timed call" or "sequence" ? "" : ThrowIn;
        }

        private void Broken() => throw new InvalidOperationException("broken timed call");

        private IEnumerator<Wait> BrokenSequence()
        {
            // Yields first, so the exception comes when the sequence is resumed and not during its
            // first step.
            yield return Wait.NextFrame;
            throw new InvalidOperationException("broken sequence");
        }
    }

    private sealed class Counter : Component
    {
        public int Updates;
        protected internal override void Update() => Updates++;
    }

    [Theory]
    [InlineData("Awake")]
    [InlineData("OnEnable")]
    [InlineData("Start")]
    [InlineData("FixedUpdate")]
    [InlineData("Update")]
    [InlineData("LateUpdate")]
    [InlineData("timed call")]
    [InlineData("sequence")]
    public void AThrowingCallIsLoggedWithComponentObjectAndStackAndOnlyThatComponentStops(string call)
    {
        using var log = new LogCapture();
        using var game = HeadlessGame.With(scene =>
        {
            var parent = scene.CreateObject("Rig");
            // Placed under a parent so that the log check can tell the full path 'Rig/Bike' from
            // the bare object name.
            scene.CreateObject("Bike", parent.Transform).AddComponent(new Faulty { ThrowIn = call });
            scene.CreateObject("Other").AddComponent<Counter>();
        }, frameTime: 0.02f);

        game.Frames(10);

        var faulty = game.Get<Faulty>();
        var other = game.Get<Counter>();
        Assert.True(faulty.Faulted, $"{call}: not marked as faulted");
        Assert.False(faulty.Enabled, $"{call}: still enabled");
        var errors = log.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message).ToArray();
        // Exactly one error in ten frames: a component that was still being called would log more.
        var line = Assert.Single(errors);
        Assert.Contains("Faulty.", line);
        Assert.Contains("on object 'Rig/Bike'", line);
        Assert.Contains($"InvalidOperationException: broken {call}", line);
        Assert.Contains("switched off", line);
        Assert.Contains(" at ", line);
        Assert.Equal(10, game.Host.Clock.FrameCount);
        Assert.True(other.Updates == 10, $"{call}: the other component updated {other.Updates} times in 10 frames");
        // A timed call or sequence fails only after the Update that started it, so a few updates
        // are allowed. Ten would mean the component was never switched off.
        Assert.True(faulty.Updates <= 3, $"{call}: the faulty component still updated {faulty.Updates} times");
    }

    [Fact]
    public void ASwitchedOffComponentCanBeSwitchedOnAgain()
    {
        using var log = new LogCapture();
        using var game = HeadlessGame.With(scene => scene.CreateObject("Other").AddComponent<Counter>());
        var thrower = game.Scene.CreateObject("Thrower").AddComponent(new Faulty());
        game.Frames(1);
        thrower.ThrowIn = "Update";
        game.Frames(2);
        // Of the two frames, the first throws and the second finds the component off. OnDisable
        // has run once, as it would for an ordinary switch-off.
        Assert.True(thrower.Faulted && !thrower.Enabled && thrower.Disables == 1, $"faulted {thrower.Faulted}, enabled {thrower.Enabled}, disables {thrower.Disables}");
        // Removes the cause before switching on; otherwise the next Update would throw again.
        thrower.ThrowIn = "";
        thrower.Enabled = true;
        game.Frames(2);
        // One normal update, one that threw, none while switched off and two after switching on
        // make 4. The counter ran in all 1 + 2 + 2 = 5 frames.
        Assert.Equal(4, thrower.Updates);
        Assert.Equal(5, game.Get<Counter>().Updates);
    }
}
