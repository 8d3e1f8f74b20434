using MotoStunt.Engine;
using MotoStunt.Game.Core;
using MotoStunt.Game.Ghost;

namespace MotoStunt.Game.Replays;

/// <summary>Which ghost a run is ridden against.</summary>
public enum eGhostChoice { None = 0, Best = 1, Last = 2, File = 3 }

/// <summary>
/// The ghost to race, stored ("MS_GhostChoice", my best by default; "MS_GhostFile" for a replay
/// file): no ghost, the level's best run, the level's last run, or a replay file handed over. A
/// replay rides as a ghost by its counted steps, so it keeps step with the run clock.
/// </summary>
public static class GhostChoice
{
    public const string Key = "MS_GhostChoice";
    public const string FileKey = "MS_GhostFile";

    public static eGhostChoice Current
    {
        get => GameSettings.Store.GetInt(Key, (int)eGhostChoice.Best) is var v && Enum.IsDefined((eGhostChoice)v) ? (eGhostChoice)v : eGhostChoice.Best;
        set => GameSettings.Store.SetInt(Key, (int)value);
    }

    /// <summary>The replay file raced with <see cref="eGhostChoice.File"/>, or "" for none.</summary>
    public static string FilePath
    {
        get => GameSettings.Store.GetString(FileKey, "");
        set => GameSettings.Store.SetString(FileKey, value);
    }

    /// <summary>The choice after this one; a replay file is offered only once one was given.</summary>
    public static eGhostChoice Next(eGhostChoice choice, bool haveFile)
    {
        var next = (eGhostChoice)(((int)choice + 1) % 4);
        return next == eGhostChoice.File && !haveFile ? eGhostChoice.None : next;
    }

    public static string Label(eGhostChoice choice) => choice switch
    {
        eGhostChoice.None => "GHOST: NONE",
        eGhostChoice.Last => "GHOST: MY LAST RUN",
        eGhostChoice.File => "GHOST: REPLAY FILE",
        _ => "GHOST: MY BEST",
    };

    /// <summary>The ghost a run of level is raced against by the stored choice, or null for none (or one that could not be read).</summary>
    public static GhostTrack? TrackFor(GameHost host, int level, float fixedStep)
    {
        var choice = Current;
        if (choice == eGhostChoice.Best)
            return GhostPaths.Of(host, level) is { } path ? GhostFile.TryRead(path, level, fixedStep) : null;
        var replay = choice switch
        {
            eGhostChoice.Last => ReplayStore.Of(host) is { } store ? Read(store.PathOf(ReplayNames.Last(level, ReplayNames.LevelName(level)))) : null,
            eGhostChoice.File when FilePath.Length > 0 => Read(FilePath),
            _ => null,
        };
        if (replay is null || replay.Info.FixedStep != fixedStep || ReRide.LevelProblem(replay.Info, Level.LevelSources.Current) is not null || replay.Info.Level != level) return null;
        return CountedPoses(replay);
    }

    /// <summary>The replay's poses at the steps its clock counted, one frame a counted step.</summary>
    public static GhostTrack CountedPoses(Replay replay)
    {
        var track = replay.Track;
        var poses = new GhostTrack(Math.Max(1, replay.ClockSteps(track.Count - 1)));
        for (var i = 0; i < track.Count; i++)
            if ((track.Flags(i) & StepFlags.Counted) != 0) poses.Append(track.Poses[i]);
        return poses;
    }

    private static Replay? Read(string path) => File.Exists(path) ? ReplayFile.TryRead(path, out _) : null;
}
