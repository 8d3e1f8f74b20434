using System.Globalization;
using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Level;

/// <summary>
/// The fail page's line of how far the run came: the time ridden, the gates passed of all, and how
/// far along the level's line the next gate was from where the bike ended ("RIDDEN 0:32.10   GATES 3 / 7   NEXT GATE 45 m").
/// </summary>
public sealed class FailStats : Component
{
    public Text? Text_Stats;

    private e_GameState _state;

    protected override void Update()
    {
        var state = GameManager._instance?.m_GameState ?? e_GameState.None;
        if (state == _state) return;
        _state = state;
        if (state == e_GameState.LF && Text_Stats is not null) Text_Stats.Content = Line();
    }

    private static string Line()
    {
        var clock = RunClock._instance;
        var passed = clock?.SplitCount ?? 0;
        var total = passed + (CheckPointHandler._instance?.CheckpointList.Count ?? 0);
        var line = $"RIDDEN {RunTimeText.Time(clock?.Seconds ?? 0f)}     GATES {passed} / {total}";
        return ToNextGate() is { } metres ? line + string.Create(CultureInfo.InvariantCulture, $"     NEXT GATE {metres:0} m") : line;
    }

    /// <summary>Metres along the level's line from the bike to the next gate, or null without either.</summary>
    public static float? ToNextGate()
    {
        if (LevelManager._instance?.CurrentLevelRoot?.GuidePath is not { SegmentCount: > 0 } guide
            || CheckPointHandler._instance?.LiveNextCheckpoint is not { } gate
            || GameManager._instance?.mg_SelectedBike is not { } bike) return null;
        var at = bike.Transform.Position;
        var gateAt = gate.Transform.Position;
        return MathF.Max(0f, guide.DistanceAlong(gateAt, guide.NearestSegment(gateAt)) - guide.DistanceAlong(at, guide.NearestSegment(at)));
    }
}
