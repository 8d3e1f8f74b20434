using MotoStunt.Game.Core;
namespace MotoStunt.Game.Garage;

/// <summary>
/// The garage's prices in coins, in vehicle order. Vehicle 0 is free and vehicle 1 unlocks by a
/// share. Prices rise with the bike's class (street, dirt, sport, police, chopper, superbike); the
/// first street bike costs what level 1 pays, so a new player can buy one after the first run.
/// Finishing each of the 15 levels once pays 200 × level = 24 000 coins, which buys exactly the
/// bikes 2 to 10 (the street, dirt and most sport bikes): with the two free ones, 11 of the 20.
/// </summary>
public static class VehiclePrices
{
    private static readonly int[] Prices =
    [
        0, 0,                                   // Rookie (free), Buzz (share)
        200, 1200,                              // street
        1600, 2000, 2600,                       // dirt
        3200, 3800, 4400, 5000,                 // sport
        6000, 6800, 7600,                       // police
        8500, 9500,                             // chopper
        11000, 12500, 14000, 16000,             // superbike
    ];

    /// <summary>A fresh copy of the price list, one entry per vehicle.</summary>
    public static int[] Default() => (int[])Prices.Clone();

    /// <summary>Coins paid for finishing every level once (200 × level each).</summary>
    public static int AllLevelsOnce()
    {
        var total = 0;
        for (var level = 1; level <= StaticVariables.iTotalLevels; level++) total += 200 * level;
        return total;
    }
}
