using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Physics;
using MotoStunt.Game.Kit;

namespace MotoStunt.Game.Bike;

public sealed partial class BikeControl
{
    /// <summary>
    /// Closing speed along the contact normal, m/s, at which a hit throws the rider off: about speed 30
    /// head-on into a wall. Ground met under the wheels is a landing and is left to the suspension.
    /// </summary>
    public const float CrashImpactSpeed = 11f;
    /// <summary>Seconds a bike may lie tipped over with no wheel on the ground before it counts as crashed.</summary>
    public const float LyingSeconds = 1f;
    /// <summary>Tilt from upright, degrees, beyond which a bike with no wheel down is lying on its side, nose, tail or back.</summary>
    public const float LyingTilt = 60f;
    /// <summary>Below this speed (speed units) a tipped-over bike is lying rather than flying through a stunt.</summary>
    public const float LyingSpeed = 20f;
    /// <summary>Tag of the ground whose touch fails the run (level play handles that itself).</summary>
    public const string LevelFailTag = "LevelFail";

    private float _lyingFor;
    private Vector3 _velocityBeforeStep;

    /// <summary>Seconds the bike has been lying tipped over (0 while it stands, rides or flies).</summary>
    public float LyingFor => _lyingFor;

    /// <summary>Where the bike was (world, the root) when it last crashed: it is set up again behind that point.</summary>
    public Vector3 CrashedAt { get; private set; }

    /// <summary>Crashed mode: the bike tumbles freely and the rider lets go until the rider's recovery sets both up again.</summary>
    public void Crash() => Crash(Vector3.Zero);

    /// <param name="hitNormal">Normal of what the bike hit, pointing back at the bike (zero when it hit nothing).</param>
    private void Crash(Vector3 hitNormal)
    {
        if (crash) return;
        crash = true;
        _lyingFor = 0f;
        CrashedAt = Transform.Position;
        // The rider carries on at the speed the bike had before the hit stopped it, less what drove
        // into the thing hit: a rider hitting a rail slides along it and is not thrown over it.
        bikeSetting.bikerMan?.SceneObject.GetComponent<BikeAnimation>()?.LetGo(AlongWhatWasHit(_velocityBeforeStep, hitNormal));
        LevelPlayHooks.BikeCrashed?.Invoke();
    }

    /// <summary>A velocity less its part into a surface of that normal (pointing out of it); a zero normal leaves it whole.</summary>
    internal static Vector3 AlongWhatWasHit(Vector3 velocity, Vector3 normal)
    {
        var into = Vector3.Dot(velocity, normal);
        return into < 0f ? velocity - normal * into : velocity;
    }

    private void CheckImpact(in Collision collision)
    {
        if (crash || !IsSetUp || collision.Tag == LevelFailTag || _sinceLiftedOntoWheels < SetDownSeconds) return;
        var closing = -Vector3.Dot(collision.RelativeVelocity, collision.Normal);
        var up = Vector3.Transform(Vector3.UnitY, myRigidbody!.Rotation);
        var underTheWheels = Vector3.Dot(collision.Normal, up) > 0.7f;
        if (closing >= CrashImpactSpeed && !underTheWheels) Crash(collision.Normal);
    }

    /// <summary>
    /// A bike turned upright where it lay would have its wheels in the ground: it is lifted so the
    /// wheels just touch, and its tumbling spin is taken out.
    /// </summary>
    internal void LiftOntoWheels()
    {
        var body = myRigidbody!;
        var position = body.Position;
        var physics = Host.Physics();
        if (!physics.Raycast(position + Vector3.UnitY * 2f, -Vector3.UnitY, out var ground, 6f, QueryFilter.Ignoring(body))) return;
        var standing = ground.Point.Y + bikeWheels.setting.Radius - wheels[1].pos_y + 0.05f;
        if (position.Y < standing) body.MovePosition(new Vector3(position.X, standing, position.Z));
        body.AngularVelocity = Vector3.Zero;
        body.Velocity = Vector3.Zero;
        _sinceLiftedOntoWheels = 0f;
    }

    /// <summary>
    /// The reset: an upward push and the body turned upright on its own heading, at a physics step.
    /// (The heading once came from the camera, which a re-ride without one cannot know.)
    /// </summary>
    private void SetBackUp()
    {
        if (OutOfPlay) return;
        // In a level: back on the track behind where it came off, facing along the line.
        if (LevelPlayHooks.SetUpPose?.Invoke(crash ? CrashedAt : Transform.Position) is { } pose)
        {
            PlaceAt(pose);
            return;
        }
        var body = myRigidbody!;
        body.AddForce(new Vector3(0f, BikeCamera.RestPush, 0f));
        body.MoveRotation(Euler.ToQuaternion(0f, BikeAnimation.FlatHeading(Transform), 0f));
    }

    /// <summary>Seconds after being set up again in which the contacts of setting the bike down crash nothing.</summary>
    private const float SetDownSeconds = 1f;
    private float _sinceLiftedOntoWheels = SetDownSeconds;

    /// <summary>Each step: a bike lying tipped over with no wheel down for a second has crashed (it cannot right itself).</summary>
    private void CheckLying(float dt)
    {
        _sinceLiftedOntoWheels += dt;
        if (crash) return;
        var up = Vector3.Transform(Vector3.UnitY, myRigidbody!.Rotation);
        var tipped = up.Y < MathF.Cos(LyingTilt * Mathf.Deg2Rad);
        var wheelDown = wheels[0].collider.IsGrounded || wheels[1].collider.IsGrounded;
        _lyingFor = tipped && !wheelDown && speed < LyingSpeed ? _lyingFor + dt : 0f;
        if (_lyingFor >= LyingSeconds) Crash();
    }
}
