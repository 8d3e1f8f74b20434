using MotoStunt.Engine;
using MotoStunt.Engine.Physics;

namespace MotoStunt.Game.Level;

/// <summary>
/// On a bike's rider: the rider thrown off in a crash has a body of its own, and its touch of the
/// water or the ground under the track ends the ride as the bike's touch does.
/// </summary>
public sealed class RiderTouch : Component, ICollisionEnterHandler
{
    public CollisionHandler? Bike;

    public void OnCollisionEnter(Collision collision) => Bike?.Touched(collision.SceneObject);
}
