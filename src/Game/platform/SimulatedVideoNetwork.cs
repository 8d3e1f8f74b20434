using MotoStunt.Engine;

namespace MotoStunt.Game.Platform;

/// <summary>
/// The desktop's stand-in for the second ad network: after initialising, its default placement
/// (an interstitial) and the "rewardedVideo" placement each keep one ad loaded, reloading after use.
/// </summary>
internal sealed class SimulatedVideoNetwork(AdPlatform platform) : IVideoAdNetwork
{
    public const string RewardedPlacement = "rewardedVideo";
    private readonly SimulatedFill _interstitial = new(platform, "Simulated video network interstitial", s => s.VideoNetworkFillChance);
    private readonly SimulatedFill _rewarded = new(platform, "Simulated video network rewarded video", s => s.VideoNetworkFillChance);
    private bool _initialized;

    public void Initialize(string gameId, bool testMode)
    {
        _initialized = true;
        Log.Info($"Simulated video network initialised for {gameId}, test mode {testMode}");
        _interstitial.Request();
        _rewarded.Request();
    }

    public bool IsReady(string? placementId = null) => _initialized && Slot(placementId).Loaded;

    public void Show(string? placementId = null, Action<ShowResult>? result = null)
    {
        var slot = Slot(placementId);
        if (!_initialized || !slot.Use())
        {
            result?.Invoke(ShowResult.Failed);
            return;
        }
        var rewarded = slot == _rewarded;
        SimulatedAdPage.Open(platform, rewarded ? "Video network rewarded video (simulated)" : "Video network (simulated)", rewarded, outcome =>
        {
            result?.Invoke(outcome);
            slot.Request();
        });
    }

    private SimulatedFill Slot(string? placementId) => placementId == RewardedPlacement ? _rewarded : _interstitial;

    internal void Tick()
    {
        _interstitial.Tick();
        _rewarded.Tick();
        // A placement that found no ad tries again, as a real network keeps its cache filled.
        if (_initialized && !_interstitial.Loaded) _interstitial.Request();
        if (_initialized && !_rewarded.Loaded) _rewarded.Request();
    }
}
