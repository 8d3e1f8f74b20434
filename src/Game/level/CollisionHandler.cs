using MotoStunt.Engine;
using MotoStunt.Engine.Physics;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Core;
using MotoStunt.Game.Kit;

namespace MotoStunt.Game.Level;

/// <summary>
/// On each bike root: hands the bike's checkpoint entries to the level's checkpoint handler and
/// fails the run on the first touch of a "LevelFail" object by the bike or its rider.
/// </summary>
public sealed partial class CollisionHandler : Component, ITriggerEnterHandler, ICollisionEnterHandler
{
    public static CollisionHandler? _instance { get => LiveCollisionHandler.Value; set => LiveCollisionHandler.Value = value; }
    private static readonly HostStatic<CollisionHandler?> LiveCollisionHandler = new();
    public CheckPointHandler? scr_CheckpointHandler;
    /// <summary>Kept for scenes that give the bike a blast effect; nothing drives it.</summary>
    public SceneObject? mg_BlastEffect;
    public bool _bTriggered;

    protected override void Awake() => _instance = this;

    /// <summary>Binds the checkpoint handler of the current level's root.</summary>
    public void Set_Initials()
    {
        var levels = LevelManager._instance?.mg_Levels;
        var index = StaticVariables.iCurrentLevel - 1;
        if (levels is null || index < 0 || index >= levels.Length) return;
        scr_CheckpointHandler = levels[index].GetComponent<CheckPointHandler>();
    }

    public void OnTriggerEnter(Collider other)
    {
        var entered = other.SceneObject;
        if (!entered.Name.Contains(LevelRoot.CheckpointPrefix, StringComparison.Ordinal)) return;
        scr_CheckpointHandler?.Pass(entered);
    }

    public void OnCollisionEnter(Collision collision) => Touched(collision.SceneObject);

    /// <summary>The bike or its rider touched something: a "LevelFail" object ends the ride and fails the run.</summary>
    internal void Touched(SceneObject touched)
    {
        if (touched.Tag == LevelRoot.LevelFailTag) Fail(FailCause.Of(touched));
    }

    private void Fail(e_FailReason reason)
    {
        var game = GameManager._instance;
        if (game is null || game.mb_IsLF || game.mb_IsLC) return;
        // Practice has no fail: the bike is set back at the last gate at once.
        if (PracticeMode.On && GateRestart._instance?.CatchFall() == true) return;
        // The bike stays where it fell: no riding on over the water, no setting it up down there.
        GetComponent<BikeControl>()?.LeavePlay();
        game.mb_IsLF = true;
        game.m_FailReason = reason;
        // The run is over: a clock left running would offer a revive over the fall and report no time left.
        if (TimerHandler._instance is { } timer) timer.TimerCanRun = false;
        StartSequence(game.Show_LCCam(0.5f));
    }
}
