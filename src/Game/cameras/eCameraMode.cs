namespace MotoStunt.Game.Cameras;

/// <summary>Views of the follow camera: the chase view, a still view and fixed points on the target.</summary>
public enum eCameraMode
{
    MoveCamera = 0,
    StaticCamera = 1,
    CP1 = 2,
    CP2 = 3,
    CP3 = 4,
    CP4 = 5,
    CP5 = 6,
    CP6 = 7,
    RotationCamera = 8,
}
