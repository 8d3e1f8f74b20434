namespace MotoStunt.Game.Core;

/// <summary>
/// The names of the build list's scenes, by which every feature opens another (the menu the garage,
/// a run the menu). They stand here at the bottom so that no feature needs the catalogue that builds
/// the scenes.
/// </summary>
public static class SceneNames
{
    public const string StartupScene = "F_Startup";
    public const string MenuScene = "F_Menu";
    public const string UpgradeScene = "F_Upgrade";
    public const string GameScene = "F_Game";
    public const string LoadingScene = "LoadingScene";

    /// <summary>The menu's build position, by which the start-up sequence opens it.</summary>
    public const int MenuBuildIndex = 1;
}
