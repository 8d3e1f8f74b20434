/*
 * Builds the bike list once, when the class is first initialised, and offers it as a read-only
 * list addressed by position. Each entry joins a gear table shared by its class with its own
 * figures and colours, and most add a Tune callback that overwrites individual settings. The
 * callbacks are only stored here: nothing in this class runs them, so their values count only
 * after other code has applied them to a settings object. Static fields initialise in textual
 * order, so the gear tables must stay above the list; moved below it, they would still be null
 * when the entries read them.
 */
using MotoStunt.Engine.Rendering;

namespace MotoStunt.Game.Bike;

/// <summary>
/// The 20 bikes in vehicle order (index 0 is the starter bike). Later bikes are stronger; the
/// police bikes carry flashers and a siren.
/// </summary>
public static class BikeCatalog
{
    /// <summary>
    /// Index is the gear number: entry 0 is negative so that UpdateEngine's drive torque, torque
    /// times ratio times efficiency, pushes backwards, while the engine speed uses the absolute
    /// value. ShiftUp stops at the last index, so six entries give five forward gears. With this
    /// table in gear 1, wheels at 400 rpm ask for 400 x 9 = 3600 engine rpm, approached by 5% a
    /// step. An edit here reaches each bike that names the table.
    /// </summary>
    private static readonly float[] StreetGears = [-10f, 9f, 6f, 4.5f, 3.1f, 2.6f];
    /// <summary>
    /// Shorter gearing than the street table: at equal torque, first gear pulls 10/9, about 11%,
    /// harder, but top gear meets the 5500 rpm limiter at about 1964 wheel rpm instead of 2115.
    /// </summary>
    private static readonly float[] DirtGears = [-10f, 10f, 6.5f, 4.8f, 3.4f, 2.8f];
    /// <summary>
    /// Matches the street table up to second gear, then runs taller: the 2.35 top gear reaches the
    /// limiter at about 2340 wheel rpm.
    /// </summary>
    private static readonly float[] SportGears = [-10f, 9f, 6f, 4.4f, 3f, 2.35f];
    /// <summary>
    /// Differs from the sport table only in top gear, where 2.4 gives slightly more pull and meets
    /// the limiter at about 2292 wheel rpm.
    /// </summary>
    private static readonly float[] PoliceGears = [-10f, 9f, 6f, 4.4f, 3f, 2.4f];
    /// <summary>
    /// The lowest first ratio of these tables, so a bikePower of 150 gives 150 x 8 = 1200 before
    /// efficiency, against 1350 with a ratio of 9.
    /// </summary>
    private static readonly float[] ChopperGears = [-10f, 8f, 5.5f, 4.2f, 3f, 2.5f];
    /// <summary>
    /// The step from 3.1 to 2.15 is wide: an upshift at 5000 rpm settles near 3470 at the same
    /// wheel speed. That has to stay above shiftDownRPM, or the automatic gearbox drops straight
    /// back to fourth.
    /// </summary>
    private static readonly float[] SuperGears = [-10f, 9f, 6f, 4.5f, 3.1f, 2.15f];

