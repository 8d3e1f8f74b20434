using MotoStunt.Engine.Audio;
using MotoStunt.Engine.Audio.Raylib;

namespace MotoStunt.Engine.Tests.Audio;

/// <summary>No sound device, or one that fails while the game runs, never stops the game: it goes on silent.</summary>
public class AudioDeviceFailureTests
{
    /// <summary>A device that goes away: throws where it is told to, as an unplugged sound card would.</summary>
    private sealed class FailingOutput(string failAt) : IAudioOutput
    {
        public bool Disposed { get; private set; }
        public int Submits { get; private set; }
        public int SampleRate => AudioClip.DefaultSampleRate;
        public bool RendersSamples => !Disposed;

        public int FramesWanted(float realSeconds) =>
            failAt == "asking" ? throw new IOException("device unplugged") : (int)(realSeconds * SampleRate);

        public void Submit(ReadOnlySpan<float> stereo)
        {
            Submits++;
            if (failAt.StartsWith("submitting", StringComparison.Ordinal)) throw new IOException("device unplugged");
        }

        public void Dispose()
        {
            Disposed = true;
            if (failAt == "submitting, then closing") throw new IOException("device gone");
        }
    }

    [Theory]
    [InlineData("asking")]
    [InlineData("submitting")]
    [InlineData("submitting, then closing")]
    public void A_device_failing_mid_game_is_closed_and_the_game_plays_on_silent(string failAt)
    {
        using var log = new LogCapture();
        var output = new FailingOutput(failAt);
        var rig = new AudioRig(output);
        using var _ = rig.Host;
        Assert.True(rig.System.IsAudible, "a working device should be audible before it fails");
        rig.Source.PlayOneShot(AudioRig.Sine(0.5f));

        rig.Run(10);

        Assert.True(output.Disposed, $"{failAt}: the failed device was not closed");
        Assert.False(rig.System.IsAudible, $"{failAt}: still reported audible");
        Assert.True(log.Contains("Audio output failed", LogLevel.Error), $"{failAt}: {string.Join(" | ", log.Lines)}");
        Assert.Equal(0, rig.System.PlayingVoices); // the half-second sound ran its course in silence
        Assert.Equal(10, rig.Host.Clock.FrameCount);
        Assert.True(output.Submits <= 1, $"{failAt}: {output.Submits} submits to a failed device");
    }

    [Fact]
    public void Opening_the_sound_device_gives_a_working_output_or_none_and_never_throws()
    {
        var output = RaylibAudioOutput.TryOpen();
        if (output is null) return; // no device here: the silent output takes over, as the app does
        Assert.True(output.RendersSamples && output.SampleRate == AudioClip.DefaultSampleRate, "an opened device should take samples");
        output.Dispose();
        Assert.False(output.RendersSamples, "a closed device still takes samples");
    }
}
