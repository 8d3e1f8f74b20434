using MotoStunt.Engine;
using MotoStunt.Game.Config;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level;
using MotoStunt.Game.LevelFormat;
using MotoStunt.Game.Settings;
using MotoStunt.Game.Sound;
using MotoStunt.Game.Startup;
using MotoStunt.Engine.Device;
using MotoStunt.Engine.Rendering.Raylib;
using MotoStunt.Engine.Storage;

namespace MotoStunt.App;

/// <summary>Sets up folders, logging and stored settings, then runs the game in a window or headless.</summary>
internal static class GameRunner
{
    public static int Run(RunSettings settings)
    {
        if (settings.ListLevels) return LevelCommands.List(Console.Out);
        if (settings.ConfigCheckPath is { } configFile) return ConfigCheck.Run(configFile, Console.Out);
        LevelFile? levelFile = null;
        if (settings.LevelFilePath is { } levelPath && !LevelCommands.TryRead(levelPath, Console.Error, out levelFile)) return LevelCommands.BadFileExitCode;
        Game.Replays.Replay? replay = null;
        if (settings.ReplayPath is { } replayPath)
        {
            replay = Game.Replays.ReplayFile.TryRead(replayPath, out var refusal);
            if (replay is null)
            {
                Console.Error.WriteLine($"Refused: {refusal}.");
                return LevelCommands.BadFileExitCode;
            }
            settings = settings with { Scene = settings.Scene ?? Game.Replays.ReplayScene.Name };
        }
        using var console = LogSinks.AddConsole();
        var folders = DataFolders.Resolve(GameIdentity.DataFolderName, settings.DataDir);
        if (FolderProblem(folders) is { } problem)
        {
            Log.Error(problem);
            return 1;
        }
        using var logFile = LogSinks.AddFile(folders.LogFilePath);
        CrashReport.Install(folders.StateDirectory);
        // Held until the store below has written its last change.
        using var folderLock = DataFolderLock.Take(folders.DataDirectory);
        if (folderLock.HeldElsewhere) return AlreadyRunning(settings, folders);
        var store = SqliteSettingsStore.Open(folders.SettingsDatabasePath);
        try
        {
            if (settings.DumpSoundsDir is { } soundsDir) return SoundDump.WriteAll(soundsDir);
            var levels = levelFile is null ? null : FileLevelSource.Single(levelFile);
            return settings.Headless ? RunHeadless(settings, folders, store, levels, replay) : RunWindowed(settings, folders, store, levels, replay);
        }
        catch (Exception e)
        {
            // Reported here, while the log file is still open; the process then ends as a crash would.
            CrashReport.Write(e);
            throw;
        }
        finally
        {
            (store as IDisposable)?.Dispose();
        }
    }

    /// <summary>A second start on a folder in use leaves it alone, and says so on the console and on screen.</summary>
    private static int AlreadyRunning(RunSettings settings, DataFolders folders)
    {
        Log.Error($"{GameIdentity.ProductName} is already running on the data folder {folders.DataDirectory}; this start ends so that game keeps its progress. Close it first, or start with --data-dir and another folder.");
        if (!settings.Headless) AlreadyRunningNotice.Show(settings, folders.DataDirectory);
        return DataFolderLock.AlreadyRunningExitCode;
    }

    /// <summary>Why the data or state folder can't be used, told apart: missing and not creatable, or there and not writable.</summary>
    private static string? FolderProblem(DataFolders folders)
    {
        foreach (var (what, folder) in new[] { ("data", folders.DataDirectory), ("log", folders.StateDirectory) })
        {
            var existed = Directory.Exists(folder);
            try
            {
                Directory.CreateDirectory(folder);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return $"The {what} folder {folder} could not be created ({LogText.Reason(e)}).";
            }
            if (PathOptions.Problem(folder, PathUse.Folder) is not null)
                return existed
                    ? $"The {what} folder {folder} exists but cannot be written to."
                    : $"The {what} folder {folder} was created but cannot be written to.";
        }
        return null;
    }

    private static int RunHeadless(RunSettings settings, DataFolders folders, ISettingsStore store, ILevelSource? levels, Game.Replays.Replay? replay)
    {
        using var host = CreateHost(settings, folders, store, levels, replay);
        host.Start(GameBootstrap.FirstScene(LaunchOptions.Current, settings.Scene));
        var stats = new FrameStats();
        HeadlessLoop.Run(host, settings, stats);
        var reported = WriteRunReport(settings);
        Finish(settings, stats);
        return reported ? 0 : 1;
    }

    private static int RunWindowed(RunSettings settings, DataFolders folders, ISettingsStore store, ILevelSource? levels, Game.Replays.Replay? replay)
    {
        RaylibWindow window;
        try
        {
            // Opened as the player left it (or as the command line asks), so the first frame is already the right size.
            var display = DesktopSettings.ForLaunch(store, settings.Launch);
            window = new RaylibWindow(GameIdentity.ProductName, display.WindowWidth, display.WindowHeight, display.FullScreen, display.VSync);
        }
        catch (InvalidOperationException e)
        {
            Log.Error($"{LogText.Reason(e)}. Run with --headless to play without a window.");
            return 1;
        }
        using (window)
        {
            var stats = new FrameStats();
            bool screenshotSaved, reported;
            using (var host = CreateHost(settings, folders, store, levels, replay, host => WindowSystems.Add(host, window)))
            {
                host.Start(GameBootstrap.FirstScene(LaunchOptions.Current, settings.Scene));
                screenshotSaved = WindowLoop.Run(host, window, settings, stats);
                reported = WriteRunReport(settings);
            }
            Finish(settings, stats);
            // Scripts and CI take the picture and the report as the run's result: a missing one is a failed run.
            return screenshotSaved && reported ? 0 : 1;
        }
    }

    /// <summary>
    /// The stored settings and launch options belong to the host, so they are set once it exists.
    /// Window systems come first, so the bootstrap only fills in the headless stand-ins they leave out.
    /// </summary>
    private static GameHost CreateHost(RunSettings settings, DataFolders folders, ISettingsStore store, ILevelSource? levels, Game.Replays.Replay? replay, Action<GameHost>? addWindowSystems = null)
    {
        var host = new GameHost();
        GameSettings.Store = store;
        Game.Replays.ReplayRequest.Current = replay;
        if (levels is not null) LevelSources.Current = levels;
        LaunchOptions.Current = settings.Launch with { DataDir = folders.DataDirectory };
        addWindowSystems?.Invoke(host);
        GameBootstrap.Configure(host);
        AppScenes.Register(host);
        DeviceSetup.Configure(host, settings, folders);
        return host;
    }

    /// <summary>
    /// The last level run's outcome (--run-report), written while the host and its stored settings
    /// still stand; false when it was asked for and could not be written.
    /// </summary>
    private static bool WriteRunReport(RunSettings settings)
    {
        if (settings.Launch.RunReportPath is not { } path) return true;
        try
        {
            Game.Level.RunRecord.WriteLast(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The run report {path} could not be written: {LogText.Reason(e)}");
            return false;
        }
    }

    private static void Finish(RunSettings settings, FrameStats stats)
    {
        if (settings.Stats) Console.Out.WriteLine(stats.Summary());
    }
}
