namespace MotoStunt.Game.Settings;

/// <summary>What the desktop settings are set to: window size in pixels, volumes in percent (0..100).</summary>
public sealed record DesktopSettingValues
{
    public int WindowWidth { get; init; } = WindowSizes.Default.Width;
    public int WindowHeight { get; init; } = WindowSizes.Default.Height;
    public bool FullScreen { get; init; }
    public bool VSync { get; init; } = true;
    public int MusicVolume { get; init; } = DesktopSettings.MaxVolume;
    public int EffectsVolume { get; init; } = DesktopSettings.MaxVolume;
    public bool ShowFps { get; init; }

    public (int Width, int Height) WindowSize => (WindowWidth, WindowHeight);
}
