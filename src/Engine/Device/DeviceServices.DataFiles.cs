namespace MotoStunt.Engine.Device;

public sealed partial class DeviceServices
{
    /// <summary>
    /// Writes text to a file directly in the data folder, replacing it whole (written aside, then
    /// moved over, so a crash leaves the old copy or the new one). Names with path separators or
    /// ".." are refused. Returns false, with a log line, when nothing was written.
    /// </summary>
    public bool WriteDataFile(string fileName, string text)
    {
        if (DataFolders is null)
        {
            Log.Warning($"Not writing {fileName}: no data folder is set");
            return false;
        }
        if (!IsPlainFileName(fileName))
        {
            Log.Warning($"Not writing '{fileName}': data files are plain names inside the data folder");
            return false;
        }
        var path = DataFolders.DataFile(fileName);
        var temporary = path + ".part";
        try
        {
            Directory.CreateDirectory(DataFolders.DataDirectory);
            File.WriteAllText(temporary, text);
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not write {path}: {LogText.Reason(ex)}");
            return false;
        }
    }

    private static bool IsPlainFileName(string? name) =>
        !string.IsNullOrWhiteSpace(name)
        && name.IndexOfAny(['/', '\\', '\0']) < 0
        && !name.Contains("..", StringComparison.Ordinal)
        && Path.GetFileName(name) == name
        && !name.Any(char.IsControl);
}
