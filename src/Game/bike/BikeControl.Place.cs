using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Game.Kit;

namespace MotoStunt.Game.Bike;

public sealed partial class BikeControl
{
    /// <summary>
    /// Sets the bike down at a pose, still and upright: wheels on the ground at the pose, no speed, no
    /// spin, in its lowest forward gear, out of crashed mode and with the rider back in the seat. It stands there from the next
    /// physics step, as on the spawn. Level play takes its poses from the level's line.
    /// </summary>
    public void PlaceAt(BikePose pose)
    {
        var body = myRigidbody;
        if (body is null) return;
        var rotation = Euler.ToQuaternion(pose.Pitch, pose.Heading, 0f);
        body.MovePosition(pose.Ground + Vector3.Transform(Vector3.UnitY * BikeBuilder.RootHeight, rotation));
        body.MoveRotation(rotation);
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
        foreach (var w in wheels) w.collider.StopSpinning();
        // A still bike pulls away in its lowest forward gear, not in the one it fell in.
        currentGear = bikeSetting.automaticGear ? 0 : 1;
        NeutralGear = false;
        crash = false;
        _lyingFor = 0f;
        _sinceLiftedOntoWheels = 0f;
        bikeSetting.bikerMan?.SceneObject.GetComponent<BikeAnimation>()?.Remount();
    }
}
