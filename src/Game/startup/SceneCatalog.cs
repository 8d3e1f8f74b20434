using MotoStunt.Engine;
using MotoStunt.Game.Core;
using MotoStunt.Game.Garage;
using MotoStunt.Game.Menu;
using MotoStunt.Game.Run;

namespace MotoStunt.Game.Startup;

/// <summary>
/// Every scene the game ships, in one place. The build list keeps its order (the start-up scene at
/// position 0, the menu at 1); the app adds the development scenes after it. To add a scene, add
/// one line to the list.
/// </summary>
public static class SceneCatalog
{
    /// <summary>The build list, in build order.</summary>
    public static IReadOnlyList<SceneDefinition> BuildList { get; } =
    [
        new(SceneNames.StartupScene, StartupSceneBuilder.Build),
        new(SceneNames.MenuScene, MenuScene.Build),
        new(SceneNames.UpgradeScene, GarageScene.Build),
        new(SceneNames.GameScene, GameScene.Build),
        new(SceneNames.LoadingScene, LoadingSceneBuilder.Build),
    ];

    /// <summary>True when name is a build-list scene.</summary>
    public static bool Contains(string name) => BuildList.Any(d => d.Name == name);

    /// <summary>Every build-list scene name, in build order.</summary>
    public static IEnumerable<string> AllNames => BuildList.Select(d => d.Name);

    /// <summary>Adds the build list to a host's scene manager.</summary>
    public static void Register(SceneManager scenes)
    {
        foreach (var definition in BuildList) scenes.Add(definition);
    }
}
