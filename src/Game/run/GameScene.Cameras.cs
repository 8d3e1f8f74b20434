using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Particles;
using MotoStunt.Game.Art;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Cameras;
using MotoStunt.Game.Level;

namespace MotoStunt.Game.Run;

public static partial class GameScene
{
    /// <summary>Which camera draws when several are on: the finish camera over the intro over the follow camera over the game camera.</summary>
    private const int GameDepth = 0;
    private const int FollowDepth = 3;
    private const int IntroDepth = 5;
    private const int FinishDepth = 10;

    /// <summary>
    /// The game camera (follow rig, bike controls, riding keys), the finish camera (inactive), the
    /// level-1 intro camera (inactive) and the follow camera on V (drawing only when switched to).
    /// </summary>
    private static BikeCamera BuildCameras(Scene scene, GameManager game, LevelManager levels)
    {
        var gameCamera = scene.CreateObject("GameCamera");
        gameCamera.AddComponent<Camera>().FieldOfView = 62f;
        var rig = gameCamera.AddComponent<AutoCam>();
        rig.Distance = 4.6f;
        rig.Height = 1.9f;
        var controls = gameCamera.AddComponent<BikeCamera>();
        gameCamera.AddComponent<RidingKeys>();

        var finish = scene.CreateObject("mg_LFCam", active: false);
        var finishCamera = finish.AddComponent<Camera>();
        finishCamera.Depth = FinishDepth;
        finishCamera.FieldOfView = 60f;
        var finishView = finish.AddComponent<FinishCamera>();
        finishView.mg_StartFrom = gameCamera.Transform;
        finishView.mg_CamFinalPos = scene.CreateObject("mg_CamFinalPos");
        finishView.mb_PlaceFinalByBike = true;
        finishView.mg_Paricles = [Confetti(scene, finish.Transform)];
        game.mg_LFCam = finish;

        levels.mg_IntroCam = BuildIntroCamera(scene, gameCamera, levels.mg_Levels.Length > 0 ? levels.mg_Levels[0] : null);

        var follow = scene.CreateObject("FollowCamera");
        var followCamera = follow.AddComponent<Camera>();
        followCamera.Depth = FollowDepth;
        followCamera.FieldOfView = 60f;
        followCamera.Enabled = false;
        var smooth = follow.AddComponent<CameraSmoothFollow>();
        smooth.distance = 9f;
        smooth.height = 3.5f;
        smooth.smooth = 0.25f;
        gameCamera.AddComponent<SmoothFollowSwitch>().follow = smooth;
        return controls;
    }

    /// <summary>The intro: from high over the finish of level 1 down to behind its spawn.</summary>
    private static SceneObject BuildIntroCamera(Scene scene, SceneObject gameCamera, SceneObject? firstLevel)
    {
        var intro = scene.CreateObject("IntroCamera", active: false);
        var camera = intro.AddComponent<Camera>();
        camera.Depth = IntroDepth;
        camera.FieldOfView = 60f;
        intro.AddComponent<IntroCamHandler>().mg_GameCam = gameCamera;
        var flyover = intro.AddComponent<IntroFlyover>();
        flyover.mg_Showcase = firstLevel;
        var level = firstLevel?.GetComponent<LevelRoot>();
        var spawn = level?.SpawnPoint?.Transform;
        var points = level?.GuidePath?.Points ?? [];
        var start = spawn?.Position ?? Vector3.Zero;
        var forward = spawn?.Forward ?? Vector3.UnitZ;
        var end = points.Length > 0 ? points[^1] : start + forward * 100f;
        var middle = (start + end) / 2f;
        flyover.From = end + new Vector3(35f, 45f, 25f);
        flyover.LookFrom = middle;
        flyover.To = start - forward * 7f + new Vector3(0f, 3f, 0f);
        flyover.LookTo = start + forward * 10f;
        return intro;
    }

    /// <summary>The celebration behind the finish camera: a confetti burst in front of it.</summary>
    private static SceneObject Confetti(Scene scene, Transform parent)
    {
        var burst = scene.CreateObject("Confetti", parent, active: false);
        burst.Transform.LocalPosition = new Vector3(0f, 1f, 6f);
        var emitter = burst.AddComponent<ParticleEmitter>();
        ParticlePresets.Confetti(emitter);
        return burst;
    }
}
