using MotoStunt.Engine;
using MotoStunt.Engine.Device;

namespace MotoStunt.Game.Replays;

/// <summary>
/// The replays folder of the data folder: each level's last run and best run, kept by themselves
/// after every run, and the runs the player saved under a name. The kept files are capped in count
/// and in bytes, the oldest dropped first; saved ones are only ever removed by the player.
/// </summary>
public sealed class ReplayStore(string folder)
{
    public const string FolderName = "replays";
    /// <summary>Kept (not saved) replays at most: a last and a best for each of 15 levels, and room for level files.</summary>
    public const int MaxKept = 40;
    /// <summary>Bytes the kept replays may take together.</summary>
    public const long MaxKeptBytes = 48L * 1024 * 1024;
    /// <summary>Replays the player may save under a name.</summary>
    public const int MaxSaved = 100;

    public string Folder { get; } = folder;

    /// <summary>The store of the host's data folder, or null without one.</summary>
    public static ReplayStore? Of(GameHost host) =>
        DeviceServices.Of(host).DataFolders?.DataFile(FolderName) is { } folder ? new ReplayStore(folder) : null;

    public string PathOf(string fileName) => Path.Combine(Folder, fileName);

    /// <summary>Keeps a run as its level's last replay, and as its best one too after a new best; then trims the kept ones.</summary>
    public void KeepRun(Replay replay, bool newBest)
    {
        var info = replay.Info;
        try
        {
            ReplayFile.Write(PathOf(ReplayNames.Last(info.Level, info.LevelName)), replay);
            if (newBest) ReplayFile.Write(PathOf(ReplayNames.Best(info.Level, info.LevelName)), replay);
            Trim();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"---- Replay not kept: {LogText.Reason(e)}");
        }
    }

    /// <summary>Saves a replay under the player's name; false (with the reason) for a name with nothing usable or when the saved ones are full.</summary>
    public bool Save(Replay replay, string name, out string? problem)
    {
        problem = null;
        if (ReplayNames.Saved(name) is not { } fileName)
        {
            problem = "Give the replay a name of letters or digits.";
            return false;
        }
        var path = PathOf(fileName);
        if (!File.Exists(path) && Files("saved_*").Length >= MaxSaved)
        {
            problem = $"{MaxSaved} replays are saved already: delete one first.";
            return false;
        }
        try
        {
            ReplayFile.Write(path, replay);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = "The replay could not be saved: " + LogText.Reason(e);
            Log.Warning("---- " + problem);
            return false;
        }
    }

    /// <summary>Removes a replay file of this folder (by its file name only).</summary>
    public bool Delete(string fileName)
    {
        var path = PathOf(Path.GetFileName(fileName));
        try
        {
            if (!File.Exists(path)) return false;
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"---- Replay not deleted: {LogText.Reason(e)}");
            return false;
        }
    }

    /// <summary>Every replay file of the folder, newest first.</summary>
    public FileInfo[] All() => Files("*").OrderByDescending(f => f.LastWriteTimeUtc).ThenBy(f => f.Name, StringComparer.Ordinal).ToArray();

    /// <summary>Drops the oldest kept replays until they are within <see cref="MaxKept"/> files and <see cref="MaxKeptBytes"/>.</summary>
    public void Trim()
    {
        var kept = Files("last_*").Concat(Files("best_*")).OrderBy(f => f.LastWriteTimeUtc).ThenBy(f => f.Name, StringComparer.Ordinal).ToList();
        var bytes = kept.Sum(f => f.Length);
        while (kept.Count > 0 && (kept.Count > MaxKept || bytes > MaxKeptBytes))
        {
            var oldest = kept[0];
            kept.RemoveAt(0);
            bytes -= oldest.Length;
            try
            {
                oldest.Delete();
                Log.Info($"---- Replay {oldest.Name} dropped: the kept replays are full");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"---- Replay {oldest.Name} could not be dropped: {LogText.Reason(e)}");
            }
        }
    }

    private FileInfo[] Files(string pattern) =>
        Directory.Exists(Folder) ? new DirectoryInfo(Folder).GetFiles(pattern + ReplayFile.Extension) : [];
}
