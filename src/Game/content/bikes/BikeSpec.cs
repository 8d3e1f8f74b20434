using MotoStunt.Engine.Rendering;
using MotoStunt.Game.Bike;

namespace MotoStunt.Game.Content.Bikes;

/// <summary>Body shapes the bike builder knows.</summary>
public enum BikeStyle { Naked, Sport, Dirt, Chopper, Police, Scooter, Super }

/// <summary>Riding classes, for comparing bikes of a kind.</summary>
public enum BikeClass { Street, Dirt, Sport, Police, Chopper, Superbike }

/// <summary>
/// One of the game's bikes as data: its look, its tuning records and its rigid body. The builder
/// turns it into a bike object; the records are made fresh so each bike object owns its own.
/// </summary>
public sealed record BikeSpec
{
    public required string Name { get; init; }
    public required BikeClass Class { get; init; }
    public required BikeStyle Style { get; init; }
    public required Color Paint { get; init; }
    public required Color Accent { get; init; }
    public Color Frame { get; init; } = new(0.12f, 0.12f, 0.13f);
    public Color Seat { get; init; } = new(0.08f, 0.08f, 0.08f);
    public Color Rim { get; init; } = new(0.7f, 0.7f, 0.72f);
    public Color RiderSuit { get; init; } = new(0.15f, 0.2f, 0.45f);
    public Color Helmet { get; init; } = new(0.9f, 0.9f, 0.9f);
    /// <summary>Distance between the wheel centres, metres.</summary>
    public float Wheelbase { get; init; } = 1.45f;
    /// <summary>Rigid body mass in kilograms and its linear drag.</summary>
    public float Mass { get; init; } = 700f;
    public float Drag { get; init; } = 0.05f;
    public bool Police { get; init; }
    /// <summary>Tyre friction stiffness of both wheels: grip enough to put the engine's torque down.</summary>
    public float Grip { get; init; } = 2.5f;
    /// <summary>Gear ratios, reverse first; the top gear sets the top speed, where the engine runs out of breath.</summary>
    public float[] Gears { get; init; } = [-10f, 9f, 6f, 4.5f, 3f, 2.5f];
    /// <summary>Changes from the default settings records.</summary>
    public Action<BikeControl.BikeSetting>? Tune { get; init; }
    public Action<BikeControl.WheelSetting>? TuneWheels { get; init; }

    public BikeControl.BikeSetting CreateSetting()
    {
        var setting = new BikeControl.BikeSetting { stiffness = Grip, gears = (float[])Gears.Clone() };
        Tune?.Invoke(setting);
        return setting;
    }

    public BikeControl.WheelSetting CreateWheelSetting()
    {
        var setting = new BikeControl.WheelSetting();
        TuneWheels?.Invoke(setting);
        return setting;
    }
}
