/*
 * Fills an InputSnapshot from raylib's current device state on each call to Poll. Two static
 * tables, built once, translate between the engine's Key values and raylib's key codes: one
 * direction serves the held-key check, the other turns raylib's queue of pressed codes back into
 * engine keys. Poll writes keys, then mouse, then gamepad 0, and stops early when no pad is
 * available. No state is kept here between polls beyond those read-only tables.
 */
using Raylib_cs;

namespace MotoStunt.Engine.Input.Raylib;

using static Raylib_cs.Raylib;

/// <summary>
/// Reads keyboard, mouse and the first gamepad through raylib. Touches are not read: on the desktop
/// raylib reports the mouse as a touch too, which would make every click count twice.
/// </summary>
public sealed class RaylibInputSource : IInputSource
{
    private static readonly KeyboardKey[] KeyCodes = BuildKeyCodes();
    /// <summary>
    /// Must stay below KeyCodes: static fields initialise in textual order, and BuildKeysByCode
    /// reads KeyCodes, which would still be null if the two were swapped.
    /// </summary>
    private static readonly Key[] KeysByCode = BuildKeysByCode();

    private static readonly GamepadButton[] ButtonOrder =
    [
        GamepadButton.A, GamepadButton.B, GamepadButton.X, GamepadButton.Y, GamepadButton.LeftBumper, GamepadButton.RightBumper,
        GamepadButton.Back, GamepadButton.Start, GamepadButton.DPadUp, GamepadButton.DPadDown, GamepadButton.DPadLeft,
        GamepadButton.DPadRight, GamepadButton.LeftStick, GamepadButton.RightStick,
    ];

    /// <summary>
    /// Parallel to ButtonOrder: entry i here is the raylib button read for entry i there, so index
    /// 0 pairs RightFaceDown with A. Add, remove or reorder entries in both arrays together.
    /// </summary>
    private static readonly Raylib_cs.GamepadButton[] PadCodes =
    [
        Raylib_cs.GamepadButton.RightFaceDown, Raylib_cs.GamepadButton.RightFaceRight, Raylib_cs.GamepadButton.RightFaceLeft,
        Raylib_cs.GamepadButton.RightFaceUp, Raylib_cs.GamepadButton.LeftTrigger1, Raylib_cs.GamepadButton.RightTrigger1,
        Raylib_cs.GamepadButton.MiddleLeft, Raylib_cs.GamepadButton.MiddleRight, Raylib_cs.GamepadButton.LeftFaceUp,
        Raylib_cs.GamepadButton.LeftFaceDown, Raylib_cs.GamepadButton.LeftFaceLeft, Raylib_cs.GamepadButton.LeftFaceRight,
        Raylib_cs.GamepadButton.LeftThumb, Raylib_cs.GamepadButton.RightThumb,
    ];

