using MotoStunt.Engine;

namespace MotoStunt.Game.Ads;

/// <summary>
/// The ad component: one for the whole run, reached through <see cref="_instance"/>. This part holds
/// what the bridge calls on it; mediation, pacing and the pop-up pages live in the ad layer's parts.
/// </summary>
public partial class AdScript : Component
{
    /// <summary>The live ad component; null until one is created.</summary>
    public static AdScript? _instance { get => LiveAdScript.Value; set => LiveAdScript.Value = value; }
    private static readonly HostStatic<AdScript?> LiveAdScript = new();

    /// <summary>Pages of the game as the page actions know them.</summary>
    public enum myPage
    {
        menu = 0,
        upgrade = 1,
        levelSelection = 2,
        inGame = 3,
        levelComplete = 4,
        levelFail = 5,
        PrelevelFail = 6,
    }

    /// <summary>True when the published ad component exists and has not been destroyed.</summary>
    public static bool IsAlive => _instance is { IsDestroyed: false };

    protected override void Awake() => _instance = this;
}
