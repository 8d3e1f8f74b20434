using MotoStunt.Game.Core;
using MotoStunt.Game.Kit;

namespace MotoStunt.Game.Bike;

/// <summary>What a test rider reads of the run each frame: the level's line while the run is being ridden.</summary>
internal static class RiderRun
{
    /// <summary>
    /// The live line while the run is ridden, or null. Null with <paramref name="ended"/> set once the
    /// run has finished, failed or reached the time-up offer, so the rider can tell how its ride ended.
    /// </summary>
    public static GuidePath? LineWhileRiding(out RunPhase? ended)
    {
        ended = null;
        var guide = LevelPlayHooks.LiveGuidePath?.Invoke();
        var run = LevelPlayHooks.RunNow?.Invoke();
        if (guide is null || guide.SegmentCount == 0) return null;
        if (run is { State: e_GameState.GamePlay, Completed: false, Failed: false }) return guide;
        if (run is { } phase && (phase.Completed || phase.Failed || phase.State == e_GameState.Revive)) ended = phase;
        return null;
    }
}
