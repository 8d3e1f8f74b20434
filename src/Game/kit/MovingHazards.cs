using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Physics;
using MotoStunt.Game.LevelFormat;

namespace MotoStunt.Game.Kit;

/// <summary>
/// Base of the kit's moving pieces: a kinematic body posed each physics step from the time it has
/// been live, so a level that is not active holds still and costs nothing.
/// </summary>
public abstract class KinematicMover : Component
{
    /// <summary>Where the piece rests: its deck frame's axes at its pivot.</summary>
    public TrackFrame Frame;
    public Vector3 Pivot;
    /// <summary>Seconds per cycle, and where in the cycle it starts (0..1).</summary>
    public float Period = 3f;
    public float Phase;

    private RigidBody? _body;
    protected float Elapsed { get; private set; }

    protected override void Awake()
    {
        _body = GetComponent<RigidBody>();
        Pose(0f, out var position, out var rotation);
        Transform.Position = position;
        Transform.Rotation = rotation;
    }

    protected override void FixedUpdate()
    {
        Elapsed += Time.DeltaTime;
        Pose(Elapsed, out var position, out var rotation);
        if (_body is null) return;
        _body.MovePosition(position);
        _body.MoveRotation(rotation);
    }

    /// <summary>Angle of the cycle at time t, radians.</summary>
    protected float Cycle(float t) => (t / MathF.Max(Period, 0.1f) + Phase) * MathF.Tau;

    protected abstract void Pose(float t, out Vector3 position, out Quaternion rotation);
}

/// <summary>A hammer hanging from a gantry, swinging across the deck either side of straight down by Reach degrees.</summary>
public sealed class SwingingHammer : KinematicMover
{
    public float Reach = 30f;

    protected override void Pose(float t, out Vector3 position, out Quaternion rotation)
    {
        var a = Reach * MathF.PI / 180f * MathF.Sin(Cycle(t));
        var right = Frame.Right * MathF.Cos(a) + Frame.Up * MathF.Sin(a);
        position = Pivot;
        rotation = Axes(right, Frame.Forward);
    }

    private static Quaternion Axes(Vector3 right, Vector3 forward)
    {
        var up = Vector3.Normalize(Vector3.Cross(forward, right));
        var m = new Matrix4x4(right.X, right.Y, right.Z, 0f, up.X, up.Y, up.Z, 0f, forward.X, forward.Y, forward.Z, 0f, 0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }
}

/// <summary>A block sliding across the deck, Reach metres either side of where it stands.</summary>
public sealed class SlidingBlock : KinematicMover
{
    public float Reach = 1.5f;

    protected override void Pose(float t, out Vector3 position, out Quaternion rotation)
    {
        position = Pivot + Frame.Right * (Reach * MathF.Sin(Cycle(t)));
        rotation = Frame.Rotation;
    }
}

/// <summary>A bar turning about an upright post at Speed degrees per second.</summary>
public sealed class RotatingBar : KinematicMover
{
    public float Speed = 90f;

    protected override void Pose(float t, out Vector3 position, out Quaternion rotation)
    {
        position = Pivot;
        rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, (Speed * t + Phase * 360f) * MathF.PI / 180f) * Frame.Rotation;
    }
}
