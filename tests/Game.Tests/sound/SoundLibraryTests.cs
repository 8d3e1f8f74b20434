/*
 * Checks the synthesized clips by measuring their samples, and the command-line dump by reading
 * the WAV files it writes. The theories take their names from SoundLibrary itself, so a sound
 * added there is tested without a change here. Loops are judged at the seam where the end meets
 * the start, one-shots by their first and last frames.
 */
using System.Buffers.Binary;
using MotoStunt.Engine;
using MotoStunt.Engine.Audio;
using MotoStunt.Game.Sound;
using MotoStunt.Game.Tests.App;

namespace MotoStunt.Game.Tests.Sound;

/// <summary>The synthesized sounds: all there, audible, unclipped, seamless where they loop, silent at one-shot edges.</summary>
public class SoundLibraryTests
{
    public static TheoryData<string> AllSounds => new(SoundLibrary.Names);
    public static TheoryData<string> LoopSounds => new(SoundLibrary.Loops);
    /// <summary>
    /// Taken as the names that are not loops, so a sound missing from SoundLibrary.Loops is held to
    /// the silent-edge rule instead.
    /// </summary>
    public static TheoryData<string> OneShots => new(SoundLibrary.Names.Where(n => !SoundLibrary.Loops.Contains(n)));

    [Theory]
    [MemberData(nameof(AllSounds))]
    public void EverySoundIsAudibleAndBelowFullScale(string name)
    {
        var clip = SoundLibrary.Get(name)!;
        var levels = ClipLevels.Measure(clip);
        Assert.Equal(AudioClip.DefaultSampleRate, clip.SampleRate);
        // In linear terms the peak must lie between about 0.25 (-12 dBFS) and 0.94 (-0.5 dBFS) of
        // full scale.
        Assert.True(levels.PeakDb is < -0.5f and > -12f, $"{name}: peak {levels.PeakDb:0.0} dBFS");
        Assert.True(levels.RmsDb > -30f, $"{name}: rms {levels.RmsDb:0.0} dBFS is too quiet");
    }

    [Theory]
    [MemberData(nameof(LoopSounds))]
    public void LoopsJoinThemselvesWithoutAStep(string name)
    {
        var clip = SoundLibrary.Get(name)!;
        for (var channel = 0; channel < clip.Channels; channel++)
        {
            var x = Channel(clip, channel);
            var n = x.Length;
            var largestStep = 0f;
            var largestBend = 0f;
            for (var i = 1; i < n - 1; i++)
            {
                largestStep = MathF.Max(largestStep, MathF.Abs(x[i] - x[i - 1]));
                // The bend is the second difference, which shows a kink that the step alone would
                // miss: 0.1, 0.2, 0.3 gives 0, while 0.1, 0.2, 0.1 gives -0.2.
                largestBend = MathF.Max(largestBend, MathF.Abs(x[i + 1] - 2f * x[i] + x[i - 1]));
            }
            // In a loop the first sample follows the last, so the seam is held to the largest
            // change found inside the clip rather than to a fixed limit.
            var seamStep = MathF.Abs(x[0] - x[n - 1]);
            // Two bends span the seam, one centred on the last sample and one on the first.
            var seamBend = MathF.Max(MathF.Abs(x[0] - 2f * x[n - 1] + x[n - 2]), MathF.Abs(x[1] - 2f * x[0] + x[n - 1]));
            Assert.True(seamStep <= largestStep && seamBend <= largestBend,
                $"{name} ch{channel}: seam step {seamStep:0.0000} (largest inside {largestStep:0.0000}), bend {seamBend:0.0000} (largest inside {largestBend:0.0000})");
        }
    }

    [Theory]
    [MemberData(nameof(OneShots))]
    public void OneShotsStartAndEndOnSilence(string name)
    {
        var clip = SoundLibrary.Get(name)!;
        // One frame holds a sample for each channel, so this takes the loudest channel of the
        // first frame.
        var first = clip.Samples.Take(clip.Channels).Max(MathF.Abs);
        var last = clip.Samples.TakeLast(clip.Channels).Max(MathF.Abs);
        Assert.True(first < 1e-3f && last < 1e-3f, $"{name}: first {first}, last {last}");
    }

    [Fact]
    public void SynthesisRepeatsExactly()
    {
        Assert.Equal(EngineSounds.EngineHigh().Samples, EngineSounds.EngineHigh().Samples);
        Assert.Equal(SurfaceSounds.GravelRoll().Samples, SurfaceSounds.GravelRoll().Samples);
    }

    [Fact]
    public void AnUnknownNameGivesNothingAndSaysSo()
    {
        // The capture must be open before the lookup, or the warning would be missed.
        using var log = new LogCapture();
        Assert.Null(SoundLibrary.Get("kazoo"));
        Assert.True(log.Contains("No sound named 'kazoo'", LogLevel.Warning));
    }

    [Fact]
    public void DumpSoundsWritesEveryClipAsWav()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"motostunt-sounds-{Guid.NewGuid():N}");
        try
        {
            // The data folder lies inside the dump folder, so the single delete at the end removes
            // both.
            var result = AppProcess.Run(window: false, "--dump-sounds", folder, "--data-dir", Path.Combine(folder, "data"));
            Assert.True(result.ExitCode == 0, result.ToString());
            foreach (var name in SoundLibrary.Names)
            {
                var bytes = File.ReadAllBytes(Path.Combine(folder, name + ".wav"));
                var clip = SoundLibrary.Get(name)!;
                Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
                // In the plain 44-byte WAV header the channel count is at byte 22, the sample rate
                // at 24 and the size of the sample data at 40.
                Assert.Equal(clip.Channels, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(22)));
                Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24)));
                // Samples are written as 16-bit values, two bytes each, so 1000 samples give a
                // data size of 2000.
                Assert.Equal(clip.Samples.Length * 2, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40)));
                Assert.Contains(name, result.Output);
            }
        }
        finally
        {
            // The folder may not exist if the process failed early, and deleting a missing folder
            // would throw and hide the real failure.
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Picks one channel out of the interleaved samples: in a stereo clip, frame 3 of channel 1 is
    /// at index 3 * 2 + 1 = 7.
    /// </summary>
    private static float[] Channel(AudioClip clip, int channel)
    {
        var x = new float[clip.FrameCount];
        for (var i = 0; i < x.Length; i++) x[i] = clip.Samples[i * clip.Channels + channel];
        return x;
    }
}
