using MotoStunt.Engine.Rendering;
using MotoStunt.Game.Art;

namespace MotoStunt.Game.Bike;

/// <summary>Riding classes, for comparing bikes of a kind.</summary>
public enum BikeClass { Street, Dirt, Sport, Police, Chopper, Superbike }

/// <summary>
/// One of the game's bikes as data: its look, its tuning records and its rigid body. The builder
/// turns it into a bike object; the records are made fresh so each bike object owns its own.
/// </summary>
public sealed record BikeDefinition
{
    public required string Name { get; init; }
    public required BikeClass Class { get; init; }
    public required Color Paint { get; init; }
    public required Color Accent { get; init; }
    public Color Frame { get; init; } = Color.FromHex(0x2A2C30);
    public Color Rim { get; init; } = Color.FromHex(0x9CA2AA);
    public Color RiderSuit { get; init; } = Color.FromHex(0x1F3F8F);
    public Color Helmet { get; init; } = Color.FromHex(0xF0F0F0);
    /// <summary>Size of the kit bike (and its wheels) relative to the kit's own, about 1.</summary>
    public float Scale { get; init; } = 1f;
    /// <summary>
    /// The bike's listed mass in kilograms (what the garage compares); the rigid body carries
    /// <see cref="BodyMass"/>. Each wheel's spring carries half the body's weight from full extension,
    /// so the wheels sit at BodyMass × g / (2 × springs × <see cref="BodyFactor"/>) of their travel at rest.
    /// </summary>
    public float Mass { get; init; } = 520f;

    /// <summary>
    /// How many times its listed mass the rigid body weighs. The controller's fixed forces (the coasting
    /// brake, the airborne push, the rest and recovery pushes) are sized for heavy bodies: on a 520 kg
    /// body the airborne push alone adds 38 m/s² of fall and jumps are hops. Every force of the tuning
    /// records (springs, dampers, engine, boost and brake power) scales by the same factor, so the listed
    /// values keep describing a bike of the listed mass.
    /// </summary>
    public const float BodyFactor = 5f;

    /// <summary>Rigid body mass, kilograms.</summary>
    public float BodyMass => Mass * BodyFactor;
    /// <summary>Suspension spring rate of both wheels, N/m.</summary>
    public float Springs { get; init; } = 50000f;
    /// <summary>Rear grip divisor reached in a hand-brake drift: the heavy body, on tyres that hold harder sideways than they drive, needs a loose rear to swing out.</summary>
    public float SlipBrake { get; init; } = 7.2f;
    /// <summary>Centre of mass below the root, metres (the root rides about 0.25 m above its build height on the long travel).</summary>
    public float CentreHeight { get; init; } = -0.85f;
    /// <summary>Suspension damper of both wheels, N·s/m (before <see cref="BodyFactor"/>).</summary>
    public float Dampers { get; init; } = 6000f;
    /// <summary>Suspension travel of both wheels, metres: enough to take a kicker and a 2 m drop at speed 80.</summary>
    public float Travel { get; init; } = 0.3f;
    /// <summary>Bump stop (see the wheel collider's spring): catches the 2 m drop's landing before the wheels bottom out.</summary>
    public float BumpStop { get; init; } = 5f;
    public float Drag { get; init; } = 0.05f;
    public bool Police { get; init; }
    /// <summary>Tyre friction stiffness of both wheels: grip enough to put the engine's torque down.</summary>
    public float Grip { get; init; } = 2.5f;
    /// <summary>
    /// Front wheel angle at full lock, degrees (the controller's maxSteerAngle). Above that speed the
    /// lock shrinks with the speed, so a held key turns the bike at about the same rate at any speed:
    /// 15 turns it 35-55°/s, more than any level's bend asks, and a 0.1 s tap of a key turns it
    /// about a degree.
    /// </summary>
    public float SteerLock { get; init; } = 16f;
    /// <summary>Lean of the visible body per degree of steering (shown 2.5 times): 0.95 leans about 36° at full lock and speed.</summary>
    public float Lean { get; init; } = 0.95f;
    /// <summary>Gear ratios, reverse first; the top gear sets the top speed, where the engine runs out of breath.</summary>
    public float[] Gears { get; init; } = [-10f, 9f, 6f, 4.5f, 3f, 2.5f];
    /// <summary>Engine torque base while boosting, as a multiple of the bike's own: 2.6: the most that still turns into speed rather than wheelspin.</summary>
    public float Boost { get; init; } = 2.6f;
    /// <summary>The boost's push on the body, m/s²: what makes it felt once the rear tyre is at its grip limit.</summary>
    public float BoostThrust { get; init; } = 5f;
    /// <summary>Changes from the default settings records (the boost power follows from <see cref="Boost"/>).</summary>
    public Action<BikeControl.BikeSetting>? Tune { get; init; }
    public Action<BikeControl.WheelSetting>? TuneWheels { get; init; }

    public BikeControl.BikeSetting CreateSetting()
    {
        var setting = new BikeControl.BikeSetting
        {
            stiffness = Grip, maxSteerAngle = SteerLock, maxTurn = Lean, springs = Springs, dampers = Dampers, gears = (float[])Gears.Clone(), slipBrake = SlipBrake, boostThrust = BoostThrust, bumpStop = BumpStop,
            // The long travel lifts the bike on its springs: the centre of mass goes down with it, or full throttle stands it on its tail.
            shiftCentre = new System.Numerics.Vector3(0f, CentreHeight, 0f),
        };
        Tune?.Invoke(setting);
        setting.shiftPower = setting.bikePower * Boost;
        setting.springs *= BodyFactor;
        setting.dampers *= BodyFactor;
        setting.bikePower *= BodyFactor;
        setting.shiftPower *= BodyFactor;
        setting.brakePower *= BodyFactor;
        return setting;
    }

    /// <summary>The kit bike's colours, with the police bar on police bikes.</summary>
    public BikeLook Look => new(Paint, Accent) { Frame = Frame, Rim = Rim, PoliceLights = Police, Style = Class switch { BikeClass.Dirt => BikeStyle.Dirt, BikeClass.Sport => BikeStyle.Sport, BikeClass.Police => BikeStyle.Police, BikeClass.Chopper => BikeStyle.Chopper, BikeClass.Superbike => BikeStyle.Superbike, _ => BikeStyle.Street } };

    public RiderLook RiderLook => new(RiderSuit, Accent, Helmet);

    public BikeControl.WheelSetting CreateWheelSetting()
    {
        var setting = new BikeControl.WheelSetting { Radius = BikeMeshes.WheelRadius * Scale, Distance = Travel };
        TuneWheels?.Invoke(setting);
        return setting;
    }
}
