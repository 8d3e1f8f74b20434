using System.Globalization;
using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Records;

/// <summary>
/// The achievements page: each one's day earned (gold) or LOCKED (grey), and how many are earned,
/// read when the page starts (achievements are only earned in runs, in another scene).
/// </summary>
public sealed class AchievementsBoard : Component
{
    public Text? Text_Count;
    /// <summary>Per achievement, in the order of <see cref="Achievements.All"/>.</summary>
    public Text?[] Text_Title = [];
    public Text?[] Text_Date = [];

    protected override void Start() => Refresh();

    public void Refresh()
    {
        var earned = 0;
        for (var i = 0; i < Achievements.All.Length; i++)
        {
            var day = Achievements.EarnedOn(Achievements.All[i]);
            if (day is not null) earned++;
            if (i < Text_Date.Length && Text_Date[i] is { } date)
            {
                date.Content = day is not { } d ? "LOCKED" : d == DateOnly.MinValue ? "EARNED" : d.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
                date.Color = day is null ? ShellLook.Muted : MenuLook.Gold;
            }
            if (i < Text_Title.Length && Text_Title[i] is { } title) title.Color = day is null ? ShellLook.Muted : ShellLook.Ink;
        }
        if (Text_Count is not null) Text_Count.Content = $"{earned} OF {Achievements.All.Length} EARNED";
    }
}
