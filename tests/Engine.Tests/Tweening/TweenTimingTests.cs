/*
 * These tests fix the timing rules of tweens by counting frames of 0.125 s, so the 1 s tween used
 * in most of them lasts 8 frames. Callbacks store the last value and count updates and
 * completions, and the asserts compare those with Tween.IsTweening or the system's active count.
 * Later tests cover what ends a tween early, such as destroying or cancelling its object, and what
 * happens to a tween object once it has ended. Every test has its own host, so no tween carries
 * over from one to the next.
 */
using System.Numerics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Tweening;

namespace MotoStunt.Engine.Tests.Tweening;

/// <summary>Duration, delay, loops and the two clocks, seen through a 0 → 1 linear value tween of 1 s.</summary>
public class TweenTimingTests
{
    /// <summary>
    /// Lies outside the 0 to 1 range of the tween, so a callback that never ran can be told from
    /// one that delivered 0.
    /// </summary>
    private const float NoUpdateYet = -1f;

    /// <summary>
    /// Cycles of 0 repeat without end: 100 frames are 12.5 s, which leaves 0.5 into the current
    /// pass. One PingPong cycle is out and back, 16 frames, so it ends at 0, and frame 12 is half
    /// way home. With a 0.25 s delay, 102 frames leave 12.5 s, again 0.5. A delay of 0.5 s gives
    /// its first update, with value 0, on frame 4.
    /// </summary>
    [Theory]
    [InlineData(LoopType.None, 0, 0f, 4, 0.5f, false)]
    [InlineData(LoopType.None, 0, 0f, 8, 1f, true)]
    [InlineData(LoopType.None, 0, 0f, 12, 1f, true)]
    [InlineData(LoopType.None, 0, 0.5f, 3, NoUpdateYet, false)]
    [InlineData(LoopType.None, 0, 0.5f, 4, 0f, false)]
    [InlineData(LoopType.None, 0, 0.5f, 6, 0.25f, false)]
    [InlineData(LoopType.None, 0, 0.5f, 12, 1f, true)]
    [InlineData(LoopType.Loop, 2, 0f, 10, 0.25f, false)]
    [InlineData(LoopType.Loop, 2, 0f, 16, 1f, true)]
    [InlineData(LoopType.Loop, 0, 0f, 100, 0.5f, false)]
    [InlineData(LoopType.PingPong, 1, 0f, 6, 0.75f, false)]
    [InlineData(LoopType.PingPong, 1, 0f, 12, 0.5f, false)]
    [InlineData(LoopType.PingPong, 1, 0f, 16, 0f, true)]
    [InlineData(LoopType.PingPong, 0, 0.25f, 102, 0.5f, false)]
    public void ValueTweenReachesExpectedValue(LoopType loop, int cycles, float delay, int frames, float expected, bool completes)
    {
        var rig = new TweenRig();
        var value = NoUpdateYet;
        var completions = 0;
        Tween.Value(rig.Target, 0f, 1f, 1f).SetDelay(delay).SetLoop(loop, cycles)
            .OnUpdate(v => value = v).OnComplete(() => completions++);

        rig.Run(frames);

        Assert.True(Math.Abs(value - expected) < 1e-5, $"after {frames} frames value {value}, want {expected}");
        Assert.True(completions == (completes ? 1 : 0), $"completed {completions} times");
        Assert.Equal(!completes, Tween.IsTweening(rig.Target));
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 1f)]
    public void TimeScaleZeroHoldsGameTimeTweensButNotRealTimeOnes(bool realTime, float expected)
    {
        var rig = new TweenRig();
        var value = 0f;
        rig.Host.Clock.TimeScale = 0f;
        // Eight frames make 1 s of real time. The game-time tween stays at 0 because its clock
        // does not advance, while the real-time one runs its full length to 1.
        Tween.Value(rig.Target, 0f, 1f, 1f).UseRealTime(realTime).OnUpdate(v => value = v);

        rig.Run(8);

        Assert.True(Math.Abs(value - expected) < 1e-5, $"real time {realTime}: value {value} after 1 s at time scale 0");
    }

    [Fact]
    public void DestroyedObjectsTweensStopWithoutErrorAndWithoutCompleting()
    {
        var rig = new TweenRig();
        var updates = 0;
        var completions = 0;
        Tween.Value(rig.Child, 0f, 1f, 1f).OnUpdate((float _) => updates++).OnComplete(() => completions++);
        Tween.Move(rig.Child, new System.Numerics.Vector3(5f, 0f, 0f), 1f);
        rig.Run(2);

        // Destroying the parent must also end the tweens of its child. The baseline is read one
        // frame later, when three frames have run; the ten frames after it may add no update and
        // no completion.
        rig.Target.Destroy();
        rig.Run(1);
        var updatesAtDestroy = updates;
        rig.Run(10);

        Assert.Equal(3, updatesAtDestroy);
        Assert.True(updates == updatesAtDestroy && completions == 0, $"updates {updates}, completions {completions} after destroy");
        Assert.Equal(0, TweenSystem.Of(rig.Host).ActiveCount);
    }

    [Fact]
    public void ValueTweensOfEveryTypeMeetHalfWay()
    {
        var rig = new TweenRig();
        var v2 = Vector2.Zero;
        var colour = Color.Black;
        var mismatch = 0f;
        Tween.Value(rig.Target, Vector2.Zero, new Vector2(4f, -2f), 1f).OnUpdate((Vector2 v) => v2 = v);
        // The second callback takes a float although the tween carries a Color. It must neither
        // replace the Color callback nor deliver a number, so mismatch keeps its 0 while colour
        // still reaches the middle.
        Tween.Value(rig.Target, Color.Clear, Color.White, 1f).OnUpdate((Color c) => colour = c)
            .OnUpdate((float f) => mismatch = f);
        rig.Run(4);
        Assert.Equal(new Vector2(2f, -1f), v2);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f), colour);
        Assert.Equal(0f, mismatch);
    }

    [Fact]
    public void ZeroDurationJumpsToTheEndOnItsFirstFrame()
    {
        var rig = new TweenRig();
        var value = 0f;
        var completed = false;
        // A length of 0 must not divide the elapsed time into nonsense: the first frame delivers
        // exactly 7 and completes the tween.
        Tween.Value(rig.Target, 2f, 7f, 0f).OnUpdate(v => value = v).OnComplete(() => completed = true);
        rig.Run(1);
        Assert.True(value == 7f && completed, $"value {value}, completed {completed}");
    }

    [Fact]
    public void EndedTweensAreRecycledAndOldHandlesGoStale()
    {
        var rig = new TweenRig();
        var first = Tween.Value(rig.Target, 0f, 1f, 0.25f);
        // The handle is taken while the first tween is alive. That tween ends after 2 frames, and
        // the next request gets the same object back, so the Tween reference alone cannot tell the
        // two uses apart. The old handle must report that it is not running, and its Cancel must
        // leave the new use alone.
        var handle = first.Handle;
        rig.Run(3);
        var second = Tween.Value(rig.Target, 0f, 1f, 1f);

        Assert.Same(first, second);
        Assert.False(handle.IsRunning);
        handle.Cancel();
        Assert.True(second.IsAlive, "a stale handle must not cancel the recycled tween");
    }

    [Fact]
    public void CancelAllStopsEveryTweenOfTheObjectOnly()
    {
        var rig = new TweenRig();
        Tween.Value(rig.Target, 0f, 1f, 1f);
        // This tween is still waiting in its delay, so cancelling must reach tweens that have not
        // started as well. The child's tween survives, since CancelAll does not go down the
        // hierarchy.
        Tween.Scale(rig.Target, System.Numerics.Vector3.Zero, 1f).SetDelay(3f);
        Tween.Value(rig.Child, 0f, 1f, 1f);

        Tween.CancelAll(rig.Target);
        rig.Run(1);

        Assert.False(Tween.IsTweening(rig.Target));
        Assert.True(Tween.IsTweening(rig.Child));
    }
}
