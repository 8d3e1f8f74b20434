namespace MotoStunt.Engine.Device;

/// <summary>
/// Where the game keeps its files, following the XDG base directories, under a folder name the game
/// gives (its data-folder name): saves in $XDG_DATA_HOME/NAME (default ~/.local/share/NAME), logs in
/// $XDG_STATE_HOME/NAME (default ~/.local/state/NAME) as NAME.log. A relative XDG value is ignored,
/// as the standard says. An explicit data directory puts everything under it (saves there, logs in
/// its "logs" folder).
/// </summary>
public sealed class DataFolders
{
    private readonly string _appFolder;

    /// <param name="appFolder">The game's data-folder name; also names the log file.</param>
    public DataFolders(string appFolder, string dataDirectory, string stateDirectory)
    {
        _appFolder = appFolder;
        DataDirectory = Path.GetFullPath(dataDirectory);
        StateDirectory = Path.GetFullPath(stateDirectory);
    }

    /// <summary>Saves: the settings database, the stored configuration document, analytics, screenshots.</summary>
    public string DataDirectory { get; }

    /// <summary>Logs.</summary>
    public string StateDirectory { get; }

    public string SettingsDatabasePath => Path.Combine(DataDirectory, "settings.db");
    public string LogFilePath => Path.Combine(StateDirectory, _appFolder + ".log");

    /// <summary>A file of the data folder, such as "AdsetupXML.xml".</summary>
    public string DataFile(string fileName) => Path.Combine(DataDirectory, fileName);

    /// <summary>
    /// Resolves the game's folders (appFolder: its data-folder name, such as "mygame") from an
    /// explicit directory (the --data-dir option) or the environment. environment defaults to the
    /// process environment; home to the user's home folder. A blank explicit directory is refused
    /// (ArgumentException): taking it as "none given" would quietly put a test's or a script's files
    /// into the player's real save folder.
    /// </summary>
    public static DataFolders Resolve(string appFolder, string? dataDirectoryOverride, Func<string, string?>? environment = null, string? home = null)
    {
        if (dataDirectoryOverride is not null)
        {
            if (string.IsNullOrWhiteSpace(dataDirectoryOverride))
                throw new ArgumentException("The data folder must be a path, not an empty value.", nameof(dataDirectoryOverride));
            return new DataFolders(appFolder, dataDirectoryOverride, Path.Combine(dataDirectoryOverride, "logs"));
        }
        environment ??= Environment.GetEnvironmentVariable;
        home ??= environment("HOME") is { Length: > 0 } h ? h : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var dataBase = AbsoluteOrNull(environment("XDG_DATA_HOME")) ?? Path.Combine(home, ".local", "share");
        var stateBase = AbsoluteOrNull(environment("XDG_STATE_HOME")) ?? Path.Combine(home, ".local", "state");
        return new DataFolders(appFolder, Path.Combine(dataBase, appFolder), Path.Combine(stateBase, appFolder));
    }

    private static string? AbsoluteOrNull(string? value) =>
        !string.IsNullOrEmpty(value) && Path.IsPathFullyQualified(value) ? value : null;
}
