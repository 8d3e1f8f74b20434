using MotoStunt.Engine;
using MotoStunt.Game.Run;
using MotoStunt.Game.State;

namespace MotoStunt.Game.Ghost;

/// <summary>
/// Rides the level's stored ghost on the translucent ghost bike, a frame per counted physics step,
/// so it keeps step with the live run; it waits at its last frame when its run is over. Off when
/// ghosts are switched off or the level has no (readable) ghost.
/// </summary>
public sealed class GhostRider : Component
{
    public SceneObject? mg_GhostBike;
    public Transform? m_Body;
    public Transform? m_Rider;

    public GhostTrack? Track { get; private set; }
    /// <summary>The frame shown last, or -1 before the first.</summary>
    public int ShownFrame { get; private set; } = -1;

    protected override void Start()
    {
        mg_GhostBike?.SetActive(false);
        if (!GhostSettings.Enabled || GhostPaths.Of(Host, StaticVariables.iCurrentLevel) is not { } path) return;
        Track = GhostFile.TryRead(path, StaticVariables.iCurrentLevel, Time.FixedDeltaTime);
        if (Track is { Count: 0 }) Track = null;
    }

    protected override void FixedUpdate()
    {
        if (Track is null || mg_GhostBike is null || RunClock._instance is not { IsRiding: true } clock) return;
        ShownFrame = Math.Min(clock.Steps - 1, Track.Count - 1);
        var frame = Track[ShownFrame];
        mg_GhostBike.Transform.Position = frame.Position;
        mg_GhostBike.Transform.Rotation = frame.Rotation;
        if (m_Body is not null) m_Body.LocalRotation = frame.BodyRotation;
        if (m_Rider is not null) m_Rider.LocalRotation = frame.RiderRotation;
        if (!mg_GhostBike.ActiveSelf) mg_GhostBike.SetActive(true);
    }
}
