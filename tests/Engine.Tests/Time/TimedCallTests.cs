/*
 * Steps a game in 0.05 s frames and checks when timed calls and sequences fire under pause,
 * cancellation and scene changes. GameWithTimer starts scene A with one Timer and offers an empty
 * scene B to move to. The Timer's Fired list records events in order, and the tests compare it or
 * its count. The helper hands the game over undisposed, so each test puts it in a using variable.
 */
using MotoStunt.Engine.Testing;

namespace MotoStunt.Engine.Tests.Timing;

/// <summary>Timed calls and sequences run on game time and die with their component's scene.</summary>
public class TimedCallTests
{
    /// <summary>
    /// Inside this class the name hides System.Threading.Timer.
    /// </summary>
    private sealed class Timer : Component
    {
        public readonly List<string> Fired = [];
        public void Ring() => Fired.Add($"ring@{Time.Time:F2}");

        /// <summary>
        /// The two entries tell a sequence that has merely started from one whose wait has ended.
        /// </summary>
        public IEnumerator<Wait> Waits(bool realTime)
        {
            Fired.Add("begin");
            yield return realTime ? Wait.ForRealSeconds(1f) : Wait.ForSeconds(1f);
            Fired.Add("after 1s");
        }
    }

    private static (HeadlessGame Game, Timer Timer) GameWithTimer()
    {
        var game = new HeadlessGame(0.05f)
            .AddScene("A", s => s.CreateObject("timer").AddComponent<Timer>())
            .AddScene("B", _ => { })
            .Start("A");
        return (game, game.Get<Timer>());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void TimeScaleZeroHoldsGameTimeCallsButNotRealTimeOnes(bool realTime, bool firesWhilePaused)
    {
        var (game, timer) = GameWithTimer();
        using var _ = game;
        timer.CallLater(timer.Ring, 1f, realTime);
        game.Host.Clock.TimeScale = 0f;
        // Three seconds of pause outlast the 1 s delay, so the real-time call fires here while the
        // other still has its whole second to run.
        game.Seconds(3f);
        Assert.Equal(firesWhilePaused, timer.Fired.Count == 1);
        game.Host.Clock.TimeScale = 1f;
        game.Seconds(1.05f);
        // Holds for both cases: the game-time call has now fired, and the real-time one has not
        // fired again.
        Assert.Single(timer.Fired);
    }

    [Theory]
    [InlineData(false, new[] { "begin" })]
    [InlineData(true, new[] { "begin", "after 1s" })]
    public void TimeScaleZeroHoldsGameTimeSequences(bool realTime, string[] afterPause)
    {
        var (game, timer) = GameWithTimer();
        using var _ = game;
        // Time is stopped before the sequence starts, so "begin" in both cases shows that the part
        // before the first wait needs no game time.
        game.Host.Clock.TimeScale = 0f;
        timer.StartSequence(timer.Waits(realTime));
        game.Seconds(2f);
        Assert.Equal(afterPause, timer.Fired);
        game.Host.Clock.TimeScale = 1f;
        game.Seconds(1.05f);
        Assert.Equal(["begin", "after 1s"], timer.Fired);
    }

    [Fact]
    public void GameTimeCallFiresWhenItsDelayHasPassed()
    {
        var (game, timer) = GameWithTimer();
        using var _ = game;
        timer.CallLater(timer.Ring, 0.5f);
        // 0.45 s is nine frames, one short of the delay; the single frame below brings game time
        // to 0.50.
        game.Seconds(0.45f);
        Assert.Empty(timer.Fired);
        game.Frames(1);
        Assert.Equal(["ring@0.50"], timer.Fired);
    }

    [Fact]
    public void ACallThatCancelsItselfDoesNotHoldBackTheNextDueCall()
    {
        var (game, timer) = GameWithTimer();
        using var _ = game;
        // Declared before the lambda is assigned so that the lambda can capture it and cancel
        // itself by the same delegate.
        Action? once = null;
        once = () =>
        {
            timer.Fired.Add("first");
            timer.CancelCalls(once);
        };
        timer.CallRepeating(once, 0.5f, 0.5f);
        // Due at the same moment as the repeating call but registered after it, so it is the one
        // at risk when that call removes itself while due calls are being run.
        timer.CallLater(timer.Ring, 0.5f);
        game.Seconds(0.5f);
        Assert.Equal(["first", "ring@0.50"], timer.Fired);
        Assert.False(timer.IsCallPending(once));
        // Another second would hold two more repeats, so a count still at 2 proves the
        // cancellation.
        game.Seconds(1f);
        Assert.Equal(2, timer.Fired.Count);
    }

    [Fact]
    public void CallsAndSequencesAreDroppedWhenTheirSceneIsLeft()
    {
        var (game, timer) = GameWithTimer();
        using var _ = game;
        timer.CallLater(timer.Ring, 0.5f);
        // Real time is included because a call that ignores the time scale must still end with its
        // scene.
        timer.CallRepeating(timer.Ring, 0.5f, 0.5f, realTime: true);
        timer.StartSequence(timer.Waits(realTime: false));
        game.Load("B").Seconds(3f);
        Assert.Equal(["begin"], timer.Fired);
        // Silence alone could mean the entries linger unfired; the zero counts show they have left
        // the scheduler.
        Assert.Equal(0, game.Host.Scheduler.PendingCallCount);
        Assert.Equal(0, game.Host.Scheduler.SequenceCount);
    }

    [Fact]
    public void ASequenceStartedByATimedCallWithAZeroWaitResumesOnTheNextFrameOnly()
    {
        var (game, timer) = GameWithTimer();
        using var _ = game;
        var resumes = 0;
        IEnumerator<Wait> ZeroWaits()
        {
            while (true)
            {
                yield return Wait.ForSeconds(0f);
                resumes++;
            }
        }
        // The zero delay makes the call run in the next frame, so the sequence starts while the
        // scheduler is already handling that frame.
        timer.CallLater(() => timer.StartSequence(ZeroWaits()), 0f);
        game.Frames(1);
        Assert.True(resumes == 0, $"resumed {resumes} times in the frame it started");
        game.Frames(3);
        // A zero wait is due again at once, so without a limit of one resume per frame this loop
        // would never let the frame end.
        Assert.True(resumes == 3, $"resumed {resumes} times in 3 frames");
    }

    [Fact]
    public void ASurvivingObjectKeepsItsCallsAcrossASceneLoad()
    {
        var (game, timer) = GameWithTimer();
        using var _ = game;
        // Must be set before the load, which would otherwise drop the object's calls with scene A.
        timer.SceneObject.SurviveSceneLoad();
        timer.CallLater(timer.Ring, 0.5f);
        game.Load("B").Seconds(1f);
        Assert.Single(timer.Fired);
    }
}
