using MotoStunt.Engine;
using MotoStunt.Engine.Device;
using MotoStunt.Engine.Rendering;
using MotoStunt.Game.Bike;

namespace MotoStunt.Game.Cameras;

/// <summary>The camera of a riding scene: follow rig, bike controls and gauges, bound to one bike.</summary>
public static class RidingRig
{
    public static BikeCamera Build(Scene scene, SceneObject bike)
    {
        var cameraObject = scene.CreateObject("MainCamera");
        cameraObject.AddComponent<Camera>().FieldOfView = 62f;
        var rig = cameraObject.AddComponent<AutoCam>();
        // Close enough to see the rider work.
        rig.Distance = 4.2f;
        rig.Height = 1.7f;
        var controls = cameraObject.AddComponent<BikeCamera>();
        cameraObject.AddComponent<RidingKeys>();
        RidingHudBuilder.Build(scene, controls, DeviceServices.Of(scene.Host).IsPhone);
        rig.SetTarget(bike.Transform);
        controls.target = bike.Transform;
        controls.Start_Camera();
        return controls;
    }
}
