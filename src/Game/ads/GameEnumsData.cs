using MotoStunt.Engine;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Ads;

/// <summary>
/// Stored flags of the ad and pop-up layer, and its two counters that restart at every app start.
/// </summary>
public static class GameEnumsData
{
    // One-time gift offers, stored as the text "true" or "false".
    public const string isFbLike = "isFbLike";
    public const string isShare = "isShare";
    public const string isSubscribe = "isSubscribe";

    private const string RateDoneKey = "ratedone";
    private const string ShareDoneKey = "sharedone";

    /// <summary>Game-play entries counted towards the start of interstitials.</summary>
    public static int showAdFromIndex { get => AdEntries.Value; set => AdEntries.Value = value; }
    private static readonly HostStatic<int> AdEntries = new();

    /// <summary>Position 0..2 in the interstitial priority rotation.</summary>
    public static int adsOrder { get => AdRotation.Value; set => AdRotation.Value = value; }
    private static readonly HostStatic<int> AdRotation = new();

    /// <summary>1 once the player went to the store page to rate.</summary>
    public static int isRadeDone
    {
        get => GameSettings.Store.GetInt(RateDoneKey, 0);
        set => GameSettings.Store.SetInt(RateDoneKey, value);
    }

    /// <summary>1 once the player shared the game.</summary>
    public static int isShareDone
    {
        get => GameSettings.Store.GetInt(ShareDoneKey, 0);
        set => GameSettings.Store.SetInt(ShareDoneKey, value);
    }

    /// <summary>Stores "false" for every gift-offer flag not stored yet (ad start-up).</summary>
    public static void StoreMissingOfferFlags()
    {
        foreach (var key in (ReadOnlySpan<string>)[isFbLike, isShare, isSubscribe])
            if (!GameSettings.Store.HasKey(key)) GameSettings.Store.SetString(key, "false");
    }
}
