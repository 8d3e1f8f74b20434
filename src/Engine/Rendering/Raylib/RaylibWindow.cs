using Raylib_cs;

namespace MotoStunt.Engine.Rendering.Raylib;

using static Raylib_cs.Raylib;
using Color = Raylib_cs.Color;

/// <summary>
/// The game's native window: opens it, frames each drawing pass, toggles full screen (F11), follows
/// the player's display settings and saves screenshots. Renderer systems draw between
/// <see cref="BeginFrame"/> and <see cref="EndFrame"/>. Only one window exists per process; all calls
/// on the main thread.
/// </summary>
public sealed class RaylibWindow : IDisposable, IDisplay
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    private bool _open;
    private (int Width, int Height) _windowed;

    /// <summary>Opens a resizable window of the given size in pixels, vsynced unless asked otherwise.</summary>
    public RaylibWindow(string title, int width = DefaultWidth, int height = DefaultHeight, bool fullscreen = false, bool vsync = true)
    {
        // Without a display the native library crashes the process instead of failing.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            throw new InvalidOperationException("The window could not be opened: there is no display.");
        SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = vsync ? ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint : ConfigFlags.ResizableWindow;
        // Opened hidden and small, then sized to fit the monitor: the drawing surface of a window asked
        // far larger than the screen (16384 x 16384) took gigabytes before it could be cut down.
        SetConfigFlags(flags | ConfigFlags.HiddenWindow);
        VSync = vsync;
        InitWindow(Math.Min(width, DefaultWidth), Math.Min(height, DefaultHeight), title);
        if (!IsWindowReady()) throw new InvalidOperationException("The window could not be opened (no display?).");
        _open = true;
        _windowed = FitToMonitor(width, height);
        if (_windowed != (width, height))
            Log.Info($"Window opened at {_windowed.Width} x {_windowed.Height}: {width} x {height} does not fit the {MonitorSize.Width} x {MonitorSize.Height} monitor");
        SetWindowSize(_windowed.Width, _windowed.Height);
        Centre(_windowed);
        ClearWindowState(ConfigFlags.HiddenWindow);
        // Escape is the game's back key, not a quit key.
        SetExitKey(KeyboardKey.Null);
        if (fullscreen) ToggleFullScreen();
    }

    /// <summary>True once the user asked to close the window (close button, window manager).</summary>
    public bool ShouldClose => WindowShouldClose();

    /// <summary>Drawable size in pixels (changes when the window is resized).</summary>
    public int Width => GetScreenWidth();
    public int Height => GetScreenHeight();

    public bool IsFullScreen => IsWindowFullscreen();

    public bool VSync { get; private set; }

    public (int Width, int Height) WindowedSize => _windowed;

    public (int Width, int Height) MonitorSize
    {
        get
        {
            var monitor = GetCurrentMonitor();
            return (GetMonitorWidth(monitor), GetMonitorHeight(monitor));
        }
    }

    public void SetWindowedSize(int width, int height)
    {
        if (_windowed == (width, height)) return;
        _windowed = (width, height);
        if (IsWindowFullscreen()) return;
        SetWindowSize(width, height);
        // Keep the resized window on its monitor rather than growing off its right or bottom edge.
        Centre((width, height));
    }

    private void Centre((int Width, int Height) size)
    {
        var (monitorWidth, monitorHeight) = MonitorSize;
        SetWindowPosition(Math.Max(0, (monitorWidth - size.Width) / 2), Math.Max(0, (monitorHeight - size.Height) / 2));
    }

    /// <summary>The size cut down to the monitor's where it is larger (kept as asked when the monitor's size is unknown).</summary>
    private (int Width, int Height) FitToMonitor(int width, int height)
    {
        var (monitorWidth, monitorHeight) = MonitorSize;
        return (monitorWidth > 0 ? Math.Min(width, monitorWidth) : width, monitorHeight > 0 ? Math.Min(height, monitorHeight) : height);
    }

    public void SetFullScreen(bool fullScreen)
    {
        if (fullScreen != IsWindowFullscreen()) ToggleFullScreen();
    }

    public event Action<bool>? FullScreenToggled;

    public void SetVSync(bool on)
    {
        if (on == VSync) return;
        VSync = on;
        if (on) SetWindowState(ConfigFlags.VSyncHint);
        else ClearWindowState(ConfigFlags.VSyncHint);
    }

    /// <summary>True while the window is minimized: the desktop's "app in the background".</summary>
    public bool IsMinimized => IsWindowMinimized();

    /// <summary>Starts a frame's drawing; handles F11.</summary>
    public void BeginFrame()
    {
        if (IsKeyPressed(KeyboardKey.F11))
        {
            ToggleFullScreen();
            FullScreenToggled?.Invoke(IsWindowFullscreen());
        }
        BeginDrawing();
        ClearBackground(Color.Black);
    }

    /// <summary>
    /// Ends the frame and shows it. With a path, first saves what was drawn there, in the format its
    /// ending names (see <see cref="PictureFiles"/>); returns false only when that picture could not be saved.
    /// </summary>
    public bool EndFrame(string? screenshotPath = null)
    {
        var saved = screenshotPath is null || SaveScreenshot(screenshotPath);
        EndDrawing();
        return saved;
    }

    /// <summary>Switches between a window and the whole monitor.</summary>
    public void ToggleFullScreen()
    {
        if (IsWindowFullscreen())
        {
            ToggleFullscreen();
            SetWindowSize(_windowed.Width, _windowed.Height);
            return;
        }
        var monitor = GetCurrentMonitor();
        SetWindowSize(GetMonitorWidth(monitor), GetMonitorHeight(monitor));
        ToggleFullscreen();
    }

    private static unsafe bool SaveScreenshot(string path)
    {
        // Flush the batched draw calls so the back buffer holds the whole frame before reading it.
        Rlgl.DrawRenderBatchActive();
        var image = LoadImageFromScreen();
        try
        {
            // Screen pixels come as 8-bit RGBA, top row first, alpha already opaque.
            var rgba = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray();
            var directory = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(directory)) Directory.CreateDirectory(directory);
            PictureFiles.Write(path, image.Width, image.Height, rgba);
            Log.Info($"Screenshot saved to {path}.");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error($"Screenshot could not be saved to {path} ({LogText.Reason(e)}).");
            return false;
        }
        finally
        {
            UnloadImage(image);
        }
    }

    public void Dispose()
    {
        if (!_open) return;
        _open = false;
        CloseWindow();
    }
}
