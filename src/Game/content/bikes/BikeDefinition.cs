using MotoStunt.Engine.Rendering;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Content.Art;

namespace MotoStunt.Game.Content.Bikes;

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
    /// Rigid body mass in kilograms and its linear drag. The suspension (relaxed half-way along its
    /// travel) carries half the weight per wheel, so it must stay below 0.8 × travel × springs / g
    /// for the wheels to keep travel in reserve: 570 kg with the default springs.
    /// </summary>
    public float Mass { get; init; } = 520f;
    /// <summary>Suspension spring rate of both wheels, N/m.</summary>
    public float Springs { get; init; } = 35000f;
    public float Drag { get; init; } = 0.05f;
    public bool Police { get; init; }
    /// <summary>Tyre friction stiffness of both wheels: grip enough to put the engine's torque down.</summary>
    public float Grip { get; init; } = 2.5f;
    /// <summary>Lean of the visible body per degree of steering (shown 2.5 times): 0.5 leans about 40° at full lock and speed.</summary>
    public float Lean { get; init; } = 0.5f;
    /// <summary>Gear ratios, reverse first; the top gear sets the top speed, where the engine runs out of breath.</summary>
    public float[] Gears { get; init; } = [-10f, 9f, 6f, 4.5f, 3f, 2.5f];
    /// <summary>Changes from the default settings records.</summary>
    public Action<BikeControl.BikeSetting>? Tune { get; init; }
    public Action<BikeControl.WheelSetting>? TuneWheels { get; init; }

    public BikeControl.BikeSetting CreateSetting()
    {
        var setting = new BikeControl.BikeSetting { stiffness = Grip, maxTurn = Lean, springs = Springs, gears = (float[])Gears.Clone() };
        Tune?.Invoke(setting);
        return setting;
    }

    /// <summary>The kit bike's colours, with the police bar on police bikes.</summary>
    public BikeLook Look => new(Paint, Accent) { Frame = Frame, Rim = Rim, PoliceLights = Police };

    public RiderLook RiderLook => new(RiderSuit, Accent, Helmet);

    public BikeControl.WheelSetting CreateWheelSetting()
    {
        var setting = new BikeControl.WheelSetting { Radius = BikeMeshes.WheelRadius * Scale };
        TuneWheels?.Invoke(setting);
        return setting;
    }
}
