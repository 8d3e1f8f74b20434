namespace MotoStunt.Game.Core;

/// <summary>What the game is called and where it keeps its files; the engine knows none of it.</summary>
public static class GameIdentity
{
    /// <summary>The name players see: the window title and the share and rate texts.</summary>
    public const string ProductName = "MotoStunt";

    /// <summary>The store identifier, unless a stored deployment setting overrides it.</summary>
    public const string PackageIdentifier = "com.motostunt.game";

    /// <summary>The folder name under the XDG data and state folders, and the log file's name.</summary>
    public const string DataFolderName = "motostunt";
}
