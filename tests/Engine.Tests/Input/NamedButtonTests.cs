/*
 * Runs an InputSystem on a scripted source, so held keys change only when the test says so.
 * Changes made to the source are seen by the input system at the next RunFrame, so each step sets
 * keys, runs one frame and then asks. Between steps the held keys are released to keep one binding
 * from hiding another.
 */
using MotoStunt.Engine.Input;

namespace MotoStunt.Engine.Tests.Input;

/// <summary>Named buttons can be put on other keys at run time, and the key just pressed can be asked for.</summary>
public class NamedButtonTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void A_button_set_on_new_keys_answers_to_them_and_no_longer_to_the_old_ones()
    {
        var source = new ScriptedInputSource();
        using var host = new GameHost();
        var input = host.AddSystem(new InputSystem(source));
        input.SetButton("Jump", [Key.B, Key.N], [GamepadButton.X]);
        input.SetButton("Boost", [Key.LeftShift], []);

        source.Hold(Key.Space);
        source.Hold(GamepadButton.A);
        host.RunFrame(Frame);
        Assert.False(input.GetButton("Jump"), "Space or pad A still hold Jump");
        // Without this Space and pad A would stay held, and the next check could not tell which
        // key raised Jump.
        source.ReleaseAll();
        source.Hold(Key.N);
        host.RunFrame(Frame);
        Assert.True(input.GetButtonDown("Jump") && !input.GetButton("Boost"));
        source.ReleaseAll();
        source.Hold(GamepadButton.X);
        source.Hold(Key.LeftShift);
        host.RunFrame(Frame);
        Assert.True(input.GetButton("Jump") && input.GetButton("Boost"));
    }

    [Fact]
    public void The_key_that_went_down_this_frame_is_reported_once()
    {
        var source = new ScriptedInputSource();
        using var host = new GameHost();
        var input = host.AddSystem(new InputSystem(source));
        // A frame with nothing held comes first, to show that the answer is false without a press.
        host.RunFrame(Frame);
        Assert.False(input.TryGetKeyDown(out _));
        source.Hold(Key.PageDown);
        host.RunFrame(Frame);
        Assert.True(input.TryGetKeyDown(out var key) && key == Key.PageDown, $"reported {key}");
        host.RunFrame(Frame);
        Assert.False(input.TryGetKeyDown(out _), "a held key is reported again");
    }
}
