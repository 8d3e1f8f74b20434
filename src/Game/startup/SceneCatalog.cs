using MotoStunt.Engine;
using MotoStunt.Game.Core;
using MotoStunt.Game.Dev;
using MotoStunt.Game.Dev.Gallery;
using MotoStunt.Game.Dev.Hub;
using MotoStunt.Game.Dev.Showroom;
using MotoStunt.Game.Dev.TestTrack;
using MotoStunt.Game.Garage;
using MotoStunt.Game.Level;
using MotoStunt.Game.Menu;

namespace MotoStunt.Game.Startup;

/// <summary>
/// Every scene the game can load, in one place. The build list keeps its order (the start-up scene
/// at position 0, the menu at 1); development scenes come after it, reached by name with --scene,
/// from the development hub ("--scene hub") or through the loading page. To add a scene, add one line to the list it belongs to.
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

    /// <summary>Scenes for development and checks, by name ("showroom", "test-track", "ui-gallery", ...).</summary>
    public static IReadOnlyDictionary<string, SceneDefinition> DevelopmentScenes { get; } =
        new Dictionary<string, SceneDefinition>(StringComparer.Ordinal)
        {
            [DevHubScene.Name] = new(DevHubScene.Name, DevHubScene.Build),
            [LoadingChecks.CheckScene] = new(LoadingChecks.CheckScene, LoadingChecks.BuildCheck),
            [LoadingChecks.HoldScene] = new(LoadingChecks.HoldScene, LoadingChecks.BuildHold),
            [UiGalleryScene.Name] = new(UiGalleryScene.Name, UiGalleryScene.Build),
            [ShowroomScene.Name] = new(ShowroomScene.Name, ShowroomScene.Build),
            [TestTrackScene.Name] = new(TestTrackScene.Name, TestTrackScene.Build),
            [LevelPreviewScene.Name] = new(LevelPreviewScene.Name, LevelPreviewScene.Build),
            [SceneRevisits.SceneName] = new(SceneRevisits.SceneName, SceneRevisits.Build),
            [Dev.AdSetup.AdSetupScene.Name] = new(Dev.AdSetup.AdSetupScene.Name, Dev.AdSetup.AdSetupScene.Build),
        };

    /// <summary>
    /// The development scenes the hub offers, in catalog order: all but the hub itself and the checks,
    /// which only hold the loading page still or cycle scenes to watch memory, for window tests.
    /// </summary>
    public static IReadOnlyList<string> HubScenes { get; } =
        DevelopmentScenes.Keys.Where(name => name is not (DevHubScene.Name or LoadingChecks.CheckScene or LoadingChecks.HoldScene or SceneRevisits.SceneName)).ToList();

    /// <summary>True when name is a build-list or development scene.</summary>
    public static bool Contains(string name) =>
        DevelopmentScenes.ContainsKey(name) || BuildList.Any(d => d.Name == name);

    /// <summary>Every scene name, build list first.</summary>
    public static IEnumerable<string> AllNames => BuildList.Select(d => d.Name).Concat(DevelopmentScenes.Keys);

    /// <summary>
    /// Adds the build list, then the development scenes, to a host's scene manager. Every development
    /// scene but the hub gets the back key to the hub when it goes live.
    /// </summary>
    public static void Register(SceneManager scenes)
    {
        foreach (var definition in BuildList) scenes.Add(definition);
        foreach (var definition in DevelopmentScenes.Values) scenes.Add(definition);
        scenes.SceneLoaded += scene =>
        {
            if (DevelopmentScenes.ContainsKey(scene.Name) && scene.Name != DevHubScene.Name) scene.CreateObject("BackToHub").AddComponent<BackToHub>();
        };
    }
}
