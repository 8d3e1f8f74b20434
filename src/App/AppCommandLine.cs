/*
 * Defines the game's command line and turns a parsed line into RunSettings. Build adds the checks
 * on single values, lists the options and the two subcommands on the root command, and ties
 * ValidateCombination and the run action to it. During parsing the validators only collect errors;
 * after a clean parse the action hands Read's result to the caller's function, whose return value
 * is the exit code. The options are static and Build appends validators to them, so call it once
 * per process, or each check would report twice.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using MotoStunt.Engine.Rendering;
using MotoStunt.Game.Config;
using MotoStunt.Game.Core;

namespace MotoStunt.App;

/// <summary>
/// The app's options. Bad values are parse errors: the app prints them and exits 1 before the run
/// starts. Numbers and texts are read by <see cref="OptionValues"/>, paths checked by <see cref="PathOptions"/>.
/// </summary>
internal static class AppCommandLine
{
    /// <summary>Longest --seconds: a year, which still counts in whole frames at 60 a second.</summary>
    private const double MaxSeconds = 365 * 24 * 3600;

    private static readonly Option<bool> Headless = new("--headless") { Description = "Run without a window or sound, at a fixed 1/60 s per frame." };
    /// <summary>
    /// Null when not given, which Read passes on, so "no limit" needs no special number.
    /// </summary>
    private static readonly Option<int?> Frames = OptionValues.WholeNumber("--frames", 1, int.MaxValue, "Stop after N frames.");
    /// <summary>
    /// At the upper bound, 31,536,000 s times 60 is 1,892,160,000 frames, still below int.MaxValue
    /// (2,147,483,647).
    /// </summary>
    private static readonly Option<double?> Seconds = OptionValues.PositiveNumber("--seconds", MaxSeconds, "Stop after S seconds.", "S");
    private static readonly Option<string?> Scene = OptionValues.Text("--scene", "Start in this scene (a build-list or development scene).", "NAME");
    /// <summary>
    /// The range stands both in the bounds and in the help text, so change them together. Null
    /// means no level was asked for; see Read for the level-file case.
    /// </summary>
    private static readonly Option<int?> Level = OptionValues.WholeNumber("--level", 1, 15, "Ride level N (1-15) straight away.");
    private static readonly Option<int?> Bike = OptionValues.WholeNumber("--bike", 0, 19, "Ride bike N (0-19) straight away.");
    /// <summary>
    /// Checked in three places: the path here, the file ending in Build, and the need for a window
    /// and an end to the run in ValidateCombination.
    /// </summary>
    private static readonly Option<string?> Screenshot = PathOptions.Checked(OptionValues.Text("--screenshot",
        $"Save the last frame as a picture: {PictureFiles.FormatNames} by the file's ending (needs --frames or --seconds).", "FILE"), PathUse.OutputFile);
    private static readonly Option<string?> DataDir = PathOptions.Checked(OptionValues.Text("--data-dir",
        "Keep saves and logs under DIR instead of the XDG folders.", "DIR"), PathUse.Folder);
    private static readonly Option<string?> ConfigUrl = OptionValues.Text("--config-url", "Download the configuration document from URL (http or https).", "URL");
    /// <summary>
    /// Text, not a flag, so that "on" can be written out. Read sets AdsOff only for "off"; "on" and
    /// a missing option both give false.
    /// </summary>
    private static readonly Option<string?> Ads = OptionValues.Text("--ads", "on or off: with off, no ad page shows in this run.", "on|off");
    private static readonly Option<string?> ConfigCheckFile = PathOptions.Checked(OptionValues.Text("--config-check",
        "Parse a configuration document as the game does, print what it sets and where a fault stops it, and exit (0 complete, 2 stopped).", "FILE"), PathUse.InputFile);
    private static readonly Option<bool> Touch = new("--touch") { Description = "Show the on-screen riding controls." };
    /// <summary>
    /// Read turns this into true or null, never false: null says nothing was asked, so leaving the
    /// flag out is not a request for a window.
    /// </summary>
    private static readonly Option<bool> Fullscreen = new("--fullscreen") { Description = "Start in full screen (F11 toggles); the stored setting is not changed." };
    private static readonly Option<(int Width, int Height)?> WindowSize = OptionValues.Size("--window-size",
        "Open the window at this size in pixels for this run; the stored setting is not changed.");
    private static readonly Option<bool> Autopilot = new("--autopilot") { Description = "A demo rider rides the level's guide path at its wanted speeds, braking for bends and ramps, and closes level 1's help and task pages; its runs set no records." };
    private static readonly Option<bool> HumanRider = new("--human-rider") { Description = "A test rider rides the level with arrow keys and a player's reaction time (headless)." };
    /// <summary>
    /// Nullable because 0 is a valid seed: null alone means that no such rider was asked for.
    /// </summary>
    private static readonly Option<int?> PersonRider = OptionValues.WholeNumber("--person-rider", 0, int.MaxValue,
        "A test rider rides the level as a person would, misjudging a bend now and then, its mistakes drawn from SEED (headless).", "SEED");
    private static readonly Option<bool> Stats = new("--stats") { Description = "At exit, print one line of frame-time statistics." };
    private static readonly Option<string?> Telemetry = PathOptions.Checked(OptionValues.Text("--telemetry",
        "Write one CSV row per physics step of the live bike to FILE.", "FILE"), PathUse.OutputFile);
    private static readonly Option<string?> RunReport = PathOptions.Checked(OptionValues.Text("--run-report",
        "When the game ends, write the last level run's outcome to FILE as JSON.", "FILE"), PathUse.OutputFile);
    private static readonly Option<bool> DevKeys = new("--dev-keys") { Description = "Development keys in a run (D on a result page pays a double reward)." };
    /// <summary>
    /// Belongs to the root command only; verify-replay makes its own option of the same name.
    /// </summary>
    private static readonly Option<string?> LevelFile = PathOptions.Checked(OptionValues.Text("--level-file",
        "Ride the level in FILE (a level file of your own) as level 1.", "FILE"), PathUse.InputFile);
    private static readonly Option<string?> ReplayFile = PathOptions.Checked(OptionValues.Text("--replay",
        "Open a replay file in the replay viewer (with --level-file for a replay of a level file).", "FILE"), PathUse.InputFile);
    private static readonly Option<bool> ListLevels = new("--list-levels") { Description = "Print each level's number, name, checkpoints, time limit and track length, and exit." };
    private static readonly Option<string?> DumpSounds = PathOptions.Checked(OptionValues.Text("--dump-sounds",
        "Write every synthesized sound to DIR as WAV files and exit.", "DIR"), PathUse.Folder);

    /// <summary>The root command; run calls the game with the parsed settings and returns the exit code.</summary>
    public static RootCommand Build(Func<RunSettings, int> run)
    {
        // Null passes in this and the following checks, because it means the option was not given.
        Check(Scene, v => v is null || AppScenes.Contains(v),
            v => $"Unknown scene '{OptionValues.Shorten(v!)}'. Known scenes: {string.Join(", ", AppScenes.AllNames)}.");
        Check(ConfigUrl, v => v is null || IsHttpAddress(v), _ => "--config-url must be an absolute http or https address.");
        // The comparison is case-sensitive, so "OFF" is refused.
        Check(Ads, v => v is null or "on" or "off", _ => "--ads must be on or off.");
        Check(Screenshot, v => v is null || PictureFiles.CanWrite(v),
            v => $"--screenshot can write {PictureFiles.FormatNames}; '{OptionValues.Shorten(v!)}' has another ending.");

        // An option is recognised only if it is listed here. A new one needs its field, an entry
        // in this list and a line in Read.
        var root = new RootCommand("MotoStunt: a 3D motorbike stunt game.")
        {
            Headless, Frames, Seconds, Scene, Level, Bike, Screenshot, DataDir, ConfigUrl, Touch, Fullscreen, WindowSize, Autopilot, HumanRider, PersonRider, Stats,
            Telemetry, RunReport, DevKeys, DumpSounds, LevelFile, ListLevels, ReplayFile, Ads, ConfigCheckFile, ConfigCheckCommand(),
            VerifyReplayCommand(),
        };
        root.Validators.Add(ValidateCombination);
        // The action runs only when parsing left no errors, so Read can fetch values directly,
        // without TryValue.
        root.SetAction(parse => run(Read(parse)));
        return root;
    }

    /// <summary>"config-check FILE": the same check as --config-check, as the command the docs name.</summary>
    private static Command ConfigCheckCommand()
    {
        // An argument of this type takes exactly one value by default, so a missing FILE is a
        // parse error and the "!" in the action holds.
        var file = new Argument<string>("FILE") { Description = "The configuration document to check." };
        var command = new Command("config-check", "Parse a configuration document as the game does and say where a fault stops it (exit 0 complete, 2 stopped).") { file };
        // The number returned by the check becomes the exit code.
        command.SetAction(parse => ConfigCheck.Run(parse.GetValue(file)!, Console.Out));
        return command;
    }

    /// <summary>"verify-replay FILE": re-rides a replay headless and says whether it ends as recorded.</summary>
    private static Command VerifyReplayCommand()
    {
        var file = new Argument<string>("FILE") { Description = "The replay file to re-ride." };
        // A separate option object with its own description. The action must read the value
        // through this object, not through the static LevelFile field, which is attached to the
        // root command.
        var levelFile = PathOptions.Checked(OptionValues.Text("--level-file", "The level file the replay was ridden on (for a replay of a level file).", "FILE"), PathUse.InputFile);
        var command = new Command("verify-replay",
            "Re-ride a replay headless from its recorded inputs and say whether it ends with the same result and time, and how far the poses drift (exit 0 the same, 3 different, 2 refused).")
        { file, levelFile };
        // The level file is null when the option is left out; the returned number is the exit
        // code.
        command.SetAction(parse => LevelCommands.VerifyReplay(parse.GetValue(file)!, parse.GetValue(levelFile), Console.Out, Console.Error));
        return command;
    }

    /// <summary>
    /// Holds the rules that span several options. It runs while parsing, when a value may already
    /// have failed, so option values that can fail are read through TryValue. It adds errors
    /// instead of throwing, so a line can get both a level-file error and a screenshot error.
    /// </summary>
    private static void ValidateCombination(CommandResult result)
    {
        // With a level file, --level 1 or no --level passes, as a null level fails the "is { }"
        // pattern; --level 3 is an error.
        if (TryValue(() => result.GetValue(LevelFile), out var levelFile) && levelFile is not null
            && TryValue(() => result.GetValue(Level), out var level) && level is { } number && number != 1)
            result.AddError("--level-file plays its level as level 1; leave out --level or give --level 1.");
        // Nothing more to check without a usable screenshot path; a bad one already has its own
        // error.
        if (!TryValue(() => result.GetValue(Screenshot), out var screenshot) || screenshot is null) return;
        // Reports at most one of the two errors, the window first. The limits are tested by
        // presence, not by value: a --frames that failed to parse still counts as given and does
        // not draw a second, misleading message.
        if (result.GetValue(Headless)) result.AddError("--screenshot needs a window; leave out --headless.");
        else if (result.GetResult(Frames) is null && result.GetResult(Seconds) is null)
            result.AddError("--screenshot needs --frames or --seconds to know which frame to save.");
    }

    /// <summary>
    /// Copies each option into the settings, those for the game itself into Launch. An explicit
    /// level wins; otherwise a level file gives level 1, and with neither the level stays null.
    /// </summary>
    private static RunSettings Read(ParseResult parse) => new()
    {
        Headless = parse.GetValue(Headless),
        Frames = parse.GetValue(Frames),
        Seconds = parse.GetValue(Seconds),
        Scene = parse.GetValue(Scene),
        ScreenshotPath = parse.GetValue(Screenshot),
        DataDir = parse.GetValue(DataDir),
        Stats = parse.GetValue(Stats),
        DumpSoundsDir = parse.GetValue(DumpSounds),
        LevelFilePath = parse.GetValue(LevelFile),
        ListLevels = parse.GetValue(ListLevels),
        ReplayPath = parse.GetValue(ReplayFile),
        ConfigCheckPath = parse.GetValue(ConfigCheckFile),
        Launch = new LaunchOptions
        {
            Touch = parse.GetValue(Touch),
            Autopilot = parse.GetValue(Autopilot),
            HumanRider = parse.GetValue(HumanRider),
            PersonRiderSeed = parse.GetValue(PersonRider),
            Level = parse.GetValue(Level) ?? (parse.GetValue(LevelFile) is null ? null : 1),
            Bike = parse.GetValue(Bike),
            TelemetryPath = parse.GetValue(Telemetry),
            RunReportPath = parse.GetValue(RunReport),
            DevKeys = parse.GetValue(DevKeys),
            ConfigUrl = parse.GetValue(ConfigUrl),
            AdsOff = parse.GetValue(Ads) == "off",
            WindowSize = parse.GetValue(WindowSize),
            FullScreen = parse.GetValue(Fullscreen) ? true : null,
        },
    };

    /// <summary>Adds a value check to an option; a value that didn't even parse already has its error.</summary>
    private static void Check<T>(Option<T> option, Func<T?, bool> ok, Func<T?, string> message) =>
        option.Validators.Add(result =>
        {
            // Without tokens no value was typed, so there is nothing to judge. If conversion
            // failed, stopping here leaves the parser's message as the only one.
            if (result.Tokens.Count == 0 || !TryValue(() => result.GetValueOrDefault<T>(), out var value)) return;
            if (!ok(value)) result.AddError(message(value));
        });

    /// <summary>Reads a value that may have failed to parse (it then already has its own error).</summary>
    private static bool TryValue<T>(Func<T?> read, out T? value)
    {
        // A failed conversion shows up as InvalidOperationException when the value is read. Only
        // that type is caught, so other exceptions still surface.
        try
        {
            value = read();
            return true;
        }
        catch (InvalidOperationException)
        {
            // Null for the nullable options used here, the same as "not given", so callers must
            // look at the returned bool first.
            value = default;
            return false;
        }
    }

    /// <summary>
    /// Checks the form only and contacts nothing. Uri lower-cases the scheme, so "HTTPS" passes
    /// too. The scheme test is needed besides the absolute one: an ftp address is absolute as well,
    /// and on Unix so is a rooted path, which parses as a file address.
    /// </summary>
    private static bool IsHttpAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}
