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

    /// <summary>Scenes of the game beyond the build list, reached by name.</summary>
    public static IReadOnlyList<SceneDefinition> AddedScenes { get; } =
    [
        new(Replays.ReplayScene.Name, Replays.ReplayScene.Build),
    ];

    /// <summary>True when name is a build-list scene or one of the added scenes.</summary>
    public static bool Contains(string name) => BuildList.Any(d => d.Name == name) || AddedScenes.Any(d => d.Name == name);

    /// <summary>Every build-list scene name, in build order, then the added scenes.</summary>
    public static IEnumerable<string> AllNames => BuildList.Concat(AddedScenes).Select(d => d.Name);

    /// <summary>Adds the build list, then the added scenes, to a host's scene manager.</summary>
    public static void Register(SceneManager scenes)
    {
        foreach (var definition in BuildList) scenes.Add(definition);
        foreach (var definition in AddedScenes) scenes.Add(definition);
    }
}
