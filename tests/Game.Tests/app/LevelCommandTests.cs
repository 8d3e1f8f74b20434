/*
 * Checks the built-in level list and the app's handling of a level file written by the test. A bad
 * file must exit 2 with a message giving its path, the place inside it and the problem; a good one
 * must lead straight into the game scene. The files and the app's data share one temporary folder,
 * deleted after each test.
 */
namespace MotoStunt.Game.Tests.App;

/// <summary>The level commands as a player starts them: a level list, and a level file of their own that is ridden or refused.</summary>
public sealed class LevelCommandTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("motostunt-levels-").FullName;

    [Fact]
    public void List_levels_prints_every_level_with_its_checkpoints_time_and_length()
    {
        var result = AppProcess.Run(false, "--list-levels");
        Assert.True(result.ExitCode == 0, result.ToString());
        // The first line is the heading, and the filter drops the empty piece that Split leaves
        // after the final newline.
        var rows = result.Output.Split('\n').Skip(1).Where(l => l.Trim().Length > 0).ToList();
        Assert.Equal(15, rows.Count);
        Assert.Matches(@"^\s+1  Harbour Warm-up\s+5\s+58 s\s+\d+ m$", rows[0]);
        Assert.StartsWith("   15  ", rows[14]);
    }

    // File content, the place named and the problem named.
    [Theory]
    [InlineData("{ \"name\": \"Mine\", \"timeLimit\": 60, \"pieces\": [ { \"type\": \"loop\" } ] }", "pieces[0].type", "unknown piece 'loop'")]
    [InlineData("{ \"name\": \"Mine\", \"timeLimit\": 5, \"pieces\": [] }", "timeLimit", "5 is out of range 10..900")]
    [InlineData("name: Mine", "line 1, column ", "not valid JSON")]
    public void A_bad_level_file_exits_2_naming_the_file_the_place_and_the_problem(string content, string place, string problem)
    {
        var path = Path.Combine(_dir, "mine.json");
        File.WriteAllText(path, content);
        var result = AppProcess.Run(false, "--level-file", path, "--headless", "--frames", "30", "--data-dir", _dir);
        Assert.True(result.ExitCode == 2, result.ToString());
        // The place follows the path directly, as in "mine.json: pieces[0].type". For the JSON
        // syntax error the expected text stops after "column ", leaving the number open.
        Assert.Contains($"{path}: {place}", result.Error);
        Assert.Contains(problem, result.Error);
        // The file has to be refused before a scene loads, so a bad level never starts a ride.
        Assert.DoesNotContain("Scene ", result.Output);
    }

    [Fact]
    public void A_good_level_file_is_ridden_as_level_1()
    {
        var path = Path.Combine(_dir, "mine.json");
        // A small level that meets the rules: 60 lies within the 10 to 900 allowed for the time
        // limit, and the checkpoint refers to the only piece, index 0.
        File.WriteAllText(path, """{ "name": "Mine", "timeLimit": 60, "pieces": [ { "type": "straight", "length": 80 } ], "checkpoints": [ { "piece": 0 } ] }""");
        var result = AppProcess.Run(false, "--level-file", path, "--headless", "--frames", "30", "--data-dir", _dir);
        Assert.True(result.ExitCode == 0, result.ToString());
        // No --scene is passed, so the level file alone must bring up the game scene.
        Assert.Contains("Scene 'F_Game' loaded.", result.Output);
    }

    public void Dispose() => Directory.Delete(_dir, recursive: true);
}
