using MotoStunt.Engine;
using MotoStunt.Engine.Input;

namespace MotoStunt.Game.Controls;

/// <summary>
/// Puts the player's riding keys and pad dead zone on the engine's input: the axes "Horizontal"
/// (steer) and "Vertical" (throttle, brake and reverse) and the named buttons below. Riding code
/// reads only these names, so a rebind reaches every reader at once.
/// </summary>
public static class RidingInput
{
    /// <summary>The engine's own button name, kept for the hand brake.</summary>
    public const string HandBrake = "Jump";
    public const string Boost = "Boost";
    public const string GearUp = "GearUp";
    public const string GearDown = "GearDown";
    public const string Camera = "Camera";
    public const string QuickRestart = "QuickRestart";
    public const string GateRestart = "GateRestart";

    public const GamepadButton HandBrakePad = GamepadButton.A;
    public const GamepadButton QuickRestartPad = GamepadButton.Y;
    public const GamepadButton GateRestartPad = GamepadButton.X;

    /// <summary>Units per second the steering axis falls back to 0 at when its keys are let go (it rises at 3).</summary>
    public const float SteerKeyFall = 6f;

    private static readonly HostStatic<InputSystem?> Applied = new();

    /// <summary>The host's input with the stored riding controls on it (put on at the first call in a host).</summary>
    public static InputSystem Of(GameHost host)
    {
        var input = InputSystem.Of(host);
        if (Applied.Value != input) Apply(input, RidingControls.Bindings, RidingControls.DeadZonePercent);
        return input;
    }

    /// <summary>Replaces the riding axes and buttons of input with bindings and a dead zone in percent.</summary>
    public static void Apply(InputSystem input, KeyBindings bindings, int deadZonePercent)
    {
        var deadZone = deadZonePercent / 100f;
        // A steering key let go falls back twice as fast as it rises: a tap stays a small
        // correction, and the bike runs straight soon after the key is up.
        input.SetAxis(new InputAxis("Horizontal", Keys(bindings, RidingAction.SteerRight), Keys(bindings, RidingAction.SteerLeft))
        {
            Stick = GamepadAxis.LeftX, DeadZone = deadZone, Gravity = SteerKeyFall,
        });
        input.SetAxis(new InputAxis("Vertical", Keys(bindings, RidingAction.Throttle), Keys(bindings, RidingAction.Brake))
        {
            Stick = GamepadAxis.LeftY, PositiveTrigger = GamepadAxis.RightTrigger, NegativeTrigger = GamepadAxis.LeftTrigger, DeadZone = deadZone,
        });
        input.SetButton(HandBrake, Keys(bindings, RidingAction.HandBrake), [HandBrakePad]);
        input.SetButton(Boost, Keys(bindings, RidingAction.Boost), []);
        input.SetButton(GearUp, Keys(bindings, RidingAction.GearUp), []);
        input.SetButton(GearDown, Keys(bindings, RidingAction.GearDown), []);
        input.SetButton(Camera, Keys(bindings, RidingAction.Camera), []);
        input.SetButton(QuickRestart, Keys(bindings, RidingAction.QuickRestart), [QuickRestartPad]);
        input.SetButton(GateRestart, Keys(bindings, RidingAction.GateRestart), [GateRestartPad]);
        Applied.Value = input;
    }

    private static Key[] Keys(KeyBindings bindings, RidingAction action)
    {
        var binding = bindings[action];
        return binding.Alternative == Key.None ? [binding.Primary] : [binding.Primary, binding.Alternative];
    }
}
