using System.Numerics;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;

namespace MotoStunt.Game.Settings;

/// <summary>
/// The game settings page as data, in the menu's look: a panel with one row a setting (caption on
/// the left, the value between two arrows on the right), then the controls and back buttons. Rows
/// share the height the panel has for them, so more rows make them a little slimmer.
/// </summary>
public static class GameSettingsPage
{
    public const string PageName = "GameSettingsPage";
    private const float RowWidth = 680f;
    private const float RowsTop = 196f;
    private const float RowsSpan = 430f;
    private const float MaxPitch = 60f;

    /// <summary>The page for these rows (button name and caption of each, top to bottom); it starts at scale zero, as hidden menu pages rest.</summary>
    public static PageDefinition For(IReadOnlyList<(string Name, string Caption)> rows)
    {
        var pitch = MathF.Min(MaxPitch, RowsSpan / Math.Max(1, rows.Count));
        var children = new List<ElementDefinition> { MenuLook.Label("Heading", new(0, 266), new(700, 60), "GAME SETTINGS", 44f) };
        for (var i = 0; i < rows.Count; i++) children.Add(Row(rows[i].Name, rows[i].Caption, RowsTop - i * pitch, pitch - 8f));
        children.Add(MenuLook.Button(GameSettingsHandler.ControlsButton, new(-150, -250), new(270, 62), "CONTROLS", 26f, icon: () => MenuArt.Gear));
        children.Add(MenuLook.Button(GameSettingsHandler.BackButton, new(150, -250), new(270, 62), "BACK", 26f, ShellLook.Accent, () => MenuArt.ArrowLeft));
        return MenuLook.PanelPage(PageName, Vector2.Zero, new(740, 630), children,
            "UP/DOWN  choose      LEFT/RIGHT  change      ENTER  next      ESC  back");
    }

    /// <summary>Path of a row's value label below the page root.</summary>
    public static string ValuePath(string rowName) => $"Panel/{rowName}/Value";

    public static string ArrowPath(string rowName, int direction) => $"Panel/{rowName}/{(direction < 0 ? "Prev" : "Next")}";

    private static ElementDefinition Row(string name, string caption, float y, float height) =>
        MenuLook.Button(name, new(0, y), new(RowWidth, height), "", 24f) with
        {
            Children =
            [
                MenuLook.Label("Caption", new(-150, 0), new(340, height), caption, 24f, alignment: TextAnchor.MiddleLeft),
                MenuLook.StepArrow("Prev", 70f, ArrowSize(height), () => MenuArt.ArrowLeft),
                MenuLook.Label("Value", new(185, 0), new(200, height), "", 24f, MenuLook.Gold),
                MenuLook.StepArrow("Next", 300f, ArrowSize(height), () => MenuArt.ArrowRight),
            ],
        };

    private static float ArrowSize(float rowHeight) => MathF.Min(34f, rowHeight - 10f);
}
