using System.Numerics;

namespace MotoStunt.Engine.Input;

/// <summary>
/// Input set by code: tests, the autopilot and headless runs hold keys, move sticks and touch the
/// screen through it. The state stays as set until changed; the wheel resets after each poll.
/// </summary>
public sealed class ScriptedInputSource : IInputSource
{
    private readonly InputSnapshot _state = new();

    public ScriptedInputSource() => _state.HasMouse = true;

    public void Hold(Key key) => _state.Keys[(int)key] = true;
    public void Release(Key key) => _state.Keys[(int)key] = false;

    public void Hold(GamepadButton button)
    {
        _state.GamepadConnected = true;
        _state.GamepadButtons[(int)button] = true;
    }

    public void Release(GamepadButton button) => _state.GamepadButtons[(int)button] = false;

    /// <summary>Sets a gamepad axis (sticks −1..1, up and right positive; triggers 0..1) and marks a pad connected.</summary>
    public void SetAxis(GamepadAxis axis, float value)
    {
        _state.GamepadConnected = true;
        _state.GamepadAxes[(int)axis] = value;
    }

    /// <summary>Moves the mouse to a screen position (pixels, y down), optionally with the left button held.</summary>
    public void SetMouse(Vector2 position, bool buttonDown)
    {
        _state.MousePosition = position;
        _state.MouseButtonDown = buttonDown;
    }

    public void ScrollWheel(float notches) => _state.MouseWheel += notches;

    /// <summary>Puts a finger down, or moves it, at a screen position.</summary>
    public void Touch(int id, Vector2 position)
    {
        for (var i = 0; i < _state.Touches.Count; i++)
        {
            if (_state.Touches[i].Id != id) continue;
            _state.Touches[i] = new TouchPoint(id, position);
            return;
        }
        _state.Touches.Add(new TouchPoint(id, position));
    }

    public void Lift(int id) => _state.Touches.RemoveAll(t => t.Id == id);

    /// <summary>False makes the device act as a phone: no mouse pointer, touches only.</summary>
    public bool HasMouse
    {
        get => _state.HasMouse;
        set => _state.HasMouse = value;
    }

    /// <summary>Lets go of every key, button, stick and touch.</summary>
    public void ReleaseAll()
    {
        Array.Clear(_state.Keys);
        Array.Clear(_state.GamepadButtons);
        Array.Clear(_state.GamepadAxes);
        _state.MouseButtonDown = false;
        _state.Touches.Clear();
    }

    public void Poll(InputSnapshot snapshot)
    {
        _state.CopyTo(snapshot);
        _state.MouseWheel = 0f;
    }
}
