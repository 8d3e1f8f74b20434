using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Physics;

namespace MotoStunt.Game.Bike;

/// <summary>
/// Catches a bike that fell out of the world: once it is below <see cref="Depth"/> it is put back,
/// upright and still, on the spot where it last stood on its wheels (at first, where it was placed).
/// Every bike carries one, so no scene lets a bike fall for ever.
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
            Catch();
            return;
        }
        _sinceNote += Time.DeltaTime;
        if (_sinceNote < NoteEvery || _bike is null || _bike.crash || !_bike.IsSetUp) return;
        var up = Vector3.Transform(Vector3.UnitY, _body.Rotation);
        if (up.Y > 0.95f && _bike.wheels[0].collider.IsGrounded && _bike.wheels[1].collider.IsGrounded) Note();
    }

    private void Note()
    {
        _sinceNote = 0f;
        _safePosition = Transform.Position + Vector3.UnitY * 0.1f;
        _safeHeading = BikeAnimation.FlatHeading(Transform);
    }

    private void Catch()
    {
        var body = _body!;
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
        body.MovePosition(_safePosition);
        body.MoveRotation(Euler.ToQuaternion(0f, _safeHeading, 0f));
    }
}
