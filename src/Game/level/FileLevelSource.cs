using MotoStunt.Engine;
using MotoStunt.Game.Kit;
using MotoStunt.Game.LevelFormat;

namespace MotoStunt.Game.Level;

/// <summary>
/// A level source over level files: the game's 15 built-in ones, or a single player-made file
/// (--level-file) offered as level 1. Roots come out inactive, dressed for level play.
/// </summary>
public sealed class FileLevelSource : ILevelSource
{
    private readonly Func<int, LevelFile> _level;
    private readonly Dictionary<int, LevelInfo> _info = [];

    private FileLevelSource(int count, Func<int, LevelFile> level, bool keepsRecords)
    {
        Count = count;
        _level = level;
        KeepsRecords = keepsRecords;
    }

    /// <summary>The 15 levels shipped with the game.</summary>
    public static FileLevelSource BuiltIn() => new(BuiltInLevels.Count, BuiltInLevels.Get, keepsRecords: true);

    /// <summary>One level read from a file, played as level 1; it touches none of level 1's records and pays nothing.</summary>
    public static FileLevelSource Single(LevelFile level) => new(1, _ => level, keepsRecords: false);

    public int Count { get; }

    public bool KeepsRecords { get; }

    public LevelInfo Info(int levelNumber)
    {
        if (_info.TryGetValue(levelNumber, out var known)) return known;
        var level = _level(levelNumber);
        var (points, _) = GuideLine.Build(TrackLayout.Lay(level), level.Cruise);
        var info = new LevelInfo(level.Name, level.TimeLimit, level.Checkpoints.Count + 1, GuideLength(points)) { Medals = level.Medals };
        _info[levelNumber] = info;
        return info;
    }

    public SceneObject Build(Scene scene, int levelNumber)
    {
        var level = _level(levelNumber);
        var build = LevelBuilder.Build(scene, level, levelNumber);
        var root = build.Root;
        var guide = SceneObject.Create(LevelRoot.GuidePathName, root.Transform).AddComponent<GuidePath>();
        guide.Points = build.GuidePoints;
        guide.Speeds = build.GuideSpeeds;
        var levelRoot = root.AddComponent<LevelRoot>();
        levelRoot.LevelNumber = levelNumber;
        levelRoot.TimeLimit = level.TimeLimit;
        levelRoot.SpawnPoint = build.SpawnPoint;
        levelRoot.GuidePath = guide;
        root.AddComponent<CheckPointHandler>().mg_CheckpointObj = build.CheckpointParent;
        return root;
    }

    private static float GuideLength(System.Numerics.Vector3[] points)
    {
        var length = 0f;
        for (var i = 1; i < points.Length; i++) length += System.Numerics.Vector3.Distance(points[i - 1], points[i]);
        return length;
    }
}
