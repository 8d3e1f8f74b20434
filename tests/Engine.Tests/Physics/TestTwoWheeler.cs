using System.Numerics;
using MotoStunt.Engine.Physics;

namespace MotoStunt.Engine.Tests.Physics;

/// <summary>A plain body on two in-line wheel colliders that may pitch and turn but never roll, like a bike.</summary>
internal sealed class TestTwoWheeler
{
    public const float Mass = 200f;
    public const float HalfBase = 0.7f;

    public RigidBody Body = null!;
    public readonly List<WheelCollider> Wheels = [];

    /// <summary>Height of the body at which default wheels (0.3 m travel, 0.5 m radius) carry its weight on ground at y = 0.</summary>
    public static float RestHeight
    {
        get
        {
            var spring = JointSpring.Default;
            var sag = Mass * 9.81f / 2f / spring.Spring;
            return 0.3f + 0.5f - spring.TargetPosition * 0.3f - sag;
        }
    }

    public static TestTwoWheeler Build(Scene scene, Vector3 position, float headingDegrees)
    {
        var bike = new TestTwoWheeler();
        var root = scene.CreateObject("TwoWheeler");
        root.Transform.Position = position;
        root.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, headingDegrees * Mathf.Deg2Rad);
        root.AddComponent<BoxCollider>().Size = new Vector3(0.4f, 0.4f, 1.6f);
        bike.Body = root.AddComponent<RigidBody>();
        bike.Body.Mass = Mass;
        bike.Body.Constraints = RigidbodyConstraints.FreezeRotationZ;
        foreach (var z in new[] { HalfBase, -HalfBase })
        {
            var wheelObject = scene.CreateObject($"Wheel{bike.Wheels.Count}", root.Transform);
            wheelObject.Transform.LocalPosition = new Vector3(0f, 0f, z);
            bike.Wheels.Add(wheelObject.AddComponent<WheelCollider>());
        }
        return bike;
    }

    public void SetStiffness(float stiffness)
    {
        foreach (var wheel in Wheels)
        {
            var forward = wheel.ForwardFriction;
            forward.Stiffness = stiffness;
            wheel.ForwardFriction = forward;
            var sideways = wheel.SidewaysFriction;
            sideways.Stiffness = stiffness;
            wheel.SidewaysFriction = sideways;
        }
    }
}
