/*
 * Times one physics step of a small self-steering vehicle on a generated ring-shaped mesh. Build
 * creates the track from RingRoad, then the body, its two wheels and a Rider that holds references
 * to them. After the warm-up in Setup, Step runs one frame of 0.02 s, in which Rider.FixedUpdate
 * sets steering, motor and brake from the body's current state. PlaceOnRing gives both the
 * starting state and the state after a reset.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using MotoStunt.Engine;
using MotoStunt.Engine.Physics;

namespace MotoStunt.Bench;

/// <summary>
/// One physics step (one 0.02 s frame) of a bike-sized body on two wheel colliders riding round a
/// bumpy ring road: a static mesh of 5,600 triangles. A steady step must allocate nothing.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class PhysicsStepBenchmark
{
    private const float RingRadius = 60f;
    /// <summary>
    /// Around times Across quads of two triangles give 700 * 4 * 2 = 5,600; the benchmark's
    /// description quotes that number, so change them together.
    /// </summary>
    private const int Around = 700;
    private const int Across = 4;
    private const float Width = 8f;

    private GameHost _host = null!;

    /// <summary>Holds speed and steers along the ring; puts the bike back on the road if it ever leaves it.</summary>
    private sealed class Rider : Component
    {
        /// <summary>
        /// Build assigns these after AddComponent, and they must be set before the first fixed
        /// step.
        /// </summary>
        public RigidBody Body = null!;
        public WheelCollider Front = null!, Rear = null!;

        protected override void FixedUpdate()
        {
            var position = Body.Position;
            var flat = new Vector3(position.X, 0f, position.Z);
            var radius = flat.Length();
            // The road reaches 4 to either side of the ring, so the reset comes 1 before the edge.
            // It also keeps radius between 57 and 63 below, so the division is never by zero.
            if (MathF.Abs(radius - RingRadius) > 3f || position.Y < -2f) { PlaceOnRing(Body); return; }
            var outward = flat / radius;
            // At (60, 0, 0) the tangent is +Z, the same direction in which PlaceOnRing sends the
            // body.
            var tangent = new Vector3(-outward.Z, 0f, outward.X);
            // The outward part pulls back to the centre line: at radius 61 it is -0.3, a heading
            // about 17 degrees inward of the tangent.
            var wanted = Vector3.Normalize(tangent + outward * (RingRadius - radius) * 0.3f);
            var forward = Body.Transform.Forward;
            // For level directions this is the sine of the heading error, positive when the wanted
            // heading lies towards +X from +Z. Steering reaches its 25 degree limit at a sine of
            // about 0.42.
            var turn = Vector3.Cross(forward, wanted).Y;
            Front.SteerAngle = Math.Clamp(turn * 60f, -25f, 25f);
            var speed = Vector3.Dot(Body.Velocity, forward);
            // Torque is the full 1500 up to speed 8.25 and fades to zero at 12. The brake starts
            // above 13, so between 12 and 13 the bike coasts and the two do not fight each other.
            Rear.MotorTorque = Math.Clamp((12f - speed) * 400f, 0f, 1500f);
            Rear.BrakeTorque = speed > 13f ? 500f : 0f;
        }
    }

    [GlobalSetup]
    public void Setup()
    {
        _host = new GameHost();
        _host.Scenes.Add(new SceneDefinition("Track", Build));
        _host.Start("Track");
        // Let the bike settle and reach speed so every list and table has its steady size.
        _host.RunFrames(500, 0.02f);
    }

    private static void Build(Scene scene)
    {
        var track = scene.CreateObject("Track");
        track.Tag = "street";
        var (vertices, indices) = RingRoad();
        track.AddComponent<MeshCollider>().SetMesh(vertices, indices);

        var bike = scene.CreateObject("Bike");
        bike.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 1f, 2.5f);
        // The box spans heights 0.125 to 1.125, which keeps its underside above the wheel mounts
        // at height 0.
        bike.GetComponent<BoxCollider>()!.Center = new Vector3(0f, 0.625f, 0f);
        var body = bike.AddComponent<RigidBody>();
        body.Mass = 250f;
        body.ContinuousCollision = true;
        // Both wheels sit on the centre line and give no sideways support, so roll is frozen to
        // keep the bike upright.
        body.Constraints = RigidbodyConstraints.FreezeRotationZ;
        body.CenterOfMass = new Vector3(0f, -0.6f, 0f);
        body.AngularDrag = 10f;
        PlaceOnRing(body);
        var rider = bike.AddComponent<Rider>();
        rider.Body = body;
        rider.Front = Wheel(scene, bike, "FrontWheelCollider", 0.9f);
        rider.Rear = Wheel(scene, bike, "BackWheelCollider", -0.9f);
    }

    private static WheelCollider Wheel(Scene scene, SceneObject bike, string name, float z)
    {
        var o = scene.CreateObject(name, bike.Transform);
        o.Transform.LocalPosition = new Vector3(0f, 0f, z);
        var wheel = o.AddComponent<WheelCollider>();
        wheel.Radius = 0.3f;
        wheel.Mass = 1000f;
        wheel.SuspensionDistance = 0.2f;
        wheel.SuspensionSpring = new JointSpring { Spring = 35000f, Damper = 4000f, TargetPosition = 0.5f };
        return wheel;
    }

    /// <summary>
    /// Starts at angle 0, where the bump height is zero, at the speed where Rider's motor torque
    /// reaches zero. Clearing the spin keeps a reset from carrying over the motion that threw the
    /// bike off.
    /// </summary>
    private static void PlaceOnRing(RigidBody body)
    {
        body.Transform.Position = new Vector3(RingRadius, 0.6f, 0f);
        body.Transform.Rotation = Quaternion.Identity;
        body.Velocity = new Vector3(0f, 0f, 12f);
        body.AngularVelocity = Vector3.Zero;
    }

    /// <summary>An annulus of quads with gentle bumps, two triangles each.</summary>
    private static (Vector3[] Vertices, int[] Indices) RingRoad()
    {
        var vertices = new Vector3[Around * (Across + 1)];
        for (var a = 0; a < Around; a++)
        {
            var angle = a * 2f * MathF.PI / Around;
            var direction = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
            // Forty waves of height 0.08 go round the ring, a whole number, so the surface meets
            // itself without a step.
            var bump = 0.08f * MathF.Sin(angle * 40f);
            // Five vertices per row, at radii 56, 58, 60, 62 and 64.
            for (var c = 0; c <= Across; c++)
                vertices[a * (Across + 1) + c] = direction * (RingRadius - Width / 2f + c * Width / Across) + new Vector3(0f, bump, 0f);
        }
        var indices = new List<int>(Around * Across * 6);
        for (var a = 0; a < Around; a++)
        {
            // The last row, 699, joins back to row 0 and closes the ring.
            var next = (a + 1) % Around;
            for (var c = 0; c < Across; c++)
            {
                int v00 = a * (Across + 1) + c, v01 = v00 + 1, v10 = next * (Across + 1) + c, v11 = v10 + 1;
                // This vertex order makes both triangles' normals point up by the right-hand rule;
                // swapping two indices would turn a face over.
                indices.AddRange([v00, v10, v01, v01, v10, v11]);
            }
        }
        return (vertices, indices.ToArray());
    }

    [Benchmark(Description = "physics step, bike on 2 wheels on a 5,600-triangle track")]
    public void Step() => _host.RunFrame(0.02f);

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}
