/*
 * Runs single bodies through short scenes and compares the outcome with simple mechanics: resting
 * height, friction on a slope, a frozen axis, the lever arm about the centre of mass, a fast hit
 * on a thin plank, and the interpolated pose. A test creates its objects in the build callback,
 * keeps the body in a captured local, and then alternates forces or property changes with fixed
 * steps. The asserts come after the steps, because the body's motion changes when a step runs. The
 * last test covers the host's life cycle instead, and uses objects after the host has been
 * disposed of.
 */
using System.Numerics;
using MotoStunt.Engine.Physics;

namespace MotoStunt.Engine.Tests.Physics;

/// <summary>Bodies fall, rest, slide and turn as a player would expect.</summary>
public class RigidBodyTests
{
    /// <summary>
    /// The two capsule cases lie on their side along X or Z, so their centre rests one radius, 0.3
    /// m, above the ground.
    /// </summary>
    public enum Shape { Box, Sphere, CapsuleAlongX, CapsuleAlongZ }

    // Each shape lands on a box plane (the box on a triangle mesh too) and rests on its lowest point.
    [Theory]
    [InlineData(Shape.Box, false, 0.5f)]
    [InlineData(Shape.Box, true, 0.5f)]
    [InlineData(Shape.Sphere, false, 0.5f)]
    [InlineData(Shape.CapsuleAlongX, false, 0.3f)]
    [InlineData(Shape.CapsuleAlongZ, false, 0.3f)]
    public void DroppedBodyComesToRestOnTheGround(Shape shape, bool meshGround, float restHeight)
    {
        RigidBody body = null!;
        using var scene = PhysicsScene.Build(s =>
        {
            if (meshGround) MeshGround(s);
            else PhysicsScene.Ground(s);
            var o = s.CreateObject("Dropped");
            o.Transform.Position = new Vector3(0f, 3f, 0f);
            switch (shape)
            {
                case Shape.Box: o.AddComponent<BoxCollider>(); break;
                case Shape.Sphere: o.AddComponent<SphereCollider>(); break;
                default:
                    var capsule = o.AddComponent<CapsuleCollider>();
                    capsule.Radius = 0.3f;
                    capsule.Height = 2f;
                    capsule.Direction = shape == Shape.CapsuleAlongX ? CapsuleDirection.X : CapsuleDirection.Z;
                    break;
            }
            body = o.AddComponent<RigidBody>();
        });
        // Falling from y = 3 to 0.5 takes about 0.7 s, which leaves more than 3 s to settle before
        // height and speed are checked.
        scene.Seconds(4f);
        var y = body.Transform.Position.Y;
        Assert.True(MathF.Abs(y - restHeight) < 0.03f, $"{shape} rests with its centre at y={y}, expected {restHeight}");
        Assert.True(body.Velocity.Length() < 0.05f, $"{shape} still moving at {body.Velocity}");
    }

