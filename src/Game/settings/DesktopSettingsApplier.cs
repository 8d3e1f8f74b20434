using MotoStunt.Engine;
using MotoStunt.Engine.Audio;
using MotoStunt.Engine.Rendering;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Settings;

/// <summary>
/// Puts desktop settings into effect: the window, the music and effects volumes (under the master
/// volume the sound switch sets) and the frames-per-second counter.
/// </summary>
public static class DesktopSettingsApplier
{
    /// <summary>At start-up: the stored values, with what the command line asked for this run on top.</summary>
    public static void ApplyAtStart(GameHost host) =>
        Apply(host, DesktopSettings.ForLaunch(GameSettings.Store, LaunchOptions.Current));

    public static void Apply(GameHost host, DesktopSettingValues values)
    {
        ApplyWindow(RenderSystem.Of(host).Display, values.WindowSize);
        var display = RenderSystem.Of(host).Display;
        display.SetFullScreen(values.FullScreen);
        display.SetVSync(values.VSync);
        SetVolume(host, AudioChannel.Music, values.MusicVolume);
        SetVolume(host, AudioChannel.Effects, values.EffectsVolume);
        FpsCounter.Shown = values.ShowFps;
    }

    /// <summary>Sets the windowed size, shrunk to the largest offered size when it does not fit the monitor.</summary>
    public static void ApplyWindow(IDisplay display, (int Width, int Height) size)
    {
        var fitted = WindowSizes.FitTo(size, display.MonitorSize);
        if (fitted != size)
            Log.Warning($"---- Window size {WindowSizes.Label(size)} does not fit the {WindowSizes.Label(display.MonitorSize)} monitor; {WindowSizes.Label(fitted)} used");
        display.SetWindowedSize(fitted.Width, fitted.Height);
    }

    /// <summary>A channel's volume in percent (0..100).</summary>
    public static void SetVolume(GameHost host, AudioChannel channel, int percent) =>
        AudioSystem.Of(host).SetChannelVolume(channel, percent / (float)DesktopSettings.MaxVolume);

    public static int GetVolume(GameHost host, AudioChannel channel) =>
        (int)MathF.Round(AudioSystem.Of(host).GetChannelVolume(channel) * DesktopSettings.MaxVolume);
}
