using MotoStunt.Game.Bike;

namespace MotoStunt.Game.Garage;

/// <summary>
/// Each bike's four ratings from 0 to 1, worked out once from the bike definitions: top speed (the
/// forward speed limit), acceleration (engine torque per kilogram), grip (tyre stiffness) and boost
/// (the torque while boosting). Each is the bike's share of the best value in the catalog, with a
/// floor so the weakest bike still shows a bar.
/// </summary>
public static class BikeStats
{
    public const int Count = 4;
    public static readonly string[] Names = ["TOP SPEED", "ACCELERATION", "GRIP", "BOOST"];
    private const float Floor = 0.2f;

    public static IReadOnlyList<float[]> All { get; } = Rate();

    private static float[][] Rate()
    {
        var raw = BikeCatalog.All.Select(definition =>
        {
            var setting = definition.CreateSetting();
            return new[] { setting.LimitForwardSpeed, setting.bikePower / definition.Mass, setting.stiffness, setting.shiftPower };
        }).ToArray();
        var ratings = new float[raw.Length][];
        for (var bike = 0; bike < raw.Length; bike++) ratings[bike] = new float[Count];
        for (var stat = 0; stat < Count; stat++)
        {
            var min = raw.Min(values => values[stat]);
            var max = raw.Max(values => values[stat]);
            for (var bike = 0; bike < raw.Length; bike++)
                ratings[bike][stat] = max > min ? Floor + (1f - Floor) * (raw[bike][stat] - min) / (max - min) : 1f;
        }
        return ratings;
    }
}
