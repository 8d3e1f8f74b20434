using MotoStunt.Engine;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Bike;

/// <summary>Adds the development riders and recorders the command line asks for (--autopilot, --human-rider, --person-rider SEED, --telemetry FILE) to a bike.</summary>
public static class BikeDevTools
{
    public static void Attach(SceneObject bike, LaunchOptions options)
    {
        if (options.Autopilot) bike.AddComponent<BikeAutopilot>();
        else if (options.HumanRider) bike.AddComponent<HumanRider>();
        else if (options.PersonRiderSeed is { } seed) bike.AddComponent(new PersonRider { Seed = seed });
        if (!string.IsNullOrEmpty(options.TelemetryPath)) bike.AddComponent(new BikeTelemetry { Path = options.TelemetryPath });
    }
}
