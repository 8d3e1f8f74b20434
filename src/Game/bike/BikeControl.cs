using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Physics;

namespace MotoStunt.Game.Bike;

/// <summary>
/// The bike's physics controller, on the bike root next to its rigid body. It builds the two wheel
/// colliders when created, drives them every physics step and poses the visible body every frame.
/// Speeds are in speed units: rigid body velocity in m/s times 2.7.
/// </summary>
public sealed partial class BikeControl : Component, ICollisionEnterHandler
{
    /// <summary>Speed units per metre per second.</summary>
    public const float SpeedUnit = 2.7f;

    public ControlMode controlMode = ControlMode.simple;
    public bool activeControl;
    public SceneObject? mg_NavigateArrow;
    public BikeWheels bikeWheels = new();
    public BikeLights bikeLights = new();
    public BikeSounds bikeSounds = new();
    public BikeParticles bikeParticles = new();
    public SceneObject?[] Particle = new SceneObject?[4];
    public BikeSetting bikeSetting = new();
    public Quaternion SteerRotation = Quaternion.Identity;
    public bool grounded = true;
    public float MotorRotation;
    public bool crash;
    public float steer;
    public bool brake;
    public float slip;
    public bool Backward;
    public float steer2;
    public float accel;
    public bool shifmotor;
    public float curTorque = 100f;
    public float powerShift = 100f;
    public bool shift;
    public float flipRotate;
    public float speed;

    // Engine efficiency by engine speed: entry i covers i × 250 up to (i + 1) × 250 rpm; peak 1750-2250.
    public float[] efficiencyTable =
        [0.6f, 0.65f, 0.7f, 0.75f, 0.8f, 0.85f, 0.9f, 1.0f, 1.0f, 0.95f, 0.8f, 0.7f, 0.6f, 0.5f, 0.45f, 0.4f, 0.36f, 0.33f, 0.3f, 0.2f, 0.1f, 0.05f];

    public float efficiencyTableStep = 250f;
    public float shiftDelay;
    public float Pitch;
    public float PitchDelay;
    public float shiftTime;
    public int currentGear;
    public bool NeutralGear = true;
    public float motorRPM;
    public float wantedRPM;
    public float w_rotate;
    public RigidBody? myRigidbody;
    public bool shifting;
    public float Wheelie;
    public Quaternion deltaRotation1 = Quaternion.Identity;
    public Quaternion deltaRotation2 = Quaternion.Identity;
    public float accelFwd;
    public float accelBack;
    public float steerAmount;
    public WheelComponent[] wheels = [];

    /// <summary>True once set-up found every reference it needs; an incomplete bike does not drive.</summary>
    internal bool IsSetUp { get; private set; }
}
