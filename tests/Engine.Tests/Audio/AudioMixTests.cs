/*
 * Plays known clips through a live host whose mixer writes into a recording output, then measures
 * the recorded samples. The samples are interleaved stereo, left then right, so one 0.1 s frame
 * adds 8820 floats. Tests set up the source, start it, run whole frames and then read the list.
 * The checks use tolerances rather than exact sample values.
 */
using MotoStunt.Engine.Audio;

namespace MotoStunt.Engine.Tests.Audio;

/// <summary>What reaches the device: levels, pitch, clean stops and no hard clipping.</summary>
public class AudioMixTests
{
    private static (AudioRig Rig, RecordingOutput Output) Recording()
    {
        var output = new RecordingOutput();
        return (new AudioRig(output), output);
    }

    /// <summary>
    /// DefaultIfEmpty yields a single 0 when nothing is left after the skip, where Max would throw.
    /// </summary>
    private static float Peak(List<float> samples, int from) => samples.Skip(from).Select(MathF.Abs).DefaultIfEmpty().Max();

    [Theory]
    [InlineData(1f, 1f, 0.5f)]
    [InlineData(0.5f, 1f, 0.25f)]
    [InlineData(1f, 0.5f, 0.25f)]
    [InlineData(1f, 0f, 0f)]
    public void LevelIsClipTimesVolumeTimesMaster(float volume, float master, float expectedPeak)
    {
        var (rig, output) = Recording();
        rig.Source.Clip = AudioRig.Sine(1f);
        rig.Source.Loop = true;
        rig.Source.Volume = volume;
        rig.System.MasterVolume = master;
        rig.Source.Play();
        rig.Run(3);
        // Drops the first frame's 4410 stereo pairs, so the settled level is measured. The sine
        // peaks at 0.5, so volume 0.5 at master 1 gives 0.25.
        var peak = Peak(output.Samples, 2 * 4410);
        Assert.True(Math.Abs(peak - expectedPeak) < 0.01f, $"peak {peak}, want {expectedPeak}");
    }

    [Theory]
    [InlineData(1f, 441)]
    [InlineData(2f, 882)]
    public void PitchScalesTheFrequency(float pitch, int cyclesPerSecond)
    {
        var (rig, output) = Recording();
        rig.Source.Clip = AudioRig.Sine(2f);
        rig.Source.Pitch = pitch;
        rig.Source.Play();
        rig.Run(10);
        var left = output.Samples.Where((_, i) => i % 2 == 0).Take(44100).ToArray();
        // A rise through zero happens once per cycle. The first cycle starts at zero, not below
        // it, so it may go uncounted; hence the tolerance of 2.
        var rises = Enumerable.Range(1, left.Length - 1).Count(i => left[i - 1] < 0f && left[i] >= 0f);
        Assert.True(Math.Abs(rises - cyclesPerSecond) <= 2, $"{rises} cycles in a second at pitch {pitch}");
    }

    [Fact]
    public void StopFadesInsteadOfCutting()
    {
        var (rig, output) = Recording();
        // A constant clip has no movement of its own, so a step in the recording comes from a
        // change of gain.
        rig.Source.Clip = new AudioClip("dc", Enumerable.Repeat(0.8f, 44100).ToArray());
        rig.Source.Play();
        rig.Run(2);
        rig.Source.Stop();
        rig.Run(2);
        var largestStep = Enumerable.Range(1, output.Samples.Count - 1).Max(i => MathF.Abs(output.Samples[i] - output.Samples[i - 1]));
        Assert.True(largestStep < 0.01f, $"largest sample step {largestStep} (a cut would be 0.8)");
        Assert.Equal(0f, output.Samples[^1]);
    }

    [Fact]
    public void ManyLoudSoundsBendBelowFullScale()
    {
        var (rig, output) = Recording();
        // Four equal sines in phase add up to a peak near 4, which must come out above 0.9 but not
        // over 1.
        for (var i = 0; i < 4; i++) rig.Source.PlayOneShot(AudioRig.Sine(1f, amplitude: 1f));
        rig.Run(3);
        var peak = Peak(output.Samples, 0);
        Assert.True(peak <= 1f && peak > 0.9f, $"peak {peak} of four full-scale sines");
    }
}
