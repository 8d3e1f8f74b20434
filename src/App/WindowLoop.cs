using System.Diagnostics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering.Raylib;

namespace MotoStunt.App;

/// <summary>
/// The game loop in a window: each frame gets the real time since the previous one. Minimizing the
/// window tells the game it went to the background, restoring it that it came back.
/// </summary>
internal static class WindowLoop
{
    /// <summary>Runs the frames; false when a screenshot was asked for and not saved (also when the window closed first).</summary>
    public static bool Run(GameHost host, RaylibWindow window, RunSettings settings, FrameStats stats)
    {
        var frames = settings.Frames ?? int.MaxValue;
        var limit = settings.Seconds ?? double.PositiveInfinity;
        var run = Stopwatch.StartNew();
        var frameClock = new Stopwatch();
        var elapsed = GameHost.DefaultHeadlessFrameTime;
        var inBackground = false;
        for (var i = 0; i < frames && !host.QuitRequested && !window.ShouldClose; i++)
        {
            frameClock.Restart();
            if (window.IsMinimized != inBackground)
            {
                inBackground = !inBackground;
                host.SetApplicationPaused(inBackground);
            }
            window.BeginFrame();
            host.RunFrame(elapsed);
            var last = i == frames - 1 || run.Elapsed.TotalSeconds >= limit;
            var saved = window.EndFrame(last ? settings.ScreenshotPath : null);
            elapsed = (float)frameClock.Elapsed.TotalSeconds;
            stats.Add(elapsed * 1000.0);
            if (last) return saved;
        }
        if (settings.ScreenshotPath is not null) Log.Error($"The run ended before the frame for {settings.ScreenshotPath} was drawn.");
        return settings.ScreenshotPath is null;
    }
}
