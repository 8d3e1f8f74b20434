using MotoStunt.Engine;

namespace MotoStunt.Game.Ads;

public partial class AdScript
{
    /// <summary>The page action of a page change; the ad layer adds what each page starts.</summary>
    public void RunActions(myPage currentPage, int levelNo)
    {
        Log.Info(currentPage.ToString());
    }

    /// <summary>Opens the more-games pop-up (the ad layer's cross-promotion).</summary>
    public void ShowMoreGames()
    {
    }

    /// <summary>Shares the game and remembers that the player did.</summary>
    public void Share()
    {
        GameEnumsData.isShareDone = 1;
    }

    /// <summary>Sends the player to the store page to rate and remembers that they went.</summary>
    public void RateApp()
    {
        GameEnumsData.isRadeDone = 1;
    }
}
