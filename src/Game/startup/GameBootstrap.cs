using MotoStunt.Engine;
using MotoStunt.Engine.Device;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Startup;

/// <summary>
/// Sets a host up to run the game: registers the scenes and the game's engine systems. The app and
/// the tests both call it, so a test plays the same scenes the player does.
/// </summary>
public static class GameBootstrap
{
    /// <summary>
    /// Call once per host, after its stored settings and launch options are set and before its first
    /// scene loads (the app then adds what only it knows).
    /// </summary>
    public static void Configure(GameHost host)
    {
        SceneCatalog.Register(host.Scenes);
        MotoStunt.Game.Settings.DesktopSettingsHooks.Register(host);
        var device = DeviceServices.Of(host);
        device.ProductName = GameIdentity.ProductName;
        device.PackageIdentifier = GameIdentity.PackageIdentifier;
        StoreLaunchChoices(LaunchOptions.Current);
        // A window host added device-backed ones already; headless hosts get a null renderer, scripted input and an undrawn UI.
        RenderSystem.Of(host);
        InputSystem.Of(host);
        UiSystem.Of(host);
    }

    /// <summary>A level or bike asked for on the command line becomes the current level or the selected bike.</summary>
    private static void StoreLaunchChoices(LaunchOptions options)
    {
        if (options.Level is { } level) StaticVariables.iCurrentLevel = level;
        if (options.Bike is { } bike) StaticVariables.iSelectedBike = bike;
    }

    /// <summary>
    /// The scene a run starts in: the named one, else the game-play scene when a level or bike was
    /// asked for, else the start-up scene.
    /// </summary>
    public static string FirstScene(LaunchOptions options, string? sceneName) =>
        sceneName ?? (options.Level is not null || options.Bike is not null ? SceneNames.GameScene : SceneNames.StartupScene);
}
