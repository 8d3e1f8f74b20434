/*
 * Each theory makes one special file under a name its reader expects, hands the path to that
 * reader and checks both the refusal and the stated reason. The ghost and replay readers return
 * null and explain themselves in the log, the level reader returns an error object, and the
 * configuration check answers with an exit code and written output. SpecialFiles supplies the
 * kinds, the files and the reason expected for each kind, so the four tests share one list of
 * cases.
 */
using MotoStunt.Engine;
using MotoStunt.Game.Config;
using MotoStunt.Game.Ghost;
using MotoStunt.Game.LevelFormat;
using MotoStunt.Tests.Shared;
using Xunit;

namespace MotoStunt.Game.Tests;

/// <summary>
/// Every file the game reads by name (a ghost, a level file, a document for config-check) may be a
/// pipe, a device, a link to one or a sparse giant: each reader refuses it at once and says why.
/// </summary>
public sealed class NamedFileTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance of the class for each case, so a case has its own
    /// files, removed through Dispose.
    /// </summary>
    private readonly SpecialFiles _files = new();

    public static TheoryData<SpecialFiles.Kind> Kinds() => SpecialFiles.All();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_ghost_file_of_a_special_kind_is_ignored_with_a_log_line(SpecialFiles.Kind kind)
    {
        // The name is made for level 3 and the read below asks for level 3, so a mismatch of level
        // cannot be what gets the file ignored.
        var path = _files.Make(kind, GhostFile.FileName(3));
        // Opened before the read, because the reason reaches the test only through the log.
        using var log = new LogCapture();
        var ghost = SpecialFiles.Within(() => GhostFile.TryRead(path, 3, 0.02f), $"the ghost read of {kind}");
        Assert.Null(ghost);
        Assert.True(log.Contains("---- Ghost file ignored") && log.Contains(SpecialFiles.Reason(kind)), string.Join(" | ", log.Lines));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_level_file_of_a_special_kind_is_refused_at_the_file(SpecialFiles.Kind kind)
    {
        var path = _files.Make(kind, "mine.json");
        var read = SpecialFiles.Within(() => LevelFileReader.ReadFile(path), $"the level read of {kind}");
        Assert.False(read.Ok);
        // The place is the file as a whole, not a spot inside its content: the refusal comes
        // before any parsing.
        Assert.Equal("file", read.Error!.Place);
        Assert.Contains(SpecialFiles.Reason(kind), read.Error.Problem);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Config_check_of_a_special_file_says_why_and_fails(SpecialFiles.Kind kind)
    {
        var path = _files.Make(kind, "AdsetupXML.xml");
        var output = new StringWriter();
        var exit = SpecialFiles.Within(() => ConfigCheck.Run(path, output), $"config-check of {kind}");
        // The sparse giant ends with Stopped; the other kinds end with BadArgument.
        Assert.Equal(kind == SpecialFiles.Kind.SparseGiant ? ConfigCheck.Stopped : ConfigCheck.BadArgument, exit);
        Assert.Contains(SpecialFiles.Reason(kind), output.ToString());
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_replay_file_of_a_special_kind_is_refused_with_a_log_line(SpecialFiles.Kind kind)
    {
        var path = _files.Make(kind, "mine" + Game.Replays.ReplayFile.Extension);
        using var log = new LogCapture();
        // The out value is dropped: the null result and the logged reason are what is checked.
        var replay = SpecialFiles.Within(() => Game.Replays.ReplayFile.TryRead(path, out _), $"the replay read of {kind}");
        Assert.Null(replay);
        Assert.True(log.Contains("---- Replay refused") && log.Contains(SpecialFiles.Reason(kind)), string.Join(" | ", log.Lines));
    }

    public void Dispose() => _files.Dispose();
}
