using System.Numerics;

namespace MotoStunt.Engine.Input;

/// <summary>
/// Reads the input source once at the start of each frame and answers for the whole frame: keys
/// held / pressed / released this frame, the axes "Horizontal" (A/D, Left/Right, left stick x) and
/// "Vertical" (W/S, Up/Down, left stick y, right trigger +, left trigger −), the button "Jump"
/// (Space, gamepad A), the back key (Escape, gamepad Back), and the mouse and touch pointers.
/// </summary>
public sealed partial class InputSystem(IInputSource source) : EngineSystem
{
    private InputSnapshot _current = new();
    private InputSnapshot _previous = new();
    private readonly List<PointerState> _pointers = [];
    private readonly List<InputAxis> _axes = [DefaultHorizontal(), DefaultVertical()];
    private readonly Dictionary<string, (Key[] Keys, GamepadButton[] Buttons)> _buttons = new()
    {
        ["Jump"] = ([Key.Space], [GamepadButton.A]),
    };

    public IInputSource Source { get; } = source;

    /// <summary>This frame's raw device state.</summary>
    public InputSnapshot State => _current;

    /// <summary>The mouse (if the device has one) and every touch, as of this frame.</summary>
    public IReadOnlyList<PointerState> Pointers => _pointers;

    /// <summary>The existing input system of a host, or a new one reading nothing (scripted) added to it.</summary>
    public static InputSystem Of(GameHost host) =>
        host.GetSystem<InputSystem>() ?? host.AddSystem(new InputSystem(new ScriptedInputSource()));

    protected internal override void OnFrameStart()
    {
        (_previous, _current) = (_current, _previous);
        Source.Poll(_current);
        var dt = Host.Clock.UnscaledDeltaTime;
        foreach (var axis in _axes) axis.Update(_current, dt);
        BuildPointers();
    }

    /// <summary>True while key is held (as polled at this frame's start).</summary>
    public bool GetKey(Key key) => _current.Keys[(int)key];
    /// <summary>True only in the frame key went down.</summary>
    public bool GetKeyDown(Key key) => _current.Keys[(int)key] && !_previous.Keys[(int)key];
    /// <summary>True only in the frame key was let go.</summary>
    public bool GetKeyUp(Key key) => !_current.Keys[(int)key] && _previous.Keys[(int)key];

    /// <summary>True while a gamepad button is held; false with no pad connected.</summary>
    public bool GetGamepadButton(GamepadButton button) => _current.GamepadButtons[(int)button];
    /// <summary>True only in the frame a gamepad button went down.</summary>
    public bool GetGamepadButtonDown(GamepadButton button) =>
        _current.GamepadButtons[(int)button] && !_previous.GamepadButtons[(int)button];

    /// <summary>True in the frame the device's back key (Escape or gamepad Back) went down.</summary>
    public bool BackPressed => GetKeyDown(Key.Escape) || GetGamepadButtonDown(GamepadButton.Back);

    /// <summary>
    /// Puts every axis back at rest, as if no key had been held: a held key then ramps up from 0
    /// again. For input that must not carry over, such as keys pressed on a page over play.
    /// </summary>
    public void ResetAxes()
    {
        foreach (var axis in _axes) axis.Reset();
    }

    /// <summary>Smoothed value of a named axis (−1..1); 0 for an unknown name.</summary>
    public float GetAxis(string name) => FindAxis(name)?.Value ?? 0f;

    /// <summary>Unsmoothed value of a named axis; 0 for an unknown name.</summary>
    public float GetAxisRaw(string name) => FindAxis(name)?.RawValue ?? 0f;

    /// <summary>A named axis, for changing its keys or smoothing; null when unknown.</summary>
    public InputAxis? FindAxis(string name)
    {
        foreach (var axis in _axes)
            if (axis.Name == name) return axis;
        return null;
    }

    /// <summary>Adds or replaces a named axis.</summary>
    public void SetAxis(InputAxis axis)
    {
        _axes.RemoveAll(a => a.Name == axis.Name);
        _axes.Add(axis);
    }

    /// <summary>
    /// Adds or replaces a named button: it is held while any of keys or any of pad buttons is held.
    /// The arrays are copied, so later changes to them do not move the button. Takes effect at once
    /// (a button held through the change reads as held under its new keys from the next frame on).
    /// </summary>
    public void SetButton(string name, ReadOnlySpan<Key> keys, ReadOnlySpan<GamepadButton> buttons) =>
        _buttons[name] = (keys.ToArray(), buttons.ToArray());

    /// <summary>True while any key or pad button of a named button ("Jump") is held; false for an unknown name.</summary>
    public bool GetButton(string name) => ButtonState(name, _current);
    /// <summary>True only in the frame a named button went down.</summary>
    public bool GetButtonDown(string name) => ButtonState(name, _current) && !ButtonState(name, _previous);
    /// <summary>True only in the frame a named button was let go.</summary>
    public bool GetButtonUp(string name) => !ButtonState(name, _current) && ButtonState(name, _previous);

    /// <summary>True when any key or gamepad button went down this frame.</summary>
    public bool AnyKeyDown
    {
        get
        {
            for (var i = 1; i < _current.Keys.Length; i++)
                if (_current.Keys[i] && !_previous.Keys[i]) return true;
            for (var i = 0; i < _current.GamepadButtons.Length; i++)
                if (_current.GamepadButtons[i] && !_previous.GamepadButtons[i]) return true;
            return false;
        }
    }

    /// <summary>
    /// The first key (in <see cref="Key"/> order) that went down this frame, for "press the key to
    /// use" prompts; false when none did.
    /// </summary>
    public bool TryGetKeyDown(out Key key)
    {
        for (var i = 1; i < (int)Key.Count; i++)
        {
            if (!_current.Keys[i] || _previous.Keys[i]) continue;
            key = (Key)i;
            return true;
        }
        key = Key.None;
        return false;
    }

    private bool ButtonState(string name, InputSnapshot state)
    {
        if (!_buttons.TryGetValue(name, out var map)) return false;
        foreach (var key in map.Keys)
            if (state.Keys[(int)key]) return true;
        foreach (var button in map.Buttons)
            if (state.GamepadButtons[(int)button]) return true;
        return false;
    }

    private static InputAxis DefaultHorizontal() =>
        new("Horizontal", [Key.D, Key.Right], [Key.A, Key.Left]) { Stick = GamepadAxis.LeftX };

    private static InputAxis DefaultVertical() =>
        new("Vertical", [Key.W, Key.Up], [Key.S, Key.Down])
        {
            Stick = GamepadAxis.LeftY, PositiveTrigger = GamepadAxis.RightTrigger, NegativeTrigger = GamepadAxis.LeftTrigger,
        };
}
