using MotoStunt.Engine;
using MotoStunt.Game.Core;
using MotoStunt.Game.Startup;

namespace MotoStunt.Game.Dev;

/// <summary>
/// Development scenes for looking at the loading page mid-load: "loading-check" is the loading scene
/// aimed at "loading-hold", whose build stays at half way for about a minute of frames.
/// </summary>
public static class LoadingChecks
{
    public const string CheckScene = "loading-check";
    public const string HoldScene = "loading-hold";

    public static void BuildCheck(Scene scene)
    {
        StaticVariables.str_SceneToLoad = HoldScene;
        LoadingSceneBuilder.Build(scene);
    }

    public static IEnumerable<float> BuildHold(Scene scene)
    {
        for (var frame = 0; frame < 3600; frame++) yield return 0.5f;
        scene.CreateObject("Loaded");
    }
}
