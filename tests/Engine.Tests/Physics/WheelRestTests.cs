/*
 * Checks that a two-wheeler at rest is not pushed about by its own tyres, over grip stiffness from
 * 1 to 1000. TwoWheelerAtRest builds the scene with the bike at its rest height; each test then
 * steps it and measures drift or speed. The last two tests move the bike in different ways:
 * setting the transform must leave it at the new spot, while MovePosition leaves the tyres holding
 * on behind it, and the pull back must stay gentle.
 */
using System.Numerics;

namespace MotoStunt.Engine.Tests.Physics;

/// <summary>However grippy the tyres, a body resting on its wheels stays where it was put.</summary>
public class WheelRestTests
{
    public static TheoryData<float, float, float> StiffnessHeadingAndPlace()
    {
        var cases = new TheoryData<float, float, float>();
        // Four stiffnesses by six placements make 24 cases. The headings include some off the
        // axes, and the places include some far from the origin.
        foreach (var stiffness in new[] { 1f, 10f, 125f, 1000f })
        foreach (var (heading, x) in new[] { (0f, 0f), (90f, 0f), (180f, 0f), (237f, 0f), (180f, 120f), (45f, -75f) })
            cases.Add(stiffness, heading, x);
        return cases;
    }

    private static (PhysicsScene Scene, TestTwoWheeler Bike) TwoWheelerAtRest(float stiffness, float heading = 0f, float x = 0f)
    {
        TestTwoWheeler bike = null!;
        var scene = PhysicsScene.Build(s =>
        {
            // The wide ground keeps the cases at x = 120 and x = -75 on solid footing.
            PhysicsScene.Ground(s, size: 400f);
            bike = TestTwoWheeler.Build(s, new Vector3(x, TestTwoWheeler.RestHeight, 0f), heading);
            bike.SetStiffness(stiffness);
        });
        return (scene, bike);
    }

    [Theory]
    [MemberData(nameof(StiffnessHeadingAndPlace))]
    public void RestingTwoWheelerStaysPutWhateverTheGripStiffness(float stiffness, float heading, float x)
    {
        var (scene, bike) = TwoWheelerAtRest(stiffness, heading, x);
        using var _ = scene;
        var start = bike.Body.Position;
        // Tyres push along the ground: watch the speed along it at every step.
        var fastest = 0f;
        // One step at a time, because a jitter that swings back and forth could end with little
        // speed and no distance covered. The 100 steps make 2 s.
        for (var step = 0; step < 100; step++)
        {
            scene.Steps(1);
            var v = bike.Body.Velocity;
            // Height is left out, since bobbing on the springs is not sliding.
            fastest = MathF.Max(fastest, new Vector2(v.X, v.Z).Length());
        }
        var moved = bike.Body.Position - start;
        var slid = new Vector2(moved.X, moved.Z).Length();
        var speed = bike.Body.Velocity.Length();
        Assert.True(fastest < 0.05f, $"stiffness {stiffness}, heading {heading}°: reached {fastest:F3} m/s along the ground while resting");
        Assert.True(speed < 0.05f, $"stiffness {stiffness}, heading {heading}°: still moving at {speed:F3} m/s after 2 s");
        Assert.True(slid < 0.03f, $"stiffness {stiffness}, heading {heading}°: slid {slid:F3} m in 2 s");
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(125f)]
    [InlineData(1000f)]
    public void RestingTwoWheelerPutElsewhereStaysAtItsNewSpot(float stiffness)
    {
        var (scene, bike) = TwoWheelerAtRest(stiffness);
        using var _ = scene;
        scene.Seconds(1f);
        // The jump is about 3.6 m, so tyres still holding their old spots would drag the bike far
        // past the 0.03 m limit.
        var spot = bike.Body.Transform.Position + new Vector3(3f, 0f, -2f);
        bike.Body.Transform.Position = spot;
        scene.Seconds(2f);
        var moved = bike.Body.Position - spot;
        var slid = new Vector2(moved.X, moved.Z).Length();
        Assert.True(slid < 0.03f, $"stiffness {stiffness}: moved {slid:F3} m from where it was put");
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1000f)]
    public void HeldTyresPullTheirBodyBackGentlyWhateverTheStiffness(float stiffness)
    {
        var (scene, bike) = TwoWheelerAtRest(stiffness);
        using var _ = scene;
        scene.Seconds(1f);
        // Moved as part of its motion, the body keeps its tyres' spots a metre behind it.
        bike.Body.MovePosition(bike.Body.Position + new Vector3(0f, 0f, 1f));
        var fastest = 0f;
        for (var step = 0; step < 50; step++)
        {
            scene.Steps(1);
            fastest = MathF.Max(fastest, bike.Body.Velocity.Length());
        }
        // Both stiffness rows share one limit: a grip 1000 times stiffer must not turn the metre
        // of offset into a harder pull.
        Assert.True(fastest < 0.15f, $"stiffness {stiffness}: pulled back at up to {fastest:F3} m/s");
    }
}
