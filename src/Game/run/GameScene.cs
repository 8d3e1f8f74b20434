using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Device;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Textures;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Art;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level;
using MotoStunt.Game.Level.InGame;

namespace MotoStunt.Game.Run;

/// <summary>
/// The game-play scene "F_Game": the run's managers, every level root of the current level source
/// (inactive), the 20 bikes (inactive), the game, finish, intro and follow cameras, and the
/// in-game pages. The level set-up activates the current level and the selected bike at start.
/// </summary>
public static partial class GameScene
{
    public static void Build(Scene scene)
    {
        var options = LaunchOptions.Current;
        BuildEnvironment(scene);

        var managers = scene.CreateObject("GameManagers");
        var game = managers.AddComponent<GameManager>();
        var levels = managers.AddComponent<LevelManager>();
        BuildLevels(scene, levels);
        game.mg_Bikes = BuildBikes(scene, options);

        var controls = BuildCameras(scene, game, levels);
        var timer = managers.AddComponent<TimerHandler>();
        timer.m_TimeType = PracticeMode.On ? e_TimeType.Increment : e_TimeType.Decrement;
        timer.m_TimeFormat = e_TimeFormat.MM_SS;
        timer.TimeInSec = PracticeMode.On ? PracticeMode.ClockStart : LevelSources.Current.Info(Math.Clamp(StaticVariables.iCurrentLevel, 1, LevelSources.Current.Count)).TimeLimit;
        var ui = InGamePages.Build(scene, controls, timer, DeviceServices.Of(scene.Host).IsPhone);
        ui.mb_DevRewardKey = options.DevKeys;
        RunExtras.Build(scene, managers);
        if (options.DevRider) managers.AddComponent<AutopilotPages>();
        if (!string.IsNullOrEmpty(options.RunReportPath)) managers.AddComponent<RunRecorder>();
        // Until the ad layer is in place the rewarded video comes from the ad component's stand-in.
        if (!AdScript.IsAlive) scene.CreateObject("AdScript").AddComponent<AdScript>();
    }

    private static void BuildEnvironment(Scene scene)
    {
        var sky = scene.CreateObject("Sky").AddComponent<SkyEnvironment>();
        sky.FogStart = 150f;
        sky.FogEnd = 700f;
        var sun = scene.CreateObject("Sun");
        sun.Transform.Rotation = Euler.ToQuaternion(48f, -30f, 0f);
        sun.AddComponent<DirectionalLight>();
    }

    /// <summary>
    /// The masonry the level set-up dresses at random (made first: the levels' wells are built in
    /// it), then every level of the current source, inactive, with its time limit.
    /// </summary>
    private static void BuildLevels(Scene scene, LevelManager levels)
    {
        levels.texture_Well = [scene.Resources.Own(WellTextures.Brick()), scene.Resources.Own(WellTextures.Stone()), scene.Resources.Own(WellTextures.MossyStone())];
        levels.mat_Well = scene.Resources.Own(new Material(Color.White, levels.texture_Well[0], "mat_Well") { TextureScale = new Vector2(0.9f) });
        var source = LevelSources.Current;
        levels.mg_Levels = new SceneObject[source.Count];
        levels.mi_LevelTimes = new int[source.Count];
        for (var n = 1; n <= source.Count; n++)
        {
            levels.mg_Levels[n - 1] = source.Build(scene, n);
            levels.mi_LevelTimes[n - 1] = source.Info(n).TimeLimit;
        }
    }

    /// <summary>All 20 bikes, inactive, each with its checkpoint and fail handler, its arrow and the development riders asked for.</summary>
    private static SceneObject[] BuildBikes(Scene scene, LaunchOptions options)
    {
        var bikes = BikeBuilder.BuildAll(scene, Vector3.Zero, 0f);
        var arrows = new NavigationArrow(scene);
        foreach (var bike in bikes)
        {
            var touches = bike.AddComponent<CollisionHandler>();
            if (bike.GetComponent<BikeControl>() is { } control)
            {
                control.mg_NavigateArrow = arrows.Attach(bike);
                if (control.bikeSetting.bikerMan is { } rider) rider.SceneObject.AddComponent<RiderTouch>().Bike = touches;
            }
            BikeDevTools.Attach(bike, options);
        }
        return bikes;
    }
}
