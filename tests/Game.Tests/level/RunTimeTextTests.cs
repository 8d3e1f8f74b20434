using MotoStunt.Game.Level;
using MotoStunt.Game.LevelFormat;
using Xunit;

namespace MotoStunt.Game.Tests.Level;

/// <summary>How a split difference reads: its sign is the side of the best the player is on, and a level one has none.</summary>
public sealed class RunTimeTextTests
{
    [Theory]
    [InlineData(-0.8f, "-0.80")]
    [InlineData(1.25f, "+1.25")]
    [InlineData(0f, "0.00")]
    [InlineData(-0.004f, "0.00")]
    [InlineData(0.004f, "0.00")]
    [InlineData(-0.006f, "-0.01")]
    [InlineData(0.006f, "+0.01")]
    [InlineData(-12.3456f, "-12.35")]
    public void A_difference_reads_with_its_side_and_never_as_minus_zero(float seconds, string shown) =>
        Assert.Equal(shown, RunTimeText.Difference(seconds));

    [Theory]
    [InlineData(43f, 48f, 54f, "G 0:43 S 0:48 B 0:54")]
    [InlineData(59.9f, 67.2f, 125f, "G 0:59 S 1:07 B 2:05")]
    public void Medal_times_read_in_whole_seconds_never_above_the_medal(float gold, float silver, float bronze, string shown) =>
        Assert.Equal(shown, RunTimeText.MedalTimes(new MedalTimes(gold, silver, bronze)));
}
