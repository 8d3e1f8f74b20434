using MotoStunt.Game.State;

namespace MotoStunt.Game.Ads;

/// <summary>
/// Development stand-in for the rewarded video until the ad networks are in: a "video" that always
/// pays out after a short wait.
/// </summary>
public partial class AdScript
{
    public const int DefaultVideoRewardCoins = 500;
    /// <summary>Seconds of game time the stand-in video takes before it pays out.</summary>
    public const float StandInVideoSeconds = 1.5f;

    /// <summary>Coins a rewarded video watched for coins pays.</summary>
    public int videoRewardCoins = DefaultVideoRewardCoins;

    /// <summary>Shows a rewarded video; the stand-in pays out after <see cref="StandInVideoSeconds"/>.</summary>
    public void ShowRewardedVideo() => CallLater(VideoSuccessEvent, StandInVideoSeconds);

    /// <summary>Delivers a paid-out video's reward.</summary>
    public void VideoSuccessEvent() => GameManager.Video_SuccessEvent();
}
