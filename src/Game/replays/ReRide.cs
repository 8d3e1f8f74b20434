using System.Diagnostics;
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.Storage;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level;

namespace MotoStunt.Game.Replays;

/// <summary>How a re-ride of a replay came out against the recording.</summary>
/// <param name="Ridden">The re-ride's own recording.</param>
/// <param name="LargestDrift">Largest distance between the recorded and the re-ridden bike at one step, metres.</param>
/// <param name="DriftStep">The step of the largest distance.</param>
/// <param name="FirstDriftStep">The first step at which the bikes stand apart at all, or -1.</param>
/// <param name="Gapless">The recorded clock ran without a break from its first counted step to its end.</param>
public sealed record ReRideOutcome(Replay Recorded, Replay Ridden, float LargestDrift, int DriftStep, int FirstDriftStep, bool Gapless, double Milliseconds)
{
    public bool SameResult => Recorded.Info.Result == Ridden.Info.Result;
    public bool SameTime => Recorded.Info.TimeMs == Ridden.Info.TimeMs;
    /// <summary>The run's time stands: it finished, and its re-ride finishes the same, at the same time, on an unbroken clock.</summary>
    public bool Verified => Recorded.Info.Result == ReplayResult.Complete && SameResult && SameTime && Gapless;
}

/// <summary>
/// Re-rides a replay headless in a host of its own, on its own thread so the caller's game (if
/// any) is untouched: the real run scene, fresh settings, no data folder, so nothing is stored.
/// </summary>
public static class ReRide
{
    /// <summary>The level the replay needs is not in levels (or has another name there): why, or null when it is.</summary>
    public static string? LevelProblem(ReplayInfo info, ILevelSource levels)
    {
        if (info.Level < 1 || info.Level > levels.Count) return $"The replay is of level {info.Level}, which this game does not have.";
        var name = levels.Info(info.Level).Name;
        return name == info.LevelName ? null : $"The replay is of the level \"{info.LevelName}\"; level {info.Level} here is \"{name}\".";
    }

    /// <param name="configureGame">Sets a host up to run the game (the game's bootstrap, which stands above the replays).</param>
    /// <param name="frameTimes">Seconds of each drawn frame by its number; 1/60 s each unless given (to ride it as a window would).</param>
    public static Task<ReRideOutcome> RunAsync(Replay replay, ILevelSource levels, Action<GameHost> configureGame, Func<int, float>? frameTimes = null) =>
        Task.Run(() => Run(replay, levels, configureGame, frameTimes ?? (_ => GameHost.DefaultHeadlessFrameTime)));

    private static ReRideOutcome Run(Replay replay, ILevelSource levels, Action<GameHost> configureGame, Func<int, float> frameTimes)
    {
        var watch = Stopwatch.StartNew();
        using var host = new GameHost();
        GameSettings.Store = new MemorySettingsStore();
        host.AddSystem(new InputSystem(new ScriptedInputSource()));
        LaunchOptions.Current = new LaunchOptions();
        LevelSources.Current = levels;
        ReRideRequest.Current = replay;
        configureGame(host);
        StaticVariables.iCurrentLevel = replay.Info.Level;
        StaticVariables.iSelectedBike = replay.Info.Bike;
        host.Start(SceneNames.GameScene);
        var recorder = host.FindObjectOfType<ReplayRecorder>();
        // A few seconds past the recording's end let a run that rides longer show it.
        var seconds = replay.Track.Count * replay.Info.FixedStep + 5f;
        for (var i = 0; host.Clock.Time < seconds && recorder is { Kept: null }; i++) host.RunFrame(frameTimes(i));
        var ridden = recorder?.Kept ?? recorder?.KeepNow() ?? new Replay(replay.Info with { Result = ReplayResult.Unfinished, TimeMs = 0 }, new ReplayTrack(0));
        var (drift, at, first) = Drift(replay, ridden);
        return new ReRideOutcome(replay, ridden, drift, at, first, Gapless(replay), watch.Elapsed.TotalMilliseconds);
    }

    private static (float Largest, int Step, int First) Drift(Replay recorded, Replay ridden)
    {
        var largest = 0f;
        var at = 0;
        var first = -1;
        var offset = recorded.Info.BikeStep - ridden.Info.BikeStep;
        for (var i = ridden.Info.BikeStep; i < ridden.Track.Count && i + offset < recorded.Track.Count; i++)
        {
            var d = Vector3.Distance(recorded.Track.Poses[i + offset].Position, ridden.Track.Poses[i].Position);
            if (d > 0f && first < 0) first = i + offset;
            if (d <= largest) continue;
            largest = d;
            at = i + offset;
        }
        return (largest, at, first);
    }

    private static bool Gapless(Replay replay)
    {
        var track = replay.Track;
        int first = -1, last = -1;
        for (var i = 0; i < track.Count; i++)
        {
            if ((track.Flags(i) & StepFlags.Counted) == 0) continue;
            if (first < 0) first = i;
            last = i;
        }
        return first >= 0 && last - first + 1 == replay.ClockSteps(track.Count - 1);
    }
}

/// <summary>The replay the next run scene of this host re-rides, or null for a run of the player's.</summary>
public static class ReRideRequest
{
    public static Replay? Current { get => Live.Value; set => Live.Value = value; }
    private static readonly HostStatic<Replay?> Live = new();
}
