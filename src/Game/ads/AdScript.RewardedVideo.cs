using MotoStunt.Engine;
using MotoStunt.Game.Core;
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


    /// <summary>Coins a rewarded video watched outside a resume pays.</summary>
    public const int DefaultVideoRewardCoins = 500;
    public int videoRewardCoins = DefaultVideoRewardCoins;

    /// <summary>Loads the run's AdMob rewarded video (once per run, from the first menu with network).</summary>
    public void RequestRewardBasedVideo() => rewardBasedVideo?.LoadAd(admobRewardedID);

    /// <summary>
    /// A rewarded video from the first source that has one: the AdMob video, else the video network;
    /// with neither nothing happens and the caller's page stays as it is.
    /// </summary>
    public void ShowRewardedVideo()
    {
        if (rewardBasedVideo?.IsLoaded() == true) rewardBasedVideo.Show();
        else ShowVidnetRewardedAd();
    }

    /// <summary>Shows the AdMob rewarded video when it is loaded (for buttons).</summary>
    public void ShowAdmobRewardedAd()
    {
        if (rewardBasedVideo?.IsLoaded() == true) rewardBasedVideo.Show();
        else Log.Info("google reward based video not loaded");
    }

    /// <summary>
    /// Set by the run: takes a paid-out video's reward when the run waits on one to revive the rider
    /// (true), else the reward is coins.
    /// </summary>
    public static Func<bool>? RunTakesVideoReward { get => RunReward.Value; set => RunReward.Value = value; }
    private static readonly HostStatic<Func<bool>?> RunReward = new();

    /// <summary>Delivers a paid-out video's reward: a resumed run or coins.</summary>
    public static void VideoSuccessEvent()
    {
        if (RunTakesVideoReward?.Invoke() == true) return;
        StaticVariables.AddCoins(IsAlive ? _instance!.videoRewardCoins : DefaultVideoRewardCoins);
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
