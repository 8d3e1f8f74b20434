namespace MotoStunt.Engine.Input;

/// <summary>
/// A named axis −1..1 fed by keys and gamepad axes. The keyboard part is smoothed like a classic
/// engine's input axis: while a key is held the value moves towards ±1 at <see cref="Sensitivity"/>
/// units per second (1/3 s from 0 to full), when released it falls back to 0 at <see cref="Gravity"/>
/// units per second, and with <see cref="Snap"/> pressing the opposite way first jumps to 0. Gamepad
/// parts are used as they are, past a dead zone that is rescaled so the range stays 0..1. The axis
/// reads the stronger of its keyboard and gamepad parts. Smoothing runs on real time.
/// </summary>
public sealed class InputAxis(string name, Key[] positiveKeys, Key[] negativeKeys)
{
    public string Name { get; } = name;
    public Key[] PositiveKeys { get; } = positiveKeys;
    public Key[] NegativeKeys { get; } = negativeKeys;
    public float Gravity { get; init; } = 3f;
    public float Sensitivity { get; init; } = 3f;
    public bool Snap { get; init; } = true;
    public float DeadZone { get; init; } = 0.19f;
    /// <summary>Stick axis read directly (−1..1), or null.</summary>
    public GamepadAxis? Stick { get; init; }
    /// <summary>Trigger that pushes the axis positive (0..1), or null.</summary>
    public GamepadAxis? PositiveTrigger { get; init; }
    /// <summary>Trigger that pushes the axis negative (0..1), or null.</summary>
    public GamepadAxis? NegativeTrigger { get; init; }

    private float _keyValue;

    /// <summary>Smoothed value, −1..1.</summary>
    public float Value { get; private set; }
    /// <summary>Unsmoothed value: −1, 0 or 1 from keys, or the gamepad's value past its dead zone.</summary>
    public float RawValue { get; private set; }

    internal void Update(InputSnapshot state, float deltaTime)
    {
        var keyTarget = (AnyHeld(state, PositiveKeys) ? 1f : 0f) - (AnyHeld(state, NegativeKeys) ? 1f : 0f);
        if (keyTarget != 0f)
        {
            if (Snap && _keyValue != 0f && MathF.Sign(_keyValue) != MathF.Sign(keyTarget)) _keyValue = 0f;
            _keyValue = Mathf.MoveTowards(_keyValue, keyTarget, Sensitivity * deltaTime);
        }
        else _keyValue = Mathf.MoveTowards(_keyValue, 0f, Gravity * deltaTime);

        var pad = state.GamepadConnected ? PadValue(state) : 0f;
        Value = MathF.Abs(pad) > MathF.Abs(_keyValue) ? pad : _keyValue;
        RawValue = MathF.Abs(pad) > MathF.Abs(keyTarget) ? pad : keyTarget;
    }

    internal void Reset() => _keyValue = Value = RawValue = 0f;

    private float PadValue(InputSnapshot state)
    {
        var value = 0f;
        if (Stick is { } stick) value = Stronger(value, Dead(state.GamepadAxes[(int)stick]));
        if (PositiveTrigger is { } up) value = Stronger(value, Dead(state.GamepadAxes[(int)up]));
        if (NegativeTrigger is { } down) value = Stronger(value, -Dead(state.GamepadAxes[(int)down]));
        return value;
    }

    private float Dead(float v)
    {
        var magnitude = MathF.Abs(v);
        if (magnitude <= DeadZone) return 0f;
        return MathF.Sign(v) * Mathf.Clamp01((magnitude - DeadZone) / (1f - DeadZone));
    }

    private static float Stronger(float a, float b) => MathF.Abs(b) > MathF.Abs(a) ? b : a;

    private static bool AnyHeld(InputSnapshot state, Key[] keys)
    {
        foreach (var key in keys)
            if (state.Keys[(int)key]) return true;
        return false;
    }
}
