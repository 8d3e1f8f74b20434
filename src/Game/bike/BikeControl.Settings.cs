using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Audio;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Particles;

namespace MotoStunt.Game.Bike;

public sealed partial class BikeControl
{
    /// <summary>Engine, gearbox, brake, steering, boost and pose tuning of one bike.</summary>
    public sealed class BikeSetting
    {
        public bool showNormalGizmos;
        /// <summary>Surface table, matched by the tag of the ground collider.</summary>
        public HitGround[] hitGround = [];
        public Transform? bikerMan;
        public List<Transform> cameraSwitchView = [];
        /// <summary>Visible body, posed every frame; the rider hangs from it.</summary>
        public Transform? MainBody;
        public Transform? bikeSteer;
        public float maxWheelie = 40f;
        public float speedWheelie = 30f;
        public float slipBrake = 3f;
        public float springs = 35000f;
        public float dampers = 4000f;
        /// <summary>Bump stop of both wheels: spring and damper rise to (1 + bumpStop) times near full compression.</summary>
        public float bumpStop = 0f;
        public float bikePower = 120f;
        public float shiftPower = 150f;
        /// <summary>
        /// Push on the body while the boost burns, m/s² at the centre of mass. The rear tyre is at its
        /// grip limit on full throttle, so more wheel torque alone would only spin it.
        /// </summary>
        public float boostThrust = 0f;
        public float brakePower = 8000f;
        public Vector3 shiftCentre = new(0f, -0.6f, 0f);
        public float maxSteerAngle = 30f;
        public float maxTurn = 1.5f;
        public float shiftDownRPM = 1500f;
        public float shiftUpRPM = 4000f;
        public float idleRPM = 700f;
        public float stiffness = 1f;
        public bool automaticGear = true;
        /// <summary>Gear ratios; index 0 is reverse.</summary>
        public float[] gears = [-10f, 9f, 6f, 4.5f, 3f, 2.5f];
        public float LimitBackwardSpeed = 60f;
        public float LimitForwardSpeed = 220f;
    }

    /// <summary>Wheel collider size and suspension travel, in metres and kilograms.</summary>
    public sealed class WheelSetting
    {
        public float Radius = 0.3f;
        public float Weight = 1000f;
        public float Distance = 0.2f;
    }

    /// <summary>One row of the surface table.</summary>
    public sealed class HitGround
    {
        public string tag = "street";
        /// <summary>Loose surface: throws dust whenever the bike rolls on it faster than 5.</summary>
        public bool grounded;
        public AudioClip? brakeSound;
        public AudioClip? groundSound;
        public Color brakeColor = Color.Clear;
    }

    public sealed class BikeWheels
    {
        public ConnectWheel wheels = new();
        public WheelSetting setting = new();
    }

    /// <summary>The visible wheel models and the axle nodes they hang from.</summary>
    public sealed class ConnectWheel
    {
        public Transform? wheelFront;
        public Transform? wheelBack;
        public Transform? AxleFront;
        public Transform? AxleBack;
    }

    public sealed class BikeLights
    {
        public PointLight[] brakeLights = [];
    }

    public sealed class BikeSounds
    {
        public AudioSource? IdleEngine;
        public AudioSource? LowEngine;
        public AudioSource? HighEngine;
        public AudioSource? lowCrash;
        public AudioSource? nitro;
        public AudioSource? switchGear;
    }

    public sealed class BikeParticles
    {
        /// <summary>Copied once per wheel for dust and skid smoke.</summary>
        public Template? brakeParticleTemplate;
        public ParticleEmitter? shiftParticle1;
        public ParticleEmitter? shiftParticle2;
    }

    /// <summary>One physics wheel and the visible model it moves.</summary>
    public sealed class WheelComponent
    {
        public Transform wheel = null!;
        public Transform axle = null!;
        public Engine.Physics.WheelCollider collider = null!;
        public Vector3 startPos;
        public float rotation;
        public float maxSteer;
        public bool drive;
        public float pos_y;
    }
}
