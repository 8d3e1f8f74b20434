using MotoStunt.Game.Core;

namespace MotoStunt.App;

/// <summary>What the command line asked the app to do.</summary>
internal sealed record RunSettings
{
    public bool Headless { get; init; }
    /// <summary>Stop after this many frames (null: run until quit or the window closes).</summary>
    public int? Frames { get; init; }
    /// <summary>Stop after this many seconds: game seconds headless, real seconds in a window.</summary>
    public double? Seconds { get; init; }
    public string? Scene { get; init; }
    public string? ScreenshotPath { get; init; }
    public string? DataDir { get; init; }
    public bool Stats { get; init; }
    public string? DumpSoundsDir { get; init; }
    /// <summary>A level file to ride instead of the game's levels.</summary>
    public string? LevelFilePath { get; init; }
    public bool ListLevels { get; init; }
    /// <summary>A replay file to open in the replay viewer.</summary>
    public string? ReplayPath { get; init; }
    /// <summary>A configuration document to check instead of running the game.</summary>
    public string? ConfigCheckPath { get; init; }
    public LaunchOptions Launch { get; init; } = new();
}
