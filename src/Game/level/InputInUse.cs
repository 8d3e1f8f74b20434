using MotoStunt.Engine;
using MotoStunt.Engine.Device;
using MotoStunt.Engine.Input;

namespace MotoStunt.Game.Level;

/// <summary>
/// Watches which input the player rides with: the on-screen controls on a phone (--touch), else
/// the pad once a pad button or stick was last touched, else the keyboard. The help and pause
/// pages show the controls of <see cref="Current"/>.
/// </summary>
public sealed class InputInUse : Component
{
    public enum eInput { Keyboard, Pad, Touch }

    /// <summary>The input last used in this host's run.</summary>
    public static eInput Current { get => LiveInput.Value; set => LiveInput.Value = value; }
    private static readonly HostStatic<eInput> LiveInput = new();

    private InputSystem? _input;

    protected override void Update()
    {
        if (DeviceServices.Of(Host).IsPhone)
        {
            Current = eInput.Touch;
            return;
        }
        var input = _input ??= InputSystem.Of(Host);
        if (UsedPad(input)) Current = eInput.Pad;
        else if (input.AnyKeyDown) Current = eInput.Keyboard;
    }

    private static bool UsedPad(InputSystem input)
    {
        var state = input.State;
        if (!state.GamepadConnected) return false;
        for (var i = 0; i < (int)GamepadButton.Count; i++)
            if (input.GetGamepadButtonDown((GamepadButton)i)) return true;
        return MathF.Abs(state.GamepadAxes[(int)GamepadAxis.LeftX]) > 0.5f || MathF.Abs(state.GamepadAxes[(int)GamepadAxis.LeftY]) > 0.5f;
    }
}
