using System.Numerics;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Content.Menus;
using MotoStunt.Game.Content.Pages;
using MotoStunt.Game.Content.Shell;
using MotoStunt.Game.Settings;
using MotoStunt.Game.Settings.Input;

namespace MotoStunt.Game.Content.Settings;

/// <summary>
/// The controls page as data, in the menu's look: one row a riding control (its name, then a
/// button for its key and one for its alternative), the pad dead zone as a slider between two
/// arrows, the colour-blind gates switch, a line for what the last key press did, and reset and
/// back. It starts at scale zero, as hidden menu pages rest.
/// </summary>
public static class ControlsPage
{
    public const string PageName = "ControlsPage";
    private const float RowsTop = 214f;
    private const float Pitch = 37f;
    private const float KeyColumn = 90f;
    private const float AlternativeColumn = 330f;
    private static readonly Vector2 KeyButton = new(220, 32);

    public static PageDefinition Definition { get; } = new(PageName,
    [
        ElementDefinition.At("Panel", Vector2.Zero, new(1000, 690)) with
        {
            Image = ImageLook.Panel(MenuLook.Plate),
            Tween = MenuLook.Grow(0f),
            Children = Elements(),
        },
        MenuLook.Hints("ARROWS  choose      ENTER  change key      LEFT/RIGHT  dead zone      ESC  back"),
    ]) { PageAnimation = true };

    /// <summary>Path of a control's key button (alternative: its second key) below the page root.</summary>
    public static string KeyPath(RidingAction action, BindingSlot slot) => $"Panel/{ControlsHandler.KeyButton(action, slot)}";

    public const string MessagePath = "Panel/Text_Message";
    public const string DeadZoneValuePath = "Panel/" + ControlsHandler.DeadZoneButton + "/Caption";
    public const string DeadZoneFillPath = "Panel/" + ControlsHandler.DeadZoneButton + "/Track/Fill";
    public const string ColourBlindValuePath = "Panel/" + ControlsHandler.ColourBlindButton + "/Caption";

    private static List<ElementDefinition> Elements()
    {
        var children = new List<ElementDefinition>
        {
            MenuLook.Label("Heading", new(0, 305), new(700, 56), "CONTROLS", 42f),
            MenuLook.Label("Head_Action", new(-300, 250), new(300, 28), "RIDING", 19f, ShellLook.Muted),
            MenuLook.Label("Head_Key", new(KeyColumn, 250), KeyButton, "KEY", 19f, ShellLook.Muted),
            MenuLook.Label("Head_Alternative", new(AlternativeColumn, 250), KeyButton, "ALTERNATIVE", 19f, ShellLook.Muted),
        };
        for (var i = 0; i < RidingActions.All.Length; i++)
        {
            var action = RidingActions.All[i];
            var y = RowsTop - i * Pitch;
            children.Add(MenuLook.Label($"Label_{action}", new(-300, y), new(300, 32), action.Label().ToUpperInvariant(), 20f, alignment: TextAnchor.MiddleLeft));
            children.Add(MenuLook.Button(ControlsHandler.KeyButton(action, BindingSlot.Primary), new(KeyColumn, y), KeyButton, "", 20f, MenuLook.PlateLight));
            children.Add(MenuLook.Button(ControlsHandler.KeyButton(action, BindingSlot.Alternative), new(AlternativeColumn, y), KeyButton, "", 20f, MenuLook.PlateLight));
        }
        var below = RowsTop - RidingActions.All.Length * Pitch - 14f;
        children.Add(MenuLook.Label("Label_DeadZone", new(-300, below), new(300, 36), "PAD DEAD ZONE", 20f, alignment: TextAnchor.MiddleLeft));
        children.Add(MenuLook.Button(ControlsHandler.DeadZoneLessButton, new(KeyColumn - 140, below), new(40, 36), "<", 22f, MenuLook.PlateLight));
        children.Add(DeadZoneSlider(new(210, below)));
        children.Add(MenuLook.Button(ControlsHandler.DeadZoneMoreButton, new(AlternativeColumn + 140, below), new(40, 36), ">", 22f, MenuLook.PlateLight));
        children.Add(MenuLook.Label("Label_ColourBlind", new(-300, below - 46), new(300, 36), "COLOUR-BLIND GATES", 20f, alignment: TextAnchor.MiddleLeft));
        children.Add(MenuLook.Button(ControlsHandler.ColourBlindButton, new(210, below - 46), new(460, 36), "", 20f, MenuLook.PlateLight));
        children.Add(ElementDefinition.At("Text_Message", new(0, below - 92), new(920, 32)) with { Text = ShellLook.Text("", 19f, MenuLook.Gold) });
        children.Add(MenuLook.Button(ControlsHandler.ResetButton, new(-150, -305), new(270, 58), "RESET", 24f, icon: () => MenuArt.Gear));
        children.Add(MenuLook.Button(ControlsHandler.BackButton, new(150, -305), new(270, 58), "BACK", 24f, ShellLook.Accent, () => MenuArt.ArrowLeft));
        return children;
    }

    /// <summary>The dead zone slider: a focusable plate with a track whose fill shows the share of the allowed range, the percentage over it.</summary>
    private static ElementDefinition DeadZoneSlider(Vector2 position)
    {
        var slider = MenuLook.Button(ControlsHandler.DeadZoneButton, position, new(200, 36), "", 20f, MenuLook.PlateLight);
        var track = ElementDefinition.At("Track", Vector2.Zero, new(184, 24)) with
        {
            Image = new ImageLook(ShellLook.Night),
            Children = [ElementDefinition.Filling("Fill") with { Image = new ImageLook(ShellLook.Accent.WithAlpha(0.75f)) }],
        };
        // The track goes under the caption, so the percentage stays readable over the fill.
        return slider with { Children = [track, .. slider.Children] };
    }
}
