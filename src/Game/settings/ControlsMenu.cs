using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Controls;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;

namespace MotoStunt.Game.Settings;

/// <summary>
/// Builds the controls page on a menu canvas, at scale zero, and hands its elements to its handler;
/// in the menu it is added as a page that the game settings page's controls button opens and that
/// the back key returns from to that page.
/// </summary>
public static class ControlsMenu
{
    /// <summary>Builds the page into the menu; give the handler the menu's focus once that exists (it is made last).</summary>
    public static ControlsHandler Build(Transform canvas, IMenuPages menu, GameSettingsHandler openedFrom)
    {
        var handler = Build(canvas);
        var id = menu.AddPage(handler.SceneObject, openedFrom.PageId);
        openedFrom.OpenControls = () => menu.ShowPage(id);
        handler.Back = menu.OnBackKey;
        return handler;
    }

    public static ControlsHandler Build(Transform canvas)
    {
        var page = PageBuilder.Build(canvas, ControlsPage.Definition);
        page.Root.LocalScale = Vector3.Zero;
        var handler = page.Root.SceneObject.AddComponent<ControlsHandler>();
        foreach (var action in RidingActions.All)
            foreach (var slot in (ReadOnlySpan<BindingSlot>)[BindingSlot.Primary, BindingSlot.Alternative])
                handler.KeyCaptions[ControlsHandler.KeyButton(action, slot)] = page.Get<Text>(ControlsPage.KeyPath(action, slot) + "/Caption");
        handler.Text_Message = page.Get<Text>(ControlsPage.MessagePath);
        handler.Text_DeadZone = page.Get<Text>(ControlsPage.DeadZoneValuePath);
        handler.Img_DeadZoneFill = page.Get<Image>(ControlsPage.DeadZoneFillPath);
        handler.Text_ColourBlind = page.Get<Text>(ControlsPage.ColourBlindValuePath);
        foreach (var direction in (ReadOnlySpan<int>)[-1, 1])
        {
            var arrow = page[ControlsPage.DeadZoneArrowPath(direction)].AddComponent<DeadZoneArrow>();
            (arrow.Handler, arrow.Direction) = (handler, direction);
        }
        handler.Refresh();
        return handler;
    }
}
