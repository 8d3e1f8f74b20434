using System.Globalization;
using MotoStunt.Game.Level;
using MotoStunt.Game.LevelFormat;
using MotoStunt.Game.Startup;

namespace MotoStunt.App;

/// <summary>The command line's level commands: list the game's levels, read a player's level file.</summary>
internal static class LevelCommands
{
    /// <summary>Exit code for a level file that was refused.</summary>
    public const int BadFileExitCode = 2;

    /// <summary>One line per level: number, name, checkpoints (the finish included), time limit and track length.</summary>
    public static int List(TextWriter output)
    {
        var source = FileLevelSource.BuiltIn();
        output.WriteLine("level  name                  checkpoints  time limit  track length");
        for (var n = 1; n <= source.Count; n++)
        {
            var info = source.Info(n);
            output.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0,5}  {1,-22}{2,11}  {3,8} s  {4,10:0} m", n, info.Name, info.CheckpointCount, info.TimeLimit, info.TrackLength));
        }
        return 0;
    }

    /// <summary>Re-rides a replay on the game's levels, or on the level of a level file.</summary>
    public static int VerifyReplay(string replayPath, string? levelPath, TextWriter output, TextWriter errors)
    {
        LevelFile? level = null;
        if (levelPath is not null && !TryRead(levelPath, errors, out level)) return BadFileExitCode;
        return Game.Replays.VerifyReplay.Run(replayPath, level is null ? FileLevelSource.BuiltIn() : FileLevelSource.Single(level), GameBootstrap.Configure, output);
    }

    /// <summary>Reads a level file whole before anything is built; a refused file is reported with its place and problem.</summary>
    public static bool TryRead(string path, TextWriter errors, out LevelFile? level)
    {
        var read = LevelFileReader.ReadFile(path);
        level = read.Level;
        if (read.Ok) return true;
        errors.WriteLine($"Bad level file {read.Error}");
        return false;
    }
}
