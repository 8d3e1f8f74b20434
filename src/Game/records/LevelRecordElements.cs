using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;

namespace MotoStunt.Game.Records;

/// <summary>
/// What a level tile tells before the ride: the best time and medal along its top ("Btn_LevelN/Record"),
/// the level's name under it ("Name") and the three medal times along its foot ("MedalTimes").
/// </summary>
internal static class LevelRecordElements
{
    public static ElementDefinition Record { get; } = MenuLook.Label("Record", new(0, 98), new(196, 34), "", 21f);
    public static ElementDefinition Name { get; } = MenuLook.Label("Name", new(0, 66), new(196, 24), "", 16f);
    public static ElementDefinition MedalTimes { get; } = MenuLook.Label("MedalTimes", new(0, -107), new(198, 22), "", 14f, ShellLook.Muted);

    public static void AddTo(BuiltPage levels, int level, string tilePath)
    {
        var tile = levels[tilePath];
        var built = PageBuilder.Add(tile.Transform, Record);
        var label = tile.AddComponent<LevelRecordLabel>();
        label.Level = level;
        label.Text_Record = built.Get<Text>("Record");
        label.Text_MedalTimes = PageBuilder.Add(tile.Transform, MedalTimes).Get<Text>("MedalTimes");
        label.Text_Name = PageBuilder.Add(tile.Transform, Name).Get<Text>("Name");
    }
}
