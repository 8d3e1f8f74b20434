using MotoStunt.Engine;
using MotoStunt.Game.Dev.AdSetup;
using MotoStunt.Game.Dev.Gallery;
using MotoStunt.Game.Dev.Hub;
using MotoStunt.Game.Dev.Showroom;
using MotoStunt.Game.Dev.TestTrack;

namespace MotoStunt.Game.Dev;

/// <summary>
/// The scenes for development and checks, by name ("showroom", "test-track", "ui-gallery", ...),
/// reached with --scene, from the development hub ("--scene hub") or through the loading page. The
/// app adds them to a host beside the game's build list; the game itself knows none of them.
/// </summary>
public static class DevScenes
{
    public static IReadOnlyDictionary<string, SceneDefinition> All { get; } =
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
            [AdSetupScene.Name] = new(AdSetupScene.Name, AdSetupScene.Build),
        };

    /// <summary>
    /// The development scenes the hub offers, in catalog order: all but the hub itself and the checks,
    /// which only hold the loading page still or cycle scenes to watch memory, for window tests.
    /// </summary>
    public static IReadOnlyList<string> HubScenes { get; } =
        All.Keys.Where(name => name is not (DevHubScene.Name or LoadingChecks.CheckScene or LoadingChecks.HoldScene or SceneRevisits.SceneName)).ToList();

    /// <summary>
    /// Adds the development scenes to a host's scene manager, after the game's build list. Every one
    /// but the hub gets the back key to the hub when it goes live.
    /// </summary>
    public static void Register(SceneManager scenes)
    {
        foreach (var definition in All.Values) scenes.Add(definition);
        scenes.SceneLoaded += scene =>
        {
            if (All.ContainsKey(scene.Name) && scene.Name != DevHubScene.Name) scene.CreateObject("BackToHub").AddComponent<BackToHub>();
        };
    }
}
