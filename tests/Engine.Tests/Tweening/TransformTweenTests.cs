/*
 * Each test builds its own TweenRig, starts one tween through the static Tween calls, steps the
 * host by whole frames and reads the transform back. A frame lasts 0.125 s, so a 0.5 s tween takes
 * exactly 4 frames and its half-way point falls on a frame. The rig's child hangs under its
 * target, which lets a shifted parent tell local moves from world moves. Components outside the
 * chosen axes get decoy values or odd starting values, so a tween that writes them fails the
 * comparison.
 */
using System.Numerics;
using MotoStunt.Engine.Tweening;

namespace MotoStunt.Engine.Tests.Tweening;

/// <summary>Moves, scales, rotations, punches and shakes change only what they name and end where they should.</summary>
public class TransformTweenTests
{
    private static void Near(Vector3 expected, Vector3 actual, string what) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{what}: got {actual}, want {expected}");

    /// <summary>
    /// The 99s must be ignored because only Y is chosen. Y goes from 2 to -6.9, a change of -8.9,
    /// so after 2 of 4 frames it stands at 2 - 4.45 = -2.45.
    /// </summary>
    [Fact]
    public void LocalMoveOnOneAxisLeavesTheOthersAlone()
    {
        var rig = new TweenRig();
        rig.Target.Transform.Position = new Vector3(10f, 0f, 0f);
        rig.Child.Transform.LocalPosition = new Vector3(1f, 2f, 3f);
        Tween.Move(rig.Child, new Vector3(99f, -6.9f, 99f), 0.5f, TweenSpace.Local, Axes.Y);

        rig.Run(2);
        Near(new Vector3(1f, 2f - 8.9f / 2f, 3f), rig.Child.Transform.LocalPosition, "half way");
        rig.Run(2);
        Near(new Vector3(1f, -6.9f, 3f), rig.Child.Transform.LocalPosition, "end");
    }

    [Fact]
    public void WorldMoveOfAChildReachesTheWorldTarget()
    {
        var rig = new TweenRig();
        rig.Target.Transform.Position = new Vector3(10f, 0f, 0f);
        rig.Child.Transform.LocalPosition = new Vector3(0f, 25f, 4f);
        // The child starts at world (10, 25, 4) because its parent sits at x = 10. Reaching world
        // x = 0 therefore needs a local x of -10, and z keeps its 4 because only X and Y are
        // chosen.
        Tween.Move(rig.Child, new Vector3(0f, 40f, 0f), 1.5f, TweenSpace.World, Axes.XY);
        rig.Run(12);
        Near(new Vector3(0f, 40f, 4f), rig.Child.Transform.Position, "world end");
    }

    [Fact]
    public void ScaleOnXyKeepsZAndMoveStartsFromWhereTheDelayLeftIt()
    {
        var rig = new TweenRig();
        rig.Target.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.7f);
        Tween.Scale(rig.Target, Vector3.One, 0.5f, Axes.XY).SetDelay(0.25f);
        // Changing the scale after the tween is made but before its delay ends shows when the
        // start value is read. After 2 delay frames and 2 tween frames, 0 to 1 gives 0.5; a start
        // of 0.5 read at creation would give 0.75.
        rig.Target.Transform.LocalScale = new Vector3(0f, 0f, 0.7f);
        rig.Run(4);
        Near(new Vector3(0.5f, 0.5f, 0.7f), rig.Target.Transform.LocalScale, "half way from the scale at start");
        rig.Run(2);
        Near(new Vector3(1f, 1f, 0.7f), rig.Target.Transform.LocalScale, "end");
    }

    [Fact]
    public void ScaleFromShrinksAtOnceAndGrowsBackToTheNormalScale()
    {
        var rig = new TweenRig();
        rig.Target.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        Tween.ScaleFrom(rig.Target, Vector3.Zero, 0.5f, Axes.XY).SetDelay(2f).SetEase(EaseType.OutBack);
        // No frame has run yet, so the call itself must apply the zero scale. The end value is the
        // scale found at the call, here 2, and the 2 s delay takes the next 16 frames.
        Near(new Vector3(0f, 0f, 2f), rig.Target.Transform.LocalScale, "at once");
        rig.Run(16);
        Near(new Vector3(0f, 0f, 2f), rig.Target.Transform.LocalScale, "through the delay");
        rig.Run(4);
        Near(new Vector3(2f, 2f, 2f), rig.Target.Transform.LocalScale, "end");
    }

    [Fact]
    public void RotateTurnsTheShorterWayOnTheChosenAxis()
    {
        var rig = new TweenRig();
        rig.Target.Transform.EulerAngles = new Vector3(0f, 170f, 0f);
        // From 170 to -170 the short way is 20 degrees through 180, so half way is 180; the long
        // way would pass 0. DeltaAngle compares the angles because the same yaw can read as 180 or
        // -180.
        Tween.Rotate(rig.Target, new Vector3(45f, -170f, 0f), 1f, TweenSpace.World, Axes.Y);
        rig.Run(4);
        Assert.True(Math.Abs(Mathf.DeltaAngle(rig.Target.Transform.EulerAngles.Y, 180f)) < 1e-2f, $"half way yaw {rig.Target.Transform.EulerAngles.Y}");
        rig.Run(4);
        var end = rig.Target.Transform.EulerAngles;
        Assert.True(Math.Abs(Mathf.DeltaAngle(end.Y, -170f)) < 1e-2f && Math.Abs(Mathf.DeltaAngle(end.X, 0f)) < 1e-2f, $"end angles {end}");
    }

    [Theory]
    [InlineData(LoopType.None, 4)]
    [InlineData(LoopType.Loop, 12)]
    public void PunchScaleSwingsAwayAndComesBack(LoopType loop, int frames)
    {
        var rig = new TweenRig();
        var largest = 0f;
        Tween.PunchScale(rig.Target, new Vector3(0.1f), 0.5f).SetLoop(loop)
            .OnUpdate((Vector3 s) => largest = MathF.Max(largest, MathF.Abs(s.X - 1f)));
        // One pass takes 4 frames, so 12 frames are three whole passes. The scale is back at its
        // start at each pass end, while the largest swing, gathered in the callback, proves that
        // it moved in between.
        rig.Run(frames);
        Assert.True(largest > 0.01f, $"punch never moved the scale (largest {largest})");
        Near(Vector3.One, rig.Target.Transform.LocalScale, "after whole passes");
    }

    [Fact]
    public void ShakeScaleJittersThenRestoresTheScale()
    {
        var rig = new TweenRig();
        var moved = false;
        Tween.ShakeScale(rig.Target, new Vector3(0.2f, 0f, 0f), 0.5f).SetEase(EaseType.OutBounce)
            .OnUpdate((Vector3 s) => moved |= s.X != 1f);
        rig.Run(2);
        Assert.True(moved, "shake did not move the scale");
        Assert.Equal(1f, rig.Target.Transform.LocalScale.Y);
        rig.Run(2);
        Near(Vector3.One, rig.Target.Transform.LocalScale, "after the shake");
    }
}