    /// <summary>
    /// Position is identity here, so inserting or reordering entries changes which bike an index
    /// means; append to keep existing indices. Entries are grouped by class, and bikePower climbs
    /// within a class but can fall at the next one: Midnight has 155, Patrol after it 140. A Tune
    /// that leaves out a setting keeps the value already in the object it is given, so Mudlark,
    /// which sets no bikePower, and Rookie, which has no Tune, run on that value. maxWheelie caps
    /// the angle in UpdateWheelie, hence 30 for the choppers and up to 55 for the dirt bikes.
    /// </summary>
    public static readonly IReadOnlyList<BikeDefinition> All =
    [
        new() { Name = "Rookie", Class = BikeClass.Street, Gears = StreetGears, Grip = 2.5f, Drag = 0.05f, Paint = Color.FromHex(0xD63A2F), Accent = Color.FromHex(0xF2F2F2), Mass = 520f },
        new() { Name = "Buzz", Class = BikeClass.Street, Gears = StreetGears, Grip = 2.5f, Drag = 0.05f, Paint = Color.FromHex(0x3FB8E0), Accent = Color.FromHex(0xFFFFFF), Scale = 0.88f, Mass = 460f,
            Tune = s => { s.bikePower = 105f; s.LimitForwardSpeed = 170f; } },
        new() { Name = "Streetfox", Class = BikeClass.Street, Gears = StreetGears, Grip = 2.5f, Drag = 0.05f, Paint = Color.FromHex(0xF08A1C), Accent = Color.FromHex(0x1E1E1E), Mass = 530f,
            Tune = s => { s.bikePower = 125f; } },
        new() { Name = "Cafe Nine", Class = BikeClass.Street, Gears = StreetGears, Grip = 2.5f, Drag = 0.05f, Paint = Color.FromHex(0x2E5E3A), Accent = Color.FromHex(0xC9A85C), Rim = Color.FromHex(0xC9A85C), Mass = 540f,
            Tune = s => { s.bikePower = 128f; } },
        new() { Name = "Mudlark", Class = BikeClass.Dirt, Lean = 1.05f, Gears = DirtGears, Grip = 2.6f, Drag = 0.058f, Paint = Color.FromHex(0xF2C500), Accent = Color.FromHex(0x2B2B2B), Scale = 1.05f, Mass = 480f,
            Tune = s => { s.springs = 42000f; s.maxWheelie = 50f; s.speedWheelie = 36f; },
            TuneWheels = w => w.Distance = 0.36f },
        new() { Name = "Trailblazer", Class = BikeClass.Dirt, Lean = 1.05f, Gears = DirtGears, Grip = 2.6f, Drag = 0.058f, Paint = Color.FromHex(0x5FB83A), Accent = Color.FromHex(0xFFFFFF), Scale = 1.05f, Mass = 490f,
            Tune = s => { s.bikePower = 130f; s.springs = 42000f; s.maxWheelie = 50f; s.speedWheelie = 36f; },
            TuneWheels = w => w.Distance = 0.36f },
        new() { Name = "Dune Hopper", Class = BikeClass.Dirt, Lean = 1.05f, Gears = DirtGears, Grip = 2.6f, Drag = 0.058f, Paint = Color.FromHex(0xE0662B), Accent = Color.FromHex(0x233B8C), Scale = 1.06f, Mass = 500f,
            Tune = s => { s.bikePower = 136f; s.springs = 43000f; s.maxWheelie = 55f; s.speedWheelie = 40f; },
            TuneWheels = w => w.Distance = 0.38f },
        new() { Name = "Velocita", Class = BikeClass.Sport, Lean = 1.1f, Gears = SportGears, Grip = 2.9f, Drag = 0.04f, Paint = Color.FromHex(0xC4161C), Accent = Color.FromHex(0xFFFFFF), Mass = 540f,
            Tune = s => { s.bikePower = 140f; } },
        new() { Name = "Blue Comet", Class = BikeClass.Sport, Lean = 1.1f, Gears = SportGears, Grip = 2.9f, Drag = 0.04f, Paint = Color.FromHex(0x1F4FC7), Accent = Color.FromHex(0xF2D100), Mass = 540f,
            Tune = s => { s.bikePower = 145f; } },
        new() { Name = "Viper", Class = BikeClass.Sport, Lean = 1.1f, Gears = SportGears, Grip = 2.9f, Drag = 0.04f, Paint = Color.FromHex(0x49C43A), Accent = Color.FromHex(0x111111), Mass = 545f,
            Tune = s => { s.bikePower = 150f; } },
        new() { Name = "Midnight", Class = BikeClass.Sport, Lean = 1.1f, Gears = SportGears, Grip = 2.9f, Drag = 0.04f, Paint = Color.FromHex(0x1A1A22), Accent = Color.FromHex(0xB000FF), Rim = Color.FromHex(0xB000FF), Mass = 550f,
            Tune = s => { s.bikePower = 155f; } },
        new() { Name = "Patrol", Class = BikeClass.Police, Gears = PoliceGears, Grip = 2.8f, Drag = 0.042f, Paint = Color.FromHex(0xF4F4F4), Accent = Color.FromHex(0x1B3A8A), Police = true, Travel = 0.34f, Scale = 1.04f, Mass = 590f, Springs = 56000f,
            RiderSuit = Color.FromHex(0x1B2A4A), Tune = s => { s.bikePower = 140f; s.brakePower = 9000f; } },
        new() { Name = "Interceptor", Class = BikeClass.Police, Gears = PoliceGears, Grip = 2.8f, Drag = 0.042f, Paint = Color.FromHex(0x111111), Accent = Color.FromHex(0xF4F4F4), Police = true, Travel = 0.34f, Scale = 1.04f, Mass = 600f, Springs = 56000f,
            RiderSuit = Color.FromHex(0x1B2A4A), Tune = s => { s.bikePower = 150f; s.brakePower = 9000f; } },
        new() { Name = "Highway Unit", Class = BikeClass.Police, Gears = PoliceGears, Grip = 2.8f, Drag = 0.042f, Paint = Color.FromHex(0x2256C9), Accent = Color.FromHex(0xF4F4F4), Police = true, Travel = 0.34f, Scale = 1.05f, Mass = 610f, Springs = 56000f,
            RiderSuit = Color.FromHex(0x1B2A4A), Tune = s => { s.bikePower = 158f; s.brakePower = 9500f; } },
        new() { Name = "Iron Horse", Class = BikeClass.Chopper, SteerLock = 15f, Travel = 0.34f, Lean = 0.75f, Gears = ChopperGears, Grip = 2.5f, Drag = 0.045f, Paint = Color.FromHex(0x6B1A1A), Accent = Color.FromHex(0xD8D8D8), Rim = Color.FromHex(0xD8D8D8), Scale = 1.08f, Mass = 640f, Springs = 58000f,
            Tune = s => { s.bikePower = 150f; s.maxWheelie = 30f; } },
        new() { Name = "Outlaw", Class = BikeClass.Chopper, SteerLock = 15f, Travel = 0.34f, Lean = 0.75f, Gears = ChopperGears, Grip = 2.5f, Drag = 0.045f, Paint = Color.FromHex(0x222222), Accent = Color.FromHex(0xE0B341), Rim = Color.FromHex(0xE0B341), Scale = 1.1f, Mass = 650f, Springs = 58000f,
            Tune = s => { s.bikePower = 158f; s.maxWheelie = 30f; } },
        new() { Name = "Thunderbolt", Class = BikeClass.Superbike, Lean = 1.1f, Gears = SuperGears, Grip = 3.0f, Drag = 0.032f, Paint = Color.FromHex(0xF2D100), Accent = Color.FromHex(0x111111), Mass = 560f, Springs = 53000f,
            Tune = s => { s.bikePower = 165f; s.LimitForwardSpeed = 240f; } },
        new() { Name = "Inferno", Class = BikeClass.Superbike, Lean = 1.1f, Gears = SuperGears, Grip = 3.0f, Drag = 0.032f, Paint = Color.FromHex(0xE8461E), Accent = Color.FromHex(0x202020), Mass = 560f, Springs = 53000f,
            Tune = s => { s.bikePower = 172f; s.LimitForwardSpeed = 240f; } },
        new() { Name = "Glacier", Class = BikeClass.Superbike, Lean = 1.1f, Gears = SuperGears, Grip = 3.0f, Drag = 0.032f, Paint = Color.FromHex(0xE8F4FF), Accent = Color.FromHex(0x35B6E8), Rim = Color.FromHex(0x35B6E8), Mass = 565f, Springs = 53000f,
            Tune = s => { s.bikePower = 178f; s.LimitForwardSpeed = 245f; } },
        new() { Name = "Phantom X", Class = BikeClass.Superbike, Lean = 1.1f, Gears = SuperGears, Grip = 3.0f, Drag = 0.032f, Paint = Color.FromHex(0x3A0A5E), Accent = Color.FromHex(0x21F0B0), Rim = Color.FromHex(0x21F0B0), Mass = 570f, Springs = 53000f,
            Tune = s => { s.bikePower = 185f; s.LimitForwardSpeed = 250f; } },
    ];
}
