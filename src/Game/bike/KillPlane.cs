using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Physics;
using MotoStunt.Game.Kit;

namespace MotoStunt.Game.Bike;

/// <summary>
/// Catches a bike that fell out of the world: once it is below <see cref="Depth"/> it is put back,
/// upright and still, on the spot where it last stood on its wheels (at first, where it was placed);
/// in a level, on the track behind that spot, facing along the level's line. Spots on the water or the
/// ground whose touch ends a ride are never noted, and a bike whose ride is over is left where it fell.
/// </summary>
public sealed class KillPlane : Component
{
    /// <summary>World height, metres, below which the bike is caught.</summary>
    public float Depth = -25f;
    /// <summary>Seconds between notes of the spot the bike stands on.</summary>
    public float NoteEvery = 0.5f;

    private BikeControl? _bike;
    private RigidBody? _body;
    private Vector3 _safePosition;
    private float _safeHeading;
    private float _sinceNote;

    /// <summary>Where the bike is put back (world, the root's position) and its heading there, degrees.</summary>
    public Vector3 SafePosition => _safePosition;
    public float SafeHeading => _safeHeading;

    protected override void Awake()
    {
        _bike = GetComponent<BikeControl>();
        _body = GetComponent<RigidBody>();
        Note();
    }

    protected override void FixedUpdate()
    {
        if (_body is null) return;
        if (_body.Position.Y < Depth)
        {
            // A bike whose ride is over stays where it fell.
            if (_bike is not { OutOfPlay: true }) Catch();
            return;
        }
        _sinceNote += Time.DeltaTime;
        if (_sinceNote < NoteEvery || _bike is null || _bike.crash || !_bike.IsSetUp) return;
        var up = Vector3.Transform(Vector3.UnitY, _body.Rotation);
        if (up.Y > 0.95f && OnPlayableGround(_bike.wheels[0].collider) && OnPlayableGround(_bike.wheels[1].collider)) Note();
    }

    /// <summary>A wheel down on anything but the water or the ground whose touch ends a ride.</summary>
    private static bool OnPlayableGround(WheelCollider wheel) =>
        wheel.GetGroundHit(out var hit) && hit.Collider?.SceneObject.Tag != BikeControl.LevelFailTag;

    private void Note()
    {
        _sinceNote = 0f;
        _safePosition = Transform.Position + Vector3.UnitY * 0.1f;
        _safeHeading = BikeAnimation.FlatHeading(Transform);
    }

    private void Catch()
    {
        // In a level: on the track behind the spot, facing along the line.
        if (LevelPlayHooks.SetUpPose?.Invoke(_safePosition) is { } pose && _bike is not null)
        {
            _bike.PlaceAt(pose);
            return;
        }
        var body = _body!;
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
        body.MovePosition(_safePosition);
        body.MoveRotation(Euler.ToQuaternion(0f, _safeHeading, 0f));
    }
}
