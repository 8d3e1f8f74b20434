using MotoStunt.Engine;
using MotoStunt.Engine.Device;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level;

namespace MotoStunt.Game.Ghost;

/// <summary>
/// Records the live bike every physics step the run clock counts, into a buffer made at the start,
/// and writes it as the level's ghost when the run is the level's new best. A ghost that can't be
/// written (a full disk, no permission) is told in one log line; the run goes on without it.
/// </summary>
public sealed class GhostRecorder : Component
{
    public GhostTrack Track { get; } = new();
    /// <summary>Where the ghost is written, or null without a data folder.</summary>
    public string? FilePath { get; private set; }

    private BikeControl? _control;
    private SceneObject? _bike;
    private bool _saved;

    protected override void Start() => FilePath = GhostPaths.Of(Host, StaticVariables.iCurrentLevel);

    protected override void FixedUpdate()
    {
        if (_saved || RunClock._instance is not { } clock) return;
        if (clock.Result is { } result)
        {
            _saved = true;
            // A run that went back to a gate jumped its clock: its recording would not keep step with it.
            if (result.NewBest && FilePath is not null && GateRestart._instance is not { Restarts: > 0 }) Save(FilePath);
            return;
        }
        if (!clock.IsRiding || GameManager._instance?.mg_SelectedBike is not { } bike) return;
        if (bike != _bike)
        {
            _bike = bike;
            _control = bike.GetComponent<BikeControl>();
        }
        Track.Append(GhostPose.Of(bike, _control));
    }

    private void Save(string path)
    {
        try
        {
            GhostFile.Write(path, StaticVariables.iCurrentLevel, GameManager._instance?.mi_SelectedBike ?? 0, Time.FixedDeltaTime, Track);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"---- Ghost of level {StaticVariables.iCurrentLevel} could not be saved to {path} ({LogText.Reason(e)}); the best time is kept without it.");
        }
    }
}

/// <summary>The ghost file of a level in the host's data folder.</summary>
public static class GhostPaths
{
    public static string? Of(GameHost host, int level) => DeviceServices.Of(host).DataFolders?.DataFile(GhostFile.FileName(level));
}
