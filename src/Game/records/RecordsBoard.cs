using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level;
using MotoStunt.Game.LevelFormat;

namespace MotoStunt.Game.Records;

/// <summary>
/// The records page: the stored riding records, the levels won with gold and each level's best time
/// and medal, read when the page starts (records only change in runs, in another scene).
/// </summary>
public sealed class RecordsBoard : Component
{
    public Text? Text_Distance;
    public Text? Text_Jumps;
    public Text? Text_AirTime;
    public Text? Text_Wheelie;
    public Text? Text_Crashes;
    public Text? Text_Gold;
    /// <summary>Per level, index = level number minus 1.</summary>
    public Text?[] Text_LevelMedal = [];
    public Text?[] Text_LevelTime = [];

    protected override void Start() => Refresh();

    public void Refresh()
    {
        var totals = RideRecords.Read();
        Set(Text_Distance, RecordsText.Distance(totals.DistanceMetres));
        Set(Text_Jumps, RecordsText.Count(totals.Jumps));
        Set(Text_AirTime, RecordsText.Seconds(totals.LongestAirMs));
        Set(Text_Wheelie, RecordsText.Wheelie(totals.LongestWheelieMs, totals.FarthestWheelieCm));
        Set(Text_Crashes, RecordsText.Count(totals.Crashes));
        Set(Text_Gold, RecordsText.OutOf(RideRecords.LevelsWithGold(), StaticVariables.iTotalLevels));
        for (var i = 0; i < Text_LevelTime.Length; i++)
        {
            var medal = BestTimes.Medal(i + 1);
            Set(Text_LevelTime[i], BestTimes.Best(i + 1) is { } best ? RunTimeText.Time(best) : "--:--");
            if (i < Text_LevelMedal.Length && Text_LevelMedal[i] is { } label)
            {
                label.Content = medal == eMedal.None ? "" : RunTimeText.Medal(medal);
                label.Color = MedalColours.Of(medal);
            }
        }
    }

    private static void Set(Text? text, string content)
    {
        if (text is not null) text.Content = content;
    }
}
