/*
 * Builds a four-wheeled cart for physics tests, with shortcuts to drive it, brake it and read its
 * speed. Build makes the root with its box and body, then hangs the wheel colliders on it as child
 * objects. It also fills Body and Wheels, so a cart made with new alone has no body, and
 * ForwardSpeed would throw.
 */
using System.Numerics;
using MotoStunt.Engine.Physics;

namespace MotoStunt.Engine.Tests.Physics;

/// <summary>A small four-wheeled cart: a box body on wheel colliders with default settings.</summary>
internal sealed class TestVehicle
{
    public const float Mass = 800f;
    public const float HalfTrack = 0.8f;
    public const float HalfBase = 1.5f;

    public RigidBody Body = null!;
    public readonly List<WheelCollider> Wheels = [];

    public static TestVehicle Build(Scene scene, Vector3 position, Quaternion rotation = default)
    {
        var vehicle = new TestVehicle();
        var root = scene.CreateObject("Cart");
        root.Tag = "Player";
        root.Transform.Position = position;
        // An omitted rotation arrives as the quaternion (0, 0, 0, 0), which describes no rotation,
        // so it is replaced by the identity.
        root.Transform.Rotation = rotation == default ? Quaternion.Identity : rotation;
        var box = root.AddComponent<BoxCollider>();
        box.Size = new Vector3(1.6f, 0.4f, 3.2f);
        box.Center = new Vector3(0f, 0.3f, 0f);
        vehicle.Body = root.AddComponent<RigidBody>();
        vehicle.Body.Mass = Mass;
        foreach (var (x, z) in new[] { (-HalfTrack, HalfBase), (HalfTrack, HalfBase), (-HalfTrack, -HalfBase), (HalfTrack, -HalfBase) })
        {
            // The name takes the count before the add, so Wheel0 and Wheel1 are the pair at +Z,
            // Wheel2 and Wheel3 the pair at -Z.
            var wheelObject = scene.CreateObject($"Wheel{vehicle.Wheels.Count}", root.Transform);
            wheelObject.Transform.LocalPosition = new Vector3(x, 0f, z);
            vehicle.Wheels.Add(wheelObject.AddComponent<WheelCollider>());
        }
        return vehicle;
    }

    public void SetMotor(float torque) { foreach (var w in Wheels) w.MotorTorque = torque; }
    public void SetBrake(float torque) { foreach (var w in Wheels) w.BrakeTorque = torque; }
    public float ForwardSpeed => Vector3.Dot(Body.Velocity, Body.Transform.Forward);
}
