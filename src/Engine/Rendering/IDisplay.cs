namespace MotoStunt.Engine.Rendering;

/// <summary>
/// The window the game is drawn in, as far as the player's display settings reach it: its size
/// when windowed, full screen and vsync. Sizes are in pixels. Main thread only; changes take
/// effect at once (a window manager may take a frame or two to show them).
/// </summary>
public interface IDisplay
{
    /// <summary>Pixel size of the monitor the window is on.</summary>
    (int Width, int Height) MonitorSize { get; }

    /// <summary>The window's size when it is not full screen (kept while full screen, used on leaving it).</summary>
    (int Width, int Height) WindowedSize { get; }

    bool IsFullScreen { get; }

    /// <summary>True when each frame waits for the monitor's refresh.</summary>
    bool VSync { get; }

    /// <summary>Sets the windowed size; while full screen it is kept for when the window comes back.</summary>
    void SetWindowedSize(int width, int height);

    void SetFullScreen(bool fullScreen);

    void SetVSync(bool on);

    /// <summary>Raised after the player switched full screen with the window's own key (F11); the argument is the new state.</summary>
    event Action<bool>? FullScreenToggled;
}
