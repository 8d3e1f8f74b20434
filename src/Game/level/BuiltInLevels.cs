using MotoStunt.Game.LevelFormat;

namespace MotoStunt.Game.Level;

/// <summary>
/// The game's own levels: the files embedded in the game's assembly, "levels/level01.json" to
/// "levels/level15.json", read once per run (the parsed files never change).
/// </summary>
public static class BuiltInLevels
{
    public const int Count = 15;

    private static readonly Lazy<LevelFile>[] Files = Enumerable.Range(1, Count).Select(n => new Lazy<LevelFile>(() => Load(n))).ToArray();

    /// <summary>Resource name of a level's file.</summary>
    public static string ResourceName(int levelNumber) => $"levels/level{levelNumber:00}.json";

    /// <summary>Level 1 to 15.</summary>
    public static LevelFile Get(int levelNumber) => Files[levelNumber - 1].Value;

    /// <summary>Reads one embedded file; a fault in a shipped level is a build fault, so it throws with the reader's message.</summary>
    public static LevelFile Load(int levelNumber)
    {
        var name = ResourceName(levelNumber);
        using var stream = typeof(BuiltInLevels).Assembly.GetManifestResourceStream(name)
                           ?? throw new InvalidOperationException($"The game holds no level file {name}.");
        using var memory = new MemoryStream();
        stream.CopyTo(memory);
        var read = LevelFileReader.Parse(name, memory.ToArray());
        return read.Level ?? throw new InvalidOperationException(read.Error!.ToString());
    }
}
