using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Game.Art.Stage;
using MotoStunt.Game.Cameras;

namespace MotoStunt.Game.Dev.Showroom;

/// <summary>
/// Development scene "showroom": the menu's riding stage with the follow camera behind the circling
/// bike. Shows what the renderer can do.
/// </summary>
public static class ShowroomScene
{
    public const string Name = "showroom";

    public static void Build(Scene scene)
    {
        var rider = RidingStage.Build(scene);
        var cameraObject = scene.CreateObject("Main Camera");
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 58f;
        camera.FarClip = 900f;
        cameraObject.AddComponent<AutoCam>().SetTarget(rider.Transform);
    }
}
