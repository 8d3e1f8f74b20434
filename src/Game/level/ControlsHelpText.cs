using MotoStunt.Engine;
using MotoStunt.Engine.Device;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Level;

/// <summary>
/// The riding controls of the input in use, written into a text of the help and pause pages: the
/// on-screen controls on a phone (--touch), else the pad once it was last touched, else the keyboard.
/// </summary>
public sealed class ControlsHelpText : Component
{
    public enum eInput { Keyboard, Pad, Touch }

    public const string KeyboardControls =
        "Up / W  throttle        Down / S  brake, reverse\n" +
        "Left, Right / A, D  steer        Space  hand brake\n" +
        "Shift  boost        C  bike views        V  follow camera\n" +
        "R  set the bike back up        Esc  pause";

    public const string PadControls =
        "Right trigger / stick up  throttle        Left trigger / stick down  brake\n" +
        "Left stick  steer        A  hand brake\n" +
        "Y  follow camera        Start  pause";

    public const string TouchControls =
        "GO  throttle        BRAKE  brake, reverse\n" +
        "<  >  steer        DRIFT  hand brake        NITRO  boost\n" +
        "CAM  bike views        RESET  set the bike back up        ||  pause";

    public Text? Text_Controls;
    public eInput m_Input = eInput.Keyboard;

    private InputSystem? _input;

    protected override void OnEnable() => Refresh();

    protected override void Update()
    {
        var input = _input ??= InputSystem.Of(Host);
        if (UsedPad(input)) m_Input = eInput.Pad;
        else if (input.AnyKeyDown) m_Input = eInput.Keyboard;
        Refresh();
    }

    private void Refresh()
    {
        if (DeviceServices.Of(Host).IsPhone) m_Input = eInput.Touch;
        if (Text_Controls is not null) Text_Controls.Content = TextFor(m_Input);
    }

    public static string TextFor(eInput input) => input switch
    {
        eInput.Pad => PadControls,
        eInput.Touch => TouchControls,
        _ => KeyboardControls,
    };

    private static bool UsedPad(InputSystem input)
    {
        var state = input.State;
        if (!state.GamepadConnected) return false;
        for (var i = 0; i < (int)GamepadButton.Count; i++)
            if (input.GetGamepadButtonDown((GamepadButton)i)) return true;
        return MathF.Abs(state.GamepadAxes[(int)GamepadAxis.LeftX]) > 0.5f || MathF.Abs(state.GamepadAxes[(int)GamepadAxis.LeftY]) > 0.5f;
    }
}
