using MotoStunt.Engine.Input;

namespace MotoStunt.Engine.Tests.Input;

/// <summary>Keyboard axes rise, fall and reverse like a classic engine's smoothed axes (gravity 3, sensitivity 3, snap).</summary>
public class AxisSmoothingTests
{
    private const float Frame = 1f / 60f;

    private static (GameHost Host, ScriptedInputSource Source, InputSystem Input) NewHost()
    {
        var source = new ScriptedInputSource();
        var host = new GameHost();
        var input = host.AddSystem(new InputSystem(source));
        return (host, source, input);
    }

    // Each row: keys held for a first span of frames, then for a second span, and the value after it.
    [Theory]
    [InlineData(Key.D, 10, Key.None, 0, 0.5f)]            // rise: half way after 1/6 s
    [InlineData(Key.Right, 20, Key.None, 0, 1f)]          // full after 1/3 s
    [InlineData(Key.D, 40, Key.None, 10, 0.5f)]           // fall: half way 1/6 s after release
    [InlineData(Key.D, 40, Key.None, 20, 0f)]             // back to rest after 1/3 s
    [InlineData(Key.D, 40, Key.A, 1, -0.05f)]             // reversal snaps through 0 at once
    [InlineData(Key.D, 40, Key.Left, 20, -1f)]            // then reaches full the other way in 1/3 s
    [InlineData(Key.A, 6, Key.None, 3, -0.15f)]           // short tap: 0.3 out, 0.15 back
    public void HorizontalAxisFollowsTheSmoothingTable(Key first, int firstFrames, Key second, int secondFrames, float expected)
    {
        var (host, source, input) = NewHost();
        using var _ = host;
        source.Hold(first);
        host.RunFrames(firstFrames, Frame);
        source.Release(first);
        if (second != Key.None) source.Hold(second);
        host.RunFrames(secondFrames, Frame);
        var value = input.GetAxis("Horizontal");
        Assert.True(MathF.Abs(value - expected) < 1e-3f, $"{first}×{firstFrames} then {second}×{secondFrames}: {value}, expected {expected}");
    }

    [Fact]
    public void RawAxisAndGamepadSkipTheSmoothing()
    {
        var (host, source, input) = NewHost();
        using var _ = host;
        source.Hold(Key.S);
        host.RunFrame(Frame);
        Assert.Equal(-1f, input.GetAxisRaw("Vertical"));
        Assert.True(input.GetAxis("Vertical") > -0.1f, $"smoothed {input.GetAxis("Vertical")}");
        source.Release(Key.S);
        source.SetAxis(GamepadAxis.RightTrigger, 1f);
        host.RunFrame(Frame);
        Assert.Equal(1f, input.GetAxis("Vertical"));
        source.SetAxis(GamepadAxis.RightTrigger, 0f);
        source.SetAxis(GamepadAxis.LeftX, 0.1f);
        host.RunFrame(Frame);
        Assert.Equal(0f, input.GetAxis("Horizontal"));
    }

    [Fact]
    public void KeysAndButtonsReportPressAndReleaseOnTheirOwnFrameOnly()
    {
        var (host, source, input) = NewHost();
        using var _ = host;
        source.Hold(Key.Space);
        source.Hold(Key.Escape);
        host.RunFrame(Frame);
        Assert.True(input.GetButtonDown("Jump") && input.GetKeyDown(Key.Space) && input.BackPressed);
        host.RunFrame(Frame);
        Assert.True(input.GetButton("Jump") && !input.GetButtonDown("Jump") && !input.BackPressed);
        source.Release(Key.Space);
        source.Hold(GamepadButton.Back);
        host.RunFrame(Frame);
        Assert.True(input.GetButtonUp("Jump") && !input.GetButton("Jump") && input.BackPressed);
    }
}
