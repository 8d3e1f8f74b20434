using MotoStunt.Engine.Storage;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Settings;

/// <summary>
/// The desktop settings as stored: keys of our own beside the phone game's, every one written at
/// once when it changes. The sound switch ("SC_Sound") stays the master switch above both volumes.
/// </summary>
public static class DesktopSettings
{
    public const string WindowWidthKey = "MS_WindowWidth";
    public const string WindowHeightKey = "MS_WindowHeight";
    public const string FullscreenKey = "MS_Fullscreen";
    public const string VSyncKey = "MS_VSync";
    public const string MusicVolumeKey = "MS_MusicVolume";
    public const string EffectsVolumeKey = "MS_EffectsVolume";
    public const string ShowFpsKey = "MS_ShowFps";
    public const int MaxVolume = 100;

    private static readonly DesktopSettingValues Defaults = new();

    /// <summary>The stored values, each checked; a bad one is logged and its default used.</summary>
    public static DesktopSettingValues Read(ISettingsStore store)
    {
        var width = StoredSetting.ReadInt(store, WindowWidthKey, 1, 16384, Defaults.WindowWidth);
        var height = StoredSetting.ReadInt(store, WindowHeightKey, 1, 16384, Defaults.WindowHeight);
        if (!WindowSizes.IsOffered((width, height)))
        {
            StoredSetting.WarnOnce(store, $"---- Setting {WindowWidthKey}/{WindowHeightKey} ignored: {width} x {height} is not a window size the game offers; {WindowSizes.Label(WindowSizes.Default)} used");
            (width, height) = WindowSizes.Default;
        }
        return new DesktopSettingValues
        {
            WindowWidth = width,
            WindowHeight = height,
            FullScreen = StoredSetting.ReadBool(store, FullscreenKey, Defaults.FullScreen),
            VSync = StoredSetting.ReadBool(store, VSyncKey, Defaults.VSync),
            MusicVolume = StoredSetting.ReadInt(store, MusicVolumeKey, 0, MaxVolume, Defaults.MusicVolume),
            EffectsVolume = StoredSetting.ReadInt(store, EffectsVolumeKey, 0, MaxVolume, Defaults.EffectsVolume),
            ShowFps = StoredSetting.ReadBool(store, ShowFpsKey, Defaults.ShowFps),
        };
    }

    /// <summary>The stored values with what the command line asked for this run on top (not stored).</summary>
    public static DesktopSettingValues ForLaunch(ISettingsStore store, LaunchOptions launch)
    {
        var values = Read(store);
        if (launch.WindowSize is { } size) values = values with { WindowWidth = size.Width, WindowHeight = size.Height };
        if (launch.FullScreen is { } fullScreen) values = values with { FullScreen = fullScreen };
        return values;
    }

    /// <summary>Stores one setting's new value at once (only its own key, so a value the command line gave this run is never stored).</summary>
    public static void Save(ISettingsStore store, string key, int value) => store.SetInt(key, value);
}
