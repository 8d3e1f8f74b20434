using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Game.Controls;

namespace MotoStunt.Game.Tests.Bike;

/// <summary>
/// Keyboard steering a person can hold, on the slowest bike, a middle one and the fastest: a short
/// tap is a small correction, a held key a steady turn that takes every level's bends (they ask
/// 15-30°/s at the speeds they are ridden), and a key let go leaves the bike running straight
/// within half a second.
/// </summary>
public sealed class SteeringFeelTests
{
    public const int Slow = 1, Middle = 9, Fastest = 19;

    public static TheoryData<int, float> TapCases => new() { { Slow, 45f }, { Slow, 80f }, { Middle, 45f }, { Middle, 80f }, { Fastest, 45f }, { Fastest, 80f } };

    [Theory]
    [MemberData(nameof(TapCases))]
    public void A_tenth_of_a_second_tap_turns_the_bike_at_most_two_degrees_and_a_longer_press_more(int bike, float speed)
    {
        var tap = SteeringProbe.Tap(bike, speed, 0.1f);
        var press = SteeringProbe.Tap(bike, speed, 0.4f);
        Assert.True(tap is > 0.2f and <= 2f, $"bike {bike} at speed {speed}: a 0.1 s tap turned it {tap:F2}°");
        Assert.True(press > 3f * tap && press > 4f, $"bike {bike} at speed {speed}: a 0.4 s press turned it {press:F2}° (a 0.1 s tap {tap:F2}°)");
    }

    public static TheoryData<int, float> HoldCases => new()
    {
        { Slow, 20f }, { Slow, 50f }, { Slow, 80f }, { Middle, 20f }, { Middle, 50f }, { Middle, 80f }, { Fastest, 20f }, { Fastest, 50f }, { Fastest, 80f },
    };

    [Theory]
    [MemberData(nameof(HoldCases))]
    public void A_held_key_turns_steadily_and_the_bike_runs_straight_within_half_a_second_of_letting_go(int bike, float speed)
    {
        var hold = SteeringProbe.Hold(bike, speed);
        Assert.True(hold.Rate is >= 30f and <= 75f, $"bike {bike} at speed {speed}: the held key turns it {hold.Rate:F0}°/s");
        Assert.True(MathF.Abs(hold.Creep) < 0.3f * hold.Rate, $"bike {bike} at speed {speed}: the turn changed by {hold.Creep:F0}°/s over the held key's last second ({hold.Rate:F0}°/s)");
        Assert.True(hold.Straightening <= 0.5f, $"bike {bike} at speed {speed}: still turning {hold.Straightening:F2} s after letting go");
    }

    // A steering key rises to full in 1/3 s and falls back twice as fast: a tap's value, frames after it.
    [Theory]
    [InlineData(6, 2, 0.1f)]    // a 0.1 s tap reaches 0.3 ...
    [InlineData(6, 3, 0f)]      // ... and is gone 0.05 s after
    [InlineData(40, 9, 0.1f)]   // full lock is nearly gone 0.15 s after letting go ...
    [InlineData(40, 10, 0f)]    // ... and gone at 1/6 s
    [InlineData(10, 0, 0.5f)]   // rising: half lock after 1/6 s
    public void The_steering_keys_fall_back_twice_as_fast_as_they_rise(int heldFrames, int releasedFrames, float expected)
    {
        const float frame = 1f / 60f;
        var source = new ScriptedInputSource();
        using var host = new GameHost();
        var input = host.AddSystem(new InputSystem(source));
        RidingInput.Apply(input, KeyBindings.Defaults, 19);
        source.Hold(Key.Right);
        host.RunFrames(heldFrames, frame);
        source.Release(Key.Right);
        host.RunFrames(releasedFrames, frame);
        var value = input.GetAxis("Horizontal");
        Assert.True(MathF.Abs(value - expected) < 1e-3f, $"Right held {heldFrames} frames, let go {releasedFrames}: {value}, expected {expected}");
    }
}
