using System.Numerics;

namespace MotoStunt.Engine.Input;

/// <summary>One touch on the screen: a stable id while the finger stays down, and its position in pixels.</summary>
public readonly record struct TouchPoint(int Id, Vector2 Position);

/// <summary>The raw state of every device at one moment, as an input source reports it.</summary>
public sealed class InputSnapshot
{
    public bool[] Keys { get; } = new bool[(int)Key.Count];
    public bool GamepadConnected { get; set; }
    public bool[] GamepadButtons { get; } = new bool[(int)GamepadButton.Count];
    /// <summary>See <see cref="GamepadAxis"/> for ranges and signs.</summary>
    public float[] GamepadAxes { get; } = new float[(int)GamepadAxis.Count];
    /// <summary>Mouse position, screen pixels, origin top-left, y down.</summary>
    public Vector2 MousePosition { get; set; }
    public bool MouseButtonDown { get; set; }
    /// <summary>Wheel movement since the last poll, notches (positive = away from the user).</summary>
    public float MouseWheel { get; set; }
    /// <summary>False when the device has no mouse pointer (a phone): only touches make pointers.</summary>
    public bool HasMouse { get; set; } = true;
    public List<TouchPoint> Touches { get; } = [];

    internal void CopyTo(InputSnapshot other)
    {
        Array.Copy(Keys, other.Keys, Keys.Length);
        Array.Copy(GamepadButtons, other.GamepadButtons, GamepadButtons.Length);
        Array.Copy(GamepadAxes, other.GamepadAxes, GamepadAxes.Length);
        other.GamepadConnected = GamepadConnected;
        other.MousePosition = MousePosition;
        other.MouseButtonDown = MouseButtonDown;
        other.MouseWheel = MouseWheel;
        other.HasMouse = HasMouse;
        other.Touches.Clear();
        other.Touches.AddRange(Touches);
    }
}

/// <summary>Where input comes from: a device backend, or a script in tests and the autopilot.</summary>
public interface IInputSource
{
    /// <summary>Writes the present state of every device into the snapshot (called once at each frame start).</summary>
    void Poll(InputSnapshot snapshot);
}

/// <summary>
/// A pointer this frame: the mouse (id −1, left button) or one touch (id 0 and up). A touch that
/// lifted this frame is still listed once, with <see cref="WentUp"/> set, at its last position.
/// </summary>
public readonly record struct PointerState(int Id, Vector2 Position, bool IsDown, bool WentDown, bool WentUp, float ScrollDelta)
{
    public const int MouseId = -1;
    public bool IsMouse => Id == MouseId;
}
