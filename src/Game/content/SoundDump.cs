using MotoStunt.Engine;

namespace MotoStunt.Game;

/// <summary>Writes every synthesized sound of the game to a folder as WAV files (--dump-sounds DIR).</summary>
public static class SoundDump
{
    /// <summary>Returns the process exit code: 0 when every sound was written.</summary>
    public static int WriteAll(string directory)
    {
        Log.Error($"No sounds to write to {directory}: the game's sounds are not built yet.");
        return 1;
    }
}
