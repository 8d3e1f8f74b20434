using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;

namespace MotoStunt.Game.Settings;

/// <summary>
/// Puts the game settings page into the menu scene: built on the menu's canvas at scale zero, added
/// to the menu's pages (opened by "Btn_GameSettings" on the settings page, which is also where Back
/// and the back key return to), its rows, value labels and arrows handed to its handler.
/// </summary>
public static class GameSettingsMenu
{
    public const string OpenButton = "Btn_GameSettings";

    /// <summary>Builds the page; give the handler the menu's focus once that exists (it is made last).</summary>
    public static GameSettingsHandler Build(Transform canvas, IMenuPages menu)
    {
        var rows = DesktopSettingRows.For(canvas.SceneObject.Scene.Host);
        var page = PageBuilder.Build(canvas, GameSettingsPage.For(rows.ConvertAll(row => (row.Name, row.Caption))));
        page.Root.LocalScale = Vector3.Zero;
        var handler = page.Root.SceneObject.AddComponent<GameSettingsHandler>();
        handler.Rows = rows;
        foreach (var row in rows)
        {
            handler.ValueLabels[row.Name] = page.Get<Text>(GameSettingsPage.ValuePath(row.Name));
            foreach (var direction in new[] { -1, 1 })
            {
                var arrow = page[GameSettingsPage.ArrowPath(row.Name, direction)].AddComponent<StepArrow>();
                (arrow.Handler, arrow.RowName, arrow.Direction) = (handler, row.Name, direction);
            }
        }
        handler.PageId = menu.AddPage(page.Root.SceneObject, menu.SettingsPageId, OpenButton);
        handler.Back = menu.OnBackKey;
        handler.Refresh();
        return handler;
    }
}
