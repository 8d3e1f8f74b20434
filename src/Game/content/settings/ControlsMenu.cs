/*
 * Turns the declarative page definition into live elements, then looks up by path the texts and
 * the fill image that change at run time and stores them on the handler, so these paths must match
 * the definition's element names.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Content.Pages;
using MotoStunt.Game.Settings;
using MotoStunt.Game.Settings.Input;

namespace MotoStunt.Game.Content.Settings;

/// <summary>Builds the controls page on a menu canvas, at scale zero, and hands its elements to its handler.</summary>
public static class ControlsMenu
{
    public static ControlsHandler Build(Transform canvas)
    {
        var page = PageBuilder.Build(canvas, ControlsPage.Definition);
        page.Root.LocalScale = Vector3.Zero;
        var handler = page.Root.SceneObject.AddComponent<ControlsHandler>();
        // Each action yields two entries, keyed by the same button name that KeyPath places under
        // "Panel/", so lookup and layout stay in step.
        foreach (var action in RidingActions.All)
            foreach (var slot in (ReadOnlySpan<BindingSlot>)[BindingSlot.Primary, BindingSlot.Alternative])
                handler.KeyCaptions[ControlsHandler.KeyButton(action, slot)] = page.Get<Text>(ControlsPage.KeyPath(action, slot) + "/Caption");
        handler.Text_Message = page.Get<Text>(ControlsPage.MessagePath);
        handler.Text_DeadZone = page.Get<Text>(ControlsPage.DeadZoneValuePath);
        handler.Img_DeadZoneFill = page.Get<Image>(ControlsPage.DeadZoneFillPath);
        handler.Text_ColourBlind = page.Get<Text>(ControlsPage.ColourBlindValuePath);
        // Comes last, once the references above are set; the key captions start out empty in the
        // definition.
        handler.Refresh();
        return handler;
    }
}
