namespace MotoStunt.Engine.Rendering;

/// <summary>
/// The display of a host without a window: it keeps what was asked of it, so tests can see what a
/// window would have been set to. The monitor size is whatever the test says (1920x1080 by default).
/// </summary>
public sealed class HeadlessDisplay : IDisplay
{
    public (int Width, int Height) MonitorSize { get; set; } = (1920, 1080);
    public (int Width, int Height) WindowedSize { get; private set; } = (1280, 720);
    public bool IsFullScreen { get; private set; }
    public bool VSync { get; private set; } = true;

    public void SetWindowedSize(int width, int height) => WindowedSize = (width, height);
    public void SetFullScreen(bool fullScreen) => IsFullScreen = fullScreen;
    public void SetVSync(bool on) => VSync = on;

    public event Action<bool>? FullScreenToggled;

    /// <summary>What the window's full-screen key does: switch, then tell the listeners.</summary>
    public void PressFullScreenKey()
    {
        IsFullScreen = !IsFullScreen;
        FullScreenToggled?.Invoke(IsFullScreen);
    }
}
