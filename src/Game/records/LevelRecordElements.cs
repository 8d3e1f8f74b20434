using MotoStunt.Engine.UI;
using MotoStunt.Game.Menu;
using MotoStunt.Game.Pages;

namespace MotoStunt.Game.Records;

/// <summary>The best time and medal along the top of each level tile ("Btn_LevelN/Record").</summary>
internal static class LevelRecordElements
{
    public static ElementDefinition Record { get; } = MenuLook.Label("Record", new(0, 98), new(196, 34), "", 21f);

    public static void AddTo(BuiltPage levels, int level, string tilePath)
    {
        var tile = levels[tilePath];
        var built = PageBuilder.Add(tile.Transform, Record);
        var label = tile.AddComponent<LevelRecordLabel>();
        label.Level = level;
        label.Text_Record = built.Get<Text>("Record");
    }
}
