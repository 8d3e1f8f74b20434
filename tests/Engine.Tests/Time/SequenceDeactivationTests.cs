/*
 * Runs a ticking sequence through three half-second stretches: active, switched off and active
 * again. The tick count at the end of the first is the mark that the other two must not move.
 */
using MotoStunt.Engine.Testing;

namespace MotoStunt.Engine.Tests.Timing;

/// <summary>A timed sequence ends when its object goes inactive, by itself or with a parent, and does not come back with it.</summary>
public class SequenceDeactivationTests
{
    private sealed class Ticker : Component
    {
        public int Ticks;

        /// <summary>
        /// Counts before it waits, and never finishes by itself, so a sequence that has stopped was
        /// stopped from outside.
        /// </summary>
        public IEnumerator<Wait> Tick()
        {
            while (true)
            {
                Ticks++;
                yield return Wait.ForSeconds(0.1f);
            }
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Deactivating_the_object_or_its_parent_stops_its_sequences(bool viaParent)
    {
        using var game = HeadlessGame.With(s =>
        {
            var rig = s.CreateObject("Rig");
            s.CreateObject("Ticker", rig.Transform).AddComponent<Ticker>();
        }, frameTime: 0.05f);
        var ticker = game.Get<Ticker>();
        var sequence = ticker.StartSequence(ticker.Tick());
        game.Seconds(0.5f);
        var before = ticker.Ticks;
        // About five ticks are due in 0.5 s; four allows for frame rounding. Without this check, a
        // sequence that never ran would pass the comparisons below.
        Assert.True(before >= 4, $"the sequence ticked only {before} times in 0.5 s");

        // Switching off Rig leaves the ticker's own active setting untouched, so that case shows
        // the parent's state reaches the sequence.
        var switched = viaParent ? game.Scene.Find("Rig")! : ticker.SceneObject;
        switched.SetActive(false);
        game.Seconds(0.5f);
        Assert.False(sequence.IsRunning, "the sequence still runs on an inactive object");
        Assert.Equal(before, ticker.Ticks);

        switched.SetActive(true);
        game.Seconds(0.5f);
        Assert.True(ticker.Ticks == before, $"the sequence came back with its object: {ticker.Ticks - before} more ticks");
    }
}
