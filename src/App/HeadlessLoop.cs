using System.Diagnostics;
using MotoStunt.Engine;

namespace MotoStunt.App;

/// <summary>The game loop without a window: a fixed 1/60 s per frame, as fast as the machine runs.</summary>
internal static class HeadlessLoop
{
    public static void Run(GameHost host, RunSettings settings, FrameStats stats)
    {
        const float frameTime = GameHost.DefaultHeadlessFrameTime;
        var frames = settings.Frames ?? int.MaxValue;
        if (settings.Seconds is { } seconds) frames = Math.Min(frames, (int)Math.Ceiling(seconds / frameTime - 1e-4));
        var clock = new Stopwatch();
        for (var i = 0; i < frames && !host.QuitRequested; i++)
        {
            clock.Restart();
            host.RunFrame(frameTime);
            stats.Add(clock.Elapsed.TotalMilliseconds);
        }
    }
}
