using System.Numerics;
using MotoStunt.Engine;

namespace MotoStunt.Game.Bike;

/// <summary>
/// A demo rider (--autopilot): holds the throttle and steers for the next checkpoint when level play
/// has one, otherwise along the scene's <see cref="TrackPath"/>. It rides through the bike's touch inputs.
/// </summary>
public sealed class BikeAutopilot : Component
{
    /// <summary>Heading error, degrees, that asks for full lock.</summary>
    public float FullLockAngle = 25f;

    private BikeControl? _bike;
    private TrackPath? _path;
    private int _segment;

    protected override void Awake()
    {
        _bike = GetComponent<BikeControl>();
        if (_bike is not null) _bike.Autopilot = this;
    }

    protected override void Start() => _path = Host.FindObjectOfType<TrackPath>();

    protected override void OnDestroy()
    {
        if (_bike is not null && _bike.Autopilot == this) _bike.Autopilot = null;
    }

    protected override void FixedUpdate()
    {
        if (_bike is null) return;
        var position = Transform.Position;
        var aim = AimPoint(position);
        var toAim = aim - position;
        var forward = Transform.Forward;
        var heading = MathF.Atan2(forward.X, forward.Z) * Mathf.Rad2Deg;
        var wanted = MathF.Atan2(toAim.X, toAim.Z) * Mathf.Rad2Deg;
        var error = Mathf.DeltaAngle(heading, wanted);
        _bike.steerAmount = Mathf.Clamp(error / FullLockAngle, -1f, 1f);
        _bike.accelFwd = 1f;
        _bike.accelBack = 0f;
        _bike.brake = false;
        _bike.shift = false;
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
