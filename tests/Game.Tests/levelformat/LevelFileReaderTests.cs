/*
 * Gives level files to LevelFileReader as text, as raw bytes and as paths on disk, and checks the
 * result: either Ok with a Level, or not Ok with an Error that holds File, Place and Problem. With
 * wraps a list of pieces in an otherwise valid level, so a row can break one thing at a time, and
 * Loops and Lanes use it to build tracks that crowd a small space. Faults in the JSON text are
 * placed by line, faults in its values by a path such as pieces[1].radius.
 */
using MotoStunt.Game.LevelFormat;
using Xunit;

namespace MotoStunt.Game.Tests.LevelFormat;

/// <summary>A bad level file is refused with its name, the place of the fault and what is wrong; nothing is built from it.</summary>
public sealed class LevelFileReaderTests
{
    /// <summary>
    /// Gives no width, no place along the piece for its checkpoint and no theme, so the test that
    /// reads it can see the defaults being filled in.
    /// </summary>
    private const string Good = """{ "name": "Mine", "timeLimit": 60, "pieces": [ { "type": "straight", "length": 40 } ], "checkpoints": [ { "piece": 0 } ] }""";

    /// <summary>
    /// The extra text lands in front of "pieces", so it must end with its own comma; when empty it
    /// leaves a valid file. The two dollar signs make single braces plain JSON and double braces
    /// the holes to fill.
    /// </summary>
    private static string With(string pieces, string extra = "") =>
        $$"""{ "name": "Mine", "timeLimit": 60, {{extra}} "pieces": [ {{pieces}} ] }""";

