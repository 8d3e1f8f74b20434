using System.Numerics;
using MotoStunt.Engine.Physics;

namespace MotoStunt.Engine.Tests.Physics;

/// <summary>Colliders with no rigid body: they sleep from the start, yet still catch what falls on them wherever game code puts them.</summary>
public class StaticColliderTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_box_comes_to_rest_on_a_static_ground_even_after_the_ground_was_moved_under_it(bool moveGround)
    {
        SceneObject ground = null!;
        RigidBody box = null!;
        using var scene = PhysicsScene.Build(s =>
        {
            ground = PhysicsScene.Ground(s, size: 20f);
            if (moveGround) ground.Transform.Position = new Vector3(300f, -0.5f, 0f);
            box = PhysicsScene.Box(s, "Box", new Vector3(0f, 3f, 0f), Vector3.One);
            box.UseGravity = false;
        });
        scene.Seconds(2f);
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        box.UseGravity = true;
        box.WakeUp();
        scene.Seconds(2f);
        Assert.True(MathF.Abs(box.Position.Y - 0.5f) < 0.05f, $"the box should rest on the ground at y 0.5, not at {box.Position.Y}");
    }
}
