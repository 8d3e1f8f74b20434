/*
 * Builds the list of setting rows, each pairing a getter that reads live state with a setter that
 * saves a key and then changes the display, mixer or counter. The lambdas capture the host and
 * look their target up when called. GameSettingsHandler finds a row by name, steps it, then
 * refreshes every label from the rows.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.Audio;
using MotoStunt.Engine.Rendering;
using MotoStunt.Game.Core;
using MotoStunt.Game.Ghost;

namespace MotoStunt.Game.Settings;

/// <summary>
/// The rows of the game settings page, in the order shown. Each shows what is in effect now (the
/// window, the mixer, the counter) and, when stepped, stores its own key and applies the new value.
/// </summary>
public static class DesktopSettingRows
{
    /// <summary>
    /// These names must equal the page's button names: GameSettingsHandler matches a clicked or
    /// focused button to its row by exact string, and a mismatch does nothing.
    /// </summary>
    public const string WindowSize = "Btn_WindowSize";
    public const string FullScreen = "Btn_FullScreen";
    public const string VSync = "Btn_VSync";
    public const string MusicVolume = "Btn_MusicVolume";
    public const string EffectsVolume = "Btn_EffectsVolume";
    public const string ShowFps = "Btn_ShowFps";
    public const string Ghosts = "Btn_Ghosts";

    public static List<SettingRow> For(GameHost host)
    {
        IDisplay Display() => RenderSystem.Of(host).Display;
        return
        [
            SettingRow.Choice(WindowSize, "WINDOW SIZE", () => WindowSizes.Fitting(Display().MonitorSize), () => Display().WindowedSize, size =>
            {
                // Width and height are saved as a pair because DesktopSettings.Read checks them
                // together and replaces both with the default if the combination is not offered.
                Save(DesktopSettings.WindowWidthKey, size.Width);
                Save(DesktopSettings.WindowHeightKey, size.Height);
                Display().SetWindowedSize(size.Width, size.Height);
            }, WindowSizes.Label),
            SettingRow.Toggle(FullScreen, "FULL SCREEN", () => Display().IsFullScreen, on =>
            {
                // The F11 hook writes this key with the same 1/0 encoding, so keep the two alike.
                Save(DesktopSettings.FullscreenKey, on ? 1 : 0);
                Display().SetFullScreen(on);
            }),
            SettingRow.Toggle(VSync, "VSYNC", () => Display().VSync, on =>
            {
                Save(DesktopSettings.VSyncKey, on ? 1 : 0);
                Display().SetVSync(on);
            }),
            Volume(host, MusicVolume, "MUSIC VOLUME", AudioChannel.Music, DesktopSettings.MusicVolumeKey),
            Volume(host, EffectsVolume, "EFFECTS VOLUME", AudioChannel.Effects, DesktopSettings.EffectsVolumeKey),
            SettingRow.Toggle(ShowFps, "SHOW FPS", () => FpsCounter.Shown, on =>
            {
                Save(DesktopSettings.ShowFpsKey, on ? 1 : 0);
                // FpsCounter.Update reads this flag on each update, so no counter needs to be
                // told.
                FpsCounter.Shown = on;
            }),
            SettingRow.Toggle(Ghosts, "GHOSTS", () => GhostSettings.Enabled, on => GhostSettings.Enabled = on),
        ];
    }

    /// <summary>
    /// The mixer holds a fraction and the row a percent: 70 is set as 0.7 and read back rounded to
    /// 70.
    /// </summary>
    private static SettingRow Volume(GameHost host, string name, string caption, AudioChannel channel, string key) =>
        SettingRow.Percent(name, caption, () => DesktopSettingsApplier.GetVolume(host, channel), percent =>
        {
            Save(key, percent);
            DesktopSettingsApplier.SetVolume(host, channel, percent);
        }, () => StaticVariables.iSoundStatus != 1);

    private static void Save(string key, int value) => DesktopSettings.Save(GameSettings.Store, key, value);
}
