/*
 * Exercises the ways a pose can be set from outside the solver: a requested turn, a kinematic body
 * driven step by step, a parent that moves, and a direct write to a Transform. Each test builds a
 * scene, keeps the bodies it needs in captured locals, makes the request between steps and then
 * runs more steps so that the physics takes it. The results are read from the body's physics pose,
 * from the Transform's shown pose, or from both.
 */
using System.Numerics;
using MotoStunt.Engine.Physics;

namespace MotoStunt.Engine.Tests.Physics;

/// <summary>MovePosition, MoveRotation and kinematic bodies move things the way game code expects.</summary>
public class MoveTests
{
    [Fact]
    public void MoveRotationEveryFrameKeepsTheMotionInterpolated()
    {
        RigidBody body = null!;
        using var scene = PhysicsScene.Build(s =>
        {
            body = PhysicsScene.Box(s, "Bike", Vector3.Zero, Vector3.One);
            body.UseGravity = false;
            body.Velocity = new Vector3(10f, 0f, 0f);
        });
        scene.Steps(3);
        body.MoveRotation(Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.1f));
        scene.Host.RunFrame(0.03f); // one step and half a step over
        var physics = body.Position.X;
        var shown = body.Transform.Position.X;
        Assert.True(MathF.Abs(body.Rotation.Y - MathF.Sin(0.05f)) < 1e-3f, $"rotation {body.Rotation} should be the one asked for");
        // At 10 m/s a step covers 0.2 m. The 0.01 s left over puts the shown pose halfway between
        // the last two physics poses, 0.1 m behind the newer one. A turn request that dropped the
        // interpolation would show no lag.
        Assert.True(MathF.Abs(shown - (physics - 0.1f)) < 1e-3f, $"shown x {shown} should lag the physics x {physics} by half a step (0.1 m)");
    }

    [Fact]
    public void KinematicBodyMovedByMovePositionPushesADynamicBoxAndFollowsNoForce()
    {
        RigidBody pusher = null!, box = null!;
        using var scene = PhysicsScene.Build(s =>
        {
            PhysicsScene.Ground(s);
            pusher = PhysicsScene.Box(s, "Pusher", new Vector3(-2f, 0.5f, 0f), Vector3.One, mass: 1f);
            pusher.IsKinematic = true;
            box = PhysicsScene.Box(s, "Box", new Vector3(0f, 0.5f, 0f), Vector3.One);
        });
        for (var i = 0; i < 100; i++)
        {
            // Moves 0.04 m per 0.02 s step, which is 2 m/s. The last pass has i = 99, so the
            // pusher ends at -2 + 3.96 = 1.96.
            pusher.MovePosition(new Vector3(-2f + i * 0.04f, 0.5f, 0f));
            pusher.AddForce(new Vector3(0f, 1e6f, 0f));
            scene.Steps(1);
        }
        Assert.True(MathF.Abs(pusher.Position.Y - 0.5f) < 1e-3f, $"forces must not move a kinematic body: y = {pusher.Position.Y}");
        Assert.True(MathF.Abs(pusher.Position.X - 1.96f) < 0.01f, $"pusher at x = {pusher.Position.X}, expected 1.96");
        // With both boxes 1 m wide, contact starts at pusher x = -1, and a box touching the pusher
        // at the end has its centre near 2.96. The limit of 2.3 leaves room for some overlap.
        Assert.True(box.Position.X > 2.3f, $"the box should have been pushed ahead of the pusher: x = {box.Position.X}");
    }

    [Fact]
    public void KinematicChildFollowsItsParentAndMovingATransformTeleportsADynamicBody()
    {
        RigidBody limb = null!, box = null!;
        SceneObject rider = null!;
        using var scene = PhysicsScene.Build(s =>
        {
            rider = s.CreateObject("Rider");
            var arm = s.CreateObject("Arm", rider.Transform);
            arm.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
            arm.AddComponent<CapsuleCollider>().Enabled = false;
            limb = arm.AddComponent<RigidBody>();
            limb.IsKinematic = true;
            box = PhysicsScene.Box(s, "Box", new Vector3(10f, 5f, 0f), Vector3.One);
            box.UseGravity = false;
        });
        scene.Steps(2);
        // The limb sits 1 m above the rider, so its world position has to become (3, 1, 0)
        // although nothing addresses its body directly.
        rider.Transform.Position = new Vector3(3f, 0f, 0f);
        box.Transform.Position = new Vector3(-10f, 5f, 0f);
        scene.Steps(2);
        Assert.True(Vector3.Distance(limb.Position, new Vector3(3f, 1f, 0f)) < 1e-4f, $"kinematic limb at {limb.Position}, its parent moved to x = 3");
        Assert.True(Vector3.Distance(box.Position, new Vector3(-10f, 5f, 0f)) < 1e-4f, $"teleported box at {box.Position}");
        Assert.Equal(box.Position, box.Transform.Position);
    }
}
