using System.Globalization;
using MotoStunt.Engine;
using MotoStunt.Engine.Audio;

namespace MotoStunt.Game.Sound;

/// <summary>Writes every synthesized sound of the game to a folder as WAV files (--dump-sounds DIR).</summary>
public static class SoundDump
{
    /// <summary>Writes the files and prints one line per sound with its length, peak and RMS level; returns the exit code.</summary>
    public static int WriteAll(string directory)
    {
        try
        {
            Directory.CreateDirectory(directory);
            foreach (var name in SoundLibrary.Names)
            {
                var clip = SoundLibrary.Get(name)!;
                WavFile.Write(clip, Path.Combine(directory, name + ".wav"));
                var levels = ClipLevels.Measure(clip);
                Console.Out.WriteLine(string.Format(CultureInfo.InvariantCulture,
                    "{0,-18} {1,6:0.00} s  {2} ch  peak {3,6:0.0} dBFS  rms {4,6:0.0} dBFS", name, clip.Length, clip.Channels, levels.PeakDb, levels.RmsDb));
            }
            return 0;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write the sounds to {directory}: {LogText.Reason(ex)}");
            return 1;
        }
    }
}
