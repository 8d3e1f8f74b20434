/*
 * Captures the run's starting values in Awake and publishes the record through RunRecord.Last at
 * once, so a report written mid-run finds one. Each LateUpdate then rewrites the changing fields
 * of that same object from the game state, timer and checkpoint handler. A manager that is absent
 * leaves its fields as they were.
 */
using MotoStunt.Engine;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Level;

/// <summary>Keeps <see cref="RunRecord.Last"/> current while a run plays (--run-report).</summary>
public sealed class RunRecorder : Component
{
    private RunRecord? _record;

    protected override void Awake()
    {
        var level = StaticVariables.iCurrentLevel;
        // A level number outside 1 to Count has no info to look up, so its time limit is recorded
        // as 0.
        _record = new RunRecord
        {
            level = level,
            bike = StaticVariables.iSelectedBike,
            coins_before = StaticVariables.iTotalCoins,
            unlocked_before = StaticVariables.iUnlockLevels,
            time_limit = level >= 1 && level <= LevelSources.Current.Count ? LevelSources.Current.Info(level).TimeLimit : 0,
        };
        RunRecord.Last = _record;
    }

    protected override void LateUpdate()
    {
        var record = _record!;
        record.result = GameManager._instance?.m_GameState switch
        {
            e_GameState.LC => "LC",
            e_GameState.LF => "LF",
            e_GameState.Revive => "Revive",
            _ => "running",
        };
        if (TimerHandler._instance is { } timer) record.time_left = MathF.Max(0f, timer.TimeInSec);
        if (CheckPointHandler._instance is { } checkpoints)
        {
            // Gates are counted once the handler has gathered them at the level's start.
            var total = checkpoints.mg_CheckpointObj?.Transform.ChildCount ?? 0;
            // The highest total seen is kept, so passed is that total less the gates still listed:
            // 4 less 1 gives 3.
            record.checkpoints_total = Math.Max(record.checkpoints_total, total);
            record.checkpoints_passed = record.checkpoints_total - checkpoints.CheckpointList.Count;
        }
    }
}
