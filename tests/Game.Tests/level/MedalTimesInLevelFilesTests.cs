/*
 * Checks medal times from both ends: the built-in levels are read through their source and must
 * hold them in order, while small made-up files go through the parser, which must refuse bad
 * medals and say why.
 */
using MotoStunt.Game.Level;
using MotoStunt.Game.LevelFormat;
using Xunit;

namespace MotoStunt.Game.Tests.Level;

/// <summary>Medal times live in the level files: every shipped level has them in order, and a file with them out of order is refused.</summary>
public sealed class MedalTimesInLevelFilesTests
{
    [Fact]
    public void Every_shipped_level_has_gold_silver_and_bronze_in_order_within_its_time_limit()
    {
        var levels = FileLevelSource.BuiltIn();
        for (var n = 1; n <= levels.Count; n++)
        {
            var info = levels.Info(n);
            // A level without medals fails too, since null does not match the pattern. Equal times
            // pass: 20, 20 and 20 under a limit of 20 are in order.
            Assert.True(info.Medals is { } m && m.Gold <= m.Silver && m.Silver <= m.Bronze && m.Bronze <= info.TimeLimit,
                $"level {n}: medals {info.Medals}, time limit {info.TimeLimit}");
        }
    }

    [Theory]
    [InlineData("""{ "gold": 30, "silver": 20, "bronze": 40 }""", "gold must be no slower")]
    [InlineData("""{ "gold": 30, "silver": 40 }""", "needs 'gold', 'silver' and 'bronze'")]
    [InlineData("""{ "gold": 30, "silver": 40, "bronze": 50, "platinum": 10 }""", "unknown key 'platinum'")]
    public void Medals_out_of_order_or_incomplete_are_refused(string medals, string problem)
    {
        // With two dollar signs only the double braces are a hole and single ones stay JSON. The
        // error's place must start with "medals", so a refusal over another part of the file does
        // not pass.
        var json = $$"""{ "name": "M", "timeLimit": 60, "medals": {{medals}}, "pieces": [ { "type": "straight", "length": 10 } ] }""";
        var read = LevelFileReader.Parse("mine.json", json);
        Assert.False(read.Ok, $"{medals} was accepted");
        Assert.StartsWith("medals", read.Error!.Place);
        Assert.Contains(problem, read.Error.Problem);
    }
}
