/*
 * Checks which contact calls arrive, how many, and what they carry. Each test builds a small
 * scene, puts a Recorder on the object that should hear the calls, lets simulated time pass and
 * then reads the Recorder's lists. Bodies move by a set velocity with gravity off, except in the
 * drop onto the ground, so the time and speed of contact can be worked out beforehand.
 */
using System.Numerics;
using MotoStunt.Engine.Physics;

namespace MotoStunt.Engine.Tests.Physics;

/// <summary>Trigger and collision calls reach the components that game code puts on its objects.</summary>
public class ContactCallbackTests
{
    /// <summary>
    /// Keeps one entry per call, duplicates included, so a call that comes twice shows up as a
    /// longer list.
    /// </summary>
    private sealed class Recorder : Component, ITriggerEnterHandler, ITriggerExitHandler, ICollisionEnterHandler
    {
        public readonly List<string> Entered = [];
        public readonly List<string> Exited = [];
        public readonly List<Collision> Collisions = [];
        public void OnTriggerEnter(Collider other) => Entered.Add(other.Name);
        public void OnTriggerExit(Collider other) => Exited.Add(other.Name);
        public void OnCollisionEnter(Collision collision) => Collisions.Add(collision);
    }

    [Fact]
    public void BodyWithTwoCollidersCrossingTriggerEntersOncePerColliderAndTriggerHearsBoth()
    {
        Recorder bike = null!, checkpoint = null!;
        using var scene = PhysicsScene.Build(s =>
        {
            var cp = s.CreateObject("CP_1");
            cp.Transform.Position = new Vector3(0f, 1f, 5f);
            var trigger = cp.AddComponent<BoxCollider>();
            trigger.Size = new Vector3(4f, 4f, 0.5f);
            trigger.IsTrigger = true;
            checkpoint = cp.AddComponent<Recorder>();

            var root = s.CreateObject("Bike");
            root.Transform.Position = new Vector3(0f, 1f, 0f);
            var body = root.AddComponent<RigidBody>();
            body.UseGravity = false;
            body.Velocity = new Vector3(0f, 0f, 10f);
            root.AddComponent<SphereCollider>().Radius = 0.3f;
            // Front has a collider but no body of its own and hangs under Bike. Its contacts
            // therefore reach the Recorder on the root, while the trigger sees the collider under
            // the name Front.
            var front = s.CreateObject("Front", root.Transform);
            front.Transform.LocalPosition = new Vector3(0f, 0f, 0.8f);
            front.AddComponent<SphereCollider>().Radius = 0.3f;
            bike = root.AddComponent<Recorder>();
        });
        // 15 m of travel at 10 m/s, well past the trigger at z = 5, so both spheres have entered
        // and left.
        scene.Seconds(1.5f);
        Assert.Equal(["CP_1", "CP_1"], bike.Entered);
        Assert.Equal(["CP_1", "CP_1"], bike.Exited);
        // Sorted, because the Front sphere runs ahead and enters first; only who was heard matters
        // here.
        Assert.Equal(["Bike", "Front"], checkpoint.Entered.Order());
        Assert.Empty(bike.Collisions);
    }

    // The closing speed is the one before the hit, not what is left once the contact has stopped the body.
    [Theory]
    [InlineData(8f)]
    [InlineData(25f)]
    public void AFastBodyIntoAWallReportsTheSpeedItHitAt(float speed)
    {
        Recorder box = null!;
        using var scene = PhysicsScene.Build(s =>
        {
            // The wall's near face is at z = 5.5 and the box's front at 0.5, a gap of 5 m. Even at
            // 8 m/s that takes about 0.63 s, within the second that is run.
            var wall = s.CreateObject("Wall");
            wall.Transform.Position = new Vector3(0f, 1f, 6f);
            wall.AddComponent<BoxCollider>().Size = new Vector3(10f, 4f, 1f);
            var body = PhysicsScene.Box(s, "Box", new Vector3(0f, 1f, 0f), Vector3.One, mass: 500f);
            body.UseGravity = false;
            body.ContinuousCollision = true;
            body.Velocity = new Vector3(0f, 0f, speed);
            box = body.SceneObject.AddComponent<Recorder>();
        });
        scene.Seconds(1f);
        var hit = Assert.Single(box.Collisions);
        // The normal points from the wall back to the box, against the motion, so the minus makes
        // the closing speed positive.
        var closing = -Vector3.Dot(hit.RelativeVelocity, hit.Normal);
        Assert.True(MathF.Abs(closing - speed) < 0.05f * speed, $"hit the wall at {speed} m/s, reported closing at {closing:F2} m/s ({hit.RelativeVelocity})");
    }

    [Fact]
    public void CollisionReportsOtherObjectsTagPointAndClosingSpeed()
    {
        Recorder box = null!;
        using var scene = PhysicsScene.Build(s =>
        {
            PhysicsScene.Ground(s, tag: "LevelFail");
            var body = PhysicsScene.Box(s, "Box", new Vector3(0f, 2.5f, 0f), Vector3.One);
            box = body.SceneObject.AddComponent<Recorder>();
        });
        scene.Seconds(1.5f);
        // Single also demands that the box resting on the ground brings no further enter calls.
        var hit = Assert.Single(box.Collisions);
        Assert.Equal("LevelFail", hit.Tag);
        Assert.Equal("Ground", hit.SceneObject.Name);
        Assert.True(MathF.Abs(hit.Point.Y) < 0.1f, $"contact point {hit.Point} should lie on the ground surface");
        Assert.True(hit.RelativeVelocity.Y < -4f, $"relative velocity {hit.RelativeVelocity}: a 2 m drop lands at about 6 m/s");
        Assert.True(hit.Normal.Y > 0.9f, $"normal {hit.Normal} should point up, from the ground to the box");
    }

    [Fact]
    public void FastBodyWithContinuousCollisionStillEntersAThinTrigger()
    {
        Recorder bike = null!;
        using var scene = PhysicsScene.Build(s =>
        {
            // Steps end at z = 19.2 and 20.8, where the 1 m long bike covers 18.7 to 19.7 and then
            // 20.3 to 21.3. The trigger spans 19.9 to 20.1, so no step ends with the two
            // overlapping and only a sweep between steps can find it.
            var cp = s.CreateObject("CP_Finish");
            cp.Transform.Position = new Vector3(0f, 1f, 20f);
            var trigger = cp.AddComponent<BoxCollider>();
            trigger.Size = new Vector3(4f, 4f, 0.2f);
            trigger.IsTrigger = true;
            var body = PhysicsScene.Box(s, "Bike", new Vector3(0f, 1f, 0f), new Vector3(0.5f, 1f, 1f));
            body.UseGravity = false;
            body.ContinuousCollision = true;
            body.Velocity = new Vector3(0f, 0f, 80f); // 1.6 m a step, far more than the bike and the trigger together
            bike = body.SceneObject.AddComponent<Recorder>();
        });
        scene.Seconds(1f);
        // One entry exactly: the sweep must neither miss the trigger nor report it twice.
        Assert.Equal(["CP_Finish"], bike.Entered);
    }
}
