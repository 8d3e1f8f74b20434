using MotoStunt.Engine;
using MotoStunt.Game.Kit;

namespace MotoStunt.Game.Level;

/// <summary>
/// On the root object of a level: which level it is, its time limit, where the bike starts and the
/// line it is meant to be ridden along. The root also carries the level's <see cref="CheckPointHandler"/>.
/// </summary>
public sealed class LevelRoot : Component
{
    /// <summary>Level number, 1 to 15.</summary>
    public int LevelNumber;
    /// <summary>Time limit of the level, seconds.</summary>
    public int TimeLimit;
    /// <summary>
    /// Child "SpawnPoint": its position is the point on the track surface the bike's wheels are put on,
    /// its forward (+Z) the bike's heading.
    /// </summary>
    public SceneObject? SpawnPoint;
    public GuidePath? GuidePath;

    public const string SpawnPointName = "SpawnPoint";
    public const string GuidePathName = "GuidePath";
    public const string CheckpointParentName = "mg_CheckpointObj";
    /// <summary>Checkpoint gates are named this followed by their passing number (1, 2, ...).</summary>
    public const string CheckpointPrefix = "CP_";
    /// <summary>Tag of the solid objects whose touch fails the run (water, ground under the track).</summary>
    public const string LevelFailTag = "LevelFail";
}
