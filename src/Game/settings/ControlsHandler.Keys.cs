using MotoStunt.Engine.Input;
using MotoStunt.Game.Controls;

namespace MotoStunt.Game.Settings;

public sealed partial class ControlsHandler
{
    private int _focusBackFrame = -1;
    private int _waitStartFrame = -1;
    private bool _tookLeftRight;

    /// <summary>The control row waiting for its next key, or null.</summary>
    public (RidingAction Action, BindingSlot Slot)? Waiting { get; private set; }

    private void Wait(RidingAction action, BindingSlot slot)
    {
        Waiting = (action, slot);
        _waitStartFrame = Time.FrameCount;
        // Arrows, Space and Enter are keys a player may want; the page's focus must not take them meanwhile.
        if (Focus is not null) Focus.Enabled = false;
        _focusBackFrame = -1;
        Say($"{action.Label()}: press the key to use, Escape to keep {KeyNames.Label(RidingControls.Bindings[action][slot])}.");
        Refresh();
    }

    private void TakeKey(InputSystem input)
    {
        // Escape is the back key: it is taken here, so the menu does not also go one page back.
        if (input.BackPressed)
        {
            MotoStunt.Game.Core.BackKey.Take(Host);
            return;
        }
        // The Enter or Space that pressed the row's button is not the key asked for.
        if (Time.FrameCount == _waitStartFrame || !input.TryGetKeyDown(out var key) || Waiting is not { } row) return;
        var outcome = RidingControls.Rebind(Host, row.Action, row.Slot, key);
        StopWaiting();
        Say(outcome.Message);
        Refresh();
    }

    /// <summary>The back key while a row waits cancels the wait and goes no further.</summary>
    private bool CancelOnBack()
    {
        if (Waiting is not { } row) return false;
        StopWaiting();
        Say($"Kept {KeyNames.Label(RidingControls.Bindings[row.Action][row.Slot])} for {row.Action.Label()}.");
        Refresh();
        return true;
    }

    private void StopWaiting()
    {
        if (Waiting is null) return;
        Waiting = null;
        // Back from the next frame: this frame's key must not also move the focus or press a button.
        _focusBackFrame = Time.FrameCount + 1;
    }

    private void ResumeFocus()
    {
        if (Focus is null || _focusBackFrame < 0 || Time.FrameCount < _focusBackFrame) return;
        Focus.Enabled = true;
        _focusBackFrame = -1;
    }

    /// <summary>Left/Right move the dead zone while its slider has the focus (and the focus between columns otherwise).</summary>
    private void StepFocusedSlider(InputSystem input)
    {
        if (Focus is null) return;
        var onSlider = Focus.Focused?.ButtonName == DeadZoneButton;
        if (onSlider && (input.GetKeyDown(Key.Left) || input.GetGamepadButtonDown(GamepadButton.DPadLeft))) StepDeadZone(-1);
        if (onSlider && (input.GetKeyDown(Key.Right) || input.GetGamepadButtonDown(GamepadButton.DPadRight))) StepDeadZone(1);
        if (onSlider && Focus.UseLeftRight)
        {
            Focus.UseLeftRight = false;
            _tookLeftRight = true;
        }
        else if (!onSlider && _tookLeftRight)
        {
            Focus.UseLeftRight = true;
            _tookLeftRight = false;
        }
    }
}
