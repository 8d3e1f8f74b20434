namespace MotoStunt.Game.Platform;

/// <summary>How the desktop's simulated ad networks behave; tests set these to drive every branch.</summary>
public sealed record SimulatedAdSettings
{
    /// <summary>Stored setting: 1 turns every ad page off for good.</summary>
    public const string PagesOffKey = "AdPagesOff";

    /// <summary>Real seconds from a load request to the ad being there (or failing).</summary>
    public float LoadSeconds { get; init; } = 1.5f;
    /// <summary>Chance (0..1) that a load of the first network (interstitial or rewarded video) finds an ad.</summary>
    public float AdmobFillChance { get; init; } = 0.85f;
    /// <summary>Chance (0..1) that a load of the second (video) network finds an ad.</summary>
    public float VideoNetworkFillChance { get; init; } = 0.85f;
    /// <summary>Real seconds before an interstitial's close button shows.</summary>
    public float CloseAfterSeconds { get; init; } = 3f;
    /// <summary>Real seconds a rewarded video runs before it pays.</summary>
    public float VideoSeconds { get; init; } = 8f;
    /// <summary>No ad page ever shows: the networks never fill, the game's own ad pages stay shut.</summary>
    public bool PagesOff { get; init; }
}