    public void Poll(InputSnapshot snapshot)
    {
        // Writes false as well as true, so a key that came up, or a tap recorded by the loop below
        // on the previous poll, is cleared in a reused snapshot. This has to run before that loop,
        // or it would erase the taps. Index 0 is skipped, and keys without a raylib code read as
        // up.
        for (var i = 1; i < KeyCodes.Length; i++) snapshot.Keys[i] = KeyCodes[i] != KeyboardKey.Null && IsKeyDown(KeyCodes[i]);
        // A tap pressed and released between two frames is down for this one frame, so it is not lost on a slow frame.
        for (var code = (int)GetKeyPressed(); code != 0; code = (int)GetKeyPressed())
            if (code < KeysByCode.Length && KeysByCode[code] != Key.None) snapshot.Keys[(int)KeysByCode[code]] = true;
        snapshot.HasMouse = true;
        snapshot.MousePosition = GetMousePosition();
        snapshot.MouseButtonDown = IsMouseButtonDown(MouseButton.Left);
        snapshot.MouseWheel = GetMouseWheelMove();
        snapshot.Touches.Clear();
        snapshot.GamepadConnected = IsGamepadAvailable(0);
        // Clearing both arrays keeps a button or stick held at the moment of unplugging from
        // staying held in the snapshot.
        if (!snapshot.GamepadConnected)
        {
            Array.Clear(snapshot.GamepadButtons);
            Array.Clear(snapshot.GamepadAxes);
            return;
        }
        for (var i = 0; i < ButtonOrder.Length; i++) snapshot.GamepadButtons[(int)ButtonOrder[i]] = IsGamepadButtonDown(0, PadCodes[i]);
        var axes = snapshot.GamepadAxes;
        axes[(int)GamepadAxis.LeftX] = GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.LeftX);
        // Raylib's stick Y grows downwards while the engine's axes are positive upwards, so a
        // stick pushed fully up reads -1 and is stored as 1.
        axes[(int)GamepadAxis.LeftY] = -GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.LeftY);
        axes[(int)GamepadAxis.RightX] = GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.RightX);
        axes[(int)GamepadAxis.RightY] = -GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.RightY);
        // Triggers report −1 released .. 1 pressed.
        axes[(int)GamepadAxis.LeftTrigger] = (GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.LeftTrigger) + 1f) * 0.5f;
        // The shift and halving give the engine's 0..1 range: -1 becomes 0, 0 becomes 0.5 and 1
        // stays 1.
        axes[(int)GamepadAxis.RightTrigger] = (GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.RightTrigger) + 1f) * 0.5f;
    }

    private static Key[] BuildKeysByCode()
    {
        // Indexed by raylib code, so the length is the highest mapped code plus one; Poll checks
        // that bound because raylib can report larger codes. If two keys shared a code, the later
        // one would win.
        var keys = new Key[KeyCodes.Max(code => (int)code) + 1];
        for (var i = 1; i < KeyCodes.Length; i++)
            if (KeyCodes[i] != KeyboardKey.Null) keys[(int)KeyCodes[i]] = (Key)i;
        return keys;
    }

    private static KeyboardKey[] BuildKeyCodes()
    {
        // Entries not assigned below keep the default KeyboardKey.Null, which Poll and
        // BuildKeysByCode treat as unmapped.
        var codes = new KeyboardKey[(int)Key.Count];
        // The three range loops rely on both enums numbering these runs consecutively: Key.C is
        // two past Key.A, so it gets KeyboardKey.A + 2.
        for (var k = Key.A; k <= Key.Z; k++) codes[(int)k] = KeyboardKey.A + (k - Key.A);
        for (var k = Key.Digit0; k <= Key.Digit9; k++) codes[(int)k] = KeyboardKey.Zero + (k - Key.Digit0);
        for (var k = Key.F1; k <= Key.F12; k++) codes[(int)k] = KeyboardKey.F1 + (k - Key.F1);
        codes[(int)Key.Space] = KeyboardKey.Space;
        codes[(int)Key.Escape] = KeyboardKey.Escape;
        codes[(int)Key.Enter] = KeyboardKey.Enter;
        codes[(int)Key.Tab] = KeyboardKey.Tab;
        codes[(int)Key.Backspace] = KeyboardKey.Backspace;
        codes[(int)Key.Insert] = KeyboardKey.Insert;
        codes[(int)Key.Delete] = KeyboardKey.Delete;
        codes[(int)Key.Home] = KeyboardKey.Home;
        codes[(int)Key.End] = KeyboardKey.End;
        codes[(int)Key.PageUp] = KeyboardKey.PageUp;
        codes[(int)Key.PageDown] = KeyboardKey.PageDown;
        codes[(int)Key.Left] = KeyboardKey.Left;
        codes[(int)Key.Right] = KeyboardKey.Right;
        codes[(int)Key.Up] = KeyboardKey.Up;
        codes[(int)Key.Down] = KeyboardKey.Down;
        codes[(int)Key.LeftShift] = KeyboardKey.LeftShift;
        codes[(int)Key.RightShift] = KeyboardKey.RightShift;
        codes[(int)Key.LeftControl] = KeyboardKey.LeftControl;
        codes[(int)Key.RightControl] = KeyboardKey.RightControl;
        codes[(int)Key.LeftAlt] = KeyboardKey.LeftAlt;
        codes[(int)Key.RightAlt] = KeyboardKey.RightAlt;
        return codes;
    }
}
