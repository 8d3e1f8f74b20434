/*
 * Follows the desktop settings from the settings page into the store, and from the store to the
 * display, the sound and the frame counter. One test changes each row and starts a second front
 * end on the same save; others put bad values, too large a size or command-line options in the
 * way. DesktopSettings.ForLaunch reads values for the window, and DesktopSettingsApplier fits the
 * size to the monitor. LogCapture must exist before the code under test runs, or its warnings
 * would be missed.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.Audio;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Storage;
using MotoStunt.Game.Core;
using MotoStunt.Game.Ghost;
using MotoStunt.Game.Pages;
using MotoStunt.Game.Settings;
using MotoStunt.Game.Tests.Menu;

namespace MotoStunt.Game.Tests.Settings;

/// <summary>Every desktop setting is stored at once, read back by the next start on the same database and applied; a bad stored value falls back with a log line.</summary>
public sealed class DesktopSettingsStorageTests
{
    [Fact]
    public void EveryStepIsStoredAtOnceAndANewHostOnTheSameDatabaseAppliesIt()
    {
        // The save outlives both front ends. The first is disposed at the end of its block, before
        // the restart, so the second can only know what was stored.
        using var save = new FreshSave();
        using (var first = new FrontEnd(save.Store))
        {
            first.OpenGameSettings();
            var focus = first.Game.Scene.FindObjectOfType<MenuFocus>()!;
            void Step(string row, Key key, int times = 1)
            {
                // Puts the focus on the named row, then taps the key the given number of times, as
                // a player at the keyboard would.
                focus.Focus(first.Button(row));
                for (var i = 0; i < times; i++) first.Tap(key);
            }
            Step(DesktopSettingRows.WindowSize, Key.Right);
            Step(DesktopSettingRows.FullScreen, Key.Right);
            Step(DesktopSettingRows.VSync, Key.Left);
            Step(DesktopSettingRows.MusicVolume, Key.Left, 3);
            Step(DesktopSettingRows.EffectsVolume, Key.Left);
            Step(DesktopSettingRows.ShowFps, Key.Enter);
            Step(DesktopSettingRows.Ghosts, Key.Enter);
            // Read while the first front end is still running, so nothing was saved only on
            // closing. One step right takes 1280 x 720 to 1366 x 768. Volumes fall by 10 a step
            // from 100: three steps give 70 and one gives 90.
            Assert.Equal((1366, 768, 1, 0, 70, 90, 1, 0), StoredNow(save.Store));
        }

        save.Restart();
        using var second = new FrontEnd(save.Store);
        second.Open(SceneNames.MenuScene);
        var host = second.Game.Host;
        var display = RenderSystem.Of(host).Display;
        var audio = AudioSystem.Of(host);
        // These checks read the display and audio systems themselves, so a value that was loaded
        // but not applied would fail.
        Assert.Equal(((1366, 768), true, false), (display.WindowedSize, display.IsFullScreen, display.VSync));
        Assert.Equal((0.7f, 0.9f), (audio.GetChannelVolume(AudioChannel.Music), audio.GetChannelVolume(AudioChannel.Effects)));
        var counter = second.Game.Scene.FindObjectOfType<FpsCounter>()!;
        Assert.Equal((true, true, false), (FpsCounter.Shown, counter.Plate!.ActiveInHierarchy, GhostSettings.Enabled));
        second.OpenGameSettings();
        var labels = second.Game.Scene.FindObjectOfType<GameSettingsHandler>()!.ValueLabels;
        Assert.Equal(["1366 x 768", "ON", "OFF", "70%", "90%", "ON", "OFF"], labels.Values.Select(l => l.Content));
    }

    /// <summary>
    /// Each row holds a key, a bad value and a part of the expected warning. A bad value gives way
    /// to the default, not to the nearest limit: -5 for the music gives 100, not 0. A width of 1000
    /// is in range by itself, but 1000 x 720 isn't an offered size, so the whole pair falls back.
    /// </summary>
    public static TheoryData<string, object, string> BadValues() => new()
    {
        { DesktopSettings.MusicVolumeKey, 250, "250 is outside 0..100; 100 used" },
        { DesktopSettings.MusicVolumeKey, -5, "-5 is outside 0..100; 100 used" },
        { DesktopSettings.EffectsVolumeKey, "loud", "is not a whole number; 100 used" },
        { DesktopSettings.FullscreenKey, 2, "2 is outside 0..1; 0 used" },
        { DesktopSettings.VSyncKey, "yes", "is not a whole number; 1 used" },
        { DesktopSettings.ShowFpsKey, 7, "7 is outside 0..1; 0 used" },
        { DesktopSettings.WindowWidthKey, 1000, "1000 x 720 is not a window size the game offers; 1280 x 720 used" },
        { DesktopSettings.WindowHeightKey, "tall", "is not a whole number; 720 used" },
        { DesktopSettings.WindowWidthKey, int.MinValue, "is outside 1..16384; 1280 used" },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void ATamperedStoredValueFallsBackToTheDefaultWithALogLine(string key, object stored, string told)
    {
        // The type of the boxed value picks the store call, so a string lands under a key that is
        // read as a number.
        var store = new MemorySettingsStore();
        if (stored is int number) store.SetInt(key, number);
        else store.SetString(key, (string)stored);
        using var log = new LogCapture();
        // The app reads the window settings before the window opens; the game reads them all again.
        DesktopSettings.ForLaunch(store, new LaunchOptions());
        using var front = new FrontEnd(store);
        front.Open(SceneNames.MenuScene);

        var host = front.Game.Host;
        var display = RenderSystem.Of(host).Display;
        var audio = AudioSystem.Of(host);
        // All values must be at their defaults, so one bad entry can't disturb the others.
        Assert.Equal(((1280, 720), false, true, 1f, 1f, false),
            (display.WindowedSize, display.IsFullScreen, display.VSync, audio.GetChannelVolume(AudioChannel.Music), audio.GetChannelVolume(AudioChannel.Effects), FpsCounter.Shown));
        // The settings are read twice here, yet the warning must appear exactly once.
        var warnings = log.Lines.Count(l => l.Level == LogLevel.Warning && l.Message.Contains(told, StringComparison.Ordinal));
        Assert.True(warnings == 1, $"{warnings} warnings '{told}' for {key} = {stored}, not one; log:\n{string.Join('\n', log.Lines.Select(l => l.Message))}");
    }

    [Fact]
    public void AStoredSizeTooBigForTheMonitorShrinksToTheLargestThatFitsWithALogLine()
    {
        // The display's monitor is smaller than the requested size, which forces the step down
        // without a real screen.
        var display = new HeadlessDisplay { MonitorSize = (1366, 768) };
        using var log = new LogCapture();
        DesktopSettingsApplier.ApplyWindow(display, (1920, 1080));
        Assert.Equal((1366, 768), display.WindowedSize);
        Assert.True(log.Contains("---- Window size 1920 x 1080 does not fit the 1366 x 768 monitor; 1366 x 768 used", LogLevel.Warning), "no log line");
        // A size equal to the monitor's counts as fitting, so 1366 x 768 is the last entry.
        Assert.Equal([(960, 540), (1024, 576), (1280, 720), (1366, 768)], WindowSizes.Fitting(display.MonitorSize));
        // A size the command line asked for that fits is kept, offered or not.
        DesktopSettingsApplier.ApplyWindow(display, (1000, 700));
        Assert.Equal((1000, 700), display.WindowedSize);
    }

    [Fact]
    public void TheCommandLineWinsForTheRunAndIsNotStored()
    {
        // The store holds a different size from the command line, so the result shows which of
        // them won.
        var store = new MemorySettingsStore();
        store.SetInt(DesktopSettings.WindowWidthKey, 960);
        store.SetInt(DesktopSettings.WindowHeightKey, 540);
        var launch = new LaunchOptions { WindowSize = (1600, 900), FullScreen = true };
        var values = DesktopSettings.ForLaunch(store, launch);
        Assert.Equal(((1600, 900), true), (values.WindowSize, values.FullScreen));
        // The stored size is untouched, and the full-screen key is still absent although this run
        // is full screen.
        Assert.Equal((960, 540, false), (store.GetInt(DesktopSettings.WindowWidthKey), store.GetInt(DesktopSettings.WindowHeightKey), store.HasKey(DesktopSettings.FullscreenKey)));
    }

    [Fact]
    public void TheWindowsFullScreenKeyIsStoredLikeThePagesSwitch()
    {
        var store = new MemorySettingsStore();
        using var front = new FrontEnd(store);
        front.Open(SceneNames.MenuScene);
        // The cast gives access to PressFullScreenKey, which acts as the window's own key and not
        // as a row on the page.
        var display = (HeadlessDisplay)RenderSystem.Of(front.Game.Host).Display;
        display.PressFullScreenKey();
        // The fallback of -1 tells a missing entry from a stored 0.
        Assert.Equal(1, store.GetInt(DesktopSettings.FullscreenKey, -1));
        front.OpenGameSettings();
        Assert.Equal("ON", front.Game.Scene.FindObjectOfType<GameSettingsHandler>()!.ValueLabels[DesktopSettingRows.FullScreen].Content);
        // The settings page is open this time, so its label must follow the key without being
        // opened again.
        display.PressFullScreenKey();
        Assert.Equal((0, "OFF"), (store.GetInt(DesktopSettings.FullscreenKey, -1), front.Game.Scene.FindObjectOfType<GameSettingsHandler>()!.ValueLabels[DesktopSettingRows.FullScreen].Content));
    }

    /// <summary>
    /// Gathers the eight stored values in one tuple for a single comparison. A setting that was
    /// never written shows as -1, which none of the expected values is.
    /// </summary>
    private static (int, int, int, int, int, int, int, int) StoredNow(ISettingsStore store) =>
        (store.GetInt(DesktopSettings.WindowWidthKey, -1), store.GetInt(DesktopSettings.WindowHeightKey, -1), store.GetInt(DesktopSettings.FullscreenKey, -1),
            store.GetInt(DesktopSettings.VSyncKey, -1), store.GetInt(DesktopSettings.MusicVolumeKey, -1), store.GetInt(DesktopSettings.EffectsVolumeKey, -1),
            store.GetInt(DesktopSettings.ShowFpsKey, -1), store.GetInt(GhostSettings.Key, -1));
}