    /// <summary>
    /// Each row is a label for the failure message, the file's text, the start of the expected
    /// place and a part of the expected problem. Piece numbers count from 0, so a bad radius in the
    /// second piece is at pieces[1].radius. Rows that test a maximum go just past it: MaxPieces + 1
    /// pieces, or 21 straights of 300 m, which make 6300 m against the 6000 m allowed.
    /// </summary>
    public static TheoryData<string, string, string, string> BadFiles() => new()
    {
        { "not JSON", "{ \"name\": \"Mine\", ", "line 1", "not valid JSON" },
        { "unknown piece", With("""{ "type": "loop", "length": 10 }"""), "pieces[0].type", "unknown piece 'loop'" },
        { "value out of range", With("""{ "type": "straight", "length": 10 }, { "type": "curve", "radius": 2, "angle": 90 }"""), "pieces[1].radius", "2 is out of range 8..300" },
        { "missing value", With("""{ "type": "curve", "angle": 90 }"""), "pieces[0]", "missing 'radius'" },
        { "too many pieces", With(string.Join(", ", Enumerable.Repeat("""{ "type": "straight", "length": 2 }""", LevelLimits.MaxPieces + 1))), "pieces", $"at most {LevelLimits.MaxPieces}" },
        { "unknown key", With("""{ "type": "straight", "length": 10, "lenght": 5 }"""), "pieces[0].lenght", "unknown key 'lenght'" },
        { "wrong type of value", With("""{ "type": "straight", "length": "long" }"""), "pieces[0].length", "expected a number, found the string \"long\"" },
        { "not a whole number", With("""{ "type": "steps", "count": 2.5, "rise": 0.2 }"""), "pieces[0].count", "expected a whole number" },
        { "no name", """{ "timeLimit": 60, "pieces": [ { "type": "straight", "length": 10 } ] }""", "file", "missing 'name'" },
        { "checkpoint over a gap", With("""{ "type": "straight", "length": 10 }, { "type": "gap", "length": 5 }""", """ "checkpoints": [ { "piece": 1 } ], """), "checkpoints[0].piece", "a gate needs a fixed deck" },
        { "checkpoint past the last piece", With("""{ "type": "straight", "length": 10 }""", """ "checkpoints": [ { "piece": 4 } ], """), "checkpoints[0].piece", "there is no piece 4" },
        { "hazard of unknown kind", With("""{ "type": "straight", "length": 10 }""", """ "hazards": [ { "type": "laser", "piece": 0 } ], """), "hazards[0].type", "unknown hazard 'laser'" },
        { "bad colour", With("""{ "type": "straight", "length": 10 }""", """ "theme": { "rail": "red" }, """), "theme.rail", "'red' is not a colour" },
        { "nested too deep", With("""{ "type": "straight", "length": 10, "x": [[[[[[[[[1]]]]]]]]] }"""), "line 1", "depth" },
        { "track too long", With(string.Join(", ", Enumerable.Repeat("""{ "type": "straight", "length": 300 }""", 21))), "pieces", "at most 6000 m" },
        { "empty track", With(""), "pieces", "at least one piece" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_file_is_refused_with_its_place_and_problem(string what, string json, string place, string problem)
    {
        var read = LevelFileReader.Parse("mine.json", json);

        Assert.False(read.Ok, $"{what}: the file was accepted");
        Assert.Null(read.Level);
        var error = read.Error!;
        Assert.Equal("mine.json", error.File);
        Assert.StartsWith(place, error.Place);
        Assert.Contains(problem, error.Problem);
        // The error as text joins file, place and problem, for example "mine.json:
        // pieces[1].radius: " and then the problem.
        Assert.StartsWith($"mine.json: {error.Place}: ", error.ToString());
    }

    [Fact]
    public void A_file_larger_than_the_limit_is_refused_unread()
    {
        // The random part of the name keeps test runs at the same time from writing or deleting
        // each other's file.
        var path = Path.Combine(Path.GetTempPath(), $"huge-{Guid.NewGuid():N}.json");
        try
        {
            // One byte past the limit, and zero bytes are not JSON either. The message expected
            // below is about size, so the size has to be checked before the content is parsed.
            File.WriteAllBytes(path, new byte[LevelLimits.MaxFileBytes + 1]);
            var read = LevelFileReader.ReadFile(path);
            Assert.False(read.Ok);
            Assert.Equal(path, read.Error!.File);
            Assert.Contains($"{LevelLimits.MaxFileBytes + 1} bytes, over the limit of {LevelLimits.MaxFileBytes}", read.Error.Problem);
        }
        finally
        {
            // Runs after a failed check too, so the large file does not stay in the temp folder.
            File.Delete(path);
        }
    }

    [Fact]
    public void A_missing_file_is_refused_with_its_name()
    {
        // The folder does not exist either; ReadFile has to turn that into an Error, since an
        // exception would fail the test.
        var read = LevelFileReader.ReadFile("/nonexistent/level.json");
        Assert.False(read.Ok);
        Assert.Equal("/nonexistent/level.json", read.Error!.File);
        Assert.Contains("cannot be read", read.Error.Problem);
    }

    [Fact]
    public void A_good_file_reads_with_its_values_and_defaults()
    {
        var read = LevelFileReader.Parse("mine.json", Good);

        Assert.True(read.Ok, read.Error?.ToString());
        var level = read.Level!;
        Assert.Equal("Mine", level.Name);
        Assert.Equal(60, level.TimeLimit);
        Assert.Equal(PieceKind.Straight, Assert.Single(level.Pieces).Kind);
        Assert.Equal(40f, level.Pieces[0].Length);
        // The file names only piece 0; the 0.5 is the default place along it.
        Assert.Equal(new CheckpointSpec(0, 0.5f), Assert.Single(level.Checkpoints));
        // The file has no theme at all, yet Theme is filled in, with a noon sky.
        Assert.Equal(SkyKind.Noon, level.Theme.Sky);
    }

    // Bytes that are not UTF-8, in a string value, in a key, on a later line: the place is the byte's line and column.
    [Theory]
    [InlineData("{ \"name\": \"Mi\xFFne\" }", "line 1, column 14", "0xFF")]
    [InlineData("{ \"na\xC3me\": 1 }", "line 1, column 6", "0xC3")]
    [InlineData("{\n  \"name\": \"ok\",\n  \"x\": \"\xE2\x82\" }", "line 3, column 9", "0xE2")]
    public void Bytes_that_are_not_UTF8_are_a_fault_with_their_place(string latin1, string place, string problem)
    {
        var read = LevelFileReader.Parse("mine.json", System.Text.Encoding.Latin1.GetBytes(latin1));

        Assert.False(read.Ok);
        Assert.Equal(place, read.Error!.Place);
        Assert.Equal($"not valid UTF-8 (byte {problem})", read.Error.Problem);
    }

    // Every limit is met as written: its own value is in, a step past it is out.
    [Theory]
    [InlineData("""{ "type": "straight", "length": 40, "width": 0.8 }""", "", true)]
    [InlineData("""{ "type": "straight", "length": 40, "width": 0.79 }""", "", false)]
    [InlineData("""{ "type": "straight", "length": 40, "width": 16 }""", "", true)]
    [InlineData("""{ "type": "straight", "length": 40, "width": 16.01 }""", "", false)]
    [InlineData("""{ "type": "plank", "length": 40, "width": 0.8 }""", "", true)]
    [InlineData("""{ "type": "plank", "length": 40, "width": 4 }""", "", true)]
    [InlineData("""{ "type": "plank", "length": 40, "width": 4.01 }""", "", false)]
    [InlineData("""{ "type": "bumps", "count": 3, "height": 0.05 }""", "", true)]
    [InlineData("""{ "type": "bumps", "count": 3, "height": 0.049 }""", "", false)]
    [InlineData("""{ "type": "seesaw", "length": 10, "width": 1.2 }""", "", true)]
    [InlineData("""{ "type": "seesaw", "length": 10, "width": 1.19 }""", "", false)]
    [InlineData("""{ "type": "straight", "length": 40 }""", """ "hazards": [ { "type": "spikes", "piece": 0, "size": 0.4, "period": 0.8 } ], """, true)]
    [InlineData("""{ "type": "straight", "length": 40 }""", """ "hazards": [ { "type": "spikes", "piece": 0, "size": 0.39 } ], """, false)]
    [InlineData("""{ "type": "straight", "length": 40 }""", """ "hazards": [ { "type": "spikes", "piece": 0, "period": 0.79 } ], """, false)]
    public void Each_limit_holds_its_own_value(string piece, string extra, bool accepted)
    {
        // The piece under test comes first and the checkpoint stands on the plain straight after
        // it. A gate needs a fixed deck, so a gate on the piece under test could get the file
        // refused for a reason that has nothing to do with the limit.
        var read = LevelFileReader.Parse("mine.json", With(piece + """, { "type": "straight", "length": 20 }""", extra + """ "checkpoints": [ { "piece": 1 } ], """));

        Assert.True(read.Ok == accepted, read.Error?.ToString() ?? "accepted");
        // A refusal counts only when it is about a range; a file turned down for another reason
        // fails the test.
        if (!accepted) Assert.Contains("is out of range", read.Error!.Problem);
    }

    /// <summary>
    /// A 270 degree curve of 8 m radius is 8 x 1.5 x pi = 37.7 m long and stays in one small place.
    /// That is the step from 274 m with five loops to 312 m with six, which crosses the cap of 300
    /// m.
    /// </summary>
    private static string Loops(int count) =>
        With("""{ "type": "straight", "length": 20 }, """ + string.Join(", ", Enumerable.Repeat("""{ "type": "curve", "radius": 8, "angle": 270 }""", count))
             + """, { "type": "straight", "length": 20 }""");

    /// <summary>
    /// Each turn is a half circle of 70 m radius, which puts the next lane 2 x 70 = 140 m to the
    /// side. The turns alternate right and left so the lanes run to and fro beside each other
    /// instead of closing a circle. For a count of 4 there are five straights and four turns of 220
    /// m: 1500 + 880 = 2380 m of the 2426 m expected below, and far under the 6000 m limit on
    /// length.
    /// </summary>
    private static string Lanes(int count) =>
        With(string.Join(", ", Enumerable.Range(0, count).Select(i => $$"""{ "type": "straight", "length": 300 }, { "type": "curve", "radius": 70, "angle": {{(i % 2 == 0 ? 180 : -180)}} }"""))
             + """, { "type": "straight", "length": 300 }""");

    // Five stacked loops put 274 m of track within 60 m of one place, six 312 m (cap 300); four lanes
    // 140 m apart put 2426 m within 520 m (cap 1600) while no two of them lie within 60 m of each other.
    [Theory]
    [InlineData(5, 0, null)]
    [InlineData(6, 0, "312 m of track lie within 60 m of this piece; at most 300 m may")]
    [InlineData(0, 4, "2426 m of track lie within 520 m of this piece; at most 1600 m may")]
    public void A_track_wound_into_a_small_space_is_refused(int loops, int lanes, string? problem)
    {
        // A row sets one of the two counts and leaves the other at 0, which chooses the builder.
        var read = LevelFileReader.Parse("mine.json", loops > 0 ? Loops(loops) : Lanes(lanes));

        Assert.True(read.Ok == (problem is null), read.Error?.ToString() ?? "accepted");
        if (problem is not null)
        {
            // The piece's number is left open; the place need only point at some piece.
            Assert.StartsWith("pieces[", read.Error!.Place);
            Assert.StartsWith(problem, read.Error.Problem);
        }
    }
}
