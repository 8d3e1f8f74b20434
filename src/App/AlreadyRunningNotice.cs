using System.Diagnostics;
using MotoStunt.Engine.Rendering.Raylib;
using MotoStunt.Game.Core;
using Raylib_cs;

namespace MotoStunt.App;

/// <summary>
/// Tells a player who started the game a second time, in a small window, that it is already running
/// on this data folder (the console has said so too). It closes at a key, a click or its close
/// button; with --frames or --seconds it closes by itself then, taking the --screenshot first.
/// </summary>
internal static class AlreadyRunningNotice
{
    private const int Width = 760;
    private const int Height = 190;

    public static void Show(RunSettings settings, string dataDirectory)
    {
        RaylibWindow window;
        try
        {
            window = new RaylibWindow(GameIdentity.ProductName, Width, Height);
        }
        catch (InvalidOperationException)
        {
            // No display: the console line is the whole message.
            return;
        }
        using (window)
        {
            var frames = settings.Frames ?? int.MaxValue;
            var limit = settings.Seconds ?? double.PositiveInfinity;
            var clock = Stopwatch.StartNew();
            for (var i = 0; !window.ShouldClose; i++)
            {
                window.BeginFrame();
                Raylib.DrawText($"{GameIdentity.ProductName} is already running on this data folder:", 24, 24, 24, Color.RayWhite);
                Raylib.DrawText(Fitted(dataDirectory), 24, 62, 20, Color.Gold);
                Raylib.DrawText("This copy closes, so the running game keeps its progress.", 24, 100, 20, Color.LightGray);
                Raylib.DrawText("Press any key to close.", 24, 144, 20, Color.Gray);
                var last = i >= frames - 1 || clock.Elapsed.TotalSeconds >= limit;
                window.EndFrame(last ? settings.ScreenshotPath : null);
                if (last || Raylib.GetKeyPressed() != 0 || Raylib.IsMouseButtonPressed(MouseButton.Left)) return;
            }
        }
    }

    /// <summary>A long folder path keeps its end, the part that tells folders apart.</summary>
    private static string Fitted(string path)
    {
        const int fits = Width - 48;
        if (Raylib.MeasureText(path, 20) <= fits) return path;
        var tail = path;
        while (tail.Length > 1 && Raylib.MeasureText("..." + tail, 20) > fits) tail = tail[1..];
        return "..." + tail;
    }
}
