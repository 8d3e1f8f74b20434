namespace MotoStunt.Game.LevelFormat;

/// <summary>Why a level file was refused: which file, where in it (a key path or a line and column) and what is wrong.</summary>
public sealed record LevelFileError(string File, string Place, string Problem)
{
    public override string ToString() => $"{File}: {Place}: {Problem}";
}

/// <summary>A read level, or the reason there is none. Nothing is built from a file that has an error.</summary>
public readonly record struct LevelReadResult(LevelFile? Level, LevelFileError? Error)
{
    public bool Ok => Level is not null;
}

/// <summary>Unwinds the reader to its entry point with the first fault it meets.</summary>
internal sealed class LevelFormatException(string place, string problem) : Exception(problem)
{
    public string Place { get; } = place;
    public string Problem { get; } = problem;
}
