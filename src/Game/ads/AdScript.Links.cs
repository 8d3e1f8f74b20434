using MotoStunt.Engine;
using MotoStunt.Engine.Device;
using MotoStunt.Game.Config;

namespace MotoStunt.Game.Ads;

public partial class AdScript
{
    /// <summary>Sends the player to the game's own store page and remembers that they went.</summary>
    public void RateApp()
    {
        Log.Info("RateApp :: " + gameLink);
        DeviceServices.Of(Host).OpenUrl(gameLink);
        GameEnumsData.isRadeDone = 1;
    }

    /// <summary>Shares the game and remembers that the player did.</summary>
    public void Share()
    {
        ShareApp.shareMe(this);
        Log.Info("Share :: shared");
        GameEnumsData.isShareDone = 1;
    }

    /// <summary>The store page of the maker's first sibling game.</summary>
    public void TrivexaLink() => OpenStorePage(DeploymentSettings.TrivexaPackage);

    /// <summary>The store page of the maker's second sibling game.</summary>
    public void OstrilanLink() => OpenStorePage(DeploymentSettings.OstrilanPackage);

    private void OpenStorePage(string package) => DeviceServices.Of(Host).OpenUrl(DeploymentSettings.StorePage(package));

    // No social network is connected on the desktop: these buttons do nothing.
    public void FacebookShareSDK() { }
    public void FacebookInvite() { }
    public void FBLogin() { }
    public void FacebookLogOut() { }

    // No IronSource network is connected; the events stay for buttons and logs.
    public void RewardedVideoAdOpenedEvent() => Log.Info("----- IronSource Reward video Opened event");
    public void RewardedVideoAdClosedEvent() { }
}
