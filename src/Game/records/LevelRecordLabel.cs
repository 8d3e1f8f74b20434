using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Level;
using MotoStunt.Game.LevelFormat;

namespace MotoStunt.Game.Records;

/// <summary>
/// A level tile's best time and medal ("GOLD 1:02.34"), read from the records each time the list is
/// shown, with the level's name and its medal times ("G 0:45 S 0:55 B 1:10").
/// </summary>
public sealed class LevelRecordLabel : Component
{
    public int Level;
    public Text? Text_Record;
    public Text? Text_Name;
    public Text? Text_MedalTimes;

    protected override void OnEnable()
    {
        if (Level >= 1 && Level <= LevelSources.Current.Count)
        {
            var info = LevelSources.Current.Info(Level);
            if (Text_Name is not null) Text_Name.Content = info.Name.ToUpperInvariant();
            if (Text_MedalTimes is not null) Text_MedalTimes.Content = info.Medals is { } m ? RunTimeText.MedalTimes(m) : "";
        }
        if (Text_Record is null) return;
        var medal = BestTimes.Medal(Level);
        Text_Record.Content = BestTimes.Best(Level) is { } best
            ? (medal == eMedal.None ? "" : RunTimeText.Medal(medal) + "  ") + RunTimeText.Time(best)
            : "";
        Text_Record.Color = MedalColours.Of(medal);
    }
}
