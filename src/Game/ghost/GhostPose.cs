/*
 * Takes a snapshot of a bike's world position and rotation and of its body's and rider's local
 * rotations, as one frame for a ghost track.
 */
using MotoStunt.Engine;
using MotoStunt.Game.Bike;

namespace MotoStunt.Game.Ghost;

/// <summary>Reads a live bike's pose into a ghost frame.</summary>
public static class GhostPose
{
    public static GhostFrame Of(SceneObject bike, BikeControl? control)
    {
        // Without a control, body or rider the rotation concerned stays identity.
        var setting = control?.bikeSetting;
        return new GhostFrame
        {
            Position = bike.Transform.Position,
            Rotation = bike.Transform.Rotation,
            BodyRotation = setting?.MainBody?.LocalRotation ?? System.Numerics.Quaternion.Identity,
            RiderRotation = setting?.bikerMan?.LocalRotation ?? System.Numerics.Quaternion.Identity,
        };
    }
}
