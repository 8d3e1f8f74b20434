using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Physics;
using MotoStunt.Game.LevelFormat;

namespace MotoStunt.Game.Kit;

/// <summary>
/// A plank on a pivot: it waits tipped towards the rider, its near end on the deck, and tips the
/// other way once the ridden bike is past the pivot, so the rider climbs to the pivot and rolls
/// down the far side. A kinematic body, so the bike cannot knock it off its pivot.
/// </summary>
public sealed class SeesawPlank : Component
{
    public TrackFrame Frame;
    /// <summary>Top centre of the plank, on the pivot.</summary>
    public Vector3 Pivot;
    public float Tilt = 8f;
    /// <summary>How fast it tips over, degrees per second.</summary>
    public float TipRate = 30f;

    private RigidBody? _body;
    private float _angle;

    /// <summary>The plank's slope, degrees: positive while the far end is up.</summary>
    public float Angle => _angle;

    protected override void Awake()
    {
        _body = GetComponent<RigidBody>();
        _angle = Tilt;
        Transform.Position = Pivot;
        Transform.Rotation = Rotation(_angle);
    }

    protected override void FixedUpdate()
    {
        var bike = LevelPlayHooks.SelectedBike?.Invoke();
        var past = bike is not null && Vector3.Dot(bike.Transform.Position - Pivot, Frame.Forward) > 0f &&
                   Vector3.Distance(bike.Transform.Position, Pivot) < 30f;
        var target = past ? -Tilt : Tilt;
        _angle = Mathf.MoveTowards(_angle, target, TipRate * Time.DeltaTime);
        _body?.MoveRotation(Rotation(_angle));
    }

    private Quaternion Rotation(float slope)
    {
        var a = slope * MathF.PI / 180f;
        var forward = Frame.Forward * MathF.Cos(a) + Vector3.UnitY * MathF.Sin(a);
        var right = TrackMath.Right(Frame.Heading);
        var up = Vector3.Cross(forward, right);
        var m = new Matrix4x4(right.X, right.Y, right.Z, 0f, up.X, up.Y, up.Z, 0f, forward.X, forward.Y, forward.Z, 0f, 0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }
}
