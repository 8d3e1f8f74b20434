using MotoStunt.Engine;

namespace MotoStunt.Game.Core;

/// <summary>
/// How the app was started (its command line), for the game code that depends on it. The app sets
/// <see cref="Current"/> before the first scene loads; tests set their own. Level and Bike, when
/// given, are stored as the current level and the selected bike and start the game-play scene.
/// </summary>
public sealed record LaunchOptions
{
    /// <summary>The options of this run; defaults (a plain windowed start) until the app sets them.</summary>
    public static LaunchOptions Current { get => HostOptions.Value; set => HostOptions.Value = value; }
    private static readonly HostStatic<LaunchOptions> HostOptions = new(new LaunchOptions());

    /// <summary>Show the phone's on-screen riding controls instead of keyboard and gamepad riding.</summary>
    public bool Touch { get; init; }
    /// <summary>A demo rider rides the level's guide path (its runs set no records).</summary>
    public bool Autopilot { get; init; }
    /// <summary>A test rider rides as a careful player on the keyboard would (scripted input only).</summary>
    public bool HumanRider { get; init; }
    /// <summary>Seed of a test rider that rides as a person does, misjudging now and then (scripted input only), or null.</summary>
    public int? PersonRiderSeed { get; init; }
    /// <summary>One of the riders above rides the bike instead of the player.</summary>
    public bool DevRider => Autopilot || HumanRider || PersonRiderSeed is not null;
    /// <summary>Level number (1..15) to ride, or null for the stored current level.</summary>
    public int? Level { get; init; }
    /// <summary>Bike index (0..19) to ride, or null for the stored selected bike.</summary>
    public int? Bike { get; init; }
    /// <summary>CSV file for one row per physics step of the live bike, or null.</summary>
    public string? TelemetryPath { get; init; }
    /// <summary>JSON file the run's outcome is written to when the process ends, or null.</summary>
    public string? RunReportPath { get; init; }
    /// <summary>Development keys in a run (D on a result page pays a double reward).</summary>
    public bool DevKeys { get; init; }
    /// <summary>No ad page shows in this run (--ads off), whatever the stored setting says.</summary>
    public bool AdsOff { get; init; }
    /// <summary>Address of the configuration document, or null for the built-in one.</summary>
    public string? ConfigUrl { get; init; }
    /// <summary>Window size in pixels for this run (--window-size), or null for the stored one.</summary>
    public (int Width, int Height)? WindowSize { get; init; }
    /// <summary>True when --fullscreen asked for full screen this run; null leaves the stored setting.</summary>
    public bool? FullScreen { get; init; }
    /// <summary>The data folder in use (from --data-dir or the XDG folders), or null before the app sets it.</summary>
    public string? DataDir { get; init; }
}
