/*
 * Opens the garage, presses play to reach the level selection and reads the labels on one level's
 * tile. Stored times, medals and unlocked levels are written before the scene opens, so that the
 * tiles are filled from them. Besides text and colour, the tests measure the layout: a label must
 * lie inside its tile and its text must fit its width.
 */
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Garage;
using MotoStunt.Game.Level;
using MotoStunt.Game.LevelFormat;
using MotoStunt.Game.Tests.Menu;
using Xunit;

namespace MotoStunt.Game.Tests.Records;

/// <summary>Each level tile of the level selection shows the level's best time and medal, in the medal's colour, on the tile.</summary>
public sealed class LevelRecordLabelTests : IDisposable
{
    private readonly FrontEnd _front = new();

    public void Dispose() => _front.Dispose();

    [Theory]
    [InlineData(1, 38.2f, eMedal.Gold, "GOLD  0:38.20")]
    [InlineData(2, 50.24f, eMedal.Silver, "SILVER  0:50.24")]
    [InlineData(3, 71.5f, eMedal.Bronze, "BRONZE  1:11.50")]
    [InlineData(4, 99.99f, eMedal.None, "1:39.99")]
    [InlineData(5, 0f, eMedal.None, "")]
    public void A_tile_shows_its_levels_best_time_and_medal(int level, float best, eMedal medal, string shown)
    {
        // Times are stored as whole milliseconds, so 71.5 s becomes 71500 and reads "1:11.50".
        // Rounding matters because a float product can fall just under the whole number and a bare
        // cast would cut it down. A best of zero writes no time, which stands for a level never
        // finished.
        if (best > 0f) GameSettings.Store.SetInt(BestTimes.TimeKey(level), (int)MathF.Round(best * 1000f));
        GameSettings.Store.SetInt(BestTimes.MedalKey(level), (int)medal);
        StaticVariables.iUnlockLevels = 15;
        _front.Open(SceneNames.UpgradeScene, 1.6f);
        _front.Press("Btn_Play");
        _front.Run(1f);

        // Levels count from 1 and the tile array from 0.
        var tile = LevelSelectionHandler._instance!.mg_Levels[level - 1];
        var label = tile.Transform.Find("Record")!.SceneObject.GetComponent<Text>()!;
        Assert.Equal(shown, label.Content);
        Assert.True(label.Color == MedalColours.Of(medal), $"level {level}: label colour {label.Color}, {medal} is {MedalColours.Of(medal)}");
        Assert.True(label.IsActiveAndEnabled, $"level {level}: the label is not shown");

        // Layout is brought up to date first; bounds read before that could still be those of an
        // earlier layout.
        Canvas.ForceUpdateCanvases(_front.Game.Host);
        var tileBounds = tile.GetComponent<RectTransform>()!.ScreenBounds;
        var labelBounds = label.GetComponent<RectTransform>()!.ScreenBounds;
        // Both rectangles are upright, so two opposite corners inside the tile put the whole label
        // inside.
        Assert.True(tileBounds.Contains(labelBounds.Min) && tileBounds.Contains(labelBounds.Max), $"level {level}: label at {labelBounds}, tile at {tileBounds}");
        var width = label.GetComponent<RectTransform>()!.Rect.Width;
        // A label that was never laid out could have width zero and would pass the fitting check
        // below, so a text that is not empty must first show a positive width.
        Assert.True(shown.Length == 0 || label.PreferredWidth > 0f, $"level {level}: the label was not laid out");
        Assert.True(label.PreferredWidth <= width, $"level {level}: \"{label.Content}\" needs {label.PreferredWidth:F0} units, the label is {width:F0}");
    }

    [Theory]
    [InlineData(1, "HARBOUR WARM-UP", "G 0:43 S 0:48 B 0:54")]
    [InlineData(7, "DUSK LADDER", "G 0:59 S 1:07 B 1:15")]
    [InlineData(15, "CHAMPION'S ROAD", "G 1:24 S 1:35 B 1:47")]
    public void A_tile_shows_its_levels_name_and_medal_times_within_the_tile(int level, string name, string medals)
    {
        StaticVariables.iUnlockLevels = 15;
        _front.Open(SceneNames.UpgradeScene, 1.6f);
        _front.Press("Btn_Play");
        _front.Run(1f);

        var tile = LevelSelectionHandler._instance!.mg_Levels[level - 1];
        Canvas.ForceUpdateCanvases(_front.Game.Host);
        var tileBounds = tile.GetComponent<RectTransform>()!.ScreenBounds;
        // Name and medal times go through the same checks; the path names the tile's child that
        // carries the label.
        foreach (var (path, shown) in new[] { ("Name", name), ("MedalTimes", medals) })
        {
            var label = tile.Transform.Find(path)!.SceneObject.GetComponent<Text>()!;
            Assert.Equal(shown, label.Content);
            var bounds = label.GetComponent<RectTransform>()!.ScreenBounds;
            Assert.True(tileBounds.Contains(bounds.Min) && tileBounds.Contains(bounds.Max), $"level {level}: {path} at {bounds}, tile at {tileBounds}");
            // A text can be wider than its rectangle while the rectangle itself stays inside the
            // tile, so the width is checked separately from the bounds.
            Assert.True(label.PreferredWidth <= label.GetComponent<RectTransform>()!.Rect.Width, $"level {level}: \"{shown}\" does not fit its label");
        }
    }
}
