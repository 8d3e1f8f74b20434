/*
 * Starts the real game in a window, makes it save a screenshot, and takes the picture's pixel size
 * as the size the window had. The first test stores a size in settings.db, runs with and without
 * the option, then reads the database again. The second asks for an oversized window and compares
 * the picture with the size the game printed. Both launch through ShotResult, and the data folder
 * is shared by the runs within a test.
 */
using MotoStunt.Engine.Storage;
using MotoStunt.Game.Settings;
using StbImageSharp;

namespace MotoStunt.Game.Tests.App;

/// <summary>The window opens at the stored size, and --window-size wins for one run without being stored.</summary>
public sealed class DisplaySettingsWindowTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "motostunt-display-" + Guid.NewGuid().ToString("N"));

    [WindowFact]
    public void TheWindowOpensAtTheStoredSizeAndTheCommandLineWinsForOneRun()
    {
        Directory.CreateDirectory(_folder);
        // The block closes the store before the game starts, so the child process does not compete
        // with this one for the database.
        using (var store = new SqliteSettingsStore(Path.Combine(_folder, "settings.db")))
        {
            store.SetInt(DesktopSettings.WindowWidthKey, 960);
            store.SetInt(DesktopSettings.WindowHeightKey, 540);
            store.SetInt(DesktopSettings.ShowFpsKey, 1);
        }
        Assert.Equal((960, 540), ShotSize("stored.png"));
        Assert.Equal((1024, 576), ShotSize("asked.png", "--window-size", "1024x576"));
        // Read only after the 1024x576 run has ended: a run that stored its option would show up
        // here as a changed size.
        using var after = new SqliteSettingsStore(Path.Combine(_folder, "settings.db"));
        Assert.Equal((960, 540), (after.GetInt(DesktopSettings.WindowWidthKey), after.GetInt(DesktopSettings.WindowHeightKey)));
    }

    // A size far past the screen is cut to the screen before the window is made: made whole first,
    // its drawing surface alone took gigabytes on software GL.
    [WindowFact]
    public void AWindowAskedLargerThanTheScreenIsMadeAtTheScreensSize()
    {
        var result = ShotResult("huge.png", out var size, "--window-size", "16384x16384");
        // The back-references \1 and \2 make the match fail unless the opened size equals the
        // monitor size named in the same line.
        var opened = System.Text.RegularExpressions.Regex.Match(result.Output, @"Window opened at (\d+) x (\d+): 16384 x 16384 does not fit the \1 x \2 monitor");
        Assert.True(opened.Success, result.ToString());
        Assert.Equal((int.Parse(opened.Groups[1].Value), int.Parse(opened.Groups[2].Value)), size);
    }

    private (int Width, int Height) ShotSize(string name, params string[] options)
    {
        ShotResult(name, out var size, options);
        return size;
    }

    private AppProcess.Result ShotResult(string name, out (int Width, int Height) size, params string[] options)
    {
        var shot = Path.Combine(_folder, name);
        var result = AppProcess.Run(true, ["--scene", "F_Menu", "--frames", "30", "--screenshot", shot, "--data-dir", _folder, .. options]);
        // Exit code and file are checked before decoding, so a failed run reports its own output
        // and not an image reader's exception.
        Assert.True(result.ExitCode == 0 && File.Exists(shot), result.ToString());
        var image = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlue);
        size = (image.Width, image.Height);
        return result;
    }

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
