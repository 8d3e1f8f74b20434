using System.Diagnostics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering.Raylib;

namespace MotoStunt.App;

/// <summary>The game loop in a window: each frame gets the real time since the previous one.</summary>
internal static class WindowLoop
{
    public static void Run(GameHost host, RaylibWindow window, RunSettings settings, FrameStats stats)
    {
        var frames = settings.Frames ?? int.MaxValue;
        var limit = settings.Seconds ?? double.PositiveInfinity;
        var run = Stopwatch.StartNew();
        var frameClock = new Stopwatch();
        var elapsed = GameHost.DefaultHeadlessFrameTime;
        for (var i = 0; i < frames && !host.QuitRequested && !window.ShouldClose; i++)
        {
            frameClock.Restart();
            window.BeginFrame();
            host.RunFrame(elapsed);
            var last = i == frames - 1 || run.Elapsed.TotalSeconds >= limit;
            window.EndFrame(last ? settings.ScreenshotPath : null);
            elapsed = (float)frameClock.Elapsed.TotalSeconds;
            stats.Add(elapsed * 1000.0);
            if (last) break;
        }
    }
}
