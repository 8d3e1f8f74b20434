using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Audio;
using MotoStunt.Engine.Physics;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Cameras;
using MotoStunt.Game.Core;
using MotoStunt.Game.Kit;
using MotoStunt.Game.Sound;

namespace MotoStunt.Game.Level;

/// <summary>
/// Keeps the state of a level run: playing, paused, complete, failed or offering a revive; the two
/// end flags that start the finish camera; the bikes of the scene and the one chosen for the run.
/// </summary>
public sealed partial class GameManager : Component
{
    public e_GameState m_GameState;
    /// <summary>One bike object per vehicle index.</summary>
    public SceneObject[] mg_Bikes = [];
    public SceneObject? mg_SelectedBike;
    public int mi_SelectedBike;
    /// <summary>The finish camera object, inactive until a run ends.</summary>
    public SceneObject? mg_LFCam;
    /// <summary>Set once the last checkpoint was passed.</summary>
    public bool mb_IsLC;
    /// <summary>Set once the bike touched a level-fail object.</summary>
    public bool mb_IsLF;
    /// <summary>Why the run failed, for the fail page; None until it does.</summary>
    public e_FailReason m_FailReason;
    public static GameManager? _instance { get => LiveGameManager.Value; set => LiveGameManager.Value = value; }
    private static readonly HostStatic<GameManager?> LiveGameManager = new();
    /// <summary>A rewarded video to resume the run is under way.</summary>
    public bool isResumeGame;

    protected override void Awake()
    {
        _instance = this;
        LevelPlayHooks.SelectedBike = SelectedBikeOfRun;
        LevelPlayHooks.NextCheckpoint = NextCheckpointOfRun;
        LevelPlayHooks.SetUpPose = SetUpPoseOfRun;
        AdScript.RunTakesVideoReward = TakeVideoReward;
        LevelPlayHooks.RunNow = static () => _instance is { } run ? new RunPhase(run.m_GameState, run.mb_IsLC, run.mb_IsLF) : null;
    }

    protected override void Start()
    {
        m_GameState = e_GameState.GamePlay;
        AudioSystem.Of(Host).MasterVolume = StaticVariables.iSoundStatus;
        if (Sound_Manager._instance is { IsDestroyed: false } sounds) Sound_Manager.Play(sounds.Sound_PlayBG);
        ExternalInterfaceHandler.Instance.OnAdsRelatedCalls(eADS_STATE.GamePlay, StaticVariables.iCurrentLevel, null);
    }

    /// <summary>
    /// Places the selected bike on the level's spawn point, activates it and binds the camera, the
    /// controls and the checkpoints to it.
    /// </summary>
    public void Set_InitialProperties()
    {
        mi_SelectedBike = StaticVariables.iSelectedBike;
        if (mi_SelectedBike < 0 || mi_SelectedBike >= mg_Bikes.Length)
        {
            Log.Error($"---- No bike {mi_SelectedBike} in this scene ({mg_Bikes.Length} bikes)");
            return;
        }
        foreach (var bike in mg_Bikes) bike.SetActive(false);
        mg_SelectedBike = mg_Bikes[mi_SelectedBike];
        PlaceOnSpawn(mg_SelectedBike);
        mg_SelectedBike.SetActive(true);
        if (BikeCamera._instance is { } controls) controls.target = mg_SelectedBike.Transform;
        mg_SelectedBike.GetComponent<CollisionHandler>()?.Set_Initials();
        AutoCam.Instance?.Set_Bike();
    }

    /// <summary>Puts the (still inactive) bike's wheels on the current level's spawn point, facing its forward.</summary>
    private static void PlaceOnSpawn(SceneObject bike)
    {
        if (LevelManager._instance?.CurrentLevelRoot?.SpawnPoint is not { } spawn) return;
        var forward = spawn.Transform.Forward;
        bike.Transform.Position = spawn.Transform.Position + Vector3.UnitY * BikeBuilder.RootHeight;
        bike.Transform.Rotation = Euler.ToQuaternion(0f, MathF.Atan2(forward.X, forward.Z) * Mathf.Rad2Deg, 0f);
    }

    /// <summary>Waits delay seconds of game time, then activates the finish camera.</summary>
    public IEnumerator<Wait> Show_LCCam(float _delay)
    {
        yield return Wait.ForSeconds(_delay);
        mg_LFCam?.SetActive(true);
    }

    private static SceneObject? SelectedBikeOfRun() => _instance is { IsDestroyed: false } game ? game.mg_SelectedBike : null;

    /// <summary>Where the bike of the run is set up again after coming off at position: on the current level's line, before it.</summary>
    private static BikePose? SetUpPoseOfRun(Vector3 position) =>
        _instance is { IsDestroyed: false } game && LevelManager._instance?.CurrentLevelRoot?.GuidePath is { } line
            ? line.SetUpPoseBefore(position, game.mg_SelectedBike?.GetComponent<RigidBody>())
            : null;

    private static SceneObject? NextCheckpointOfRun() => CheckPointHandler._instance is { IsDestroyed: false } handler ? handler.LiveNextCheckpoint : null;
}
