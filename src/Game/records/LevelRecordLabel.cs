using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Level;

namespace MotoStunt.Game.Records;

/// <summary>A level tile's best time and medal ("GOLD 1:02.34"), read from the records each time the list is shown.</summary>
public sealed class LevelRecordLabel : Component
{
    public int Level;
    public Text? Text_Record;

    protected override void OnEnable()
    {
        if (Text_Record is null) return;
        var medal = BestTimes.Medal(Level);
        Text_Record.Content = BestTimes.Best(Level) is { } best
            ? (medal == eMedal.None ? "" : RunTimeText.Medal(medal) + "  ") + RunTimeText.Time(best)
            : "";
        Text_Record.Color = MedalColours.Of(medal);
    }
}
