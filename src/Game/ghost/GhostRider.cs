using MotoStunt.Engine;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level;

namespace MotoStunt.Game.Ghost;

/// <summary>
/// Rides the level's stored ghost on the translucent ghost bike, a frame per counted physics step,
/// so it keeps step with the live run; it waits at its last frame when its run is over. Between
/// steps it is drawn part of the way to the next frame, as the live bike is, so it glides at any
/// frame rate. Off when ghosts are switched off or the level has no (readable) ghost.
/// </summary>
public sealed class GhostRider : Component
{
    public SceneObject? mg_GhostBike;
    public Transform? m_Body;
    public Transform? m_Rider;

    public GhostTrack? Track { get; private set; }
    /// <summary>Picks the ghost to race at the start (the player's choice); without it, the level's best run.</summary>
    public Func<GhostTrack?>? Choose;
    /// <summary>The frame of the last counted step, or -1 before the first; the ghost is drawn from it towards the next.</summary>
    public int ShownFrame { get; private set; } = -1;

    // Game time at the end of the last counted step: how far a frame is past it is how far to the next frame.
    private double _stepEnd;
    private bool _held;

    protected override void Start()
    {
        mg_GhostBike?.SetActive(false);
        if (!GhostSettings.Enabled || !Level.LevelSources.Current.KeepsRecords) return;
        if (Choose is not null) Track = Choose();
        else if (GhostPaths.Of(Host, StaticVariables.iCurrentLevel) is { } path) Track = GhostFile.TryRead(path, StaticVariables.iCurrentLevel, Time.FixedDeltaTime);
        if (Track is { Count: 0 }) Track = null;
    }

    protected override void FixedUpdate()
    {
        if (Track is null || mg_GhostBike is null) return;
        // A revive offer or the finish stops the clock: the ghost stands where it was last drawn.
        if (RunClock._instance is not { IsRiding: true } clock)
        {
            _held = true;
            return;
        }
        _held = false;
        ShownFrame = Math.Min(clock.Steps - 1, Track.Count - 1);
        _stepEnd = Time.TimeAsDouble;
        Place(0f);
        if (!mg_GhostBike.ActiveSelf) mg_GhostBike.SetActive(true);
    }

    protected override void Update()
    {
        if (Track is null || ShownFrame < 0 || _held) return;
        Place((float)Math.Clamp((Time.TimeAsDouble - _stepEnd) / Time.FixedDeltaTime, 0.0, 1.0));
    }

    private void Place(float along)
    {
        var pose = Track!.Between(ShownFrame, along);
        mg_GhostBike!.Transform.SetPositionAndRotation(pose.Position, pose.Rotation);
        if (m_Body is not null) m_Body.LocalRotation = pose.BodyRotation;
        if (m_Rider is not null) m_Rider.LocalRotation = pose.RiderRotation;
    }
}
