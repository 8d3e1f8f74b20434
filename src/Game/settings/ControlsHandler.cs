using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Controls;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;
using MotoStunt.Game.Sound;

namespace MotoStunt.Game.Settings;

/// <summary>
/// Runs the controls page: pressing a key button makes its row wait for the next key, which is
/// bound there (swapped with the control that had it, or refused with the reason on the message
/// line); Escape cancels the wait. Left/Right on the focused dead zone slider (or its arrows) move
/// it; the colour-blind switch and reset act at once. Every change is stored and applied at once.
/// </summary>
public sealed partial class ControlsHandler : Component, IBtnClickHandler
{
    public const string DeadZoneButton = "Btn_DeadZone";
    public const string ColourBlindButton = "Btn_ColourBlind";
    public const string ResetButton = "Btn_ControlsReset";
    public const string BackButton = "Btn_ControlsBack";
    public const string WaitingCaption = "PRESS A KEY";

    /// <summary>Each key button's caption, by button name.</summary>
    public Dictionary<string, Text> KeyCaptions = new(StringComparer.Ordinal);
    public Text? Text_Message;
    public Text? Text_DeadZone;
    public Image? Img_DeadZoneFill;
    public Text? Text_ColourBlind;
    public MenuFocus? Focus;
    /// <summary>One page back (the page this one was opened from).</summary>
    public Action? Back;

    private bool _shown;

    /// <summary>The button name of an action's key (or alternative key).</summary>
    public static string KeyButton(RidingAction action, BindingSlot slot) => (slot == BindingSlot.Primary ? "Btn_Key_" : "Btn_Alt_") + action;

    public void OnBtnClick(string buttonName)
    {
        Sound_Manager.PlayButtonClick();
        if (KeyOf(buttonName) is { } row)
        {
            Wait(row.Action, row.Slot);
            return;
        }
        StopWaiting();
        switch (buttonName)
        {
            case ColourBlindButton:
                ColourBlindGates.Enabled = !ColourBlindGates.Enabled;
                Say(ColourBlindGates.Enabled ? "The next gate is yellow with a striped band and an arrow over it." : "The next gate is green.");
                break;
            case ResetButton:
                RidingControls.ResetToDefaults(Host);
                Say($"Every control is back on its first keys; dead zone {PadDeadZone.DefaultPercent}%.");
                break;
            case BackButton: Back?.Invoke(); break;
        }
        Refresh();
    }

    protected override void Awake() => BackKey.AddOverlay(this, CancelOnBack);

    protected override void OnDestroy() => BackKey.RemoveOverlay(this);

    protected override void Update()
    {
        var shown = IsShown();
        if (shown && !_shown)
        {
            Say("");
            Refresh();
        }
        if (!shown && _shown) StopWaiting();
        _shown = shown;
        if (!shown) return;
        var input = InputSystem.Of(Host);
        if (Waiting is not null) TakeKey(input);
        else StepFocusedSlider(input);
        ResumeFocus();
    }

    /// <summary>Shows every key, the dead zone and the switch as they are in effect now.</summary>
    public void Refresh()
    {
        var bindings = RidingControls.Bindings;
        foreach (var action in RidingActions.All)
            foreach (var slot in (ReadOnlySpan<BindingSlot>)[BindingSlot.Primary, BindingSlot.Alternative])
                if (KeyCaptions.TryGetValue(KeyButton(action, slot), out var caption))
                    caption.Content = Waiting == (action, slot) ? WaitingCaption : KeyNames.Label(bindings[action][slot]).ToUpperInvariant();
        var deadZone = RidingControls.DeadZonePercent;
        if (Text_DeadZone is not null) Text_DeadZone.Content = $"{deadZone}%";
        if (Img_DeadZoneFill is not null) Img_DeadZoneFill.FillAmount = deadZone / (float)PadDeadZone.MaxPercent;
        if (Text_ColourBlind is not null) Text_ColourBlind.Content = ColourBlindGates.Enabled ? "ON  (ARROW AND STRIPES ON THE NEXT GATE)" : "OFF";
    }

    private void Say(string message)
    {
        if (Text_Message is not null) Text_Message.Content = message;
    }

    /// <summary>Moves the dead zone one percent down (-1) or up (+1), stores and applies it.</summary>
    public void StepDeadZone(int direction)
    {
        StopWaiting();
        var stored = RidingControls.SetDeadZone(Host, RidingControls.DeadZonePercent + direction);
        Say($"Pad sticks and triggers count from {stored}% of their travel.");
        Refresh();
    }

    private static (RidingAction Action, BindingSlot Slot)? KeyOf(string buttonName)
    {
        foreach (var action in RidingActions.All)
        {
            if (buttonName == KeyButton(action, BindingSlot.Primary)) return (action, BindingSlot.Primary);
            if (buttonName == KeyButton(action, BindingSlot.Alternative)) return (action, BindingSlot.Alternative);
        }
        return null;
    }

    /// <summary>Shown when this page and every parent stand at a scale above zero (hidden menu pages rest at zero).</summary>
    private bool IsShown()
    {
        for (var t = Transform; t is not null; t = t.Parent)
            if (t.LocalScale.X == 0f) return false;
        return SceneObject.ActiveInHierarchy;
    }
}
