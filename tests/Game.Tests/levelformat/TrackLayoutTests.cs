/*
 * Lays short lists of pieces with TrackLayout.Lay and compares where they start and end with
 * values worked out by hand. Lay puts a plaza before the first piece and another after the last,
 * so the pieces a test passes in begin at index 1 of the result. The tests read the centre,
 * heading, roll, width and distance at each piece's ends, and neighbours have to agree on them.
 */
using System.Numerics;
using MotoStunt.Game.Kit;
using MotoStunt.Game.LevelFormat;
using Xunit;

namespace MotoStunt.Game.Tests.LevelFormat;

/// <summary>Pieces are laid end to end: each starts where the one before it ended, in position and heading.</summary>
public sealed class TrackLayoutTests
{
    /// <summary>
    /// Wraps the pieces in the smallest level that can be laid. The start height of 10 shows up as
    /// Y = 10 where the first plaza begins.
    /// </summary>
    private static List<LaidPiece> Lay(params PieceDefinition[] pieces) => TrackLayout.Lay(new LevelFile
    {
        Name = "t", TimeLimit = 60, Theme = new LevelTheme(), StartHeight = 10f, Pieces = pieces, Checkpoints = [],
    });

    // Radius, angle (+ right), the curve's end relative to its start (start heading +Z), its end heading.
    [Theory]
    [InlineData(30f, 90f, 30f, 30f, 90f)]
    [InlineData(30f, -90f, -30f, 30f, -90f)]
    [InlineData(20f, 180f, 40f, 0f, 180f)]
    [InlineData(50f, 45f, 14.645f, 35.355f, 45f)]
    public void A_piece_after_a_curve_continues_from_the_curves_end(float radius, float angle, float endX, float endZ, float endHeading)
    {
        // The curve is banked so that the roll check below means something: the bank has to be
        // gone again by the curve's end.
        var pieces = Lay(new PieceDefinition { Kind = PieceKind.Curve, Radius = radius, Angle = angle, Bank = 10f }, new PieceDefinition { Kind = PieceKind.Straight, Length = 10f });
        var curve = pieces[1];
        var after = pieces[2];
        var start = curve.Start.Centre;

        // For a right turn the end lies at X = r(1 - cos a), Z = r sin a. With r = 50 and a = 45
        // degrees that is 50 x 0.2929 = 14.645 and 50 x 0.7071 = 35.355. A left turn mirrors X.
        var end = curve.End.Centre - start;
        Assert.True(Vector3.Distance(end, new Vector3(endX, 0f, endZ)) < 0.01f, $"curve ends at {end}, expected ({endX}, 0, {endZ})");
        Assert.Equal(endHeading, curve.End.Heading, 3);
        Assert.Equal(0f, curve.End.Roll, 3);
        Assert.Equal(curve.End.Centre, after.Start.Centre);
        Assert.Equal(curve.End.Heading, after.Start.Heading, 3);
        // The straight has to run 10 m along the curve's end heading, not along the heading the
        // track began with.
        var expectedEnd = curve.End.Centre + TrackMath.Forward(endHeading) * 10f;
        Assert.True(Vector3.Distance(after.End.Centre, expectedEnd) < 0.01f, $"straight ends at {after.End.Centre}, expected {expectedEnd}");
        Assert.Equal(curve.End.Distance, after.Start.Distance, 3);
    }

    [Fact]
    public void Ramps_gaps_and_steps_carry_the_height_on_to_the_next_piece()
    {
        var pieces = Lay(
            new PieceDefinition { Kind = PieceKind.RampUp, Angle = 10f, Length = 12f, Lip = 4f },
            new PieceDefinition { Kind = PieceKind.Gap, Length = 6f, Drop = 1f },
            new PieceDefinition { Kind = PieceKind.Landing, Angle = 8f, Length = 14f },
            new PieceDefinition { Kind = PieceKind.Steps, Count = 3, Rise = 0.2f, Run = 2f });
        // A plain 12 m slope at 10 degrees climbs about 2.1 m; the range allows for a ramp whose
        // profile is not one straight line.
        var rise = pieces[1].End.Centre.Y - pieces[1].Start.Centre.Y;
        Assert.InRange(rise, 1f, 2.5f);
        Assert.Equal(pieces[1].End.Centre.Y - 1f, pieces[2].End.Centre.Y, 3);
        Assert.Equal(pieces[2].End.Centre, pieces[3].Start.Centre);
        Assert.True(pieces[3].End.Centre.Y < pieces[3].Start.Centre.Y, "a landing goes down");
        // Three steps of 0.2 m make 0.6 m.
        Assert.Equal(pieces[4].Start.Centre.Y + 0.6f, pieces[4].End.Centre.Y, 3);
        for (var i = 1; i < pieces.Count; i++)
            Assert.Equal(pieces[i - 1].End.Centre, pieces[i].Start.Centre);
    }

    [Fact]
    public void The_track_starts_and_ends_on_plazas_wider_than_its_deck()
    {
        var pieces = Lay(new PieceDefinition { Kind = PieceKind.Straight, Length = 20f });
        // The plazas carry negative indexes, so they cannot be mistaken for positions in the
        // level's own list of pieces.
        Assert.Equal(-1, pieces[0].Index);
        Assert.Equal(-2, pieces[^1].Index);
        Assert.Equal(new Vector3(0f, 10f, 0f), pieces[0].Start.Centre);
        Assert.True(pieces[0].Start.Width > pieces[1].End.Width);
    }

    [Fact]
    public void Decks_of_different_widths_meet_edge_to_edge_and_ease_to_their_own_width()
    {
        var pieces = Lay(new PieceDefinition { Kind = PieceKind.Straight, Length = 20f, Width = 6f }, new PieceDefinition { Kind = PieceKind.Plank, Length = 30f, Width = 1.8f });
        Assert.Equal(pieces[0].End.Width, pieces[1].Start.Width, 3);
        Assert.Equal(pieces[1].End.Width, pieces[2].Start.Width, 3);
        // The straight keeps its own 6 m up to its end, so the plank is the one that gives way: it
        // starts 6 m wide and has narrowed to 1.8 m at At(0.5f).
        Assert.Equal(6f, pieces[1].End.Width, 3);
        Assert.Equal(1.8f, pieces[2].At(0.5f).Width, 3);
    }
}
