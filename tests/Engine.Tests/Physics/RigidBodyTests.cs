using System.Numerics;
using MotoStunt.Engine.Physics;

namespace MotoStunt.Engine.Tests.Physics;

/// <summary>Bodies fall, rest, slide and turn as a player would expect.</summary>
public class RigidBodyTests
{
    [Fact]
    public void BoxDroppedOnPlaneComesToRestOnItsFace()
    {
        RigidBody box = null!;
        using var scene = PhysicsScene.Build(s =>
        {
            PhysicsScene.Ground(s);
            box = PhysicsScene.Box(s, "Box", new Vector3(0f, 3f, 0f), Vector3.One);
        });
        scene.Seconds(4f);
        var y = box.Transform.Position.Y;
        Assert.True(MathF.Abs(y - 0.5f) < 0.03f, $"box centre at y={y}, expected 0.5 on the plane");
        Assert.True(box.Velocity.Length() < 0.05f, $"box still moving at {box.Velocity}");
    }

    [Theory]
    [InlineData(0.8f, false)]
    [InlineData(0.3f, true)]
    public void BoxOnThirtyDegreeSlopeStaysOrSlidesByFriction(float friction, bool slides)
    {
        RigidBody box = null!;
        var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 30f * Mathf.Deg2Rad);
        using var scene = PhysicsScene.Build(s =>
        {
            var slope = s.CreateObject("Slope");
            slope.Transform.Rotation = tilt;
            var c = slope.AddComponent<BoxCollider>();
            c.Size = new Vector3(60f, 1f, 10f);
            c.Friction = friction;
            box = PhysicsScene.Box(s, "Box", Vector3.Transform(new Vector3(0f, 1.01f, 0f), tilt), Vector3.One);
            box.Transform.Rotation = tilt;
            box.GetComponent<BoxCollider>()!.Friction = friction;
        });
        scene.Seconds(0.5f); // settle onto the slope
        var start = box.Position;
        scene.Seconds(2f);
        var moved = (box.Position - start).Length();
        if (slides) Assert.True(moved > 1f, $"friction {friction} (< tan 30° = 0.577): box moved only {moved} m");
        else Assert.True(moved < 0.02f, $"friction {friction} (> tan 30°): box crept {moved} m");
    }
}
