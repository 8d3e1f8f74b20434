namespace MotoStunt.Game.Ads;

// The numbers are part of the bridge contract: a platform layer answers with them.

/// <summary>What a page tells the bridge when it opens.</summary>
public enum eADS_STATE
{
    None = 0,
    Menu = 1,
    GamePlay = 2,
    LevelComplete = 3,
    LevelFailed = 4,
    ResumePage = 5,
    LevelSelection = 6,
    Pause = 7,
}

/// <summary>What a button asks the bridge, and the state an answer carries.</summary>
public enum eBUTTON_CALL_STATE
{
    None = 0,
    SignIn = 1,
    ShowLeaderboard = 2,
    ShowAchievement = 3,
    SubmitScore = 4,
    SubmitAchievement = 5,
    PromoCode = 6,
    CoinVideoAds = 7,
    ResumeVideoAds = 8,
    MoreGames = 10,
    FBShare = 11,
    SubscribeToUnlock = 12,
    Rate = 13,
    GiftBox = 18,
    YouTubeSubscribe = 19,
    AdsState = 20,
}

/// <summary>Reward type of a finished rewarded video.</summary>
public enum eVIDEO_ADS_STATE
{
    None = 0,
    Coin = 1,
    ResumeGame = 2,
}

/// <summary>Achievement slots of the game-services contract.</summary>
public enum eACHIEVEMENTS_STATE
{
    Achievement_1, Achievement_2, Achievement_3, Achievement_4, Achievement_5,
    Achievement_6, Achievement_7, Achievement_8, Achievement_9, Achievement_10,
    Achievement_11, Achievement_12, Achievement_13, Achievement_14, Achievement_15,
    Achievement_16, Achievement_17, Achievement_18, Achievement_19, Achievement_20,
    Achievement_21, Achievement_22, Achievement_23, Achievement_24, Achievement_25,
}

/// <summary>Answer of the bridge: the state being answered.</summary>
public delegate void ExternalInterfaceCallBack(eBUTTON_CALL_STATE state);
