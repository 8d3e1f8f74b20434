/*
 * Checks the flags GameEnumsData keeps in the game settings: their defaults, their storage keys
 * and the filling in of missing offer flags. Each test builds its own TestGame, so it starts from
 * settings no other test has written.
 */
using MotoStunt.Game.Ads;

namespace MotoStunt.Game.Tests.Ads;

public class GameEnumsDataTests
{
    [Fact]
    public void FreshInstallReadsNoRateOrShareDone()
    {
        using var game = new TestGame();
        Assert.Equal(0, GameEnumsData.isRadeDone);
        Assert.Equal(0, GameEnumsData.isShareDone);
    }

    [Fact]
    public void RateAndShareDoneAreStoredUnderTheirKeys()
    {
        using var game = new TestGame();
        GameEnumsData.isRadeDone = 1;
        GameEnumsData.isShareDone = 1;
        // Read back by literal key, because renaming a key would lose what players have already
        // saved.
        Assert.Equal(1, game.Settings.GetInt("ratedone"));
        Assert.Equal(1, game.Settings.GetInt("sharedone"));
    }

    [Fact]
    public void MissingOfferFlagsBecomeFalseAndStoredOnesStay()
    {
        using var game = new TestGame();
        // Only this flag is stored beforehand, which separates filling gaps from overwriting.
        game.Settings.SetString("isShare", "true");

        GameEnumsData.StoreMissingOfferFlags();

        Assert.Equal("false", game.Settings.GetString(GameEnumsData.isFbLike));
        Assert.Equal("true", game.Settings.GetString(GameEnumsData.isShare));
        Assert.Equal("false", game.Settings.GetString(GameEnumsData.isSubscribe));
    }
}
