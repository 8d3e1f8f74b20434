using MotoStunt.Engine.Tweening;

namespace MotoStunt.Game.Bike;

public sealed partial class BikeCamera
{
    /// <summary>Animates <see cref="distance"/> to newDis over 2 seconds, linear.</summary>
    public void UpdateCameraDistVal(float newDis) =>
        Tween.Value(SceneObject, distance, newDis, 2f).SetEase(EaseType.Linear).OnUpdate(ChangeDistance);

    /// <summary>Animates <see cref="height"/> to newDis over 0.2 seconds, linear.</summary>
    public void UpdateCameraHeightVal(float newDis) =>
        Tween.Value(SceneObject, height, newDis, 0.2f).SetEase(EaseType.Linear).OnUpdate(ChangeHeight);

    /// <summary>Animates <see cref="Angle"/> to newDis over 0.2 seconds, linear.</summary>
    public void UpdateCameraAngleVal(float newDis) =>
        Tween.Value(SceneObject, Angle, newDis, 0.2f).SetEase(EaseType.Linear).OnUpdate(ChangeAngle);

    public void ChangeDistance(float val) => distance = val;
    public void ChangeHeight(float val) => height = val;
    public void ChangeAngle(float val) => Angle = val;
}
