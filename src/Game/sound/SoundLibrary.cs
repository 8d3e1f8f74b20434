using System.Collections.Concurrent;
using MotoStunt.Engine.Audio;
using MotoStunt.Game.Sound.Music;

namespace MotoStunt.Game.Sound;

/// <summary>
/// Every sound of the game by name. Clips are synthesized on first use and kept for the run, so a
/// scene that never plays a sound never pays for making it; the app makes them all on a worker at
/// start-up (<see cref="PrepareInBackground"/>) so the music is ready when the menu opens.
/// </summary>
public static class SoundLibrary
{
    public const string EngineIdle = "engine_idle";
    public const string EngineLow = "engine_low";
    public const string EngineHigh = "engine_high";
    public const string Crash = "crash";
    public const string Boost = "boost";
    public const string GearShift = "gear_shift";
    public const string TyreSqueal = "tyre_squeal";
    public const string GravelRoll = "gravel_roll";
    public const string SirenWail = "siren_wail";
    public const string SirenYelp = "siren_yelp";
    public const string SirenHiLo = "siren_hilo";
    public const string SirenPiercer = "siren_piercer";
    public const string ButtonClick = "button_click";
    public const string CountBeat = "count_beat";
    public const string CountGo = "count_go";
    public const string LevelComplete = "level_complete";
    public const string LevelFail = "level_fail";
    public const string LevelFailResume = "level_fail_resume";
    public const string ArrowPull = "arrow_pull";
    public const string ArrowRelease = "arrow_release";
    public const string MusicMenu = "music_menu";
    public const string MusicGarage = "music_garage";
    public const string MusicGame = "music_game";

    /// <summary>The arrow hit variants, one picked at random per hit.</summary>
    public static readonly string[] ArrowHits = ["arrow_hit_1", "arrow_hit_2", "arrow_hit_3"];

    /// <summary>The siren variants a police bike picks from.</summary>
    public static readonly string[] Sirens = [SirenWail, SirenYelp, SirenHiLo, SirenPiercer];

    /// <summary>The sounds made to loop seamlessly (play them on a source with Loop set); the rest are one-shots.</summary>
    public static readonly IReadOnlySet<string> Loops = new HashSet<string>
    {
        EngineIdle, EngineLow, EngineHigh, Boost, TyreSqueal, GravelRoll,
        SirenWail, SirenYelp, SirenHiLo, SirenPiercer, MusicMenu, MusicGarage, MusicGame,
    };

    private static readonly Dictionary<string, Func<AudioClip>> Makers = new()
    {
        [EngineIdle] = EngineSounds.EngineIdle,
        [EngineLow] = EngineSounds.EngineLow,
        [EngineHigh] = EngineSounds.EngineHigh,
        [Crash] = VehicleSounds.Crash,
        [Boost] = SurfaceSounds.Boost,
        [GearShift] = VehicleSounds.GearShift,
        [TyreSqueal] = SurfaceSounds.TyreSqueal,
        [GravelRoll] = SurfaceSounds.GravelRoll,
        [SirenWail] = SirenSounds.Wail,
        [SirenYelp] = SirenSounds.Yelp,
        [SirenHiLo] = SirenSounds.HiLo,
        [SirenPiercer] = SirenSounds.Piercer,
        [ButtonClick] = UiSounds.ButtonClick,
        [CountBeat] = UiSounds.CountBeat,
        [CountGo] = UiSounds.CountGo,
        [LevelComplete] = Jingles.LevelComplete,
        [LevelFail] = Jingles.LevelFail,
        [LevelFailResume] = Jingles.LevelFailResume,
        [ArrowPull] = BowSounds.Pull,
        [ArrowRelease] = BowSounds.Release,
        [ArrowHits[0]] = () => BowSounds.Hit(0),
        [ArrowHits[1]] = () => BowSounds.Hit(1),
        [ArrowHits[2]] = () => BowSounds.Hit(2),
        [MusicMenu] = MenuTheme.Build,
        [MusicGarage] = GarageTheme.Build,
        [MusicGame] = RideTheme.Build,
    };

    private static readonly Dictionary<string, Lazy<AudioClip>> Clips =
        Makers.ToDictionary(pair => pair.Key, pair => new Lazy<AudioClip>(() => pair.Value().KeepForRun(), LazyThreadSafetyMode.ExecutionAndPublication));

    private static int _preparing;

    /// <summary>Every sound name, in a fixed order.</summary>
    public static IReadOnlyCollection<string> Names => Makers.Keys;

    /// <summary>The clip of that name, made now if it was not made yet; null (with a log line) for an unknown name.</summary>
    public static AudioClip? Get(string name)
    {
        if (Clips.TryGetValue(name, out var clip)) return clip.Value;
        Engine.Log.Warning($"No sound named '{name}'");
        return null;
    }

    /// <summary>Starts making every clip on a worker thread (once per run); <see cref="Get"/> waits only for a clip still being made.</summary>
    public static void PrepareInBackground()
    {
        if (Interlocked.Exchange(ref _preparing, 1) == 1) return;
        // Longest first, one clip at a time per core: the set is ready in about the time of one tune.
        var longestFirst = Clips.OrderByDescending(pair => pair.Key.StartsWith("music", StringComparison.Ordinal)).Select(pair => pair.Value).ToList();
        Task.Run(() => Parallel.ForEach(Partitioner.Create(longestFirst, EnumerablePartitionerOptions.NoBuffering), clip => _ = clip.Value));
    }
}
