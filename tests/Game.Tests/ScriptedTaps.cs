using MotoStunt.Engine.Input;

namespace MotoStunt.Game.Tests;

/// <summary>
/// Taps as a player makes them: held for one frame, let go for the next, so the scene sees both the
/// press and the release. <c>frame</c> runs one frame of the scene under test.
/// </summary>
internal static class ScriptedTaps
{
    public static void Tap(this ScriptedInputSource input, Key key, Action frame) =>
        Tap(() => input.Hold(key), () => input.Release(key), frame);

    public static void Tap(this ScriptedInputSource input, GamepadButton button, Action frame) =>
        Tap(() => input.Hold(button), () => input.Release(button), frame);

    private static void Tap(Action hold, Action release, Action frame)
    {
        hold();
        frame();
        release();
        frame();
    }
}
