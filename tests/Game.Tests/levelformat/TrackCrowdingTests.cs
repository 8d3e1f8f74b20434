using MotoStunt.Game.Kit;
using MotoStunt.Game.LevelFormat;
using Xunit;

namespace MotoStunt.Game.Tests.LevelFormat;

/// <summary>How much track lies around a place on it, on layouts whose answer is plain by hand.</summary>
public sealed class TrackCrowdingTests
{
    private static IReadOnlyList<LaidPiece> Laid(params PieceDefinition[] pieces) =>
        TrackLayout.Lay(new LevelFile { Name = "T", TimeLimit = 60, Theme = new LevelTheme(), Pieces = pieces, Checkpoints = [] });

    [Theory]
    [InlineData(30f)]
    [InlineData(60f)]
    public void A_long_straight_has_twice_the_radius_around_its_middle(float radius)
    {
        var (metres, _) = TrackCrowding.Densest(Laid(new PieceDefinition { Kind = PieceKind.Straight, Length = 1000f }), radius);
        Assert.InRange(metres, 2 * radius - 2f, 2 * radius + 2f);
    }

    [Fact]
    public void Loops_laid_over_one_another_count_each_time_round()
    {
        // Three 270 degree loops of 8 m (37.7 m each) lie within 30 m of every place on them.
        var loop = new PieceDefinition { Kind = PieceKind.Curve, Radius = 8f, Angle = 270f };
        var (metres, _) = TrackCrowding.Densest(Laid(loop, loop, loop), 30f);
        Assert.True(metres >= 3 * 37.7f, $"{metres} m");
    }
}
