using System.CommandLine;
using System.CommandLine.Parsing;
using MotoStunt.Game.Content;
using MotoStunt.Game.State;

namespace MotoStunt.App;

/// <summary>The app's options. Bad values are parse errors: the app prints them and exits non-zero.</summary>
internal static class AppCommandLine
{
    private static readonly Option<bool> Headless = new("--headless") { Description = "Run without a window or sound, at a fixed 1/60 s per frame." };
    private static readonly Option<int?> Frames = new("--frames") { Description = "Stop after N frames.", HelpName = "N" };
    private static readonly Option<double?> Seconds = new("--seconds") { Description = "Stop after S seconds.", HelpName = "S" };
    private static readonly Option<string?> Scene = new("--scene") { Description = "Start in this scene (a build-list or development scene).", HelpName = "NAME" };
    private static readonly Option<int?> Level = new("--level") { Description = "Ride level N (1-15) straight away.", HelpName = "N" };
    private static readonly Option<int?> Bike = new("--bike") { Description = "Ride bike N (0-19) straight away.", HelpName = "N" };
    private static readonly Option<string?> Screenshot = new("--screenshot") { Description = "Save the last frame as a PNG (needs --frames or --seconds).", HelpName = "FILE" };
    private static readonly Option<string?> DataDir = new("--data-dir") { Description = "Keep saves and logs under DIR instead of the XDG folders.", HelpName = "DIR" };
    private static readonly Option<string?> ConfigUrl = new("--config-url") { Description = "Download the configuration document from URL (http or https).", HelpName = "URL" };
    private static readonly Option<bool> Touch = new("--touch") { Description = "Show the on-screen riding controls." };
    private static readonly Option<bool> Fullscreen = new("--fullscreen") { Description = "Start in full screen (F11 toggles)." };
    private static readonly Option<bool> Autopilot = new("--autopilot") { Description = "A demo rider holds the throttle and steers for the next checkpoint." };
    private static readonly Option<bool> Stats = new("--stats") { Description = "At exit, print one line of frame-time statistics." };
    private static readonly Option<string?> Telemetry = new("--telemetry") { Description = "Write one CSV row per physics step of the live bike to FILE.", HelpName = "FILE" };
    private static readonly Option<string?> RunReport = new("--run-report") { Description = "When the game ends, write the last level run's outcome to FILE as JSON.", HelpName = "FILE" };
    private static readonly Option<bool> DevKeys = new("--dev-keys") { Description = "Development keys in a run (D on a result page pays a double reward)." };
    private static readonly Option<string?> LevelFile = new("--level-file") { Description = "Ride the level in FILE (a level file of your own) as level 1.", HelpName = "FILE" };
    private static readonly Option<bool> ListLevels = new("--list-levels") { Description = "Print each level's number, name, checkpoints, time limit and track length, and exit." };
    private static readonly Option<string?> DumpSounds = new("--dump-sounds") { Description = "Write every synthesized sound to DIR as WAV files and exit.", HelpName = "DIR" };

    /// <summary>The root command; run calls the game with the parsed settings and returns the exit code.</summary>
    public static RootCommand Build(Func<RunSettings, int> run)
    {
        Check(Frames, v => v is null or >= 1, _ => "--frames must be at least 1.");
        Check(Seconds, v => v is null or > 0 and < 1e7, _ => "--seconds must be a positive number.");
        Check(Level, v => v is null or >= 1 and <= 15, _ => "--level must be from 1 to 15.");
        Check(Bike, v => v is null or >= 0 and <= 19, _ => "--bike must be from 0 to 19.");
        Check(Scene, v => v is null || SceneCatalog.Contains(v),
            v => $"Unknown scene '{v}'. Known scenes: {string.Join(", ", SceneCatalog.AllNames)}.");
        Check(ConfigUrl, v => v is null || IsHttpAddress(v), _ => "--config-url must be an absolute http or https address.");

        var root = new RootCommand("MotoStunt: a 3D motorbike stunt game.")
        {
            Headless, Frames, Seconds, Scene, Level, Bike, Screenshot, DataDir, ConfigUrl, Touch, Fullscreen, Autopilot, Stats,
            Telemetry, RunReport, DevKeys, DumpSounds, LevelFile, ListLevels,
        };
        root.Validators.Add(ValidateCombination);
        root.SetAction(parse => run(Read(parse)));
        return root;
    }

    private static void ValidateCombination(CommandResult result)
    {
        if (result.GetValue(LevelFile) is not null && result.GetValue(Level) is { } level && level != 1)
            result.AddError("--level-file plays its level as level 1; leave out --level or give --level 1.");
        if (result.GetValue(Screenshot) is null) return;
        if (result.GetValue(Headless)) result.AddError("--screenshot needs a window; leave out --headless.");
        else if (result.GetValue(Frames) is null && result.GetValue(Seconds) is null)
            result.AddError("--screenshot needs --frames or --seconds to know which frame to save.");
    }

    private static RunSettings Read(ParseResult parse) => new()
    {
        Headless = parse.GetValue(Headless),
        Frames = parse.GetValue(Frames),
        Seconds = parse.GetValue(Seconds),
        Scene = parse.GetValue(Scene),
        ScreenshotPath = parse.GetValue(Screenshot),
        DataDir = parse.GetValue(DataDir),
        Fullscreen = parse.GetValue(Fullscreen),
        Stats = parse.GetValue(Stats),
        DumpSoundsDir = parse.GetValue(DumpSounds),
        LevelFilePath = parse.GetValue(LevelFile),
        ListLevels = parse.GetValue(ListLevels),
        Launch = new LaunchOptions
        {
            Touch = parse.GetValue(Touch),
            Autopilot = parse.GetValue(Autopilot),
            Level = parse.GetValue(Level) ?? (parse.GetValue(LevelFile) is null ? null : 1),
            Bike = parse.GetValue(Bike),
            TelemetryPath = parse.GetValue(Telemetry),
            RunReportPath = parse.GetValue(RunReport),
            DevKeys = parse.GetValue(DevKeys),
            ConfigUrl = parse.GetValue(ConfigUrl),
        },
    };

    /// <summary>Adds a value check to an option; a value that didn't even convert is already an error.</summary>
    private static void Check<T>(Option<T> option, Func<T?, bool> ok, Func<T?, string> message) =>
        option.Validators.Add(result =>
        {
            T? value;
            try
            {
                value = result.GetValueOrDefault<T>();
            }
            catch (InvalidOperationException)
            {
                return;
            }
            if (!ok(value)) result.AddError(message(value));
        });

    private static bool IsHttpAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}
