using MotoStunt.Game.Level;

namespace MotoStunt.Game.Tests.Level;

/// <summary>Passes a run's gates one after another, each after the given seconds of riding.</summary>
internal static class GateRide
{
    /// <summary>Rides gaps.Length gates (the last is the finish when it is the last gate), then one frame more.</summary>
    public static void Ride(GameRun run, params float[] gaps)
    {
        run.Run(GameRun.Frame);
        foreach (var gap in gaps)
        {
            run.Run(gap);
            var handler = CheckPointHandler._instance!;
            handler.Pass(handler.CheckpointList[0]);
            run.Run(0.05f);
        }
    }

    /// <summary>The gates of the current level.</summary>
    public static int Gates => CheckPointHandler._instance!.CheckpointList.Count;

    public static RunClock Clock => RunClock._instance!;
}
