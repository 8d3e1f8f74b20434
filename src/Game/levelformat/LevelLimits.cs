namespace MotoStunt.Game.LevelFormat;

/// <summary>
/// Caps that keep a player-made file from eating memory or build time: the file is refused before
/// anything is built when it passes one of them.
/// </summary>
public static class LevelLimits
{
    public const int MaxFileBytes = 256 * 1024;
    public const int MaxDepth = 8;
    public const int MaxPieces = 300;
    public const int MaxCheckpoints = 40;
    public const int MaxHazards = 120;
    public const float MaxTrackLength = 6000f;
    public const int MaxNameLength = 60;
    public const int MaxTimeLimit = 900;
    public const int MaxScenery = 250;

    /// <summary>
    /// Most metres of track within a radius of any place on it: within the farthest fog (what the view
    /// draws) and close around the camera (track laid over track, drawn over one another). The built-in
    /// levels reach at most 1488 m and 130 m; the caps leave room for a hairpin or two beyond that.
    /// </summary>
    public static readonly (float Radius, float Metres)[] MostTrackWithin = [(520f, 1600f), (60f, 300f)];
}
