using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;

namespace MotoStunt.Game.Level;

/// <summary>
/// On each level root: the level's checkpoints in passing order. Only the next one is active; when
/// the list runs empty the level is complete. Level roots are inactive when the scene loads, so the
/// handler of the level the run activates is the only one created and becomes <see cref="_instance"/>.
/// </summary>
public sealed class CheckPointHandler : Component
{
    public static CheckPointHandler? _instance { get => LiveCheckPointHandler.Value; set => LiveCheckPointHandler.Value = value; }
    private static readonly HostStatic<CheckPointHandler?> LiveCheckPointHandler = new();
    /// <summary>Parent whose children are the checkpoint gates, in passing order.</summary>
    public SceneObject? mg_CheckpointObj;
    /// <summary>Checkpoints still to pass; the first is the next one.</summary>
    public List<SceneObject> CheckpointList = [];
    public SceneObject? mg_NextCheckpoint;

    /// <summary>Colour of every gate but the finish while it is the next one.</summary>
    public static readonly Color NextGateColor = new(0f, 1f, 0f, 1f);

    /// <summary>The next checkpoint while it exists (null before the start and once the finish is passed).</summary>
    public SceneObject? LiveNextCheckpoint => mg_NextCheckpoint is { IsDestroyed: false } next ? next : null;

    protected override void Awake() => _instance = this;

    protected override void Start()
    {
        if (mg_CheckpointObj is not null)
        {
            var gates = mg_CheckpointObj.Transform;
            for (var i = 0; i < gates.ChildCount; i++) CheckpointList.Add(gates.GetChild(i).SceneObject);
        }
        foreach (var checkpoint in CheckpointList) checkpoint.SetActive(false);
        Assign_NextCheckpoint();
    }

    public void Assign_NextCheckpoint()
    {
        if (CheckpointList.Count > 0)
        {
            mg_NextCheckpoint = CheckpointList[0];
            mg_NextCheckpoint.SetActive(true);
            // The finish keeps its own colour so the player can tell it from the gates before it.
            if (CheckpointList.Count > 1 && mg_NextCheckpoint.GetComponentInChildren<MeshRenderer>() is { Material: { } material })
                material.Color = NextGateColor;
            return;
        }
        var game = GameManager._instance;
        if (game is null || game.mb_IsLF || game.mb_IsLC) return;
        game.mb_IsLC = true;
        // The clock stops at the finish: counting on through the finish camera, a finish with under
        // 3 s left would time out into the revive offer and the won level would be refused.
        if (TimerHandler._instance is { } timer) timer.TimerCanRun = false;
        StartSequence(game.Show_LCCam(0.5f));
    }

    /// <summary>
    /// The bike entered checkpoint: passes it when it is the next one. Anything else (a gate out of
    /// order, the same gate a second time in one step) is ignored with a log line.
    /// </summary>
    public void Pass(SceneObject checkpoint)
    {
        // A passed finish stays mg_NextCheckpoint, so the list is asked too.
        if (checkpoint != mg_NextCheckpoint || !CheckpointList.Contains(checkpoint))
        {
            Log.Info("---- You Missed Prev One");
            return;
        }
        CheckpointList.Remove(checkpoint);
        Assign_NextCheckpoint();
        checkpoint.Destroy();
    }
}
