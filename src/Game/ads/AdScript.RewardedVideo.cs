using MotoStunt.Engine;
using MotoStunt.Game.Platform;

namespace MotoStunt.Game.Ads;

public partial class AdScript
{
    /// <summary>Takes the network's shared rewarded video and listens to its seven events.</summary>
    private void RegisterRewardedVideo(IRewardedVideo video)
    {
        rewardBasedVideo = video;
        video.OnAdLoaded += HandleRewardBasedVideoLoaded;
        video.OnAdFailedToLoad += HandleRewardBasedVideoFailedToLoad;
        video.OnAdOpening += HandleRewardBasedVideoOpened;
        video.OnAdStarted += HandleRewardBasedVideoStarted;
        video.OnAdRewarded += HandleRewardBasedVideoRewarded;
        video.OnAdClosed += HandleRewardBasedVideoClosed;
        video.OnAdLeavingApplication += HandleRewardBasedVideoLeftApplication;
    }

    public void HandleRewardBasedVideoLoaded() => Log.Info("HandleRewardBasedVideoLoaded event received");
    public void HandleRewardBasedVideoFailedToLoad(string message) => Log.Info("HandleRewardBasedVideoFailedToLoad event received with message: " + message);
    public void HandleRewardBasedVideoOpened() => Log.Info("HandleRewardBasedVideoOpened event received");
    public void HandleRewardBasedVideoStarted() => Log.Info("HandleRewardBasedVideoStarted event received");
    public void HandleRewardBasedVideoClosed() => Log.Info("HandleRewardBasedVideoClosed event received");
    public void HandleRewardBasedVideoLeftApplication() => Log.Info("HandleRewardBasedVideoLeftApplication event received");

    public void HandleRewardBasedVideoRewarded(string type, double amount)
    {
        Log.Info($"HandleRewardBasedVideoRewarded event received for {amount} {type}");
        VideoSuccessEvent();
    }


    /// <summary>The video network's rewarded placement, when it has a video ready.</summary>
    public void ShowVidnetRewardedAd()
    {
        if (Platform.VideoNetwork.IsReady(RewardedPlacement)) Platform.VideoNetwork.Show(RewardedPlacement, HandleAdResult);
    }

    public const string RewardedPlacement = "rewardedVideo";

    public void HandleAdResult(ShowResult result)
    {
        switch (result)
        {
            case ShowResult.Finished: VideoSuccessEvent(); break;
            case ShowResult.Skipped: Log.Info("skipped "); break;
            default: Log.Info("failed to launch ad"); break;
        }
    }
}
