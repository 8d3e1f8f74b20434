using System.Numerics;
using MotoStunt.Engine;

namespace MotoStunt.Game.Bike;

public sealed partial class BikeControl
{
    /// <summary>
    /// How fast, per second, a flying bike's nose eases towards its flight path: it leaves a kicker
    /// nose up and would otherwise land on its tail, bottoming out whatever the suspension.
    /// </summary>
    public const float FlightPathFollow = 2f;
    /// <summary>Below this forward speed, m/s, a flying bike is left to turn as it will.</summary>
    private const float FollowAbove = 3f;

    /// <summary>In the air: the body's pitch rate is eased towards the one that brings its nose onto the flight path.</summary>
    private void FollowFlightPath(float dt)
    {
        var body = myRigidbody!;
        var velocity = body.Velocity;
        var rotation = body.Rotation;
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        var flat = new Vector2(velocity.X, velocity.Z);
        // Only along its heading: a bike flying sideways or backwards keeps its tumble.
        if (Vector2.Dot(flat, new Vector2(forward.X, forward.Z)) < FollowAbove * flat.Length() * 0.7f || flat.Length() < FollowAbove) return;
        var noseUp = MathF.Asin(Math.Clamp(forward.Y, -1f, 1f));
        var pathUp = MathF.Atan2(velocity.Y, flat.Length());
        // Turning about the bike's right axis tips the nose down.
        var wanted = -(pathUp - noseUp) * FlightPathFollow;
        var spin = body.AngularVelocity;
        var now = Vector3.Dot(spin, right);
        body.AngularVelocity = spin + right * ((wanted - now) * Mathf.Clamp01(dt * 6f));
    }
}