    private static void MeshGround(Scene scene)
    {
        var ground = scene.CreateObject("Ground");
        Vector3[] corners = [new(-20f, 0f, -20f), new(20f, 0f, -20f), new(-20f, 0f, 20f), new(20f, 0f, 20f)];
        // The winding makes both triangles face up: for 0, 2, 1 the cross product of the edges (0,
        // 0, 40) and (40, 0, 0) points along +Y. Swapping two indices would turn a triangle's face
        // downwards.
        ground.AddComponent<MeshCollider>().SetMesh(corners, [0, 2, 1, 1, 2, 3]);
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
            // The slope box is centred on the origin, so turning the offset by the same tilt
            // places the box squarely above its surface. The two half heights add up to 1.0, so
            // 1.01 leaves a 1 cm gap and no starting overlap.
            box = PhysicsScene.Box(s, "Box", Vector3.Transform(new Vector3(0f, 1.01f, 0f), tilt), Vector3.One);
            box.Transform.Rotation = tilt;
            // Both surfaces get the same value so that the contact can be compared with tan 30°,
            // without one side's default friction entering into it.
            box.GetComponent<BoxCollider>()!.Friction = friction;
        });
        scene.Seconds(0.5f); // settle onto the slope
        var start = box.Position;
        scene.Seconds(2f);
        var moved = (box.Position - start).Length();
        // At friction 0.3 the pull along the slope is 9.81 * (0.5 - 0.3 * 0.866), about 2.4 m/s²,
        // which gives some 4.7 m in 2 s even from rest. At 0.8 friction can hold the whole load,
        // so only solver creep is allowed for.
        if (slides) Assert.True(moved > 1f, $"friction {friction} (< tan 30° = 0.577): box moved only {moved} m");
        else Assert.True(moved < 0.02f, $"friction {friction} (> tan 30°): box crept {moved} m");
    }

    [Fact]
    public void FrozenRollStaysFrozenUnderOffCentreForceWhileOtherAxesTurn()
    {
        RigidBody body = null!;
        using var scene = PhysicsScene.Build(s =>
        {
            body = PhysicsScene.Box(s, "Bike", new Vector3(0f, 5f, 0f), new Vector3(0.5f, 1f, 2f), mass: 200f);
            body.UseGravity = false;
            // The starting heading separates the body's own Z axis from the world's, so freezing
            // the wrong one would show up.
            body.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.7f);
            body.Constraints = RigidbodyConstraints.FreezeRotationZ;
        });
        for (var i = 0; i < 100; i++)
        {
            // Pushed sideways high up and at the nose: that would roll and yaw a free body.
            var pose = body.Rotation;
            // The arm (0, 0.5, 1) and a force of 400 N along the body's X give a torque of (0,
            // 400, -200) N·m in body axes: yaw that must get through and roll that must be
            // blocked. The force is turned with the body on every pass, so this split stays the
            // same as it yaws.
            body.AddForceAtPosition(Vector3.Transform(Vector3.UnitX, pose) * 400f, body.Position + Vector3.Transform(new Vector3(0f, 0.5f, 1f), pose));
            scene.Steps(1);
        }
        // The angular velocity is in world axes, while the frozen axis belongs to the body, so it
        // is turned back into body space before Z is read.
        var localSpin = Vector3.Transform(body.AngularVelocity, Quaternion.Inverse(body.Rotation));
        var roll = Vector3.Transform(Vector3.UnitY, body.Rotation).Y;
        Assert.True(MathF.Abs(localSpin.Z) < 1e-3f, $"spin about the frozen own Z axis: {localSpin.Z} rad/s");
        Assert.True(roll > 0.999f, $"the body rolled: its up axis has y = {roll}");
        Assert.True(MathF.Abs(localSpin.Y) > 0.5f, $"yaw should be free: {localSpin.Y} rad/s");
    }

    /// <summary>
    /// The turn follows the lever from the centre of mass to the push at z = 0.5. Centre 0 gives
    /// +0.5 m and a positive yaw, centre 0.5 gives no lever and no yaw, and centre 0.9 gives -0.4 m
    /// and a negative yaw.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.5f, 0)]
    [InlineData(0.9f, -1)]
    public void MovingCentreOfMassAtRunTimeChangesHowAForceTurnsTheBody(float centreZ, int expectedTurn)
    {
        RigidBody body = null!;
        using var scene = PhysicsScene.Build(s =>
        {
            body = PhysicsScene.Box(s, "Plank", new Vector3(0f, 5f, 0f), new Vector3(0.2f, 0.2f, 2f));
            body.UseGravity = false;
        });
        scene.Steps(5); // running with the default centre first
        body.CenterOfMass = new Vector3(0f, 0f, centreZ);
        scene.Steps(1);
        // Position is the object's origin and not its centre of mass, so it has to stay at (0, 5,
        // 0) when the centre shifts.
        Assert.True(body.Position.Length() > 4.999f && MathF.Abs(body.Position.Z) < 1e-4f, $"moving the centre must not move the object: {body.Position}");
        body.AddForceAtPosition(new Vector3(10f, 0f, 0f), body.Position + new Vector3(0f, 0f, 0.5f), ForceMode.Impulse);
        scene.Steps(1);
        var spin = body.AngularVelocity.Y;
        Assert.True(expectedTurn == 0 ? MathF.Abs(spin) < 1e-3f : MathF.Sign(spin) == expectedTurn && MathF.Abs(spin) > 0.5f,
            $"centre at z = {centreZ}, push at z = 0.5: yaw rate {spin} rad/s, expected sign {expectedTurn}");
    }

    [Fact]
    public void FastBodyWithContinuousCollisionDoesNotTunnelThroughThinPlank()
    {
        RigidBody ball = null!;
        using var scene = PhysicsScene.Build(s =>
        {
            var plank = s.CreateObject("Plank");
            plank.Transform.Position = new Vector3(0f, 1f, 10f);
            plank.AddComponent<BoxCollider>().Size = new Vector3(4f, 4f, 0.05f);
            ball = PhysicsScene.Box(s, "Ball", new Vector3(0f, 1f, 0f), new Vector3(0.3f, 0.3f, 0.3f), mass: 5f);
            ball.UseGravity = false;
            // The ball covers 0.8 m per step, but it overlaps the plank only while its centre is
            // within 0.175 m of z = 10. Checked at step ends alone, it would go from 9.6 to 10.4
            // and miss the plank.
            ball.ContinuousCollision = true;
            ball.Velocity = new Vector3(0f, 0f, 40f);
        });
        scene.Seconds(1f);
        Assert.True(ball.Position.Z < 10f, $"at 40 m/s the body passed through a 5 cm plank: z = {ball.Position.Z}");
    }

    [Fact]
    public void TransformBetweenStepsShowsInterpolatedPoseAndPhysicsPoseInFixedStep()
    {
        RigidBody body = null!;
        using var scene = PhysicsScene.Build(s =>
        {
            body = PhysicsScene.Box(s, "Mover", Vector3.Zero, Vector3.One);
            body.UseGravity = false;
            body.Velocity = new Vector3(10f, 0f, 0f);
        });
        // The scene starts with no time carried over, so 0.03 s runs one step and leaves 0.01 s,
        // half a step, for the interpolation.
        scene.Host.RunFrame(0.03f); // one step (0.2 m) and half a step over
        var shown = body.Transform.Position.X;
        Assert.True(MathF.Abs(body.Position.X - 0.2f) < 1e-3f, $"physics pose x = {body.Position.X}, expected 0.2");
        Assert.True(MathF.Abs(shown - 0.1f) < 1e-3f, $"shown x = {shown}, expected halfway between 0 and 0.2");
    }

    [Fact]
    public void AfterHostShutdownPhysicsObjectsCanStillBeSwitchedAndFramesRun()
    {
        RigidBody box = null!;
        // Declared without using because the test disposes of the scene halfway through. There is
        // no assert: the test passes if switching the object and running frames afterwards do not
        // throw.
        var scene = PhysicsScene.Build(s => box = PhysicsScene.Box(s, "Box", Vector3.One, Vector3.One));
        scene.Steps(2);
        scene.Dispose();
        box.SceneObject.SetActive(false);
        box.SceneObject.SetActive(true);
        scene.Steps(2);
    }
}
