using System.Numerics;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Controls;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;

namespace MotoStunt.Game.Settings;

/// <summary>
/// The controls page as data, in the menu's look: one row a riding control (its name, then a
/// button for its key and one for its alternative), the pad dead zone as a slider between two
/// arrows, the colour-blind gates switch, a line for what the last key press did, and reset and
/// back. It starts at scale zero, as hidden menu pages rest.
/// </summary>
public static class ControlsPage
{
    public const string PageName = "ControlsPage";
    private const float RowsTop = 183f;
    private const float Pitch = 29f;
    private const float KeyColumn = 90f;
    private const float AlternativeColumn = 330f;
    private const float WideColumn = (KeyColumn + AlternativeColumn) / 2f;
    private static readonly Vector2 KeyButton = new(220, 28);
    private static readonly Vector2 WideButton = new(460, 32);

    /// <summary>Below the coin badge and above the key hints of a 1280x720 canvas.</summary>
    public static PageDefinition Definition { get; } = MenuLook.PanelPage(PageName, new(0, -20), new(940, 580), Elements(),
        "ARROWS  choose      ENTER  change key      LEFT/RIGHT  dead zone      ESC  back");

    /// <summary>Path of a control's key button (alternative: its second key) below the page root.</summary>
    public static string KeyPath(RidingAction action, BindingSlot slot) => $"Panel/{ControlsHandler.KeyButton(action, slot)}";

    public const string MessagePath = "Panel/Text_Message";
    public const string DeadZoneValuePath = "Panel/" + ControlsHandler.DeadZoneButton + "/Caption";
    public const string DeadZoneFillPath = "Panel/" + ControlsHandler.DeadZoneButton + "/Track/Fill";
    public static string DeadZoneArrowPath(int direction) => "Panel/" + ControlsHandler.DeadZoneButton + "/" + (direction < 0 ? DeadZonePrev : DeadZoneNext);
    public const string ColourBlindValuePath = "Panel/" + ControlsHandler.ColourBlindButton + "/Caption";

    private static List<ElementDefinition> Elements()
    {
        var children = new List<ElementDefinition>
        {
            MenuLook.Label("Heading", new(0, 250), new(700, 50), "CONTROLS", 38f),
            MenuLook.Label("Head_Action", new(-290, 212), new(300, 26), "RIDING", 18f, ShellLook.Muted, TextAnchor.MiddleLeft),
            MenuLook.Label("Head_Key", new(KeyColumn, 212), KeyButton, "KEY", 18f, ShellLook.Muted),
            MenuLook.Label("Head_Alternative", new(AlternativeColumn, 212), KeyButton, "ALTERNATIVE", 18f, ShellLook.Muted),
        };
        for (var i = 0; i < RidingActions.All.Length; i++)
        {
            var action = RidingActions.All[i];
            var y = RowsTop - i * Pitch;
            children.Add(MenuLook.Label($"Label_{action}", new(-290, y), new(300, 28), action.Label().ToUpperInvariant(), 19f, alignment: TextAnchor.MiddleLeft));
            children.Add(MenuLook.Button(ControlsHandler.KeyButton(action, BindingSlot.Primary), new(KeyColumn, y), KeyButton, "", 19f, MenuLook.PlateLight));
            children.Add(MenuLook.Button(ControlsHandler.KeyButton(action, BindingSlot.Alternative), new(AlternativeColumn, y), KeyButton, "", 19f, MenuLook.PlateLight));
        }
        children.Add(MenuLook.Label("Label_DeadZone", new(-290, -143), new(300, 32), "PAD DEAD ZONE", 19f, alignment: TextAnchor.MiddleLeft));
        children.Add(DeadZoneSlider(new(WideColumn, -143)));
        children.Add(MenuLook.Label("Label_ColourBlind", new(-290, -182), new(300, 32), "COLOUR-BLIND GATES", 19f, alignment: TextAnchor.MiddleLeft));
        children.Add(MenuLook.Button(ControlsHandler.ColourBlindButton, new(WideColumn, -182), WideButton, "", 19f, MenuLook.PlateLight));
        children.Add(ElementDefinition.At("Text_Message", new(0, -218), new(900, 28)) with { Text = ShellLook.Text("", 18f, MenuLook.Gold) });
        children.Add(MenuLook.Button(ControlsHandler.ResetButton, new(-230, -256), new(260, 50), "RESET", 22f, icon: () => MenuArt.Gear));
        children.Add(MenuLook.Button(ControlsHandler.BackButton, new(230, -256), new(260, 50), "BACK", 22f, ShellLook.Accent, () => MenuArt.ArrowLeft));
        return children;
    }

    /// <summary>
    /// The dead zone slider: a focusable plate with a track whose fill shows the share of the allowed
    /// range, the percentage over it, and an arrow at each end that a click steps (not buttons, so the
    /// keyboard focus passes them by: Left/Right step the focused slider).
    /// </summary>
    private static ElementDefinition DeadZoneSlider(Vector2 position)
    {
        var slider = MenuLook.Button(ControlsHandler.DeadZoneButton, position, WideButton, "", 19f, MenuLook.PlateLight);
        var track = ElementDefinition.At("Track", Vector2.Zero, new(340, 20)) with
        {
            Image = new ImageLook(ShellLook.Night),
            Children = [ElementDefinition.Filling("Fill") with { Image = new ImageLook(ShellLook.Accent.WithAlpha(0.75f)) }],
        };
        // The track goes under the caption, so the percentage stays readable over the fill.
        return slider with { Children = [track, .. slider.Children, MenuLook.StepArrow(DeadZonePrev, -205f, 24f, () => MenuArt.ArrowLeft), MenuLook.StepArrow(DeadZoneNext, 205f, 24f, () => MenuArt.ArrowRight)] };
    }

    public const string DeadZonePrev = "Prev";
    public const string DeadZoneNext = "Next";
}
