using System.Numerics;
using MotoStunt.Engine;

namespace MotoStunt.Game.Cameras;

/// <summary>
/// The follow rig of a run: chases <see cref="Target"/> from behind and above, swings round with the
/// target's heading, looks ahead along its travel as it speeds up, and pulls in before it would
/// pass behind a piece of track. Runs in late update, after the bike has moved. Put it on the
/// object that carries the camera.
/// </summary>
public sealed partial class AutoCam : Component
{
    /// <summary>The live rig (the newest one created).</summary>
    public static AutoCam? Instance { get => LiveRig.Value; private set => LiveRig.Value = value; }
    private static readonly HostStatic<AutoCam?> LiveRig = new();

    /// <summary>What the rig follows; null holds the camera still.</summary>
    public Transform? Target;

    /// <summary>Metres behind and above the target's pivot.</summary>
    public float Distance = 4.6f;
    public float Height = 1.9f;
    /// <summary>Height of the point looked at above the target's origin, metres.</summary>
    public float PivotHeight = 0.9f;
    /// <summary>Follow rates per second: position, and heading swing.</summary>
    public float MoveSpeed = 6f;
    public float TurnSpeed = 2.5f;
    /// <summary>Seconds of travel to look ahead, capped at <see cref="MaxLookAhead"/> metres.</summary>
    public float LookAheadTime = 0.35f;
    public float MaxLookAhead = 6f;
    /// <summary>Gap kept between the camera and anything between it and the target, metres.</summary>
    public float ClipMargin = 0.35f;
    /// <summary>Field of view standing, degrees, and how much it widens by <see cref="WideFovSpeed"/> (m/s) and faster.</summary>
    public float BaseFieldOfView = 60f;
    public float SpeedFieldOfView = 10f;
    public float WideFovSpeed = 45f;

    private float _yaw;
    private Vector3 _lastTargetPosition;
    private Vector3 _velocity;
    private Vector3 _lookAhead;
    private bool _placed;
    private Transform? _followed;

    private Engine.Rendering.Camera? _camera;

    protected override void Awake()
    {
        Instance = this;
        _camera = GetComponent<Engine.Rendering.Camera>();
    }

    /// <summary>Follows a new target, jumping straight to its chase position on the next late update.</summary>
    public void SetTarget(Transform? target)
    {
        Target = target;
    }

    protected override void LateUpdate()
    {
        if (Target is null) return;
        // A new target (set here or straight on the field) gets the camera at once, not a long chase.
        if (_followed != Target)
        {
            _followed = Target;
            _placed = false;
            FindTargetBody();
        }
        var dt = Time.DeltaTime;
        var targetPosition = Target.Position;
        var heading = HeadingOf(Target.Forward);
        if (!_placed || dt <= 0f) Snap(targetPosition, heading);
        else Follow(targetPosition, heading, dt);
        _lastTargetPosition = targetPosition;
    }

    private void Snap(Vector3 targetPosition, float heading)
    {
        _yaw = heading;
        _velocity = Vector3.Zero;
        _lookAhead = Vector3.Zero;
        _placed = true;
        Place(targetPosition, ChasePoint(targetPosition));
    }

    private void Follow(Vector3 targetPosition, float heading, float dt)
    {
        // Speed from the target's own movement, so the rig works for any mover, physical or not.
        var measured = (targetPosition - _lastTargetPosition) / dt;
        _velocity = Vector3.Lerp(_velocity, measured, Mathf.ExpBlend(6f, dt));
        var flatSpeed = new Vector2(_velocity.X, _velocity.Z).Length();
        // Turn faster the faster the target goes, so the rig stays behind in corners.
        var turn = TurnSpeed * (0.5f + Mathf.Clamp01(flatSpeed / 15f));
        _yaw = Mathf.LerpAngle(_yaw, heading, Mathf.ExpBlend(turn, dt));

        var ahead = _velocity * LookAheadTime;
        if (ahead.Length() > MaxLookAhead) ahead = Vector3.Normalize(ahead) * MaxLookAhead;
        _lookAhead = Vector3.Lerp(_lookAhead, ahead, Mathf.ExpBlend(3f, dt));

        // The chase point is led by the lag the easing would leave (speed / MoveSpeed metres), so at
        // speed the bike stays as big on screen as standing instead of shrinking into the distance.
        var lead = _velocity / MoveSpeed;
        var position = Vector3.Lerp(Transform.Position, ChasePoint(targetPosition + lead), Mathf.ExpBlend(MoveSpeed, dt));
        Place(targetPosition, position);
        if (_camera is not null) _camera.FieldOfView = BaseFieldOfView + SpeedFieldOfView * Mathf.Clamp01(flatSpeed / WideFovSpeed);
    }

    private Vector3 ChasePoint(Vector3 targetPosition)
    {
        var offset = Vector3.Transform(new Vector3(0f, Height, -Distance), Euler.ToQuaternion(0f, _yaw, 0f));
        return targetPosition + offset;
    }

    private void Place(Vector3 targetPosition, Vector3 position)
    {
        var pivot = targetPosition + Vector3.UnitY * PivotHeight;
        Transform.Position = KeepClear(pivot, position);
        Transform.LookAt(pivot + _lookAhead * 0.5f);
    }

    private static float HeadingOf(Vector3 forward) => MathF.Atan2(forward.X, forward.Z) * Mathf.Rad2Deg;
}
