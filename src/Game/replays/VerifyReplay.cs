using System.Globalization;
using MotoStunt.Engine;
using MotoStunt.Game.Level;

namespace MotoStunt.Game.Replays;

/// <summary>
/// "verify-replay FILE": re-rides a replay headless from its recorded inputs and tells whether the
/// run ends with the same result and time, and how far the bike strays from the recorded one.
/// Exit 0 when the re-ride agrees, 3 when it does not, 2 for a file or level that was refused.
/// </summary>
public static class VerifyReplay
{
    public const int RefusedExitCode = 2;
    public const int DisagreesExitCode = 3;

    public static int Run(string path, ILevelSource levels, Action<GameHost> configureGame, TextWriter output)
    {
        var replay = ReplayFile.TryRead(path, out var problem);
        if (replay is null)
        {
            output.WriteLine($"Refused: {problem}.");
            return RefusedExitCode;
        }
        var info = replay.Info;
        if (ReRide.LevelProblem(info, levels) is { } levelProblem)
        {
            output.WriteLine($"Refused: {levelProblem}");
            return RefusedExitCode;
        }
        output.WriteLine($"replay:  level {info.Level} \"{info.LevelName}\", bike {info.Bike}, {Describe(info)}, {replay.Track.Count} physics steps");
        var outcome = ReRide.RunAsync(replay, levels, configureGame).GetAwaiter().GetResult();
        output.WriteLine($"re-ride: {Describe(outcome.Ridden.Info)}");
        output.WriteLine($"result and time: {(outcome.SameResult && outcome.SameTime ? "the same" : "DIFFERENT")}");
        output.WriteLine(outcome.FirstDriftStep < 0
            ? "pose drift: none, the bike rode the recorded line exactly"
            : string.Format(CultureInfo.InvariantCulture, "pose drift: largest {0:0.####} m at step {1}, from step {2} on", outcome.LargestDrift, outcome.DriftStep, outcome.FirstDriftStep));
        output.WriteLine(outcome.Verified ? "verified: the time stands"
            : !outcome.Gapless && outcome.SameResult && outcome.SameTime ? "the re-ride agrees, but the clock stopped and started again (a revive): not a verified time"
            : outcome.SameResult && outcome.SameTime ? "the re-ride agrees (the run did not finish, so there is no time to verify)"
            : "NOT verified: the re-ride does not end as the recording did");
        output.WriteLine(string.Format(CultureInfo.InvariantCulture, "re-ridden in {0:0.00} s", outcome.Milliseconds / 1000.0));
        return outcome.SameResult && outcome.SameTime ? 0 : DisagreesExitCode;
    }

    private static string Describe(ReplayInfo info) => info.Result switch
    {
        ReplayResult.Complete => $"complete in {RunTimeText.Time(info.Seconds)}",
        ReplayResult.Failed => $"failed after {RunTimeText.Time(info.Seconds)}",
        _ => $"left unfinished at {RunTimeText.Time(info.Seconds)}",
    };
}
