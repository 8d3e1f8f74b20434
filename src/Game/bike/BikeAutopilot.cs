using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Game.Kit;

namespace MotoStunt.Game.Bike;

/// <summary>
/// A demo rider (--autopilot): in a level it rides the level's guide path; elsewhere it holds the
/// throttle and steers for the next checkpoint when there is one, otherwise along the scene's <see cref="TrackPath"/>, easing off and braking for bends of the
/// path it could not take flat out. It rides through the bike's touch inputs.
/// </summary>
public sealed partial class BikeAutopilot : Component
{
    /// <summary>Heading error, degrees, that asks for full lock.</summary>
    public float FullLockAngle = 25f;
    /// <summary>Sideways acceleration it dares in a bend, m/s², and how far ahead it looks for bends, metres.</summary>
    public float CorneringGrip = 13f;
    public float BendLookAhead = 45f;
    /// <summary>How far beyond the nearest stretch it looks for a bend to slow for, metres, and the deceleration it plans with, m/s².</summary>
    public float BendSight = 180f;
    public float BendBraking = 4f;

    private BikeControl? _bike;
    private TrackPath? _path;
    private int _segment;

    // Found in Start, once every component of the bike is awake, so the order they were added in does not matter.
    protected override void Start()
    {
        _bike = GetComponent<BikeControl>();
        if (_bike is not null) _bike.Autopilot = this;
        _path = Host.FindObjectOfType<TrackPath>();
        if (_path is not null) _segment = _path.NearestSegment(Transform.Position);
    }

    protected override void OnDestroy()
    {
        if (_bike is not null && _bike.Autopilot == this) _bike.Autopilot = null;
    }

    /// <summary>
    /// Sets the bike's touch inputs for this physics step. The bike calls it at the start of its own
    /// step, before it reads them, so the rider's choice acts in the same step.
    /// </summary>
    internal void Ride()
    {
        if (_bike is null || RideGuidePath()) return;
        var position = Transform.Position;
        var aim = AimPoint(position);
        var toAim = aim - position;
        var forward = Transform.Forward;
        var heading = MathF.Atan2(forward.X, forward.Z) * Mathf.Rad2Deg;
        var wanted = MathF.Atan2(toAim.X, toAim.Z) * Mathf.Rad2Deg;
        var error = Mathf.DeltaAngle(heading, wanted);
        _bike.steerAmount = Mathf.Clamp(error / FullLockAngle, -1f, 1f);
        var over = _bike.speed - BendSpeed(position);
        _bike.accelFwd = over > 0f ? 0f : 1f;
        _bike.accelBack = over > 15f ? -1f : 0f;
        _bike.brake = false;
        _bike.shift = false;
    }

    /// <summary>
    /// The speed (speed units) the bends ahead allow, from where it can still brake down to each of
    /// them in time; unlimited on straights and without a path.
    /// </summary>
    private float BendSpeed(Vector3 position)
    {
        if (_path is null || _path.Points.Length < 2 || LevelPlayHooks.NextCheckpoint?.Invoke() is not null) return float.MaxValue;
        var allowed = float.MaxValue;
        for (var ahead = 0f; ahead <= BendSight; ahead += BendLookAhead / 2f)
        {
            var near = _path.PointAhead(position, _segment, 5f + ahead);
            var mid = _path.PointAhead(position, _segment, 5f + ahead + BendLookAhead / 2f);
            var far = _path.PointAhead(position, _segment, 5f + ahead + BendLookAhead);
            var turn = VectorMath.Angle(mid - near, far - mid) * Mathf.Deg2Rad;
            if (turn < 0.05f) continue;
            var bend = CorneringGrip * BendLookAhead / 2f / turn;
            allowed = MathF.Min(allowed, MathF.Sqrt(bend + 2f * BendBraking * ahead));
        }
        return allowed * BikeControl.SpeedUnit;
    }

    private Vector3 AimPoint(Vector3 position)
    {
        var checkpoint = LevelPlayHooks.NextCheckpoint?.Invoke();
        if (checkpoint is not null) return checkpoint.Transform.Position;
        if (_path is null || _path.Points.Length < 2) return position + Transform.Forward;
        _segment = _path.NearestSegment(position, _segment);
        var lookAhead = 6f + _bike!.speed / BikeControl.SpeedUnit * 0.5f;
        return _path.PointAhead(position, _segment, lookAhead);
    }
}
