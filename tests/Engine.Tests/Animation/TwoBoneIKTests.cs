/*
 * Builds a straight leg in a small scene, hands the animator a foot goal through a helper
 * component, runs one frame and checks where the joints end up. Leg starts the host first, so each
 * test sets the goal between that call and RunFrame. The cases are a goal within reach, one beyond
 * it and none at all.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Animation;

namespace MotoStunt.Engine.Tests.Animation;

/// <summary>The IK pass pulls a two-bone limb's end onto its goal and bends the middle joint the hinted way.</summary>
public class TwoBoneIKTests
{
    private sealed class Pinner : Component, IAnimatorIKHandler
    {
        public Vector3? Goal;
        public float Weight = 1f;

        public void OnAnimatorIK(Animator animator)
        {
            // The weight is set even when Goal is null, so that case runs at full weight with no
            // position given.
            animator.SetIKPositionWeight(AvatarIKGoal.LeftFoot, Weight);
            if (Goal is { } goal) animator.SetIKPosition(AvatarIKGoal.LeftFoot, goal);
        }
    }

    private static (GameHost Host, Transform Middle, Transform End, Pinner Pinner) Leg()
    {
        var host = new GameHost();
        Transform middle = null!, end = null!;
        Pinner pinner = null!;
        host.Scenes.Add(new SceneDefinition("Leg", scene =>
        {
            var root = scene.CreateObject("Rider");
            var hip = scene.CreateObject("Thigh", root.Transform);
            middle = scene.CreateObject("Shin", hip.Transform).Transform;
            // Both bones are 0.4 long and hang straight down from the origin, so the foot rests at
            // y = -0.8 and the leg reaches 0.8 at most.
            middle.LocalPosition = new Vector3(0f, -0.4f, 0f);
            end = scene.CreateObject("Foot", middle).Transform;
            end.LocalPosition = new Vector3(0f, -0.4f, 0f);
            var animator = root.AddComponent<Animator>();
            animator.SetLimb(AvatarIKGoal.LeftFoot, new IKLimb(hip.Transform, middle, end, Vector3.UnitZ));
            pinner = root.AddComponent<Pinner>();
        }));
        host.Start("Leg");
        return (host, middle, end, pinner);
    }

    /// <summary>
    /// The goals lie about 0.54, 0.52, 0.73 and 0.54 from the hip, all inside the 0.8 reach.
    /// </summary>
    public static TheoryData<float, float, float> ReachableGoals => new()
    {
        { 0f, -0.5f, 0.2f },
        { 0.3f, -0.3f, 0.3f },
        { -0.2f, -0.7f, 0f },
        { 0f, 0.2f, 0.5f },
    };

    [Theory]
    [MemberData(nameof(ReachableGoals))]
    public void LimbEndReachesAReachableGoalAndKneeBendsTowardTheHint(float x, float y, float z)
    {
        var (host, middle, end, pinner) = Leg();
        var goal = new Vector3(x, y, z);
        pinner.Goal = goal;
        host.RunFrame(0.02f);
        var miss = Vector3.Distance(end.Position, goal);
        Assert.True(miss < 1e-3f, $"foot at {end.Position}, goal {goal}, miss {miss:F4} m");
        // The hip sits at the origin, so the knee's distance from zero is the thigh's length.
        Assert.True(Vector3.Distance(middle.Position, Vector3.Zero) is > 0.399f and < 0.401f, $"thigh length kept: {middle.Position.Length():F4}");
        // Removing the part along the hip-to-goal line leaves only the knee's bend, whose z sign
        // tells which way it points.
        var kneeAhead = Vector3.Dot(VectorMath.ProjectOnPlane(middle.Position, Vector3.Normalize(goal)), Vector3.UnitZ);
        Assert.True(kneeAhead >= -1e-4f, $"knee bends forward (hint +Z): {middle.Position}");
    }

    [Fact]
    public void UnreachableGoalStretchesTheLimbTowardIt()
    {
        var (host, _, end, pinner) = Leg();
        pinner.Goal = new Vector3(0f, 0f, 2f);
        host.RunFrame(0.02f);
        // The goal is 2 away along z, so a fully stretched leg ends near z = 0.8.
        Assert.True(end.Position.Z > 0.79f && MathF.Abs(end.Position.Y) < 0.05f, $"foot at {end.Position}");
    }

    [Fact]
    public void GoalNotSetInThePassLeavesThePoseAlone()
    {
        var (host, _, end, pinner) = Leg();
        pinner.Goal = null;
        host.RunFrame(0.02f);
        Assert.Equal(new Vector3(0f, -0.8f, 0f), end.Position);
    }
}
